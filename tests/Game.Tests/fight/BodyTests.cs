/*
 * Runs the fighter's body through standing, walking, jumping, wall contact, knock-back, death and
 * revival, and pins the resulting numbers. Tests build a FightScene, add floors or walls and a
 * fighter, then step it with Frames or Seconds and read the fighter's state. Where a single rule
 * is under test, the fighter is made with playing set to false, its fields are set by hand and the
 * method is called directly, so that simulation doesn't disturb the values. Tests that pause the
 * match or read camera shakes also install a RecordingMatch.
 */
using System.Numerics;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Tests.Match;

namespace ArenaDeck.Game.Tests.Fight;

public sealed class BodyTests
{
    /// <summary>Body height above the ground at rest, from the tuning's spring.</summary>
    private const float Stance = 1f;

    [Fact]
    public void A_fighter_dropped_onto_a_floor_settles_at_stance_height_with_feet_on_the_floor()
    {
        using var scene = new FightScene();
        scene.Floor(0f);
        // Starts three units above the stance height, so the body has to fall and come to rest
        // within three seconds.
        var p = scene.Fighter(new Vector3(0f, 4f, 0f));
        scene.Seconds(3f);

        Assert.True(p.isGrounded);
        Assert.InRange(p.Transform.Position.Y, Stance - 0.05f, Stance + 0.05f);
        Assert.InRange(MathF.Abs(p.playerVel.velocity.Y), 0f, 0.05f);
        foreach (var leg in p.GameObject.GetComponentsInChildren<IkLeg>())
        {
            Assert.InRange(leg.footTarget!.Position.Y, -0.01f, 0.02f);
            Assert.True(leg.footDown);
        }
    }

    [Fact]
    public void Walking_keeps_the_fighter_on_the_ground_and_the_legs_alternate()
    {
        using var scene = new FightScene();
        scene.Floor(0f, 200f);
        var p = scene.Fighter(new Vector3(0f, Stance, 0f));
        // Lets the body settle first, so that the start of the scene doesn't count as steps or
        // airborne frames.
        scene.Seconds(1f);
        p.movement.moveDirection = new Vector3(1f, 0f, 0f);
        var legs = p.GameObject.GetComponentsInChildren<IkLeg>();
        var bothUp = false;
        var steps = new int[2];
        var wasDown = new[] { true, true };
        var groundedFrames = 0;
        const int frames = 180;
        for (var i = 0; i < frames; i++)
        {
            scene.Frames(1);
            // Kept over the whole run: a single frame with both feet up is enough to fail the
            // test.
            bothUp |= !legs[0].footDown && !legs[1].footDown;
            for (var l = 0; l < 2; l++)
            {
                // A step is counted on the frame a foot goes from down to up, so a foot that stays
                // up for many frames counts once.
                if (wasDown[l] && !legs[l].footDown)
                {
                    steps[l]++;
                }

                wasDown[l] = legs[l].footDown;
            }

            groundedFrames += p.isGrounded ? 1 : 0;
        }

        Assert.InRange(p.Transform.Position.X, 12f, 30f);
        Assert.InRange(p.playerVel.velocity.X, 6f, 12f);
        Assert.InRange(p.Transform.Position.Y, Stance - 0.1f, Stance + 0.15f);
        // 95% of 180 is 171 and the comparison is strict, so at most 8 frames may be off the
        // ground.
        Assert.True(groundedFrames > frames * 0.95f, $"grounded {groundedFrames} of {frames} frames");
        Assert.False(bothUp);
        Assert.All(steps, s => Assert.True(s >= 3, $"steps {steps[0]}, {steps[1]}"));
    }

