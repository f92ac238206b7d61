using System.Numerics;

namespace ArenaDeck.Engine.Physics;

/// <summary>A rectangle, optionally with rounded corners that grow it by <see cref="EdgeRadius"/> on every side.</summary>
public sealed class BoxCollider2D : Collider
{
    private Vector2 _size = Vector2.One;
    private float _edgeRadius;

    public Vector2 Size
    {
        get => _size;
        set
        {
            _size = Vector2.Max(value, Vector2.Zero);
            ShapeChanged();
        }
    }

    public float EdgeRadius
    {
        get => _edgeRadius;
        set
        {
            _edgeRadius = MathF.Max(0f, value);
            ShapeChanged();
        }
    }

    internal override void BuildShapes(ShapeBuilder builder) => builder.AddBox(Offset, _size, _edgeRadius);
}
