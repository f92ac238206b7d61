using StbImageSharp;

namespace ArenaDeck.Desktop.Textures;

/// <summary>
/// Decodes picture files (PNG, JPEG, BMP, TGA, GIF) to RGBA; safe to call off the main thread. The bytes come from
/// files and downloads anyone can damage, and the decoder loops forever on some cut-short files and throws on
/// others, so the header and length are checked first, the decode runs on a worker with a time limit, and every
/// failure is "no picture" with a reason.
/// </summary>
internal static class ImageDecoder
{
    /// <summary>Largest side accepted: anything bigger is not a UI picture and would only eat memory.</summary>
    public const int MaxSide = 4096;

    /// <summary>How long a decode may take before the picture counts as damaged.</summary>
    public static readonly TimeSpan DecodeLimit = TimeSpan.FromSeconds(3);

    // Below these a file of the format cannot hold a single pixel: its fixed headers alone are longer.
    private const int MinPng = 67;
    private const int MinJpeg = 125;
    private const int MinGif = 35;
    private const int MinBmp = 30;
    private const int MinTga = 19;

    public static bool TryDecode(byte[] bytes, out DecodedImage? image, out string? error) =>
        TryDecode(bytes, DecodeLimit, MaxSide, out image, out error);

    public static bool TryDecode(byte[] bytes, TimeSpan limit, out DecodedImage? image, out string? error) =>
        TryDecode(bytes, limit, MaxSide, out image, out error);

    /// <summary>Decodes a picture no side of which passes <paramref name="maxSide"/>, giving up after <paramref name="limit"/>.</summary>
    public static bool TryDecode(byte[] bytes, TimeSpan limit, int maxSide, out DecodedImage? image, out string? error)
    {
        image = null;
        ArgumentNullException.ThrowIfNull(bytes);
        error = CheckHeader(bytes);
        if (error != null)
        {
            return false;
        }

        // A thread of its own, not the pool: callers on pool threads would otherwise wait on their own pool, and a
        // decode that never ends cannot be stopped, only left behind without holding up the process's exit.
        (DecodedImage? Image, string? Error) result = (null, null);
        var worker = new Thread(() => result = Decode(bytes, maxSide)) { IsBackground = true, Name = "picture decode" };
        worker.Start();
        if (!worker.Join(limit))
        {
            error = $"damaged picture (no result after {limit.TotalSeconds:0.#} s)";
            return false;
        }

        (image, error) = result;
        return image != null;
    }

    /// <summary>Null when the bytes start like a picture long enough to hold one; else why not.</summary>
    internal static string? CheckHeader(ReadOnlySpan<byte> b)
    {
        if (b.Length == 0)
        {
            return "empty file";
        }

        int minimum;
        if (b.StartsWith((ReadOnlySpan<byte>)[0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]))
        {
            minimum = MinPng;
        }
        else if (b.StartsWith((ReadOnlySpan<byte>)[0xFF, 0xD8, 0xFF]))
        {
            minimum = MinJpeg;
        }
        else if (b.StartsWith("GIF87a"u8) || b.StartsWith("GIF89a"u8))
        {
            minimum = MinGif;
        }
        else if (b.StartsWith("BM"u8))
        {
            minimum = MinBmp;
        }
        else if (LooksLikeTga(b))
        {
            minimum = MinTga;
        }
        else
        {
            return "not a picture";
        }

        return b.Length < minimum ? $"damaged picture (only {b.Length} bytes)" : null;
    }

    // TGA has no signature: a colour map flag of 0 or 1, a known image type and a usual pixel depth will do.
    private static bool LooksLikeTga(ReadOnlySpan<byte> b) =>
        b.Length >= 18 && b[1] <= 1 && b[2] is 1 or 2 or 3 or 9 or 10 or 11 && b[16] is 8 or 15 or 16 or 24 or 32;

    private static (DecodedImage? Image, string? Error) Decode(byte[] bytes, int maxSide)
    {
        try
        {
            var info = ImageInfo.FromStream(new MemoryStream(bytes, writable: false));
            if (info == null)
            {
                return (null, "not a picture");
            }

            if (info.Value.Width <= 0 || info.Value.Height <= 0 || info.Value.Width > maxSide || info.Value.Height > maxSide)
            {
                return (null, $"picture of {info.Value.Width}x{info.Value.Height} pixels is too large");
            }

            var result = ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha);
            if (result.Data == null || result.Data.Length < result.Width * result.Height * 4)
            {
                return (null, "damaged picture (too few pixels)");
            }

            return (new DecodedImage(result.Width, result.Height, result.Data), null);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // The decoder reports damage with whatever exception its code path reaches (IO, index, argument...).
            return (null, "damaged picture (" + e.Message + ")");
        }
    }
}
