using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Engine.Widgets;

/// <summary>A sprite widget: a procedural shape or generated texture stretched over the widget's rectangle, tinted by its
/// colour, optionally sliced and partly filled.</summary>
public sealed class WidgetSprite : Widget
{
    private float _fillAmount = 1f;
    private Sprite? _sprite;

    public Sprite? Sprite
    {
        get => _sprite;
        set
        {
            _sprite = value;
            if (value != null && KeepAspect != KeepAspect.Free && value.NativeSize.Y > 0f)
            {
                AspectRatio = value.NativeSize.X / value.NativeSize.Y;
            }
        }
    }

    public string? SpriteName => _sprite?.Name;

    public WidgetSpriteType Type { get; set; }

    /// <summary>Share of the sprite shown, 0-1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0f, 1f);
    }

    public FillDirection FillDirection { get; set; }

    public bool InvertFill { get; set; }

    public override bool IsDrawable => _sprite != null && _fillAmount > 0f;

    /// <summary>Sets the size to the sprite's native pixel size and remembers its aspect ratio.</summary>
    public void MakePixelPerfect()
    {
        if (_sprite == null)
        {
            return;
        }

        var native = _sprite.NativeSize;
        if (native.Y > 0f)
        {
            AspectRatio = native.X / native.Y;
        }

        SetSize(native.X, native.Y);
    }
}
