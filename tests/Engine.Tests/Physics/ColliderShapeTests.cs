/*
 * Checks that collider shapes follow their transforms and settings, through bounds, point tests
 * and rays. Most tests change a collider and query it with no simulation step between, so a change
 * has to reach the shape by the next query. Only the edge collider test steps the world, to see a
 * body come to rest on it.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;

namespace ArenaDeck.Engine.Tests.Physics;

public class ColliderShapeTests
{
    [Fact]
    public void Scaled_and_turned_transforms_scale_and_turn_the_shapes()
    {
        using var rt = TestRuntime.Create();
        var box = PhysicsKit.Box(new Vector2(0f, 0f), Vector2.One).GetComponent<BoxCollider2D>()!;
        var circle = PhysicsKit.Circle(new Vector2(10f, 0f), 0.5f).GetComponent<CircleCollider2D>()!;

        box.Transform.LocalScale = new Vector3(2f, 3f, 1f);
        circle.Transform.LocalScale = new Vector3(1f, 4f, 1f);
        Assert.Equal(new Vector2(2f, 3f), box.Bounds.Size);
        // A circle stays a circle under uneven scale: the larger factor, 4, applies to both axes
        // of its diameter of 1.
        Assert.Equal(new Vector2(4f, 4f), circle.Bounds.Size);

        box.Transform.LocalScale = Vector3.One;
        box.Transform.AngleZ = 45f;
        Assert.Equal(MathF.Sqrt(2f), box.Bounds.Size.X, 0.0001f);

        // A mirrored parent keeps the polygon valid and mirrors the offset.
        var mirrored = PhysicsKit.Box(new Vector2(0f, 5f), Vector2.One).GetComponent<BoxCollider2D>()!;
        mirrored.Offset = new Vector2(1f, 0f);
        // A negative scale reverses the order of the corners and moves the offset from x = 1 to x
        // = -1.
        mirrored.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        Assert.Equal(-1f, mirrored.Bounds.Center.X, 0.0001f);
        Assert.True(mirrored.OverlapPoint(new Vector2(-1f, 5f)));
    }

    [Fact]
    public void Size_and_offset_changes_take_effect_at_once()
    {
        using var rt = TestRuntime.Create();
        var physics = PhysicsWorld.For(rt);
        var box = PhysicsKit.Box(Vector2.Zero, Vector2.One, name: "box").GetComponent<BoxCollider2D>()!;

        box.Size = new Vector2(4f, 1f);
        // x = 1.9 is inside only with the new half width of 2; the old one was 0.5.
        Assert.Same(box, physics.OverlapPoint(new Vector2(1.9f, 0f)));
        box.Offset = new Vector2(0f, 10f);
        Assert.Null(physics.OverlapPoint(new Vector2(1.9f, 0f)));
        Assert.Same(box, physics.OverlapPoint(new Vector2(1.9f, 10f)));
    }

    [Fact]
    public void A_rounded_box_is_grown_by_its_radius_with_round_corners()
    {
        using var rt = TestRuntime.Create();
        var box = PhysicsKit.Box(Vector2.Zero, new Vector2(1f, 2f)).GetComponent<BoxCollider2D>()!;
        box.EdgeRadius = 0.2f;

        Assert.True(box.OverlapPoint(new Vector2(0.68f, 0f)));
        Assert.True(box.OverlapPoint(new Vector2(0f, 1.18f)));
        // The corner arc is centred at (0.5, 1) with radius 0.2. This point is 0.14 from that
        // centre and so inside; the next is 0.27 away and outside, though still within the bounds.
        Assert.True(box.OverlapPoint(new Vector2(0.6f, 1.1f)));
        Assert.False(box.OverlapPoint(new Vector2(0.69f, 1.19f)));
        Assert.Equal(new Vector2(1.4f, 2.4f), box.Bounds.Size);
    }

    [Fact]
    public void A_concave_polygon_is_split_and_keeps_its_notch_empty()
    {
        using var rt = TestRuntime.Create();
        var physics = PhysicsWorld.For(rt);
        var go = new GameObject("ell");
        var poly = go.AddComponent<PolygonCollider2D>();
        poly.Points = new[] { new Vector2(0f, 0f), new Vector2(3f, 0f), new Vector2(3f, 1f), new Vector2(1f, 1f), new Vector2(1f, 3f), new Vector2(0f, 3f) };

        Assert.True(poly.OverlapPoint(new Vector2(2.5f, 0.5f)));
        Assert.True(poly.OverlapPoint(new Vector2(0.5f, 2.5f)));
        Assert.False(poly.OverlapPoint(new Vector2(2f, 2f)));
        // The ray drops through the notch to the lower arm at y = 1, a distance of 4. A hull drawn
        // around the whole outline would stop it after 3.
        Assert.Equal(4f, physics.Raycast(new Vector2(2f, 5f), -Vector2.UnitY, 10f)!.Value.Distance, 0.0001f);
        Assert.Equal(new Vector2(3f, 3f), poly.Bounds.Size);
    }

    [Fact]
    public void An_edge_collider_blocks_rays_and_falling_bodies_but_contains_no_point()
    {
        using var rt = TestRuntime.Create();
        var physics = PhysicsWorld.For(rt);
        var go = new GameObject("rail");
        var edge = go.AddComponent<EdgeCollider2D>();
        edge.Points = new[] { new Vector2(-5f, 0f), new Vector2(0f, -1f), new Vector2(5f, 0f) };
        var ball = PhysicsKit.Circle(new Vector2(0f, 3f), 0.25f, RigidbodyType2D.Dynamic);

        // At x = 1 the rail has risen from -1 to -0.8, so the ray from y = 2 travels 2.8.
        Assert.Equal(2.8f, physics.Raycast(new Vector2(1f, 2f), -Vector2.UnitY, 10f)!.Value.Distance, 0.0001f);
        // Even a corner of the line itself is not contained, because an edge has no inside.
        Assert.False(edge.OverlapPoint(new Vector2(0f, -1f)));
        rt.Steps(120);
        // The ball settles in the dip, its centre about one radius above the lowest corner at y =
        // -1.
        Assert.Equal(-0.75f, ball.Transform.Position.Y, 0.05f);
    }
}
