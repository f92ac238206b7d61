using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;

namespace ArenaDeck.Engine.Tests.Physics;

/// <summary>Switching a collider off and on again, as a fighter that dies and comes back does: once warm it costs
/// nothing, its contacts and triggers end and begin again, and a shape changed while off is built afresh.</summary>
public class ColliderSwitchTests
{
    [Fact]
    public void A_collider_switched_off_and_on_allocates_nothing_once_warm_and_touches_again()
    {
        using var rt = TestRuntime.Create();
        var physics = PhysicsWorld.For(rt);
        PhysicsKit.Floor();
        PhysicsKit.Box(new Vector2(3f, 1f), new Vector2(2f, 2f), name: "zone", trigger: true);

        // Rounded corners: several fixtures on one collider, all of which must come back.
        var go = PhysicsKit.Box(new Vector2(0f, 0.5f), new Vector2(0.8f, 0.8f), RigidbodyType2D.Dynamic, "crate");
        var box = go.GetComponent<BoxCollider2D>()!;
        box.EdgeRadius = 0.1f;
        var counter = go.AddComponent<TouchCounter>();
        rt.Steps(30);
        Assert.Equal((1, 0), (counter.Enters, counter.Exits));

        // Off at the floor's left, on again inside the zone and back: the library keeps its pools warm meanwhile.
        void Cycle(float x)
        {
            box.Enabled = false;
            rt.Steps(2);
            go.Transform.Position = new Vector3(x, 0.5f, 0f);
            box.Enabled = true;
            rt.Steps(3);
        }

        for (var i = 0; i < 3; i++)
        {
            Cycle(3f);
            Cycle(0f);
        }

        var enters = counter.Enters;
        var triggerEnters = counter.TriggerEnters;
        var meter = AllocationMeter.Start();
        Cycle(3f);
        Cycle(0f);
        Assert.Equal(0, meter.Bytes);

        // Each switch-off ends the floor contact (and the zone's), each switch-on begins it again where the body is now.
        Assert.Equal(enters + 2, counter.Enters);
        Assert.Equal(counter.Enters - 1, counter.Exits);
        Assert.Equal(triggerEnters + 1, counter.TriggerEnters);
        Assert.Equal(counter.TriggerEnters, counter.TriggerExits);
        Assert.Same(box, physics.OverlapPoint(new Vector2(0f, 0.5f)));
        box.Enabled = false;
        Assert.Null(physics.OverlapPoint(new Vector2(0f, 0.5f)));
    }

    [Fact]
    public void The_first_switch_off_of_a_collider_on_a_body_with_others_allocates_nothing()
    {
        using var rt = TestRuntime.Create();
        PhysicsWorld.For(rt);
        PhysicsKit.Floor();

        // A fighter's first death: a rounded box (several fixtures) beside another collider on the same body.
        var go = PhysicsKit.Box(new Vector2(0f, 0.5f), new Vector2(0.8f, 0.8f), RigidbodyType2D.Dynamic, "fighter");
        var box = go.GetComponent<BoxCollider2D>()!;
        box.EdgeRadius = 0.1f;
        var feet = new GameObject("feet", go.Transform).AddComponent<CircleCollider2D>();
        feet.Radius = 0.2f;
        rt.Steps(30);

        var before = GC.GetAllocatedBytesForCurrentThread();
        box.Enabled = false;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, bytes);
    }

    public static TheoryData<string, Action<BoxCollider2D>, Vector2, bool> ChangesWhileOff => new()
    {
        { "bigger", b => b.Size = new Vector2(2f, 0.8f), new Vector2(0.9f, 0.5f), false },
        { "moved offset", b => b.Offset = new Vector2(1f, 0f), new Vector2(1.3f, 0.5f), false },
        { "made a trigger", b => b.IsTrigger = true, new Vector2(0f, 0.5f), true },
    };

    [Theory]
    [MemberData(nameof(ChangesWhileOff))]
    public void A_collider_changed_while_off_comes_back_as_it_is_now(string change, Action<BoxCollider2D> edit, Vector2 inside, bool trigger)
    {
        using var rt = TestRuntime.Create();
        var physics = PhysicsWorld.For(rt);
        PhysicsKit.Floor();
        var go = PhysicsKit.Box(new Vector2(0f, 0.5f), new Vector2(0.8f, 0.8f), RigidbodyType2D.Dynamic, "crate");
        var box = go.GetComponent<BoxCollider2D>()!;
        var counter = go.AddComponent<TouchCounter>();
        rt.Steps(10);

        box.Enabled = false;
        rt.Steps(2);
        edit(box);
        box.Enabled = true;
        Assert.True(box == physics.OverlapPoint(inside, filter: QueryFilter.Triggers), $"{change}: not found at {inside}");
        rt.Steps(3);

        // A trigger resting on the floor reports a trigger pair; a solid one touches the floor again.
        Assert.Equal(trigger ? (1, 1) : (2, 0), (counter.Enters, counter.TriggerEnters));
    }

    private sealed class TouchCounter : Component
    {
        public int Enters { get; private set; }

        public int Exits { get; private set; }

        public int TriggerEnters { get; private set; }

        public int TriggerExits { get; private set; }

        protected internal override void OnCollisionEnter(Collision collision) => Enters++;

        protected internal override void OnCollisionExit(Collision collision) => Exits++;

        protected internal override void OnTriggerEnter(Collider other) => TriggerEnters++;

        protected internal override void OnTriggerExit(Collider other) => TriggerExits++;
    }
}
