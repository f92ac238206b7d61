using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Desktop.Drawing;

/// <summary>Clip rectangles in virtual pixels to the whole window pixels a scissor test takes.</summary>
internal static class ScissorRect
{
    /// <summary>The window pixels a virtual rectangle covers (rounded outwards), clipped to the canvas.</summary>
    public static (int X, int Y, int Width, int Height) From(Letterbox box, float x, float y, float width, float height)
    {
        var (vx, vy, vw, vh) = box.PixelViewport;
        var x0 = Math.Clamp((int)MathF.Floor(box.OffsetX + (x * box.Scale)), vx, vx + vw);
        var y0 = Math.Clamp((int)MathF.Floor(box.OffsetY + (y * box.Scale)), vy, vy + vh);
        var x1 = Math.Clamp((int)MathF.Ceiling(box.OffsetX + ((x + width) * box.Scale)), x0, vx + vw);
        var y1 = Math.Clamp((int)MathF.Ceiling(box.OffsetY + ((y + height) * box.Scale)), y0, vy + vh);
        return (x0, y0, x1 - x0, y1 - y0);
    }
}
