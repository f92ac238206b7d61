using XnaColor = Microsoft.Xna.Framework.Color;

namespace ArenaDeck.Desktop.Drawing;

/// <summary>Colour conversions for the premultiplied blending the batch uses.</summary>
internal static class Colors
{
    /// <summary>A straight-alpha colour (channels 0-1) to the premultiplied form the batch expects.</summary>
    public static XnaColor Straight(float r, float g, float b, float a = 1f)
    {
        a = Math.Clamp(a, 0f, 1f);
        return new XnaColor(Math.Clamp(r, 0f, 1f) * a, Math.Clamp(g, 0f, 1f) * a, Math.Clamp(b, 0f, 1f) * a, a);
    }

    /// <summary>A straight-alpha colour from 0-255 channels.</summary>
    public static XnaColor Straight(byte r, byte g, byte b, byte a = 255) => Straight(r / 255f, g / 255f, b / 255f, a / 255f);
}
