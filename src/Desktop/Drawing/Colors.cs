using ArenaDeck.Engine.Ui;
using EngineColor = ArenaDeck.Engine.Rendering.Color;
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

    /// <summary>An engine colour (straight alpha), optionally greyed out.</summary>
    public static XnaColor From(EngineColor c, bool gray = false)
    {
        if (!gray)
        {
            return Straight(c.R, c.G, c.B, c.A);
        }

        var y = Luma(c.R, c.G, c.B);
        return Straight(y, y, y, c.A);
    }

    /// <summary>A UI toolkit colour with an extra alpha factor (the tree's alpha), optionally greyed out.</summary>
    public static XnaColor From(UiColor c, float alpha, bool gray = false)
    {
        var a = c.A * alpha;
        if (!gray)
        {
            return Straight(c.R, c.G, c.B, a);
        }

        var y = Luma(c.R, c.G, c.B);
        return Straight(y, y, y, a);
    }

    /// <summary>Perceived brightness (Rec. 601 weights): what a greyed-out colour keeps.</summary>
    public static float Luma(float r, float g, float b) => (0.299f * r) + (0.587f * g) + (0.114f * b);
}
