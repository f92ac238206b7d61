/*
 * Holds a colour as four floats and converts it to and from hex text and Vector4. Parse wraps
 * TryParse and turns its false result into a FormatException, so both accept the same input. The
 * components are not clamped when set; only ToString limits them to 0..1.
 */
using System.Globalization;
using System.Numerics;

namespace ArenaDeck.Engine.Ui;

/// <summary>An RGBA colour with components in 0..1, parsed from "#RRGGBB" or "#RRGGBBAA".</summary>
public readonly record struct UiColor(float R, float G, float B, float A = 1f)
{
    public static UiColor White => new(1f, 1f, 1f);

    public static UiColor Black => new(0f, 0f, 0f);

    public static UiColor Clear => new(0f, 0f, 0f, 0f);

    public static UiColor FromVector4(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA" (the '#' is optional).</summary>
    public static UiColor Parse(string text)
    {
        if (!TryParse(text, out var color))
        {
            throw new FormatException("Not a colour: \"" + text + "\" (expected #RRGGBB or #RRGGBBAA).");
        }

        return color;
    }

    public static bool TryParse(string? text, out UiColor color)
    {
        // On failure the caller gets all zeros, alpha included, because default bypasses the
        // constructor's A = 1.
        color = default;
        if (string.IsNullOrEmpty(text))
        {
            return false;
        }

        var hex = text.AsSpan();
        if (hex[0] == '#')
        {
            hex = hex[1..];
        }

        // The length check also rejects a lone "#", and the hex style allows no sign or spaces.
        if ((hex.Length != 6 && hex.Length != 8) ||
            !uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            return false;
        }

        if (hex.Length == 6)
        {
            // Six digits are moved up to make room for full alpha: FF8000 becomes FF8000FF.
            value = (value << 8) | 0xFF;
        }

        color = new UiColor(
            ((value >> 24) & 0xFF) / 255f,
            ((value >> 16) & 0xFF) / 255f,
            ((value >> 8) & 0xFF) / 255f,
            (value & 0xFF) / 255f);
        return true;
    }

    public UiColor WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>"#RRGGBB", or "#RRGGBBAA" when not opaque.</summary>
    public override string ToString()
    {
        static int B8(float v) => (int)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
        var rgb = string.Create(CultureInfo.InvariantCulture, $"#{B8(R):X2}{B8(G):X2}{B8(B):X2}");
        // Opacity is judged after rounding, so an alpha of 0.999 gives 255 and is left out.
        return B8(A) == 255 ? rgb : rgb + B8(A).ToString("X2", CultureInfo.InvariantCulture);
    }
}
