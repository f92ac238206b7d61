namespace ArenaDeck.Engine.Widgets;

/// <summary>Characters typed during the frame ('\b' for backspace, '\n' or '\r' for Enter), read by the router for the
/// selected text input.</summary>
public interface ITextSource
{
    IReadOnlyList<char> TypedThisFrame { get; }
}
