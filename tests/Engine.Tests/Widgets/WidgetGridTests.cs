/*
 * Checks where a grid places its children and in what order. The Grid helper builds a grid with
 * one child per name; the tests change its settings, then either call Reposition directly or let a
 * frame do the layout. Positions are local to the grid, with x growing to the right and rows going
 * down into negative y.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Widgets;

namespace ArenaDeck.Engine.Tests.Widgets;

public class WidgetGridTests
{
    /// <summary>
    /// Children are created in the order of the names, so the array index matches the sibling order
    /// before sorting.
    /// </summary>
    private static (WidgetGrid Grid, Transform[] Cells) Grid(Runtime rt, params string[] names)
    {
        var grid = new GameObject("grid").AddComponent<WidgetGrid>();
        grid.CellWidth = 100f;
        grid.CellHeight = 50f;
        var cells = names.Select(n => new GameObject(n, grid.Transform).Transform).ToArray();
        return (grid, cells);
    }

    private static Vector2 At(Transform t) => new(t.LocalPosition.X, t.LocalPosition.Y);

    [Fact]
    public void Reposition_skips_inactive_children_and_wraps_rows()
    {
        using var rt = TestRuntime.Create();
        var (grid, c) = Grid(rt, "a", "b", "c", "d");
        grid.MaxPerLine = 2;
        // The inactive child takes up no cell and keeps its position. With two per line, "a" and
        // "c" fill the first row and "d" wraps to y = -50.
        c[1].GameObject.SetActive(false);
        c[1].LocalPosition = new Vector3(7f, 7f, 0f);

        grid.Reposition();

        Assert.Equal(new Vector2(0f, 0f), At(c[0]));
        Assert.Equal(new Vector2(100f, 0f), At(c[2]));
        Assert.Equal(new Vector2(0f, -50f), At(c[3]));
        Assert.Equal(new Vector2(7f, 7f), At(c[1]));
        Assert.Equal(new[] { "a", "c", "d" }, grid.Cells.Select(t => t.GameObject.Name));
    }

    [Theory]
    [InlineData(GridSorting.None, new[] { "b2", "a1", "c3" })]
    [InlineData(GridSorting.Alphabetic, new[] { "a1", "b2", "c3" })]
    public void Sorting_orders_the_cells(GridSorting sorting, string[] order)
    {
        using var rt = TestRuntime.Create();
        var (grid, _) = Grid(rt, "b2", "a1", "c3");
        grid.Sorting = sorting;

        grid.Reposition();

        // Names and positions are both read through grid.Cells, so the layout must follow the
        // sorted order, whatever order the children were created in.
        Assert.Equal(order, grid.Cells.Select(t => t.GameObject.Name));
        Assert.Equal(new[] { 0f, 100f, 200f }, grid.Cells.Select(t => t.LocalPosition.X));
    }

    [Fact]
    public void Centre_pivot_centres_the_block_and_vertical_fills_columns()
    {
        using var rt = TestRuntime.Create();
        var (grid, c) = Grid(rt, "a", "b", "c");
        grid.Pivot = new Vector2(0.5f, 0.5f);
        grid.Reposition();
        // Three cells at 0, 100 and 200 move left by 100, half the span between the first and
        // last.
        Assert.Equal(new[] { -100f, 0f, 100f }, c.Select(t => t.LocalPosition.X));
        Assert.All(c, t => Assert.Equal(0f, t.LocalPosition.Y));

        grid.Arrangement = GridArrangement.Vertical;
        grid.Pivot = new Vector2(0f, 1f);
        // In a vertical arrangement the limit counts cells down a column, so the third cell starts
        // a second column at x = 100.
        grid.MaxPerLine = 2;
        grid.Reposition();
        Assert.Equal(new[] { new Vector2(0f, 0f), new Vector2(0f, -50f), new Vector2(100f, 0f) }, c.Select(At));
    }

    [Fact]
    public void Lays_out_before_its_first_frame_and_again_when_flagged()
    {
        using var rt = TestRuntime.Create();
        var (grid, c) = Grid(rt, "a", "b");
        rt.Frame(0.02f);
        Assert.Equal(100f, c[1].LocalPosition.X);

        var added = new GameObject("new", grid.Transform).Transform;
        // The grid was already laid out by the first frame, so the new child is announced through
        // the flag. The next frame places it third, at 200, and clears the flag.
        grid.RepositionNow = true;
        rt.Frame(0.02f);

        Assert.False(grid.RepositionNow);
        Assert.Equal(200f, added.LocalPosition.X);
    }
}
