/*
 * Checks the Tessellator's shapes through Coverage, which gathers the triangles and reports how
 * many cover a sample point. SolidAt counts fully opaque or see-through bodies, while AnyAt also
 * sees the soft edges, so the two together locate both the body and its fade. Each test draws into
 * its own Coverage, as triangles pile up there. Samples sit well clear of edges unless the edge is
 * what is being tested.
 */
using System.Numerics;
using Microsoft.Xna.Framework;
using Vector2 = System.Numerics.Vector2;

namespace ArenaDeck.Desktop.Tests.Drawing;

public sealed class TessellatorTests
{
    /// <summary>
    /// Premultiplied half-transparent white; its alpha is above zero, so Coverage still counts it
    /// as solid.
    /// </summary>
    private static readonly Color HalfWhite = new(128, 128, 128, 128);

    // A right-angle bend at (100, 0): in along +x, out along +y, 20 wide.
    private static readonly Vector2[] Bend = { new(0f, 0f), new(100f, 0f), new(100f, 100f) };

    [Fact]
    public void A_bent_line_covers_its_body_and_rounds_its_outer_corner()
    {
        var c = new Coverage();
        c.Shapes.Polyline(Bend, 20f, HalfWhite, closed: false);

        Assert.Equal(1, c.SolidAt(50f, 0f));
        Assert.Equal(1, c.SolidAt(50f, 9f));
        Assert.Equal(1, c.SolidAt(100f, 50f));
        Assert.False(c.AnyAt(50f, 12f)); // beyond half the width plus the soft pixel

        // Outer corner: round (inside radius 10 around the joint) but not square (the mitre tip at (110, -10)).
        Assert.Equal(1, c.SolidAt(106f, -6f));
        // This point is 12.7 from the joint and so outside the radius of 10, whereas (106, -6) is
        // 8.5 away.
        Assert.False(c.AnyAt(109f, -9f));
    }

    [Theory]
    [InlineData(100f, 100f)] // right angle
    [InlineData(20f, 100f)] // sharp bend
    [InlineData(200f, 30f)] // shallow bend
    public void A_see_through_line_covers_each_point_near_a_bend_once(float endX, float endY)
    {
        var c = new Coverage();
        c.Shapes.Polyline(new[] { new Vector2(0f, 0f), new Vector2(100f, 0f), new Vector2(endX, endY) }, 20f, HalfWhite, closed: false);
        // Scans a window around the joint at (100, 0), where the two segments and the join meet
        // and could overlap. Points off the line give 0, which is why the test asks for at most 1.
        for (var x = 80f; x <= 120f; x += 1.7f)
        {
            for (var y = -12f; y <= 20f; y += 1.3f)
            {
                Assert.True(c.SolidAt(x, y) <= 1, $"({x}, {y}) is covered twice and would blend darker");
            }
        }
    }

    [Fact]
    public void A_closed_line_joins_its_last_point_to_its_first()
    {
        var square = new[] { new Vector2(0f, 0f), new Vector2(100f, 0f), new Vector2(100f, 100f), new Vector2(0f, 100f) };
        var open = new Coverage();
        open.Shapes.Polyline(square, 10f, Color.White, closed: false);
        var closed = new Coverage();
        closed.Shapes.Polyline(square, 10f, Color.White, closed: true);

        // (0, 50) is the middle of the side that exists only when the line is closed.
        Assert.Equal(0, open.SolidAt(0f, 50f));
        Assert.Equal(1, closed.SolidAt(0f, 50f));
        Assert.Equal(1, closed.SolidAt(-3f, -3f)); // the round join at the first point
    }

    [Fact]
    public void Repeated_points_and_single_points_draw_safely()
    {
        var c = new Coverage();
        // Equal neighbours make segments of zero length, which have no direction to offset the
        // edges along.
        c.Shapes.Polyline(new[] { new Vector2(5f, 5f), new Vector2(5f, 5f), new Vector2(50f, 5f), new Vector2(50f, 5f) }, 4f, Color.White, closed: false);
        c.Shapes.Polyline(new[] { new Vector2(1f, 1f) }, 4f, Color.White, closed: true);
        Assert.Equal(1, c.SolidAt(25f, 5f));
        // Nothing drawn comes near this point, so a hit would mean a stray triangle.
        Assert.Equal(0, c.SolidAt(1f, 10f));
    }

