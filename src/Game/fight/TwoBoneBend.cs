using System.Numerics;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>
/// Places the middle joint (knee or elbow) of a two-bone limb from its root and tip: the joint sits where both
/// bones meet, on the side the bend hint points to, so the limb folds naturally as the tip comes closer.
/// </summary>
public sealed class TwoBoneBend : Component
{
    /// <summary>Hip or shoulder.</summary>
    public Transform? start;

    /// <summary>Knee or elbow: placed by this component.</summary>
    public Transform? mid;

    /// <summary>Foot or hand.</summary>
    public Transform? end;

    public float upperLength;

    public float lowerLength;

    /// <summary>Direction the joint bends towards, in this object's space (so it turns with the limb's facing).</summary>
    public Vector3 bendHint = new(-1f, 0f, 0f);

    /// <summary>The joint from root, tip, bone lengths and a bend hint; a limb out of reach is straight.</summary>
    public static Vector2 Solve(Vector2 root, Vector2 tip, float upper, float lower, Vector2 hint)
    {
        var span = tip - root;
        var d = span.Length();
        if (d < VectorMath.Epsilon)
        {
            return root + (VectorMath.Normalized(hint) * upper);
        }

        var dir = span / d;
        var reach = upper + lower;
        if (d >= reach)
        {
            return root + (dir * upper);
        }

        d = MathF.Max(d, MathF.Abs(upper - lower) + 0.0001f);
        var along = ((upper * upper) - (lower * lower) + (d * d)) / (2f * d);
        var h = MathF.Sqrt(MathF.Max((upper * upper) - (along * along), 0f));
        var perp = new Vector2(-dir.Y, dir.X);
        if (Vector2.Dot(perp, hint) < 0f)
        {
            perp = -perp;
        }

        return root + (dir * along) + (perp * h);
    }

    public void Apply()
    {
        if (start == null || mid == null || end == null)
        {
            return;
        }

        var hint = VectorMath.XY(Transform.TransformDirection(bendHint));
        var joint = Solve(start.Position2, end.Position2, upperLength, lowerLength, hint);
        mid.Position = new Vector3(joint, mid.Position.Z);
    }

    protected override void LateUpdate() => Apply();
}
