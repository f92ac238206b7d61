using Microsoft.Xna.Framework.Graphics;

namespace ArenaDeck.Desktop.Textures;

/// <summary>One picture on the GPU, uploaded premultiplied (what the batch blends), with a greyed-out copy made on first
/// request from the straight-alpha pixels it keeps.</summary>
internal sealed class GpuTexture : IDisposable
{
    private byte[] _pixels = [];
    private Texture2D? _color;
    private Texture2D? _gray;

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>The source version uploaded (generated textures); 0 for files and web pictures.</summary>
    public int Version { get; set; }

    public bool IsLoaded => _color != null;

    /// <summary>Uploads new pixels (straight alpha, RGBA), reusing the GPU texture when the size is unchanged.</summary>
    public void Upload(GraphicsDevice device, int width, int height, byte[] rgba, byte[] scratch)
    {
        _pixels = rgba;
        _gray?.Dispose();
        _gray = null;
        if (_color == null || Width != width || Height != height)
        {
            _color?.Dispose();
            _color = new Texture2D(device, width, height, false, SurfaceFormat.Color);
            Width = width;
            Height = height;
        }

        var n = width * height * 4;
        Premultiply(rgba, scratch, n, gray: false);
        _color.SetData(scratch, 0, n);
    }

    public Texture2D? Get(GraphicsDevice device, bool gray, byte[] scratch)
    {
        if (!gray || _color == null)
        {
            return _color;
        }

        if (_gray == null)
        {
            var n = Width * Height * 4;
            Premultiply(_pixels, scratch, n, gray: true);
            _gray = new Texture2D(device, Width, Height, false, SurfaceFormat.Color);
            _gray.SetData(scratch, 0, n);
        }

        return _gray;
    }

    public void Dispose()
    {
        _color?.Dispose();
        _gray?.Dispose();
        _color = null;
        _gray = null;
    }

    private static void Premultiply(byte[] rgba, byte[] into, int n, bool gray)
    {
        for (var i = 0; i < n; i += 4)
        {
            var a = rgba[i + 3];
            if (gray)
            {
                var y = (byte)Math.Clamp((int)MathF.Round((0.299f * rgba[i]) + (0.587f * rgba[i + 1]) + (0.114f * rgba[i + 2])), 0, 255);
                into[i] = into[i + 1] = into[i + 2] = (byte)((y * a) / 255);
            }
            else
            {
                into[i] = (byte)((rgba[i] * a) / 255);
                into[i + 1] = (byte)((rgba[i + 1] * a) / 255);
                into[i + 2] = (byte)((rgba[i + 2] * a) / 255);
            }

            into[i + 3] = a;
        }
    }
}
