/*
 * Checks circle casts against shapes whose touching points can be worked out by hand. Each test
 * creates its own runtime, places colliders through PhysicsKit and casts without stepping the
 * simulation, so new colliders must be visible to queries at once. The tests cover moving casts,
 * casts of no length, which act as overlap tests, and casts that list several colliders.
 */
using System.Numerics;
using ArenaDeck.Engine.Physics;

namespace ArenaDeck.Engine.Tests.Physics;

public class CircleCastTests
{
    [Fact]
    public void A_swept_circle_hits_a_wall_face_where_it_first_touches()
    {
        using var rt = TestRuntime.Create();
        var physics = PhysicsWorld.For(rt);
        PhysicsKit.Box(new Vector2(5f, 0f), new Vector2(0.1f, 2f), name: "wall");

        var hit = physics.CircleCast(Vector2.Zero, 0.5f, Vector2.UnitX, 10f);

        Assert.NotNull(hit);
        // The wall's near face is at 5 - 0.05 = 4.95, and the centre stops one radius earlier, at
        // 4.45. Point lies on the wall, while Centroid is the circle's centre at the touch.
        Assert.Equal(4.45f, hit.Value.Distance, 0.0005f);
        Assert.Equal(0.445f, hit.Value.Fraction, 0.0001f);
        Assert.Equal(4.95f, hit.Value.Point.X, 0.0005f);
        Assert.Equal(0f, hit.Value.Point.Y, 0.0005f);
        Assert.Equal(-1f, hit.Value.Normal.X, 0.0001f);
        Assert.Equal(4.45f, hit.Value.Centroid.X, 0.0005f);
    }

    [Fact]
    public void A_swept_circle_catches_a_corner_that_its_centre_line_would_pass()
    {
        using var rt = TestRuntime.Create();
        var physics = PhysicsWorld.For(rt);
        PhysicsKit.Box(new Vector2(5f, 0f), new Vector2(0.1f, 2f), name: "wall");
        var origin = new Vector2(0f, 1.3f);

        // The wall's top is at y = 1, so the bare ray at 1.3 passes 0.3 above it.
        Assert.Null(physics.Raycast(origin, Vector2.UnitX, 10f));
        var hit = physics.CircleCast(origin, 0.5f, Vector2.UnitX, 10f);

        Assert.NotNull(hit);
        // The corner (4.95, 1) lies 0.3 below the centre's line. With radius 0.5 the touch comes
        // √(0.25 - 0.09) = 0.4 before the corner, at 4.55, and the normal is (-0.4, 0.3) / 0.5.
        Assert.Equal(4.55f, hit.Value.Distance, 0.0005f);
        Assert.Equal(4.95f, hit.Value.Point.X, 0.0005f);
        Assert.Equal(1f, hit.Value.Point.Y, 0.0005f);
        Assert.Equal(-0.8f, hit.Value.Normal.X, 0.001f);
        Assert.Equal(0.6f, hit.Value.Normal.Y, 0.001f);
        Assert.Null(physics.CircleCast(origin, 0.5f, Vector2.UnitX, 4.5f));
        Assert.Null(physics.CircleCast(new Vector2(0f, 1.51f), 0.5f, Vector2.UnitX, 10f));
    }

    /// <summary>
    /// The expected point is the nearest one on the floor's surface, even when the centre is
    /// inside. At (9.9, -0.4) the right end is 0.1 away and the top 0.4, so the end wins and the
    /// normal points right.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.3f, 0f, 0f, 0f, 1f)]
    [InlineData(9.8f, 0.1f, 9.8f, 0f, 0f, 1f)]
    [InlineData(0f, -0.2f, 0f, 0f, 0f, 1f)]
    [InlineData(9.9f, -0.4f, 10f, -0.4f, 1f, 0f)]
    public void A_circle_cast_of_no_length_is_an_overlap_at_the_origin(float x, float y, float pointX, float pointY, float normalX, float normalY)
    {
        using var rt = TestRuntime.Create();
        var physics = PhysicsWorld.For(rt);
        PhysicsKit.Floor();

        var hit = physics.CircleCast(new Vector2(x, y), 0.5f, Vector2.Zero, 0f);

        Assert.NotNull(hit);
        Assert.Equal(0f, hit.Value.Distance);
        Assert.Equal(0f, hit.Value.Fraction);
        Assert.Equal(pointX, hit.Value.Point.X, 0.0001f);
        Assert.Equal(pointY, hit.Value.Point.Y, 0.0001f);
        Assert.Equal(normalX, hit.Value.Normal.X, 0.0001f);
        Assert.Equal(normalY, hit.Value.Normal.Y, 0.0001f);
        Assert.Equal(new Vector2(x, y), hit.Value.Centroid);
        // At a height of 0.6 a gap of 0.1 remains, and a direction without length must not close
        // it.
        Assert.Null(physics.CircleCast(new Vector2(x, 0.6f), 0.5f, Vector2.UnitX, 0f));
    }

