using ArenaDeck.Engine;
using ArenaDeck.Engine.Rendering;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace ArenaDeck.Desktop.Drawing;

/// <summary>Draws one frame: black bars, the canvas background, then the layers, into the window or into an
/// offscreen 1920x1080 target for screenshots.</summary>
internal sealed class CanvasRenderer : IDisposable
{
    private readonly GraphicsDevice _device;

    public CanvasRenderer(GraphicsDevice device, FontLibrary fonts)
    {
        _device = device;
        Batch = new PrimitiveBatch(device, fonts);
    }

    public static XnaColor Bars { get; } = XnaColor.Black;

    public static XnaColor Background { get; } = new(24, 28, 40);

    public PrimitiveBatch Batch { get; }

    public LayerStack Layers { get; } = new();

    /// <summary>Draws into whatever render target is set, fitted to a target of the given pixel size.</summary>
    public void Render(int targetWidth, int targetHeight)
    {
        var box = Letterbox.Fit(targetWidth, targetHeight);
        _device.Viewport = new Viewport(0, 0, targetWidth, targetHeight);
        _device.Clear(Bars);
        Batch.Begin(box);
        Batch.FillRect(0f, 0f, EngineInfo.VirtualWidth, EngineInfo.VirtualHeight, Background);
        Layers.Draw(Batch);
        Batch.End();
    }

    /// <summary>Draws the canvas at its full 1920x1080 into an offscreen target and writes it as PNG.</summary>
    public void SaveCanvasPng(string path)
    {
        const int w = EngineInfo.VirtualWidth;
        const int h = EngineInfo.VirtualHeight;
        using var target = new RenderTarget2D(_device, w, h, false, SurfaceFormat.Color, DepthFormat.None);
        _device.SetRenderTarget(target);
        try
        {
            Render(w, h);
        }
        finally
        {
            _device.SetRenderTarget(null);
        }

        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir))
        {
            Directory.CreateDirectory(dir);
        }

        using var file = File.Create(path);
        target.SaveAsPng(file, w, h);
    }

    public void Dispose() => Batch.Dispose();
}
