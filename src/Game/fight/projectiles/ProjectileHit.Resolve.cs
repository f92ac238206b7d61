/*
 * Carries one accepted hit from feedback to the projectile's end. Hit, in the other half of the
 * class, filters held fighters and tests the block, then DoHit shows the impact, lets the surface
 * react, and applies slow, damage, push and spawned objects before asking the hit effects whether
 * to fly on. Any of these stages can return early, so their order decides what a blocked or
 * absorbed hit still does. The nested Authored struct restores the values that hits and upgrades
 * change.
 */
using System.Numerics;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Game.Fight;

public sealed partial class ProjectileHit
{
    private void DoHit(HitInfo hit, Vector2 velocity, bool wasBlocked, HealthHandler? health)
    {
        var pool = SpawnPool.For(Runtime);
        var collider = hit.collider;
        if (collider != null && collider.GameObject.CompareTag(BlockTag) && hitBlockFx != null &&
            !_hasDrill)
        {
            PlayHitSound(pool, wall: true);
            var spark = pool.Spawn(hitBlockFx, new Vector3(hit.point, 0f), Quaternion.Identity);
            spark.Transform.Up = new Vector3(hit.normal, 0f);
            FightTree.First<ParticleEmitter>(spark)?.Play();
        }

        if (collider != null && collider.GameObject.CompareTag(PlayerTag) && hitCharacterFx != null)
        {
            PlayHitSound(pool, wall: false);
        }

        if (move != null)
        {
            // Writes back the velocity Hit read before resolving, so the effects below start from
            // it.
            move.velocity = new Vector3(velocity, 0f);
        }

        if (isAllowedToSpawnObjects)
        {
            Transform.Position = new Vector3(hit.point, 0f);
        }

        var surface = collider?.GameObject.GetComponent<ProjectileHitSurface>();
        // A surface that answers HasToStop takes over the hit: no damage, no effects and no
        // DestroyMe from here.
        if (surface != null && surface.Enabled && surface.HitSurface(hit, GameObject) == HasToStop.HasToStop)
        {
            return;
        }

        var forward = Gun.PlanarForward(Transform);
        if (health != null)
        {
            // A blocked hit ends here, before slow, damage and effects; unless destroyOnBlock is
            // set, the projectile is left in flight.
            if (wasBlocked)
            {
                health.data.block?.DoBlock(GameObject, Transform.Forward, new Vector3(hit.point, 0f));
                if (destroyOnBlock)
                {
                    DestroyMe();
                }

                // Restarts the time since the last reflection, which Update counts up.
                sinceReflect = 0f;
                return;
            }

            if (movementSlow != 0f)
            {
                health.stats.RPCA_AddSlow(movementSlow, false);
            }
        }

        var damagable = collider?.GameObject.GetComponentInParent<Damagable>();
        if (damagable != null)
        {
            if (health != null && percentageDamage != 0f)
            {
                // Raises the field itself, so the spawned objects below get the higher damage too:
                // 55 with a 0.1 share of 100 maximum health becomes 65.
                damage += health.data.maxHealth * percentageDamage;
            }

            damagable.CallTakeDamage(forward * damage * dealDamageMultiplierr, damage, hit.point, ownWeapon, ownPlayer, true);
        }

        var body = hit.transform?.GameObject.GetComponentInParent<PlayerVelocity>();
        if (body != null)
        {
            body.velocity -= 0.1f * body.velocity;
            if (health != null && hasControl)
            {
                // The push scales with mass up to 100: mass 50 takes half the force, 200 takes no
                // more than 100 does.
                health.CallTakeForce(forward * force * Math.Clamp(body.mass / 100f, 0f, 1f), ForceMode.Impulse, false, false, 0f);
            }
        }

        if (isAllowedToSpawnObjects && !wasBlocked)
        {
            foreach (var rule in objectsToSpawn)
            {
                ObjectsToSpawn.SpawnObject(Transform, hit, rule, health, damage, spawnedAttack, false);
            }

            // Lifts the projectile just off the surface, so it no longer sits exactly on the hit
            // point.
            Transform.Position = new Vector3(hit.point + hit.normal * 0.01f, 0f);
        }

        // The damage or spawning above may already have ended this projectile, and its effects
        // must not run then.
        if (!IsAlive || !SpawnPool.IsLive(GameObject))
        {
            return;
        }

        var keepFlying = false;
        foreach (var effect in effects)
        {
            if (!effect.IsActiveAndEnabled)
            {
                continue;
            }

            var answer = effect.DoHitEffect(hit);
            if (answer == HasToReturn.hasToReturnNow)
            {
                return;
            }

            // Each answer overwrites the one before, so the last active effect decides. Effects
            // are sorted by falling priority in Begin, which gives the lowest priority the final
            // word; with no active effect the projectile ends.
            keepFlying = answer == HasToReturn.canContinue;
        }

        if (keepFlying)
        {
            return;
        }

        // The callbacks run before DestroyMe, while the projectile is still live.
        hitAction?.Invoke();
        hitActionWithData?.Invoke(hit);
        deathEvent?.Invoke();
        DestroyMe();
    }

