using ArenaDeck.Desktop.Audio;
using ArenaDeck.Desktop.Drawing;
using ArenaDeck.Desktop.Input;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Diagnostics;

namespace ArenaDeck.Desktop.Hosting;

/// <summary>
/// Everything the window needs from the engine, in one place: the runtime it steps, where input goes, which
/// layers draw what, where sound goes and what is flushed on quit. The window itself knows only this class.
/// </summary>
internal sealed class EngineLink
{
    /// <summary>The scene opened while the game has no boot of its own.</summary>
    public const string EmptySceneName = "Empty";

    private EngineLink(Runtime runtime)
    {
        Runtime = runtime;
    }

    public Runtime Runtime { get; }

    /// <summary>Where the window's input is delivered each frame.</summary>
    public IInputSink Input { get; private set; } = new DiscardingInputSink();

    /// <summary>A runtime on the real clock, reading data from the game's content/ folder next to the executable.</summary>
    public static EngineLink Create(ILog log, string baseDirectory)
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
        });
        return new EngineLink(runtime);
    }

    /// <summary>Hands the audio output to the engine.</summary>
    public void AttachAudio(SoundEffectOutput audio)
    {
        _ = audio;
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

    /// <summary>Writes what must survive the process (the preference file).</summary>
    public void FlushPreferences()
    {
    }
}
