/*
 * Turns a list of local points into a chain of edges, one for each neighbouring pair, so three
 * points give two edges, and signals a shape change when the list is replaced.
 */
using System.Numerics;

namespace ArenaDeck.Engine.Physics;

/// <summary>An open line of segments through local points (ground lines, rails); it has no inside.</summary>
public sealed class EdgeCollider2D : Collider
{
    private Vector2[] _points = [new(-0.5f, 0f), new(0.5f, 0f)];

    public IReadOnlyList<Vector2> Points
    {
        get => _points;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (value.Count < 2)
            {
                throw new ArgumentException("An edge needs at least two points.", nameof(value));
            }

            // The copy keeps later changes to the caller's list from altering the points without a
            // ShapeChanged call.
            _points = value.ToArray();
            ShapeChanged();
        }
    }

    internal override void BuildShapes(ShapeBuilder builder)
    {
        for (var i = 0; i + 1 < _points.Length; i++)
        {
            builder.AddEdge(_points[i] + Offset, _points[i + 1] + Offset);
        }
    }
}
