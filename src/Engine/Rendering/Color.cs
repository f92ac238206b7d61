/*
 * Holds a colour as four float channels and converts it to and from hex text, bytes, a packed
 * integer and HSV. The constructor stores channels as given, so blending and scaling may leave
 * 0-1; the range is enforced in ToByte, which ToBytes, ToRgba32 and ToHex go through. Parsing runs
 * the other way, from text to a packed integer to FromBytes. The struct is immutable, so
 * operations return new values and need no particular order.
 */
using System.Globalization;

namespace ArenaDeck.Engine.Rendering;

/// <summary>An RGBA colour with float channels in 0-1 (values outside are kept, drawers clamp).</summary>
public readonly struct Color : IEquatable<Color>
{
    public Color(float r, float g, float b, float a = 1f)
    {
        R = r;
        G = g;
        B = b;
        A = a;
    }

    public float R { get; }

    public float G { get; }

    public float B { get; }

    public float A { get; }

    public static Color White => new(1f, 1f, 1f);

    public static Color Black => new(0f, 0f, 0f);

    /// <summary>Transparent black.</summary>
    public static Color Clear => new(0f, 0f, 0f, 0f);

    public static Color Red => new(1f, 0f, 0f);

    public static Color Green => new(0f, 1f, 0f);

    public static Color Blue => new(0f, 0f, 1f);

    public static Color Yellow => new(1f, 0.92f, 0.016f);

    public static Color Cyan => new(0f, 1f, 1f);

    public static Color Magenta => new(1f, 0f, 1f);

    public static Color Gray => new(0.5f, 0.5f, 0.5f);

    /// <summary>A colour from 0-255 channel values.</summary>
    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) =>
        new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Parses "RRGGBB" or "RRGGBBAA" (an optional leading '#'); throws on anything else.</summary>
    public static Color FromHex(string hex) =>
        TryParseHex(hex, out var c) ? c : throw new FormatException($"Not a hex colour: '{hex}'.");

    /// <summary>
    /// Returns false, with the colour left at transparent black, when the text does not parse.
    /// </summary>
    public static bool TryParseHex(ReadOnlySpan<char> hex, out Color color)
    {
        color = default;
        if (hex.Length > 0 && hex[0] == '#')
        {
            hex = hex[1..];
        }

        if (hex.Length != 6 && hex.Length != 8)
        {
            return false;
        }

        // AllowHexSpecifier on its own permits no sign, white space or 0x prefix, so "+12345"
        // fails here although its length fits.
        if (!uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var v))
        {
            return false;
        }

        if (hex.Length == 6)
        {
            // Six digits carry no alpha, so they move up one byte and full alpha fills the gap:
            // FF8000 becomes 0xFF8000FF.
            v = (v << 8) | 0xFF;
        }

        color = FromBytes((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
        return true;
    }

    /// <summary>Linear blend, t clamped to 0-1.</summary>
    public static Color Lerp(Color a, Color b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return LerpUnclamped(a, b, t);
    }

    /// <summary>
    /// A t outside 0-1 extrapolates: black to white at 1.5 gives channels of 1.5.
    /// </summary>
    public static Color LerpUnclamped(Color a, Color b, float t) =>
        new(a.R + ((b.R - a.R) * t), a.G + ((b.G - a.G) * t), a.B + ((b.B - a.B) * t), a.A + ((b.A - a.A) * t));

    /// <summary>A colour from hue (0-1, wrapping), saturation and value (0-1).</summary>
    public static Color FromHsv(float h, float s, float v, float a = 1f)
    {
        h -= MathF.Floor(h);
        var sector = h * 6f;
        // A tiny negative hue can round to exactly 1 when wrapped; sector is then 6, and the
        // remainder brings it back to 0.
        var i = (int)MathF.Floor(sector) % 6;
        var f = sector - MathF.Floor(sector);
        // For h 0.75 with s and v at 1, sector is 4.5, so i is 4, f is 0.5, p is 0 and t is 0.5,
        // giving (0.5, 0, 1).
        var p = v * (1f - s);
        var q = v * (1f - (s * f));
        var t = v * (1f - (s * (1f - f)));
        return i switch
        {
            0 => new Color(v, t, p, a),
            1 => new Color(q, v, p, a),
            2 => new Color(p, v, t, a),
            3 => new Color(p, q, v, a),
            4 => new Color(t, p, v, a),
            _ => new Color(v, p, q, a),
        };
    }

    /// <summary>Hue (0-1), saturation and value of the RGB channels.</summary>
    public (float H, float S, float V) ToHsv()
    {
        var max = MathF.Max(R, MathF.Max(G, B));
        var min = MathF.Min(R, MathF.Min(G, B));
        var d = max - min;
        var s = max <= 0f ? 0f : d / max;
        // Greys have no hue; returning 0 here also keeps a zero d out of the divisions below.
        if (d <= 0f)
        {
            return (0f, s, max);
        }

        float h;
        // Exact comparison works because max is a copy of one channel. The largest channel sets
        // the base (0, 2 or 4) and the other two shift it by up to 1.
        if (max == R)
        {
            h = (G - B) / d;
        }
        else if (max == G)
        {
            h = 2f + ((B - R) / d);
        }
        else
        {
            h = 4f + ((R - G) / d);
        }

        h /= 6f;
        // Only the red branch goes negative, when blue exceeds green: (1, 0, 0.5) gives -0.5, then
        // about -0.083, and wraps to about 0.917.
        if (h < 0f)
        {
            h += 1f;
        }

        return (h, s, max);
    }

    public Color WithAlpha(float a) => new(R, G, B, a);

    /// <summary>Channel as a byte, clamped and rounded.</summary>
    public static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);

    public (byte R, byte G, byte B, byte A) ToBytes() => (ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>Packed as 0xRRGGBBAA.</summary>
    public uint ToRgba32() =>
        ((uint)ToByte(R) << 24) | ((uint)ToByte(G) << 16) | ((uint)ToByte(B) << 8) | ToByte(A);

    /// <summary>"RRGGBB", or "RRGGBBAA" when not opaque.</summary>
    public string ToHex()
    {
        var v = ToRgba32();
        // Opacity is judged on the rounded byte, so an alpha of 0.999 counts as opaque.
        return ToByte(A) == 255
            ? (v >> 8).ToString("X6", CultureInfo.InvariantCulture)
            : v.ToString("X8", CultureInfo.InvariantCulture);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Alpha is scaled too, so halving a colour also halves its opacity.
    /// </summary>
    public static Color operator *(Color a, float k) => new(a.R * k, a.G * k, a.B * k, a.A * k);

    public static bool operator ==(Color a, Color b) => a.Equals(b);

    public static bool operator !=(Color a, Color b) => !a.Equals(b);

    public bool Equals(Color other) => R == other.R && G == other.G && B == other.B && A == other.A;

    public override bool Equals(object? obj) => obj is Color c && Equals(c);

    public override int GetHashCode() => HashCode.Combine(R, G, B, A);

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"RGBA({R:0.###}, {G:0.###}, {B:0.###}, {A:0.###})");
}
