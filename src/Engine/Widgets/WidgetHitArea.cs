using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Engine.Widgets;

/// <summary>The touchable rectangle of a widget object (its collider): the widget's own rectangle by default, or a rectangle
/// of its own size and offset. Disabling the component lets touches through to what lies below.</summary>
public sealed class WidgetHitArea : Component
{
    /// <summary>Use the rectangle of the widget on the same object when there is one.</summary>
    public bool FitToWidget { get; set; } = true;

    /// <summary>Size in local pixels when not fitted to the widget.</summary>
    public Vector2 Size { get; set; } = new(100f, 100f);

    /// <summary>Centre in local pixels when not fitted to the widget.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The touchable rectangle in the object's local pixels.</summary>
    public Rect LocalRect
    {
        get
        {
            if (FitToWidget && GameObject.GetComponent<Widget>() is { } w)
            {
                return w.LocalRect;
            }

            return Rect.FromCenter(Offset, Size);
        }
    }

    /// <summary>Sets an explicit rectangle (no longer fitted to the widget).</summary>
    public void SetRect(Vector2 size, Vector2 offset)
    {
        FitToWidget = false;
        Size = size;
        Offset = offset;
    }
}
