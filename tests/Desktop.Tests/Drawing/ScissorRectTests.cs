/*
 * Checks that ScissorRect.From turns virtual clip rectangles into pixel boxes that stay on the
 * letterboxed canvas, cover every pixel they touch and become empty when nothing is left.
 */
using ArenaDeck.Desktop.Drawing;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Desktop.Tests.Drawing;

public sealed class ScissorRectTests
{
    [Fact]
    public void Clip_rectangles_cover_whole_pixels_inside_the_canvas()
    {
        // 1000x700: the canvas is 1000x562.5, with bars of 68.75 above and below.
        var box = Letterbox.Fit(1000, 700);
        var (vx, vy, vw, vh) = box.PixelViewport;
        // A clip larger than the canvas shrinks to exactly the viewport.
        Assert.Equal((vx, vy, vw, vh), ScissorRect.From(box, -50f, -50f, 5000f, 5000f));

        var (x, y, w, h) = ScissorRect.From(box, 100f, 100f, 10f, 10f);
        Assert.True(x <= box.OffsetX + (100 * box.Scale) && x + w >= box.OffsetX + (110 * box.Scale));
        // The bar of 68.75 puts the clip at 120.83 to 126.04, so the box must reach from 120 to
        // 127.
        Assert.True(y <= box.OffsetY + (100 * box.Scale) && y + h >= box.OffsetY + (110 * box.Scale));
    }

    [Theory]
    [InlineData(-100f, 0f, 50f, 50f)] // left of the canvas
    [InlineData(0f, 2000f, 50f, 50f)] // below it
    [InlineData(10f, 10f, -5f, 20f)] // turned inside out
    public void A_clip_off_the_canvas_or_inside_out_is_empty(float x, float y, float w, float h)
    {
        var (_, _, pw, ph) = ScissorRect.From(Letterbox.Fit(1280, 720), x, y, w, h);
        // One zero side is enough, since such a box holds no pixels.
        Assert.True(pw == 0 || ph == 0);
    }
}
