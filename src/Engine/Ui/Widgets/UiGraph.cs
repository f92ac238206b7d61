/*
 * Keeps a shape kind, outline and colours that the draw methods replace together, and picks the
 * hit test from the current shape, so the touchable area changes with it.
 */
using System.Numerics;

namespace ArenaDeck.Engine.Ui;

/// <summary>A drawn shape: a rectangle or an ellipse filling the object's size, with an optional outline.</summary>
public class UiGraph : UiObject
{
    public UiGraphShape Shape { get; set; }

    public float LineSize { get; set; }

    public UiColor LineColor { get; set; } = UiColor.Black;

    public UiColor FillColor { get; set; } = UiColor.White;

    public void DrawRect(float lineSize, UiColor lineColor, UiColor fillColor) =>
        Draw(UiGraphShape.Rect, lineSize, lineColor, fillColor);

    public void DrawEllipse(float lineSize, UiColor lineColor, UiColor fillColor) =>
        Draw(UiGraphShape.Ellipse, lineSize, lineColor, fillColor);

    /// <summary>
    /// Only the shape changes; size, outline and colours keep their values.
    /// </summary>
    public void Clear() => Shape = UiGraphShape.Empty;

    protected override bool ContainsLocalPoint(Vector2 local)
    {
        switch (Shape)
        {
            case UiGraphShape.Rect:
                return base.ContainsLocalPoint(local);
            case UiGraphShape.Ellipse:
                // Keeps the divisions below from running on a zero size.
                if (Width <= 0f || Height <= 0f)
                {
                    return false;
                }

                // Scaling by the size turns the ellipse into a circle of radius 0.5, hence 0.25
                // below. In a 200 by 100 box, (100, 0) gives 0.25, a hit; (0, 0) gives 0.5, a
                // miss.
                var dx = (local.X / Width) - 0.5f;
                var dy = (local.Y / Height) - 0.5f;
                return (dx * dx) + (dy * dy) <= 0.25f;
            default:
                return false;
        }
    }

    private void Draw(UiGraphShape shape, float lineSize, UiColor lineColor, UiColor fillColor)
    {
        Shape = shape;
        LineSize = lineSize;
        LineColor = lineColor;
        FillColor = fillColor;
    }
}
