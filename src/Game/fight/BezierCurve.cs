/*
 * Blends linearly in nested steps, the cubic mixing two quadratics by t; t is not clamped, so 0
 * gives start, 1 gives end and values outside that range run past the end points.
 */
using System.Numerics;

namespace ArenaDeck.Game.Fight;

/// <summary>Linear, quadratic and cubic Bézier curves of 3D points.</summary>
public static class BezierCurve
{
    public static Vector3 LinearBezier(Vector3 start, Vector3 end, float t) => ((1f - t) * start) + (t * end);

    public static Vector3 QuadraticBezier(Vector3 start, Vector3 p1, Vector3 end, float t)
    {
        var u = 1f - t;
        return (u * ((u * start) + (t * p1))) + (t * ((u * p1) + (t * end)));
    }

    public static Vector3 CubicBezier(Vector3 start, Vector3 p1, Vector3 p2, Vector3 end, float t)
    {
        var u = 1f - t;
        return (u * QuadraticBezier(start, p1, p2, t)) + (t * QuadraticBezier(p1, p2, end, t));
    }
}
