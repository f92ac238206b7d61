using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Engine.Widgets;

/// <summary>A rectangle of the scene widget toolkit, placed by its object's local position in virtual pixels relative to the
/// parent (origin of a <see cref="WidgetRoot"/> at the screen centre, y up). Alpha multiplies down the tree; depth orders
/// siblings (lower drawn first). A plain widget draws nothing and serves as a panel or container.</summary>
public class Widget : Component
{
    private float _width = 100f;
    private float _height = 100f;
    private float _alpha = 1f;
    private KeepAspect _keepAspect;

    public float Width
    {
        get => _width;
        set
        {
            value = MathF.Max(0f, value);
            if (_keepAspect == KeepAspect.BasedOnWidth && AspectRatio > 0f)
            {
                SetSize(value, value / AspectRatio);
            }
            else
            {
                SetSize(value, _height);
            }
        }
    }

    public float Height
    {
        get => _height;
        set
        {
            value = MathF.Max(0f, value);
            if (_keepAspect == KeepAspect.BasedOnHeight && AspectRatio > 0f)
            {
                SetSize(value * AspectRatio, value);
            }
            else
            {
                SetSize(_width, value);
            }
        }
    }

    public Vector2 Size
    {
        get => new(_width, _height);
        set => SetSize(MathF.Max(0f, value.X), MathF.Max(0f, value.Y));
    }

    /// <summary>Point of the rectangle at the object's origin: (0, 0) bottom-left, (0.5, 0.5) centre, (0, 1) top-left.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Own alpha, 0-1; what is drawn uses the product of this and every parent widget's alpha.</summary>
    public float Alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Draw order among siblings: lower first; equal depths keep sibling order.</summary>
    public int Depth { get; set; }

    /// <summary>Colour of what the widget draws (sprite tint, label base colour).</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplier set by a button for its hover, pressed and disabled looks.</summary>
    public Color StateTint { get; internal set; } = Color.White;

    /// <summary>Width over height kept when <see cref="KeepAspect"/> is not free.</summary>
    public float AspectRatio { get; set; }

    public KeepAspect KeepAspect
    {
        get => _keepAspect;
        set
        {
            _keepAspect = value;
            if (value != KeepAspect.Free && AspectRatio <= 0f && _height > 0f)
            {
                AspectRatio = _width / _height;
            }
        }
    }

    /// <summary>True for widgets the host draws (sprites, labels); false for containers.</summary>
    public virtual bool IsDrawable => false;

    /// <summary>The rectangle in the object's local pixels (y up).</summary>
    public Rect LocalRect
    {
        get
        {
            var x0 = -Pivot.X * _width;
            var y0 = -Pivot.Y * _height;
            return new Rect(x0, y0, x0 + _width, y0 + _height);
        }
    }

    /// <summary>Alpha after multiplying every parent widget's alpha.</summary>
    public float FinalAlpha
    {
        get
        {
            var a = 1f;
            for (var t = Transform; t != null; t = t.Parent)
            {
                var w = t.GameObject.GetComponent<Widget>();
                if (w != null && w.Enabled)
                {
                    a *= w._alpha;
                }
            }

            return a;
        }
    }

    /// <summary>The widget root above this widget, or null when it is not under one.</summary>
    public WidgetRoot? Root => WidgetRoot.Above(Transform);

    /// <summary>Colour to draw with: colour, state tint and final alpha.</summary>
    public Color DrawColor(float finalAlpha)
    {
        var c = Color * StateTint;
        return c.WithAlpha(c.A * finalAlpha);
    }

    /// <summary>Sets both sides at once without the aspect rule.</summary>
    public void SetSize(float width, float height)
    {
        if (width == _width && height == _height)
        {
            return;
        }

        _width = width;
        _height = height;
        OnSizeChanged();
    }

    protected virtual void OnSizeChanged()
    {
    }
}
