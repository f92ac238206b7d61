using System.Text;
using FontStashSharp;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace ArenaDeck.Desktop.Drawing;

/// <summary>The bundled DejaVu faces, rasterised on demand at whole pixel sizes. Text is laid out in canvas
/// units but drawn from glyphs made at the size it covers on screen, so it stays sharp in any window.</summary>
internal sealed class FontLibrary : IDisposable
{
    // Layout is measured at one fixed size and scaled, so it does not depend on the window size.
    private const int ReferenceSize = 64;

    private readonly FontSystem _regular;
    private readonly FontSystem _bold;
    private readonly StringBuilder _slice = new();

    public FontLibrary(byte[] regular, byte[] bold)
    {
        _regular = Load(regular);
        _bold = Load(bold);
    }

    /// <summary>Loads the faces copied next to the executable (Fonts/).</summary>
    public static FontLibrary LoadBundled(string baseDirectory)
    {
        var dir = Path.Combine(baseDirectory, "Fonts");
        return new FontLibrary(
            File.ReadAllBytes(Path.Combine(dir, "DejaVuSans.ttf")),
            File.ReadAllBytes(Path.Combine(dir, "DejaVuSans-Bold.ttf")));
    }

    /// <summary>The font for a face at a pixel size (rounded to a whole pixel, at least 1).</summary>
    public SpriteFontBase Get(FontFace face, int pixelSize) =>
        (face == FontFace.Bold ? _bold : _regular).GetFont(Math.Max(1, pixelSize));

    /// <summary>The face for a font name of the game's data: bold when the name says so, else regular.</summary>
    public static FontFace FaceFor(string? fontName, bool bold = false) =>
        bold || (fontName != null && fontName.Contains("bold", StringComparison.OrdinalIgnoreCase)) ? FontFace.Bold : FontFace.Regular;

    /// <summary>Width and height of a single-line or multi-line text at a size in canvas units.</summary>
    public XnaVector2 Measure(string text, float size, FontFace face = FontFace.Regular)
    {
        var m = Get(face, ReferenceSize).MeasureString(text);
        return m * (size / ReferenceSize);
    }

    /// <summary>Advance width of a piece of one line (trailing spaces count) at a size in canvas units. Main thread only:
    /// the piece is copied into one reused buffer.</summary>
    public float MeasureWidth(ReadOnlySpan<char> text, float size, FontFace face = FontFace.Regular)
    {
        if (text.IsEmpty || size <= 0f)
        {
            return 0f;
        }

        _slice.Clear();
        _slice.Append(text);
        return Get(face, ReferenceSize).MeasureString(_slice).X * (size / ReferenceSize);
    }

    /// <summary>Line height at a size in canvas units.</summary>
    public float LineHeight(float size, FontFace face = FontFace.Regular) =>
        Get(face, ReferenceSize).LineHeight * (size / ReferenceSize);

    public void Dispose()
    {
        _regular.Dispose();
        _bold.Dispose();
    }

    private static FontSystem Load(byte[] bytes)
    {
        var system = new FontSystem(new FontSystemSettings
        {
            TextureWidth = 1024,
            TextureHeight = 1024,
            PremultiplyAlpha = true,
        });
        system.AddFont(bytes);
        return system;
    }
}
