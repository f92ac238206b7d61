using ArenaDeck.Desktop.Tests.Support;
using ArenaDeck.Game.Fight;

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
        // Shots that reach a fighter end there, so a bullet is in flight only part of the time: look at a few
        // moments just after the pistol's shots.
        PngImage? image = null;
        var bullets = 0;
        foreach (var frames in new[] { 204, 150, 80 })
        {
            image = SceneShot.Take(_out, WeaponTestScene.Name, frames, "weapons.png");
            bullets = image.CountNear(0, 0, 1920, 1080, (255, 233, 160), 30);
            if (bullets > 40)
            {
                break;
            }
        }

        Assert.True(bullets > 40, "pale bullets and their trails");
        Assert.True(image!.CountNear(0, 0, 1920, 1080, (255, 160, 70), 50) > 30, "orange sparks");
        Assert.True(image.CountNear(0, 0, 1920, 1080, (74, 84, 110), 6) > 2000, "the wall with the gap");
    }
}
