using System.Numerics;
using ArenaDeck.Engine.Navigation;

namespace ArenaDeck.Engine.Tests.Navigation;

/// <summary>
/// Builds a grid from text, top row first: '#' blocked, anything else walkable, 'S' and 'E' mark points.
/// Nodes are one unit wide with node (0, 0) spanning (0, 0)-(1, 1).
/// </summary>
internal sealed class GridMap
{
    public GridMap(params string[] rows)
    {
        int depth = rows.Length, width = rows[0].Length;
        Graph = new GridGraph(new Vector2(width / 2f, depth / 2f), width, depth, 1f);
        Rows = rows;
        Rescan();
    }

    public GridGraph Graph { get; }

    public string[] Rows { get; private set; }

    public Vector2 Start => Find('S');

    public Vector2 End => Find('E');

    public void Redraw(params string[] rows)
    {
        Rows = rows;
        Rescan();
    }

    public bool Blocked(int x, int y) => Rows[Rows.Length - 1 - y][x] == '#';

    public Vector2 Find(char mark)
    {
        for (int row = 0; row < Rows.Length; row++)
        {
            int x = Rows[row].IndexOf(mark, StringComparison.Ordinal);
            if (x >= 0)
            {
                return new Vector2(x + 0.5f, Rows.Length - 1 - row + 0.5f);
            }
        }
        throw new InvalidOperationException("no " + mark);
    }

    private void Rescan() => Graph.Scan((center, _) => Blocked((int)MathF.Floor(center.X), (int)MathF.Floor(center.Y)));
}
