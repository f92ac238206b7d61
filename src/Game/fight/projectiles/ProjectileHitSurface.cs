using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>A collider that reacts itself when a projectile hits it (another projectile, for one).</summary>
public abstract class ProjectileHitSurface : PooledComponent
{
    public abstract HasToStop HitSurface(HitInfo hit, GameObject projectile);
}
