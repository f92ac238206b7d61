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

    /// <summary>Drawn: many colours (anti-aliased text) and the canvas background showing but not alone.</summary>
    public bool LooksDrawn(out string why)
    {
        var colours = DistinctColours();
        var background = ShareOf(24, 28, 40);
        why = $"{Width}x{Height}, {colours} colours, {background:P1} background";
        return colours > 8 && background > 0.2 && background < 0.999;
    }
}
