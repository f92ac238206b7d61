/*
 * Covers the way computer fighters find their path, from the bare grid rule up to whole arenas.
 * GridScan.Walkable is tried on a small hand-made grid, then MatchNavigation is given an arena
 * with UseArena and asked for paths between points. UseArena has to come before FindPath or Scan,
 * as it tells the navigation which arena to work on. The rest checks the time of a rescan and the
 * block chance by distance.
 */
using System.Diagnostics;
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Match;

namespace ArenaDeck.Game.Tests.Match;

// One test times a rescan in real time.
[Collection(WallClock.Name)]
public class NavigationTests
{
    [Fact]
    public void Walkable_nodes_need_a_floor_below_and_short_gaps_are_bridged()
    {
        // 10 x 6 grid, row 0 at the bottom: floor under x 0-2 and x 6-9, nothing under x 3-5 (a pit).
        const int w = 10, d = 6;
        // Nodes are indexed x + row * w, so 4 + w is column 4 in row 1.
        var solid = new bool[w * d];
        foreach (var x in new[] { 0, 1, 2, 6, 7, 8, 9 })
        {
            solid[x] = true;
        }

        var walk = new bool[w * d];
        GridScan.Walkable(solid, w, d, jumpSpan: 3, walk);
        // Row 0 is the floor itself, so it is solid and not walkable; the node above it is.
        Assert.False(walk[0]);
        Assert.True(walk[0 + w]);
        Assert.True(walk[4 + w]); // the three-node pit is bridged
        GridScan.Walkable(solid, w, d, jumpSpan: 2, walk);
        Assert.False(walk[4 + w]); // too wide to jump
        Assert.True(walk[9 + (3 * w)]);
        Assert.False(walk[9 + (4 * w)]); // above the band, with no platform to climb to
        Assert.False(walk[4 + (4 * w)]);
    }

    /// <summary>
    /// The floor's top is at y -5.5. The wall and the shelf both reach -2.5, three units above it,
    /// while the tower reaches 1.5, seven units above it.
    /// </summary>
    private const string WallArena = """
        {
          "name": "wall",
          "grid": { "center": [0, 0], "width": 60, "depth": 30, "nodeSize": 0.5 },
          "spawnPoints": [[-8, -4], [8, -4], [-6, -4], [6, -4]],
          "blocks": [
            { "name": "floor", "position": [0, -6], "size": [30, 1] },
            { "name": "wall", "position": [0, -4], "size": [1, 3] },
            { "name": "shelf", "position": [8, -2.75], "size": [4, 0.5] },
            { "name": "tower", "position": [-12, -2], "size": [2, 7] }
          ]
        }
        """;

    [Fact]
    public void Paths_go_over_walls_and_climb_straight_up_to_higher_platforms()
    {
        using var scene = new ArenaScene();
        var arena = scene.Arena(WallArena);
        var nav = new GameObject("PathFinder").AddComponent<MatchNavigation>();
        nav.UseArena(arena.GameObject);
        var path = new List<Vector2>();

        Assert.True(nav.FindPath(new Vector2(-8f, -5f), new Vector2(8f, -5f), path));
        Assert.True(path.Max(p => p.Y) > -2.5f, "the path crosses above the wall top");
        // The wall fills x -0.5 to 0.5 up to y -2.5, so a waypoint in there would lead through it.
        Assert.DoesNotContain(path, p => MathF.Abs(p.X) < 0.5f && p.Y < -2.5f);

        Assert.True(nav.FindPath(new Vector2(-8f, -5f), new Vector2(8f, -1.75f), path));
        // Pairs each waypoint with the next and asks the pilot's own rule about the step, so that
        // the path holds a step the pilot will take as a jump.
        var climbs = path.Zip(path.Skip(1)).Count(s => PilotRules.WaypointAbove(s.Second.X - s.First.X, s.Second.Y - s.First.Y));
        Assert.True(climbs > 0, "some step of the path is a jump straight up");

        // A tower taller than a jump has no path onto it.
        Assert.False(nav.FindPath(new Vector2(-8f, -5f), new Vector2(-12f, 2f), path));
    }

    [Fact]
    public void Every_spawn_point_of_every_arena_reaches_every_other_along_the_path_grid()
    {
        var catalogue = ArenaCatalogue.Load(FightTestRuntime.ContentRoot);
        foreach (var data in catalogue.Arenas.Append(catalogue.Tutorial))
        {
            // A fresh scene for each arena keeps the blocks of one out of the next one's grid.
            using var scene = new ArenaScene();
            var arena = scene.ContentArena(data.name);
            var nav = new GameObject("PathFinder").AddComponent<MatchNavigation>();
            nav.UseArena(arena.GameObject);
            var path = new List<Vector2>();
            foreach (var a in data.spawnPoints)
            {
                // Pairs are tried both ways, because a drop that is easy to go down may have no
                // way back up.
                foreach (var b in data.spawnPoints.Where(b => b != a))
                {
                    Assert.True(nav.FindPath(a, b, path), $"{data.name}: no path from {a} to {b}");
                }
            }
        }
    }

    [Fact]
    public void A_rescan_of_a_content_arena_takes_a_few_milliseconds_at_most()
    {
        using var scene = new ArenaScene();
        var nav = new GameObject("PathFinder").AddComponent<MatchNavigation>();
        var times = new List<double>();
        foreach (var name in new[] { "crossroads", "quarry", "gallows" })
        {
            var arena = scene.ContentArena(name);
            // Done outside the stopwatch, so the times cover Scan alone.
            nav.UseArena(arena.GameObject);
            for (var i = 0; i < 20; i++)
            {
                var sw = Stopwatch.StartNew();
                nav.Scan();
                times.Add(sw.Elapsed.TotalMilliseconds);
            }

            // The old arena goes and a frame passes before the next is built, so its blocks do not
            // count in the next scans.
            arena.GameObject.Destroy();
            scene.Frames(1);
        }

        times.Sort();
        // The middle of 60 sorted times is used, so a slow first scan or a short pause of the
        // machine does not fail the test.
        Assert.True(times[times.Count / 2] < 3.0, $"median rescan {times[times.Count / 2]:0.000} ms");
    }

    /// <summary>
    /// The rows fit 1 / distance held between 0.01 and 1: 5 gives 0.2, while 200 would give 0.005
    /// and is raised to 0.01. Distance zero gives 1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f)]
    [InlineData(5f, 0.2f)]
    [InlineData(200f, 0.01f)]
    [InlineData(0f, 1f)]
    [InlineData(1000f, 0.01f)]
    public void Block_chance_by_distance(float distance, float chance) =>
        Assert.Equal(chance, PilotRules.BlockChance(distance), 5);
}
