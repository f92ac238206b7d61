/*
 * Plays whole shots through a simulated fight, from the muzzle or a placed bullet to the damage,
 * block or wall that ends them. Each test builds a WeaponFight with a floor, places a shooter and
 * a target, steps time forward and then compares the target's health with a value read beforehand.
 * Steps must run between firing and checking, because flight and hits happen only as time
 * advances.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Fight;

namespace ArenaDeck.Game.Tests.Fight.Weapons;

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

    [Fact]
    public void A_burst_through_a_wall_gap_is_turned_back_by_a_block_and_lands_once_the_block_is_over()
    {
        using var fight = new WeaponFight();
        fight.Scene.Floor();
        // This wall spans heights 2.5 to 9.5 and the next one 0 to 0.3, leaving a gap from 0.3 to
        // 2.5 for shots fired at about 1.1.
        fight.Wall(new Vector2(0f, 6f), new Vector2(0.4f, 7f)); // above the gap
        fight.Wall(new Vector2(0f, 0.15f), new Vector2(0.4f, 0.3f)); // below it
        var shooter = fight.Fighter(new Vector3(-6f, 1.1f, 0f), id: 0, gun: "Burst Rifle");
        var target = fight.Fighter(new Vector3(6f, 1.1f, 0f), id: 1);
        shooter.movement.aimDirection = Vector3.UnitX;
        var gun = shooter.Gun!;
        gun.spread = 0f;
        // The gun needs time to swing to the aim; firing sooner could send the burst into a wall.
        fight.Seconds(1f);
        Assert.True(Vector3.Dot(gun.shootPosition!.Forward, Vector3.UnitX) > 0.98f, "the gun turned to the aim");
        var shots = new List<GameObject>();
        gun.ShootPojectileAction += shots.Add;
        var full = target.health;

        target.block!.TryBlock();
        gun.Attack(0f, true, 1f, 1f, false);
        fight.Seconds(0.45f);

        Assert.Equal(3, shots.Count);
        Assert.Equal(full, target.health);
        // Only shots still in flight are checked, since a despawned one has no meaningful
        // direction left.
        Assert.All(shots.Where(SpawnPool.IsLive), s => Assert.True(s.GetComponent<MoveTransform>()!.velocity.X < 0f, "turned back"));

        // This wait lets the block run out, so the second burst can land.
        fight.Seconds(1f);
        shots.Clear();
        gun.Attack(0f, true, 1f, 1f, false);
        fight.Seconds(0.6f);

        Assert.Equal(3, shots.Count);
        // The first burst did no harm, so exactly three hits are missing from full health.
        Assert.Equal(full - 3f * gun.damage, target.health, 2);
    }

    [Fact]
    public void A_shot_into_the_wall_stops_there_with_a_spark()
    {
        using var fight = new WeaponFight();
        fight.Scene.Floor();
        fight.Wall(new Vector2(0f, 6f), new Vector2(0.4f, 7f));
        var shooter = fight.Fighter(new Vector3(-6f, 1.1f, 0f), id: 0);
        var target = fight.Fighter(new Vector3(6f, 1.1f, 0f), id: 1);
        fight.Frames(2);
        var full = target.health;

        // Height 4 lies inside the wall's span of 2.5 to 9.5, so the bullet cannot pass beneath
        // it.
        var shot = fight.Fire(shooter, "bullet", new Vector3(-5f, 4f, 0f), Vector2.UnitX);
        fight.Seconds(0.3f);

        Assert.False(SpawnPool.IsLive(shot));
        Assert.True(shot.Transform.Position.X <= 0f);
        Assert.Equal(full, target.health);
        Assert.Contains(fight.Runtime.FindAll<PooledObject>(), p => p.Template == "effect.spark");
    }
}
