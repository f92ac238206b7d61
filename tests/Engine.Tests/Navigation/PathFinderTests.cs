/*
 * Checks the path finder on small drawn maps, on random grids and for allocations. A test draws a
 * map, runs a query into the shared list and then compares either the exact nodes or, where
 * several routes may tie, the validity and total cost of the path. AssertWalkable judges the steps
 * and ReferenceCost supplies the cheapest cost from a separate search, so a path has to satisfy
 * both. The helpers take the floor of a coordinate as its node index, which holds only for maps
 * with unit nodes starting at (0, 0), as GridMap builds them.
 */
using System.Numerics;
using ArenaDeck.Engine.Navigation;

namespace ArenaDeck.Engine.Tests.Navigation;

public sealed class PathFinderTests
{
    private readonly PathFinder _finder = new();
    /// <summary>
    /// Starts with a junk point, so a query that fails to clear the list shows up, even when it
    /// finds no path.
    /// </summary>
    private readonly List<Vector2> _path = new() { new Vector2(-99, -99) };

    /// <summary>
    /// Floor comes before the cast because a cast alone rounds towards zero and would turn -0.5
    /// into node 0 instead of -1.
    /// </summary>
    private static string Nodes(IEnumerable<Vector2> path) =>
        string.Join(" ", path.Select(p => $"{(int)MathF.Floor(p.X)},{(int)MathF.Floor(p.Y)}"));

    /// <summary>
    /// With unit nodes a straight step adds 1 and a diagonal one √2, the same prices ReferenceCost
    /// uses. A path of one node costs 0.
    /// </summary>
    private static float Cost(IReadOnlyList<Vector2> path)
    {
        float cost = 0;
        for (int i = 1; i < path.Count; i++)
        {
            cost += Vector2.Distance(path[i - 1], path[i]);
        }
        return cost;
    }

    // Every step moves to one of the eight neighbours, onto a walkable node, and never cuts a blocked corner.
    private static void AssertWalkable(GridMap map, IReadOnlyList<Vector2> path)
    {
        for (int i = 0; i < path.Count; i++)
        {
            int x = (int)MathF.Floor(path[i].X), y = (int)MathF.Floor(path[i].Y);
            Assert.False(map.Blocked(x, y), $"step {i} at {x},{y} is blocked");
            // The path must hold exact node centres, not just points somewhere inside the right
            // nodes.
            Assert.Equal(map.Graph.NodeCenter(x, y), path[i]);
            if (i == 0)
            {
                continue;
            }
            int px = (int)MathF.Floor(path[i - 1].X), py = (int)MathF.Floor(path[i - 1].Y);
            Assert.InRange(Math.Abs(x - px), 0, 1);
            Assert.InRange(Math.Abs(y - py), 0, 1);
            // The two range checks also let a repeated node through, so standing still is ruled
            // out here.
            Assert.False(x == px && y == py);
            if (x != px && y != py)
            {
                // A diagonal from (0, 0) to (1, 1) passes between (1, 0) and (0, 1), and both must
                // be open.
                Assert.False(map.Blocked(x, py) || map.Blocked(px, y), $"step {i} cuts a corner");
            }
        }
    }

    // Plain Dijkstra with the same moves, as an independent judge of the cheapest cost.
    private static float? ReferenceCost(GridMap map, int sx, int sy, int ex, int ey)
    {
        GridGraph g = map.Graph;
        var best = new Dictionary<(int, int), float> { [(sx, sy)] = 0 };
        var queue = new PriorityQueue<(int X, int Y), float>();
        queue.Enqueue((sx, sy), 0);
        while (queue.TryDequeue(out (int X, int Y) n, out float cost))
        {
            // A node is queued again whenever a cheaper way to it turns up, and its older entries
            // stay in the queue. Those carry a cost above the best one and are skipped here.
            if (cost > best[n])
            {
                continue;
            }
            // Costs leave the queue in rising order and each step costs more than zero, so the
            // first time the goal comes out its cost is the lowest.
            if (n == (ex, ey))
            {
                return cost;
            }
            for (int dx = -1; dx <= 1; dx++)
            {
                for (int dy = -1; dy <= 1; dy++)
                {
                    (int X, int Y) m = (n.X + dx, n.Y + dy);
                    // Skips the node itself, blocked or off-grid neighbours, and diagonals with
                    // either side node blocked. IsWalkable answers false off the grid, so no
                    // bounds check is needed.
                    if ((dx == 0 && dy == 0) || !g.IsWalkable(m.X, m.Y)
                        || (dx != 0 && dy != 0 && (!g.IsWalkable(m.X, n.Y) || !g.IsWalkable(n.X, m.Y))))
                    {
                        continue;
                    }
                    float c = cost + (dx != 0 && dy != 0 ? MathF.Sqrt(2) : 1);
                    if (!best.TryGetValue(m, out float old) || c < old)
                    {
                        best[m] = c;
                        queue.Enqueue(m, c);
                    }
                }
            }
        }
        // The queue ran dry without meeting the goal, so there is no way to it.
        return null;
    }

