using System.Numerics;

namespace ArenaDeck.Engine.Physics;

/// <summary>A 2D affine map (x axis, y axis, translation) used to place collider shapes in their body's frame.</summary>
internal readonly struct Affine2
{
    private const float Tolerance = 1e-4f;

    public Affine2(Vector2 axisX, Vector2 axisY, Vector2 translation)
    {
        AxisX = axisX;
        AxisY = axisY;
        Translation = translation;
    }

    public Vector2 AxisX { get; }

    public Vector2 AxisY { get; }

    public Vector2 Translation { get; }

    /// <summary>Negative when the map mirrors, which flips polygon winding.</summary>
    public float Determinant => AxisX.X * AxisY.Y - AxisX.Y * AxisY.X;

    /// <summary>The larger axis stretch, used for radii (circles stay circles).</summary>
    public float MaxScale => MathF.Max(AxisX.Length(), AxisY.Length());

    public Vector2 Apply(Vector2 p) => p.X * AxisX + p.Y * AxisY + Translation;

    /// <summary>The part of a world matrix that acts in the x/y plane (row-vector convention).</summary>
    public static Affine2 FromMatrix(in Matrix4x4 m) =>
        new(new Vector2(m.M11, m.M12), new Vector2(m.M21, m.M22), new Vector2(m.M41, m.M42));

    /// <summary>Angle of the x axis of a world matrix in the x/y plane, radians.</summary>
    public static float AngleOf(in Matrix4x4 m) => m.M11 == 0f && m.M12 == 0f ? 0f : MathF.Atan2(m.M12, m.M11);

    /// <summary>This map seen from a frame at <paramref name="origin"/> turned by <paramref name="angle"/>.</summary>
    public Affine2 RelativeTo(Vector2 origin, float angle)
    {
        var c = MathF.Cos(angle);
        var s = MathF.Sin(angle);
        return new Affine2(Unrotate(AxisX, c, s), Unrotate(AxisY, c, s), Unrotate(Translation - origin, c, s));
    }

    public bool NearlyEquals(in Affine2 other) =>
        Near(AxisX, other.AxisX) && Near(AxisY, other.AxisY) && Near(Translation, other.Translation);

    private static Vector2 Unrotate(Vector2 v, float c, float s) => new(c * v.X + s * v.Y, -s * v.X + c * v.Y);

    private static bool Near(Vector2 a, Vector2 b) =>
        MathF.Abs(a.X - b.X) <= Tolerance * (1f + MathF.Abs(b.X)) && MathF.Abs(a.Y - b.Y) <= Tolerance * (1f + MathF.Abs(b.Y));
}
