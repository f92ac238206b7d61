/*
 * Runs the desktop program as a separate process and judges it by exit code, log and saved
 * screenshot. PointChecks lists single pixels with the colour each must have, and AreaChecks lists
 * boxes that must hold a least number of pixels of a colour, for text and particles whose exact
 * pixels are not fixed. Both take positions and colours from the scene's own Layout, so moving
 * something there moves the check too. The second test covers a scene name that does not exist.
 */
using ArenaDeck.Desktop.Scenes;
using ArenaDeck.Desktop.Tests.Support;
using ArenaDeck.Engine.Ui;
using EngineColor = ArenaDeck.Engine.Rendering.Color;
using L = ArenaDeck.Desktop.Scenes.DrawingCheckScene.Layout;

namespace ArenaDeck.Desktop.Tests;

/// <summary>The host's drawing check scene, opened with --scene and saved with --screenshot: pixels of every kind of
/// thing the host draws (world shapes, line, trail, particles, scene widgets, a package-toolkit dialog) land where
/// the scene put them, in their colours, with nothing allocated by drawing once warm.</summary>
[Collection(ProcessTests.Name)]
public sealed class DrawingCheckTests
{
    private static readonly TimeSpan RunTimeout = TimeSpan.FromSeconds(90);

    /// <summary>
    /// Clears both display variables and selects OpenAL's null driver, so the runs depend on
    /// neither the caller's display nor a sound card.
    /// </summary>
    private static readonly Dictionary<string, string?> NoDisplay = new()
    {
        ["DISPLAY"] = null,
        ["WAYLAND_DISPLAY"] = null,
        ["ALSOFT_DRIVERS"] = "null",
    };

    private static readonly (byte, byte, byte) Background = Rgb(L.Background);

    private readonly ITestOutputHelper _out;

    public DrawingCheckTests(ITestOutputHelper output)
    {
        _out = output;
    }

