namespace ArenaDeck.Engine.Physics;

/// <summary>A circle; a non-uniform scale uses the larger axis.</summary>
public sealed class CircleCollider2D : Collider
{
    private float _radius = 0.5f;

    public float Radius
    {
        get => _radius;
        set
        {
            _radius = MathF.Max(0f, value);
            ShapeChanged();
        }
    }

    internal override void BuildShapes(ShapeBuilder builder) => builder.AddCircle(Offset, _radius);
}
