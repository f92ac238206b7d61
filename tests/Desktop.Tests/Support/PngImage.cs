using StbImageSharp;

namespace ArenaDeck.Desktop.Tests.Support;

/// <summary>A decoded screenshot and the checks that tell a drawn frame from a blank one.</summary>
internal sealed class PngImage
{
    private PngImage(ImageResult image)
    {
        Width = image.Width;
        Height = image.Height;
        Pixels = image.Data;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>RGB triples, row by row.</summary>
    public byte[] Pixels { get; }

    public static PngImage Load(string path) =>
        new(ImageResult.FromMemory(File.ReadAllBytes(path), ColorComponents.RedGreenBlue));

    public int DistinctColours()
    {
        var set = new HashSet<int>();
        for (var i = 0; i < Pixels.Length; i += 3)
        {
            set.Add((Pixels[i] << 16) | (Pixels[i + 1] << 8) | Pixels[i + 2]);
        }

        return set.Count;
    }

    /// <summary>Share of pixels exactly of the given colour.</summary>
    public double ShareOf(byte r, byte g, byte b)
    {
        var count = 0;
        for (var i = 0; i < Pixels.Length; i += 3)
        {
            if (Pixels[i] == r && Pixels[i + 1] == g && Pixels[i + 2] == b)
            {
                count++;
            }
        }

        return count / (double)(Width * Height);
    }

    public (byte R, byte G, byte B) At(int x, int y)
    {
        var i = ((y * Width) + x) * 3;
        return (Pixels[i], Pixels[i + 1], Pixels[i + 2]);
    }

    /// <summary>True when the pixel is within <paramref name="tolerance"/> of the colour on every channel.</summary>
    public bool IsNear(int x, int y, (byte R, byte G, byte B) colour, int tolerance = 12)
    {
        var p = At(x, y);
        return Math.Abs(p.R - colour.R) <= tolerance && Math.Abs(p.G - colour.G) <= tolerance && Math.Abs(p.B - colour.B) <= tolerance;
    }

    /// <summary>Pixels of a rectangle (clipped to the image) near a colour.</summary>
    public int CountNear(int x0, int y0, int x1, int y1, (byte R, byte G, byte B) colour, int tolerance = 24)
    {
        var n = 0;
        for (var y = Math.Max(0, y0); y < Math.Min(Height, y1); y++)
        {
            for (var x = Math.Max(0, x0); x < Math.Min(Width, x1); x++)
            {
                if (IsNear(x, y, colour, tolerance))
                {
                    n++;
                }
            }
        }

        return n;
    }

    /// <summary>Drawn: many colours (anti-aliased text) and the canvas background showing but not alone.</summary>
    /// <summary>Not blank: many colours, and no single colour covering (almost) the whole picture.</summary>
    public bool LooksDrawn(out string why)
    {
        var colours = DistinctColours();
        var dominant = DominantShare();
        why = $"{Width}x{Height}, {colours} colours, commonest colour {dominant:P1}";
        return colours > 8 && dominant < 0.999;
    }

    private double DominantShare()
    {
        var counts = new Dictionary<int, int>();
        for (var i = 0; i + 2 < Pixels.Length; i += 3)
        {
            var key = (Pixels[i] << 16) | (Pixels[i + 1] << 8) | Pixels[i + 2];
            counts[key] = counts.GetValueOrDefault(key) + 1;
        }

        return counts.Count == 0 ? 1 : counts.Values.Max() / (double)(Width * Height);
    }
}
