/*
 * Creates the limb joints as empty transforms and wires them into the components that move, bend
 * and draw them. BuildLegs works on the fighter's root, while BuildArms takes the visual, so the
 * arms follow its wobble and the legs do not. Within a limb, the mover, TwoBoneBend and the
 * renderer share the same joint transforms, which is how a moved hand or foot reaches the drawn
 * line. Right and left limbs come from one set of tuning values, mirrored by a side of 1 or -1.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Game.Fight;

/// <summary>Builds the fighter's rig: ground-spring cast points, two stepping legs that turn with the motion, and two arms on the visual.</summary>
public static class FighterRig
{
    /// <summary>
    /// The root must already have LegRaycasters. The tuning's points must be x, y pairs, which
    /// FighterContent.LoadTuning checks.
    /// </summary>
    public static void BuildLegs(GameObject root, FighterTuning tuning)
    {
        var t = tuning.legs;
        var springs = root.GetComponent<LegRaycasters>()!;
        var casts = new List<Transform>();
        for (var i = 0; i < t.castPoints.Length; i++)
        {
            var cast = new GameObject("LegCast" + i, root.Transform);
            cast.Transform.LocalPosition = new Vector3(FighterTuning.V(t.castPoints[i]), 0f);
            casts.Add(cast.Transform);
        }

        springs.legCastPositions = casts.ToArray();

        var legs = new GameObject("Legs", root.Transform);
        legs.AddComponent<LegRotator>();
        var hip = FighterTuning.V(t.hip);
        var foot = FighterTuning.V(t.foot);
        var right = Leg(legs, "LegR", 1f, hip, foot, t);
        var left = Leg(legs, "LegL", -1f, hip, foot, t);
        // Each leg refers to the other, so the links can be made only once both exist.
        right.otherLeg = left;
        left.otherLeg = right;
    }

    public static void BuildArms(GameObject visual, FighterTuning tuning)
    {
        var t = tuning.arms;
        foreach (var side in new[] { 1f, -1f })
        {
            var arm = new GameObject(side > 0f ? "ArmR" : "ArmL", visual.Transform);
            // Multiplying by (side, 1) flips x and keeps y, so a shoulder at (0.3, 0.5) becomes
            // (-0.3, 0.5) on the left.
            var shoulderAt = FighterTuning.V(t.shoulder) * new Vector2(side, 1f);
            var restAt = FighterTuning.V(t.rest) * new Vector2(side, 1f);
            var shoulder = Point(arm, "Shoulder", shoulderAt);
            var elbow = Point(arm, "Elbow", (shoulderAt + restAt) * 0.5f);
            var hand = Point(arm, "Hand", restAt);

            var move = arm.AddComponent<IKArmMove>();
            move.target = hand;
            // The start position is the same point the hand was created at, so the arm's stored
            // rest and its actual pose agree from the start.
            move.startPos = new Vector3(restAt, 0f);

            var bend = arm.AddComponent<TwoBoneBend>();
            bend.start = shoulder;
            bend.mid = elbow;
            bend.end = hand;
            bend.upperLength = t.upperLength;
            bend.lowerLength = t.lowerLength;
            // The hint is mirrored with the side, so the elbows point outward and down; the legs
            // below use one hint for both, so both knees bend the same way.
            bend.bendHint = new Vector3(side * 0.6f, -1f, 0f);

            var drawn = arm.AddComponent<ArmRenderer>();
            drawn.start = shoulder;
            drawn.mid = elbow;
            drawn.end = hand;
            drawn.width = t.width;
            drawn.maxLength = (t.upperLength + t.lowerLength) * 1.05f;

            // The far arm is shaded and drawn behind the torso.
            var far = side < 0f;
            // The far arm borrows the leg orders 11 and 10, which lie below the torso outline at
            // 12.
            drawn.shade = far ? LimbDrawing.FarShade : 1f;
            drawn.line = Line(arm, "Line", far ? FighterLook.OrderLeg : FighterLook.OrderArm);
            drawn.outline = Line(arm, "Outline", far ? FighterLook.OrderLimbOutline : FighterLook.OrderArmOutline);
        }
    }

    private static IkLeg Leg(GameObject legs, string name, float side, Vector2 hip, Vector2 foot, FighterTuning.LegSettings t)
    {
        var leg = new GameObject(name, legs.Transform);
        leg.Transform.LocalPosition = new Vector3(side * hip.X, 0f, 0f);
        var hipPoint = Point(leg, "Hip", new Vector2(0f, hip.Y));
        // The leg object already stands at the hip's x, so the foot is placed relative to it. With
        // hip x 0.2 and foot x 0.3, the left leg sits at -0.2 and its foot at -0.1 within it,
        // which is -0.3 under "Legs".
        var footPoint = Point(leg, "Foot", new Vector2((foot.X - hip.X) * side, foot.Y));
        var knee = Point(leg, "Knee", new Vector2(0f, (hip.Y + foot.Y) * 0.5f));

        var ik = leg.AddComponent<IkLeg>();
        ik.legRoot = hipPoint;
        ik.footTarget = footPoint;
        ik.stepSpeed = t.stepSpeed;
        ik.prediction = t.prediction;
        ik.upCurve = t.upCurve;
        ik.forwardCurve = t.forwardCurve;

        var bend = leg.AddComponent<TwoBoneBend>();
        bend.start = hipPoint;
        bend.mid = knee;
        bend.end = footPoint;
        bend.upperLength = t.upperLength;
        bend.lowerLength = t.lowerLength;
        bend.bendHint = new Vector3(-1f, 0f, 0f);

        var drawn = leg.AddComponent<LegRenderer>();
        drawn.start = hipPoint;
        drawn.mid = knee;
        drawn.end = footPoint;
        // Allows 5% more than both bones together: lengths of 0.5 and 0.5 give 1.05.
        drawn.maxLength = (t.upperLength + t.lowerLength) * 1.05f;
        drawn.shade = side < 0f ? LimbDrawing.FarShade : 1f;
        drawn.line = Line(leg, "Line", FighterLook.OrderLeg);
        drawn.outline = Line(leg, "Outline", FighterLook.OrderLimbOutline);
        return ik;
    }

    private static Transform Point(GameObject parent, string name, Vector2 local)
    {
        var go = new GameObject(name, parent.Transform);
        go.Transform.LocalPosition = new Vector3(local, 0f);
        return go.Transform;
    }

    /// <summary>
    /// Sets only the sorting order; the points are not set here, since the limb's renderer holds
    /// both the line and the joints.
    /// </summary>
    private static LineRenderer Line(GameObject parent, string name, int order)
    {
        var go = new GameObject(name, parent.Transform);
        var line = go.AddComponent<LineRenderer>();
        line.SortingOrder = order;
        return line;
    }
}
