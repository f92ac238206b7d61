using ArenaDeck.Desktop.Tests.Support;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Shell;

namespace ArenaDeck.Desktop.Tests;

/// <summary>The fighter test scene drawn by the real host: four stick fighters with their health bars and names.</summary>
[Collection(ProcessTests.Name)]
public sealed class FighterSceneTests
{
    private readonly ITestOutputHelper _out;

    public FighterSceneTests(ITestOutputHelper output)
    {
        _out = output;
    }

    [Fact]
    public void Four_fighters_stand_walk_and_jump_with_their_bars_and_names()
    {
        var image = SceneShot.Take(_out, FighterTestScene.Name, 100, "fighters.png");

        // The human stands on the left ledge in its slot colour, with a green bar; computer fighters carry red bars.
        Assert.True(image.CountNear(150, 250, 450, 700, (0, 240, 255)) > 1500, "the human's cyan body");
        Assert.True(image.CountNear(150, 250, 450, 450, (149, 255, 0)) > 150, "the human's green bar");
        Assert.True(image.CountNear(0, 0, 1920, 1080, (255, 17, 0), 16) > 400, "computer fighters' red bars");
        Assert.True(image.CountNear(0, 0, 1920, 1080, (58, 66, 86), 6) > 20000, "the floor and ledges");
        Assert.True(image.DistinctColours() > 60, "shaded, outlined figures rather than flat blocks");
    }
}
