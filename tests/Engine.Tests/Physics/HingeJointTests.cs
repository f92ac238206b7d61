/*
 * Checks a hinge joint pinned to the world, tied to another body, and driven by a motor with
 * limits. Hanging builds a small dynamic box whose anchor is an offset from its own centre, and
 * each test then steps the world and compares the pose with the geometry the anchor implies.
 * Settings that shape the joint, such as ConnectedBody, are given before the first step.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;

namespace ArenaDeck.Engine.Tests.Physics;

public class HingeJointTests
{
    private static (GameObject Go, HingeJoint2D Hinge) Hanging(Vector2 at, Vector2 anchor)
    {
        var go = PhysicsKit.Box(at, new Vector2(0.4f, 0.4f), RigidbodyType2D.Dynamic, "weight");
        var hinge = go.AddComponent<HingeJoint2D>();
        // The pivot in the world is the body's position plus this offset while the body is
        // unrotated: (0, 4) with (0, 1) pins it at (0, 5).
        hinge.Anchor = anchor;
        return (go, hinge);
    }

    [Fact]
    public void A_body_pinned_to_the_world_hangs_under_its_anchor()
    {
        using var rt = TestRuntime.Create();
        var (go, hinge) = Hanging(new Vector2(0f, 4f), new Vector2(0f, 1f));

        rt.Steps(100);

        Assert.True(hinge.IsActive);
        // The test never sets ConnectedAnchor. With no connected body it holds the pivot in world
        // coordinates.
        Assert.Equal(new Vector2(0f, 5f), hinge.ConnectedAnchor);
        Assert.Equal(0f, go.Transform.Position.X, 0.01f);
        Assert.Equal(4f, go.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void A_body_let_go_to_the_side_swings_on_a_fixed_radius_and_settles_below()
    {
        using var rt = TestRuntime.Create();
        var (go, _) = Hanging(new Vector2(1f, 5f), new Vector2(-1f, 0f));
        var rb = go.GetComponent<Rigidbody2D>()!;
        // Without drag the weight would keep swinging like a pendulum and not come to rest within
        // the 500 steps, which are 10 seconds.
        rb.AngularDrag = 2f;
        rb.LinearDrag = 0.5f;
        var pivot = new Vector2(0f, 5f);

        var wentBelow = false;
        for (var i = 0; i < 500; i++)
        {
            rt.Steps(1);
            // Checked after each step, since a joint that stretched during the swing could still
            // end at the right place.
            Assert.Equal(1f, Vector2.Distance(go.Transform.Position2, pivot), 0.02f);
            wentBelow |= go.Transform.Position.Y < 4.2f;
        }

        Assert.True(wentBelow);
        Assert.Equal(0f, go.Transform.Position.X, 0.05f);
        Assert.Equal(4f, go.Transform.Position.Y, 0.02f);
    }

    [Fact]
    public void A_body_hinged_to_another_body_follows_it()
    {
        using var rt = TestRuntime.Create();
        var carrier = PhysicsKit.Box(new Vector2(0f, 5f), Vector2.One, RigidbodyType2D.Kinematic, "carrier");
        var (go, hinge) = Hanging(new Vector2(0f, 3f), new Vector2(0f, 1.5f));
        hinge.ConnectedBody = carrier.GetComponent<Rigidbody2D>();
        go.GetComponent<Rigidbody2D>()!.LinearDrag = 2f;
        rt.Steps(5);
        // With a connected body the anchor is in that body's space: the pivot is at (0, 4.5) and
        // the carrier at (0, 5), which gives (0, -0.5).
        Assert.Equal(new Vector2(0f, -0.5f), hinge.ConnectedAnchor);

        var carrierBody = carrier.GetComponent<Rigidbody2D>()!;
        for (var i = 0; i < 100; i++)
        {
            // Moves 0.02 per 0.02 s step, or 1 unit per second, and ends at x = 1.98.
            carrierBody.MovePosition(new Vector2(i * 0.02f, 5f));
            rt.Steps(1);
        }

        // Four seconds with the carrier at rest let the swing die down before the positions are
        // compared.
        rt.Steps(200);
        Assert.Equal(carrier.Transform.Position.X, go.Transform.Position.X, 0.05f);
        Assert.Equal(3f, go.Transform.Position.Y, 0.05f);
    }

    [Fact]
    public void A_motor_turns_the_body_and_limits_stop_it()
    {
        using var rt = TestRuntime.Create();
        PhysicsWorld.For(rt).Gravity = Vector2.Zero;
        var (wheel, hinge) = Hanging(new Vector2(0f, 0f), Vector2.Zero);
        hinge.UseMotor = true;
        hinge.MotorSpeed = 90f;
        rt.Steps(50);
        Assert.Equal(90f, hinge.JointSpeed, 1f);
        // 50 steps are one second, so 90 degrees per second gives about 90 degrees. The tolerance
        // leaves room for the motor's run-up.
        Assert.Equal(90f, wheel.Transform.AngleZ, 5f);

        // The wheel stands near 90 degrees, inside the new range. The motor stays on and would add
        // 180 degrees in the next 100 steps, so only the upper limit can hold it at 120.
        hinge.UseLimits = true;
        hinge.LowerAngle = -10f;
        hinge.UpperAngle = 120f;
        rt.Steps(100);
        Assert.Equal(120f, hinge.JointAngle, 2f);
    }
}
