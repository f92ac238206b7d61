
namespace ArenaDeck.Game.Fight;

/// <summary>The match context of a fight without a match controller (test scenes, previews): never paused, and no rules judge its deaths.</summary>
public sealed class StandaloneMatch : IMatchContext
{
    public bool gamePaused { get; set; }

    public float AIDamageMultiplier { get; set; } = 1f;

    public void ApplyPlayerGunStatOnSpawn(Player player)
    {
    }
}
