using ArenaDeck.Engine.Text;

namespace ArenaDeck.Desktop.Drawing;

/// <summary>Text measurement with the bundled fonts for both toolkits' layout, so wrapping, shrinking and auto-size
/// agree with what is drawn. Font names pick the face (<see cref="FontLibrary.FaceFor"/>).</summary>
internal sealed class FontMeasurer : ITextMeasurer
{
    private readonly FontLibrary _fonts;

    public FontMeasurer(FontLibrary fonts)
    {
        _fonts = fonts;
    }

    public float MeasureWidth(ReadOnlySpan<char> text, string? font, float fontSize) =>
        _fonts.MeasureWidth(text, fontSize, FontLibrary.FaceFor(font));

    public float LineHeight(string? font, float fontSize) => _fonts.LineHeight(fontSize, FontLibrary.FaceFor(font));
}
