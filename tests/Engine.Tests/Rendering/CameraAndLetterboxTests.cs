/*
 * Checks the two mappings between a point in the world and a pixel in the window: the camera maps
 * world to a virtual screen of 1920 by 1080, and the letterbox fits that screen into a window of
 * another shape. For both, known points are compared first, then a round trip, then the matrix
 * form against the method.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Engine.Tests.Rendering;

public class CameraAndLetterboxTests
{
    private static void Near(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");

    [Fact]
    public void World_and_screen_points_round_trip_through_the_camera()
    {
        using var rt = TestRuntime.Create();
        var cam = new GameObject("cam").AddComponent<Camera2D>();
        cam.Transform.Position = new Vector3(2f, -1f, -10f);
        // Half the view is 10 units high, so 540 / 10 = 54 pixels make one unit. One unit right
        // and two up from the camera is 54 pixels right and 108 up, and up means a smaller y on
        // the screen.
        cam.OrthographicSize = 10f;

        Assert.Equal(new Vector2(960f, 540f), cam.WorldToScreen(new Vector2(2f, -1f)));
        Assert.Equal(new Vector2(960f + 54f, 540f - 108f), cam.WorldToScreen(new Vector3(3f, 1f, 0f)));
        foreach (var p in new[] { new Vector2(0f, 0f), new Vector2(-13.7f, 8.2f), new Vector2(17.7f, -10.9f) })
        {
            var back = cam.ScreenToWorld(cam.WorldToScreen(p));
            Assert.Equal(p.X, back.X, 4);
            Assert.Equal(p.Y, back.Y, 4);
        }

        Near(cam.WorldToScreen(new Vector2(5f, 5f)), Vector2.Transform(new Vector2(5f, 5f), cam.WorldToScreenMatrix));
        var view = cam.ViewBounds;
        // Half the width is 960 / 54 = 17.7778 units. Only the x edges are rounded, since they
        // have no short decimal value.
        Assert.Equal(new Rect(2f - 17.7778f, -11f, 2f + 17.7778f, 9f), view with { XMin = MathF.Round(view.XMin, 4), XMax = MathF.Round(view.XMax, 4) });
        Near(new Vector2(0f, 0f), cam.WorldToScreen(new Vector2(view.XMin, view.YMax)));
    }

    [Fact]
    public void Main_is_the_first_enabled_camera()
    {
        using var rt = TestRuntime.Create();
        Assert.Null(Camera2D.MainOf(rt));
        var a = new GameObject("a").AddComponent<Camera2D>();
        var b = new GameObject("b").AddComponent<Camera2D>();
        // Both cameras are enabled, so the one created first wins.
        Assert.Same(a, Camera2D.Main);

        a.Enabled = false;
        Assert.Same(b, Camera2D.MainOf(rt));
    }

    /// <summary>
    /// The smaller of w / 1920 and h / 1080 is the scale, and the space left over is split evenly.
    /// For 1000 by 1000 the scale is 0.52083, the picture 562.5 high and each bar (1000 - 562.5) /
    /// 2 = 218.75.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0.66667f, 0f, 0f)]
    [InlineData(1000, 1000, 0.52083f, 0f, 218.75f)]
    [InlineData(2560, 1080, 1f, 320f, 0f)]
    [InlineData(1920, 1080, 1f, 0f, 0f)]
    public void Letterbox_fits_the_virtual_screen_with_bars(int w, int h, float scale, float offX, float offY)
    {
        var box = Letterbox.Fit(w, h);

        Assert.Equal(scale, box.Scale, 4);
        Assert.Equal(offX, box.OffsetX, 3);
        Assert.Equal(offY, box.OffsetY, 3);
        Near(new Vector2(0f, 0f), box.WindowToVirtual(new Vector2(offX, offY)));
        var corner = box.VirtualToWindow(new Vector2(1920f, 1080f));
        Assert.Equal(w - offX, corner.X, 2);
        Assert.Equal(h - offY, corner.Y, 2);
        var p = new Vector2(333f, 777f);
        var back = box.WindowToVirtual(box.VirtualToWindow(p));
        Assert.Equal(p.X, back.X, 3);
        Assert.Equal(p.Y, back.Y, 3);
        Near(box.VirtualToWindow(p), Vector2.Transform(p, box.VirtualToWindowMatrix));
    }

    [Fact]
    public void Letterbox_tells_bars_from_the_screen_and_survives_an_empty_window()
    {
        var box = Letterbox.Fit(1000, 1000);
        Assert.False(box.IsInside(new Vector2(500f, 100f)));
        Assert.True(box.IsInside(new Vector2(500f, 500f)));
        // The viewport is in whole pixels, here made from an offset of 218.75 and a height of
        // 562.5.
        Assert.Equal((0, 219, 1000, 562), box.PixelViewport);

        var none = Letterbox.Fit(0, 0);
        Assert.Equal(0f, none.Scale);
        // A scale of 0 cannot be divided by, so the mapping answers zero instead of infinity or
        // NaN.
        Assert.Equal(Vector2.Zero, none.WindowToVirtual(new Vector2(5f, 5f)));
    }
}
