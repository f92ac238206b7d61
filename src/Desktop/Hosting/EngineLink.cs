using System.Security.Cryptography;
using ArenaDeck.Desktop.Drawing;
using ArenaDeck.Desktop.Input;
using ArenaDeck.Desktop.Scenes;
using ArenaDeck.Desktop.Textures;
using ArenaDeck.Engine.Audio;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Diagnostics;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace ArenaDeck.Desktop.Hosting;

/// <summary>
/// Everything the window needs from the engine, in one place: the runtime it steps, where input goes, which
/// layers draw what, and which scene opens first. The window itself knows only this class.
/// </summary>
internal sealed class EngineLink : IDisposable
{
    /// <summary>Folder of the UI packages and their pictures, under the content root.</summary>
    public const string PackageFolder = "lattice";

    private WebImageLoader? _web;
    private TextureCache? _textures;

    private EngineLink(Runtime runtime)
    {
        Runtime = runtime;
        Input = new EngineInputSink(runtime.Input);
    }

    public Runtime Runtime { get; }

    /// <summary>Where the window's input is delivered each frame.</summary>
    public IInputSink Input { get; }

    /// <summary>A runtime on the real clock, playing through <paramref name="audio"/> and reading data from the
    /// game's content/ folder next to the executable. Preferences live where the engine's store puts them.</summary>
    public static EngineLink Create(ILog log, string baseDirectory, IAudioOutput audio, bool freshSeed = true)
    {
        var contentRoot = Path.Combine(baseDirectory, "content");
        if (!Directory.Exists(contentRoot))
        {
            log.Warn("Content folder not found: " + contentRoot);
        }

        return new EngineLink(new Runtime(RunOptions(log, contentRoot, audio, freshSeed)));
    }

    /// <summary>The options of a run. A played run gets a fresh seed: the engine's default seed would deal every
    /// start the same missions, wheel prizes, cards and opponents. Test scenes keep the default so that two runs
    /// draw the same picture.</summary>
    internal static RuntimeOptions RunOptions(ILog log, string contentRoot, IAudioOutput audio, bool freshSeed) => new()
    {
        Log = log,
        RealClock = new StopwatchClock(),
        ContentRoot = contentRoot,
        AudioOutput = audio,
        RandomSeed = freshSeed ? RandomNumberGenerator.GetInt32(int.MaxValue) : new RuntimeOptions().RandomSeed,
    };

    /// <summary>Fills the layer slots from the engine's draw lists and gives both UI toolkits the real fonts'
    /// measurements. Textures live on <paramref name="device"/> until <see cref="Dispose"/>.</summary>
    public void AttachLayers(LayerStack layers, GraphicsDevice device, FontLibrary fonts)
    {
        var measurer = new FontMeasurer(fonts);
        WidgetSystem.For(Runtime).TextMeasurer = measurer;
        Runtime.Ui.TextMeasurer = measurer;

        _web = new WebImageLoader(Runtime.MainThread.Post, Runtime.Log);
        var files = new PackageImageFiles(Path.Combine(Runtime.ContentRoot, PackageFolder));
        _textures = new TextureCache(device, RenderQueue.For(Runtime).Textures, files, _web, Runtime.Log);
        var drawer = new MeshDrawer(_textures);
        layers.World = new WorldLayer(Runtime, drawer);
        layers.Widgets = new WidgetLayer(Runtime, drawer);
        layers.Ui = new UiLayer(Runtime, drawer);
        layers.Idle = new CaptionLayer();
    }

    /// <summary>Registers every scene and opens the first: the game's boot scene, or <paramref name="sceneName"/> when
    /// given. False (with an error logged) when no scene of that name is registered.</summary>
    public bool Start(string? sceneName = null)
    {
        // The game's scenes beyond the boot scene ("Loader", "menu", "game") are registered before the boot scene opens.
        Game.Shell.GameScenes.Register(Runtime);
        HostScenes.Register(Runtime);
        Runtime.Scenes.SceneLoaded += scene => Runtime.Log.Info("Scene loaded: " + scene.Name);
        if (sceneName == null)
        {
            GameBoot.Start(Runtime);
            return true;
        }

        GameBoot.RegisterScenes(Runtime);
        if (!Runtime.Scenes.IsRegistered(sceneName))
        {
            Runtime.Log.Error("No scene named '" + sceneName + "'");
            return false;
        }

        Runtime.Scenes.LoadScene(sceneName);
        return true;
    }

    /// <summary>Quits the engine: quit hooks, the Quitting event, and the preference store flushed to disk.</summary>
    public void Quit(ILog log)
    {
        try
        {
            Runtime.Quit();
        }
        catch (Exception e)
        {
            // The window is going away either way; say why the quit was not clean instead of crashing out of it.
            log.Error("Engine quit failed: " + e);
        }
    }

    /// <summary>Drops the GPU textures and cancels picture downloads.</summary>
    public void Dispose()
    {
        _web?.Dispose();
        _textures?.Dispose();
        _web = null;
        _textures = null;
    }
}
