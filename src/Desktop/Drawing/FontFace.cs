namespace ArenaDeck.Desktop.Drawing;

/// <summary>The bundled typefaces.</summary>
internal enum FontFace
{
    Regular,
    Bold,
}
