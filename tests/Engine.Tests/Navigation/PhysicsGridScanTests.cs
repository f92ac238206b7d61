/*
 * Runs a grid scan against real colliders and then a path query on the result. The layer mask
 * passed to the scan decides which colliders block nodes.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Navigation;
using ArenaDeck.Engine.Physics;

namespace ArenaDeck.Engine.Tests.Navigation;

public class PhysicsGridScanTests
{
    [Fact]
    public void Scan_blocks_nodes_under_obstacle_colliders_only_and_the_path_goes_around()
    {
        using var rt = TestRuntime.Create();
        var wall = new GameObject("wall") { Layer = 8 };
        wall.Transform.Position = new Vector3(0, -1, 0);
        wall.AddComponent<BoxCollider2D>().Size = new Vector2(1, 6);
        var ignored = new GameObject("decor") { Layer = 3 };
        ignored.Transform.Position = new Vector3(3, 0, 0);
        // Reaches into the node at (3, 0), so only its layer keeps that node walkable.
        ignored.AddComponent<BoxCollider2D>().Size = new Vector2(1, 1);

        var graph = new GridGraph(Vector2.Zero, 20, 10, 1f);
        graph.Scan(rt.Physics, 1 << 8);

        Assert.False(graph.IsWalkable(graph.NodeAt(new Vector2(0.2f, -1))!.Value.X, graph.NodeAt(new Vector2(0.2f, -1))!.Value.Y));
        Assert.True(graph.IsWalkable(graph.NodeAt(new Vector2(3, 0))!.Value.X, graph.NodeAt(new Vector2(3, 0))!.Value.Y));

        var path = new List<Vector2>();
        Assert.True(new PathFinder().FindPath(graph, new Vector2(-5, -2), new Vector2(5, -2), path));
        // Going under would be shorter, so the bottom row, which merely touches the wall's end at
        // y = -4, has to count as blocked.
        Assert.Contains(path, p => p.Y > 2f); // over the top of the wall
    }
}
