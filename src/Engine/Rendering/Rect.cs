using System.Globalization;
using System.Numerics;

namespace ArenaDeck.Engine.Rendering;

/// <summary>An axis-aligned rectangle by its minimum and maximum corners (world: y up; screen: y down).</summary>
public readonly record struct Rect(float XMin, float YMin, float XMax, float YMax)
{
    public float Width => XMax - XMin;

    public float Height => YMax - YMin;

    public Vector2 Min => new(XMin, YMin);

    public Vector2 Max => new(XMax, YMax);

    public Vector2 Center => new((XMin + XMax) * 0.5f, (YMin + YMax) * 0.5f);

    public Vector2 Size => new(Width, Height);

    public bool IsEmpty => XMax <= XMin || YMax <= YMin;

    public static Rect FromCenter(Vector2 center, Vector2 size) =>
        new(center.X - (size.X * 0.5f), center.Y - (size.Y * 0.5f), center.X + (size.X * 0.5f), center.Y + (size.Y * 0.5f));

    public static Rect FromPositionSize(float x, float y, float width, float height) => new(x, y, x + width, y + height);

    /// <summary>Inclusive of the edges.</summary>
    public bool Contains(Vector2 p) => p.X >= XMin && p.X <= XMax && p.Y >= YMin && p.Y <= YMax;

    /// <summary>The overlap of two rectangles; empty (zero size at the nearest corner) when they do not meet.</summary>
    public Rect Intersect(Rect other)
    {
        var x0 = MathF.Max(XMin, other.XMin);
        var y0 = MathF.Max(YMin, other.YMin);
        var x1 = MathF.Max(x0, MathF.Min(XMax, other.XMax));
        var y1 = MathF.Max(y0, MathF.Min(YMax, other.YMax));
        return new Rect(x0, y0, x1, y1);
    }

    public Rect Encapsulate(Rect other) =>
        new(MathF.Min(XMin, other.XMin), MathF.Min(YMin, other.YMin), MathF.Max(XMax, other.XMax), MathF.Max(YMax, other.YMax));

    public Rect Offset(Vector2 d) => new(XMin + d.X, YMin + d.Y, XMax + d.X, YMax + d.Y);

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"[{XMin:0.##}, {YMin:0.##} .. {XMax:0.##}, {YMax:0.##}]");
}
