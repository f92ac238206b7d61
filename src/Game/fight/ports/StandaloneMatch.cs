
namespace ArenaDeck.Game.Fight;

/// <summary>The match context of a fight without a match controller (test scenes, previews): never paused, counts kills, ends nothing.</summary>
public sealed class StandaloneMatch : IMatchContext
{
    public bool gamePaused { get; set; }

    public int PlayerKillCount { get; set; }

    public int ThisMatchKillCount { get; set; }

    public void NextRound()
    {
    }

    public void EndGame(bool win, float timeShowEndPanel)
    {
    }

    public void PlayerDies(Player caller, Player? killer)
    {
    }

    public void SurvivalEnemyDie(bool kill)
    {
    }

    public float AIDamageMultiplier { get; set; } = 1f;

    public void ApplyPlayerGunStatOnSpawn(Player player)
    {
    }
}
