/*
 * Makes the shooter pay health when its projectile hits a fighter, finding the shooter through the
 * SpawnedAttack on the same object; it answers hasToReturn either way, so it doesn't ask for the
 * projectile to fly on.
 */
using System.Numerics;

namespace ArenaDeck.Game.Fight;

/// <summary>A hit on a fighter costs the shooter a share of its own maximum health.</summary>
public sealed class ProjectileHitTakeDamage : RayHitEffect
{
    public bool done;
    public float damagePercent = 0.02f;
    public int damageAddCount = 1;

    public override HasToReturn DoHitEffect(HitInfo hit)
    {
        if (hit.collider != null && hit.collider.GameObject.CompareTag(ProjectileHit.PlayerTag) &&
            GetComponent<SpawnedAttack>()?.spawner is { } shooter)
        {
            // With the defaults, a shooter with 100 maximum health loses 2; a damageAddCount of 3
            // makes it 6.
            var dmg = damagePercent * damageAddCount * shooter.maxHealth;
            shooter.healthHandler.TakeDamage(new Vector2(0f, 1f) * dmg, dmg, null, true);
            done = true;
        }

        return HasToReturn.hasToReturn;
    }

    protected override void RestoreAuthored() => done = false;
}
