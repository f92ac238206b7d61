namespace ArenaDeck.Engine.Rendering;

/// <summary>RGBA pixels made by code, rows top to bottom; the host uploads each texture once per version.</summary>
public sealed class Texture
{
    public Texture(string name, int width, int height, byte[] pixels)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), "A texture needs a positive size.");
        }

        ArgumentNullException.ThrowIfNull(pixels);
        if (pixels.Length != width * height * 4)
        {
            throw new ArgumentException($"Texture '{name}' needs {width * height * 4} bytes, got {pixels.Length}.", nameof(pixels));
        }

        Name = name;
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Width x height x 4 bytes: R, G, B, A per pixel.</summary>
    public byte[] Pixels { get; }

    /// <summary>Raised by the library each time a texture of this name is stored, so the host can re-upload.</summary>
    public int Version { get; internal set; }

    /// <summary>Builds a texture by asking for the colour of every pixel.</summary>
    public static Texture Generate(string name, int width, int height, Func<int, int, Color> pixel)
    {
        ArgumentNullException.ThrowIfNull(pixel);
        var bytes = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var c = pixel(x, y);
                var i = ((y * width) + x) * 4;
                bytes[i] = Color.ToByte(c.R);
                bytes[i + 1] = Color.ToByte(c.G);
                bytes[i + 2] = Color.ToByte(c.B);
                bytes[i + 3] = Color.ToByte(c.A);
            }
        }

        return new Texture(name, width, height, bytes);
    }
}