    [Fact]
    public void Circle_cast_all_lists_each_collider_once_by_first_touch_including_rounded_boxes()
    {
        using var rt = TestRuntime.Create();
        var physics = PhysicsWorld.For(rt);
        var rounded = PhysicsKit.Box(new Vector2(3f, 0f), Vector2.One, name: "rounded");
        rounded.GetComponent<BoxCollider2D>()!.EdgeRadius = 0.25f;
        PhysicsKit.Circle(new Vector2(7f, 0.2f), 0.5f, name: "ball");
        PhysicsKit.Box(new Vector2(-3f, 0f), Vector2.One, name: "behind");
        var results = new List<RaycastHit2D>();

        var count = physics.CircleCastAll(Vector2.Zero, 0.25f, Vector2.UnitX, 10f, PhysicsWorld.AllLayers, results);

        // The box behind the origin is left out, and the rounded box counts once although several
        // shapes make it up.
        Assert.Equal(2, count);
        Assert.Equal(new[] { "rounded", "ball" }, results.Select(r => r.Collider.Name));
        Assert.Equal(3f - 0.5f - 0.25f - 0.25f, results[0].Distance, 0.0005f);
        // Contact comes when the centres are 0.5 + 0.25 = 0.75 apart. With 0.2 of that sideways,
        // the circle stops about 0.723 before the ball's centre, at 6.277.
        var ballTouch = 7f - MathF.Sqrt(0.75f * 0.75f - 0.2f * 0.2f);
        Assert.Equal(ballTouch, results[1].Distance, 0.0005f);
    }

    /// <summary>
    /// The box reaches from -1 to 1 with corner arcs centred at (±0.5, ±0.5). From (1.2, 0.9) the
    /// offset to the arc's centre is (0.7, 0.4); scaled to length 0.5 it gives (0.934122,
    /// 0.748069). At y = 0.2 the flat side is nearest. The other rows mirror these two.
    /// </summary>
    [Theory]
    [InlineData(1.2000f, 0.9000f, 0.934122f, 0.748069f)]
    [InlineData(1.3000f, 0.2000f, 1.000000f, 0.200000f)]
    [InlineData(-1.2000f, 0.9000f, -0.934122f, 0.748069f)]
    [InlineData(-1.3000f, 0.2000f, -1.000000f, 0.200000f)]
    [InlineData(1.2000f, -0.9000f, 0.934122f, -0.748069f)]
    [InlineData(1.3000f, -0.2000f, 1.000000f, -0.200000f)]
    [InlineData(-1.2000f, -0.9000f, -0.934122f, -0.748069f)]
    [InlineData(-1.3000f, -0.2000f, -1.000000f, -0.200000f)]
    public void An_overlap_with_a_rounded_box_reports_its_nearest_surface_point(float x, float y, float pointX, float pointY)
    {
        using var rt = TestRuntime.Create();
        var physics = PhysicsWorld.For(rt);
        var box = PhysicsKit.Box(Vector2.Zero, Vector2.One, name: "rounded");
        box.GetComponent<BoxCollider2D>()!.EdgeRadius = 0.5f;

        // The circle overlaps several of the rounded box's parts (crossed rectangles, corner circles); the point reported
        // is the one nearest the centre, on a corner arc or on a flat side.
        var hit = physics.CircleCast(new Vector2(x, y), 0.75f, Vector2.Zero, 0f);

        Assert.NotNull(hit);
        Assert.Equal(pointX, hit.Value.Point.X, 0.0001f);
        Assert.Equal(pointY, hit.Value.Point.Y, 0.0001f);
    }

    [Fact]
    public void A_cast_moving_away_from_what_it_starts_next_to_hits_nothing()
    {
        using var rt = TestRuntime.Create();
        var physics = PhysicsWorld.For(rt);
        PhysicsKit.Floor();

        // The circle starts 0.5 above the floor: going up or along never closes that gap, going
        // down closes it after 0.5.
        Assert.Null(physics.CircleCast(new Vector2(0f, 1f), 0.5f, Vector2.UnitY, 10f));
        Assert.Null(physics.CircleCast(new Vector2(0f, 1f), 0.5f, Vector2.UnitX, 10f));
        Assert.Equal(0.5f, physics.CircleCast(new Vector2(0f, 1f), 0.5f, -Vector2.UnitY, 10f)!.Value.Distance, 0.0005f);
    }
}
