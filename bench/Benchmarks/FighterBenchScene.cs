/*
 * Builds a ready-to-time fight in its constructor, which returns only after 240 frames have been
 * run. The caller then advances the exposed Runtime itself and disposes the scene, which disposes
 * that Runtime.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Diagnostics;
using ArenaDeck.Engine.Physics;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Shell;

namespace ArenaDeck.Bench.Benchmarks;

/// <summary>Eight fighters on a floor, walking to and fro and jumping, on a manual clock, with the game's content.</summary>
internal sealed class FighterBenchScene : IDisposable
{
    public const int Fighters = 8;

    public FighterBenchScene()
    {
        var content = Path.Combine(AppContext.BaseDirectory, "content");
        Runtime = new Runtime(new RuntimeOptions
        {
            Log = new RecordingLog(),
            RealClock = new ManualClock(),
            RandomSeed = 7,
            ContentRoot = content,
            PreferencesPath = Path.Combine(Path.GetTempPath(), "arenadeck-bench-prefs.json"),
        });
        // Registered before the loop below, which instantiates fighters by this template's name.
        FighterTemplate.Register(Runtime);
        new GameObject("TimeHandler").AddComponent<TimeHandler>().StartGame();
        var floor = new GameObject("Floor") { Layer = FightLayers.Ground };
        // Centred at -0.5 and 1 high, the floor has its top at y = 0; the fighters start above it
        // at y = 1.
        floor.Transform.Position = new Vector3(0f, -0.5f, 0f);
        floor.AddComponent<BoxCollider2D>().Size = new Vector2(200f, 1f);
        for (var i = 0; i < Fighters; i++)
        {
            // Six units apart, from x = -24 for the first to x = 18 for the last.
            var go = Runtime.Instantiate(FighterTemplate.Name, new Vector3((i - 4) * 6f, 1f, 0f), Quaternion.Identity);
            var p = go.GetComponent<Player>()!;
            p.playerID = i;
            p.isPlaying = true;
            var driver = go.AddComponent<FighterDemoDriver>();
            driver.routine = FighterDemoDriver.Routine.WalkAndJump;
            // Intervals run from 1.1 to 1.8, different for each fighter, so the jumps do not all
            // keep falling on the same frame.
            driver.jumpEvery = 1.1f + (i * 0.1f);
        }

        // Settle and reach the steady state (pools filled, legs stepping).
        for (var i = 0; i < 240; i++)
        {
            Runtime.Frame(1f / 60f);
        }
    }

    public Runtime Runtime { get; }

    public void Dispose() => Runtime.Dispose();
}
