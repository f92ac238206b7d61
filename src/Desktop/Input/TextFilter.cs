namespace ArenaDeck.Desktop.Input;

/// <summary>Which typed characters reach text fields: printable ones and backspace; other control characters
/// (Enter, Tab, Escape, Delete arrive as characters too) are handled as keys instead.</summary>
internal static class TextFilter
{
    public static bool Accepts(char c) => c == '\b' || !char.IsControl(c);
}
