/*
 * Checks ray, circle and overlap queries: which hit comes first, what a hit reports, what filters
 * leave out, and whether moved transforms are seen without a step. Walls supplies a row of three
 * walls with near sides at x = 1.5, 3.5 and 5.5, and the other tests place their own shapes. Most
 * rays run along the x axis, so expected distances can be read from those sides. The last test
 * repeats a mix of queries and requires that they allocate no memory.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;

namespace ArenaDeck.Engine.Tests.Physics;

public class RaycastTests
{
    /// <summary>Walls of width 1 centred at x = 6, 2 and 4, made in that order so the library's own order is not distance.</summary>
    private static PhysicsWorld Walls(Runtime rt)
    {
        PhysicsKit.Box(new Vector2(6f, 0f), new Vector2(1f, 4f), name: "w6");
        PhysicsKit.Box(new Vector2(2f, 0f), new Vector2(1f, 4f), name: "w2");
        PhysicsKit.Box(new Vector2(4f, 0f), new Vector2(1f, 4f), name: "w4");
        return PhysicsWorld.For(rt);
    }

    [Fact]
    public void Raycast_gives_the_nearest_hit_and_raycast_all_every_hit_by_distance()
    {
        using var rt = TestRuntime.Create();
        var physics = Walls(rt);
        var results = new List<RaycastHit2D>();

        // The direction has length 2 on purpose: the distance below must still be 1.5, so the
        // length must not scale the result.
        var hit = physics.Raycast(Vector2.Zero, new Vector2(2f, 0f), 20f);
        var count = physics.RaycastAll(Vector2.Zero, Vector2.UnitX, 20f, PhysicsWorld.AllLayers, results);

        Assert.NotNull(hit);
        Assert.Equal("w2", hit.Value.Collider.Name);
        Assert.Equal(1.5f, hit.Value.Distance, 0.0001f);
        // Fraction is the distance over the maximum distance passed in, here 1.5 / 20 = 0.075.
        Assert.Equal(1.5f / 20f, hit.Value.Fraction, 0.0001f);
        Assert.Equal(new Vector2(1.5f, 0f), hit.Value.Point);
        Assert.Equal(-1f, hit.Value.Normal.X, 0.0001f);
        Assert.Same(hit.Value.Collider.Transform, hit.Value.Transform);
        // The walls are colliders without a body.
        Assert.Null(hit.Value.Rigidbody);
        Assert.Equal(3, count);
        Assert.Equal(new[] { "w2", "w4", "w6" }, results.Select(r => r.Collider.Name));
        // Rounded so that tiny float errors do not break the exact comparison of the arrays.
        Assert.Equal(new[] { 1.5f, 3.5f, 5.5f }, results.Select(r => MathF.Round(r.Distance, 4)));

        // A reach of 4 takes in the sides at 1.5 and 3.5 but not 5.5. The next ray, at 1.4, stops
        // just short of the first wall.
        Assert.Equal(2, physics.RaycastAll(Vector2.Zero, Vector2.UnitX, 4f, PhysicsWorld.AllLayers, results));
        Assert.Null(physics.Raycast(Vector2.Zero, Vector2.UnitX, 1.4f));
        Assert.Null(physics.Raycast(Vector2.Zero, -Vector2.UnitX, 20f));
    }

    [Fact]
    public void A_ray_that_starts_inside_a_collider_reports_it_at_distance_zero_facing_back()
    {
        using var rt = TestRuntime.Create();
        var physics = Walls(rt);
        var results = new List<RaycastHit2D>();

        // "w4" covers x from 3.5 to 4.5 and y from -2 to 2, so the ray starts inside it.
        var hit = physics.Raycast(new Vector2(4.2f, 1f), Vector2.UnitX, 20f);
        physics.RaycastAll(new Vector2(4.2f, 1f), Vector2.UnitX, 20f, PhysicsWorld.AllLayers, results);
        // A ray of no length still has to report the collider around its origin.
        var still = physics.Raycast(new Vector2(4.2f, 1f), Vector2.UnitX, 0f);

        Assert.Equal("w4", hit!.Value.Collider.Name);
        Assert.Equal(0f, hit.Value.Distance);
        Assert.Equal(0f, hit.Value.Fraction);
        Assert.Equal(new Vector2(4.2f, 1f), hit.Value.Point);
        // No surface is crossed at the start, so the normal is the reversed ray direction.
        Assert.Equal(-Vector2.UnitX, hit.Value.Normal);
        // "w2" lies behind the origin and must be missing, while the wall around the origin comes
        // first at distance 0.
        Assert.Equal(new[] { "w4", "w6" }, results.Select(r => r.Collider.Name));
        Assert.Equal("w4", still?.Collider.Name);
    }

    [Fact]
    public void Triggers_are_reported_only_when_asked()
    {
        using var rt = TestRuntime.Create();
        var physics = PhysicsWorld.For(rt);
        PhysicsKit.Box(new Vector2(2f, 0f), Vector2.One, name: "zone", trigger: true);
        PhysicsKit.Box(new Vector2(4f, 0f), Vector2.One, name: "wall");

        // The zone is nearer, with its side at 1.5 against 3.5, so getting the wall proves that
        // the trigger was skipped.
        Assert.Equal("wall", physics.Raycast(Vector2.Zero, Vector2.UnitX, 10f)?.Collider.Name);
        // The zone would come first even if solid colliders were reported too, so this line does
        // not tell whether the filter keeps them.
        Assert.Equal("zone", physics.Raycast(Vector2.Zero, Vector2.UnitX, 10f, filter: QueryFilter.Triggers)?.Collider.Name);
        Assert.Null(physics.OverlapPoint(new Vector2(2f, 0f)));
        Assert.Equal("zone", physics.OverlapPoint(new Vector2(2f, 0f), filter: QueryFilter.Triggers)?.Name);
        Assert.Equal("wall", physics.CircleCast(Vector2.Zero, 0.1f, Vector2.UnitX, 10f)?.Collider.Name);
    }

    [Fact]
    public void A_caster_can_leave_out_its_own_collider_its_whole_tree_or_whatever_a_filter_says()
    {
        using var rt = TestRuntime.Create();
        var physics = PhysicsWorld.For(rt);
        var fighter = PhysicsKit.Circle(Vector2.Zero, 0.5f, name: "fighter");
        var hand = new GameObject("hand", fighter.Transform);
        // The hand covers x from 0.6 to 1, between the fighter's edge at 0.5 and the wall at 2.5.
        // Each wider filter therefore uncovers the next object along the ray.
        hand.Transform.LocalPosition = new Vector3(0.8f, 0f, 0f);
        hand.AddComponent<CircleCollider2D>().Radius = 0.2f;
        PhysicsKit.Box(new Vector2(3f, 0f), Vector2.One, name: "wall");
        var self = fighter.GetComponent<CircleCollider2D>()!;
        Func<Collider, bool> notHands = c => c.Name != "hand";

        Assert.Equal("fighter", physics.Raycast(Vector2.Zero, Vector2.UnitX, 10f)?.Collider.Name);
        // Leaves out just this one collider, so the child's collider is still hit.
        Assert.Equal("hand", physics.Raycast(Vector2.Zero, Vector2.UnitX, 10f, filter: QueryFilter.Excluding(self))?.Collider.Name);
        Assert.Equal("wall", physics.Raycast(Vector2.Zero, Vector2.UnitX, 10f, filter: QueryFilter.ExcludingRoot(fighter.Transform))?.Collider.Name);
        // Ignore drops the fighter and Accept drops the hand. Both must apply together, or one of
        // the two would be hit before the wall.
        Assert.Equal("wall", physics.Raycast(Vector2.Zero, Vector2.UnitX, 10f, filter: new QueryFilter { Ignore = self, Accept = notHands })?.Collider.Name);
    }

    [Fact]
    public void Queries_see_static_and_kinematic_colliders_where_their_transforms_are_now()
    {
        using var rt = TestRuntime.Create();
        var physics = PhysicsWorld.For(rt);
        var platform = PhysicsKit.Box(new Vector2(0f, -5f), new Vector2(4f, 0.5f), RigidbodyType2D.Kinematic, "platform");
        var post = PhysicsKit.Box(new Vector2(10f, 0f), Vector2.One, name: "post");
        rt.Steps(1);

        // No step runs after these writes, so the queries must take the new transforms into
        // account themselves.
        platform.Transform.Position = new Vector3(0f, 2f, 0f);
        post.Transform.Position = new Vector3(-10f, 0f, 0f);

        var down = physics.Raycast(new Vector2(0f, 5f), -Vector2.UnitY, 10f);
        Assert.Equal("platform", down?.Collider.Name);
        // The platform is 0.5 high and centred at y = 2, so its top is at 2.25.
        Assert.Equal(2.25f, down!.Value.Point.Y, 0.0001f);
        Assert.Equal("post", physics.Raycast(Vector2.Zero, -Vector2.UnitX, 20f)?.Collider.Name);
        // The post stood at x = 10 before the move, so a hit here would come from its old pose.
        Assert.Null(physics.Raycast(Vector2.Zero, Vector2.UnitX, 20f));
        Assert.Same(platform.GetComponent<Rigidbody2D>(), down.Value.Rigidbody);
    }

    [Fact]
    public void Warm_queries_allocate_nothing()
    {
        using var rt = TestRuntime.Create();
        var physics = Walls(rt);
        // Puts a kinematic body in the world while the queries run. Its underside is at y = 2.5,
        // above the reach of them all, so it adds no hits.
        PhysicsKit.Box(new Vector2(0f, 3f), Vector2.One, RigidbodyType2D.Kinematic);
        // Room for 8 is more than the three walls can fill, so the lists never grow while being
        // measured.
        var hits = new List<RaycastHit2D>(8);
        var found = new List<Collider>(8);
        void Run()
        {
            physics.Raycast(Vector2.Zero, Vector2.UnitX, 20f);
            physics.RaycastAll(new Vector2(4.1f, 0f), Vector2.UnitX, 20f, PhysicsWorld.AllLayers, hits);
            physics.CircleCast(Vector2.Zero, 0.3f, Vector2.UnitX, 20f);
            physics.CircleCastAll(Vector2.Zero, 0.3f, Vector2.UnitX, 20f, PhysicsWorld.AllLayers, hits);
            physics.OverlapCircleAll(new Vector2(3f, 0f), 1.5f, PhysicsWorld.AllLayers, found);
            physics.OverlapBoxAll(new Vector2(3f, 0f), new Vector2(3f, 1f), 30f, PhysicsWorld.AllLayers, found);
            physics.OverlapPoint(new Vector2(2f, 0f));
        }

        // An unmeasured first round keeps one-time allocations, such as buffers made on first use,
        // out of the count.
        Run();
        var meter = AllocationMeter.Start();
        for (var i = 0; i < 20; i++)
        {
            Run();
        }

        // Covers all 20 rounds, so a single allocation in any one of them fails the test.
        Assert.Equal(0, meter.Bytes);
    }
}
