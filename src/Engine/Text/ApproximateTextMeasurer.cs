namespace ArenaDeck.Engine.Text;

/// <summary>Headless measurement: every character is 0.55 em wide, and a line a fixed number of em high.</summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public const float CharWidthFactor = 0.55f;

    private readonly float _lineHeightFactor;

    private ApproximateTextMeasurer(float lineHeightFactor) => _lineHeightFactor = lineHeightFactor;

    /// <summary>Scene widgets: a line is one font size high, as their headless layouts were written against.</summary>
    public static ApproximateTextMeasurer Widgets { get; } = new(1f);

    /// <summary>The package UI: a line is 1.2 em high, as its headless layouts were written against.</summary>
    public static ApproximateTextMeasurer Ui { get; } = new(1.2f);

    public float MeasureWidth(ReadOnlySpan<char> text, string? font, float fontSize)
    {
        var count = 0;
        for (var i = 0; i < text.Length; i++)
        {
            // A surrogate pair is one character on screen.
            if (!char.IsLowSurrogate(text[i]))
            {
                count++;
            }
        }

        return count * CharWidthFactor * fontSize;
    }

    public float LineHeight(string? font, float fontSize) => _lineHeightFactor * fontSize;
}
