using ArenaDeck.Desktop.Tests.Support;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Shell;

namespace ArenaDeck.Desktop.Tests;

/// <summary>The weapon test scene drawn by the real host: armed fighters, projectiles with trails, sparks on the walls.</summary>
[Collection(ProcessTests.Name)]
public sealed class WeaponSceneTests
{
    private readonly ITestOutputHelper _out;

    public WeaponSceneTests(ITestOutputHelper output)
    {
        _out = output;
    }

    [Fact]
    public void Fighters_fire_projectiles_with_trails_that_spark_on_the_walls()
    {
        // Frame 156 is just after a shotgun volley, with its pellets in flight across the gap.
        var image = SceneShot.Take(_out, WeaponTestScene.Name, 156, "weapons.png");

        Assert.True(image.CountNear(0, 0, 1920, 1080, (255, 233, 160), 30) > 40, "pale bullets and their trails");
        Assert.True(image.CountNear(0, 0, 1920, 1080, (255, 160, 70), 50) > 30, "orange sparks");
        Assert.True(image.CountNear(0, 0, 1920, 1080, (74, 84, 110), 6) > 2000, "the wall with the gap");
    }

    [Fact]
    public async Task Two_runs_of_the_same_frame_count_draw_the_same_picture()
    {
        // Side by side the two runs slow each other down, so the window falls behind the wall clock at
        // different moments in each; the picture of frame N must not depend on that.
        const int frames = 240;
        var runs = new[] { "weapons-run-a.png", "weapons-run-b.png" }
            .Select(name => Task.Run(() => SceneShot.Take(_out, WeaponTestScene.Name, frames, name)))
            .ToArray();
        var shots = await Task.WhenAll(runs);
        var (a, b) = (shots[0], shots[1]);

        Assert.Equal((a.Width, a.Height), (b.Width, b.Height));
        var differing = 0;
        for (var i = 0; i < a.Pixels.Length; i += 3)
        {
            if (a.Pixels[i] != b.Pixels[i] || a.Pixels[i + 1] != b.Pixels[i + 1] || a.Pixels[i + 2] != b.Pixels[i + 2])
            {
                differing++;
            }
        }

        Assert.True(differing == 0, $"{differing} pixels differ between two runs of {frames} frames");
    }
}
