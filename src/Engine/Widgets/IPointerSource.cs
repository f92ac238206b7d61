using System.Numerics;

namespace ArenaDeck.Engine.Widgets;

/// <summary>The pointer as the widget router reads it once a frame: position in virtual pixels (origin top-left, y down),
/// whether it is down, and whether it went down or up during the frame (both may be true for a tap shorter than a frame).</summary>
public interface IPointerSource
{
    Vector2 Position { get; }

    bool IsDown { get; }

    bool PressedThisFrame { get; }

    bool ReleasedThisFrame { get; }
}
