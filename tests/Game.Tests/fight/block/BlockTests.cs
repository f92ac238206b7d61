/*
 * Checks blocking and the off-hand items behind it: cooldowns, the block window, echo blocks, the
 * Empower card and what each item does. BlockTrigger selects the item through ActiveBlock and runs
 * it through DoBlock, while Block keeps the timing and raises BlockAction. The tests go through a
 * WeaponFight, choose an item or pick a card first, then block and look at health, shots or flags.
 * Combat time runs at 0.85 of real time, which matters wherever a frame length is worked out.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Progress;
using ArenaDeck.Game.Tests.Fight.Projectiles;
using ArenaDeck.Game.Tests.Fight.Weapons;

namespace ArenaDeck.Game.Tests.Fight.Block;

public class BlockTests
{
    /// <summary>
    /// The talent divides the cooldown by one plus its value; it does not subtract a share. A
    /// talent of 0.25 turns 12 into 12 / 1.25 = 9.6 and 25 into 20.
    /// </summary>
    [Theory]
    [InlineData(BlockTrigger.OffHandId.Shield, 0f, 12f)]
    [InlineData(BlockTrigger.OffHandId.Bombard, 0f, 16f)]
    [InlineData(BlockTrigger.OffHandId.IceStorm, 0f, 20f)]
    [InlineData(BlockTrigger.OffHandId.Ring, 0f, 25f)]
    [InlineData(BlockTrigger.OffHandId.Medic, 0f, 14f)]
    [InlineData(BlockTrigger.OffHandId.Shield, 0.25f, 9.6f)]
    [InlineData(BlockTrigger.OffHandId.Ring, 0.25f, 20f)]
    public void Off_hand_cooldowns_follow_the_item_and_the_cooldown_talent(BlockTrigger.OffHandId item, float talent, float seconds) =>
        Assert.Equal(seconds, BlockTrigger.ItemCooldown((int)item, talent), 4);

    [Fact]
    public void Choosing_an_item_shows_only_it_and_a_stat_reset_keeps_its_cooldown()
    {
        using var fight = new WeaponFight();
        var fighter = fight.Fighter(new Vector3(0f, 30f, 0f), id: 0);
        var trigger = fighter.blockTrigger!;

        trigger.ActiveBlock((int)BlockTrigger.OffHandId.Ring);
        fighter.block!.cdMultiplier = 0.5f;
        fighter.block.ResetStats();

        // ResetStats clears the 0.5 multiplier but keeps the item's own 25 seconds; a multiplier
        // left in place would give 12.5.
        Assert.Equal(25f, fighter.block.Cooldown());
        Assert.True(trigger.ring!.ActiveSelf);
        Assert.False(trigger.block!.ActiveSelf || trigger.boomBard!.ActiveSelf || trigger.iceStorm!.ActiveSelf || trigger.medic!.ActiveSelf);
        Assert.NotNull(trigger.blockGun);
    }

    [Fact]
    public void A_fighter_with_an_unknown_id_keeps_its_item()
    {
        using var fight = new WeaponFight();
        // SetBlock would otherwise be free to choose from the saved off-hand id, set to 0 below;
        // for id 4 it has to leave the Medic item in place.
        var fighter = fight.Fighter(new Vector3(0f, 30f, 0f), id: 4);
        fighter.blockTrigger!.ActiveBlock((int)BlockTrigger.OffHandId.Medic);
        GameData.CurrentOffHandId = 0;

        fighter.blockTrigger.SetBlock();

        Assert.Equal((int)BlockTrigger.OffHandId.Medic, fighter.blockTrigger.activeItem);
    }

    /// <summary>
    /// The two cases sit just either side of a window of about 0.3 seconds of combat time.
    /// </summary>
    [Theory]
    [InlineData(0.29f, true)]
    [InlineData(0.31f, false)]
    public void A_projectile_is_blocked_only_inside_the_block_window(float after, bool blocked)
    {
        using var fight = new WeaponFight();
        var (shooter, target) = ProjectileHitTests.Pair(fight);
        var bullet = fight.Fire(shooter, "bullet", new Vector3(0f, 60f, 0f), Vector2.UnitX);
        target.block!.TryBlock();
        var before = target.health;

        // One frame of this length is exactly `after` seconds of combat time (the fight runs at 0.85).
        fight.Scene.Test.Frames(1, after / 0.85f);
        Assert.Equal(after, target.block.sinceBlock, 3);
        // The hit is delivered by hand, so the result depends on the block's age alone and not on
        // the bullet's flight.
        bullet.GetComponent<ProjectileHit>()!.Hit(ProjectileHitTests.On(target));

        Assert.Equal(blocked, target.health == before);
    }

    [Fact]
    public void Echo_blocks_follow_at_a_fifth_and_two_fifths_of_a_second_and_never_reset_the_cooldown()
    {
        using var fight = new WeaponFight();
        var fighter = fight.Fighter(new Vector3(0f, 30f, 0f), id: 0);
        var block = fighter.block!;
        // Two additional blocks mean three block events in all: the plain one and two echoes.
        block.additionalBlocks = 2;
        var blocks = new List<(BlockTrigger.BlockTriggerType Type, float At, float Counter)>();
        block.BlockAction += t => blocks.Add((t, fight.Runtime.Time.Time, block.counter));
        var start = fight.Runtime.Time.Time;

        block.TryBlock();
        fight.Seconds(0.3f);
        // Taken between the echoes at 0.2 and 0.4 seconds. Had the second echo reset the counter,
        // it would have run for only about 0.2 seconds by the end, less than the 0.3 or so
        // measured here.
        var counterBeforeSecondEcho = block.counter;
        fight.Seconds(0.3f);

        Assert.Equal([BlockTrigger.BlockTriggerType.Default, BlockTrigger.BlockTriggerType.Echo, BlockTrigger.BlockTriggerType.Echo], blocks.Select(b => b.Type));
        Assert.Equal(0.2f, blocks[1].At - start, 1);
        Assert.Equal(0.4f, blocks[2].At - start, 1);
        Assert.True(block.counter > counterBeforeSecondEcho);
    }

    [Fact]
    public void Empower_strengthens_exactly_one_projectile_after_a_plain_block()
    {
        using var fight = new WeaponFight();
        var fighter = fight.Fighter(new Vector3(0f, 30f, 0f), id: 0, gun: "Shotgun");
        PickCard(fight, fighter, CardInfo.Buff);
        fight.Frames(2);
        var empower = fighter.GetComponentInChildren<Empower>()!;
        var damages = new List<float>();
        Action<GameObject> record = p => damages.Add(p.GetComponent<ProjectileHit>()!.damage);
        fighter.Gun!.ShootPojectileAction += record;

        // An echo block must leave Empower off; only the plain block that follows switches it on.
        fighter.block!.RPCA_DoBlock(false, true, BlockTrigger.BlockTriggerType.Echo, Vector3.Zero, false);
        Assert.False(empower.empowered);
        fighter.block.TryBlock();
        Assert.True(empower.empowered);
        fighter.Gun.Attack(0f, true, 1f, 1f, false);

        Assert.Equal(6, damages.Count);
        // One pellet of the six stands above the rest, and the next check puts it at twice their
        // damage. The bonus is used up within a single shot, not spread over it.
        Assert.Single(damages, d => d == damages.Max() && d > damages.Min());
        Assert.Equal(2f, damages.Max() / damages.Min(), 4);
        Assert.False(empower.empowered);
    }

    [Fact]
    public void Empower_follows_a_new_gun_and_a_revive_clears_it()
    {
        using var fight = new WeaponFight();
        var fighter = fight.Fighter(new Vector3(0f, 30f, 0f), id: 0);
        PickCard(fight, fighter, CardInfo.Buff);
        fight.Frames(2);
        var empower = fighter.GetComponentInChildren<Empower>()!;

        fighter.holding!.holdablePrefab = WeaponCatalog.GunPrefix + "Rifle";
        // SpawnGun works from the prefab name, so the name is set first. The frames after it give
        // Empower time to attach to the new gun.
        fighter.holding.SpawnGun();
        fight.Frames(2);
        fighter.block!.TryBlock();
        var damages = new List<float>();
        fighter.Gun!.ShootPojectileAction += p => damages.Add(p.GetComponent<ProjectileHit>()!.damage);
        fighter.Gun.Attack(0f, true, 1f, 1f, false);
        Assert.Equal(2f * fighter.Gun.damage, damages.Single(), 3);

        // The earlier shot spent the bonus. Pushing the counter far past the cooldown lets this
        // second block through, so that Revive has something to clear.
        fighter.block.counter = 1000f;
        fighter.block.TryBlock();
        fighter.healthHandler.Revive(true);
        Assert.False(empower.empowered);
    }

    [Fact]
    public void Each_off_hand_item_does_its_own_thing()
    {
        using var fight = new WeaponFight();
        var (user, other) = ProjectileHitTests.Pair(fight);
        var trigger = user.blockTrigger!;
        var shots = new List<GameObject>();

        trigger.ActiveBlock((int)BlockTrigger.OffHandId.Shield);
        trigger.DoBlock();
        Assert.False(user.healthHandler.canTakeDamage);

        fight.Seconds(1f);
        trigger.ActiveBlock((int)BlockTrigger.OffHandId.Ring);
        trigger.blockGun!.ShootPojectileAction += shots.Add;
        // Clears the cooldown left by the previous item; the same step comes before the later
        // items, so each DoBlock is judged on its own.
        user.block!.ResetCD(false);
        trigger.DoBlock();
        fight.Seconds(0.5f);
        Assert.Equal(10, shots.Count);
        // Angles are compared as distinct values, so ten of them prove that no two shots leave in
        // the same direction.
        var directions = shots.Select(s => MathF.Atan2(s.Transform.Forward.Y, s.Transform.Forward.X)).Distinct().Count();
        Assert.Equal(10, directions);

        trigger.ActiveBlock((int)BlockTrigger.OffHandId.IceStorm);
        user.block.ResetCD(false);
        var before = other.health;
        trigger.DoBlock();
        Assert.True(other.health < before);

        trigger.ActiveBlock((int)BlockTrigger.OffHandId.Medic);
        user.block.ResetCD(false);
        // Health is lowered first because healing would not show on a fighter already at its
        // maximum.
        user.health = user.maxHealth * 0.5f;
        trigger.DoBlock();
        Assert.True(user.health > user.maxHealth * 0.5f);
    }

    /// <summary>
    /// Pistol and Sniper at level 1 must give the same blast, which shows the held gun plays no
    /// part; the third case raises only the item level.
    /// </summary>
    [Theory]
    [InlineData("Pistol", 1)]
    [InlineData("Sniper", 1)]
    [InlineData("Pistol", 3)]
    public void The_bombards_blast_deals_the_off_hand_items_damage_whatever_gun_its_holder_has(string gun, int itemLevel)
    {
        using var fight = new WeaponFight();
        var catalogue = new GameObject("Catalogue").AddComponent<GameFollowData>();
        var stats = new GameObject("CharacterStats").AddComponent<CharacterStats>();
        var user = fight.Fighter(new Vector3(-6f, 30f, 0f), id: 0, gun: gun);
        var other = fight.Fighter(new Vector3(6f, 30f, 0f), id: 1);
        fight.Frames(1);
        var bombard = fight.Weapons.Content.offHandGuns.Single(g => g.name == "Bombard");
        GameData.CurrentOffHandId = (int)BlockTrigger.OffHandId.Bombard;
        catalogue.offHandList[GameData.CurrentOffHandId].ItemLevel = itemLevel;
        var trigger = user.blockTrigger!;
        trigger.ActiveBlock((int)BlockTrigger.OffHandId.Bombard);

        // What a bomb landing on the other fighter leaves behind.
        var attack = new GameObject("Bomb").AddComponent<SpawnedAttack>();
        attack.spawner = user;
        var made = new List<GameObject>();
        foreach (var rule in trigger.blockGun!.objectsToSpawn)
        {
            // The bomb's landing is played directly on the other fighter, with no flight. Whatever
            // the rules create is collected in made for the checks below.
            ObjectsToSpawn.SpawnObject(other.Transform, ProjectileHitTests.On(other), rule, other.healthHandler, bombard.damage, attack, false, made);
        }

        var before = other.health;
        // The blast does its damage in this frame, so health is read just before it.
        fight.Frames(1);

        var blast = Assert.Single(made).GetComponent<Explosion>()!;
        Assert.True(blast.gunBlock);
        // The expected value comes from the Bombard's own damage and the item level, never from
        // the user's gun.
        var expected = stats.GetPlayerDamageBasedOnManyThings(bombard.damage, itemLevel);
        Assert.Equal(expected, blast.damage);
        Assert.True(other.health < before, "the blast hit the fighter it landed on");
    }

    [Fact]
    public void A_chase_without_a_fighter_above_it_does_nothing()
    {
        // Two fighters are present, so the chase stays idle for want of an owner and not for want
        // of targets.
        using var fight = new WeaponFight();
        ProjectileHitTests.Pair(fight);
        var chase = new GameObject("Loose").AddComponent<Chase>();
        var fired = 0;
        chase.turnOnEvent += () => fired++;

        fight.Frames(3);

        Assert.Equal(0, fired);
        Assert.Null(chase.currentTarget);
    }

    /// <summary>
    /// Applies a card as a pick would: a copy of its template is created and run on the one
    /// fighter. Effects the card adds may need a few frames before they can be found, so callers
    /// step the fight afterwards.
    /// </summary>
    internal static void PickCard(WeaponFight fight, Player fighter, CardInfo info)
    {
        var card = fight.Runtime.Instantiate(CardCatalog.TemplateOf(info), Vector3.Zero, Quaternion.Identity);
        card.GetComponent<ApplyCardStats>()!.OFFLINE_Pick([fighter], false);
    }
}
