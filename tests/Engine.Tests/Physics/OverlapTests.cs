/*
 * Checks overlap queries against shapes whose edges are easy to work out by hand. Most cases place
 * a query just inside or just outside an edge, so a small error in size, angle or radius changes
 * the result. The last test also compares the world's point query with the colliders' own
 * OverlapPoint, ClosestPoint and Bounds.
 */
using System.Numerics;
using ArenaDeck.Engine.Physics;

namespace ArenaDeck.Engine.Tests.Physics;

public class OverlapTests
{
    [Fact]
    public void Overlap_circle_finds_what_touches_it_oldest_first()
    {
        using var rt = TestRuntime.Create();
        var physics = PhysicsWorld.For(rt);
        PhysicsKit.Box(new Vector2(2f, 0f), Vector2.One, name: "a");
        PhysicsKit.Circle(new Vector2(-1.5f, 0f), 0.5f, name: "b");
        PhysicsKit.Box(new Vector2(0f, 2.2f), Vector2.One, name: "c");
        var found = new List<Collider>();

        // The side of "a" is at exactly 1.5, so bare touching counts. "b" reaches in to 1 and the
        // underside of "c" is at 1.7, out of range.
        Assert.Equal(2, physics.OverlapCircleAll(Vector2.Zero, 1.5f, PhysicsWorld.AllLayers, found));
        Assert.Equal(new[] { "a", "b" }, found.Select(c => c.Name));
        // "b" is nearer, at 1 against 1.5, yet "a" is returned because it was made first: the
        // order is by age, not distance.
        Assert.Equal("a", physics.OverlapCircle(Vector2.Zero, 1.5f)?.Name);
        Assert.Null(physics.OverlapCircle(Vector2.Zero, 0.99f));
        Assert.Equal(3, physics.OverlapCircleAll(Vector2.Zero, 1.71f, PhysicsWorld.AllLayers, found));
    }

    [Fact]
    public void Overlap_box_honours_its_angle()
    {
        using var rt = TestRuntime.Create();
        var physics = PhysicsWorld.For(rt);
        PhysicsKit.Box(new Vector2(2.2f, 2.2f), Vector2.One, name: "corner");
        var size = new Vector2(5f, 0.2f);

        // Unturned, the bar reaches x = 2.5 but only y = 0.1, well under the box, which begins at
        // 1.7.
        Assert.Null(physics.OverlapBox(Vector2.Zero, size));
        // The near corner (1.7, 1.7) is about 2.40 from the origin and the half length is 2.5, so
        // the bar just reaches it. The opposite angle below misses, which fixes positive as
        // counter-clockwise.
        Assert.Equal("corner", physics.OverlapBox(Vector2.Zero, size, 45f)?.Name);
        Assert.Null(physics.OverlapBox(Vector2.Zero, size, -45f));
        // The query lies wholly inside the box, so overlap must not depend on edges crossing.
        Assert.Equal("corner", physics.OverlapBox(new Vector2(2.2f, 2.2f), new Vector2(0.1f, 0.1f))?.Name);
    }

    [Fact]
    public void Overlap_point_and_the_colliders_own_tests_agree_with_the_shape()
    {
        using var rt = TestRuntime.Create();
        var physics = PhysicsWorld.For(rt);
        var box = PhysicsKit.Box(new Vector2(1f, 1f), new Vector2(2f, 1f), name: "box").GetComponent<BoxCollider2D>()!;
        var circle = PhysicsKit.Circle(new Vector2(-3f, 0f), 1f, name: "ball").GetComponent<CircleCollider2D>()!;

        Assert.Same(box, physics.OverlapPoint(new Vector2(1.9f, 1.4f)));
        Assert.Null(physics.OverlapPoint(new Vector2(2.1f, 1.4f)));
        Assert.True(circle.OverlapPoint(new Vector2(-3.5f, 0.5f)));
        // The offset (-0.8, 0.8) has length 1.13, outside the radius of 1 but inside the circle's
        // bounding square.
        Assert.False(circle.OverlapPoint(new Vector2(-3.8f, 0.8f)));
        Assert.Equal(new Vector2(2f, 1f), box.ClosestPoint(new Vector2(5f, 1f)));
        // A point already inside comes back unchanged and is not moved to the nearest edge.
        Assert.Equal(new Vector2(1.5f, 1f), box.ClosestPoint(new Vector2(1.5f, 1f)));
        var onCircle = circle.ClosestPoint(new Vector2(-3f, 4f));
        Assert.Equal(-3f, onCircle.X, 0.0001f);
        Assert.Equal(1f, onCircle.Y, 0.0001f);
        Assert.Equal(new Vector2(0f, 0.5f), box.Bounds.Min);
        Assert.Equal(new Vector2(2f, 1.5f), box.Bounds.Max);
    }
}
