namespace ArenaDeck.Engine.Text;

/// <summary>Measures text for both toolkits' layout (wrapping, shrinking, auto-size); the host supplies one backed by its real fonts.</summary>
public interface ITextMeasurer
{
    /// <summary>Advance width of <paramref name="text"/> on one line; a null or empty font is the default face.</summary>
    float MeasureWidth(ReadOnlySpan<char> text, string? font, float fontSize);

    /// <summary>Height of one line of text, without extra line spacing.</summary>
    float LineHeight(string? font, float fontSize);
}