    [Fact]
    public void An_open_row_gives_every_node_centre_from_start_to_end()
    {
        var map = new GridMap(
            "..........",
            "..S....E..",
            "..........");

        // The start moves to (2.8, 1.3), still in node (2, 1), yet the path must begin at that
        // node's centre and not at the point asked for.
        Assert.True(_finder.FindPath(map.Graph, map.Start + new Vector2(0.3f, -0.2f), map.End, _path));

        Assert.Equal("2,1 3,1 4,1 5,1 6,1 7,1", Nodes(_path));
        Assert.Equal(new Vector2(2.5f, 1.5f), _path[0]);
    }

    [Fact]
    public void A_start_and_end_in_one_node_give_that_node_alone()
    {
        var map = new GridMap("...", ".S.", "...");

        Assert.True(_finder.FindPath(map.Graph, map.Start, map.Start + new Vector2(0.4f, 0.4f), _path));
        Assert.Equal("1,1", Nodes(_path));
    }

    [Fact]
    public void A_wall_is_walked_around_by_the_cheapest_way()
    {
        var map = new GridMap(
            "...#....",
            ".S.#..E.",
            "...#....",
            "...#....",
            "........");

        Assert.True(_finder.FindPath(map.Graph, map.Start, map.End, _path));

        AssertWalkable(map, _path);
        // Column 3 is open only at the bottom, so any valid path passes (3, 0).
        Assert.Contains("3,0", Nodes(_path), StringComparison.Ordinal);
        // The cost is compared instead of the nodes because equally cheap routes exist. No
        // diagonal may enter or leave (3, 0) past the wall, which gives 5 straight and 3 diagonal
        // steps, about 9.243.
        Assert.Equal(ReferenceCost(map, 1, 3, 6, 3)!.Value, Cost(_path), 3);
    }

    [Theory]
    [InlineData(new[] { "#E", "S#" }, "")]
    [InlineData(new[] { ".E", "S#" }, "0,0 0,1 1,1")]
    [InlineData(new[] { "#E", "S." }, "0,0 1,0 1,1")]
    [InlineData(new[] { ".E", "S." }, "0,0 1,1")]
    public void Diagonal_steps_never_cut_a_blocked_corner(string[] rows, string expected)
    {
        var map = new GridMap(rows);

        bool found = _finder.FindPath(map.Graph, map.Start, map.End, _path);

        // An empty expected string stands for no path; the next check then also proves that the
        // junk point was cleared.
        Assert.Equal(expected.Length > 0, found);
        Assert.Equal(expected, Nodes(_path));
    }

    [Fact]
    public void An_enclosed_goal_or_a_point_off_the_grid_gives_an_empty_path()
    {
        var map = new GridMap(
            "......",
            ".S.###",
            "...#E#",
            "...###");

        // The goal's own node is walkable, so it is not swapped for a nearby one, and the search
        // has to exhaust what it can reach.
        Assert.False(_finder.FindPath(map.Graph, map.Start, map.End, _path));
        Assert.Empty(_path);
        // Points off the grid are refused, not moved to the nearest node. x = 6 is the high edge
        // of a grid six wide and so already outside.
        Assert.False(_finder.FindPath(map.Graph, map.Start, new Vector2(-0.01f, 1f), _path));
        Assert.False(_finder.FindPath(map.Graph, new Vector2(6f, 1f), map.Start, _path));
        Assert.False(_finder.FindPath(map.Graph, map.Start, new Vector2(float.NaN, 1f), _path));
        Assert.Empty(_path);
    }

    [Fact]
    public void A_blocked_start_or_end_uses_the_nearest_walkable_node()
    {
        var map = new GridMap(
            "........",
            "..####..",
            "..####..",
            "........");

        // The start lies inside the block near its left edge, the end near its top right.
        Assert.True(_finder.FindPath(map.Graph, new Vector2(2.2f, 1.5f), new Vector2(5.5f, 2.9f), _path));

        // Seen from the point (2.2, 1.5), the centre to the left is 0.7 away and the one below
        // about 1.04. From the blocked node's centre the two would tie, so the distance has to be
        // taken from the point.
        Assert.Equal(new Vector2(1.5f, 1.5f), _path[0]);
        Assert.Equal(new Vector2(5.5f, 3.5f), _path[^1]);
        AssertWalkable(map, _path);
    }

