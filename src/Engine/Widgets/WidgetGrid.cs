using System.Numerics;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Engine.Widgets;

/// <summary>Lays its children out in cells of a fixed size, rows going down (y falls by the cell height per row), the block
/// placed around the grid's origin by <see cref="Pivot"/>. It lays out before its first frame, when
/// <see cref="RepositionNow"/> is set (on its next update) and on <see cref="Reposition"/>.</summary>
public sealed class WidgetGrid : Component
{
    private readonly List<Transform> _cells = new();

    public GridArrangement Arrangement { get; set; }

    public float CellWidth { get; set; } = 200f;

    public float CellHeight { get; set; } = 200f;

    /// <summary>Cells per row (horizontal) or per column (vertical); 0 puts every cell on one line.</summary>
    public int MaxPerLine { get; set; }

    /// <summary>Point of the cell block at the grid's origin, measured between the first and last cell centres:
    /// (0, 1) puts the first cell at the origin, (0.5, 0.5) centres the block.</summary>
    public Vector2 Pivot { get; set; } = new(0f, 1f);

    public GridSorting Sorting { get; set; }

    /// <summary>Leaves inactive children out of the layout (their places close up).</summary>
    public bool HideInactive { get; set; } = true;

    /// <summary>Set to lay out again on the grid's next update.</summary>
    public bool RepositionNow { get; set; }

    /// <summary>Raised after every layout.</summary>
    public event Action? OnReposition;

    /// <summary>The children laid out by the last layout, in cell order.</summary>
    public IReadOnlyList<Transform> Cells => _cells;

    /// <summary>Places the children now.</summary>
    public void Reposition()
    {
        RepositionNow = false;
        _cells.Clear();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i);
            if (child.GameObject.IsAlive && (!HideInactive || child.GameObject.ActiveSelf))
            {
                _cells.Add(child);
            }
        }

        if (Sorting == GridSorting.Alphabetic)
        {
            // Insertion sort: stable, so equal names keep sibling order.
            for (var i = 1; i < _cells.Count; i++)
            {
                var item = _cells[i];
                var j = i - 1;
                while (j >= 0 && string.CompareOrdinal(_cells[j].GameObject.Name, item.GameObject.Name) > 0)
                {
                    _cells[j + 1] = _cells[j];
                    j--;
                }

                _cells[j + 1] = item;
            }
        }

        var maxX = 0;
        var maxY = 0;
        for (var i = 0; i < _cells.Count; i++)
        {
            var (x, y) = CellOf(i);
            maxX = Math.Max(maxX, x);
            maxY = Math.Max(maxY, y);
        }

        var fx = maxX * CellWidth * Pivot.X;
        var fy = (-maxY * CellHeight) + (maxY * CellHeight * Pivot.Y);
        for (var i = 0; i < _cells.Count; i++)
        {
            var (x, y) = CellOf(i);
            var z = _cells[i].LocalPosition.Z;
            _cells[i].LocalPosition = new Vector3((x * CellWidth) - fx, (-y * CellHeight) - fy, z);
        }

        Handlers.Invoke(OnReposition, Runtime.Log, $"Grid '{Name}' reposition");
    }

    protected internal override void Start() => Reposition();

    protected internal override void Update()
    {
        if (RepositionNow)
        {
            Reposition();
        }
    }

    private (int Column, int Row) CellOf(int index)
    {
        if (MaxPerLine <= 0)
        {
            return Arrangement == GridArrangement.Horizontal ? (index, 0) : (0, index);
        }

        return Arrangement == GridArrangement.Horizontal
            ? (index % MaxPerLine, index / MaxPerLine)
            : (index / MaxPerLine, index % MaxPerLine);
    }
}
