using System.Numerics;

namespace ArenaDeck.Engine.Rendering;

/// <summary>A drawable picture shared by sprite renderers and widget sprites: a procedural shape or a generated texture,
/// with its native pixel size and, for sliced drawing, its border.</summary>
public sealed class Sprite
{
    private static readonly Vector2[] NoPoints = Array.Empty<Vector2>();

    public required string Name { get; init; }

    public SpriteShape Shape { get; init; } = SpriteShape.Rectangle;

    /// <summary>Texture name in the runtime's <see cref="TextureLibrary"/> for <see cref="SpriteShape.Texture"/>.</summary>
    public string? TextureName { get; init; }

    /// <summary>Region of the texture in pixels (x, y from the top-left, width, height); empty means the whole texture.</summary>
    public (int X, int Y, int Width, int Height) SourceRect { get; init; }

    /// <summary>Size in pixels at which the sprite looks right (widgets' pixel-perfect size).</summary>
    public Vector2 NativeSize { get; init; } = new(100f, 100f);

    /// <summary>Corner radius of a rounded rectangle as a share of its shorter side (0-0.5).</summary>
    public float CornerRadius { get; init; } = 0.2f;

    /// <summary>Ring thickness as a share of the radius (0-1).</summary>
    public float Thickness { get; init; } = 0.25f;

    /// <summary>Polygon corners in the unit box (-0.5 to 0.5 on both axes, y up), in order around the outline.</summary>
    public IReadOnlyList<Vector2> Points { get; init; } = NoPoints;

    /// <summary>Sliced border in native pixels: left, bottom, right, top; kept unscaled when the sprite stretches.</summary>
    public Vector4 Border { get; init; }

    public bool HasBorder => Border != Vector4.Zero;

    public static Sprite Rectangle(string name, float width = 100f, float height = 100f, Vector4 border = default) =>
        new() { Name = name, Shape = SpriteShape.Rectangle, NativeSize = new Vector2(width, height), Border = border };

    public static Sprite RoundedRectangle(string name, float width, float height, float cornerRadius, Vector4 border = default) =>
        new() { Name = name, Shape = SpriteShape.RoundedRectangle, NativeSize = new Vector2(width, height), CornerRadius = cornerRadius, Border = border };

    public static Sprite Circle(string name, float diameter = 100f) =>
        new() { Name = name, Shape = SpriteShape.Circle, NativeSize = new Vector2(diameter, diameter) };

    public static Sprite Ring(string name, float diameter, float thickness) =>
        new() { Name = name, Shape = SpriteShape.Ring, NativeSize = new Vector2(diameter, diameter), Thickness = thickness };

    /// <summary>An upward-pointing triangle filling its box.</summary>
    public static Sprite Triangle(string name, float width = 100f, float height = 100f) =>
        new() { Name = name, Shape = SpriteShape.Triangle, NativeSize = new Vector2(width, height) };

    /// <summary>A box with round ends along its longer side.</summary>
    public static Sprite Capsule(string name, float width, float height) =>
        new() { Name = name, Shape = SpriteShape.Capsule, NativeSize = new Vector2(width, height) };

    public static Sprite Polygon(string name, IReadOnlyList<Vector2> points, float width = 100f, float height = 100f)
    {
        if (points.Count < 3)
        {
            throw new ArgumentException("A polygon needs at least three points.", nameof(points));
        }

        return new Sprite { Name = name, Shape = SpriteShape.Polygon, Points = points.ToArray(), NativeSize = new Vector2(width, height) };
    }

    /// <summary>A textured sprite; its native size is the texture's (or the region's) pixel size.</summary>
    public static Sprite FromTexture(Texture texture, Vector4 border = default) =>
        new()
        {
            Name = texture.Name,
            Shape = SpriteShape.Texture,
            TextureName = texture.Name,
            NativeSize = new Vector2(texture.Width, texture.Height),
            Border = border,
        };

    /// <summary>A textured sprite showing one region of a texture (an atlas entry).</summary>
    public static Sprite FromTextureRegion(string name, Texture texture, int x, int y, int width, int height, Vector4 border = default) =>
        new()
        {
            Name = name,
            Shape = SpriteShape.Texture,
            TextureName = texture.Name,
            SourceRect = (x, y, width, height),
            NativeSize = new Vector2(width, height),
            Border = border,
        };

    public override string ToString() => Name;
}
