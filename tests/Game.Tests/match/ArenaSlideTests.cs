/*
 * Follows one arena through its life: blocks are sorted and given physics on creation, slide in
 * from the right one after another, and slide out to the left. Positions, body types and event
 * times are read while the scene is stepped by hand. The map's block list and its original
 * positions run in parallel, so one index serves both.
 */
using System.Numerics;
using ArenaDeck.Engine.Physics;
using ArenaDeck.Game.Match;

namespace ArenaDeck.Game.Tests.Match;

public class ArenaSlideTests
{
    /// <summary>
    /// The blocks are deliberately not in x order, so that sorting shows. The saw is told apart by
    /// its name, "note" has no collider, and "drop" carries the hazard that keeps it from being
    /// freed.
    /// </summary>
    private const string Arena = """
        {
          "name": "slide",
          "spawnPoints": [[-6, 0], [6, 0], [-2, 3], [2, 3]],
          "blocks": [
            { "name": "floor", "position": [0, -2], "size": [20, 1] },
            { "name": "crate", "position": [-4, -1], "size": [1, 1], "body": "dynamic" },
            { "name": "bigsawblade", "position": [4, 2], "size": [1, 1], "body": "kinematic" },
            { "name": "drop", "position": [8, 2], "size": [3, 0.5], "body": "kinematic" },
            { "name": "note", "position": [-9, 5], "collider": false }
          ],
          "hazards": [ { "type": "DropPlatform", "on": "drop" } ]
        }
        """;

    [Fact]
    public void Creation_sorts_blocks_by_x_and_keeps_saws_and_markers_out_of_the_loose_blocks()
    {
        using var scene = new ArenaScene();
        var map = scene.Arena(Arena);
        // Ordered by x this is -4, 0, 4, 8. The marker "note" is missing, and the floor is missing
        // from the loose blocks below because it has no body.
        Assert.Equal(["crate", "floor", "bigsawblade", "drop"], map.objectListToTween.Select(t => t.Name));
        Assert.Equal(["crate", "drop"], map.physicBlocks.Select(b => b.Name));
        Assert.All(map.physicBlocks, b => Assert.InRange(b.Mass, 20000f, 39999f));
        Assert.All(map.physicBlocks, b => Assert.Equal(0.2f, b.LinearDrag));
        var saw = map.objectListToTween.Single(t => t.Name == "bigsawblade").GetComponent<Rigidbody2D>()!;
        // Loose blocks are given a drag of 0.2; a different value on the saw shows that it was
        // passed over.
        Assert.NotEqual(0.2f, saw.LinearDrag);
        Assert.Equal(RigidbodyType2D.Kinematic, saw.BodyType);
        Assert.All(map.objectListToTween, t => Assert.Equal("Block", t.GameObject.Tag));
        Assert.Equal(4, map.listSpawnPositions.Count);
    }

