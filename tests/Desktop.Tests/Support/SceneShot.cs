
namespace ArenaDeck.Desktop.Tests.Support;

/// <summary>Runs the real executable with no display on one named scene, saves a screenshot after some frames and
/// checks the run was clean; the picture stays in the test output (and is shared as <see cref="Screenshots"/> says).</summary>
internal static class SceneShot
{
    private static readonly TimeSpan RunTimeout = TimeSpan.FromSeconds(90);

    public static PngImage Take(ITestOutputHelper output, string scene, int frames, string fileName, IReadOnlyDictionary<string, string?>? environment = null)
    {
        var folder = Path.Combine(Path.GetTempPath(), "arenadeck-shot-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        var path = Screenshots.PathFor(fileName);
        var env = new Dictionary<string, string?>
        {
            ["DISPLAY"] = null,
            ["WAYLAND_DISPLAY"] = null,
            ["ALSOFT_DRIVERS"] = "null",
            // Scenes may store preferences: keep them out of the player's own file.
            ["ARENADECK_PREFS"] = Path.Combine(folder, "prefs.json"),
        };
        foreach (var (key, value) in environment ?? new Dictionary<string, string?>())
        {
            env[key] = value;
        }

        try
        {
            using var game = DesktopProcess.Start(new[] { "--scene", scene, "--screenshot", path, "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture) }, env);
            Assert.True(game.WaitForExit(RunTimeout), "no exit:\n" + game.Output);
            output.WriteLine(game.Output);
            Assert.Equal(0, game.ExitCode);
            Assert.DoesNotContain("[error]", game.Output, StringComparison.Ordinal);
            Assert.Contains("Scene loaded: " + scene, game.Output, StringComparison.Ordinal);
            Screenshots.Share(path);

            return PngImage.Load(path);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
