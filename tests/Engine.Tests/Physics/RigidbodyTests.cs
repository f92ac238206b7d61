/*
 * Runs dynamic and kinematic bodies through a real runtime and checks what comes back in the
 * transform, the velocity and the spatial queries. A test creates its own runtime first, because
 * the objects made afterwards are not handed one, then changes a body or its transform, advances
 * with rt.Steps and reads the result. PhysicsWorld.For(rt) gives the world whose gravity some
 * tests replace before stepping. The expected numbers rest on a step of 0.02 seconds, so ten steps
 * make 0.2 seconds.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;

namespace ArenaDeck.Engine.Tests.Physics;

public class RigidbodyTests
{
    /// <summary>
    /// The floor's top lies at y = 0, since a box one unit high comes to rest with its centre at
    /// 0.5. Ten steps catch it in mid-air; the next 150 give it time to land and settle.
    /// </summary>
    [Fact]
    public void A_dynamic_box_falls_onto_a_static_floor_and_rests_there()
    {
        using var rt = TestRuntime.Create();
        PhysicsKit.Floor();
        var box = PhysicsKit.Box(new Vector2(0.3f, 4f), Vector2.One, RigidbodyType2D.Dynamic);
        var rb = box.GetComponent<Rigidbody2D>()!;

        rt.Steps(10);
        Assert.True(box.Transform.Position.Y < 4f, "the transform follows the falling body");

        rt.Steps(150);
        Assert.Equal(0.5f, box.Transform.Position.Y, 0.02f);
        Assert.Equal(0.3f, box.Transform.Position.X, 0.01f);
        Assert.Equal(0f, box.Transform.AngleZ, 0.5f);
        Assert.True(rb.Velocity.Length() < 0.05f);
        // Body and transform each hold the position. After a step they must agree much more
        // closely than the resting height has to be met.
        Assert.Equal(rb.Position.Y, box.Transform.Position.Y, 0.0001f);
    }

    [Fact]
    public void Switching_a_falling_body_to_kinematic_stops_it_and_back_to_dynamic_drops_it_again()
    {
        using var rt = TestRuntime.Create();
        var box = PhysicsKit.Box(new Vector2(0f, 10f), Vector2.One, RigidbodyType2D.Dynamic);
        var rb = box.GetComponent<Rigidbody2D>()!;
        rt.Steps(15);
        Assert.True(rb.Velocity.Y < -2f);

        rb.BodyType = RigidbodyType2D.Kinematic;
        var heldAt = box.Transform.Position.Y;
        rt.Steps(25);
        // Compared without tolerance: a held body must not creep, not even by a rounding error.
        Assert.Equal(heldAt, box.Transform.Position.Y);
        Assert.Equal(Vector2.Zero, rb.Velocity);

        // The velocity was just checked to be zero, so the drop that follows comes from gravity
        // alone.
        rb.BodyType = RigidbodyType2D.Dynamic;
        rt.Steps(10);
        Assert.True(box.Transform.Position.Y < heldAt - 0.05f);
    }

    [Fact]
    public void A_kinematic_body_follows_its_transform_and_a_moved_dynamic_body_is_teleported()
    {
        using var rt = TestRuntime.Create();
        var physics = PhysicsWorld.For(rt);
        // Without gravity the crate's height after the step is exactly where it was put, so a
        // difference can only come from the teleport.
        physics.Gravity = Vector2.Zero;
        var platform = PhysicsKit.Box(new Vector2(0f, 0f), new Vector2(4f, 0.5f), RigidbodyType2D.Kinematic);
        var crate = PhysicsKit.Box(new Vector2(10f, 0f), Vector2.One, RigidbodyType2D.Dynamic);

        // Both transforms are written from outside the simulation. The bodies take the new places
        // over during the next step, which is why one step runs before they are read.
        platform.Transform.Position = new Vector3(3f, 2f, 0f);
        crate.Transform.Position = new Vector3(10f, 5f, 0f);
        rt.Steps(1);

        Assert.Equal(new Vector2(3f, 2f), platform.GetComponent<Rigidbody2D>()!.Position);
        Assert.Equal(5f, crate.GetComponent<Rigidbody2D>()!.Position.Y, 0.0001f);
        Assert.Equal(new Vector3(3f, 2f, 0f), platform.Transform.Position);
    }

    /// <summary>
    /// An impulse changes velocity by force / mass: 10 / 2 = 5. A force acts for the length of one
    /// step, so it gives 10 / 2 * 0.02 = 0.1.
    /// </summary>
    [Theory]
    [InlineData(ForceMode2D.Impulse, 10f, 2f, 5f)]
    [InlineData(ForceMode2D.Force, 10f, 2f, 0.1f)]
    public void Forces_change_velocity_by_their_mode(ForceMode2D mode, float force, float mass, float expectedDv)
    {
        using var rt = TestRuntime.Create();
        PhysicsWorld.For(rt).Gravity = Vector2.Zero;
        var rb = PhysicsKit.Box(Vector2.Zero, Vector2.One, RigidbodyType2D.Dynamic).GetComponent<Rigidbody2D>()!;
        rb.Mass = mass;
        rb.AngularDrag = 0f;

        rb.AddForce(new Vector2(force, 0f), mode);
        rt.Steps(1);

        Assert.Equal(expectedDv, rb.Velocity.X, 0.0001f);
        Assert.Equal(mass, rb.Mass);
    }

    /// <summary>
    /// Ten steps last 0.2 seconds, so a pull of -10 gives a speed of -2 at scale 1, -4 at scale 2
    /// and none at scale 0.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    [InlineData(2f)]
    public void Gravity_scale_scales_the_pull(float scale)
    {
        using var rt = TestRuntime.Create();
        PhysicsWorld.For(rt).Gravity = new Vector2(0f, -10f);
        var rb = PhysicsKit.Box(new Vector2(0f, 50f), Vector2.One, RigidbodyType2D.Dynamic).GetComponent<Rigidbody2D>()!;
        rb.GravityScale = scale;

        rt.Steps(10);

        Assert.Equal(-10f * scale * 0.2f, rb.Velocity.Y, 0.001f);
    }

    [Fact]
    public void Frozen_rotation_ignores_torque_and_a_free_body_turns()
    {
        using var rt = TestRuntime.Create();
        PhysicsWorld.For(rt).Gravity = Vector2.Zero;
        var free = PhysicsKit.Box(Vector2.Zero, Vector2.One, RigidbodyType2D.Dynamic).GetComponent<Rigidbody2D>()!;
        var frozen = PhysicsKit.Box(new Vector2(5f, 0f), Vector2.One, RigidbodyType2D.Dynamic).GetComponent<Rigidbody2D>()!;
        frozen.FreezeRotation = true;

        // Both bodies get the same push, so the free one proves that the impulse is strong enough
        // to turn a box that is not frozen.
        free.AddTorque(1f, ForceMode2D.Impulse);
        frozen.AddTorque(1f, ForceMode2D.Impulse);
        rt.Steps(5);

        Assert.True(free.Transform.AngleZ > 1f);
        Assert.True(free.AngularVelocity > 1f);
        Assert.Equal(0f, frozen.Transform.AngleZ);
    }

    /// <summary>
    /// Mass has two sources: the value set by hand, 1 unless changed, or the collider's area times
    /// its density once UseAutoMass is on. Here that is 2 * 1 * 3 = 6.
    /// </summary>
    [Fact]
    public void Explicit_mass_keeps_rotation_sane_and_auto_mass_comes_from_density()
    {
        using var rt = TestRuntime.Create();
        var go = PhysicsKit.Box(Vector2.Zero, new Vector2(2f, 1f), RigidbodyType2D.Dynamic);
        var rb = go.GetComponent<Rigidbody2D>()!;
        var box = go.GetComponent<BoxCollider2D>()!;
        Assert.Equal(1f, rb.Mass);

        rb.UseAutoMass = true;
        box.Density = 3f;
        Assert.Equal(6f, rb.Mass, 0.001f);

        // An explicit heavy mass with the same push turns it no faster than a light one pushed proportionally.
        rb.UseAutoMass = false;
        // Automatic mass is switched off first, so that the value set here is the one that counts.
        rb.Mass = 3000f;
        PhysicsWorld.For(rt).Gravity = Vector2.Zero;
        rb.AddTorque(3000f, ForceMode2D.Impulse);
        rt.Steps(1);
        var omegaHeavy = rb.AngularVelocity;
        // The spin left from the first push is cleared, so the second reading holds only the
        // second push. Both use the same ratio of torque to mass, 3000 / 3000 and 1 / 1, and must
        // therefore give the same spin.
        rb.AngularVelocity = 0f;
        rb.Mass = 1f;
        rb.AddTorque(1f, ForceMode2D.Impulse);
        rt.Steps(1);
        Assert.Equal(omegaHeavy, rb.AngularVelocity, 0.5f);
    }

    [Fact]
    public void Unsimulated_bodies_stay_put_and_leave_queries()
    {
        using var rt = TestRuntime.Create();
        var box = PhysicsKit.Box(new Vector2(0f, 5f), Vector2.One, RigidbodyType2D.Dynamic);
        var rb = box.GetComponent<Rigidbody2D>()!;
        var physics = PhysicsWorld.For(rt);

        rb.Simulated = false;
        rt.Steps(10);
        Assert.Equal(5f, box.Transform.Position.Y);
        // Queries skip the body while it is switched off, although its transform still stands on
        // the queried point.
        Assert.Null(physics.OverlapPoint(new Vector2(0f, 5f)));

        rb.Simulated = true;
        // Asked before another step runs: switching the body on must put it back into queries at
        // once.
        Assert.NotNull(physics.OverlapPoint(new Vector2(0f, 5f)));
        rt.Steps(10);
        Assert.True(box.Transform.Position.Y < 5f);
    }

    /// <summary>
    /// MovePosition only records a target. The transform stays at zero until the step carries the
    /// body there, and the zero velocity afterwards keeps it from gliding on in the three steps
    /// that follow.
    /// </summary>
    [Fact]
    public void Move_position_carries_a_kinematic_body_through_one_step_and_writes_it_back()
    {
        using var rt = TestRuntime.Create();
        var rb = PhysicsKit.Box(Vector2.Zero, Vector2.One, RigidbodyType2D.Kinematic).GetComponent<Rigidbody2D>()!;

        rb.MovePosition(new Vector2(1f, 0.5f));
        Assert.Equal(Vector3.Zero, rb.Transform.Position);
        rt.Steps(1);

        Assert.Equal(1f, rb.Transform.Position.X, 0.0001f);
        Assert.Equal(0.5f, rb.Transform.Position.Y, 0.0001f);
        Assert.Equal(Vector2.Zero, rb.Velocity);
        rt.Steps(3);
        Assert.Equal(1f, rb.Transform.Position.X, 0.0001f);
    }

    [Fact]
    public void A_collider_on_a_child_moves_with_the_parent_body()
    {
        using var rt = TestRuntime.Create();
        var physics = PhysicsWorld.For(rt);
        physics.Gravity = Vector2.Zero;
        var root = new GameObject("root");
        var rb = root.AddComponent<Rigidbody2D>();
        var child = new GameObject("child", root.Transform);
        child.Transform.LocalPosition = new Vector3(2f, 0f, 0f);
        child.AddComponent<CircleCollider2D>().Radius = 0.5f;

        // The child has no body of its own, so its collider attaches to the one on its parent.
        Assert.Same(rb, child.GetComponent<CircleCollider2D>()!.AttachedRigidbody);
        rb.Velocity = new Vector2(0f, 10f);
        rt.Steps(5);

        // Five steps at 10 units per second cover 10 * 5 * 0.02 = 1 unit.
        Assert.Equal(1f, root.Transform.Position.Y, 0.001f);
        // The circle keeps its offset of 2 from the root, so it is found at (2, 1). The root's own
        // place holds no collider and must answer null.
        Assert.NotNull(physics.OverlapPoint(new Vector2(2f, 1f)));
        Assert.Null(physics.OverlapPoint(new Vector2(0f, 1f)));
    }

    [Fact]
    public void A_body_added_after_its_collider_takes_the_collider_and_a_removed_body_leaves_it_static()
    {
        using var rt = TestRuntime.Create();
        var go = new GameObject("late");
        go.Transform.Position = new Vector3(0f, 5f, 0f);
        var box = go.AddComponent<BoxCollider2D>();
        Assert.Null(box.AttachedRigidbody);

        // The collider already exists at this point, so adding the body has to find it and take it
        // over.
        var rb = go.AddComponent<Rigidbody2D>();
        Assert.Same(rb, box.AttachedRigidbody);
        rt.Steps(10);
        Assert.True(go.Transform.Position.Y < 5f);

        Component.Destroy(rb);
        // Read after the destroy call and compared exactly below: the collider may not fall even
        // one step further, yet queries must still find it.
        var stoppedAt = go.Transform.Position.Y;
        rt.Steps(10);
        Assert.Null(box.AttachedRigidbody);
        Assert.Equal(stoppedAt, go.Transform.Position.Y);
        Assert.Same(box, PhysicsWorld.For(rt).OverlapPoint(new Vector2(0f, stoppedAt)));
    }

    [Fact]
    public void Two_runs_of_the_same_scene_end_bit_for_bit_equal()
    {
        // Builds and disposes a whole runtime per call, so nothing carries over between runs. The
        // twelve boxes start in four columns 0.7 apart, each box 0.6 wide, and fall into a pile
        // whose many contacts would expose a change in solving order.
        static Vector3[] Run()
        {
            using var rt = TestRuntime.Create();
            PhysicsKit.Floor();
            var boxes = new List<GameObject>();
            for (var i = 0; i < 12; i++)
            {
                boxes.Add(PhysicsKit.Box(new Vector2(i % 4 * 0.7f - 1f, 1f + i * 0.9f), new Vector2(0.6f, 0.6f), RigidbodyType2D.Dynamic));
            }

            rt.Steps(120);
            return boxes.Select(b => b.Transform.Position).ToArray();
        }

        // The positions are compared in order and without tolerance, so a difference in the last
        // bit of one coordinate fails.
        Assert.Equal(Run(), Run());
    }
}