    [Fact]
    public void The_drawing_check_scene_shows_each_kind_of_drawing_where_the_scene_put_it()
    {
        var path = Screenshots.PathFor("drawing-check.png");
        using var game = DesktopProcess.Start(new[] { "--scene", DrawingCheckScene.Name, "--screenshot", path, "--frames", "45" }, NoDisplay);
        // The process must have ended before its exit code, full log and screenshot are read.
        Assert.True(game.WaitForExit(RunTimeout), "no exit:\n" + game.Output);
        _out.WriteLine(game.Output);
        Assert.Equal(0, game.ExitCode);
        Assert.Contains("Drawing allocated 0 bytes a frame", game.Output, StringComparison.Ordinal);
        Assert.DoesNotContain("[error]", game.Output, StringComparison.Ordinal);
        Assert.Contains("Scene loaded: " + DrawingCheckScene.Name, game.Output, StringComparison.Ordinal);
        // Called ahead of the pixel checks, so it happens even when they fail.
        Screenshots.Share(path);

        var image = PngImage.Load(path);
        // Failures are gathered and reported together, so one run shows everything that is out of
        // place.
        var failures = new List<string>();
        foreach (var (what, x, y, colour) in PointChecks())
        {
            if (!image.IsNear(x, y, colour))
            {
                failures.Add($"{what} at ({x}, {y}): {image.At(x, y)}, expected {colour}");
            }
        }

        foreach (var (what, (x0, y0, x1, y1), colour, least) in AreaChecks())
        {
            // Counting matches in a box tolerates small shifts of glyphs and particles, which a
            // single pixel would not.
            var n = image.CountNear(x0, y0, x1, y1, colour);
            if (n < least)
            {
                failures.Add($"{what}: {n} pixels near {colour} in ({x0}, {y0})-({x1}, {y1}), expected at least {least}");
            }
        }

        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    [Fact]
    public void An_unknown_scene_name_exits_two()
    {
        using var game = DesktopProcess.Start(new[] { "--scene", "NoSuchScene", "--quit-after", "20" }, NoDisplay);
        Assert.True(game.WaitForExit(RunTimeout), "no exit:\n" + game.Output);
        // The exit code tells a wrong name apart from a normal end, which gives 0.
        Assert.Equal(2, game.ExitCode);
        Assert.Contains("No scene named 'NoSuchScene'", game.Output, StringComparison.Ordinal);
    }

    private static IEnumerable<(string What, int X, int Y, (byte, byte, byte) Colour)> PointChecks()
    {
        yield return ("camera background", 100, 100, Background);

        // The name of the game is drawn only while nothing else is.
        yield return ("no caption", 960, 540, Background);

        // Holds the screen centre of each of the eight sprites in whole pixels; the offsets below
        // are added to it, with y growing downwards.
        var c = new int[8][];
        for (var i = 0; i < 8; i++)
        {
            var p = L.ToScreen(L.SpriteX(i), L.SpriteY);
            c[i] = new[] { (int)p.X, (int)p.Y };
        }

        (string, int, int, (byte, byte, byte)) In(int i, string what, int dx, int dy) => (what, c[i][0] + dx, c[i][1] + dy, Rgb(L.SpriteColors[i]));
        (string, int, int, (byte, byte, byte)) Out(int i, string what, int dx, int dy) => (what, c[i][0] + dx, c[i][1] + dy, Background);

        // In expects the sprite's own colour at the offset and Out expects the background, so
        // pairs of them pin down a shape's outline.
        yield return In(0, "rectangle centre", 0, 0);
        yield return In(0, "rectangle corner", -60, -60);
        yield return In(1, "rounded rectangle centre", 0, 0);
        // Nearly the same offset as the filled rectangle corner above, so only the rounding can
        // leave it empty.
        yield return Out(1, "rounded rectangle's cut corner", -62, -62);
        yield return In(2, "circle centre", 0, 0);
        // 58 on both axes is 82 from the centre, outside a circle that would fit the rectangle's
        // square.
        yield return Out(2, "outside the circle", -58, -58);
        // The centre must show the background, while the band is met 57 pixels out.
        yield return Out(3, "ring hole", 0, 0);
        yield return In(3, "ring band", 57, 0);
        yield return In(4, "triangle base", 0, 40);
        // At this height the triangle has narrowed towards its tip, so a shape drawn upside down
        // would fail here.
        yield return Out(4, "beside the triangle's tip", -55, -50);
        yield return In(5, "capsule centre", 0, 0);
        yield return In(5, "capsule's round end", -58, 0);
        yield return Out(5, "outside the capsule's corner", -62, -30);
        // The capsule lies on its side: it reaches 58 pixels to the left but not 45 upwards.
        yield return Out(5, "above the capsule", 0, -45);
        yield return In(6, "star centre", 0, 0);
        yield return In(6, "star's top arm", 0, -45);
        yield return Out(6, "between the star's arms", -26, -36);
        // The top left tile differs from both neighbours, so a picture flipped along either axis
        // is caught.
        yield return ("tiles top left", c[7][0] - 32, c[7][1] - 32, Rgb(L.TileA));
        yield return ("tiles top right", c[7][0] + 32, c[7][1] - 32, Rgb(L.TileB));
        yield return ("tiles bottom left", c[7][0] - 32, c[7][1] + 32, Rgb(L.TileB));

        var line = L.ToScreen(-5f, L.LineY);
        yield return ("line", (int)line.X, (int)line.Y, Rgb(L.LineColor));
        yield return ("beside the line", (int)line.X, (int)line.Y - 16, Background);

        var trail = L.ToScreen(-6f, L.TrailY);
        yield return ("trail", (int)trail.X, (int)trail.Y, Rgb(L.TrailColor));
        yield return ("beside the trail", (int)trail.X, (int)trail.Y + 30, Background);
        // One world unit past the end, to show that the trail stops where the layout says.
        var beyond = L.ToScreen(L.TrailEndX + 1f, L.TrailY);
        yield return ("past the trail's end", (int)beyond.X, (int)beyond.Y, Background);

        var dial = L.DialCentre;
        // Half the radius on both axes is about 0.71 of the radius from the centre, so each sample
        // lies inside its quarter of the dial.
        var r = (int)(L.DialRadius / 2f);
        yield return ("dial, top right", (int)dial.X + r, (int)dial.Y - r, Rgb(L.DialColor));
        yield return ("dial, bottom left", (int)dial.X - r, (int)dial.Y + r, Rgb(L.DialColor));
        yield return ("dial's unfilled quarter", (int)dial.X - r, (int)dial.Y - r, Background);
        // 95 pixels left of the centre keeps clear of the caption, which is searched for within
        // 40.
        yield return ("button face", (int)(L.ButtonCentre.X - 95f), (int)L.ButtonCentre.Y, Rgb(L.ButtonColor));

        var d = L.DialogAt;
        // One pixel in from the left edge hits the frame line; 20 pixels in is past it, on the
        // fill.
        yield return ("dialog frame", (int)d.X + 1, (int)d.Y + 200, Rgb(L.DialogLine));
        yield return ("dialog fill", (int)d.X + 20, (int)d.Y + 260, Rgb(L.DialogFill));
        yield return ("dialog dot", (int)(d.X + L.DotAt.X + 50f), (int)(d.Y + L.DotAt.Y + 50f), Rgb(L.DotColor));
        yield return ("clipped graph, inside its clip", (int)(d.X + L.ClipAt.X + 30f), (int)(d.Y + L.ClipAt.Y + 50f), Rgb(L.ClippedFill));
        // The clip ends between 30 and 70 pixels, so here the dialog's fill must show in place of
        // the graph.
        yield return ("clipped graph, cut off", (int)(d.X + L.ClipAt.X + 70f), (int)(d.Y + L.ClipAt.Y + 50f), Rgb(L.DialogFill));
        // 76 is the grey that full red turns into: 0.299 * 255 = 76.2.
        yield return ("greyed graph", (int)(d.X + L.GrayedAt.X + 30f), (int)(d.Y + L.GrayedAt.Y + 50f), (76, 76, 76));

        // The picture's texture was replaced after it was first drawn: the new pixels show.
        yield return ("dialog picture, top left", (int)(d.X + L.PictureAt.X + 25f), (int)(d.Y + L.PictureAt.Y + 25f), Rgb(L.TileA));
        yield return ("dialog picture, top right", (int)(d.X + L.PictureAt.X + 75f), (int)(d.Y + L.PictureAt.Y + 25f), Rgb(L.TileB));
        // The loader shows the same tile colours at a smaller size, so its samples lie closer
        // together.
        yield return ("loader, top left", (int)(d.X + L.LoaderAt.X + 15f), (int)(d.Y + L.LoaderAt.Y + 15f), Rgb(L.TileA));
        yield return ("loader, top right", (int)(d.X + L.LoaderAt.X + 55f), (int)(d.Y + L.LoaderAt.Y + 15f), Rgb(L.TileB));
        yield return ("dialog button", (int)(d.X + L.DialogButtonAt.X + 10f), (int)(d.Y + L.DialogButtonAt.Y + 10f), Rgb(L.DialogButtonFill));
    }

    private static IEnumerable<(string What, (int, int, int, int) Box, (byte, byte, byte) Colour, int Least)> AreaChecks()
    {
        var p = L.ToScreen(L.ParticlesX, L.ParticlesY);
        // The box is 240 pixels square, so 3000 asks for about a twentieth of it.
        yield return ("particles", Around(p.X, p.Y, 120), Rgb(L.ParticleColor), 3000);

        // "Red" on the left of the label, "Green" on the right, an outline around both.
        var label = L.LabelCentre;
        // The red box ends at the label's centre, where the green one starts, so swapped runs fail
        // both checks.
        yield return ("red run", ((int)label.X - 300, (int)label.Y - 50, (int)label.X, (int)label.Y + 50), (255, 48, 48), 300);
        yield return ("green run", ((int)label.X, (int)label.Y - 50, (int)label.X + 300, (int)label.Y + 50), (48, 255, 48), 300);
        // The outline goes round both words, so its box spans both halves.
        yield return ("label outline", ((int)label.X - 300, (int)label.Y - 50, (int)label.X + 300, (int)label.Y + 50), (0, 0, 0), 300);
        yield return ("button caption", Around(L.ButtonCentre.X, L.ButtonCentre.Y, 40), Rgb(L.ButtonInk), 100);

        var d = L.DialogAt;
        var input = ((int)(d.X + L.InputAt.X), (int)(d.Y + L.InputAt.Y), (int)(d.X + L.InputAt.X + L.InputSize.X), (int)(d.Y + L.InputAt.Y + L.InputSize.Y));
        yield return ("input text", input, (255, 255, 255), 200);
        // The caret is a thin bar, so a few pixels of its blue are enough; text and caret share
        // one box.
        yield return ("input caret", input, (0x33, 0x99, 0xFF), 20);
        var rich = ((int)(d.X + L.RichTextAt.X), (int)(d.Y + L.RichTextAt.Y), (int)(d.X + L.RichTextAt.X + 380f), (int)(d.Y + L.RichTextAt.Y + 45f));
        // The coloured and plain runs share a box too and are told apart by colour alone.
        yield return ("rich text colour run", rich, Rgb(L.RichTextColor), 150);
        yield return ("rich text plain runs", rich, (255, 255, 255), 300);
        var button = ((int)(d.X + L.DialogButtonAt.X), (int)(d.Y + L.DialogButtonAt.Y),
            (int)(d.X + L.DialogButtonAt.X + L.DialogButtonSize.X), (int)(d.Y + L.DialogButtonAt.Y + L.DialogButtonSize.Y));
        yield return ("dialog button title", button, (255, 255, 255), 100);
    }

    /// <summary>
    /// Gives left, top, right and bottom, so the box is twice half on each side.
    /// </summary>
    private static (int, int, int, int) Around(float x, float y, int half) => ((int)x - half, (int)y - half, (int)x + half, (int)y + half);

    /// <summary>
    /// Alpha is dropped, because the screenshot is compared by red, green and blue only.
    /// </summary>
    private static (byte, byte, byte) Rgb(EngineColor c)
    {
        var (r, g, b, _) = c.ToBytes();
        return (r, g, b);
    }

    /// <summary>
    /// Toolkit colours are fractions from 0 to 1. Rounding matters: 0.999 * 255 is 254.7, which
    /// must become 255, while a plain cast would give 254.
    /// </summary>
    private static (byte, byte, byte) Rgb(UiColor c) =>
        ((byte)MathF.Round(c.R * 255f), (byte)MathF.Round(c.G * 255f), (byte)MathF.Round(c.B * 255f));
}
