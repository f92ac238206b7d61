using ArenaDeck.Engine.Audio;
using ArenaDeck.Engine.Input;
using ArenaDeck.Engine.Physics;
using ArenaDeck.Engine.Randomness;
using ArenaDeck.Engine.Storage;
using ArenaDeck.Engine.Threading;
using ArenaDeck.Engine.Tweening;
using ArenaDeck.Engine.Ui;

namespace ArenaDeck.Engine.Core;

/// <summary>The runtime's built-in services (input, main-thread queue, preferences, audio, random).</summary>
public sealed partial class Runtime
{
    private PreferenceStore? _prefs;
    private UiRoot? _ui;

    /// <summary>Pointer, keys and typed text, latched at the start of each frame.</summary>
    public InputState Input { get; private set; } = null!;

    /// <summary>Work posted from other threads, drained in order at the start of each frame.</summary>
    public MainThreadQueue MainThread { get; private set; } = null!;

    /// <summary>The runtime's shared uniform generator, seeded from the options.</summary>
    public IRandom Random { get; private set; } = null!;

    public AudioSystem Audio { get; private set; } = null!;

    /// <summary>Clips by name; games register their generated sounds here.</summary>
    public AudioClipLibrary AudioClips { get; } = new();

    /// <summary>The preference store, opened on first use (so a runtime that never reads it touches no file).</summary>
    public PreferenceStore Prefs => _prefs ??= OpenPrefs();

    internal PreferenceStore? PrefsIfCreated => _prefs;

    /// <summary>The 2D physics world, stepped in every fixed step at engine time.</summary>
    public PhysicsWorld Physics => PhysicsWorld.For(this);

    /// <summary>The retained-mode UI root (dialogs, toasts), with packages from the content folder's "lattice".</summary>
    public UiRoot Ui => _ui ??= CreateUi();

    internal UiRoot? UiIfCreated => _ui;

    /// <summary>Code tweens owned by the runtime; stepped after the routines with scaled and real time.</summary>
    public TweenRunner Tweens { get; private set; } = null!;

    /// <summary>Folder of the game's data files.</summary>
    public string ContentRoot => Options.ContentRoot ?? Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Replaces the random generator (tests seed their own).</summary>
    public void SetRandom(IRandom random) => Random = random;

    private PreferenceStore OpenPrefs()
    {
        void LogLine(string line) => Log.Warn(line);
        var store = Options.PreferencesPath != null
            ? new PreferenceStore(Options.PreferencesPath, LogLine)
            : new PreferenceStore(LogLine);

        // Deferred writes wait in the runtime's real time, which tests drive.
        store.Clock = () => (long)(Time.RealtimeSinceStartup * 1000.0);
        return store;
    }

    private UiRoot CreateUi()
    {
        void LogLine(string line) => Log.Warn(line);
        var folder = Path.Combine(ContentRoot, "lattice");
        return new UiRoot(new FolderPackageSource(folder), LogLine)
        {
            // Package sounds go through the runtime's own audio, and with it to the host's output.
            SoundOutput = new UiSoundPlayer(Audio, AudioClips, folder, LogLine),
        };
    }

    private void InitServices()
    {
        Tweens = new TweenRunner();
        AddSystem(new ServiceFrameSystem());
        void LogLine(string line) => Log.Error(line);
        Input = new InputState();
        MainThread = new MainThreadQueue(LogLine);
        MainThread.BindToCurrentThread();
        Random = new SeededRandom(Options.RandomSeed);
        Audio = new AudioSystem(Options.AudioOutput ?? new NullAudioOutput());
    }

    private void BeginFrameServices()
    {
        Input.BeginFrame();
        MainThread.Drain();
    }

    private void EndFrameServices() => Audio.Update(Time.UnscaledDeltaTime);

    private void QuitServices()
    {
        // Every quit path flushes the store, so nothing written during the run is lost.
        try
        {
            _prefs?.Flush();
        }
        catch (IOException e)
        {
            Log.Error($"Saving preferences on quit failed: {e.Message}");
        }
    }
}
