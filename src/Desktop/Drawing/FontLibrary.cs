using FontStashSharp;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace ArenaDeck.Desktop.Drawing;

/// <summary>The bundled DejaVu faces, rasterised on demand at whole pixel sizes. Text is laid out in canvas
/// units but drawn from glyphs made at the size it covers on screen, so it stays sharp in any window.</summary>
internal sealed class FontLibrary : IDisposable
{
    private readonly FontSystem _regular;
    private readonly FontSystem _bold;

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

    /// <summary>Width and height of a single-line or multi-line text at a size in canvas units.</summary>
    public XnaVector2 Measure(string text, float size, FontFace face = FontFace.Regular)
    {
        // Measured at a fixed reference size and scaled, so layout does not depend on the window size.
        const int reference = 64;
        var m = Get(face, reference).MeasureString(text);
        return m * (size / reference);
    }

    /// <summary>Line height at a size in canvas units.</summary>
    public float LineHeight(float size, FontFace face = FontFace.Regular)
    {
        const int reference = 64;
        return Get(face, reference).LineHeight * (size / reference);
    }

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
