/*
 * Exercises ObjectsToSpawn.SpawnObject and what becomes of the objects it makes, inside a
 * WeaponFight built anew by the tests that need a scene. ProjectileHitTests supplies the fighter
 * pair and ready-made hits, so a spawn rule can be tried without flying a projectile into
 * anything. Objects come back through the optional results list, and SpawnPool.IsLive tells
 * whether one is still in play. Later tests fire real bullets to check trail growth, pooled reuse
 * and shrinking; the last one is a pure calculation on scale events.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Tests.Fight.Projectiles;
using ArenaDeck.Game.Tests.Fight.Weapons;

namespace ArenaDeck.Game.Tests.Fight.Spawn;

public class SpawnRuleTests
{
    /// <summary>
    /// The flag picks both the hit and the health handler: a fighter hit passes the target's
    /// handler, a wall hit passes null. With numberOfSpawns at 1, the returned count is 1 when the
    /// rule accepts the surface and 0 when it does not.
    /// </summary>
    [Theory]
    [InlineData(ObjectsToSpawn.SpawnOn.all, true, 1)]
    [InlineData(ObjectsToSpawn.SpawnOn.all, false, 1)]
    [InlineData(ObjectsToSpawn.SpawnOn.player, false, 0)]
    [InlineData(ObjectsToSpawn.SpawnOn.player, true, 1)]
    [InlineData(ObjectsToSpawn.SpawnOn.notPlayer, true, 0)]
    [InlineData(ObjectsToSpawn.SpawnOn.notPlayer, false, 1)]
    public void Rules_spawn_on_fighters_walls_or_both(ObjectsToSpawn.SpawnOn on, bool fighterHit, int made)
    {
        using var fight = new WeaponFight();
        var (shooter, target) = ProjectileHitTests.Pair(fight);
        var wall = fight.Wall(new Vector2(10f, 5f), new Vector2(1f, 10f));
        var rule = new ObjectsToSpawn { effect = "effect.spark", spawnOn = on, numberOfSpawns = 1 };
        var hit = fighterHit ? ProjectileHitTests.On(target) : ProjectileHitTests.On(wall, -Vector2.UnitX);

        var count = ObjectsToSpawn.SpawnObject(shooter.Transform, hit, rule, fighterHit ? target.healthHandler : null, 20f, null, false);

        Assert.Equal(made, count);
    }

    /// <summary>
    /// A null mass means the wall has no Rigidbody2D at all, which is what makes it static here.
    /// For the loose blocks, 400 is too light to hold the mine and 600 is heavy enough, so the
    /// limit lies between them.
    /// </summary>
    [Theory]
    [InlineData(null, true)] // a static wall
    [InlineData(400f, false)] // a loose block lighter than a big target
    [InlineData(600f, true)]
    public void A_sticky_mine_sticks_to_static_walls_and_big_bodies_only(float? mass, bool sticks)
    {
        using var fight = new WeaponFight();
        var (shooter, _) = ProjectileHitTests.Pair(fight);
        var wall = fight.Wall(new Vector2(10f, 5f), new Vector2(1f, 2f));
        Rigidbody2D? body = null;
        if (mass is { } m)
        {
            body = wall.AddComponent<Rigidbody2D>();
            // Auto mass is turned off before Mass is set, so that the body weighs what the case
            // states.
            body.UseAutoMass = false;
            body.Mass = m;
            body.GravityScale = 0f;
        }

        var hit = ProjectileHitTests.On(wall, -Vector2.UnitX);
        // The hit must carry the same body as the wall, or null for the static case, because the
        // hit is what SpawnObject is given to judge the target by.
        hit.rigidbody = body;
        var results = new List<GameObject>();
        var rule = new ObjectsToSpawn { effect = "effect.mine", stickToBigTargets = true };

        ObjectsToSpawn.SpawnObject(shooter.Transform, hit, rule, null, 20f, null, false, results);

        // Single also fails if the rule made no object or more than one. Sticking is read from a
        // FollowLocalPos whose target is this very wall; a missing component counts as not stuck.
        var follow = results.Single().GetComponent<FollowLocalPos>();
        Assert.Equal(sticks, follow != null && follow.target == wall.Transform);
    }

    [Fact]
    public void A_stuck_object_ends_in_the_first_physics_step_after_its_target_goes()
    {
        using var fight = new WeaponFight();
        var (shooter, _) = ProjectileHitTests.Pair(fight);
        var block = fight.Wall(new Vector2(10f, 5f), new Vector2(1f, 2f));
        var results = new List<GameObject>();
        ObjectsToSpawn.SpawnObject(shooter.Transform, ProjectileHitTests.On(block, -Vector2.UnitX),
            new ObjectsToSpawn { effect = "effect.spark", stickToAllTargets = true }, null, 20f, null, false, results);
        var spark = results.Single();
        fight.Frames(2);
        // The block moves up by 3 from height 5, so a spark that follows it must be found at 8.
        block.Transform.Position += new Vector3(0f, 3f, 0f);
        fight.Frames(2);
        Assert.Equal(8f, spark.Transform.Position.Y, 1);

        // The block is only deactivated, not destroyed, and that already has to count as its
        // target being gone.
        block.SetActive(false);
        fight.Frames(2);

        Assert.False(SpawnPool.IsLive(spark));
    }

    [Fact]
    public void Spawned_effects_scale_with_damage_and_stacks()
    {
        using var fight = new WeaponFight();
        var (shooter, _) = ProjectileHitTests.Pair(fight);
        var wall = fight.Wall(new Vector2(10f, 5f), new Vector2(1f, 10f));
        var results = new List<GameObject>();
        var rule = new ObjectsToSpawn { effect = "effect.spark", scaleFromDamage = 0.5f, scaleStacks = true, scaleStackM = 0.5f, stacks = 2 };

        ObjectsToSpawn.SpawnObject(shooter.Transform, ProjectileHitTests.On(wall, -Vector2.UnitX), rule, null, 110f, null, false, results);

        // (1 - 0.5 + 110 / 55 x 0.5) x (1 + 0.5 x 2) = 1.5 x 2
        Assert.Equal(3f, results.Single().Transform.LocalScale.X, 4);
    }

    /// <summary>
    /// The factor is (damage / 55 + 1) x 0.5: 110 gives (2 + 1) x 0.5 = 1.5, and 55 gives exactly
    /// 1, leaving the trail as it was. The cap vertices grow too, from 0 at 55 to 5 at 110 and 10
    /// at 600.
    /// </summary>
    [Theory]
    [InlineData(110f, 1.5f, 5)]
    [InlineData(600f, (600f / 55f + 1f) * 0.5f, 10)]
    [InlineData(55f, 1f, 0)]
    public void A_trail_grows_with_the_damage_it_carries(float damage, float factor, int caps)
    {
        using var fight = new WeaponFight();
        var (shooter, _) = ProjectileHitTests.Pair(fight);
        var bullet = fight.Fire(shooter, "bullet", new Vector3(0f, 60f, 0f), Vector2.UnitX);
        var trail = bullet.GetComponentInChildren<TrailRenderer>()!;
        // Width and time are read before the first frame, since that frame applies the factor and
        // would otherwise spoil the baseline. The damage is likewise replaced before it runs.
        var (width, time) = (trail.WidthMultiplier, trail.TrailTime);
        bullet.GetComponent<ProjectileHit>()!.damage = damage;

        fight.Frames(1);

        Assert.Equal(width * factor, trail.WidthMultiplier, 4);
        Assert.Equal(time * factor, trail.TrailTime, 4);
        Assert.Equal(caps, trail.NumCapVertices);
    }

    [Fact]
    public void A_reused_projectile_starts_from_its_authored_values()
    {
        using var fight = new WeaponFight();
        var (shooter, _) = ProjectileHitTests.Pair(fight);
        // The first shot is given bounces and a blue colour, so that anything left behind on the
        // pooled object would show in the second one.
        shooter.Gun!.reflects = 2;
        shooter.Gun.projectileColor = new Color(0f, 0f, 1f);
        var first = new List<GameObject>();
        shooter.Gun.ShootPojectileAction += first.Add;
        shooter.Gun.Attack(0f, true, 2f, 1f, false);
        var p = first[0];
        fight.Frames(2);
        SpawnPool.Despawn(p);

        // The gun is put back to neutral before firing again; otherwise it would write the same
        // values onto the projectile and hide whether the pool had restored them.
        shooter.Gun.reflects = 0;
        shooter.Gun.projectileColor = Gun.NoColor;
        var again = fight.Fire(shooter, "bullet", new Vector3(0f, 50f, 0f), Vector2.UnitX);

        // The pool must return the same object, or the checks below would say nothing about reuse.
        Assert.Same(p, again);
        Assert.False(again.GetComponent<RayHitReflect>()!.Enabled);
        Assert.Equal(new Vector3(0f, 0f, 60f), again.GetComponent<MoveTransform>()!.localForce);
        Assert.Equal(Gun.NoColor, again.GetComponent<ProjectileHit>()!.projectileColor);
    }

    [Fact]
    public void Shrinking_stops_at_zero_and_a_zero_scale_ends_the_lifetime()
    {
        using var fight = new WeaponFight();
        var (shooter, _) = ProjectileHitTests.Pair(fight);
        var bullet = fight.Fire(shooter, "bullet", new Vector3(0f, 80f, 0f), Vector2.UnitX);
        var shrink = bullet.GetComponent<DegreaseSizeByTime>()!;
        // A strong shrink combined with a lifetime of 100 seconds means that only the scale
        // reaching zero can end the bullet within these three frames.
        shrink.Enabled = true;
        shrink.sizeMultiplier = 50f;
        bullet.GetComponent<RemoveAfterSeconds>()!.scaleWithScale = true;
        bullet.GetComponent<RemoveAfterSeconds>()!.seconds = 100f;

        fight.Frames(1);
        Assert.True(bullet.Transform.LocalScale.X >= 0f);
        fight.Frames(2);

        Assert.False(SpawnPool.IsLive(bullet));
    }

    /// <summary>
    /// The largest threshold below the scale wins: 2.5 passes 1 and 2 and yields 2. At 0.5 the
    /// result is null although the list holds a threshold of 0, so a zero threshold does not count
    /// as passed. That entry stands last, which would also expose a pick that just takes the last
    /// match.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2f)]
    [InlineData(3.5f, 3f)]
    [InlineData(0.5f, null)]
    public void A_scale_event_fires_the_largest_threshold_passed(float scale, float? fired)
    {
        var events = new List<ScaleEventInstace> { new() { threshold = 1f }, new() { threshold = 2f }, new() { threshold = 3f }, new() { threshold = 0f } };
        Assert.Equal(fired, ScaleEvent.Pick(events, scale)?.threshold);
    }
}
