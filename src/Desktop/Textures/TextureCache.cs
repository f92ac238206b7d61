using ArenaDeck.Engine.Diagnostics;
using ArenaDeck.Engine.Rendering;
using Microsoft.Xna.Framework.Graphics;

namespace ArenaDeck.Desktop.Textures;

/// <summary>
/// The GPU textures of everything drawn, by the name the engine gives: a generated texture of the runtime's
/// <see cref="TextureLibrary"/> (uploaded once, again when its version moves), else a picture file of the UI packages
/// (read once), else a web address (downloaded in the background; nothing is drawn until it arrives). A name that
/// cannot be loaded is remembered as missing and warned about once.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly TextureLibrary _library;
    private readonly PackageImageFiles _files;
    private readonly WebImageLoader _web;
    private readonly ILog _log;
    private readonly Dictionary<string, GpuTexture> _generated = new(StringComparer.Ordinal);
    private readonly Dictionary<string, GpuTexture?> _loaded = new(StringComparer.Ordinal);
    private int _libraryVersion = -1;
    private byte[] _scratch = [];
    private bool _disposed;

    public TextureCache(GraphicsDevice device, TextureLibrary library, PackageImageFiles files, WebImageLoader web, ILog log)
    {
        _device = device;
        _library = library;
        _files = files;
        _web = web;
        _log = log;
    }

    /// <summary>True for the names fetched from the web.</summary>
    public static bool IsWebAddress(string name) =>
        name.StartsWith("http://", StringComparison.OrdinalIgnoreCase) || name.StartsWith("https://", StringComparison.OrdinalIgnoreCase);

    /// <summary>The texture for a name (its greyed-out copy when asked), or null while it is missing or downloading.</summary>
    public Texture2D? Find(string? name, bool gray = false)
    {
        var entry = Entry(name);
        return entry?.Get(_device, gray, _scratch);
    }

    /// <summary>Pixel size of a loaded texture; false while it is missing or downloading.</summary>
    public bool TryGetSize(string? name, out int width, out int height)
    {
        var entry = Entry(name);
        var loaded = entry is { IsLoaded: true };
        width = loaded ? entry!.Width : 0;
        height = loaded ? entry!.Height : 0;
        return loaded;
    }

    public void Dispose()
    {
        _disposed = true;
        foreach (var t in _generated.Values)
        {
            t.Dispose();
        }

        foreach (var t in _loaded.Values)
        {
            t?.Dispose();
        }

        _generated.Clear();
        _loaded.Clear();
    }

    private GpuTexture? Entry(string? name)
    {
        if (string.IsNullOrEmpty(name) || _disposed)
        {
            return null;
        }

        SyncGenerated();
        if (_generated.TryGetValue(name, out var generated))
        {
            return generated;
        }

        if (_loaded.TryGetValue(name, out var loaded))
        {
            return loaded;
        }

        return IsWebAddress(name) ? StartDownload(name) : ReadFile(name);
    }

    private void SyncGenerated()
    {
        if (_library.Version == _libraryVersion)
        {
            return;
        }

        _libraryVersion = _library.Version;
        var all = _library.All;
        for (var i = 0; i < all.Count; i++)
        {
            var texture = all[i];
            if (!_generated.TryGetValue(texture.Name, out var gpu))
            {
                gpu = new GpuTexture();
                _generated.Add(texture.Name, gpu);
            }

            if (gpu.Version != texture.Version)
            {
                Upload(gpu, texture.Width, texture.Height, texture.Pixels);
                gpu.Version = texture.Version;
            }
        }
    }

    private GpuTexture? ReadFile(string file)
    {
        if (!_files.TryRead(file, out var image, out var error))
        {
            _log.Warn("Texture not loaded: " + file + " (" + error + ")");
            _loaded.Add(file, null);
            return null;
        }

        var gpu = new GpuTexture();
        Upload(gpu, image!.Width, image.Height, image.Rgba);
        _loaded.Add(file, gpu);
        return gpu;
    }

    private GpuTexture StartDownload(string url)
    {
        // Present but empty until the picture arrives; a failed download stays empty.
        var gpu = new GpuTexture();
        _loaded.Add(url, gpu);
        _web.Request(url, image =>
        {
            if (image != null && !_disposed)
            {
                Upload(gpu, image.Width, image.Height, image.Rgba);
            }
        });
        return gpu;
    }

    private void Upload(GpuTexture gpu, int width, int height, byte[] rgba)
    {
        var n = width * height * 4;
        if (_scratch.Length < n)
        {
            _scratch = new byte[n];
        }

        gpu.Upload(_device, width, height, rgba, _scratch);
    }
}
