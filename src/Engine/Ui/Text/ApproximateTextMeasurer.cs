namespace ArenaDeck.Engine.Ui;

/// <summary>Headless measurement: every character is 0.55 em wide and a line is 1.2 em high.</summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public const float CharWidthFactor = 0.55f;
    public const float LineHeightFactor = 1.2f;

    public static ApproximateTextMeasurer Instance { get; } = new();

    public float MeasureWidth(ReadOnlySpan<char> text, string font, float fontSize)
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

    public float LineHeight(string font, float fontSize) => LineHeightFactor * fontSize;
}
