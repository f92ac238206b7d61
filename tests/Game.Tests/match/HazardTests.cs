/*
 * Tests the arena's hazards: laser, falling cubes, scrolling and dropping platforms, force field,
 * border walls and the off-screen guard. Most tests build only the objects they need in an
 * ArenaScene, step it frame by frame and read the effect on a fighter or a body. One plays a full
 * MatchRun to see the walls and the guard work together. Two clocks are involved: scene time runs
 * at 60 frames a second, while the laser is measured in combat time through TimeHandler. Fighters
 * usually get some time to land before a hazard is switched on.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;
using ArenaDeck.Game.Shell;

namespace ArenaDeck.Game.Tests.Match;

public class HazardTests
{
    /// <summary>
    /// The box is one unit high and centred half a unit below top, so its upper face lies exactly
    /// at top. Floor(0) is centred at -0.5.
    /// </summary>
    private static GameObject Floor(float top, float width = 40f)
    {
        var go = new GameObject("Floor") { Layer = FightLayers.Ground };
        go.Transform.Position = new Vector3(0f, top - 0.5f, 0f);
        go.AddComponent<BoxCollider2D>().Size = new Vector2(width, 1f);
        return go;
    }

    /// <summary>
    /// Steps whole frames while the next one would still stay under the limit, and returns the
    /// combat time reached. While the combat clock reads zero, 0.85/60 serves as the estimate for
    /// the coming step. With steps of that size, a limit of 0.99 takes 69 frames and ends near
    /// 0.978.
    /// </summary>
    private static float CombatSecondsFor(ArenaScene scene, float combatSeconds)
    {
        var t = 0f;
        while (t + (TimeHandler.deltaTime > 0f ? TimeHandler.deltaTime : 0.85f / 60f) < combatSeconds)
        {
            scene.Frames(1);
            t += TimeHandler.deltaTime;
        }

        return t;
    }

    [Fact]
    public void A_fighter_held_in_the_laser_loses_eight_percent_each_fifth_of_a_combat_second()
    {
        using var scene = new ArenaScene();
        Floor(0f);
        var p = scene.Fighter(new Vector3(0f, 1f, 0f));
        scene.Seconds(1f);
        p.healthHandler.canTakeDamage = true;
        var emitter = new GameObject("emitter");
        emitter.Transform.Position = new Vector3(0f, 8f, 0f);
        // The half turn makes the emitter's up direction point down, so the muzzle, 0.5 along it,
        // sits at height 7.5 and faces the fighter.
        emitter.Transform.LocalAngleZ = 180f;
        var muzzle = new GameObject("muzzle", emitter.Transform);
        muzzle.Transform.LocalPosition = new Vector3(0f, 0.5f, 0f);
        var end = new GameObject("end", emitter.Transform);
        var laser = emitter.AddComponent<Laserbeam>();
        laser.startRaycastPoint = muzzle.Transform;
        laser.endLaser = end.Transform;
        scene.Frames(1);
        laser.TurnOn();
        var full = p.maxHealth;
        var start = p.health;
        CombatSecondsFor(scene, 0.99f);
        // Converts the lost health into hits of 8 percent. Five hits fit into just under one
        // second, at about 0, 0.2, 0.4, 0.6 and 0.8, so 40 percent is gone. Stopping short of 1.0
        // keeps a sixth hit out.
        var ticks = (start - p.health) / (full * 0.08f);
        Assert.InRange(ticks, 4.99f, 5.01f);
        Assert.True(Vector3.Distance(end.Transform.Position, new Vector3(0f, p.Transform.Position.Y, 0f)) < 2f);

        laser.TurnOff();
        var after = p.health;
        scene.Seconds(1f);
        Assert.Equal(after, p.health);
    }

    [Fact]
    public void Cubes_fall_in_batches_of_one_to_four_until_the_cap_and_never_in_sandbox()
    {
        using var scene = new ArenaScene();
        // The sandbox part below writes to GameFollowData.Instance, so the persistent objects are
        // set up first.
        GameScenes.EnsurePersistent(scene.Runtime);
        var map = scene.Arena("""
            { "name": "rain", "spawnPoints": [[0,0],[1,0],[2,0],[3,0]],
              "blocks": [ { "name": "floor", "position": [0, -8], "size": [40, 1] },
                          { "name": "rain", "position": [0, 0], "collider": false, "children": [ { "name": "top", "position": [0, 12], "collider": false } ] } ],
              "hazards": [ { "type": "ItsRainingCube", "on": "rain", "top": "rain/top", "spawnRate": 0.6, "maxNumCube": 9 } ] }
            """);
        var rain = map.GetComponentInChildren<ItsRainingCube>()!;
        // Just short of the spawn rate of 0.6, so no cube may have fallen yet.
        scene.Seconds(0.56f);
        Assert.Equal(0, rain.numcube);
        var batches = new List<int>();
        var last = 0;
        for (var i = 0; i < 600; i++)
        {
            scene.Frames(1);
            // The counter is compared after every frame, so each recorded difference is the size
            // of one batch.
            if (rain.numcube != last)
            {
                batches.Add(rain.numcube - last);
                last = rain.numcube;
            }
        }

        Assert.All(batches, b => Assert.InRange(b, 1, 4));
        // The cap of 9 stops new batches but does not trim one. With 8 cubes down, a batch of four
        // can still fall and bring the count to 12.
        Assert.InRange(rain.numcube, 9, 12);
        Assert.Equal(rain.numcube, map.customPhysicBlocks.Count);
        Assert.All(map.customPhysicBlocks, b => Assert.InRange(b.Mass, 2000f, 3999f));
        Assert.True(map.IsThisMapPhysic());

        // The mode is changed before the second spawner exists. Three seconds cover several spawn
        // intervals, so a count of 0 means that it is not spawning.
        GameFollowData.Instance!.playingGameMode = GameMode.SandBox;
        var sandbox = new GameObject("rain2").AddComponent<ItsRainingCube>();
        scene.Seconds(3f);
        Assert.Equal(0, sandbox.numcube);
    }

    /// <summary>
    /// The edge itself already wraps, while 27.9 is left alone. The overshoot is dropped: -28.5
    /// moving left comes back at exactly 28.
    /// </summary>
    [Theory]
    [InlineData(28f, 1, -28f)]
    [InlineData(27.9f, 1, 27.9f)]
    [InlineData(-28.5f, -1, 28f)]
    public void Scrolling_platforms_wrap_to_the_opposite_edge(float x, int side, float expected) =>
        Assert.Equal(expected, MapPlatformMovingPro.Wrap(new Vector3(x, 3f, 0f), side, 28f).X);

    [Fact]
    public void A_scrolling_platform_moves_at_its_speed_and_reappears_at_the_other_edge()
    {
        using var scene = new ArenaScene();
        var root = new GameObject("row");
        var a = new GameObject("a", root.Transform);
        var b = new GameObject("b", root.Transform);
        var mover = root.AddComponent<MapPlatformMovingPro>();
        mover.platformtomove = [a, b];
        mover.speed = 6f;
        scene.Frames(1);
        // The direction is read from the mover after its first frame, so the expectations hold
        // whether it runs left or right.
        var side = mover.side;
        Assert.Equal(-side * 28f, b.Transform.Position.X, 0.2f);
        var x0 = b.Transform.Position.X;
        scene.Frames(6);
        // Six frames are a tenth of a second, so at speed 6 the platform moves 0.6 units.
        Assert.Equal(x0 + (side * 6f * 0.1f), b.Transform.Position.X, 0.01f);
        // One frame adds 0.1, which takes 27.95 past the edge at 28. The height must survive the
        // wrap.
        a.Transform.Position = new Vector3(side * 27.95f, 2f, 0f);
        scene.Frames(1);
        Assert.Equal(-side * 28f, a.Transform.Position.X, 0.001f);
        Assert.Equal(2f, a.Transform.Position.Y);
    }

    [Fact]
    public void A_drop_platform_shakes_after_the_first_landing_and_falls_two_seconds_later()
    {
        using var scene = new ArenaScene();
        var platform = new GameObject("drop") { Layer = FightLayers.Ground };
        platform.AddComponent<BoxCollider2D>().Size = new Vector2(6f, 0.5f);
        var rb = platform.AddComponent<Rigidbody2D>();
        // A kinematic body does not fall by itself, so the platform hangs in place until the drop
        // makes it dynamic.
        rb.BodyType = RigidbodyType2D.Kinematic;
        var drop = platform.AddComponent<DropPlatform>();
        scene.Fighter(new Vector3(-1f, 2f, 0f));
        Assert.True(RunUntil(scene, () => drop.dropping, 2f));
        // The second fighter lands while the countdown is already running and must not restart it.
        // About one second should be left after this wait, and a restart would leave more.
        var second = scene.Fighter(new Vector3(1.5f, 2.5f, 0f), 1);
        scene.Seconds(1f);
        Assert.False(drop.Dropped);
        Assert.InRange(drop.dropCountDown, 0.5f, 1.05f);
        // While shaking, the platform must stay within 0.15 of its resting place.
        Assert.True(Vector3.Distance(platform.Transform.Position, drop.basePos) <= 0.15f);
        scene.Seconds(1.1f);
        Assert.True(drop.Dropped);
        Assert.Equal(RigidbodyType2D.Dynamic, rb.BodyType);
        _ = second;
    }

    [Fact]
    public void A_force_field_waits_for_its_event_then_pushes_fighters_inside_up_and_keeps_them_grounded()
    {
        using var scene = new ArenaScene();
        Floor(0f);
        var field = new GameObject("field");
        field.Transform.Position = new Vector3(0f, 2f, 0f);
        var box = field.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(4f, 4f);
        box.IsTrigger = true;
        // The body is kinematic so that the field stays where it is placed while its trigger
        // detects fighters.
        field.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var glow = new GameObject("glow", field.Transform);
        var push = field.AddComponent<ForceField>();
        var p = scene.Fighter(new Vector3(0f, 1f, 0f));
        scene.Seconds(0.5f);
        Assert.False(box.Enabled);
        Assert.False(glow.ActiveSelf);
        // The resting height is taken after the fighter has had time to land and before the field
        // starts, so any rise comes from the push.
        var restY = p.Transform.Position.Y;

        push.PlayForceField();
        Assert.True(box.Enabled);
        Assert.True(glow.ActiveSelf);
        scene.Seconds(0.2f);
        Assert.Contains(p, push.playersToPush);
        // The push may show as height gained or as upward speed, depending on how far it has come
        // after 0.2 seconds, so either is accepted.
        Assert.True(p.Transform.Position.Y > restY + 0.2f || p.playerVel.velocity.Y > 1f);
        // The fighter is being lifted, yet its time since grounded must stay close to zero.
        Assert.InRange(p.sinceGrounded, 0f, 0.1f);
    }

    [Fact]
    public void Bottom_wall_takes_a_fifth_of_health_per_contact_and_side_walls_push_back()
    {
        using var scene = new ArenaScene();
        var bottom = Wall(MapGround.Direction.Bottom);
        var left = Wall(MapGround.Direction.Left);
        Assert.Equal(new Vector3(0f, -10f, 0f), bottom.Transform.Position);
        Assert.Equal(new Vector3(-17.78f, 0f, 0f), left.Transform.Position);

        var p = scene.Fighter(new Vector3(0f, -7f, 0f));
        var full = p.maxHealth;
        // Waiting stops at the first loss of health, so the next check sees the cost of exactly
        // one contact.
        Assert.True(RunUntil(scene, () => p.health < full, 3f));
        Assert.Equal(full * 0.8f, p.health, 1);
    }

    /// <summary>
    /// At 60 frames a second, a speed of 90 covers 1.5 units in a step. A flying fighter must be
    /// thrown back much harder: above 10 or 50, where an ordinary one only has to exceed 1.
    /// </summary>
    [Theory]
    [InlineData(-30f, false, 1f)]
    [InlineData(-90f, false, 1f)]
    [InlineData(-30f, true, 10f)]
    [InlineData(-90f, true, 50f)]
    public void A_fighter_driven_into_a_side_wall_stays_in_the_arena_and_comes_off_it(float speed, bool flying, float backSpeed)
    {
        // Fast enough to cross the wall's face within one step: the body must come back out on the arena's side.
        using var scene = new ArenaScene();
        var face = -17.78f;
        Wall(MapGround.Direction.Left);
        var q = scene.Fighter(new Vector3(-15f, 0f, 0f), 1);
        scene.Frames(1);
        q.playerVel.velocity = new Vector2(speed, 0f);
        if (flying)
        {
            q.healthHandler.flyingFor = 1f;
        }

        var fastestBack = 0f;
        for (var i = 0; i < 90; i++)
        {
            scene.Frames(1);
            // The position is checked on each of the 90 frames, so even a brief crossing fails the
            // test.
            Assert.True(q.Transform.Position.X > face, $"the body is at {q.Transform.Position}, past the wall");
            // The highest speed away from the wall is kept, because the rebound may have faded by
            // the last frame.
            fastestBack = MathF.Max(fastestBack, q.playerVel.velocity.X);
        }

        Assert.True(fastestBack > backSpeed, $"it came off the wall at {fastestBack}");
    }

    [Fact]
    public void A_fighter_who_falls_onto_the_bottom_wall_is_not_held_up_by_it_and_can_die_of_it()
    {
        using var scene = new ArenaScene();
        Wall(MapGround.Direction.Bottom);
        var fall = scene.Fighter(new Vector3(-3f, -7f, 0f));
        var weak = scene.Fighter(new Vector3(3f, -7f, 0f), 1);
        scene.Frames(1);
        // Fifteen percent is less than the fifth of full health a contact costs, so this fighter
        // dies of the same touch that the other survives.
        weak.health = weak.maxHealth * 0.15f;

        scene.Seconds(2f);

        // Neither stands on the wall at the screen's bottom edge: both have fallen through and out of view.
        Assert.True(fall.Transform.Position.Y < -12f, $"the fighter stands at {fall.Transform.Position}");
        Assert.False(fall.isGrounded);
        // Exactly one fifth is gone after two seconds, so falling through the wall counts as a
        // single contact.
        Assert.Equal(fall.maxHealth * 0.8f, fall.health, 1);
        Assert.True(weak.dead);
    }

    [Fact]
    public void A_fighter_who_falls_out_of_an_arena_is_ended_by_its_off_screen_guard()
    {
        using var run = new MatchRun(GameMode.Survival, beforeStart: () => GameData.MatchLevel = 10);
        // The map list is cut to one arena before the first frames run, so the controller has no
        // other to choose.
        run.Runtime.FindFirst<MapController>()!.mapPrefabList = [ArenaCatalogue.TemplatePrefix + "crossroads"];
        run.Frames(2);
        run.PickCards();
        Assert.True(run.RunUntil(() => run.Controller.Flow.IsPlaying, 8f));
        var faller = run.Roster.GetPlayerWithID(1)!;
        var full = faller.maxHealth;

        // Below every floor, just above the screen's bottom edge.
        faller.playerVel.position = new Vector2(0f, -9.2f);
        faller.playerVel.velocity = Vector2.Zero;
        var lowest = 0f;
        var hurtByTheEdge = false;
        Assert.True(run.RunUntil(() =>
        {
            lowest = MathF.Min(lowest, faller.Transform.Position.Y);
            // Records health strictly between zero and full. That shows the edge hurt the fighter
            // before it was finished off, which looking only at the final death could not tell.
            hurtByTheEdge |= faller.health < full && faller.health > 0f;
            return faller.dead;
        }, 14f), $"still alive at {faller.Transform.Position}");
        Assert.True(hurtByTheEdge);
        Assert.True(lowest < -12f);
    }

    [Fact]
    public void The_off_screen_guard_counts_each_check_and_kills_at_its_count()
    {
        using var scene = new ArenaScene();
        // The manager has to exist before a fighter can be registered with it, and the guard's
        // checks are expected to reach registered fighters.
        new GameObject("PlayerManager").AddComponent<PlayerManager>();
        var p = scene.Fighter(new Vector3(30f, 0f, 0f));
        PlayerManager.RegisterPlayer(p);
        var guard = new GameObject("guard").AddComponent<CheckPlayerOutOfBounds>();
        guard.countToDie = 3;
        // The checks are called directly, so the count does not depend on any timing: two calls
        // leave the fighter alive at 2 and the third reaches the limit of 3.
        guard.CheckPlayers();
        guard.CheckPlayers();
        Assert.Equal(2, p.outOfBoundCount);
        Assert.False(p.dead);
        guard.CheckPlayers();
        scene.Frames(2);
        Assert.True(p.dead || p.health <= 0f);
    }

    /// <summary>
    /// Uses 17.78 and 10 as the half width and half height of the arena, so the left wall is
    /// centred at x = -17.78 and the bottom one at y = -10.
    /// </summary>
    private static GameObject Wall(MapGround.Direction direction) => GameSceneBuilder.BorderWall(direction, 17.78f, 10f);

    /// <summary>
    /// Tests the condition before each frame and once more after the last, so one that comes true
    /// on the final step still counts. Two seconds allow at most 120 frames.
    /// </summary>
    private static bool RunUntil(ArenaScene scene, Func<bool> condition, float seconds)
    {
        for (var i = 0; i < seconds * 60f; i++)
        {
            if (condition())
            {
                return true;
            }

            scene.Frames(1);
        }

        return condition();
    }
}
