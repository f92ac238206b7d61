/*
 * Checks PlayerManager, the list of fighters in a match: lookups by id and life, sight and aiming,
 * the switches that act on all fighters, and the respawn. Setup builds a scene with a roster in
 * it, and Add makes a fighter and registers it; a fighter made by the scene alone stays unknown to
 * the roster. Wall adds ground blocks for the sight tests. PlayerManager.Instance and
 * MatchServices.Roster must lead to the same roster while it lives.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Match;

namespace ArenaDeck.Game.Tests.Match;

public class RosterTests
{
    private static (ArenaScene Scene, PlayerManager Roster) Setup()
    {
        var scene = new ArenaScene();
        var roster = new GameObject("PlayerManager").AddComponent<PlayerManager>();
        return (scene, roster);
    }

    /// <summary>
    /// Registration goes through the static method, so a roster must exist before the first fighter
    /// is added.
    /// </summary>
    private static Player Add(ArenaScene scene, Vector3 at, int id, bool ai)
    {
        var p = scene.Fighter(at, id);
        p.AI = ai;
        PlayerManager.RegisterPlayer(p);
        return p;
    }

    /// <summary>
    /// Placed on the ground layer, as this is what blocks sight; the position is the centre of the
    /// block.
    /// </summary>
    private static void Wall(Vector2 at, Vector2 size)
    {
        var go = new GameObject("wall") { Layer = FightLayers.Ground };
        go.Transform.Position = new Vector3(at, 0f);
        go.AddComponent<BoxCollider2D>().Size = size;
    }

    [Fact]
    public void Queries_by_id_and_life()
    {
        var (scene, roster) = Setup();
        using var owner = scene;
        var human = Add(scene, new Vector3(0f, 5f, 0f), 0, false);
        var a = Add(scene, new Vector3(4f, 5f, 0f), 1, true);
        var b = Add(scene, new Vector3(8f, 5f, 0f), 2, true);
        Assert.Same(a, roster.GetPlayerWithID(1));
        // An unknown id gives null from the single lookup and an empty list from the plural one.
        Assert.Null(roster.GetPlayerWithID(7));
        Assert.Empty(roster.GetPlayersInID(7));
        // The flag asks for living fighters only; with false the dead are listed too.
        Assert.Equal([a, b], roster.GetPlayersNotInID(0, true));
        a.dead = true;
        Assert.Equal([b], roster.GetPlayersNotInID(0, true));
        Assert.Equal([a, b], roster.GetPlayersNotInID(0, false));
        Assert.False(roster.IsAllAIDie());
        // The human and one computer fighter still live, so two survive.
        Assert.False(roster.IsMaxOneSurvive());
        b.dead = true;
        Assert.True(roster.IsAllAIDie());
        Assert.True(roster.IsMaxOneSurvive());
        human.dead = true;
        // Nobody is left alive, which also counts as at most one survivor.
        Assert.True(roster.IsMaxOneSurvive());
        Assert.Null(roster.GetRandomPlayerToAim(0, false));
    }

    [Fact]
    public void Sight_is_blocked_by_walls_only_and_the_closest_visible_opponent_is_aimed_at()
    {
        var (scene, roster) = Setup();
        using var owner = scene;
        var human = Add(scene, new Vector3(0f, 5f, 0f), 0, false);
        var behindWall = Add(scene, new Vector3(-5f, 5f, 0f), 1, true);
        var far = Add(scene, new Vector3(9f, 5f, 0f), 2, true);
        var between = Add(scene, new Vector3(4.5f, 5f, 0f), 3, true);
        // Spans x -3 to -2, between the viewer at 0 and the fighter at -5, and is tall enough that
        // the line at y 5 cannot pass.
        Wall(new Vector2(-2.5f, 5f), new Vector2(1f, 6f));
        scene.Frames(2);
        var from = new Vector2(0f, 5f);

        var blocked = roster.CanSeePlayer(from, behindWall);
        Assert.False(blocked.canSee);
        // About 2, the distance to the near face of the wall and not the 5 to the fighter behind
        // it.
        Assert.InRange(blocked.distance, 1.5f, 2.5f);

        // A fighter standing between two others never blocks the sight.
        Assert.True(roster.CanSeePlayer(from, far).canSee);
        Assert.False(roster.CanSeePlayer(from, null).canSee);

        Assert.Same(between, roster.GetClosestPlayerToAim(new Vector3(from, 0f), 0, true));
        between.dead = true;
        // Without the need for sight the nearest wins, 5 units through the wall against 9 in the
        // open. With sight required, the next check gives the one at 9.
        Assert.Same(behindWall, roster.GetClosestPlayerToAim(new Vector3(from, 0f), 0, false));
        Assert.Same(far, roster.GetClosestPlayerToAim(new Vector3(from, 0f), 0, true));
        far.dead = true;
        Assert.Null(roster.GetClosestPlayerToAim(new Vector3(from, 0f), 0, true));
        _ = human;
    }

    [Fact]
    public void The_fight_asks_the_match_roster_and_a_runtime_without_one_knows_no_fighter()
    {
        var (scene, roster) = Setup();
        using var owner = scene;
        Add(scene, new Vector3(0f, 5f, 0f), 0, false);
        var hidden = Add(scene, new Vector3(-5f, 5f, 0f), 1, true);
        // Left unregistered on purpose: at 3 units it is nearer than the hidden fighter at 5, so a
        // search that knew of it would return it below.
        var stranger = scene.Fighter(new Vector3(3f, 5f, 0f), 2);
        Wall(new Vector2(-2.5f, 5f), new Vector2(1f, 6f));
        scene.Frames(2);
        var from = new Vector3(0f, 5f, 0f);

        // One roster whichever door: a fighter nobody registered is not in the match, and sight counts for the fight too.
        Assert.Same(roster, PlayerManager.Instance);
        Assert.Same(roster, MatchServices.Roster);
        Assert.Null(MatchServices.Roster.GetPlayerWithID(stranger.playerID));
        Assert.Null(MatchServices.Roster.GetClosestPlayerToAim(from, 0, true));
        Assert.Same(hidden, MatchServices.Roster.GetClosestPlayerToAim(from, 0, false));

        // A frame passes after the call so that the removal has taken effect before the checks.
        scene.Runtime.Destroy(roster.GameObject);
        scene.Frames(1);
        Assert.Null(PlayerManager.Instance);
        // The service still answers once the roster is gone: lookups give null, so the fight can
        // ask without checking for a roster first.
        Assert.Null(MatchServices.Roster.GetClosestPlayerToAim(from, 0, false));
        Assert.Null(MatchServices.Roster.GetPlayerWithID(0));
    }

    [Theory]
    [InlineData(10, 3f)]
    [InlineData(11, 2f)]
    [InlineData(40, 0.5f)]
    [InlineData(41, 0f)]
    public void The_aim_offset_follows_the_stage(int stage, float offset)
    {
        var (scene, roster) = Setup();
        using var owner = scene;
        var p = Add(scene, new Vector3(0f, 5f, 0f), 0, false);
        roster.SetPlayerRealTargetBasedOnStage(stage);
        // The aim point sits one unit further out than the stage's offset: stage 10 gives 3, so
        // local X is 4, and stage 41 leaves just the 1.
        Assert.Equal(offset + 1f, p.targetToShoot!.LocalPosition.X);
    }

    [Fact]
    public void Switches_set_every_fighter_and_remember_the_last_value()
    {
        var (scene, roster) = Setup();
        using var owner = scene;
        var a = Add(scene, new Vector3(0f, 5f, 0f), 0, false);
        roster.SetPlayersKinematic(true, 0);
        roster.SetPlayersSimulated(false, 0);
        Assert.True(a.playerVel.isKinematic);
        Assert.False(a.playerVel.simulated);
        // Switching the simulation off also clears the remembered state, and SetPlayersPlaying
        // sets it again.
        Assert.False(roster.playersShouldBeActive);
        roster.SetPlayersPlaying(true, 0);
        Assert.True(roster.playersShouldBeActive);
        var late = Add(scene, new Vector3(3f, 5f, 0f), 1, true);
        late.isPlaying = false;
        // This fighter joins after the switch and must take on the remembered value, while the one
        // before it has been set to not playing by hand.
        PlayerManager.RegisterPlayer(scene.Fighter(new Vector3(6f, 5f, 0f), 2));
        Assert.True(roster.players[^1].isPlaying);
        roster.SetPlayerCanTakeDamage(false);
        Assert.All(roster.players, p => Assert.False(p.healthHandler.canTakeDamage));
        roster.SetPlayersCollider(false);
        Assert.All(roster.players, p => Assert.False(p.mainCol!.Enabled));
    }

    [Fact]
    public void A_respawn_blinks_to_the_point_and_revives_at_once()
    {
        var (scene, roster) = Setup();
        using var owner = scene;
        var p = Add(scene, new Vector3(0f, 5f, 0f), 0, false);
        // Twice the full health, so the hit is lethal.
        p.healthHandler.TakeDamage(Vector2.Zero, p.maxHealth * 2f, null, false);
        scene.Frames(2);
        Assert.True(p.dead);
        roster.MoveOnePlayerAndRespawn(0, new Vector3(3f, 4f, 0f));
        // These four are checked with no frame in between, so the move, the play state, the
        // physics and the collider must be restored within the call itself. The dead flag is read
        // after three seconds.
        Assert.Equal(new Vector3(3f, 4f, 0f), p.Transform.Position);
        Assert.True(p.isPlaying);
        Assert.True(p.playerVel.simulated);
        Assert.True(p.mainCol!.Enabled);
        scene.Seconds(3f);
        Assert.False(p.dead);
    }
}