    [Fact]
    public void A_fully_blocked_grid_gives_an_empty_path()
    {
        var map = new GridMap("###", "###");
        // Both points lie on the grid, but there is no walkable node to move them to.
        Assert.False(_finder.FindPath(map.Graph, new Vector2(0.5f, 0.5f), new Vector2(2.5f, 1.5f), _path));
        Assert.Empty(_path);
    }

    [Fact]
    public void A_rescan_after_an_obstacle_moves_changes_the_path()
    {
        var map = new GridMap(
            ".....",
            "S.#.E",
            ".....");
        Assert.True(_finder.FindPath(map.Graph, map.Start, map.End, _path));
        Assert.DoesNotContain("2,1", Nodes(_path), StringComparison.Ordinal);

        // The same finder and graph are used again, so anything the finder keeps between queries
        // must not outlive a scan.
        map.Redraw(
            "..#..",
            "S...E",
            "..#..");
        Assert.True(_finder.FindPath(map.Graph, map.Start, map.End, _path));
        Assert.Equal("0,1 1,1 2,1 3,1 4,1", Nodes(_path));

        map.Redraw(
            "..#..",
            "S.#.E",
            "..#..");
        Assert.False(_finder.FindPath(map.Graph, map.Start, map.End, _path));
    }

    [Theory]
    [InlineData(1, 0.25)]
    [InlineData(2, 0.35)]
    [InlineData(3, 0.45)]
    [InlineData(4, 0.3)]
    public void Paths_on_random_grids_are_valid_and_as_cheap_as_a_plain_search(int seed, double fill)
    {
        // A fixed seed gives the same grid and queries on each run, so a failure can be repeated.
        var random = new System.Random(seed);
        string[] rows = Enumerable.Range(0, 25)
            .Select(_ => new string(Enumerable.Range(0, 40).Select(_ => random.NextDouble() < fill ? '#' : '.').ToArray()))
            .ToArray();
        var map = new GridMap(rows);
        // Turns a running index into column and row: 45 becomes (5, 1).
        var walkable = Enumerable.Range(0, 40 * 25).Select(i => (X: i % 40, Y: i / 40)).Where(n => !map.Blocked(n.X, n.Y)).ToList();

        for (int q = 0; q < 30; q++)
        {
            // Both ends come from walkable nodes, so neither gets moved and the path must begin
            // and end exactly there. They may be the same node, at cost 0.
            var s = walkable[random.Next(walkable.Count)];
            var e = walkable[random.Next(walkable.Count)];
            bool found = _finder.FindPath(map.Graph, map.Graph.NodeCenter(s.X, s.Y), map.Graph.NodeCenter(e.X, e.Y), _path);

            float? reference = ReferenceCost(map, s.X, s.Y, e.X, e.Y);
            Assert.Equal(reference.HasValue, found);
            if (found)
            {
                AssertWalkable(map, _path);
                Assert.Equal(map.Graph.NodeCenter(s.X, s.Y), _path[0]);
                Assert.Equal(map.Graph.NodeCenter(e.X, e.Y), _path[^1]);
                // Three decimals leave room for float sums that add the same steps in a different
                // order.
                Assert.Equal(reference!.Value, Cost(_path), 3);
            }
        }
    }

    [Fact]
    public void Queries_allocate_nothing_after_warm_up()
    {
        var graph = new GridGraph(Vector2.Zero, 72, 40, 0.5f);
        // Blocks the two columns centred at x = ±0.25 above y = -6, so the query has to go round
        // the wall's lower end.
        graph.Scan((c, _) => MathF.Abs(c.X) < 0.6f && c.Y > -6f);
        var path = new List<Vector2>(256);
        var from = new Vector2(-15f, 8f);
        var to = new Vector2(15f, -8f);
        // The first queries may grow the finder's buffers and the list; measuring starts only
        // after that.
        for (int i = 0; i < 5; i++)
        {
            _finder.FindPath(graph, from, to, path);
        }

        var meter = AllocationMeter.Start();
        for (int i = 0; i < 50; i++)
        {
            // This check runs inside the measured stretch, so it must not allocate either, for
            // example by building a message.
            Assert.True(_finder.FindPath(graph, from, to, path));
        }
        Assert.Equal(0, meter.Bytes);
    }
}
