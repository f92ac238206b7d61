using System.Numerics;
using ArenaDeck.Game.Fight;

namespace ArenaDeck.Game.Tests.Fight.Weapons;

[Collection(FightStatics.Name)]
public class FiringScenarioTests
{
    [Fact]
    public void A_pistol_shot_crosses_the_gap_and_hurts_the_target()
    {
        using var fight = new WeaponFight();
        fight.Scene.Floor();
        var shooter = fight.Fighter(new Vector3(-4f, 1f, 0f), id: 0);
        var target = fight.Fighter(new Vector3(4f, 1f, 0f), id: 1);
        fight.Frames(5);
        var before = target.health;

        fight.Fire(shooter, "bullet", new Vector3(-3f, 1.2f, 0f), Vector2.UnitX);
        fight.Frames(30);

        Assert.True(target.health < before, $"health {target.health} of {before}");
        Assert.Equal(before - shooter.Gun!.damage, target.health, 3);
    }
}
