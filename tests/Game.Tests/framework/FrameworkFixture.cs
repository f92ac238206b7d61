using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Diagnostics;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Tests.Framework;

/// <summary>A headless runtime on a manual clock with a recording log and a preference file of its own.</summary>
internal sealed class FrameworkFixture : IDisposable
{
    private readonly string _folder;

    /// <param name="content">When given, the game's content is copied to a folder of the test's own, and this adds to it.</param>
    public FrameworkFixture(Action<string>? content = null)
    {
        _folder = Path.Combine(Path.GetTempPath(), "arenadeck-fw-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_folder);
        PrefsPath = Path.Combine(_folder, "prefs.json");
        string? contentRoot = null;
        if (content != null)
        {
            contentRoot = Path.Combine(_folder, "content");
            CopyFolder(Path.Combine(AppContext.BaseDirectory, "content"), contentRoot);
            content(contentRoot);
        }

        Clock = new ManualClock();
        Log = new RecordingLog();
        Runtime = new Runtime(new RuntimeOptions { Log = Log, RealClock = Clock, PreferencesPath = PrefsPath, ContentRoot = contentRoot });

        // The framework runs with the SDK beneath it, as the game installs it.
        SPlayer.InstallPlatform(Runtime, SdkPlatform.Instance);
    }

    public Runtime Runtime { get; }

    public RecordingLog Log { get; }

    public ManualClock Clock { get; }

    public string PrefsPath { get; }

    /// <summary>One frame of <paramref name="dt"/> real seconds.</summary>
    public void Frame(float dt)
    {
        Clock.Advance(dt);
        Runtime.Frame(dt);
    }

    public void Frames(int count, float dt)
    {
        for (var i = 0; i < count; i++)
        {
            Frame(dt);
        }
    }

    /// <summary>Boots the framework as the boot scene would, with the given presenter classes only.</summary>
    public void Boot(params Type[] presenters)
    {
        SPlayer.PresenterTypeSource = () => presenters;
        SdkPlatform.Boot(Runtime);
    }

    /// <summary>Writes a file under a content folder.</summary>
    public static void Write(string contentRoot, string relativePath, string text)
    {
        var path = Path.Combine(contentRoot, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    public void Dispose()
    {
        Runtime.Dispose();
        try
        {
            Directory.Delete(_folder, true);
        }
        catch (IOException)
        {
        }
    }

    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
        {
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        }

        foreach (var dir in Directory.GetDirectories(from))
        {
            CopyFolder(dir, Path.Combine(to, Path.GetFileName(dir)));
        }
    }
}
