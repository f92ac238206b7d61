using Microsoft.Xna.Framework.Input;

namespace ArenaDeck.Desktop.Input;

/// <summary>One window event as it arrived: pointer events carry window pixels, key events a key, text a character,
/// a wheel turn its notches in <see cref="Y"/> (positive away from the player).</summary>
internal readonly record struct HostInputEvent(HostInputKind Kind, float X, float Y, Keys Key, char Character)
{
    public static HostInputEvent Pointer(HostInputKind kind, float x, float y) => new(kind, x, y, Keys.None, '\0');

    public static HostInputEvent ForKey(HostInputKind kind, Keys key) => new(kind, 0f, 0f, key, '\0');

    public static HostInputEvent ForWheel(float notches) => new(HostInputKind.Wheel, 0f, notches, Keys.None, '\0');

    public static HostInputEvent ForText(char c) => new(HostInputKind.Text, 0f, 0f, Keys.None, c);

    public static HostInputEvent ForWindow(HostInputKind kind) => new(kind, 0f, 0f, Keys.None, '\0');
}
