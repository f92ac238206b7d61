namespace ArenaDeck.Engine.Ui;

/// <summary>Measures text for wrapping and auto-size; the desktop host supplies one backed by its real fonts.</summary>
public interface ITextMeasurer
{
    /// <summary>Advance width of <paramref name="text"/> on one line.</summary>
    float MeasureWidth(ReadOnlySpan<char> text, string font, float fontSize);

    /// <summary>Height of one line of text, without extra line spacing.</summary>
    float LineHeight(string font, float fontSize);
}
