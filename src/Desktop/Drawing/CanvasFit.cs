using System.Numerics;

namespace ArenaDeck.Desktop.Drawing;

/// <summary>Where the virtual 1920x1080 canvas sits inside a window: a uniform scale and centring offset,
/// with bars on the two sides that do not fit.</summary>
internal readonly record struct CanvasFit(float Scale, float OffsetX, float OffsetY, int PixelWidth, int PixelHeight)
{
    public const float VirtualWidth = ArenaDeck.Engine.EngineInfo.VirtualWidth;
    public const float VirtualHeight = ArenaDeck.Engine.EngineInfo.VirtualHeight;

    /// <summary>The largest centred fit of the canvas into a window of the given size in pixels.</summary>
    public static CanvasFit For(int windowWidth, int windowHeight)
    {
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        var scale = MathF.Min(windowWidth / VirtualWidth, windowHeight / VirtualHeight);

        // Whole pixels for the canvas so its edges and the scissor rectangles land on pixel boundaries.
        var w = Math.Clamp((int)MathF.Round(VirtualWidth * scale), 1, windowWidth);
        var h = Math.Clamp((int)MathF.Round(VirtualHeight * scale), 1, windowHeight);
        return new CanvasFit(scale, (windowWidth - w) / 2, (windowHeight - h) / 2, w, h);
    }

    /// <summary>A window pixel to virtual canvas coordinates (outside the canvas gives values outside 0..1920 / 0..1080).</summary>
    public Vector2 WindowToVirtual(float x, float y) => new((x - OffsetX) / Scale, (y - OffsetY) / Scale);

    /// <summary>A virtual point to window pixels.</summary>
    public Vector2 VirtualToWindow(Vector2 p) => new(OffsetX + (p.X * Scale), OffsetY + (p.Y * Scale));

    /// <summary>A virtual rectangle to the window pixels it covers, clipped to the canvas.</summary>
    public (int X, int Y, int Width, int Height) VirtualRectToPixels(float x, float y, float width, float height)
    {
        var x0 = Math.Clamp((int)MathF.Floor(OffsetX + (x * Scale)), (int)OffsetX, (int)OffsetX + PixelWidth);
        var y0 = Math.Clamp((int)MathF.Floor(OffsetY + (y * Scale)), (int)OffsetY, (int)OffsetY + PixelHeight);
        var x1 = Math.Clamp((int)MathF.Ceiling(OffsetX + ((x + width) * Scale)), x0, (int)OffsetX + PixelWidth);
        var y1 = Math.Clamp((int)MathF.Ceiling(OffsetY + ((y + height) * Scale)), y0, (int)OffsetY + PixelHeight);
        return (x0, y0, x1 - x0, y1 - y0);
    }
}
