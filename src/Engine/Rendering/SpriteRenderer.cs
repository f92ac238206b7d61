using System.Numerics;

namespace ArenaDeck.Engine.Rendering;

/// <summary>Draws a sprite in the world: a box of <see cref="Size"/> world units around the pivot, placed by the object's
/// world transform, tinted, optionally mirrored.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>Size in world units before the object's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Point of the box at the object's origin: (0, 0) bottom-left, (0.5, 0.5) centre, (1, 1) top-right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public override bool HasContent => Sprite != null && Color.A > 0f;

    /// <summary>The box in the object's local space (y up).</summary>
    public Rect LocalBounds
    {
        get
        {
            var min = -Pivot * Size;
            return new Rect(min.X, min.Y, min.X + Size.X, min.Y + Size.Y);
        }
    }
}
