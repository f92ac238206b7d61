using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>A card effect spawned with an attack that stuns its target for the spawning fighter's stun time.</summary>
public sealed class StunPlayer : Component
{
    public enum TargetPlayer
    {
        OtherPlayer = 0,
        Self = 1,
    }

    public TargetPlayer targetPlayer;

    public float time = 0.5f;

    public Player? target;

    public SpawnedAttack? spawnedAttack;

    public void Go()
    {
        target ??= GetComponentInParent<Player>();
        target?.stunHandler.AddStun(time);
    }

    protected override void Start()
    {
        spawnedAttack ??= GetComponentInParent<SpawnedAttack>();
        if (spawnedAttack?.spawner is { } spawner)
        {
            time = spawner.stats.stunTime;
        }
    }
}
