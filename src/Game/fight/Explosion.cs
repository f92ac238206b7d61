/*
 * Finds the colliders within a scaled radius, works out a falloff for each and passes those with a
 * Damagable or a rigidbody to DoExplosionEffects, which hurts or heals and then pushes. Begin sets
 * the damage for the current life and, when auto is on, sets the blast off through Explode.
 * Explode clears the hit list and the once-per-blast sets first, so they hold the last blast's
 * marks until the next one. Authored keeps a copy of the settings, which is written back so that a
 * pooled blast starts its next life unchanged.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Fight;

/// <summary>
/// A radial blast that hurts (or, with negative damage, heals) and pushes everything in range except its own
/// fighter. Each fighter is affected once per blast, however many of its colliders are in range.
/// </summary>
public sealed partial class Explosion : PooledComponent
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

    /// <summary>
    /// When false, Begin only works out the damage and Explode has to be called separately.
    /// </summary>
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

    /// <summary>
    /// Pushes fighters directly through TakeForce, without asking whether the spawned attack is
    /// ours.
    /// </summary>
    public bool locallySimulated;

    public Action<Damagable>? DealDamageAction;

    public Action<Damagable>? DealHealAction;

    public Action<Damagable, float>? HitTargetAction;

    public Action<BaseCharacter, float>? hitPlayerAction;

    /// <summary>The blast belongs to the off-hand item rather than the gun.</summary>
    public bool gunBlock;

    /// <summary>Layers the blast reaches.</summary>
    public int mask = FightLayers.Everything;

    // Sized for a crowded blast up front: a list that grows mid-round allocates.
    private readonly List<FightRayHit> _hits = new(32);
    // Sized for a crowded blast up front: a set that grows mid-round allocates.
    private readonly HashSet<Damagable> _done = new(32);
    /// <summary>
    /// Kept apart from _done because a loose body may have no Damagable to be marked by.
    /// </summary>
    private readonly HashSet<Rigidbody2D> _pushedBodies = new(32);

    /// <summary>Receivers the last blast reached, in the order reached.</summary>
    // Room for a crowd from the start, so a blast that reaches more than any before grows nothing.
    public List<Damagable> LastReached { get; } = new(8);

    public void Explode()
    {
        // With scaleRadius on, a range of 2 on an object scaled to 3 reaches 6; only the X scale
        // counts.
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

            // Measured to the nearest point of the collider's bounds, so a large target is judged
            // by its near edge instead of its middle.
            var d = Vector2.Distance(center, FightPhysics.ClosestPointOnBounds(col, center));
            // Falls off in a straight line: with a radius of 4, a target at distance 1 gets 0.75
            // and one at the rim gets 0. staticRangeMultiplier gives full strength throughout.
            var f = staticRangeMultiplier ? 1f : Math.Clamp(1f - (d / r), 0f, 1f);
            var receiver = col.GetComponentInParent<Damagable>();
            var body = hit.rigidbody;
            // Scenery with neither a receiver nor a body has nothing to hurt or push.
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

    /// <summary>
    /// Applies the blast to one collider. It relies on the sets cleared by Explode, so a receiver
    /// already marked there is skipped until the next blast.
    /// </summary>
    public void DoExplosionEffects(Collider hitCol, float rangeMultiplier, float distance)
    {
        var ds = scaleDmg ? Transform.LocalScale.X : 1f;
        var fs = scaleForce ? Transform.LocalScale.X : 1f;
        var center = Transform.Position2;
        var u = VectorMath.Normalized(FightPhysics.ClosestPointOnBounds(hitCol, center) - center);
        // No direction can be taken when the nearest point is the centre itself, so the push goes
        // straight up.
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
            // Players with the owner's playerID are spared whatever ignoreTeam says. They leave
            // before LastReached and the callbacks, so neither sees them.
            if (fighter is Player victim && spawner is Player owner && victim.playerID == owner.playerID)
            {
                return;
            }

            LastReached.Add(receiver);
            if (fighter != null)
            {
                // Raised before damage or healing, while HitTargetAction below comes after it.
                hitPlayerAction?.Invoke(fighter, rangeMultiplier);
            }

            // Healing takes the whole amount, so a damage of -10 heals 10 at any distance in
            // range. A damage of zero skips both branches but still pushes.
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
                // A force of 2000 at a multiplier of 0.5 and scale 1 gives an impulse of 1000.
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

    /// <summary>Works out its damage and goes off, at the start of each life.</summary>
    protected override void Begin()
    {
        spawned = GetComponent<SpawnedAttack>();
        // An off-hand blast scales its damage by item level and character stats. Otherwise the
        // spawner's gun, if there is one, replaces the damage with half its own: 50 becomes 25.
        // With neither source the set damage stays.
        if (gunBlock)
        {
            var offHand = GameFollowData.Instance?.offHandList;
            var id = Progress.GameData.CurrentOffHandId;
            // A missing list or an id outside it falls back to level 1.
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

    // Everything a life may change (its damage is worked out in Begin; spawners and cards set the rest) goes back to
    // what the template built before the next life.
    private Authored _authored;

    protected override void CaptureAuthored() => _authored = new Authored(this);

    protected override void RestoreAuthored() => _authored.WriteTo(this);

    /// <summary>
    /// A new setting that a life may change must be added to this list, to the constructor below
    /// and to WriteTo, or its value leaks into the next life.
    /// </summary>
    private readonly record struct Authored(
        float Slow, float Silence, bool FastSlow, float Stun, float Force, float ObjectForceMultiplier, bool ForceIgnoreMass,
        float Damage, float Range, float FlyingFor, bool Auto, bool IgnoreTeam, bool IgnoreWalls, bool StaticRangeMultiplier,
        bool ScaleSlow, bool ScaleSilence, bool ScaleStun, bool ScaleDmg, bool ScaleRadius, bool ScaleForce, float Immunity,
        bool LocallySimulated, Action<Damagable>? DealDamageAction, Action<Damagable>? DealHealAction,
        Action<Damagable, float>? HitTargetAction, Action<BaseCharacter, float>? HitPlayerAction, bool GunBlock, int Mask,
        string? BlastClip)
    {
        /// <summary>
        /// Arguments are matched by position, and many neighbours share a type, so a swapped pair
        /// would compile and restore the wrong settings.
        /// </summary>
        public Authored(Explosion e)
            : this(
                e.slow, e.silence, e.fastSlow, e.stun, e.force, e.objectForceMultiplier, e.forceIgnoreMass, e.damage, e.range,
                e.flyingFor, e.auto, e.ignoreTeam, e.ignoreWalls, e.staticRangeMultiplier, e.scaleSlow, e.scaleSilence,
                e.scaleStun, e.scaleDmg, e.scaleRadius, e.scaleForce, e.immunity, e.locallySimulated, e.DealDamageAction,
                e.DealHealAction, e.HitTargetAction, e.hitPlayerAction, e.gunBlock, e.mask, e.blastClip)
        {
        }

        public void WriteTo(Explosion e)
        {
            e.slow = Slow;
            e.silence = Silence;
            e.fastSlow = FastSlow;
            e.stun = Stun;
            e.force = Force;
            e.objectForceMultiplier = ObjectForceMultiplier;
            e.forceIgnoreMass = ForceIgnoreMass;
            e.damage = Damage;
            e.range = Range;
            // Radius and spawned belong to a single life, so they are reset instead of captured;
            // Explode and Begin set them again.
            e.radius = 0f;
            e.flyingFor = FlyingFor;
            e.auto = Auto;
            e.ignoreTeam = IgnoreTeam;
            e.ignoreWalls = IgnoreWalls;
            e.staticRangeMultiplier = StaticRangeMultiplier;
            e.scaleSlow = ScaleSlow;
            e.scaleSilence = ScaleSilence;
            e.scaleStun = ScaleStun;
            e.scaleDmg = ScaleDmg;
            e.scaleRadius = ScaleRadius;
            e.scaleForce = ScaleForce;
            e.immunity = Immunity;
            e.spawned = null;
            e.locallySimulated = LocallySimulated;
            // Putting back the captured delegates drops the handlers added during the life, so
            // they do not fire for the next user of the pooled object.
            e.DealDamageAction = DealDamageAction;
            e.DealHealAction = DealHealAction;
            e.HitTargetAction = HitTargetAction;
            e.hitPlayerAction = HitPlayerAction;
            e.gunBlock = GunBlock;
            e.mask = Mask;
            e.blastClip = BlastClip;
        }
    }

    }
