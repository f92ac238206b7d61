namespace ArenaDeck.Engine.Rendering;

/// <summary>What a sprite draws: a procedural shape, or a generated texture.</summary>
public enum SpriteShape
{
    Rectangle,
    RoundedRectangle,
    Circle,
    Ring,
    Triangle,
    Capsule,
    Polygon,
    Texture,
}
