/*
 * Gives a projectile health that another projectile's hit can wear down. Begin derives health and
 * the death limit from the ProjectileHit above it, HitSurface trades damage with the other
 * projectile's ProjectileCollision, and TakeDamage leads to Die, which ends the projectile through
 * the RayHit on its root. hasCollided marks a projectile as finished, so later damage and repeated
 * deaths are ignored.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>Lets two projectiles that meet head-on wear each other down; one whose health runs out bursts and ends.</summary>
public sealed class ProjectileCollision : ProjectileHitSurface
{
    public bool scaleWithDMG;
    public float health;
    public float deathThreshold;
    public RayHitReflect? reflect;
    public float startDMG;
    public bool hasCollided;

    /// <summary>Template of the spark shown when this projectile bursts.</summary>
    public string? sparkObject;

    private float _authoredHealth;

    public override HasToStop HitSurface(HitInfo hit, GameObject projectile)
    {
        Runtime.Log.Info("Projectile Collision Hit Surface");
        var mine = Gun.PlanarForward(Transform.Root);
        var theirs = Gun.PlanarForward(projectile.Transform.Root);
        if (mine.LengthSquared() < 1e-12f || theirs.LengthSquared() < 1e-12f)
        {
            return HasToStop.HasToStop;
        }

        // The angle between the flight directions: 0 for the same way, 180 for head-on. The clamp
        // keeps rounding from pushing the dot product outside the range of Acos.
        var angle = MathF.Acos(Math.Clamp(Vector2.Dot(Vector2.Normalize(mine), Vector2.Normalize(theirs)), -1f, 1f)) * (180f / MathF.PI);
        var other = FightTree.First<ProjectileCollision>(projectile);
        var now = FightClock.Now(Runtime);
        // Projectiles flying roughly the same way, or within half a second of a bounce, pass
        // without harm.
        if (angle < 45f || RecentlyBounced(reflect, now) || other == null || RecentlyBounced(other.reflect, now))
        {
            return HasToStop.HasToStop;
        }

        // Both values are read before either side is hurt, so the exchange is even: 55 against 20
        // leaves 35 and -35, and only the second dies.
        var mineHealth = health;
        var theirHealth = other.health;
        other.TakeDamage(mineHealth);
        if (!hasCollided)
        {
            TakeDamage(theirHealth);
        }

        return HasToStop.HasToStop;
    }

    public void TakeDamage(float dmg)
    {
        if (hasCollided)
        {
            return;
        }

        health -= dmg;
        if (health < deathThreshold)
        {
            Die();
        }
    }

    public void Die()
    {
        Runtime.Log.Info("Die");
        if (hasCollided)
        {
            return;
        }

        // Set before the hit below, so a call back into Die during it returns early.
        hasCollided = true;
        var root = Transform.Root;
        var forward = Gun.PlanarForward(root);
        var hit = new HitInfo { point = Transform.Position2, normal = -forward };
        if (sparkObject != null)
        {
            var spark = SpawnPool.For(Runtime).Spawn(sparkObject, Transform.Position, Transform.Rotation);
            spark.Transform.LocalScale *= (startDMG / 55f + 1f) * 0.5f;
        }

        root.GameObject.GetComponent<RayHit>()?.Hit(hit, true);
    }

    protected override void Begin()
    {
        reflect = GetComponentInParent<RayHitReflect>();
        var damage = GetComponentInParent<ProjectileHit>()?.damage ?? 0f;
        if (scaleWithDMG)
        {
            // Damage 55 keeps the authored size, 0 halves it and 165 doubles it.
            Transform.LocalScale *= (damage / 55f + 1f) * 0.5f;
            health = damage;
        }

        startDMG = damage;
        // Taken after the damage scaling: health 50 gives a limit of 5, and exactly 5 still
        // survives.
        deathThreshold = health * 0.1f;
    }

    protected override void CaptureAuthored() => _authoredHealth = health;

    protected override void RestoreAuthored()
    {
        health = _authoredHealth;
        hasCollided = false;
        startDMG = 0f;
    }

    private static bool RecentlyBounced(RayHitReflect? r, double now) => r != null && now - r.timeOfBounce < 0.5;
}
