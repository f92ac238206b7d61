namespace ArenaDeck.Desktop.Input;

/// <summary>What a queued window event is.</summary>
internal enum HostInputKind : byte
{
    PointerMove,
    PointerDown,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,
    Text,
    WindowMinimised,
    WindowRestored,
}
