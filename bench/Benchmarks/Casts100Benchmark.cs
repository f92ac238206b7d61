/*
 * Times nearest-hit queries against a physics world that no longer moves. Setup builds the scene,
 * steps it and draws the cast origins and directions; Run then only reads them, so each run
 * repeats the same casts. Setup has to come first, since Run uses the world unchecked.
 */
using System.Numerics;
using ArenaDeck.Bench.Harness;
using ArenaDeck.Bench.Scenes;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Diagnostics;
using ArenaDeck.Engine.Physics;

namespace ArenaDeck.Bench.Benchmarks;

/// <summary>50 ray casts and 50 circle casts (radius 0.1, as projectiles cast) of up to 20 units, from seeded random
/// points of an arena with walls, platforms and 40 resting bodies, each asking for the nearest hit.</summary>
internal sealed class Casts100Benchmark : IBenchmark
{
    private const int Casts = 50;

    private readonly Vector2[] _origins = new Vector2[Casts];
    private readonly Vector2[] _directions = new Vector2[Casts];
    private Runtime? _runtime;
    private PhysicsWorld? _world;

    public string Name => "casts100";

    public string Operation => "50 ray + 50 circle casts";

    /// <summary>Hits found by the last operation (kept so the casts cannot be optimised away).</summary>
    public int Hits { get; private set; }

    public void Setup()
    {
        _runtime = new Runtime(new RuntimeOptions { Log = new RecordingLog(), RealClock = new ManualClock(), RandomSeed = 5 });
        _runtime.Scenes.Register("Bench", _ =>
        {
            PhysicsArena.BuildWalls();
            for (var i = 0; i < 40; i++)
            {
                // Ten columns 1.6 apart and rows 1.5 apart: i = 23 is column 3, row 2, at (-2.7,
                // 4), and being odd it becomes a circle.
                var at = new Vector2(-7.5f + ((i % 10) * 1.6f), 1f + ((i / 10) * 1.5f));
                if (i % 2 == 0)
                {
                    PhysicsArena.Box(at, new Vector2(0.6f, 0.6f), RigidbodyType2D.Dynamic);
                }
                else
                {
                    PhysicsArena.Circle(at, 0.3f, RigidbodyType2D.Dynamic);
                }
            }
        });
        _runtime.Scenes.LoadScene("Bench");
        _world = _runtime.Physics;
        // 200 steps of 0.02 s let the bodies fall for 4 simulated seconds before any cast is made.
        for (var i = 0; i < 200; i++)
        {
            _world.Step(0.02f);
        }

        // The fixed seed repeats the same casts in every process. Draws go x, y, angle for each
        // cast, so an extra draw would shift all the later ones.
        var random = new Random(17);
        for (var i = 0; i < Casts; i++)
        {
            _origins[i] = new Vector2(((float)random.NextDouble() * 16f) - 8f, 0.5f + ((float)random.NextDouble() * 8.5f));
            var angle = (float)random.NextDouble() * MathF.Tau;
            // Cosine and sine of one angle give a unit vector, so no direction is zero.
            _directions[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }
    }

    public void Run()
    {
        var world = _world!;
        var hits = 0;
        for (var i = 0; i < Casts; i++)
        {
            if (world.Raycast(_origins[i], _directions[i], 20f) != null)
            {
                hits++;
            }

            // Shares origin and direction with the ray above, so one index can add two hits and
            // the total runs from 0 to 100.
            if (world.CircleCast(_origins[i], 0.1f, _directions[i], 20f) != null)
            {
                hits++;
            }
        }

        Hits = hits;
    }

    public void Dispose() => _runtime?.Dispose();
}
