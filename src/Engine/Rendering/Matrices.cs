using System.Numerics;

namespace ArenaDeck.Engine.Rendering;

/// <summary>2D views of transform matrices (row-vector convention, as <see cref="System.Numerics"/> uses).</summary>
public static class Matrices
{
    /// <summary>The x/y part of a 3D transform: how it moves points of the z = 0 plane.</summary>
    public static Matrix3x2 To2D(Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    /// <summary>Rough uniform scale of a 2D transform (square root of its area factor).</summary>
    public static float ScaleOf(Matrix3x2 m) => MathF.Sqrt(MathF.Abs((m.M11 * m.M22) - (m.M12 * m.M21)));

    /// <summary>Screen bounds of a rectangle after a transform.</summary>
    public static Rect TransformRect(Rect r, Matrix3x2 m)
    {
        var a = Vector2.Transform(r.Min, m);
        var b = Vector2.Transform(r.Max, m);
        var c = Vector2.Transform(new Vector2(r.XMin, r.YMax), m);
        var d = Vector2.Transform(new Vector2(r.XMax, r.YMin), m);
        return new Rect(
            MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)),
            MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)),
            MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X)),
            MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)));
    }
}