    [Fact]
    public void A_fighter_revived_after_dying_in_the_air_keeps_its_legs_and_stands_and_walks_again()
    {
        using var scene = new FightScene();
        new RecordingMatch().Install();
        scene.Floor(0f, 200f);
        var p = scene.Fighter(new Vector3(0f, Stance, 0f));
        scene.Seconds(1f);
        var legs = p.GameObject.GetComponentsInChildren<IkLeg>();
        // Leg length and offsets are taken while standing. They must be exactly equal after the
        // revival, so nothing may be measured again from legs that dangle.
        var pose = legs.Select(l => (l.legLenth, l.startOffset, l.legRootOffset)).ToArray();

        // Knocked flying, killed while the feet dangle, then revived at a spawn point.
        p.healthHandler.TakeForce(new Vector2(4000f, 3000f), ForceMode.Impulse, false, true, 1f);
        scene.Seconds(0.3f);
        // Health is set to zero by hand because Die is called directly, without damage. The move
        // comes between Die and Revive, so the revival has to start from the new place.
        p.health = 0f;
        p.healthHandler.Die(Vector2.UnitX, null);
        p.Transform.Position = new Vector3(0f, 3f, 0f);
        p.healthHandler.Revive(true);
        scene.Seconds(2f);

        Assert.Equal(pose, legs.Select(l => (l.legLenth, l.startOffset, l.legRootOffset)).ToArray());
        Assert.True(p.isGrounded);
        Assert.InRange(p.Transform.Position.Y, Stance - 0.05f, Stance + 0.05f);
        Assert.All(legs, l => Assert.InRange(l.footTarget!.Position.Y, -0.01f, 0.02f));

        p.movement.moveDirection = new Vector3(1f, 0f, 0f);
        var start = p.Transform.Position.X;
        var lifts = 0;
        var wasDown = true;
        for (var i = 0; i < 90; i++)
        {
            scene.Frames(1);
            // Only the first leg is counted here; two lifts in 90 frames are enough to show that
            // stepping has resumed.
            lifts += wasDown && !legs[0].footDown ? 1 : 0;
            wasDown = legs[0].footDown;
        }

        Assert.True(p.Transform.Position.X - start > 5f);
        Assert.True(lifts >= 2, $"steps {lifts}");
        // Feet that stayed where the fighter fell would be far from their roots, so the distance
        // is limited to one and a half leg lengths.
        Assert.All(legs, l => Assert.True(Vector2.Distance(l.legRoot!.Position2, l.footTarget!.Position2) < l.legLenth * 1.5f, "a foot left behind"));
    }

    [Fact]
    public void A_fighter_revived_away_from_where_it_fell_stands_and_shows_at_the_new_place()
    {
        using var scene = new FightScene();
        new RecordingMatch().Install();
        scene.Floor(0f, 200f);
        var p = scene.Fighter(new Vector3(0f, Stance, 0f));
        scene.Seconds(1f);
        p.health = 0f;
        p.healthHandler.Die(Vector2.UnitX, null);
        p.Transform.Position = new Vector3(20f, Stance, 0f);
        p.healthHandler.Revive(true);
        var visual = p.GameObject.GetComponentInChildren<PlayerWobblePosition>()!;
        // The check runs on every frame from the first one after the revival. A foot or visual
        // that slid over from x 0 would end in the right place but fail on the way.
        for (var i = 0; i < 30; i++)
        {
            scene.Frames(1);
            Assert.All(p.GameObject.GetComponentsInChildren<IkLeg>(), l => Assert.InRange(l.footTarget!.Position.X, 19.5f, 20.5f));
            Assert.InRange(visual.Transform.Position.X, 19.5f, 20.5f);
        }
    }

