using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Fight;

/// <summary>
/// A radial blast that hurts (or, with negative damage, heals) and pushes everything in range except its own
/// fighter. Each fighter is affected once per blast, however many of its colliders are in range.
/// </summary>
public sealed partial class Explosion : Component
{
    public float slow;

    public float silence;

    public bool fastSlow;

    public float stun;

    public float force = 2000f;

    public float objectForceMultiplier = 1f;

    public bool forceIgnoreMass;

    public float damage = 25f;

    public float range = 2f;

    /// <summary>The scaled range of the last blast.</summary>
    public float radius;

    public float flyingFor;

    public bool auto = true;

    public bool ignoreTeam;

    public bool ignoreWalls;

    public bool staticRangeMultiplier;

    public bool scaleSlow = true;

    public bool scaleSilence = true;

    public bool scaleStun = true;

    public bool scaleDmg = true;

    public bool scaleRadius = true;

    public bool scaleForce = true;

    public float immunity;

    public SpawnedAttack? spawned;

    public bool locallySimulated;

    public Action<Damagable>? DealDamageAction;

    public Action<Damagable>? DealHealAction;

    public Action<Damagable, float>? HitTargetAction;

    public Action<BaseCharacter, float>? hitPlayerAction;

    /// <summary>The blast belongs to the off-hand item rather than the gun.</summary>
    public bool gunBlock;

    /// <summary>Layers the blast reaches.</summary>
    public int mask = FightLayers.Everything;

    private readonly List<FightRayHit> _hits = new();
    private readonly HashSet<Damagable> _done = new();
    private readonly HashSet<Rigidbody2D> _pushedBodies = new();

    /// <summary>Receivers the last blast reached, in the order reached.</summary>
    public List<Damagable> LastReached { get; } = new();

    public void Explode()
    {
        var s = scaleRadius ? Transform.LocalScale.X : 1f;
        var r = s * range;
        radius = r;
        var center = Transform.Position2;
        _hits.Clear();
        _done.Clear();
        _pushedBodies.Clear();
        LastReached.Clear();
        FightPhysics.Current.OverlapCircleHits(center, r, mask, _hits);
        foreach (var hit in _hits)
        {
            var col = hit.collider;
            if (col.GameObject.Layer == FightLayers.IgnoreBlast)
            {
                continue;
            }

            var d = Vector2.Distance(center, FightPhysics.ClosestPointOnBounds(col, center));
            var f = staticRangeMultiplier ? 1f : Math.Clamp(1f - (d / r), 0f, 1f);
            var receiver = col.GetComponentInParent<Damagable>();
            var body = hit.rigidbody;
            if (receiver == null && body == null)
            {
                continue;
            }

            if (ignoreTeam && spawned?.spawner != null && col.GameObject == spawned.spawner.GameObject)
            {
                continue;
            }

            DoExplosionEffects(col, f, d);
        }
    }

    public void DoExplosionEffects(Collider hitCol, float rangeMultiplier, float distance)
    {
        var ds = scaleDmg ? Transform.LocalScale.X : 1f;
        var fs = scaleForce ? Transform.LocalScale.X : 1f;
        var center = Transform.Position2;
        var u = VectorMath.Normalized(FightPhysics.ClosestPointOnBounds(hitCol, center) - center);
        if (u == Vector2.Zero)
        {
            u = Vector2.UnitY;
        }

        var receiver = hitCol.GetComponentInParent<Damagable>();
        var spawner = spawned?.spawner;
        BaseCharacter? fighter = null;
        if (receiver != null)
        {
            // Each fighter once per blast, however many of its colliders are in range.
            if (!_done.Add(receiver))
            {
                return;
            }

            fighter = receiver.GetComponent<BaseCharacter>();
            if (fighter is Player victim && spawner is Player owner && victim.playerID == owner.playerID)
            {
                return;
            }

            LastReached.Add(receiver);
            if (fighter != null)
            {
                hitPlayerAction?.Invoke(fighter, rangeMultiplier);
            }

            if (damage < 0f)
            {
                (receiver as HealthHandler)?.Heal(-damage);
                DealHealAction?.Invoke(receiver);
            }
            else if (damage > 0f)
            {
                PlayBlastSound();
                receiver.CallTakeDamage(u * ds * damage * rangeMultiplier, damage, center, null, spawner, true);
                DealDamageAction?.Invoke(receiver);
            }
        }

        if (fighter != null)
        {
            HitTargetAction?.Invoke(receiver!, distance);
            if (force != 0f)
            {
                var push = u * rangeMultiplier * force * fs;
                if (locallySimulated)
                {
                    fighter.healthHandler.TakeForce(push, ForceMode.Impulse, forceIgnoreMass, false, 0f);
                }
                else if (spawned != null && spawned.IsMine())
                {
                    fighter.healthHandler.CallTakeForce(push, ForceMode.Impulse, forceIgnoreMass, false, flyingFor * rangeMultiplier);
                }
            }
        }
        else if (FightPhysics.BodyOf(hitCol) is { } body && _pushedBodies.Add(body))
        {
            body.AddForce(u * rangeMultiplier * force * fs, ForceMode2D.Impulse);
        }
    }

    protected override void Start()
    {
        spawned = GetComponent<SpawnedAttack>();
        if (gunBlock)
        {
            var offHand = GameFollowData.Instance?.offHandList;
            var id = Progress.GameData.CurrentOffHandId;
            var level = offHand != null && id >= 0 && id < offHand.Length ? offHand[id].ItemLevel : 1;
            if (CharacterStats.Instance is { } stats)
            {
                damage = stats.GetPlayerDamageBasedOnManyThings(damage, level);
            }
        }
        else if (spawned?.spawner?.Gun is { } gun)
        {
            damage = gun.damage * 0.5f;
        }

        if (auto)
        {
            Explode();
        }
    }

    partial void PlayBlastSound();

    }