    [Fact]
    public void A_circle_fills_its_radius_and_fades_within_a_pixel()
    {
        var c = new Coverage();
        c.Shapes.FillCircle(new Vector2(0f, 0f), 50f, Color.White);
        Assert.Equal(1, c.SolidAt(0f, 0f));
        Assert.Equal(1, c.SolidAt(49f, 0f));
        Assert.Equal(0, c.SolidAt(0f, 50.6f));
        Assert.True(c.AnyAt(0f, 50.6f));
        Assert.False(c.AnyAt(0f, 51.5f));
        // A circle built from triangles falls slightly short of the true area; 25 square units
        // allow about 0.3 percent.
        Assert.Equal(MathF.PI * 2500f, c.SolidArea(), 2500f * 0.01f);
    }

    [Fact]
    public void A_ring_leaves_its_middle_open()
    {
        var c = new Coverage();
        c.Shapes.Ring(new Vector2(0f, 0f), 50f, 10f, Color.White);
        Assert.False(c.AnyAt(0f, 0f));
        // The width runs inwards from the radius, so the band is 40 to 50, and 38 is beyond its
        // soft edge.
        Assert.False(c.AnyAt(38f, 0f));
        Assert.Equal(1, c.SolidAt(45f, 0f));
        Assert.Equal(1, c.SolidAt(0f, -45f));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_concave_polygon_fills_its_inside_once_and_leaves_its_notch_empty(bool clockwise)
    {
        // An L: a 100x100 square with the top-right 50x50 quarter cut away.
        var l = new[] { new Vector2(0f, 0f), new Vector2(50f, 0f), new Vector2(50f, 50f), new Vector2(100f, 50f), new Vector2(100f, 100f), new Vector2(0f, 100f) };
        if (clockwise)
        {
            // Reversing the points gives the same outline with the other winding.
            Array.Reverse(l);
        }

        var c = new Coverage();
        c.Shapes.FillPolygon(l, Color.White);
        // 10000 less the 2500 cut away. Overlaps add to this sum, so it catches double filling,
        // which the point checks below let through.
        Assert.Equal(7500f, c.SolidArea(), 7500f * 0.02f);
        Assert.False(c.AnyAt(75f, 25f));
        // The last point lies close to the inward corner at (50, 50), where a wrong triangulation
        // would show first.
        foreach (var (x, y) in new[] { (25f, 25f), (25f, 75f), (75f, 75f), (49f, 51f) })
        {
            Assert.True(c.SolidAt(x, y) >= 1, $"({x}, {y}) not filled");
        }
    }

    [Fact]
    public void Shapes_larger_than_what_is_left_of_the_buffer_flush_it_first()
    {
        var c = new Coverage();
        for (var i = 0; i < 400; i++)
        {
            c.Shapes.FillCircle(new Vector2(i * 10f, 0f), 200f, Color.White);
        }

        Assert.True(c.Flushes > 0);
        // Neighbouring circles overlap heavily, so the count is reduced to covered or not. The
        // point is the centre of the last circle, drawn after the flushes.
        Assert.Equal(1, c.SolidAt(3990f, 0f) > 0 ? 1 : 0);
    }

    [Fact]
    public void The_soft_edge_is_one_output_pixel_wide_under_a_scaling_transform()
    {
        var c = new Coverage();
        // Scale and transform are set before drawing, because the fade's width depends on both.
        c.Buffer.CanvasScale = 0.5f;
        c.Buffer.Transform = Matrix3x2.CreateScale(40f);

        // 1 unit = 20 output pixels, so the soft edge is 0.05 units, i.e. 2 canvas units past the 40-unit radius.
        c.Shapes.FillCircle(Vector2.Zero, 1f, Color.White);
        Assert.True(c.AnyAt(41.5f, 0f));
        Assert.False(c.AnyAt(42.5f, 0f));
        Assert.Equal(20f, c.Buffer.PixelsPerUnit, 0.001f);
    }
}
