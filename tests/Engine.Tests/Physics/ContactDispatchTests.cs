/*
 * Checks which contact and trigger callbacks reach which objects as bodies land, pass through
 * zones, switch off or are destroyed. Each test attaches ContactRecorder components, steps the
 * runtime and then reads back the recorded events. Counts are compared exactly where a repeated or
 * missing event would be an error. The last two tests also read the runtime's log, since a
 * handler's exception ends up there and does not reach the caller.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;

namespace ArenaDeck.Engine.Tests.Physics;

public class ContactDispatchTests
{
    [Fact]
    public void Landing_reports_enter_once_then_stay_then_exit_to_both_objects_with_point_and_normal()
    {
        using var rt = TestRuntime.Create();
        var floor = PhysicsKit.Floor();
        var box = PhysicsKit.Box(new Vector2(1f, 1.5f), Vector2.One, RigidbodyType2D.Dynamic);
        // Recorders go on before the first step, so that the landing itself is recorded.
        var onFloor = floor.AddComponent<ContactRecorder>();
        var onBox = box.AddComponent<ContactRecorder>();

        rt.Steps(60);

        Assert.Equal(1, onBox.Count("enter"));
        Assert.Equal(1, onFloor.Count("enter"));
        Assert.True(onBox.Count("stay") > 30);
        var enter = onBox.Last("enter");
        Assert.Equal("floor", enter.Other);
        Assert.Equal(0f, enter.Normal.X, 0.001f);
        // The normal points towards the object that hears the event: up for the box and, below,
        // down for the floor.
        Assert.Equal(1f, enter.Normal.Y, 0.001f);
        Assert.Equal(0f, enter.Point.Y, 0.05f);
        // The box spans x from 0.5 to 1.5; the range adds 0.1 on each side for small shifts.
        Assert.InRange(enter.Point.X, 0.4f, 1.6f);
        // A flat landing touches at both lower corners, hence two points.
        Assert.Equal(2, enter.Points);
        Assert.Equal(-1f, onFloor.Last("enter").Normal.Y, 0.001f);
        Assert.Equal("box", onFloor.Last("stay").Other);

        // Moving the body away by hand must still end the contact, within two steps, and no stay
        // may follow the exit.
        box.GetComponent<Rigidbody2D>()!.Position = new Vector2(1f, 5f);
        rt.Steps(2);
        Assert.Equal(1, onBox.Count("exit"));
        Assert.Equal(1, onFloor.Count("exit"));
        Assert.Equal("exit", onBox.Events[^1].Kind);
    }

    [Fact]
    public void A_trigger_reports_enter_and_exit_to_both_sides_and_does_not_stop_the_body()
    {
        using var rt = TestRuntime.Create();
        var zone = PhysicsKit.Box(new Vector2(0f, 3f), new Vector2(4f, 1f), name: "zone", trigger: true);
        var ball = PhysicsKit.Circle(new Vector2(0f, 5f), 0.25f, RigidbodyType2D.Dynamic, name: "ball");
        var onZone = zone.AddComponent<ContactRecorder>();
        var onBall = ball.AddComponent<ContactRecorder>();

        rt.Steps(80);

        Assert.True(ball.Transform.Position.Y < 1f, "a trigger never pushes");
        // Comparing the whole list also rules out a second enter while the ball crosses the zone.
        Assert.Equal(new[] { "trigger-enter", "trigger-exit" }, onZone.Kinds);
        Assert.Equal(new[] { "trigger-enter", "trigger-exit" }, onBall.Kinds);
        Assert.Equal("ball", onZone.Events[0].Other);
        Assert.Equal("zone", onBall.Events[0].Other);
    }

    [Fact]
    public void The_body_object_hears_about_contacts_of_its_child_colliders()
    {
        using var rt = TestRuntime.Create();
        PhysicsKit.Floor();
        var root = new GameObject("fighter");
        root.Transform.Position = new Vector3(0f, 2f, 0f);
        // The root has the body but no collider. The child's circle belongs to that body, so a
        // landing has to reach both objects, once each.
        root.AddComponent<Rigidbody2D>();
        var onRoot = root.AddComponent<ContactRecorder>();
        var foot = new GameObject("foot", root.Transform);
        foot.Transform.LocalPosition = new Vector3(0f, -0.5f, 0f);
        foot.AddComponent<CircleCollider2D>().Radius = 0.25f;
        var onFoot = foot.AddComponent<ContactRecorder>();

        rt.Steps(60);

        Assert.Equal(1, onRoot.Count("enter"));
        Assert.Equal(1, onFoot.Count("enter"));
        // The foot's centre rests at 0.25, one radius above the floor, and the root sits 0.5 above
        // the foot.
        Assert.Equal(0.75f, root.Transform.Position.Y, 0.03f);
    }

    [Fact]
    public void A_collider_disabled_and_enabled_again_exits_and_enters_again()
    {
        using var rt = TestRuntime.Create();
        PhysicsKit.Floor();
        // The lower edge is at -0.01, so the box overlaps the floor from the start and needs no
        // fall to touch it.
        var box = PhysicsKit.Box(new Vector2(0f, 0.49f), Vector2.One, RigidbodyType2D.Kinematic);
        // A kinematic body and a static one ordinarily make no contact, so without this no enter
        // would come.
        box.GetComponent<Rigidbody2D>()!.ReportContactsWithStatic = true;
        var collider = box.GetComponent<BoxCollider2D>()!;
        var physics = PhysicsWorld.For(rt);
        var rec = box.AddComponent<ContactRecorder>();
        rt.Steps(3);
        Assert.Equal(1, rec.Count("enter"));

        collider.Enabled = false;
        // Queried before any step: switching off takes the shape out of queries at once, while the
        // exit event comes with the following steps.
        Assert.Null(physics.OverlapPoint(new Vector2(0f, 0.5f), filter: QueryFilter.Triggers));
        rt.Steps(3);
        Assert.Equal(1, rec.Count("exit"));
        var staysWhileOff = rec.Count("stay");
        rt.Steps(3);
        Assert.Equal(staysWhileOff, rec.Count("stay"));

        collider.Enabled = true;
        Assert.Same(collider, physics.OverlapPoint(new Vector2(0f, 0.5f)));
        rt.Steps(3);
        Assert.Equal(2, rec.Count("enter"));
        // After the second enter the contact carries on as usual, so the latest event is a stay.
        Assert.Equal("stay", rec.Events[^1].Kind);
    }

    [Fact]
    public void Destroying_objects_inside_callbacks_is_safe_and_the_survivor_hears_the_exit()
    {
        using var rt = TestRuntime.Create(out var log);
        var floor = PhysicsKit.Floor();
        var onFloor = floor.AddComponent<ContactRecorder>();
        var doomed = PhysicsKit.Box(new Vector2(-3f, 1f), Vector2.One, RigidbodyType2D.Dynamic, name: "doomed");
        var crushed = PhysicsKit.Box(new Vector2(3f, 1f), Vector2.One, RigidbodyType2D.Dynamic, name: "crushed");
        var physics = PhysicsWorld.For(rt);
        // The two boxes cover both ways to destroy an object from inside its own contact callback:
        // Destroy for one and DestroyImmediate for the other.
        onFloor.OnEnter = c =>
        {
            if (c.Collider.Name == "doomed")
            {
                Component.Destroy(c.GameObject);
            }
            else
            {
                Component.DestroyImmediate(c.GameObject);
            }
        };

        rt.Steps(60);

        Assert.False(doomed.IsAlive);
        Assert.False(crushed.IsAlive);
        Assert.Equal(2, onFloor.Count("enter"));
        // The floor hears an exit for each box although the boxes themselves are gone.
        Assert.Equal(2, onFloor.Count("exit"));
        // The circles lie where the boxes would have come to rest and stay 0.1 clear of the floor,
        // so a hit could only be a leftover shape.
        Assert.Null(physics.OverlapCircle(new Vector2(-3f, 0.5f), 0.4f));
        Assert.Null(physics.OverlapCircle(new Vector2(3f, 0.5f), 0.4f));
        Assert.False(log.Contains("threw"));
        // Only the floor's body remains.
        Assert.Equal(1, physics.BodyCount);
    }

    [Fact]
    public void A_throwing_handler_is_logged_and_the_next_component_still_hears()
    {
        using var rt = TestRuntime.Create(out var log);
        PhysicsKit.Floor();
        var box = PhysicsKit.Box(new Vector2(0f, 0.6f), Vector2.One, RigidbodyType2D.Dynamic);
        // This recorder is added first and throws; the one added after it on the same object must
        // still get its enter.
        box.AddComponent<ContactRecorder>().OnEnter = _ => throw new InvalidOperationException("boom");
        var second = box.AddComponent<ContactRecorder>();

        rt.Steps(10);

        Assert.Equal(1, second.Count("enter"));
        // The entry has to name the component type, the callback and the object, so changing the
        // log's wording breaks this check.
        Assert.True(log.Contains("ContactRecorder.OnCollisionEnter on 'box' threw"));
    }
}
