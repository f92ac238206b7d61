using System.Numerics;

namespace ArenaDeck.Engine.Rendering;

/// <summary>Fits the 1920x1080 virtual screen inside a window with bars: a uniform scale and an offset, and the mapping of
/// window pixels to virtual pixels and back (both origin top-left, y down).</summary>
public readonly struct Letterbox
{
    private Letterbox(int windowWidth, int windowHeight, float scale, float offsetX, float offsetY)
    {
        WindowWidth = windowWidth;
        WindowHeight = windowHeight;
        Scale = scale;
        OffsetX = offsetX;
        OffsetY = offsetY;
    }

    public int WindowWidth { get; }

    public int WindowHeight { get; }

    /// <summary>Window pixels per virtual pixel.</summary>
    public float Scale { get; }

    /// <summary>Width of each bar at the left and right, in window pixels (0 unless the window is wider than 16:9).</summary>
    public float OffsetX { get; }

    /// <summary>Height of each bar at the top and bottom, in window pixels.</summary>
    public float OffsetY { get; }

    /// <summary>Where the virtual screen lands in the window (window pixels, y down), for the host's viewport.</summary>
    public Rect Viewport => new(OffsetX, OffsetY, OffsetX + (EngineInfo.VirtualWidth * Scale), OffsetY + (EngineInfo.VirtualHeight * Scale));

    /// <summary>The viewport rounded to whole window pixels.</summary>
    public (int X, int Y, int Width, int Height) PixelViewport
    {
        get
        {
            var x = (int)MathF.Round(OffsetX);
            var y = (int)MathF.Round(OffsetY);
            var w = (int)MathF.Round(OffsetX + (EngineInfo.VirtualWidth * Scale)) - x;
            var h = (int)MathF.Round(OffsetY + (EngineInfo.VirtualHeight * Scale)) - y;
            return (x, y, w, h);
        }
    }

    /// <summary>Maps virtual pixels to window pixels.</summary>
    public Matrix3x2 VirtualToWindowMatrix => new(Scale, 0f, 0f, Scale, OffsetX, OffsetY);

    /// <summary>The fit for a window; a window with no area gets scale 0 and maps everything to the virtual origin.</summary>
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0)
        {
            return new Letterbox(Math.Max(0, windowWidth), Math.Max(0, windowHeight), 0f, 0f, 0f);
        }

        var scale = MathF.Min((float)windowWidth / EngineInfo.VirtualWidth, (float)windowHeight / EngineInfo.VirtualHeight);
        var offsetX = (windowWidth - (EngineInfo.VirtualWidth * scale)) * 0.5f;
        var offsetY = (windowHeight - (EngineInfo.VirtualHeight * scale)) * 0.5f;
        return new Letterbox(windowWidth, windowHeight, scale, offsetX, offsetY);
    }

    public Vector2 WindowToVirtual(Vector2 window) =>
        Scale <= 0f ? Vector2.Zero : new Vector2((window.X - OffsetX) / Scale, (window.Y - OffsetY) / Scale);

    public Vector2 VirtualToWindow(Vector2 virtualPoint) =>
        new((virtualPoint.X * Scale) + OffsetX, (virtualPoint.Y * Scale) + OffsetY);

    /// <summary>True when a window point falls on the virtual screen rather than on a bar.</summary>
    public bool IsInside(Vector2 window)
    {
        var v = WindowToVirtual(window);
        return Scale > 0f && v.X >= 0f && v.Y >= 0f && v.X <= EngineInfo.VirtualWidth && v.Y <= EngineInfo.VirtualHeight;
    }
}
