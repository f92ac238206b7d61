using System.Numerics;
using ArenaDeck.Bench.Harness;
using ArenaDeck.Bench.Scenes;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Diagnostics;
using ArenaDeck.Engine.Physics;

namespace ArenaDeck.Bench.Benchmarks;

/// <summary>One physics step (0.02 s) of 60 dynamic bodies (30 boxes, 30 circles) in a walled arena with platforms,
/// kept churning by a turning kinematic paddle so they never settle into sleep: the contact load of a busy round.</summary>
internal sealed class Physics60Benchmark : IBenchmark
{
    private const int Bodies = 60;

    private Runtime? _runtime;
    private PhysicsWorld? _world;

    public string Name => "physics60";

    public string Operation => "step, 60 dynamic bodies";

    public void Setup()
    {
        _runtime = new Runtime(new RuntimeOptions { Log = new RecordingLog(), RealClock = new ManualClock(), RandomSeed = 3 });
        _runtime.Scenes.Register("Bench", _ =>
        {
            PhysicsArena.BuildWalls();
            for (var i = 0; i < Bodies; i++)
            {
                var at = new Vector2(-7.5f + ((i % 10) * 1.6f), 1.5f + ((i / 10) * 1.3f));
                if (i % 2 == 0)
                {
                    PhysicsArena.Box(at, new Vector2(0.6f, 0.6f), RigidbodyType2D.Dynamic);
                }
                else
                {
                    PhysicsArena.Circle(at, 0.3f, RigidbodyType2D.Dynamic);
                }
            }

            var paddle = PhysicsArena.Box(new Vector2(0f, 1.2f), new Vector2(5f, 0.3f), RigidbodyType2D.Kinematic);
            paddle.GetComponent<Rigidbody2D>()!.AngularVelocity = 120f;
        });
        _runtime.Scenes.LoadScene("Bench");
        _world = _runtime.Physics;

        // Let the pile fall in and start churning before anything is timed.
        for (var i = 0; i < 150; i++)
        {
            _world.Step(0.02f);
        }
    }

    public void Run() => _world!.Step(0.02f);

    public void Dispose() => _runtime?.Dispose();
}
