using System.Numerics;
using ArenaDeck.Engine.Physics;

namespace ArenaDeck.Engine.Navigation;

/// <summary>Rescans a grid graph against the physics world: a node is blocked when a collider of the obstacle
/// layers overlaps its square.</summary>
public static class PhysicsGridScan
{
    public static void Scan(this GridGraph graph, PhysicsWorld world, int obstacleMask)
    {
        ArgumentNullException.ThrowIfNull(graph);
        ArgumentNullException.ThrowIfNull(world);
        graph.Scan((centre, half) => world.OverlapBox(centre, new Vector2(half * 2f, half * 2f), 0f, obstacleMask) != null);
    }
}
