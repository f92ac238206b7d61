using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Engine.Widgets;

/// <summary>An object of a widget tree as the walk meets it, in draw order, with what it inherits from above.</summary>
internal readonly record struct WidgetNode(Transform Transform, Widget? Widget, WidgetRoot Root, float Alpha, Matrix3x2 ToScreen, bool IsClipped, Rect Clip);
