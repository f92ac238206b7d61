/*
 * Checks two properties of the weapon test scene: that straight-firing guns point at their
 * targets, and that the fight does not depend on the real clock. The first test builds the scene
 * and inspects the fighters each frame. The second plays it twice through Record and compares the
 * runs as text, frame by frame.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Progress;
using ArenaDeck.Game.Shell;

namespace ArenaDeck.Game.Tests.Shell.Scenes;

public sealed class WeaponTestSceneTests
{
    [Fact]
    public void Straight_shooters_of_the_weapon_scene_point_their_guns_at_their_targets()
    {
        using var t = new FightTestRuntime();
        WeaponTestScene.Register(t.Runtime);
        var fighters = WeaponTestScene.Build(t.Runtime);
        var checks = 0;
        for (var frame = 0; frame < 120; frame++)
        {
            t.Frames(1);
            // The first 20 frames are not judged, which leaves the fighters time to find targets
            // and turn.
            if (frame < 20)
            {
                continue;
            }

            foreach (var p in fighters)
            {
                // Only living fighters that hold a straight shooter and have a target can be
                // judged; the others are skipped.
                if (p.dead || p.Gun is not { shootType: ShootType.Straight } gun || p.movement.target is not { } target)
                {
                    continue;
                }

                // The walk routine under the scene points the aim along the walk; the weapons driver aims again.
                var to = Vector3.Normalize(target.Position - p.Transform.Position with { Z = target.Position.Z });
                // For unit vectors, a dot product above 0.99 means the aim is within about 8
                // degrees of the target.
                Assert.True(Vector3.Dot(p.movement.aimDirection, to) > 0.99f, $"{p.nameAI} aims {p.movement.aimDirection}, target lies {to}");
                checks++;
            }
        }

        // Without this count the test would pass even if each fighter had been skipped.
        Assert.True(checks > 100);
    }

    [Fact]
    public void The_weapon_scene_plays_out_alike_whatever_the_real_clock_does()
    {
        // A window that falls behind still steps 1/60 per frame while its real clock races ahead: the fight
        // (every fighter and every projectile in flight) must not see the difference.
        var still = Record(realSecondsPerFrame: 0.0);
        var racing = Record(realSecondsPerFrame: 0.75);

        Assert.Equal(still.Count, racing.Count);
        for (var frame = 0; frame < still.Count; frame++)
        {
            Assert.True(still[frame] == racing[frame], $"frame {frame + 1} differs:\n{still[frame]}\nagainst\n{racing[frame]}");
        }

        // Guards against two runs that match only because nothing was fired.
        Assert.Contains(still, s => s.Contains("shot", StringComparison.Ordinal));
    }

    private static List<string> Record(double realSecondsPerFrame)
    {
        using var t = new FightTestRuntime();
        WeaponTestScene.Register(t.Runtime);
        t.Runtime.Scenes.LoadScene(WeaponTestScene.Name);
        var frames = new List<string>();
        var line = new StringBuilder();
        for (var frame = 0; frame < 300; frame++)
        {
            // The real clock moves before the frame, so the frame already sees the jump. At 0.75
            // seconds a frame, 300 frames put it 225 seconds ahead.
            t.Clock.Advance(realSecondsPerFrame);
            t.Frames(1);
            line.Clear();
            foreach (var p in t.Runtime.FindAll<Player>())
            {
                // Health and the dead flag travel in the second vector, so fighters and shots
                // share one line format. Lines follow the order of FindAll, so a changed order
                // counts as a difference too.
                Append(line, "fighter", p.Transform.Position, new Vector3(p.health, p.dead ? 1f : 0f, 0f));
            }

            foreach (var m in t.Runtime.FindAll<MoveTransform>())
            {
                Append(line, "shot", m.Transform.Position, m.velocity);
            }

            frames.Add(line.ToString());
        }

        return frames;
    }

    // Round-trip formatting, so two runs compare bit for bit.
    private static void Append(StringBuilder line, string what, Vector3 a, Vector3 b) =>
        line.Append(CultureInfo.InvariantCulture, $"{what} {a.X:R} {a.Y:R} {b.X:R} {b.Y:R} {b.Z:R}\n");
}
