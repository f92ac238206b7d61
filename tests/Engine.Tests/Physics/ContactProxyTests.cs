/*
 * Checks which contacts a kinematic body reports once ReportContactsWithStatic is set, and that
 * the solver still leaves its position alone. Proxy builds such a body, and where callbacks matter
 * a ContactRecorder on the same object logs them for the test to read after stepping. One test
 * leaves the flag off as the control case.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;

namespace ArenaDeck.Engine.Tests.Physics;

public class ContactProxyTests
{
    /// <summary>A body its own code moves, as a fighter is.</summary>
    private static GameObject Proxy(Vector2 at, string name = "proxy")
    {
        var go = PhysicsKit.Box(at, Vector2.One, RigidbodyType2D.Kinematic, name);
        go.GetComponent<Rigidbody2D>()!.ReportContactsWithStatic = true;
        return go;
    }

    [Fact]
    public void A_box_moved_by_code_onto_a_static_floor_reports_begin_then_stay_with_an_upward_normal_and_is_not_pushed()
    {
        using var rt = TestRuntime.Create();
        PhysicsKit.Floor();
        var box = Proxy(new Vector2(0f, 2f));
        var rec = box.AddComponent<ContactRecorder>();

        // Lower it by code, ending 0.2 inside the floor: the solver must leave it there.
        for (var i = 0; i < 17; i++)
        {
            // 17 moves of 0.1 take the centre from 2 to 0.3. With a half height of 0.5 the
            // underside ends at -0.2, below the floor top at 0.
            box.Transform.Position -= new Vector3(0f, 0.1f, 0f);
            rt.Steps(1);
        }

        // The box now rests in the floor without being moved, so these ten steps alone must supply
        // the ten stays asserted below.
        rt.Steps(10);

        Assert.Equal(0.3f, box.Transform.Position.Y, 0.0001f);
        Assert.Equal(0.3f, box.GetComponent<Rigidbody2D>()!.Position.Y, 0.0001f);
        Assert.Equal("enter", rec.Events[0].Kind);
        Assert.Equal(1, rec.Count("enter"));
        Assert.True(rec.Count("stay") >= 10);
        Assert.DoesNotContain("exit", rec.Kinds);
        var stay = rec.Last("stay");
        Assert.Equal("floor", stay.Other);
        Assert.Equal(1f, stay.Normal.Y, 0.001f);
        // The overlap runs from y = -0.2 to 0, so the tolerance accepts a contact point at any
        // depth within it.
        Assert.Equal(0f, stay.Point.Y, 0.25f);
    }

    [Fact]
    public void A_plain_kinematic_body_gets_no_contacts_with_static_ground()
    {
        using var rt = TestRuntime.Create();
        PhysicsKit.Floor();
        // The underside is at -0.1, already inside the floor, so an empty log comes from the
        // missing flag and not from a gap.
        var box = PhysicsKit.Box(new Vector2(0f, 0.4f), Vector2.One, RigidbodyType2D.Kinematic);
        var rec = box.AddComponent<ContactRecorder>();

        rt.Steps(10);

        Assert.Empty(rec.Events);
    }

    [Fact]
    public void A_proxy_touches_kinematic_platforms_and_triggers_too()
    {
        using var rt = TestRuntime.Create();
        PhysicsKit.Box(new Vector2(0f, -0.5f), new Vector2(4f, 1f), RigidbodyType2D.Kinematic, "platform");
        PhysicsKit.Box(new Vector2(5f, 0.5f), new Vector2(2f, 2f), name: "field", trigger: true);
        // The platform's top is at 0 and this underside at -0.05, so they touch from the start.
        var box = Proxy(new Vector2(0f, 0.45f));
        var rec = box.AddComponent<ContactRecorder>();

        rt.Steps(3);
        // The platform ends at x = 2 and the field covers x from 4 to 6, so one jump must end the
        // first contact and enter the trigger.
        box.Transform.Position = new Vector3(5f, 0.5f, 0f);
        rt.Steps(3);

        Assert.Equal("platform", rec.Last("enter").Other);
        Assert.Equal(1, rec.Count("exit"));
        Assert.Equal("field", rec.Last("trigger-enter").Other);
    }

    [Fact]
    public void A_proxy_pushes_dynamic_bodies_like_a_kinematic_one_and_keeps_its_place()
    {
        using var rt = TestRuntime.Create();
        PhysicsWorld.For(rt).Gravity = Vector2.Zero;
        var proxy = Proxy(new Vector2(0f, 0f));
        proxy.GetComponent<Rigidbody2D>()!.Mass = 100f;
        var crate = PhysicsKit.Box(new Vector2(0.9f, 0f), Vector2.One, RigidbodyType2D.Dynamic, "crate");
        // The crate is 30 times heavier than the proxy, so a solver that weighed the two masses
        // would shift the proxy.
        crate.GetComponent<Rigidbody2D>()!.Mass = 3000f;

        rt.Steps(20);

        Assert.Equal(Vector3.Zero, proxy.Transform.Position);
        // Two unit boxes stop overlapping at a centre distance of 1. The crate starts at 0.9 and
        // must be pushed out to within 0.01 of that.
        Assert.True(crate.Transform.Position.X >= 0.99f, $"crate at {crate.Transform.Position.X}");
    }
}
