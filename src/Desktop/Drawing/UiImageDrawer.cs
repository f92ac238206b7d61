using System.Numerics;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Ui;

namespace ArenaDeck.Desktop.Drawing;

/// <summary>Draws UI pictures (images and loader content): the texture tinted, nine-sliced when its package image has
/// a grid, partly filled by the image's fill method. The geometry comes from the engine's mesh builder, as for
/// sprites, in a y-up copy of the object's rectangle.</summary>
internal sealed class UiImageDrawer
{
    private readonly MeshDrawer _drawer;
    private readonly MeshBuilder _mesh = new();
    private readonly Dictionary<(string Texture, float Width, float Height, Vector4 Border), Sprite> _sprites = new();

    public UiImageDrawer(MeshDrawer drawer)
    {
        _drawer = drawer;
    }

    public void DrawImage(PrimitiveBatch batch, UiImage image, Matrix3x2 toCanvas, float alpha, bool gray)
    {
        var fill = image.FillMethod switch
        {
            UiFillMethod.None => default,
            UiFillMethod.Horizontal => new SpriteStyle(fillAmount: image.FillAmount, fillDirection: FillDirection.Horizontal),
            UiFillMethod.Vertical => new SpriteStyle(fillAmount: image.FillAmount, fillDirection: FillDirection.Vertical),
            _ => new SpriteStyle(fillAmount: image.FillAmount, fillDirection: FillDirection.Radial360, invertFill: !image.FillClockwise),
        };
        Draw(batch, image.Texture, image.ImageItem, Vector2.Zero, image.Size, image.Color, fill, toCanvas, alpha, gray);
    }

    public void DrawLoader(PrimitiveBatch batch, UiLoader loader, Matrix3x2 toCanvas, float alpha, bool gray)
    {
        var texture = loader.Texture;
        if (texture == null || !NaturalSize(texture, loader.ImageItem, out var natural))
        {
            return;
        }

        var (position, size) = loader.ComputeContentRect(natural);
        Draw(batch, texture, loader.ImageItem, position, size, loader.Color, default, toCanvas, alpha, gray);
    }

    private void Draw(
        PrimitiveBatch batch, string? texture, UiPackageItem? item, Vector2 position, Vector2 size, UiColor color, SpriteStyle fill,
        Matrix3x2 toCanvas, float alpha, bool gray)
    {
        var a = color.A * alpha;
        if (texture == null || size.X <= 0f || size.Y <= 0f || a <= 0f || !NaturalSize(texture, item, out var natural))
        {
            return;
        }

        var sprite = SpriteFor(texture, natural, item?.Scale9Grid);
        var style = new SpriteStyle(
            sliced: sprite.HasBorder, fillAmount: fill.FillAmount, fillDirection: fill.FillDirection, invertFill: fill.InvertFill);

        // The builder works with y up: flip the rectangle about its own height.
        var toScreen = new Matrix3x2(1f, 0f, 0f, -1f, position.X, position.Y + size.Y) * toCanvas;
        _mesh.Clear();
        _mesh.AddSprite(sprite, new Rect(0f, 0f, size.X, size.Y), new Color(color.R, color.G, color.B, a), toScreen, style);
        _drawer.Draw(batch, _mesh, gray);
    }

    // A package image's own size when it has one (its grid is in those pixels), else the texture's.
    private bool NaturalSize(string texture, UiPackageItem? item, out Vector2 size)
    {
        if (!_drawer.Textures.TryGetSize(texture, out var w, out var h))
        {
            size = default;
            return false;
        }

        size = item is { Width: > 0f, Height: > 0f } ? new Vector2(item.Width, item.Height) : new Vector2(w, h);
        return true;
    }

    private Sprite SpriteFor(string texture, Vector2 natural, Vector4? grid)
    {
        // The package grid is left, top, right, bottom; sprite borders run left, bottom, right, top.
        var border = grid is { } g ? new Vector4(g.X, g.W, g.Z, g.Y) : Vector4.Zero;
        var key = (texture, natural.X, natural.Y, border);
        if (!_sprites.TryGetValue(key, out var sprite))
        {
            sprite = new Sprite
            {
                Name = texture,
                Shape = SpriteShape.Texture,
                TextureName = texture,
                NativeSize = natural,
                Border = border,
            };
            _sprites.Add(key, sprite);
        }

        return sprite;
    }
}
