/*
 * Plays whole scenarios in which several parts of the fight have to work together: a card that
 * leaves a mine, two projectiles that collide, and a trigger that outlives a gun. Each test builds
 * a small scene, lets frames or seconds pass, and then looks at what is still live or how often an
 * event was raised.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Tests.Fight.Block;
using ArenaDeck.Game.Tests.Fight.Projectiles;
using ArenaDeck.Game.Tests.Fight.Weapons;

namespace ArenaDeck.Game.Tests.Fight.Spawn;

public class EffectScenarioTests
{
    [Fact]
    public void A_land_mine_card_leaves_a_mine_that_goes_off_and_hurts_a_fighter_nearby()
    {
        using var fight = new WeaponFight();
        fight.Scene.Floor();
        var shooter = fight.Fighter(new Vector3(-8f, 1.1f, 0f), id: 0);
        var victim = fight.Fighter(new Vector3(1.2f, 1.1f, 0f), id: 1);
        BlockTests.PickCard(fight, shooter, CardInfo.LandMine);
        fight.Frames(2);
        var full = victim.health;

        // Fired straight down from height 2, so the bullet reaches the floor within the three
        // frames and leaves its mine there.
        var shot = fight.Fire(shooter, "bullet", new Vector3(0f, 2f, 0f), -Vector2.UnitY);
        fight.Frames(3);
        Assert.False(SpawnPool.IsLive(shot));
        var mine = Assert.Single(fight.Runtime.FindAll<PooledObject>(), p => p.Template == "effect.mine");
        Assert.NotNull(mine.GetComponent<FollowLocalPos>());
        // Nobody is hurt while the mine waits, so the loss checked below comes from the mine and
        // not from the shot.
        Assert.Equal(full, victim.health);

        fight.Seconds(1.6f);

        Assert.False(SpawnPool.IsLive(mine.GameObject));
        Assert.True(victim.health < full);
    }

    [Fact]
    public void Two_cannonballs_meeting_head_on_wear_each_other_down()
    {
        using var fight = new WeaponFight();
        var (a, b) = ProjectileHitTests.Pair(fight);
        var left = fight.Fire(a, "cannonball", new Vector3(-3f, 40f, 0f), Vector2.UnitX);
        var right = fight.Fire(b, "cannonball", new Vector3(3f, 40f, 0f), -Vector2.UnitX);
        foreach (var p in new[] { left, right })
        {
            // Without gravity both stay at height 40 and meet head on instead of drifting off
            // their shared line.
            p.GetComponent<MoveTransform>()!.gravity = 0f;
        }

        fight.Seconds(0.3f);

        // Passes when at least one of the two is gone, as they need not wear out together. The
        // check on hasCollided ties that to the meeting.
        Assert.False(SpawnPool.IsLive(left) && SpawnPool.IsLive(right));
        Assert.Contains(fight.Runtime.FindAll<ProjectileCollision>(true), c => c.hasCollided);
    }

    [Fact]
    public void An_attack_trigger_follows_the_fighter_to_a_new_gun()
    {
        using var fight = new WeaponFight();
        var fighter = fight.Fighter(new Vector3(0f, 30f, 0f), id: 0);
        // The trigger hangs on the fighter and not on the gun, so it survives when SpawnGun
        // replaces the weapon.
        var trigger = new GameObject("Trigger", fighter.Transform).AddComponent<AttackTrigger>();
        var fired = 0;
        trigger.triggerEvent += () => fired++;
        fight.Frames(1);
        fighter.Gun!.Attack(0f, true, 1f, 1f, false);

        fighter.holding!.holdablePrefab = WeaponCatalog.GunPrefix + "Shotgun";
        fighter.holding.SpawnGun();
        // Gives the trigger time to attach itself to the new gun before it is fired.
        fight.Frames(2);
        fighter.Gun!.Attack(0f, true, 1f, 1f, false);

        // Attack is called once per gun: the first raises the event once and the Shotgun six
        // times. A trigger still tied to the old gun would stop at 1.
        Assert.Equal(1 + 6, fired);
    }
}
