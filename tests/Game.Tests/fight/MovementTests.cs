/*
 * Tests how a fighter moves and aims: walking force, drag under stun, the choice of target,
 * straight and lobbed aim, the simulated arc and the ice storm's slow. Most tests spawn fighters
 * in a FightScene, hand one a gun through GiveGun and step a few frames so that the movement
 * component picks a target and writes aimDirection. The walking test instead calls Move directly,
 * and the arc test drives ProjectilePosition on its own.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Tests.Fight;

public sealed class MovementTests
{
    /// <summary>
    /// Results are counted in units of one full walking step. Mass 100 and 250 gain the same speed,
    /// in the air only 0.3 of the push remains, and a stun removes it. Pressing up adds nothing,
    /// while pressing down pushes with double strength.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, true, false, 100f, 1f, 0f)]
    [InlineData(1f, 0f, true, false, 250f, 1f, 0f)]
    [InlineData(1f, 0f, false, false, 100f, 0.3f, 0f)]
    [InlineData(-1f, 0f, true, true, 100f, 0f, 0f)]
    [InlineData(0f, 1f, true, false, 100f, 0f, 0f)]
    [InlineData(0f, -1f, true, false, 100f, 0f, -2f)]
    public void Walking_force_per_step(float x, float y, bool grounded, bool stunned, float mass, float expectX, float expectY)
    {
        using var scene = new FightScene();
        var p = scene.Fighter(new Vector3(0f, 50f, 0f), playing: false);
        scene.Frames(1);
        p.playerVel.mass = mass;
        p.isGrounded = grounded;
        p.isStunned = stunned;
        // The first frame may have set the fighter moving, so speed is cleared here. No frame runs
        // after Move, so the result holds its push alone.
        p.playerVel.velocity = Vector2.Zero;
        p.movement.Move(new Vector2(x, y));
        var unit = p.movement.force * 0.85f * 0.01f * 0.02f;
        Assert.Equal(expectX * unit, p.playerVel.velocity.X, 6);
        Assert.Equal(expectY * unit, p.playerVel.velocity.Y, 6);
    }

    [Fact]
    public void A_stunned_fighter_still_feels_the_drag()
    {
        using var scene = new FightScene();
        var p = scene.Fighter(new Vector3(0f, 50f, 0f));
        scene.Frames(1);
        p.stunHandler.AddStun(3f);
        p.playerVel.velocity = new Vector2(10f, 0f);
        // The walking input points along the velocity, so the loss of speed below shows that drag
        // acts while the stun is on.
        p.movement.moveDirection = new Vector3(1f, 0f, 0f);
        scene.Frames(3);
        Assert.InRange(p.playerVel.velocity.X, 0.1f, 9.99f);
    }

    [Fact]
    public void Aiming_without_a_gun_or_with_an_unknown_aim_style_never_throws()
    {
        using var scene = new FightScene();
        var human = scene.Fighter(new Vector3(0f, 5f, 0f));
        var foe = scene.Fighter(new Vector3(4f, 5f, 0f), id: 1);
        scene.Frames(3);
        // C# lets an enum hold any number by cast, so aiming has to cope with a style it has no
        // case for.
        var gun = GiveGun(human, (ShootType)7);
        scene.Frames(3);
        gun.shootType = ShootType.None;
        scene.Frames(3);
        // The frames are stepped without an exception check of their own, so the log is searched
        // for a line reporting one.
        Assert.DoesNotContain(scene.Test.Log.Lines, l => l.Contains("threw", StringComparison.Ordinal));
        Assert.Equal(Vector3.Zero, human.movement.aimDirection);
        // A missing aim does not stop the search for a target: the opponent is still picked.
        Assert.Same(foe.Transform, human.movement.target);
    }

    [Fact]
    public void The_human_aims_straight_at_the_nearest_opponent_and_a_target_on_the_fighter_gives_no_aim()
    {
        using var scene = new FightScene();
        var human = scene.Fighter(new Vector3(0f, 5f, 0f));
        scene.Fighter(new Vector3(-9f, 5f, 0f), id: 1);
        var near = scene.Fighter(new Vector3(3f, 9f, 0f), id: 2);
        GiveGun(human, ShootType.Straight);
        scene.Frames(3);
        Assert.Same(near.Transform, human.movement.target);
        // The offset to the nearer opponent is (3, 4) with length 5, hence (0.6, 0.8). It is
        // measured from the body, not from the muzzle one unit to the right.
        Assert.Equal(0.6f, human.movement.aimDirection.X, 3);
        Assert.Equal(0.8f, human.movement.aimDirection.Y, 3);

        human.isPlaying = false;
        var ghost = new GameObject("OnTop").Transform;
        // Target and fighter coincide, so the offset has zero length. Normalising it would give
        // NaN, and the aim must be zero instead.
        ghost.Position = human.Transform.Position;
        human.AI = true;
        human.movement.target = ghost;
        scene.Frames(1);
        Assert.Equal(Vector3.Zero, human.movement.aimDirection);
    }

    [Fact]
    public void The_lob_search_picks_the_raised_direction_whose_arc_passes_closest()
    {
        using var scene = new FightScene();
        var shooter = scene.Fighter(new Vector3(0f, 5f, 0f));
        shooter.AI = true;
        var target = new GameObject("Target").Transform;
        target.Position = new Vector3(4f, 5f, 0f);
        GiveGun(shooter, ShootType.Curve);
        shooter.movement.target = target;
        scene.Frames(3);

        var aim = shooter.movement.aimDirection;
        Assert.True(aim.Y > 0f, "a lob aims upwards");
        var best = Enumerable.Range(0, 10).Select(i => shooter.movement.LobCandidate(i)!).ToList();
        // The smallest distance wins, and a tie goes to the lower index. The test recomputes the
        // choice from all ten candidates and compares it with the aim in use.
        var winner = best.OrderBy(c => c.bestDistance).ThenBy(c => best.IndexOf(c)).First();
        Assert.Equal(winner.aimDir, aim);
        Assert.All(best, c => Assert.Equal(ProjectilePosition.Steps, c.positions.Count));
    }

    [Fact]
    public void The_arc_simulation_steps_by_the_combat_frame_delta()
    {
        using var scene = new FightScene();
        // One frame is stepped so that TimeHandler.deltaTime holds the value the simulation will
        // use.
        scene.Frames(1);
        var lob = new ProjectilePosition(new Vector3(1f, 1f, 0f), 50f, 100f);
        lob.GenerateAllPositionsAndGetBestResult(Vector3.Zero, new Vector3(100f, 0f, 0f));
        var dt = TimeHandler.deltaTime;
        // Gravity is taken off the velocity before the position moves, so even the first point
        // already includes one step of fall.
        var v = (Vector3.Normalize(new Vector3(1f, 1f, 0f)) * 50f) - new Vector3(0f, 100f * dt, 0f);
        Assert.Equal(v * dt, lob.positions[0]);
        // Before any simulation the distance is 9999, so any nearer pass replaces it.
        Assert.Equal(9999f, new ProjectilePosition(Vector3.UnitX, 1f, 1f).bestDistance);
    }

    /// <summary>
    /// The second storm starts 1.5 seconds into the first. The end of the first sets slowAmount
    /// back to 1 without regard to the second, so by 3.1 seconds the slow is gone. The health lost
    /// by then is 30.
    /// </summary>
    [Fact]
    public void A_second_ice_storm_is_cut_short_by_the_first_ones_end()
    {
        using var scene = new FightScene();
        var p = scene.Fighter(new Vector3(0f, 5f, 0f));
        scene.Frames(1);
        p.IceStorm();
        scene.Seconds(1.5f);
        p.IceStorm();
        Assert.Equal(0.5f, p.movement.slowAmount);
        scene.Seconds(1.6f);
        Assert.Equal(1f, p.movement.slowAmount);
        Assert.Equal(p.maxHealth - 30f, p.health, 3);
    }

    /// <summary>
    /// Needs a fighter that has its holding part. No frame runs in here, so the caller must step
    /// some before the aim reflects the gun.
    /// </summary>
    private static Gun GiveGun(Player p, ShootType type)
    {
        var item = new GameObject("Gun");
        var holdable = item.AddComponent<Holdable>();
        holdable.holder = p;
        var gun = item.AddComponent<Gun>();
        gun.shootType = type;
        var muzzle = new GameObject("Muzzle", item.Transform);
        // The world position is set after parenting, so it does not matter where the gun object
        // itself lies.
        muzzle.Transform.Position = p.Transform.Position + new Vector3(1f, 0f, 0f);
        gun.shootPosition = muzzle.Transform;
        p.holding!.holdable = holdable;
        return gun;
    }
}
