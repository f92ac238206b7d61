/*
 * Checks how a grid turns world points into nodes and back, and how a scan marks nodes walkable or
 * blocked. Most tests share one small grid, and xUnit builds the class anew for each case, so
 * nodes blocked by the scan test stay blocked for no other test.
 */
using System.Numerics;
using ArenaDeck.Engine.Navigation;

namespace ArenaDeck.Engine.Tests.Navigation;

public sealed class GridGraphTests
{
    /// <summary>
    /// Four by two nodes of 0.5 centred on (10, -5) cover x from 9 to 11 and y from -5.5 to -4.5.
    /// </summary>
    private readonly GridGraph _graph = new(new Vector2(10f, -5f), 4, 2, 0.5f);

    [Theory]
    [InlineData(0, 0, 9.25f, -5.25f)]
    [InlineData(3, 1, 10.75f, -4.75f)]
    [InlineData(1, 0, 9.75f, -5.25f)]
    public void Node_centres_lie_around_the_grid_centre(int x, int y, float cx, float cy)
    {
        Assert.Equal(new Vector2(cx, cy), _graph.NodeCenter(x, y));
        Assert.Equal(new GridNode(x, y), _graph.NodeAt(new Vector2(cx, cy)));
    }

    /// <summary>
    /// A point on an edge between nodes belongs to the higher one: (9.5, -5) gives (1, 1).
    /// </summary>
    [Theory]
    [InlineData(9f, -5.5f, 0, 0)]
    [InlineData(10.99f, -4.51f, 3, 1)]
    [InlineData(9.5f, -5f, 1, 1)]
    public void Points_map_to_the_node_that_contains_them(float px, float py, int x, int y)
    {
        Assert.Equal(new GridNode(x, y), _graph.NodeAt(new Vector2(px, py)));
    }

    /// <summary>
    /// Low edges belong to the grid and high edges do not, so x = 11 and y = -4.5 are already
    /// outside.
    /// </summary>
    [Theory]
    [InlineData(8.99f, -5f)]
    [InlineData(11f, -5f)]
    [InlineData(10f, -5.51f)]
    [InlineData(10f, -4.5f)]
    [InlineData(float.NaN, -5f)]
    [InlineData(float.PositiveInfinity, -5f)]
    public void Points_outside_the_grid_have_no_node(float px, float py)
    {
        Assert.Null(_graph.NodeAt(new Vector2(px, py)));
    }

    [Fact]
    public void Scan_asks_about_every_node_centre_with_half_the_node_size()
    {
        var asked = new List<(Vector2 Center, float Half)>();
        Assert.True(_graph.IsWalkable(0, 0));

        _graph.Scan((center, half) =>
        {
            asked.Add((center, half));
            // True means blocked, which closes just the nodes centred at (10.25, -4.75) and
            // (10.75, -4.75).
            return center.X > 10f && center.Y > -5f;
        });

        Assert.Equal(8, asked.Count);
        Assert.All(asked, a => Assert.Equal(0.25f, a.Half));
        // With the count above, this shows that no node is skipped or asked about twice.
        Assert.Equal(8, asked.Select(a => a.Center).Distinct().Count());
        Assert.False(_graph.IsWalkable(2, 1));
        Assert.False(_graph.IsWalkable(3, 1));
        Assert.True(_graph.IsWalkable(2, 0));
        Assert.True(_graph.IsWalkable(1, 1));
        // Indices off the grid answer false instead of throwing; ReferenceCost in the path tests
        // relies on that in place of bounds checks.
        Assert.False(_graph.IsWalkable(-1, 0));
        Assert.False(_graph.IsWalkable(4, 0));
        Assert.False(_graph.IsWalkable(0, 2));
    }

    [Theory]
    [InlineData(0, 1, 1f)]
    [InlineData(1, 0, 1f)]
    [InlineData(1, 1, 0f)]
    [InlineData(1, 1, float.NaN)]
    public void Bad_dimensions_are_refused(int width, int depth, float size)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new GridGraph(Vector2.Zero, width, depth, size));
    }
}
