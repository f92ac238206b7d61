using System.Numerics;

namespace ArenaDeck.Engine.Navigation;

/// <summary>
/// Synchronous A* over a <see cref="GridGraph"/>: eight neighbours, no corner cutting (a diagonal step needs
/// both orthogonal neighbours walkable), octile heuristic. Its buffers are sized to the largest grid searched,
/// so a query allocates nothing after the first. Main thread only; one instance may serve several grids.
/// </summary>
public sealed class PathFinder
{
    private static readonly float Diagonal = MathF.Sqrt(2f);
    private static readonly int[] StepX = [1, -1, 0, 0, 1, 1, -1, -1];
    private static readonly int[] StepY = [0, 0, 1, -1, 1, -1, 1, -1];

    private readonly NodeHeap _open = new();
    private float[] _g = [];
    private int[] _parent = [];
    // A node's g and parent are valid when its stamp equals the current query; no clearing between queries.
    private int[] _seen = [];
    private int[] _closed = [];
    private int _query;

    /// <summary>
    /// Fills <paramref name="result"/> with the node centres from the start node to the end node, both included,
    /// and returns true; leaves it empty and returns false when either point is outside the grid or no path exists.
    /// A blocked start or end node is replaced by the walkable node whose centre is nearest to the point
    /// (ties to the lower row, then column), so a point inside an obstacle still gets a path from or to its edge.
    /// </summary>
    public bool FindPath(GridGraph graph, Vector2 from, Vector2 to, List<Vector2> result)
    {
        ArgumentNullException.ThrowIfNull(graph);
        ArgumentNullException.ThrowIfNull(result);
        result.Clear();
        GridNode? fromNode = graph.NodeAt(from);
        GridNode? toNode = graph.NodeAt(to);
        if (fromNode == null || toNode == null
            || !TryNearestWalkable(graph, fromNode.Value, from, out GridNode start)
            || !TryNearestWalkable(graph, toNode.Value, to, out GridNode end))
        {
            return false;
        }

        BeginQuery(graph.NodeCount);
        int startIndex = graph.Index(start.X, start.Y);
        int endIndex = graph.Index(end.X, end.Y);
        _g[startIndex] = 0f;
        _parent[startIndex] = -1;
        _seen[startIndex] = _query;
        float h0 = Heuristic(start.X, start.Y, end);
        _open.Push(startIndex, h0, h0);

        int width = graph.Width;
        while (_open.Count > 0)
        {
            int current = _open.Pop();
            if (current == endIndex)
            {
                Collect(graph, endIndex, result);
                return true;
            }
            _closed[current] = _query;
            int cx = current % width, cy = current / width;
            float gCurrent = _g[current];
            for (int d = 0; d < StepX.Length; d++)
            {
                int nx = cx + StepX[d], ny = cy + StepY[d];
                if (!graph.IsWalkable(nx, ny))
                {
                    continue;
                }
                bool diagonal = StepX[d] != 0 && StepY[d] != 0;
                if (diagonal && (!graph.IsWalkable(nx, cy) || !graph.IsWalkable(cx, ny)))
                {
                    continue;
                }
                int next = graph.Index(nx, ny);
                if (_closed[next] == _query)
                {
                    continue;
                }
                float g = gCurrent + (diagonal ? Diagonal : 1f);
                bool known = _seen[next] == _query;
                if (known && g >= _g[next])
                {
                    continue;
                }
                _g[next] = g;
                _parent[next] = current;
                float h = Heuristic(nx, ny, end);
                if (known)
                {
                    _open.Decrease(next, g + h, h);
                }
                else
                {
                    _seen[next] = _query;
                    _open.Push(next, g + h, h);
                }
            }
        }
        return false;
    }

    // Exact cost of the cheapest path on an open grid, so never an overestimate.
    private static float Heuristic(int x, int y, GridNode end)
    {
        int dx = Math.Abs(x - end.X), dy = Math.Abs(y - end.Y);
        return dx + dy + ((Diagonal - 2f) * Math.Min(dx, dy));
    }

    private static bool TryNearestWalkable(GridGraph graph, GridNode node, Vector2 point, out GridNode nearest)
    {
        nearest = node;
        if (graph.IsWalkable(node.X, node.Y))
        {
            return true;
        }
        float best = float.MaxValue;
        bool found = false;
        int maxRing = Math.Max(graph.Width, graph.Depth);
        for (int r = 1; r <= maxRing; r++)
        {
            // The point lies within half a node of its own node's centre, so ring r is at least r - 0.5 nodes away.
            float ringMin = (r - 0.5f) * graph.NodeSize;
            if (found && best <= ringMin * ringMin)
            {
                break;
            }
            for (int y = node.Y - r; y <= node.Y + r; y++)
            {
                bool edgeRow = y == node.Y - r || y == node.Y + r;
                int step = edgeRow ? 1 : 2 * r;
                for (int x = node.X - r; x <= node.X + r; x += step)
                {
                    if (!graph.IsWalkable(x, y))
                    {
                        continue;
                    }
                    float distance = Vector2.DistanceSquared(graph.NodeCenter(x, y), point);
                    bool tieWon = distance == best && (y < nearest.Y || (y == nearest.Y && x < nearest.X));
                    if (distance < best || tieWon)
                    {
                        best = distance;
                        nearest = new GridNode(x, y);
                        found = true;
                    }
                }
            }
        }
        return found;
    }

    private void BeginQuery(int nodes)
    {
        if (_g.Length < nodes)
        {
            _g = new float[nodes];
            _parent = new int[nodes];
            _seen = new int[nodes];
            _closed = new int[nodes];
            _query = 0;
        }
        _open.EnsureCapacity(nodes);
        if (_query == int.MaxValue)
        {
            Array.Clear(_seen);
            Array.Clear(_closed);
            _query = 0;
        }
        _query++;
    }

    private void Collect(GridGraph graph, int endIndex, List<Vector2> result)
    {
        int width = graph.Width;
        for (int node = endIndex; node != -1; node = _parent[node])
        {
            result.Add(graph.NodeCenter(node % width, node / width));
        }
        result.Reverse();
    }
}
