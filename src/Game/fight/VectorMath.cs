using System.Numerics;

namespace ArenaDeck.Game.Fight;

/// <summary>Small vector helpers the fight uses in several places.</summary>
public static class VectorMath
{
    public const float Epsilon = 0.00001f;

    /// <summary>The unit vector, or zero when the vector is shorter than <see cref="Epsilon"/>.</summary>
    public static Vector2 Normalized(Vector2 v)
    {
        var l = v.Length();
        return l > Epsilon ? v / l : Vector2.Zero;
    }

    public static Vector3 Normalized(Vector3 v)
    {
        var l = v.Length();
        return l > Epsilon ? v / l : Vector3.Zero;
    }

    /// <summary>The unsigned angle between two vectors in degrees; 0 when either is zero.</summary>
    public static float Angle(Vector2 a, Vector2 b)
    {
        var d = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        if (d < 1e-15f)
        {
            return 0f;
        }

        return MathF.Acos(Math.Clamp(Vector2.Dot(a, b) / d, -1f, 1f)) * (180f / MathF.PI);
    }

    public static float Angle(Vector3 a, Vector3 b)
    {
        var d = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        if (d < 1e-15f)
        {
            return 0f;
        }

        return MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / d, -1f, 1f)) * (180f / MathF.PI);
    }

    /// <summary>Moves a value towards a target by at most <paramref name="maxDelta"/>.</summary>
    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDelta)
    {
        var d = target - current;
        var l = d.Length();
        return l <= maxDelta || l == 0f ? target : current + (d / l * maxDelta);
    }

    /// <summary>Spherical interpolation of directions with a linear blend of lengths.</summary>
    public static Vector3 Slerp(Vector3 a, Vector3 b, float t)
    {
        var la = a.Length();
        var lb = b.Length();
        if (la < Epsilon || lb < Epsilon)
        {
            return Vector3.Lerp(a, b, t);
        }

        var ua = a / la;
        var ub = b / lb;
        var dot = Math.Clamp(Vector3.Dot(ua, ub), -1f, 1f);
        var theta = MathF.Acos(dot) * t;
        var rel = ub - (ua * dot);
        var relLength = rel.Length();
        Vector3 dir;
        if (relLength < Epsilon)
        {
            // Parallel or opposite: turn about any axis perpendicular to a.
            if (dot > 0f)
            {
                dir = ua;
            }
            else
            {
                var axis = MathF.Abs(ua.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY;
                var perp = Vector3.Normalize(Vector3.Cross(ua, axis));
                dir = (ua * MathF.Cos(theta)) + (perp * MathF.Sin(theta));
            }
        }
        else
        {
            dir = (ua * MathF.Cos(theta)) + (rel / relLength * MathF.Sin(theta));
        }

        return dir * (la + ((lb - la) * t));
    }

    public static Vector3 WithZ(Vector2 v, float z = 0f) => new(v.X, v.Y, z);

    public static Vector2 XY(Vector3 v) => new(v.X, v.Y);
}