    [Fact]
    public void A_jump_rises_about_two_body_heights_and_lands_cleanly()
    {
        using var scene = new FightScene();
        scene.Floor(0f);
        var p = scene.Fighter(new Vector3(0f, Stance, 0f));
        scene.Seconds(1f);
        var start = p.Transform.Position.Y;
        Assert.True(p.jump.Jump(false, 1f));
        var peak = start;
        var lowest = start;
        var airborne = 0;
        for (var i = 0; i < 180; i++)
        {
            scene.Frames(1);
            peak = MathF.Max(peak, p.Transform.Position.Y);
            // The first 61 frames cover the rise and the landing. From then on the lowest point is
            // tracked, to catch a body that sinks too far into its stance.
            if (i > 60)
            {
                lowest = MathF.Min(lowest, p.Transform.Position.Y);
                airborne += p.isGrounded ? 0 : 1;
            }
        }

        Assert.InRange(peak - start, 3.6f, 5f);
        Assert.True(p.isGrounded);
        Assert.InRange(p.Transform.Position.Y, Stance - 0.05f, Stance + 0.05f);
        Assert.True(lowest > 0.55f, $"sank to {lowest}");
    }

    /// <summary>
    /// The rows bracket the time limits: a wall touched 0.04 seconds ago still allows a jump with
    /// none left, and 0.06 doesn't. Forcing overrides both the wait and the jump count.
    /// </summary>
    public static TheoryData<string, float, int, float, bool, bool> JumpRules => new()
    {
        // case, sinceJump, currentJumps, sinceWallGrab, forced -> jumps
        { "ground jump", 1f, 1, 9f, false, true },
        { "too soon", 0.05f, 1, 9f, false, false },
        { "too soon but forced", 0.05f, 1, 9f, true, true },
        { "no jumps left", 1f, 0, 9f, false, false },
        { "no jumps but a wall just now", 1f, 0, 0.04f, false, true },
        { "no jumps, wall too long ago", 1f, 0, 0.06f, false, false },
        { "no jumps but forced", 1f, 0, 9f, true, true },
    };

    [Theory]
    [MemberData(nameof(JumpRules))]
    public void Jump_rules(string name, float sinceJump, int currentJumps, float sinceWallGrab, bool forced, bool jumps)
    {
        using var scene = new FightScene();
        var p = scene.Fighter(new Vector3(0f, 5f, 0f), playing: false);
        scene.Frames(1);
        p.sinceJump = sinceJump;
        p.currentJumps = currentJumps;
        p.sinceWallGrab = sinceWallGrab;
        p.wallNormal = new Vector2(1f, 0f);
        // Grounded is derived from the wall time: 0.04 and 0.06 stand for a fighter in the air
        // beside a wall, 9 for one on the ground.
        p.isGrounded = sinceWallGrab > 1f;
        var before = p.playerVel.velocity;
        Assert.True(p.jump.Jump(forced, 1f) == jumps, name);
        // A refused jump must also leave the velocity untouched, not just return false.
        Assert.Equal(jumps, p.playerVel.velocity != before);
    }

    /// <summary>
    /// The upward speed must equal the jump's own push. With the fall of -3 kept, it would come out
    /// 3 lower. The sideways gain is in proportion to the running speed of 8.
    /// </summary>
    [Fact]
    public void A_ground_jump_boosts_the_run_and_zeroes_a_fall()
    {
        using var scene = new FightScene();
        var p = scene.Fighter(new Vector3(0f, 5f, 0f), playing: false);
        scene.Frames(1);
        p.playerVel.velocity = new Vector2(8f, -3f);
        p.isGrounded = true;
        // A long time since the last wall keeps the wall jump, with its different push, out of
        // this case.
        p.sinceWallGrab = 9f;
        p.jump.Jump(false, 1f);
        var up = 0.01f * scene.Tuning.jump.upForce;
        Assert.Equal(up, p.playerVel.velocity.Y, 4);
        Assert.Equal(8f + (scene.Tuning.jump.sideForce * 0.01f * 8f), p.playerVel.velocity.X, 4);
        Assert.Equal(0, p.currentJumps);
        Assert.False(p.isGrounded);
    }

