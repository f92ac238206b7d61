using StbImageSharp;

namespace ArenaDeck.Desktop.Textures;

/// <summary>Decodes picture files (PNG, JPEG, BMP, TGA, GIF) to RGBA; safe to call off the main thread.</summary>
internal static class ImageDecoder
{
    /// <summary>Largest side accepted: anything bigger is not a UI picture and would only eat memory.</summary>
    public const int MaxSide = 4096;

    public static bool TryDecode(byte[] bytes, out DecodedImage? image, out string? error)
    {
        image = null;
        error = null;
        ArgumentNullException.ThrowIfNull(bytes);
        if (bytes.Length == 0)
        {
            error = "empty file";
            return false;
        }

        try
        {
            var info = ImageInfo.FromStream(new MemoryStream(bytes, writable: false));
            if (info == null)
            {
                error = "not a picture";
                return false;
            }

            if (info.Value.Width <= 0 || info.Value.Height <= 0 || info.Value.Width > MaxSide || info.Value.Height > MaxSide)
            {
                error = $"picture of {info.Value.Width}x{info.Value.Height} pixels is too large";
                return false;
            }

            var result = ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha);
            image = new DecodedImage(result.Width, result.Height, result.Data);
            return true;
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or IndexOutOfRangeException or NotSupportedException)
        {
            // The decoder reports damaged files with these.
            error = "damaged picture (" + e.Message + ")";
            return false;
        }
    }
}
