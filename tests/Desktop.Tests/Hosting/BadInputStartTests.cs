using ArenaDeck.Desktop.Tests.Support;

namespace ArenaDeck.Desktop.Tests.Hosting;

/// <summary>The real executable started on broken data: a broken content file stops the start with one line naming
/// it and the documented exit code, never a stack dump; a damaged preference file never keeps the game from its menu.</summary>
[Collection(ProcessTests.Name)]
public sealed class BadInputStartTests : IDisposable
{
    private const int ContentErrorExitCode = 3;
    private static readonly TimeSpan RunTimeout = TimeSpan.FromSeconds(90);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("arenadeck-badinput");
    private readonly ITestOutputHelper _out;

    public BadInputStartTests(ITestOutputHelper output)
    {
        _out = output;
    }

    public void Dispose() => _folder.Delete(true);

    public static TheoryData<string, string, string> BrokenContent => new()
    {
        // file, new text, what the line must say
        { "fight/skins.json", "[]", "at least two skins" },
        { "fight/sounds.json", "[{\"id\": 0}]", "fight/sounds.json:" },
        { "fight/camera.json", "{\"baseSize\": -1}", "baseSize" },
        { "progress/catalogue.json", "{\"mainHand\": null}", "'mainHand' must not be null" },
        { "cards/cards.json", "{\"cards\": [null]}", "cards/cards.json:" },
        { "fight/fighter.json", "{\"legs\": {\"animationCurve\": {\"keys\": [1, 0, 0.5, 1]}}}", "fight/fighter.json: Curve key times must rise" },
        { "arenas/arenas.json", "{\"arenas\": [\"../../x\"], \"tutorial\": \"tutorial\"}", "plain file name" },
    };

    [Theory]
    [MemberData(nameof(BrokenContent))]
    public void Broken_content_stops_the_start_with_one_line_naming_the_file(string file, string text, string mention)
    {
        var assembly = CopyOfTheGame(file, text);

        using var game = DesktopProcess.Start(["--quit-after", "20"], Headless(), assembly);
        Assert.True(game.WaitForExit(RunTimeout), "no exit:\n" + game.Output);
        _out.WriteLine(game.Output);

        Assert.Equal(ContentErrorExitCode, game.ExitCode);
        var line = Assert.Single(game.Output.Split('\n'), l => l.StartsWith("Content error: ", StringComparison.Ordinal));
        Assert.Contains(file + ":", line, StringComparison.Ordinal);
        Assert.Contains(mention, line, StringComparison.Ordinal);
        Assert.DoesNotContain("   at ", game.Output, StringComparison.Ordinal);
    }

    public static TheoryData<string, string> DamagedPreferences => new()
    {
        { "damaged UTF-8 in a value", "{\"ints\":{},\"floats\":{},\"strings\":{\"PlayerName\":\"a\\xff\\xfeb\"}}" },
        { "a lone surrogate escape", "{\"ints\":{},\"strings\":{\"\\\\ud800\":\"x\"}}" },
        { "not JSON at all", "\\xff\\xfe{{{" },
        { "a health talent of -100", "{\"floats\":{\"talent_Health_val\":-100}}" },
    };

    [Theory]
    [MemberData(nameof(DamagedPreferences))]
    public void A_damaged_preference_file_still_reaches_the_menu(string what, string printf)
    {
        var prefs = Path.Combine(_folder.FullName, "prefs.json");
        File.WriteAllBytes(prefs, Unescape(printf));
        var environment = Headless();
        environment["ARENADECK_PREFS"] = prefs;

        // The boot waits on its splash before the menu.
        using var game = DesktopProcess.Start(["--quit-after", "14"], environment);
        Assert.True(game.WaitForExit(RunTimeout), what + ": no exit:\n" + game.Output);
        _out.WriteLine(game.Output);

        Assert.Equal(0, game.ExitCode);
        Assert.Contains("Scene loaded: menu", game.Output, StringComparison.Ordinal);
        Assert.DoesNotContain("   at ", game.Output, StringComparison.Ordinal);
    }

    private static Dictionary<string, string?> Headless() => new()
    {
        ["DISPLAY"] = null,
        ["WAYLAND_DISPLAY"] = null,
        ["ALSOFT_DRIVERS"] = "null",
    };

    // The game beside the tests in a folder of its own whose content/ is a copy with one file replaced. Hard links keep
    // it cheap; symbolic links would not do, as the host resolves them back to the original folder.
    private string CopyOfTheGame(string file, string text)
    {
        var from = Path.GetDirectoryName(DesktopProcess.AssemblyPath())!;
        var game = Path.Combine(_folder.FullName, "game");
        if (!Run("cp", "-al", from, game))
        {
            Assert.True(Run("cp", "-a", from, game), "could not copy the game");
        }

        var content = Path.Combine(game, "content");
        Directory.Delete(content, recursive: true);
        Assert.True(Run("cp", "-r", Path.Combine(from, "content"), content), "could not copy the content");
        File.WriteAllText(Path.Combine(content, file), text);
        return Path.Combine(game, Path.GetFileName(DesktopProcess.AssemblyPath()));
    }

    private static bool Run(string tool, params string[] args)
    {
        using var process = System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo(tool, args) { UseShellExecute = false })!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    // printf-style "\xNN" escapes to raw bytes, so the files match the reproductions byte for byte.
    private static byte[] Unescape(string text)
    {
        var bytes = new List<byte>();
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '\\' && i + 3 < text.Length && text[i + 1] == 'x')
            {
                bytes.Add(Convert.ToByte(text.Substring(i + 2, 2), 16));
                i += 3;
            }
            else
            {
                bytes.AddRange(System.Text.Encoding.UTF8.GetBytes(text[i].ToString()));
            }
        }

        return bytes.ToArray();
    }
}