    [Fact]
    public void Running_into_a_wall_grabs_it_and_a_wall_jump_pushes_off_and_spends_the_restored_jump()
    {
        using var scene = new FightScene();
        scene.Floor(0f);
        scene.Wall(4f);
        var p = scene.Fighter(new Vector3(2.5f, Stance, 0f));
        scene.Seconds(0.5f);
        p.movement.moveDirection = new Vector3(1f, 0f, 0f);
        scene.Frames(10);
        // The fighter hops first, because the wall jump checked below needs it off the ground.
        p.jump.Jump(false, 1f);
        var grabbed = false;
        // Stops on the first frame of the grab, while the contact is recent enough for a wall jump
        // and before the body slides on.
        for (var i = 0; i < 90 && !grabbed; i++)
        {
            scene.Frames(1);
            grabbed = p.isWallGrab;
        }

        Assert.True(grabbed, "never grabbed the wall");
        Assert.InRange(p.Transform.Position.X, 3f, 3.6f);
        Assert.Equal(-1f, p.wallNormal.X, 4);
        Assert.Equal(0f, p.wallNormal.Y, 4);
        // The hop spent a jump, so a full count here shows that the grab gave it back.
        Assert.Equal(p.jumps, p.currentJumps);

        var before = p.playerVel.velocity;
        Assert.True(p.sinceWallGrab < 0.1f && !p.isGrounded, $"grounded {p.isGrounded}, since wall {p.sinceWallGrab}, y {p.Transform.Position.Y}, grab {p.isWallGrab}");
        Assert.True(p.jump.Jump(false, 1f));
        var push = 0.01f * scene.Tuning.jump.upForce;
        // The wall's normal points to -X, so the jump takes 0.4 of the push off X and adds 0.8 of
        // it to Y. A fall is cleared before the upward part is added, while a rise is kept.
        Assert.Equal(before.X - (0.4f * push), p.playerVel.velocity.X, 3);
        Assert.Equal(MathF.Max(before.Y, 0f) + (0.8f * push), p.playerVel.velocity.Y, 3);
        Assert.Equal(p.jumps - 1, p.currentJumps);
        // Without this the fighter would keep running at the wall, and the distance check would
        // not measure the push alone.
        p.movement.moveDirection = Vector3.Zero;
        scene.Seconds(0.3f);
        Assert.True(p.Transform.Position.X < 3f);
    }

    [Fact]
    public void The_body_never_enters_a_wall_it_falls_along()
    {
        using var scene = new FightScene();
        scene.Wall(1f);
        var p = scene.Fighter(new Vector3(0.6f, 8f, 0f));
        var minGap = float.MaxValue;
        for (var i = 0; i < 60; i++)
        {
            scene.Frames(1);
            // The gap starts at 0.4 and its smallest value over the fall is kept, so a brief dip
            // into the wall can't go unnoticed.
            minGap = MathF.Min(minGap, 1f - p.Transform.Position.X);
        }

        Assert.True(minGap > 0.3f, $"gap {minGap}");
    }

    /// <summary>
    /// An impulse of 1000 gives a speed of 10, which means a division by 100. The same amount as a
    /// plain force gives 0.2, a fiftieth of that, because it acts for one step only.
    /// </summary>
    [Fact]
    public void Impulse_and_force_follow_the_integrator_rules()
    {
        using var scene = new FightScene();
        var p = scene.Fighter(Vector3.Zero, playing: false);
        p.playerVel.AddForce(new Vector2(0f, 1000f), ForceMode.Impulse);
        Assert.Equal(10f, p.playerVel.velocity.Y, 5);
        p.playerVel.velocity = Vector2.Zero;
        p.playerVel.AddForce(new Vector3(0f, 1000f, 55f));
        Assert.Equal(0.2f, p.playerVel.velocity.Y, 5);
    }

