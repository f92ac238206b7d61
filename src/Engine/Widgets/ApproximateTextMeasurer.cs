namespace ArenaDeck.Engine.Widgets;

/// <summary>Headless stand-in for a font: every character is 0.55 x the font size wide, a line is one font size high.</summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public const float CharacterWidth = 0.55f;

    public static ApproximateTextMeasurer Instance { get; } = new();

    public float MeasureWidth(string text, int start, int length, float fontSize, string? font) =>
        CharacterWidth * fontSize * length;

    public float LineHeight(float fontSize, string? font) => fontSize;
}
