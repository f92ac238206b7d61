using ArenaDeck.Engine.Core;

namespace ArenaDeck.Engine.Widgets;

/// <summary>Swallows every touch that reaches it: a panel carrying one keeps touches from the widgets drawn below it.
/// It covers the whole screen unless <see cref="FullScreen"/> is off, when it covers its object's widget rectangle.</summary>
public sealed class WidgetBlocker : Component
{
    public bool FullScreen { get; set; } = true;
}
