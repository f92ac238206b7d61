namespace ArenaDeck.Game.Fight;

/// <summary>One link of a projectile's chain of hit effects, run in order of priority (highest first).</summary>
public abstract class RayHitEffect : PooledComponent
{
    public int priority;

    public abstract HasToReturn DoHitEffect(HitInfo hit);
}
