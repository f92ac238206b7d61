using System.Numerics;
using System.Runtime.CompilerServices;
using ArenaDeck.Engine.Ui;

namespace ArenaDeck.Engine.Tests.Ui;

/// <summary>The fixture package folder and small fakes shared by the UI tests.</summary>
internal static class UiFixtures
{
    public static string LatticeFolder() => Path.Combine(Path.GetDirectoryName(ThisFile())!, "Fixtures", "lattice");

    /// <summary>A root over the fixture folder that records its log lines.</summary>
    public static UiRoot Root(List<string>? log = null) =>
        new(new FolderPackageSource(LatticeFolder()), log == null ? null : log.Add);

    // The compiler fills in this file's own path, so the fixtures are found wherever the tests run from.
    private static string ThisFile([CallerFilePath] string path = "") => path;

    public static T At<T>(this T obj, float x, float y, float w, float h)
        where T : UiObject
    {
        obj.SetXY(x, y);
        obj.SetSize(w, h);
        return obj;
    }

    public static UiGraph Box(string name, float x, float y, float w, float h)
    {
        var g = new UiGraph { Name = name }.At(x, y, w, h);
        g.DrawRect(0f, UiColor.Black, UiColor.White);
        return g;
    }

    public static void Tap(this UiRoot root, float x, float y)
    {
        root.PointerDown(new Vector2(x, y));
        root.PointerUp(new Vector2(x, y));
    }

    public static void Type(this UiRoot root, string text)
    {
        foreach (var c in text)
        {
            root.OnText(c);
        }
    }
}

/// <summary>Packages held in memory, counting how often each is read.</summary>
internal sealed class MemoryPackageSource : IUiPackageSource
{
    private readonly Dictionary<string, string> _packages = new();

    public Dictionary<string, int> Reads { get; } = new();

    public MemoryPackageSource Add(string name, string json)
    {
        _packages[name] = json;
        return this;
    }

    public string? ReadPackage(string packageName)
    {
        Reads[packageName] = Reads.GetValueOrDefault(packageName) + 1;
        return _packages.GetValueOrDefault(packageName);
    }
}

internal sealed class RecordingSoundOutput : IUiSoundOutput
{
    public List<(string File, float Volume)> Played { get; } = new();

    public void Play(string file, float volume) => Played.Add((file, volume));
}
