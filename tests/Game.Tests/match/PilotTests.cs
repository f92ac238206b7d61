/*
 * Drives a computer fighter's PlayerAI directly and reads the input it leaves in its fighter's
 * movement and jump. Setup puts the pilot's fighter at x 0 and its target at x 5 on a wide floor.
 * Two tests call MoveToPosition themselves with a chosen distance; the last lets the pilot run by
 * itself on scene frames, with a roster to look opponents up in.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Match;

namespace ArenaDeck.Game.Tests.Match;

public class PilotTests
{
    /// <summary>
    /// The caller owns the returned scene and must dispose it, which the tests do through a using
    /// variable.
    /// </summary>
    private static (ArenaScene Scene, PlayerAI Pilot, Player Self, Player Target) Setup()
    {
        var scene = new ArenaScene();
        var floor = new GameObject("Floor") { Layer = FightLayers.Ground };
        floor.Transform.Position = new Vector3(0f, -0.5f, 0f);
        floor.AddComponent<BoxCollider2D>().Size = new Vector2(200f, 1f);
        var self = scene.Fighter(new Vector3(0f, 1f, 0f), 1);
        self.AI = true;
        var target = scene.Fighter(new Vector3(5f, 1f, 0f), 2);
        var pilot = new GameObject("AI", self.Transform).AddComponent<PlayerAI>();
        scene.Frames(2);
        // Set after two frames have run, so nothing done in those frames can overwrite the values.
        pilot.seeDistance = 10f;
        pilot.target = target;
        return (scene, pilot, self, target);
    }

    [Fact]
    public void Too_close_to_the_target_it_backs_off_then_runs_at_it_after_three_quarters_of_a_combat_second()
    {
        var (scene, pilot, self, target) = Setup();
        using var owner = scene;
        var combat = 0f;
        // The two-second cap ends the loop if the pilot never turns to fight back.
        while (pilot.fightBackTime <= 0f && combat < 2f)
        {
            pilot.MoveToPosition(new Vector3(1f, 0f, 0f), 5f);
            // The target stands to the right, so backing off is -1, even though the waypoint also
            // lies to the right.
            Assert.Equal(-1f, self.movement.moveDirection.X);
            scene.Frames(1);
            // Adds up the game's own delta time, since the limit is counted in it; the range below
            // leaves room for the frame that crosses 0.75.
            combat += TimeHandler.deltaTime;
        }

        Assert.InRange(combat, 0.74f, 0.8f);
        Assert.Equal(pilot.fightBackDuration, pilot.fightBackTime);
        Assert.Equal(1, pilot.fightBackSide);
        pilot.PanicMove();
        Assert.Equal(1f, self.movement.moveDirection.X);

        // Far enough away, the counter is cleared and it walks to the waypoint.
        pilot.MoveToPosition(new Vector3(1f, 0f, 0f), 12f);
        Assert.Equal(0f, pilot.playerAggressiveCounter);
        Assert.Equal(1f, self.movement.moveDirection.X);
        _ = target;
    }

    [Fact]
    public void A_waypoint_straight_above_stops_it_and_makes_it_jump()
    {
        var (scene, pilot, self, _) = Setup();
        using var owner = scene;
        // Gives the fighter time to drop from its start height and settle, so the jump begins from
        // the floor.
        scene.Seconds(1f);
        var jumps = self.jump.JumpCount;
        // A jump sets this back to 0, as checked below, so it needs a value other than 0
        // beforehand.
        pilot.jumpCoolDown = 1f;
        pilot.MoveToPosition(new Vector3(0.1f, 1f, 0f), 20f);
        Assert.Equal(0f, self.movement.moveDirection.X);
        Assert.Equal(jumps + 1, self.jump.JumpCount);
        Assert.Equal(0f, pilot.jumpCoolDown);
    }

    [Fact]
    public void A_stunned_pilot_keeps_its_last_input_and_a_lone_pilot_stands()
    {
        var (scene, pilot, self, target) = Setup();
        using var owner = scene;
        var roster = new GameObject("PlayerManager").AddComponent<PlayerManager>();
        PlayerManager.RegisterPlayer(self);
        PlayerManager.RegisterPlayer(target);
        pilot.EnableMovement(true);
        self.movement.moveDirection = new Vector3(1f, 0f, 0f);
        self.isStunned = true;
        // Ten frames of stun must neither change the input set by hand nor start a shot.
        scene.Frames(10);
        Assert.Equal(1f, self.movement.moveDirection.X);
        Assert.False(pilot.isShooting);

        self.isStunned = false;
        // With its one opponent dead, the pilot has nobody to go for and its input must drop to
        // zero.
        target.dead = true;
        scene.Frames(2);
        Assert.Equal(0f, self.movement.moveDirection.X);
        _ = roster;
    }
}
