/*
 * Draws a two-point line each frame from a hinge's connected anchor to this object, using the
 * joint and line renderer that Start finds on the same object.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Game.Match;

/// <summary>Draws the rope of a hinged block, from the hinge's fixed point to the block.</summary>
public sealed class ShowRope : Component
{
    public LineRenderer? lineToShow;

    public HingeJoint2D? hinge;

    private readonly Vector3[] _points = new Vector3[2];

    protected override void Start()
    {
        hinge = GetComponent<HingeJoint2D>();
        lineToShow = GetComponent<LineRenderer>();
        if (lineToShow != null)
        {
            // Update supplies exactly two points, and the block's end is a world position.
            lineToShow.UseWorldSpace = true;
            lineToShow.PositionCount = 2;
            lineToShow.StartWidth = 0.2f;
            lineToShow.EndWidth = 0.2f;
        }
    }

    protected override void Update()
    {
        // Both are needed: the line to draw with and the hinge for its fixed end.
        if (lineToShow == null || hinge == null)
        {
            return;
        }

        _points[0] = new Vector3(hinge.ConnectedAnchor, 0f);
        _points[1] = Transform.Position;
        lineToShow.SetPositions(_points);
    }
}
