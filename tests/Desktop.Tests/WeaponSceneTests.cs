using ArenaDeck.Desktop.Tests.Support;
using ArenaDeck.Game.Fight;
using Xunit.Abstractions;

namespace ArenaDeck.Desktop.Tests;

/// <summary>The weapon test scene drawn by the real host: armed fighters, projectiles with trails, sparks on the walls.</summary>
[Collection(ProcessTests.Name)]
public sealed class WeaponSceneTests
{
    private static readonly TimeSpan RunTimeout = TimeSpan.FromSeconds(90);

    private static readonly Dictionary<string, string?> NoDisplay = new()
    {
        ["DISPLAY"] = null,
        ["WAYLAND_DISPLAY"] = null,
        ["ALSOFT_DRIVERS"] = "null",
    };

    private readonly ITestOutputHelper _out;

    public WeaponSceneTests(ITestOutputHelper output)
    {
        _out = output;
    }

    [Fact]
    public void Fighters_fire_projectiles_with_trails_that_spark_on_the_walls()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "screenshots", "weapons.png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Delete(path);
        using var game = DesktopProcess.Start(new[] { "--scene", WeaponTestScene.Name, "--screenshot", path, "--frames", "150" }, NoDisplay);
        Assert.True(game.WaitForExit(RunTimeout), "no exit:\n" + game.Output);
        _out.WriteLine(game.Output);
        Assert.Equal(0, game.ExitCode);
        Assert.DoesNotContain("[error]", game.Output, StringComparison.Ordinal);
        if (Directory.Exists("/work/shots"))
        {
            File.Copy(path, "/work/shots/weapons.png", overwrite: true);
        }

        var image = PngImage.Load(path);
        Assert.True(image.CountNear(0, 0, 1920, 1080, (255, 233, 160), 30) > 40, "pale bullets and their trails");
        Assert.True(image.CountNear(0, 0, 1920, 1080, (255, 160, 70), 50) > 30, "orange sparks");
        Assert.True(image.CountNear(0, 0, 1920, 1080, (74, 84, 110), 6) > 2000, "the wall with the gap");
    }
}
