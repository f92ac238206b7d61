/*
 * Times relayout and hit testing on a UiRoot tree that is built once and then reused. Setup builds
 * the panels, keeps references to them, checks the object count and works out the test points; it
 * has to come before Run, which relies on the root being there. Run flips a size flag kept between
 * calls, resizes the stored panels and only then tests the points, so the hit tests meet the new
 * layout. Dispose releases the root, or does nothing if Setup never ran.
 */
using System.Numerics;
using ArenaDeck.Bench.Harness;
using ArenaDeck.Engine.Ui;

namespace ArenaDeck.Bench.Benchmarks;

/// <summary>
/// A package-toolkit tree of 300 objects (20 panels of 15: a background and a title kept to the panel's size, a
/// button kept centred, pictures, dots and a second button with their own backgrounds and titles). One operation
/// resizes every panel, so relations re-apply and the titles wrap their text again, then hit-tests 100 points
/// spread over the screen.
/// </summary>
internal sealed class Ui300Benchmark : IBenchmark
{
    private const int Panels = 20;
    private const int HitPoints = 100;

    private readonly List<UiComponent> _panels = new();
    private readonly Vector2[] _points = new Vector2[HitPoints];
    private UiRoot? _root;
    private bool _wide;

    public string Name => "ui300";

    public string Operation => "lay out 300 objects + 100 hit tests";

    /// <summary>Objects in the tree under the root.</summary>
    public int ObjectCount { get; private set; }

    /// <summary>Points of the last operation that hit something (kept so the tests cannot be optimised away).</summary>
    public int Hits { get; private set; }

    public void Setup()
    {
        _root = new UiRoot();
        for (var p = 0; p < Panels; p++)
        {
            _panels.Add(BuildPanel(_root, p));
        }

        // Count includes the root, hence the minus one. A panel gives 15: itself, bg, title, three
        // pictures, three dots and two buttons of three objects each, so 20 x 15 = 300. A change
        // to BuildPanel or Button that breaks this sum makes Setup throw.
        ObjectCount = Count(_root) - 1;
        if (ObjectCount != 300)
        {
            throw new InvalidOperationException("the benchmark tree has " + ObjectCount + " objects, not 300");
        }

        for (var i = 0; i < HitPoints; i++)
        {
            // Centres of a 10 x 10 grid, the row coming from integer division: i = 0 gives (96,
            // 54) and i = 99 gives (1824, 1026).
            _points[i] = new Vector2(((i % 10) + 0.5f) * 192f, ((i / 10) + 0.5f) * 108f);
        }
    }

    public void Run()
    {
        // Flipped before use, so the first run goes from the built 330 x 230 to 360 x 250 and no
        // run sets the size the panels already have.
        _wide = !_wide;
        foreach (var panel in _panels)
        {
            panel.SetSize(_wide ? 360f : 330f, _wide ? 250f : 230f);
        }

        var hits = 0;
        for (var i = 0; i < HitPoints; i++)
        {
            if (_root!.HitTest(_points[i]) != null)
            {
                hits++;
            }
        }

        Hits = hits;
    }

    public void Dispose() => _root?.Dispose();

    private static UiComponent BuildPanel(UiRoot root, int index)
    {
        var panel = root.AddChild(new UiComponent { Name = "panel" + index });
        // Five columns by four rows: index 7 lands at (760, 270). The 380 x 270 step is larger
        // than the wide 360 x 250 size, so neighbouring panels stay apart in both states.
        panel.SetXY((index % 5) * 380f, (index / 5) * 270f);
        panel.SetSize(330f, 230f);

        var bg = panel.AddChild(new UiGraph { Name = "bg" });
        bg.DrawRect(2f, UiColor.White, UiColor.Black);
        bg.AddRelation(panel, RelationType.Size);

        var title = panel.AddChild(new UiTextField
        {
            Name = "title",
            AutoSize = UiAutoSize.None,
            Align = UiAlign.Center,
            Text = "Panel " + index + ": a title long enough to wrap onto a second line",
            FontSize = 28f,
        });
        title.AddRelation(panel, RelationType.Size);

        for (var k = 0; k < 3; k++)
        {
            var picture = panel.AddChild(new UiImage { Name = "picture" + k, Texture = "icon" });
            picture.SetXY(20f + (k * 70f), 90f);
            picture.SetSize(60f, 60f);
            var dot = panel.AddChild(new UiGraph { Name = "dot" + k });
            dot.SetXY(240f + (k * 25f), 100f);
            dot.SetSize(20f, 20f);
            dot.DrawEllipse(0f, UiColor.Black, UiColor.White);
        }

        // Of the two buttons only this one is tied to the panel; cancel keeps its place when the
        // panel is resized.
        Button(panel, "ok", new Vector2(30f, 170f)).AddRelation(panel, RelationType.Center);
        Button(panel, "cancel", new Vector2(180f, 170f));
        return panel;
    }

    private static UiButton Button(UiComponent panel, string name, Vector2 at)
    {
        var button = panel.AddChild(new UiButton { Name = name });
        button.SetXY(at.X, at.Y);
        button.SetSize(120f, 44f);
        var bg = button.AddChild(new UiGraph { Name = "bg" });
        bg.DrawRect(0f, UiColor.Black, UiColor.White);
        bg.AddRelation(button, RelationType.Size);
        var title = button.AddChild(new UiTextField
        {
            Name = "title",
            AutoSize = UiAutoSize.None,
            Align = UiAlign.Center,
            VerticalAlign = UiVerticalAlign.Middle,
            Text = name,
            FontSize = 24f,
        });
        title.AddRelation(button, RelationType.Size);
        return button;
    }

    /// <summary>
    /// Recursive count that includes obj itself; an object that is not a UiComponent counts as 1,
    /// and a button with its bg and title as 3.
    /// </summary>
    private static int Count(UiObject obj)
    {
        var n = 1;
        if (obj is UiComponent c)
        {
            foreach (var child in c.Children)
            {
                n += Count(child);
            }
        }

        return n;
    }
}
