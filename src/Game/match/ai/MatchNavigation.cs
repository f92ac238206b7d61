using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Navigation;
using ArenaDeck.Engine.Physics;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Match;

/// <summary>
/// The match's path finder: one grid over the live arena, rebuilt from the arena's solid colliders on demand
/// (the countdown, and once a second on arenas with loose blocks), and synchronous searches on it.
/// </summary>
public sealed class MatchNavigation : Component
{
    /// <summary>Layers whose colliders block a path.</summary>
    public int obstacleMask = (1 << FightLayers.Ground) | (1 << FightLayers.Block);

    private readonly PathFinder _finder = new();
    private readonly List<Collider> _colliders = new();
    private GameObject? _arena;
    private bool[] _solid = [];
    private bool[] _walkable = [];
    private int _jumpSpan = 6;

    // The rescan's node test and its position in the walk, kept so that a rescan builds no closure.
    private Func<Vector2, float, bool>? _blockedNext;
    private int _scanIndex;

    public static MatchNavigation? Instance => SingletonRegistry.FindCurrent<MatchNavigation>();

    public GridGraph? Graph { get; private set; }

    /// <summary>Rescans so far, for tests and benchmarks.</summary>
    public int ScanCount { get; private set; }

    /// <summary>Takes the grid of a newly created arena and scans it.</summary>
    public void UseArena(GameObject arenaRoot)
    {
        _arena = arenaRoot;
        var grid = arenaRoot.GetComponent<ArenaGrid>();
        Graph = grid != null
            ? new GridGraph(grid.center, grid.width, grid.depth, grid.nodeSize)
            : new GridGraph(Vector2.Zero, 72, 40, 0.5f);
        _jumpSpan = grid?.jumpSpan ?? 6;
        _solid = new bool[Graph.NodeCount];
        _walkable = new bool[Graph.NodeCount];
        Scan();
    }

    /// <summary>Rebuilds the walkable nodes from where the arena's blocks are now.</summary>
    public void Scan()
    {
        if (Graph is not { } graph || _arena is not { IsAlive: true } arena)
        {
            return;
        }

        ScanCount++;
        Array.Clear(_solid);
        _colliders.Clear();
        arena.GetComponentsInChildren(_colliders);
        foreach (var c in _colliders)
        {
            if (c.IsTrigger || !c.IsActiveAndEnabled || (obstacleMask & (1 << c.GameObject.Layer)) == 0)
            {
                continue;
            }

            Rasterize(graph, c);
        }

        GridScan.Walkable(_solid, graph.Width, graph.Depth, _jumpSpan, _walkable);
        _scanIndex = 0;
        graph.Scan(_blockedNext ??= (_, _) => !_walkable[_scanIndex++]);
    }

    /// <summary>Fills <paramref name="path"/> with node centres from one point to another; false when no path exists.</summary>
    public bool FindPath(Vector2 from, Vector2 to, List<Vector2> path)
    {
        path.Clear();
        return Graph != null && _finder.FindPath(Graph, from, to, path);
    }

    protected override void Awake() => SingletonRegistry.For(Runtime).Register(this);

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            SingletonRegistry.For(Runtime).Unregister(this);
        }
    }

    // Marks the nodes whose centres lie inside the collider, testing only the nodes under its bounds.
    private void Rasterize(GridGraph graph, Collider c)
    {
        var b = c.Bounds;
        var lo = graph.NodeAt(Vector2.Clamp(b.Min, Corner(graph, 0, 0), Corner(graph, graph.Width - 1, graph.Depth - 1)));
        var hi = graph.NodeAt(Vector2.Clamp(b.Max, Corner(graph, 0, 0), Corner(graph, graph.Width - 1, graph.Depth - 1)));
        if (lo is not { } a || hi is not { } z)
        {
            return;
        }

        for (var y = a.Y; y <= z.Y; y++)
        {
            for (var x = a.X; x <= z.X; x++)
            {
                var i = x + (y * graph.Width);
                if (!_solid[i] && c.OverlapPoint(graph.NodeCenter(x, y)))
                {
                    _solid[i] = true;
                }
            }
        }
    }

    private static Vector2 Corner(GridGraph graph, int x, int y) => graph.NodeCenter(x, y);
}
