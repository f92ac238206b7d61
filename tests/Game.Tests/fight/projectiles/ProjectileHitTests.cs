/*
 * Covers what happens when a projectile hits something: damage, immunity, blocking, bouncing,
 * pushing, and the chain of effects that decides whether it flies on. Most tests fire a bullet,
 * run a frame, and then call Hit with a HitInfo made by one of the On helpers, so the outcome does
 * not depend on aim or flight. Pair gives the usual two fighters, and Survivor gives a projectile
 * that can hit more than once. These helpers are internal because other fight tests build their
 * scenes with them too.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Tests.Fight.Weapons;

namespace ArenaDeck.Game.Tests.Fight.Projectiles;

public class ProjectileHitTests
{
    [Fact]
    public void A_fighter_hit_again_within_half_a_second_is_ignored()
    {
        using var fight = new WeaponFight();
        var (shooter, target) = Pair(fight);
        // An ordinary bullet would end with its first hit, and the later calls would then prove
        // nothing about the half-second rule.
        var projectile = Survivor(fight, shooter, new Vector3(0f, 5f, 0f));
        var resolver = projectile.GetComponent<ProjectileHit>()!;
        var full = target.health;

        resolver.Hit(On(target));
        var once = target.health;
        resolver.Hit(On(target));
        fight.Seconds(0.3f);
        resolver.Hit(On(target));
        Assert.Equal(once, target.health);

        // By now 0.6 s have passed since the hit that counted, but only 0.3 s since the last
        // ignored one. The window must therefore run from the counted hit, and an ignored hit must
        // not restart it.
        fight.Seconds(0.3f);
        resolver.Hit(On(target));
        Assert.True(target.health < once);
        Assert.True(once < full);
    }

    [Fact]
    public void A_fighter_far_from_where_it_was_created_is_still_hit_by_shots_and_blasts()
    {
        using var fight = new WeaponFight();
        var (shooter, target) = Pair(fight);
        fight.Wall(new Vector2(14f, 30f), new Vector2(1f, 20f));
        // Moves the body directly from its starting place near (6, 30). The three frames after it
        // let the rest of the fighter catch up before anything is aimed at it.
        target.playerVel.position = new Vector2(10f, 30.5f);
        fight.Frames(3);
        var before = target.health;

        // The height is read after those frames, so the shot is aimed at where the fighter is now
        // and not at the y that was set.
        var shot = fight.Fire(shooter, "bullet", new Vector3(-2f, target.Transform.Position.Y, 0f), Vector2.UnitX);
        var hits = new List<HitInfo>();
        shot.GetComponent<ProjectileHit>()!.hitActionWithData += hits.Add;
        fight.Seconds(0.5f);
        Assert.True(target.health < before, "the shot passed the fighter it was fired at");
        // Compared by root, because the transform that was hit may be a child of the fighter.
        Assert.Contains(hits, h => h.transform?.Root == target.Transform);

        // The shot has just landed, so damage is switched on again and the blast does not depend
        // on the state that the hit left behind.
        target.healthHandler.canTakeDamage = true;
        var go = new GameObject("Blast");
        go.Transform.Position = new Vector3(target.Transform.Position2 + new Vector2(1f, 0f), 0f);
        go.AddComponent<SpawnedAttack>().spawner = shooter;
        var blast = go.AddComponent<Explosion>();
        // With auto off, the explicit Explode call below sets the moment of the blast, and
        // LastReached can be read straight after it without running a frame.
        blast.auto = false;
        blast.Explode();
        Assert.Contains(blast.LastReached, r => r == target.healthHandler);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_owner_is_immune_to_its_own_projectile_at_first_unless_full_self_damage(bool fullSelfDamage, bool hurt)
    {
        using var fight = new WeaponFight();
        var (shooter, _) = Pair(fight);
        var projectile = fight.Fire(shooter, "bullet", new Vector3(0f, 5f, 0f), Vector2.UnitX);
        var resolver = projectile.GetComponent<ProjectileHit>()!;
        resolver.fullSelfDamage = fullSelfDamage;
        fight.Frames(1);
        var before = shooter.health;

        // Just one frame has passed since the shot, so the owner is still within the early
        // immunity, and full self damage is the difference between the two rows.
        resolver.Hit(On(shooter));

        Assert.Equal(hurt, shooter.health < before);
    }

    [Fact]
    public void A_blocked_projectile_turns_back_harmless_to_the_blocker_but_not_to_its_shooter()
    {
        using var fight = new WeaponFight();
        var (shooter, target) = Pair(fight);
        var projectile = fight.Fire(shooter, "bullet", new Vector3(0f, 5f, 0f), Vector2.UnitX);
        fight.Frames(1);
        var move = projectile.GetComponent<MoveTransform>()!;
        var resolver = projectile.GetComponent<ProjectileHit>()!;
        // Taken before the hit, because the block reverses it and the check below needs the old
        // direction.
        var velocity = move.velocity;
        // A small sinceBlock puts the target in the state of having just blocked, without going
        // through any input.
        target.block!.sinceBlock = 0.1f;
        var (targetHealth, slow) = (target.health, target.stats.slowSlow);
        resolver.movementSlow = 0.5f;

        resolver.Hit(On(target));

        Assert.True(SpawnPool.IsLive(projectile));
        Assert.Equal(targetHealth, target.health);
        Assert.Equal(slow, target.stats.slowSlow);
        Assert.Equal(-velocity.X, move.velocity.X, 3);
        // The turned-back projectile meets the blocker a second time and must still do no harm.
        resolver.Hit(On(target));
        Assert.Equal(targetHealth, target.health);

        var shooterHealth = shooter.health;
        // A fresh bullet would spare its owner this early, as the immunity test shows, but the
        // block lifts that protection and the shooter is hurt at once.
        resolver.Hit(On(shooter));
        Assert.True(shooter.health < shooterHealth);
    }

    [Fact]
    public void Bounces_raise_damage_by_2_then_1_6_then_1_36_and_end_with_the_last_bounce()
    {
        using var fight = new WeaponFight();
        var (shooter, _) = Pair(fight);
        var wall = fight.Wall(new Vector2(10f, 5f), new Vector2(1f, 10f));
        var projectile = fight.Fire(shooter, "bullet", new Vector3(0f, 5f, 0f), Vector2.UnitX);
        // Armed with three bounces and a damage factor of 2, so three wall hits are survived and
        // the fourth ends the projectile.
        projectile.GetComponent<RayHitReflect>()!.Arm(3, 1f, 2f);
        fight.Frames(1);
        var resolver = projectile.GetComponent<ProjectileHit>()!;
        var damages = new List<float> { resolver.damage };

        for (var i = 0; i < 3; i++)
        {
            resolver.Hit(On(wall, new Vector2(-1f, 0f)));
            damages.Add(resolver.damage);
            Assert.True(SpawnPool.IsLive(projectile));
        }

        resolver.Hit(On(wall, new Vector2(-1f, 0f)));

        Assert.False(SpawnPool.IsLive(projectile));
        // The bonus above 1 shrinks to 0.6 of itself with each bounce: 1, then 0.6, then 0.36.
        // That gives the factors 2, 1.6 and 1.36, so three bounces raise damage by 2 x 1.6 x 1.36
        // = 4.352 in all.
        Assert.Equal(2f, damages[1] / damages[0], 4);
        Assert.Equal(1.6f, damages[2] / damages[1], 4);
        Assert.Equal(1.36f, damages[3] / damages[2], 4);
    }

    [Fact]
    public void Percentage_damage_adds_a_share_of_each_victim_maximum_health()
    {
        using var fight = new WeaponFight();
        var (shooter, target) = Pair(fight);
        var other = fight.Fighter(new Vector3(8f, 1f, 0f), id: 2);
        // Round maximums make the shares easy to read: 0.1 of 100 is 10 and 0.1 of 200 is 20.
        target.maxHealth = target.health = 100f;
        other.maxHealth = other.health = 200f;
        var projectile = Survivor(fight, shooter, new Vector3(0f, 5f, 0f));
        var resolver = projectile.GetComponent<ProjectileHit>()!;
        resolver.percentageDamage = 0.1f;
        var start = resolver.damage;

        resolver.Hit(On(target));
        Assert.Equal(start + 10f, resolver.damage, 3);
        Assert.Equal(100f - (start + 10f), target.health, 3);

        resolver.Hit(On(other));
        // The share is added to the projectile's own damage and stays there, so the second victim
        // faces the first one's 10 as well as its own 20.
        Assert.Equal(start + 30f, resolver.damage, 3);
    }

    /// <summary>
    /// The push comes to 1400 x 0.3 = 420. A mass below 100 takes mass / 100 of it, so 50 gets 210
    /// / 50 = 4.2, the same speed as 420 / 100. From 100 up the whole push applies, so 200 gets 420
    /// / 200 = 2.1.
    /// </summary>
    [Theory]
    [InlineData(50f, 4.2f)] // half the force on half the mass
    [InlineData(100f, 4.2f)]
    [InlineData(200f, 2.1f)] // the full force, shared by twice the mass
    public void A_push_takes_a_share_of_the_force_by_mass(float mass, float speed)
    {
        using var fight = new WeaponFight();
        var (shooter, target) = Pair(fight);
        target.playerVel.mass = mass;
        target.playerVel.velocity = Vector2.Zero;
        var projectile = fight.Fire(shooter, "bullet", new Vector3(0f, 5f, 0f), Vector2.UnitX);
        fight.Frames(1);

        projectile.GetComponent<ProjectileHit>()!.Hit(On(target));

        // The authored push of 1400 becomes 1400 x 0.3 once the shooter's push bonus (0) is applied.
        Assert.Equal(speed, target.playerVel.velocity.X, 2);
    }

    /// <summary>
    /// The last answer given decides. canContinue keeps the projectile alive, while hasToReturn, or
    /// having no answers at all, ends it. hasToReturnNow keeps it alive and stops the chain, so the
    /// hasToReturn behind it in the last row is not asked.
    /// </summary>
    public static TheoryData<HasToReturn[], bool> Chains => new()
    {
        { [], false },
        { [HasToReturn.canContinue], true },
        { [HasToReturn.canContinue, HasToReturn.hasToReturn], false },
        { [HasToReturn.hasToReturn, HasToReturn.canContinue], true },
        { [HasToReturn.hasToReturnNow, HasToReturn.hasToReturn], true },
    };

    [Theory]
    [MemberData(nameof(Chains))]
    public void The_effect_chain_decides_whether_the_projectile_flies_on(HasToReturn[] answers, bool alive)
    {
        using var fight = new WeaponFight();
        var (shooter, _) = Pair(fight);
        var wall = fight.Wall(new Vector2(10f, 5f), new Vector2(1f, 10f));
        var projectile = fight.Fire(shooter, "bullet", new Vector3(0f, 5f, 0f), Vector2.UnitX);
        var effects = new List<Answer>();
        for (var i = 0; i < answers.Length; i++)
        {
            var effect = projectile.AddComponent<Answer>();
            effect.answer = answers[i];
            // Falling priorities (10, 9 and so on) make the effects run in the order of the array,
            // since the higher priority goes first.
            effect.priority = 10 - i;
            effects.Add(effect);
        }

        fight.Frames(1);
        projectile.GetComponent<ProjectileHit>()!.Hit(On(wall, new Vector2(-1f, 0f)));

        Assert.Equal(alive, SpawnPool.IsLive(projectile));
        // IndexOf gives -1 when nothing stops the chain, and then every effect must have been
        // called once. Otherwise the effects up to and including the stopping one have 1 call and
        // those after it have 0.
        var stopAt = Array.IndexOf(answers, HasToReturn.hasToReturnNow);
        for (var i = 0; i < effects.Count; i++)
        {
            Assert.Equal(stopAt < 0 || i <= stopAt ? 1 : 0, effects[i].Calls);
        }
    }

    [Fact]
    public void A_projectile_whose_gun_is_gone_is_removed()
    {
        using var fight = new WeaponFight();
        var go = fight.Pool.Spawn(WeaponCatalog.ProjectilePrefix + "bullet", Vector3.Zero, Quaternion.Identity);

        // No fighter was created in this fight, so there is no gun to set the projectile up from,
        // and it has to go back to the pool instead of staying in play half prepared.
        go.GetComponent<ProjectileInit>()!.OFFLINE_Init(42, 1, 1f, 0.5f, true);

        Assert.False(SpawnPool.IsLive(go));
    }

    /// <summary>
    /// Places the fighters 12 units apart at height 30, away from the heights of 5 and 60 at which
    /// many tests fire, so a bullet does not meet them by chance. The frame lets both start up
    /// before a test reads or changes them.
    /// </summary>
    internal static (Player Shooter, Player Target) Pair(WeaponFight fight)
    {
        var shooter = fight.Fighter(new Vector3(-6f, 30f, 0f), id: 0);
        var target = fight.Fighter(new Vector3(6f, 30f, 0f), id: 1);
        fight.Frames(1);
        return (shooter, target);
    }

    // A projectile that survives its hits (it bounces), so it can hit again.
    internal static GameObject Survivor(WeaponFight fight, Player shooter, Vector3 at)
    {
        var projectile = fight.Fire(shooter, "bullet", at, Vector2.UnitX);
        // A final factor of 1 keeps bounces from raising the damage, so repeated hits can be
        // compared with each other.
        projectile.GetComponent<RayHitReflect>()!.Arm(100, 1f, 1f);
        fight.Frames(1);
        return projectile;
    }

    /// <summary>
    /// Describes a hit at the fighter's position as it is at the time of the call. The normal
    /// points to -X, against a shot that flies to +X, so a test that moves the fighter must ask for
    /// a new one.
    /// </summary>
    internal static HitInfo On(Player fighter) => new()
    {
        point = fighter.Transform.Position2,
        normal = new Vector2(-1f, 0f),
        collider = fighter.mainCol,
        transform = fighter.Transform,
    };

    /// <summary>
    /// The caller passes the normal, because the wall tests depend on the side from which the
    /// projectile arrives.
    /// </summary>
    internal static HitInfo On(GameObject wall, Vector2 normal) => new()
    {
        point = wall.Transform.Position2,
        normal = normal,
        collider = wall.GetComponent<ArenaDeck.Engine.Physics.Collider>(),
        transform = wall.Transform,
    };

    /// <summary>
    /// A scripted link in the effect chain: it gives the answer it was told to and counts its
    /// calls, which shows where the chain stopped.
    /// </summary>
    private sealed class Answer : RayHitEffect
    {
        public HasToReturn answer;

        public int Calls { get; private set; }

        public override HasToReturn DoHitEffect(HitInfo hit)
        {
            Calls++;
            return answer;
        }
    }
}