    [Fact]
    public void Knock_back_sets_flight_and_a_negative_air_time_unless_blocking()
    {
        using var scene = new FightScene();
        var p = scene.Fighter(new Vector3(0f, 5f, 0f));
        scene.Frames(1);
        // Cleared so that the -0.5 below can only come from the hit. A negative value delays the
        // count of time in the air.
        p.sinceGrounded = 0f;
        p.playerVel.velocity = Vector2.Zero;
        p.healthHandler.CallTakeForce(new Vector2(0f, 1000f), ForceMode.Impulse, false, false, 1f);
        Assert.Equal(10f, p.playerVel.velocity.Y, 4);
        Assert.Equal(-0.5f, p.sinceGrounded);
        Assert.Equal(1f, p.healthHandler.flyingFor);

        // A block that has just begun makes CallTakeForce drop the hit completely. TakeForce with
        // its fourth argument true still pushes, 500 / 100 = 5, but leaves flyingFor at 0.
        p.block!.sinceBlock = 0f;
        p.playerVel.velocity = Vector2.Zero;
        p.healthHandler.flyingFor = 0f;
        p.healthHandler.CallTakeForce(new Vector2(500f, 0f), ForceMode.Impulse, false, false, 2f);
        Assert.Equal(Vector2.Zero, p.playerVel.velocity);
        p.healthHandler.TakeForce(new Vector2(500f, 0f), ForceMode.Impulse, false, true, 2f);
        Assert.Equal(5f, p.playerVel.velocity.X, 4);
        Assert.Equal(0f, p.healthHandler.flyingFor);
    }

    [Fact]
    public void A_negative_air_time_decays_towards_zero_and_a_landing_within_a_fifth_of_a_second_of_a_jump_restores_nothing()
    {
        using var scene = new FightScene();
        var p = scene.Fighter(new Vector3(0f, 20f, 0f));
        scene.Frames(1);
        p.sinceGrounded = -0.5f;
        p.isGrounded = false;
        p.wasGroundedLastFrame = false;
        scene.Frames(3);
        // Three frames must bring the value at least 0.05 closer to zero without passing it.
        Assert.InRange(p.sinceGrounded, -0.45f, 0f);

        // The same landing is made twice, 0.1 and 0.3 seconds after a jump, on either side of the
        // 0.2 limit. Only the later one refills the jumps, so the contact at take-off can't hand
        // back the jump just used.
        p.sinceJump = 0.1f;
        p.currentJumps = 0;
        p.TouchGround(Vector3.Zero, Vector3.UnitY, null, null);
        Assert.Equal(0, p.currentJumps);
        p.sinceJump = 0.3f;
        p.TouchGround(Vector3.Zero, Vector3.UnitY, null, null);
        Assert.Equal(p.jumps, p.currentJumps);
    }

    [Fact]
    public void A_wall_contact_right_after_a_jump_is_recorded_but_grants_nothing()
    {
        using var scene = new FightScene();
        var p = scene.Fighter(new Vector3(0f, 20f, 0f), playing: false);
        p.isGrounded = false;
        p.currentJumps = 0;
        p.sinceJump = 0.1f;
        p.TouchWall(new Vector2(-1f, 0f), new Vector3(0.6f, 20f, 0f));
        Assert.Equal(0, p.currentJumps);
        Assert.False(p.isWallGrab);
        // The contact is at x 0.6 and the fighter at x 0, so the distance is stored even though
        // the grab is refused.
        Assert.Equal(0.6f, p.wallDistance, 4);
    }

    /// <summary>
    /// A fall at 20 does nothing, while 30 and 80 raise dust. The scale goes from 0.375 to just
    /// 0.5, so it doesn't grow in step with the speed.
    /// </summary>
    [Theory]
    [InlineData(-20f, false, 0f)]
    [InlineData(-80f, true, 0.5f)]
    [InlineData(-30f, true, 0.375f)]
    public void Hard_landings_raise_dust_and_kick_the_camera(float fall, bool dust, float scale)
    {
        using var scene = new FightScene();
        var shakes = new RecordingMatch().Install();
        var p = scene.Fighter(new Vector3(0f, 20f, 0f), playing: false);
        p.isGrounded = false;
        p.sinceGrounded = 2f;
        p.playerVel.velocity = new Vector2(0f, fall);
        p.TouchGround(new Vector3(0f, 19f, 0f), Vector3.UnitY, null, null);
        Assert.Equal(dust, shakes.Shakes.Count == 1);
        if (dust)
        {
            // The camera kick is the same for both hard landings; only the dust's size depends on
            // the fall.
            Assert.Equal(new Vector2(0f, -1.5f), shakes.Shakes[0]);
            Assert.Equal(scale, p.landParts[0].Transform.LocalScale.X, 4);
        }
    }

