using System.Numerics;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Engine.Widgets;

/// <summary>One thing to draw in screen space, in order: a drawable widget (sprite or label) or a renderer placed under a
/// widget root. For a widget, <see cref="ToScreen"/> maps its local pixels (y up) to virtual screen pixels (y down); for a
/// renderer it maps world positions (what its transform and points resolve to) to screen pixels. Multiply colours by
/// <see cref="Alpha"/> (the product of the widget alphas above), and scissor to <see cref="Clip"/> when clipped.</summary>
public readonly record struct WidgetDrawItem(Widget? Widget, Renderer? Renderer, Matrix3x2 ToScreen, float Alpha, bool IsClipped, Rect Clip);
