using System.Numerics;
using ArenaDeck.Bench.Harness;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Diagnostics;

namespace ArenaDeck.Bench.Benchmarks;

/// <summary>One engine frame (1/60 s, so a fixed step in five frames out of six) over 500 objects, each with a
/// child and components that move and turn them in Update, FixedUpdate and LateUpdate.</summary>
internal sealed class Frame500Benchmark : IBenchmark
{
    private const int Objects = 500;

    private Runtime? _runtime;

    public string Name => "frame500";

    public string Operation => "frame, 500 objects";

    public void Setup()
    {
        _runtime = new Runtime(new RuntimeOptions { Log = new RecordingLog(), RealClock = new ManualClock(), RandomSeed = 7 });
        _runtime.Scenes.Register("Bench", _ =>
        {
            for (var i = 0; i < Objects; i++)
            {
                var go = new GameObject("Mover" + i);
                go.Transform.Position = new Vector3(i % 50, i / 50, 0f);
                go.AddComponent<Spin>().Speed = 30f + (i % 7);
                go.AddComponent<Drift>().Velocity = new Vector2(((i % 5) - 2) * 0.1f, ((i % 3) - 1) * 0.1f);
                var child = new GameObject("Arm", go.Transform);
                child.Transform.LocalPosition = new Vector3(0.5f, 0f, 0f);
                child.AddComponent<Follow>();
            }
        });
        _runtime.Scenes.LoadScene("Bench");
        _runtime.Frame(1f / 60f);
    }

    public void Run() => DrawnFrame.Run(_runtime!);

    public void Dispose() => _runtime?.Dispose();

    private sealed class Spin : Component
    {
        public float Speed { get; set; }

        protected internal override void Update() => Transform.LocalAngleZ += Speed * Time.DeltaTime;
    }

    private sealed class Drift : Component
    {
        public Vector2 Velocity { get; set; }

        protected internal override void FixedUpdate()
        {
            var p = Transform.Position2 + (Velocity * Time.DeltaTime);
            if (MathF.Abs(p.X) > 100f || MathF.Abs(p.Y) > 100f)
            {
                Velocity = -Velocity;
            }

            Transform.Position = new Vector3(p, Transform.Position.Z);
        }
    }

    // Reads the world pose of its object, as a renderer or a weapon socket would every frame.
    private sealed class Follow : Component
    {
        public Vector3 Last { get; private set; }

        protected internal override void LateUpdate() => Last = Transform.Position;
    }
}
