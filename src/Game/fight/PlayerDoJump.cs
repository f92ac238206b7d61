using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>A forced jump of a given strength, for scene-wired events.</summary>
public sealed class PlayerDoJump : Component
{
    public PlayerJump? jump;

    public float multiplier = 0.25f;

    public void DoJump() => jump?.Jump(true, multiplier);

    protected override void Awake() => jump ??= GetComponentInParent<PlayerJump>();
}
