using System.Numerics;

namespace ArenaDeck.Engine.Navigation;

/// <summary>
/// A rectangle of square nodes in the plane, each walkable or blocked, for <see cref="PathFinder"/>.
/// Node (0, 0) is the bottom-left one (smallest x and y); every node is walkable until the first <see cref="Scan"/>.
/// </summary>
public sealed class GridGraph
{
    private readonly bool[] _walkable;
    private readonly Vector2 _origin;

    /// <summary>A grid of <paramref name="width"/> by <paramref name="depth"/> nodes of side <paramref name="nodeSize"/>, centred on <paramref name="center"/>.</summary>
    public GridGraph(Vector2 center, int width, int depth, float nodeSize)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(depth);
        if (!(nodeSize > 0f) || !float.IsFinite(nodeSize))
        {
            throw new ArgumentOutOfRangeException(nameof(nodeSize), nodeSize, "must be a positive finite size");
        }
        Center = center;
        Width = width;
        Depth = depth;
        NodeSize = nodeSize;
        _origin = center - (new Vector2(width, depth) * (nodeSize * 0.5f));
        _walkable = new bool[width * depth];
        Array.Fill(_walkable, true);
    }

    /// <summary>The centre of the whole grid.</summary>
    public Vector2 Center { get; }

    /// <summary>Nodes along x.</summary>
    public int Width { get; }

    /// <summary>Nodes along y.</summary>
    public int Depth { get; }

    /// <summary>Side length of one node in world units.</summary>
    public float NodeSize { get; }

    /// <summary>Number of nodes.</summary>
    public int NodeCount => _walkable.Length;

    /// <summary>
    /// Marks every node: blocked when <paramref name="isBlocked"/>, given the node's centre and half its size,
    /// answers true (for example an overlap-box query against the obstacle layers), else walkable.
    /// </summary>
    public void Scan(Func<Vector2, float, bool> isBlocked)
    {
        ArgumentNullException.ThrowIfNull(isBlocked);
        float half = NodeSize * 0.5f;
        for (int y = 0; y < Depth; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                _walkable[Index(x, y)] = !isBlocked(NodeCenter(x, y), half);
            }
        }
    }

    /// <summary>The node that contains <paramref name="position"/>, or null outside the grid.</summary>
    public GridNode? NodeAt(Vector2 position)
    {
        Vector2 local = (position - _origin) / NodeSize;
        if (!(local.X >= 0f && local.Y >= 0f))
        {
            return null;
        }
        float fx = MathF.Floor(local.X), fy = MathF.Floor(local.Y);
        if (fx >= Width || fy >= Depth)
        {
            return null;
        }
        return new GridNode((int)fx, (int)fy);
    }

    /// <summary>The node exists and is walkable.</summary>
    public bool IsWalkable(int x, int y) => InBounds(x, y) && _walkable[Index(x, y)];

    /// <summary>World centre of node (<paramref name="x"/>, <paramref name="y"/>); also defined just outside the grid.</summary>
    public Vector2 NodeCenter(int x, int y) => _origin + (new Vector2(x + 0.5f, y + 0.5f) * NodeSize);

    /// <summary>The node lies on the grid.</summary>
    public bool InBounds(int x, int y) => (uint)x < (uint)Width && (uint)y < (uint)Depth;

    internal int Index(int x, int y) => x + (y * Width);

    internal bool IsWalkableIndex(int index) => _walkable[index];
}
