using ArenaDeck.Desktop.Drawing;
using ArenaDeck.Desktop.Input;
using ArenaDeck.Engine.Audio;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Diagnostics;

namespace ArenaDeck.Desktop.Hosting;

/// <summary>
/// Everything the window needs from the engine, in one place: the runtime it steps, where input goes, which
/// layers draw what. The window itself knows only this class.
/// </summary>
internal sealed class EngineLink
{
    /// <summary>The scene opened while the game has no boot of its own.</summary>
    public const string EmptySceneName = "Empty";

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
    public static EngineLink Create(ILog log, string baseDirectory, IAudioOutput audio)
    {
        var contentRoot = Path.Combine(baseDirectory, "content");
        if (!Directory.Exists(contentRoot))
        {
            log.Warn("Content folder not found: " + contentRoot);
        }

        var runtime = new Runtime(new RuntimeOptions
        {
            Log = log,
            RealClock = new StopwatchClock(),
            ContentRoot = contentRoot,
            AudioOutput = audio,
        });
        return new EngineLink(runtime);
    }

    /// <summary>Fills the layer slots from the engine's draw lists.</summary>
    public void AttachLayers(LayerStack layers)
    {
        layers.World = new CaptionLayer();
    }

    /// <summary>Opens the first scene.</summary>
    public void Start()
    {
        Runtime.Scenes.Register(EmptySceneName, static _ => { });
        Runtime.Scenes.LoadScene(EmptySceneName);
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
}
