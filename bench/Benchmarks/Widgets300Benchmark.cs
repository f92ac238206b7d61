/*
 * Times the path from a scene of widgets to screen-space batches. Setup creates a runtime, loads a
 * scene filled by Build, steps one frame and then checks the widget count. Run works on the same
 * WidgetSystem and MeshBuilder each time, so the scene stays as built and only the draw list and
 * mesh are made anew. Setup has to come first, since it supplies the widget system and the mesh's
 * textures.
 */
using System.Numerics;
using ArenaDeck.Bench.Harness;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Diagnostics;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Widgets;

namespace ArenaDeck.Bench.Benchmarks;

/// <summary>
/// What a host does each frame for 300 scene widgets (10 panels of 29: plain, rounded and sliced panels, round
/// icons, radial and bar fills, colour-coded labels): gather the widget draw list, then build the screen-space mesh
/// from it and walk its batches.
/// </summary>
internal sealed class Widgets300Benchmark : IBenchmark
{
    private readonly MeshBuilder _mesh = new();
    private Runtime? _runtime;
    private WidgetSystem? _widgets;

    public string Name => "widgets300";

    public string Operation => "draw list + mesh, 300 widgets";

    /// <summary>Batches in the last mesh (kept so the work cannot be optimised away).</summary>
    public int Batches { get; private set; }

    public void Setup()
    {
        // The manual clock and fixed seed keep wall time and chance out of the scene being
        // measured.
        _runtime = new Runtime(new RuntimeOptions { Log = new RecordingLog(), RealClock = new ManualClock(), RandomSeed = 9 });
        _runtime.Scenes.Register("Bench", _ => Build());
        _runtime.Scenes.LoadScene("Bench");
        _runtime.Frame(1f / 60f);
        _widgets = WidgetSystem.For(_runtime);
        _mesh.Textures = RenderQueue.For(_runtime).Textures;
        var all = new List<Widget>();
        var count = 0;
        foreach (var root in _widgets.Roots)
        {
            root.GameObject.GetComponentsInChildren(all, false);
            count += all.Count;
        }

        // Build makes 10 panels, each one Widget plus 29 items, so 10 x 30 = 300; a change to
        // either loop there must keep this total or Setup throws.
        if (count != 300)
        {
            throw new InvalidOperationException("the benchmark has " + count + " widgets, not 300");
        }
    }

    public void Run()
    {
        // The draw list is rebuilt before AddWidgets takes the widget system, and the mesh, which
        // is reused between runs, is cleared so that batches of the previous run do not add up.
        _widgets!.BuildDrawList();
        _mesh.Clear();
        _mesh.AddWidgets(_widgets);
        Batches = _mesh.BatchCount;
    }

    public void Dispose() => _runtime?.Dispose();

    private static void Build()
    {
        var root = new GameObject("Widgets");
        root.AddComponent<WidgetRoot>();
        var plain = Sprite.Rectangle("plain");
        var rounded = Sprite.RoundedRectangle("rounded", 100f, 60f, 0.2f, new Vector4(12f));
        var round = Sprite.Circle("round");
        for (var p = 0; p < 10; p++)
        {
            var panel = new GameObject("Panel" + p, root.Transform);
            // Two rows of five: p = 7 gives (0, -250). Steps of 400 and 500 leave a gap of 20
            // around panels of 380 x 480.
            panel.Transform.LocalPosition = new Vector3(-800f + ((p % 5) * 400f), 250f - ((p / 5) * 500f), 0f);
            panel.AddComponent<Widget>().SetSize(380f, 480f);
            for (var i = 0; i < 29; i++)
            {
                var item = new GameObject("Item" + i, panel.Transform);
                item.Transform.LocalPosition = new Vector3(-150f + ((i % 5) * 75f), 200f - ((i / 5) * 75f), 0f);
                // Takes i = 2, 5, ... 26, nine labels a panel, and leaves 20 sprites. It also
                // means the switch below never sees a remainder of 2 or 5.
                if (i % 3 == 2)
                {
                    var label = item.AddComponent<WidgetLabel>();
                    label.SetSize(70f, 30f);
                    label.FontSize = 20;
                    label.Text = "[FFD040]" + i + "[-] pts";
                    // Labels with an even i are outlined (2, 8, 14, 20, 26) and the other four are
                    // plain, so both effects are in the mix.
                    label.Effect = i % 2 == 0 ? LabelEffect.Outline : LabelEffect.None;
                    continue;
                }

                var sprite = item.AddComponent<WidgetSprite>();
                sprite.SetSize(64f, 64f);
                switch (i % 6)
                {
                    case 0:
                        sprite.Sprite = plain;
                        break;
                    case 1:
                        sprite.Sprite = rounded;
                        sprite.Type = WidgetSpriteType.Sliced;
                        break;
                    case 3:
                        sprite.Sprite = round;
                        sprite.FillDirection = FillDirection.Radial360;
                        sprite.FillAmount = 0.6f;
                        break;
                    // Only remainder 4 gets here, so the four sprite kinds come out even, five of
                    // each per panel.
                    default:
                        sprite.Sprite = rounded;
                        sprite.FillDirection = FillDirection.Horizontal;
                        sprite.FillAmount = 0.7f;
                        break;
                }
            }
        }
    }
}
