/*
 * Checks how CanvasFit places a 1920x1080 virtual canvas in a window: its pixel size and bars, the
 * mapping of points both ways, and clip rectangles turned into whole pixels.
 */
using System.Numerics;
using ArenaDeck.Desktop.Drawing;

namespace ArenaDeck.Desktop.Tests.Drawing;

public sealed class CanvasFitTests
{
    [Theory]
    [InlineData(1280, 720, 1280, 720, 0, 0)] // 16:9 fills the window
    [InlineData(1000, 700, 1000, 562, 0, 69)] // taller: bars above and below
    [InlineData(3000, 1000, 1778, 1000, 611, 0)] // wider: bars left and right
    [InlineData(1920, 1080, 1920, 1080, 0, 0)]
    public void Fits_the_canvas_centred_with_bars(int w, int h, int canvasW, int canvasH, int offX, int offY)
    {
        // Sizes are whole pixels: 562.5 becomes 562 and 1777.8 becomes 1778. The bars split what
        // is left, as in (700 - 562) / 2 = 69.
        var fit = CanvasFit.For(w, h);
        Assert.Equal((canvasW, canvasH), (fit.PixelWidth, fit.PixelHeight));
        Assert.Equal((offX, offY), ((int)fit.OffsetX, (int)fit.OffsetY));
    }

    [Fact]
    public void Window_pixels_map_to_virtual_coordinates_and_back()
    {
        var fit = CanvasFit.For(1000, 700);
        var centre = fit.WindowToVirtual(500, 350);
        Assert.Equal(960f, centre.X, 0.5f);
        // The tolerance is wider on Y because of that rounding: (350 - 69) / 0.5208 is about
        // 539.5.
        Assert.Equal(540f, centre.Y, 1f);

        // A click on the top bar lies above the canvas, not on its first row.
        Assert.True(fit.WindowToVirtual(500, 10).Y < 0f);

        var p = new Vector2(123.5f, 987.25f);
        var back = fit.WindowToVirtual(fit.VirtualToWindow(p).X, fit.VirtualToWindow(p).Y);
        Assert.Equal(p.X, back.X, 0.01f);
        Assert.Equal(p.Y, back.Y, 0.01f);
    }

    [Fact]
    public void Clip_rectangles_cover_whole_pixels_inside_the_canvas()
    {
        var fit = CanvasFit.For(1000, 700);
        Assert.Equal((0, 69, 1000, 562), fit.VirtualRectToPixels(-50f, -50f, 5000f, 5000f));

        var (x, y, w, h) = fit.VirtualRectToPixels(100f, 100f, 10f, 10f);
        // Edges round outwards: 100 to 110 virtual is 52.08 to 57.29 pixels, so the box must reach
        // from 52 to 58.
        Assert.True(x <= 100 * fit.Scale && x + w >= 110 * fit.Scale);
        Assert.True(y <= 69 + (100 * fit.Scale) && y + h >= 69 + (110 * fit.Scale));
    }
}