    private void PlayHitSound(SpawnPool pool, bool wall)
    {
        if (soundHitPrefab == null)
        {
            return;
        }

        var sound = pool.Spawn(soundHitPrefab, Vector3.Zero, Quaternion.Identity);
        sound.GetComponent<BulletHitSound>()?.PlaySound(wall);
    }

    private readonly struct Authored
    {
        private readonly bool _canPushBox, _unblockable, _fullSelfDamage, _destroyOnBlock, _hasControl, _canDeal, _spawnObjects, _send;
        private readonly float _force, _damage, _stun, _percentage, _slow, _shake, _hold, _multiplier;
        private readonly Color _color;
        private readonly RayHitEffect[] _effects;
        private readonly ObjectsToSpawn[] _spawns;
        private readonly BaseCharacter? _ownPlayer;

        public Authored(ProjectileHit h)
        {
            _canPushBox = h.canPushBox;
            _unblockable = h.unblockable;
            _fullSelfDamage = h.fullSelfDamage;
            _destroyOnBlock = h.destroyOnBlock;
            _hasControl = h.hasControl;
            _canDeal = h.bulletCanDealDeamage;
            _spawnObjects = h.isAllowedToSpawnObjects;
            _send = h.sendCollisions;
            _force = h.force;
            _damage = h.damage;
            _stun = h.stun;
            _percentage = h.percentageDamage;
            _slow = h.movementSlow;
            _shake = h.shake;
            _hold = h.holdPlayerFor;
            _multiplier = h.dealDamageMultiplierr;
            _color = h.projectileColor;
            // Copies the list, because the lists on the projectile are cleared and refilled in
            // place; a shared reference would lose the authored entries.
            _effects = h.effects.ToArray();
            _spawns = h.objectsToSpawn.ToArray();
            _ownPlayer = h.ownPlayer;
        }

        public void ApplyTo(ProjectileHit h)
        {
            h.canPushBox = _canPushBox;
            h.unblockable = _unblockable;
            h.fullSelfDamage = _fullSelfDamage;
            h.destroyOnBlock = _destroyOnBlock;
            h.hasControl = _hasControl;
            h.bulletCanDealDeamage = _canDeal;
            h.isAllowedToSpawnObjects = _spawnObjects;
            h.sendCollisions = _send;
            h.force = _force;
            h.damage = _damage;
            h.stun = _stun;
            h.percentageDamage = _percentage;
            h.movementSlow = _slow;
            h.shake = _shake;
            h.holdPlayerFor = _hold;
            h.dealDamageMultiplierr = _multiplier;
            h.projectileColor = _color;
            h.effects.Clear();
            h.effects.AddRange(_effects);
            h.objectsToSpawn.Clear();
            h.objectsToSpawn.AddRange(_spawns);
            h.ownPlayer = _ownPlayer;
            // These belong to a single shot and are reset to fixed values; Begin looks up
            // spawnedAttack again.
            h.ownWeapon = null;
            h.sinceReflect = 10f;
            h.spawnedAttack = null;
        }
    }
}
