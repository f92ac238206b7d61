/*
 * Steps the weapon scene for 120 frames and, after the first 20, compares the aim of each living
 * fighter that holds a straight-shooting gun with the direction to its target.
 */
using System.Numerics;
using ArenaDeck.Game.Fight;

namespace ArenaDeck.Game.Tests.Fight.Weapons;

[Collection(FightStatics.Name)]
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
            // Steps before it checks, so the aim read below is the one left at the end of the
            // frame.
            t.Frames(1);
            if (frame < 20)
            {
                continue;
            }

            foreach (var p in fighters)
            {
                if (p.dead || p.Gun is not { shootType: ShootType.Straight } gun || p.movement.target is not { } target)
                {
                    continue;
                }

                // The walk routine under the scene points the aim along the walk; the weapons driver aims again.
                var to = Vector3.Normalize(target.Position - p.Transform.Position with { Z = target.Position.Z });
                // A dot product above 0.99 allows an error of about 8 degrees.
                Assert.True(Vector3.Dot(p.movement.aimDirection, to) > 0.99f, $"{p.nameAI} aims {p.movement.aimDirection}, target lies {to}");
                checks++;
            }
        }

        // Without this count the test would pass even if the filter above skipped every fighter.
        Assert.True(checks > 100);
    }
}
