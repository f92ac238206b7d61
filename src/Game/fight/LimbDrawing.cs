using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Game.Fight;

/// <summary>Fills a limb's line (and its darker outline) with a smooth curve from root through joint to tip.</summary>
public static class LimbDrawing
{
    /// <summary>Shade of the far limbs, so the near and far leg (and arm) read apart.</summary>
    public const float FarShade = 0.78f;

    /// <summary>Extra width of the outline drawn behind a limb.</summary>
    public const float OutlineWidth = 0.05f;

    public static void Setup(LineRenderer line, int segmentCount, float width)
    {
        line.UseWorldSpace = true;
        line.PositionCount = segmentCount;
        line.NumCapVertices = 5;
        line.StartWidth = width;
        line.EndWidth = width;
    }

    /// <summary>
    /// Points of a quadratic curve. With <paramref name="throughJoint"/> the control point lies beyond the joint, so the
    /// curve passes close to it (knees read clearly without the curl of a full overshoot); otherwise the joint is the
    /// control point (a soft arc).
    /// </summary>
    public static void Fill(LineRenderer line, LineRenderer? outline, Transform start, Transform mid, Transform end, bool throughJoint, float depth, float maxLength = 0f)
    {
        var a = Flat(start.Position, depth);
        var c = Flat(end.Position, depth);

        // A tip beyond the limb's reach is drawn at the reach, so an overstretched limb never looks like a noodle.
        var span = c - a;
        if (maxLength > 0f && span.Length() > maxLength)
        {
            c = a + (Vector3.Normalize(span) * maxLength);
        }

        var m = Flat(mid.Position, depth);
        var control = throughJoint ? m + ((m - (0.5f * (a + c))) * 0.6f) : m;
        var n = line.PositionCount;
        for (var i = 0; i < n; i++)
        {
            var t = n > 1 ? i / (float)(n - 1) : 0f;
            var p = BezierCurve.QuadraticBezier(a, control, c, t);
            line.SetPosition(i, p);
            if (outline != null && i < outline.PositionCount)
            {
                outline.SetPosition(i, p + new Vector3(0f, 0f, 0.001f));
            }
        }
    }

    private static Vector3 Flat(Vector3 p, float depth) => new(p.X, p.Y, depth);
}
