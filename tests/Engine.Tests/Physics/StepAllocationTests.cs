/*
 * Checks that physics steps allocate no managed memory, both in a settled scene and when a crowd
 * of contacts appears at once. The two measuring tests warm the world with 100 steps, take a byte
 * reading, run the steps under test and read again before other checks can allocate. Small
 * listener components make the steps dispatch callbacks too, and the counts of touching pairs or
 * enter events prove that the measured steps had real work. The last test checks only that
 * contacts are complete, not what they cost.
 */
using System.Numerics;
using ArenaDeck.Engine.Physics;

namespace ArenaDeck.Engine.Tests.Physics;

public class StepAllocationTests
{
    [Fact]
    public void Steady_steps_with_contacts_and_listeners_allocate_nothing()
    {
        using var rt = TestRuntime.Create();
        var physics = PhysicsWorld.For(rt);
        PhysicsKit.Floor();
        PhysicsKit.Box(new Vector2(6f, 1f), new Vector2(2f, 2f), name: "zone", trigger: true);

        // A zone the moving proxy stays inside: the pair is tested for overlap every step.
        PhysicsKit.Box(new Vector2(-7f, 1f), new Vector2(3f, 3f), name: "proxy-zone", trigger: true).AddComponent<SilentListener>();
        for (var i = 0; i < 20; i++)
        {
            // Two rows of ten: i / 10 is integer division, so the first ten boxes sit at height
            // 0.5 and the rest at 1.5. At 0.9 wide and one unit apart, neighbours in a row leave a
            // gap of 0.1.
            var box = PhysicsKit.Box(new Vector2(i % 10 - 4.5f, 0.5f + i / 10), new Vector2(0.9f, 0.9f), RigidbodyType2D.Dynamic);
            box.AddComponent<SilentListener>();
        }

        // At height 0.45 the one-unit box reaches 0.05 into the floor, which gives it a static
        // contact to report.
        var proxy = PhysicsKit.Box(new Vector2(-7f, 0.45f), Vector2.One, RigidbodyType2D.Kinematic, "proxy");
        proxy.GetComponent<Rigidbody2D>()!.ReportContactsWithStatic = true;
        proxy.AddComponent<SilentListener>();
        for (var i = 0; i < 100; i++)
        {
            physics.Step(PhysicsKit.Step);
        }

        var meter = AllocationMeter.Start();
        for (var i = 0; i < 50; i++)
        {
            // Alternates between x = -7 and -6.99, so the proxy really moves each step but stays
            // in its zone.
            proxy.Transform.Position = new Vector3(-7f + (i % 2) * 0.01f, 0.45f, 0f);
            physics.Step(PhysicsKit.Step);
        }

        Assert.Equal(0, meter.Bytes);
        // Ten boxes on the floor and ten on top of them make 20 pairs. Without this check an empty
        // scene would pass.
        Assert.True(physics.TouchingPairCount >= 20);
    }

    // The library builds contacts, island room and solver constraints only when a step needs more than any step
    // before it; in a round that first crowd comes mid-fight, so the world holds room for it from the start.
    [Fact]
    public void A_crowd_bigger_than_any_before_allocates_nothing()
    {
        using var rt = TestRuntime.Create();
        var physics = PhysicsWorld.For(rt);
        physics.Gravity = Vector2.Zero;
        var balls = new List<ArenaDeck.Engine.Core.GameObject>();
        for (var i = 0; i < 11; i++)
        {
            var ball = PhysicsKit.Circle(Apart(i, 0), 0.5f, RigidbodyType2D.Dynamic);
            ball.AddComponent<EnterCounter>();
            balls.Add(ball);
        }

        // Warm with every ball moved by hand each step but never touching another.
        for (var s = 0; s < 100; s++)
        {
            for (var i = 0; i < balls.Count; i++)
            {
                balls[i].Transform.Position = new Vector3(Apart(i, s), 0f);
            }

            physics.Step(PhysicsKit.Step);
        }

        // Warming must not produce a contact, or the crowd below would no longer be the first.
        Assert.Equal(0, Enters(balls));
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < balls.Count; i++)
        {
            // The outermost centres are only 0.1 apart and the balls are one unit wide, so all 55
            // pairs overlap at once.
            balls[i].Transform.Position = new Vector3(i * 0.01f, 0f, 0f);
        }

        physics.Step(PhysicsKit.Step);
        physics.Step(PhysicsKit.Step);
        // Taken before the enters are counted, because summing over the list may allocate.
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        // Each pair of balls met: both of its balls heard of it.
        Assert.Equal(11 * 10, Enters(balls));
        Assert.Equal(0, bytes);

        // Five units between balls of radius 0.5 rule out contact; the 0.01 shift on odd steps
        // keeps them moving.
        static Vector2 Apart(int i, int step) => new(i * 5f, (step % 2) * 0.01f);
    }

    /// <summary>
    /// The furthest centres are 0.24 apart, so 25 balls form 300 pairs and 600 enter calls. No
    /// contact may be dropped at this size.
    /// </summary>
    [Fact]
    public void A_crowd_past_the_room_held_still_touches_in_full()
    {
        using var rt = TestRuntime.Create();
        var physics = PhysicsWorld.For(rt);
        physics.Gravity = Vector2.Zero;
        var balls = new List<ArenaDeck.Engine.Core.GameObject>();
        for (var i = 0; i < 25; i++)
        {
            balls.Add(PhysicsKit.Circle(new Vector2(i * 0.01f, 0f), 0.5f, RigidbodyType2D.Dynamic));
            balls[i].AddComponent<EnterCounter>();
        }

        physics.Step(PhysicsKit.Step);
        physics.Step(PhysicsKit.Step);
        Assert.Equal(25 * 24, Enters(balls));
    }

    private static int Enters(List<ArenaDeck.Engine.Core.GameObject> balls) => balls.Sum(b => b.GetComponent<EnterCounter>()!.Enters);

    private sealed class EnterCounter : ArenaDeck.Engine.Core.Component
    {
        public int Enters { get; private set; }

        protected internal override void OnCollisionEnter(Collision collision) => Enters++;
    }

    /// <summary>
    /// The handler only raises a number, so the listener adds no bytes of its own to the
    /// measurement.
    /// </summary>
    private sealed class SilentListener : ArenaDeck.Engine.Core.Component
    {
        public int Calls { get; private set; }

        protected internal override void OnCollisionStay(Collision collision) => Calls++;
    }
}
