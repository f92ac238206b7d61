using System.Numerics;

namespace ArenaDeck.Engine.Widgets;

/// <summary>The pointer as the widget router reads it once a frame: position in virtual pixels (origin top-left, y down),
/// whether it is down, whether it went down or up during the frame (both may be true for a tap shorter than a frame),
/// and how far the mouse wheel turned during it.</summary>
public interface IPointerSource
{
    Vector2 Position { get; }

    bool IsDown { get; }

    bool PressedThisFrame { get; }

    bool ReleasedThisFrame { get; }

    /// <summary>False while no pointer has been reported at all (a headless run): then nothing is under it.</summary>
    bool IsPresent => true;

    /// <summary>Wheel notches this frame: positive away from the player (towards the start), 0 when it did not turn.</summary>
    float WheelDelta { get; }
}
