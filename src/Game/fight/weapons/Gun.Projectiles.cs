/*
 * Writes the gun's statistics and owner into the components of a projectile that was just spawned.
 * BulletInit first makes sure a SpawnedAttack exists, because the tint and owner steps use it
 * without a null check; then it applies the statistics, the owner, and last the
 * ShootPojectileAction callbacks, which therefore see a finished projectile. Several values are
 * multiplied into what the projectile already carries, so a second call on the same projectile
 * would compound them.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

public sealed partial class Gun
{
    private const string KeptComponentName = "SoundImplementation.SoundVestaEventPlayer";

    /// <summary>Hands this gun's statistics and owner to a projectile it just fired (before the projectile's own start).</summary>
    public void BulletInit(GameObject projectile, int nrOfProj, float damageM, float randomSeed, bool useAmmo)
    {
        _ = useAmmo;
        // An existing component is reused, so a projectile that already has one does not gain a
        // second. The field then refers to the latest projectile only.
        spawnedAttack = projectile.GetComponent<SpawnedAttack>() ?? projectile.AddComponent<SpawnedAttack>();
        // A projectile marked DontChangeMe keeps its own statistics but still gets its owner,
        // attack ID and callbacks.
        if (projectile.GetComponent<DontChangeMe>() == null)
        {
            ApplyProjectileStats(projectile, nrOfProj, damageM, randomSeed);
        }

        ApplyPlayerStuff(projectile);
        ShootPojectileAction?.Invoke(projectile);
    }

    private void ApplyProjectileStats(GameObject projectile, int n, float damageM, float seed)
    {
        var hit = projectile.GetComponent<ProjectileHit>();
        var trail = projectile.GetComponent<RayCastTrail>();
        var move = projectile.GetComponent<MoveTransform>();
        if (hit != null)
        {
            // Factors such as this one and force scale the projectile's own values, while damage
            // replaces them: damage 1.5 with damageM 2 gives 3, and a stun of 0.02. Damage must be
            // set before the attachments and shake below, which read it.
            hit.dealDamageMultiplierr *= bulletDamageMultiplier;
            hit.damage = damage * damageM;
            hit.stun = hit.damage / 150f;
            hit.percentageDamage = percentageDamage;
            hit.force *= knockback;
            hit.hasControl = true;
            hit.movementSlow = slow;
            hit.projectileColor = projectileColor;
            hit.unblockable = unblockable;
        }

        if (trail != null)
        {
            if (ignoreWalls)
            {
                trail.mask = trail.ignoreWallsMask;
            }

            trail.extraSize += size;
        }

        if (hit != null)
        {
            // Cleared first so that entries already in the projectile's list do not pile up with
            // the gun's.
            hit.objectsToSpawn.Clear();
            hit.objectsToSpawn.AddRange(objectsToSpawn);
            AttachToProjectile(projectile, hit.damage);
        }

        if (reflects > 0 && projectile.GetComponent<RayHitReflect>() is { } reflect)
        {
            reflect.Arm(reflects, speedMOnBounce, dmgMOnBounce);
        }

        var cooldown = usedCooldown;
        if (hit != null && !forceSpecificShake)
        {
            // The shake per projectile shrinks with the shot size: at shakeM 1, damage 100 and
            // cooldown 1, a single projectile carries 2 and each of three carries 1.
            hit.shake = GunMath.ProjectileShake(shakeM, hit.damage, cooldown, n);
            shake = GunMath.GunShake(hit.damage, cooldown, numberOfProjectiles);
        }

        if (move != null)
        {
            move.localForce *= projectileSpeed;
            move.simulationSpeed *= projectielSimulatonSpeed;
            move.gravity *= gravity;
            move.worldForce *= gravity;
            move.drag = Math.Clamp(drag, 0f, 45f);
            var c2 = GunMath.VelocitySpread(spread);
            move.velocitySpread = c2;
            move.dragMinSpeed = dragMinSpeed;
            // Spread also varies the launch speed: spread 0.2 gives 10 percent, so the factor runs
            // from 0.9 to 1.1, and seed 0.75 yields 1.05.
            move.localForce *= GunMath.LaunchSpeedFactor(c2, seed);
            move.selectedSpread = 0f;
        }

        // Zero leaves the projectile's own lifetime alone, and the multiplier is then not applied
        // either.
        if (destroyBulletAfter != 0f)
        {
            if (projectile.GetComponent<RemoveAfterSeconds>() is { } lifetime)
            {
                lifetime.seconds = destroyBulletAfter * destroyBulletAfterMultiplier;
            }

            if (projectile.GetComponent<SetScaleFromSizeAndExtraSize>() is { } grow)
            {
                grow.destroyBulletAfterMultiplier = destroyBulletAfterMultiplier;
            }
        }

        if (projectileColor != NoColor)
        {
            spawnedAttack!.SetColor(projectileColor);
        }

        if (degreaseSizeByTime && projectile.GetComponent<DegreaseSizeByTime>() is { } shrink)
        {
            shrink.Enabled = true;
        }
    }

    private void AttachToProjectile(GameObject projectile, float projectileDamage)
    {
        if (isProjectileGun)
        {
            return;
        }

        foreach (var rule in objectsToSpawn)
        {
            if (rule.AddToProjectile == null)
            {
                continue;
            }

            var t = projectile.Transform;
            var attached = SpawnPool.For(Runtime).Spawn(rule.AddToProjectile, t.Position, t.Rotation, t);
            var s = rule.scaleFromDamage;
            // Damage 55 is the neutral point, giving scale 1 for any s. With s = 0.5 and damage
            // 110 the scale is 1.5; with s = 0 damage has no influence.
            var scale = 1f - s + s * projectileDamage / 55f;
            if (rule.scaleStacks)
            {
                scale *= 1f + rule.scaleStackM * rule.stacks;
            }

            attached.Transform.LocalScale *= scale;
            if (rule.removeScriptsFromProjectileObject)
            {
                StripBehaviours(attached);
            }
        }
    }

    // Only the looks of the attachment stay: its behaviours are switched off for this life (the pool switches them
    // back on when it hands the object out again).
    private static void StripBehaviours(GameObject attached)
    {
        // One marker, taken from the root, collects the components switched off in the whole tree;
        // without it they are switched off but not recorded.
        var marker = attached.GetComponent<PooledObject>();
        StripTree(attached, marker);
    }

    private static void StripTree(GameObject go, PooledObject? marker)
    {
        // By index: a foreach over the read-only view would box an enumerator for every shot.
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            // Only enabled components from the game's own assembly are touched, so engine
            // components keep working, and those already off are not listed in Stripped.
            if (c.Enabled && c is not PooledObject && c.GetType().Assembly == typeof(Gun).Assembly &&
                c.GetType().FullName != KeptComponentName)
            {
                c.Enabled = false;
                marker?.Stripped.Add(c);
            }
        }

        var t = go.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            StripTree(t.GetChild(i).GameObject, marker);
        }
    }

    private void ApplyPlayerStuff(GameObject projectile)
    {
        var hit = projectile.GetComponent<ProjectileHit>();
        if (hit != null)
        {
            hit.ownWeapon = GameObject;
            // Without a holder the projectile's ownPlayer stays as it was, whereas the spawner
            // below is overwritten even with null.
            if (data != null)
            {
                hit.ownPlayer = data;
            }
        }

        spawnedAttack!.spawner = data;
        spawnedAttack.attackID = attackID;
    }

    /// <summary>The projectile's direction of flight in the play plane.</summary>
    internal static Vector2 PlanarForward(Transform t)
    {
        // Z is dropped without normalising, so the result is shorter than 1 when a unit forward
        // leans out of the plane.
        var f = t.Forward;
        return new Vector2(f.X, f.Y);
    }
}
