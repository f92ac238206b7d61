namespace ArenaDeck.Engine.Widgets;

/// <summary>Measures text for label layout; the host supplies one backed by its real font.</summary>
public interface ITextMeasurer
{
    /// <summary>Width in pixels of text[start..start+length] at a font size.</summary>
    float MeasureWidth(string text, int start, int length, float fontSize, string? font);

    /// <summary>Height of one line in pixels at a font size.</summary>
    float LineHeight(float fontSize, string? font);
}
