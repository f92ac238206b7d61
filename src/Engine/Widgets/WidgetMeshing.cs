/*
 * Walks the widget draw list once by index and makes at most one mesh call per item, so the list's
 * order becomes the order of the calls.
 */
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Engine.Widgets;

/// <summary>Adds the widget draw list to a mesh: sprites as triangles, labels as host items, renderers under widget roots.</summary>
public static class WidgetMeshing
{
    public static void AddWidgets(this MeshBuilder mesh, WidgetSystem widgets)
    {
        ArgumentNullException.ThrowIfNull(mesh);
        ArgumentNullException.ThrowIfNull(widgets);
        for (var i = 0; i < widgets.Count; i++)
        {
            var item = widgets[i];
            switch (item.Widget)
            {
                // A sprite widget with no sprite set matches no case and adds nothing.
                case WidgetSprite s when s.Sprite != null:
                    var style = new SpriteStyle(
                        sliced: s.Type == WidgetSpriteType.Sliced,
                        fillAmount: s.FillAmount,
                        fillDirection: s.FillDirection,
                        invertFill: s.InvertFill);
                    // The item's alpha goes in through the draw colour here; the other two cases
                    // pass it as its own argument.
                    mesh.AddSprite(s.Sprite, s.LocalRect, s.DrawColor(item.Alpha), item.ToScreen, style, item.IsClipped, item.Clip);
                    break;
                case WidgetLabel l:
                    mesh.AddHostItem(l, item.ToScreen, item.Alpha, item.IsClipped, item.Clip);
                    break;
                // Reached only when the item has no widget, so a renderer listed beside a widget
                // is not added.
                case null when item.Renderer != null:
                    mesh.AddRenderer(item.Renderer, item.ToScreen, item.Alpha, item.IsClipped, item.Clip);
                    break;
            }
        }
    }
}