    [Fact]
    public void Slide_in_staggers_blocks_keeps_bodies_kinematic_then_frees_all_but_drop_platforms()
    {
        using var scene = new ArenaScene();
        var map = scene.Arena(Arena);
        // Copied before the slide so that the comparisons rest on fixed values.
        var originals = map.originalPositions.ToArray();
        var started = new float?[originals.Length];
        float? done = null;
        map.onDoneTweenShowEvent.AddListener(() => done = scene.Runtime.Time.Time);
        var t0 = scene.Runtime.Time.Time;
        map.ShowMap();
        // ShowMap shifts the blocks at once, before a frame has run, so they are never drawn in
        // place first.
        for (var i = 0; i < originals.Length; i++)
        {
            Assert.Equal(originals[i] + MapTweener.SlideOffset, map.objectListToTween[i].Transform.Position);
        }

        // The step is far shorter than the 0.025 s between blocks; at a normal frame length
        // several blocks would seem to start together.
        const float frame = 0.002f;
        // The two-second limit ends the loop if the event never comes, and the read of done below
        // then fails the test.
        while (done == null && scene.Runtime.Time.Time - t0 < 2f)
        {
            Assert.All(map.physicBlocks, b => Assert.Equal(RigidbodyType2D.Kinematic, b.BodyType));
            scene.Frames(1, frame);
            for (var i = 0; i < originals.Length; i++)
            {
                // A block counts as started once it is more than 0.001 to the left of its shifted
                // place, 50 units right of the original. The null check keeps only the first such
                // time.
                if (started[i] == null && map.objectListToTween[i].Transform.Position.X < originals[i].X + 50f - 0.001f)
                {
                    started[i] = scene.Runtime.Time.Time - t0;
                }
            }
        }

        // Blocks start 0.025 s apart in list order; the event comes 0.25 s after the last start.
        for (var i = 1; i < originals.Length; i++)
        {
            Assert.InRange(started[i]!.Value - started[i - 1]!.Value, 0.025f - frame, 0.025f + (2 * frame));
        }

        // Four blocks have three gaps between them, so the event is due at 3 * 0.025 + 0.25 =
        // 0.325 s, with a few frames allowed for stepping.
        Assert.InRange(done!.Value - t0, (0.025f * 3) + 0.25f - frame, (0.025f * 3) + 0.25f + (6 * frame));
        for (var i = 0; i < originals.Length; i++)
        {
            Assert.True(Vector3.Distance(originals[i], map.objectListToTween[i].Transform.Position) < 0.02f, map.objectListToTween[i].Name);
        }

        Assert.Equal(RigidbodyType2D.Dynamic, map.physicBlocks.Single(b => b.Name == "crate").BodyType);
        // The crate is released to fall freely, but the drop platform must stay kinematic until
        // its hazard takes over.
        Assert.Equal(RigidbodyType2D.Kinematic, map.physicBlocks.Single(b => b.Name == "drop").BodyType);
    }

    [Fact]
    public void Slide_out_leaves_fifty_units_left_and_raises_its_done_event_once()
    {
        using var scene = new ArenaScene();
        var map = scene.Arena(Arena);
        map.ShowMap();
        // One second is well past the 0.325 s slide, so the positions taken below are those of
        // blocks at rest.
        scene.Seconds(1f);
        var hidden = 0;
        // Clearing the listeners leaves only the counter to run when the slide ends. The next test
        // leaves them in place and sees the map destroyed.
        map.onDoneTweenHideEvent.RemoveAllListeners();
        map.onDoneTweenHideEvent.AddListener(() => hidden++);
        var before = map.objectListToTween.Select(t => t.Transform.Position).ToArray();
        map.HideMap();
        // Bodies turn kinematic as soon as the slide out begins, so physics cannot pull them off
        // their path and the exact offset below holds.
        Assert.All(map.physicBlocks, b => Assert.Equal(RigidbodyType2D.Kinematic, b.BodyType));
        scene.Seconds(1f);
        Assert.Equal(1, hidden);
        for (var i = 0; i < before.Length; i++)
        {
            Assert.True(Vector3.Distance(before[i] - MapTweener.SlideOffset, map.objectListToTween[i].Transform.Position) < 1e-3f);
        }
    }

    [Fact]
    public void An_arena_without_blocks_slides_in_time_tween_and_outside_a_match_destroys_itself_after_the_slide_out()
    {
        using var scene = new ArenaScene();
        var map = scene.Arena("""
            { "name": "bare", "spawnPoints": [[0,0],[1,0],[2,0],[3,0]],
              "blocks": [ { "name": "floor", "position": [0, -2], "size": [20, 1] } ] }
            """);
        // The arena is built with a floor and emptied afterwards to reach the case without blocks.
        // Both lists are cleared because they are read by the same index.
        map.objectListToTween.Clear();
        map.originalPositions.Clear();
        float? done = null;
        map.onDoneTweenShowEvent.AddListener(() => done = scene.Runtime.Time.Time);
        var t0 = scene.Runtime.Time.Time;
        map.ShowMap();
        scene.Seconds(0.5f, 0.005f);
        // With nothing to stagger, the event still waits the closing 0.25 s; the margins are about
        // one frame before and two after.
        Assert.InRange(done!.Value - t0, 0.25f - 0.005f, 0.25f + 0.011f);
        map.HideMap();
        scene.Seconds(0.5f);
        Assert.False(map.IsAlive);
    }
}
