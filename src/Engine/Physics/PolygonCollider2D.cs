using System.Numerics;

namespace ArenaDeck.Engine.Physics;

/// <summary>A simple polygon in local space; concave or many-sided outlines are split into convex pieces.</summary>
public sealed class PolygonCollider2D : Collider
{
    private Vector2[] _points = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];

    /// <summary>The outline, in either winding; a copy is kept.</summary>
    public IReadOnlyList<Vector2> Points
    {
        get => _points;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (value.Count < 3)
            {
                throw new ArgumentException("A polygon needs at least three points.", nameof(value));
            }

            _points = value.ToArray();
            ShapeChanged();
        }
    }

    internal override void BuildShapes(ShapeBuilder builder) => builder.AddPolygon(_points, Offset);
}
