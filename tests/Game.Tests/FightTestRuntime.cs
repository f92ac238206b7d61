using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Diagnostics;

namespace ArenaDeck.Game.Tests;

/// <summary>
/// A headless runtime on a manual clock with a seeded generator and a preference file in a fresh temporary folder, for
/// one test. The game's services live on the runtime, so nothing carries over from another test. Dispose quits the
/// runtime and removes the folder.
/// </summary>
internal sealed class FightTestRuntime : IDisposable
{
    public const float Frame = 1f / 60f;

    private readonly DirectoryInfo _folder;

    public FightTestRuntime(int seed = 7, ArenaDeck.Engine.Audio.IAudioOutput? audio = null, string? contentRoot = null)
    {
        _folder = Directory.CreateTempSubdirectory("arenadeck-game");
        Log = new RecordingLog();
        Runtime = new Runtime(new RuntimeOptions
        {
            Log = Log,
            RealClock = Clock,
            RandomSeed = seed,
            PreferencesPath = Path.Combine(_folder.FullName, "prefs.json"),
            ContentRoot = contentRoot ?? ContentRoot,
            AudioOutput = audio,
        });
    }

    /// <summary>The content folder copied next to the test assembly.</summary>
    public static string ContentRoot => Path.Combine(AppContext.BaseDirectory, "content");

    public Runtime Runtime { get; }

    /// <summary>The runtime's real clock: it stands still unless a test moves it.</summary>
    public ManualClock Clock { get; } = new();

    public RecordingLog Log { get; }

    /// <summary>Runs frames at 60 a second.</summary>
    public void Frames(int count, float frame = Frame)
    {
        for (var i = 0; i < count; i++)
        {
            Runtime.Frame(frame);
        }
    }

    public void Seconds(float seconds, float frame = Frame) => Frames((int)MathF.Round(seconds / frame), frame);

    public void Dispose()
    {
        Runtime.Dispose();
        try
        {
            _folder.Delete(true);
        }
        catch (IOException)
        {
        }
    }
}
