namespace ArenaDeck.Game.Fight;

/// <summary>What a projectile does with what its casts found.</summary>
public abstract class RayHit : PooledComponent
{
    public abstract void Hit(HitInfo hit, bool forceCall = false);
}
