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
            var box = PhysicsKit.Box(new Vector2(i % 10 - 4.5f, 0.5f + i / 10), new Vector2(0.9f, 0.9f), RigidbodyType2D.Dynamic);
            box.AddComponent<SilentListener>();
        }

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
            proxy.Transform.Position = new Vector3(-7f + (i % 2) * 0.01f, 0.45f, 0f);
            physics.Step(PhysicsKit.Step);
        }

        Assert.Equal(0, meter.Bytes);
        Assert.True(physics.TouchingPairCount >= 20);
    }

    private sealed class SilentListener : ArenaDeck.Engine.Core.Component
    {
        public int Calls { get; private set; }

        protected internal override void OnCollisionStay(Collision collision) => Calls++;
    }
}