    [Theory]
    [InlineData(70f, true)]
    [InlineData(71f, false)]
    public void Contacts_steeper_than_seventy_degrees_are_not_ground(float degrees, bool ground)
    {
        using var scene = new FightScene();
        var p = scene.Fighter(new Vector3(0f, 20f, 0f), playing: false);
        p.isGrounded = false;
        var r = degrees * MathF.PI / 180f;
        // The normal is built from its angle to straight up: 0 degrees gives (0, 1), a flat floor,
        // and 70 gives about (0.94, 0.34). The limit itself still counts as ground.
        var counted = p.GetComponent<CollisionChecker>()!.Check(Vector2.Zero, new Vector2(MathF.Sin(r), MathF.Cos(r)), null, p.Transform);
        Assert.Equal(ground, counted);
        Assert.Equal(ground, p.isGrounded);
    }

    [Fact]
    public void With_the_combat_clock_stopped_the_body_stands_still_and_stores_no_bounce()
    {
        using var scene = new FightScene();
        scene.Floor(0f);
        var match = new RecordingMatch().Install();
        var p = scene.Fighter(new Vector3(0f, Stance, 0f));
        scene.Seconds(1f);
        var at = p.Transform.Position;
        match.gamePaused = true;
        scene.Seconds(2f);
        // Exact equality is meant: even a small drift during the pause would fail.
        Assert.Equal(at, p.Transform.Position);
        Assert.InRange(MathF.Abs(p.playerVel.velocity.Y), 0f, 0.05f);
        match.gamePaused = false;
        scene.Seconds(0.5f);
        // Force gathered during the pause would throw the body off its stance height once the
        // clock runs again.
        Assert.InRange(p.Transform.Position.Y, Stance - 0.05f, Stance + 0.05f);
    }

    /// <summary>
    /// There is no floor in this scene, so the flag isn't the result of a contact; it is simply
    /// left as it was while the body hangs at 20.
    /// </summary>
    [Fact]
    public void A_fighter_that_is_not_playing_keeps_its_grounded_flag_and_does_not_move()
    {
        using var scene = new FightScene();
        var p = scene.Fighter(new Vector3(0f, 20f, 0f), playing: false);
        scene.Seconds(1f);
        Assert.True(p.isGrounded);
        Assert.Equal(20f, p.Transform.Position.Y);
    }

    [Fact]
    public void A_knocked_back_body_that_tunnels_through_a_wall_bounces_on_it()
    {
        using var scene = new FightScene();
        var thin = scene.Block("Thin", new Vector2(3f, 5f), new Vector2(0.2f, 10f));
        _ = thin;
        var p = scene.Fighter(new Vector3(0f, 5f, 0f));
        scene.Frames(1);
        p.healthHandler.flyingFor = 2f;
        var collision = p.GetComponent<PlayerCollision>()!;
        // The last position is put at x 2 and the current one at x 4, on either side of the 0.2
        // wide block at x 3. The body overlaps the block at neither point, so only a check along
        // the path between them can find it.
        collision.lastPos = new Vector2(2f, 5f);
        p.playerVel.velocity = new Vector2(40f, 0f);
        p.playerVel.position = new Vector2(4f, 5f);
        scene.Frames(2);
        Assert.True(collision.isBounce);
        scene.Seconds(0.3f);
        // The body was moving at +40, so a negative speed shows that the bounce turned it round.
        Assert.True(p.playerVel.velocity.X < 0f);
    }
}
