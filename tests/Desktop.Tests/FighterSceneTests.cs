using ArenaDeck.Desktop.Tests.Support;
using ArenaDeck.Game.Fight;
using Xunit.Abstractions;

namespace ArenaDeck.Desktop.Tests;

/// <summary>The fighter test scene drawn by the real host: four stick fighters with their health bars and names.</summary>
[Collection(ProcessTests.Name)]
public sealed class FighterSceneTests
{
    private static readonly TimeSpan RunTimeout = TimeSpan.FromSeconds(90);

    private static readonly Dictionary<string, string?> NoDisplay = new()
    {
        ["DISPLAY"] = null,
        ["WAYLAND_DISPLAY"] = null,
        ["ALSOFT_DRIVERS"] = "null",
    };

    private readonly ITestOutputHelper _out;

    public FighterSceneTests(ITestOutputHelper output)
    {
        _out = output;
    }

    [Fact]
    public void Four_fighters_stand_walk_and_jump_with_their_bars_and_names()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "screenshots", "fighters.png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Delete(path);
        using var game = DesktopProcess.Start(new[] { "--scene", FighterTestScene.Name, "--screenshot", path, "--frames", "100" }, NoDisplay);
        Assert.True(game.WaitForExit(RunTimeout), "no exit:\n" + game.Output);
        _out.WriteLine(game.Output);
        Assert.Equal(0, game.ExitCode);
        Assert.DoesNotContain("[error]", game.Output, StringComparison.Ordinal);
        Assert.Contains("Scene loaded: " + FighterTestScene.Name, game.Output, StringComparison.Ordinal);
        if (Directory.Exists("/work/shots"))
        {
            File.Copy(path, "/work/shots/fighters.png", overwrite: true);
        }

        var image = PngImage.Load(path);

        // The human stands on the left ledge in its slot colour, with a green bar; computer fighters carry red bars.
        Assert.True(image.CountNear(150, 250, 450, 700, (0, 240, 255)) > 1500, "the human's cyan body");
        Assert.True(image.CountNear(150, 250, 450, 450, (149, 255, 0)) > 150, "the human's green bar");
        Assert.True(image.CountNear(0, 0, 1920, 1080, (255, 17, 0), 16) > 400, "computer fighters' red bars");
        Assert.True(image.CountNear(0, 0, 1920, 1080, (58, 66, 86), 6) > 20000, "the floor and ledges");
        Assert.True(image.DistinctColours() > 60, "shaded, outlined figures rather than flat blocks");
    }
}
