/*
 * Checks the shipped weapon content itself: that it loads, agrees with the shop catalogue, rejects
 * a broken reference, and yields guns that work in a fight. WeaponCatalog.Load supplies the data,
 * and GunNames turns each gun in it into a case of its own, so a newly added gun is tested without
 * touching this code. The last two tests follow the content into a fighter's hands through
 * weaponList and holdablePrefab.
 */
using System.Numerics;
using System.Text.Json;
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Tests.Fight.Weapons;

public class GunContentTests
{
    public static TheoryData<string> GunNames => new(WeaponCatalog.Load(FightTestRuntime.ContentRoot).Guns.Select(g => g.name));

    [Fact]
    public void The_weapon_content_loads_with_enough_guns_and_the_five_off_hand_items()
    {
        var catalog = WeaponCatalog.Load(FightTestRuntime.ContentRoot);

        Assert.True(catalog.Guns.Count >= WeaponCatalog.MinGuns);
        // The off-hand items must stand in the same order as the enum values, not merely cover
        // them.
        Assert.Equal(Enum.GetValues<BlockTrigger.OffHandId>(), catalog.Content.offHands.Select(o => o.kind));
        Assert.Equal(["Bombard", "Ring"], catalog.Content.offHands.Where(o => o.gun != null).Select(o => o.gun));
        Assert.Contains(catalog.Guns, g => g.shootType == ShootType.Curve);
        Assert.Contains(catalog.Guns, g => g.numberOfProjectiles > 1);
        Assert.Contains(catalog.Guns, g => g.bursts > 1);
    }

    [Theory]
    [MemberData(nameof(GunNames))]
    public void Every_gun_fires_projectiles_that_fly_and_end_between_walls(string name)
    {
        using var fight = new WeaponFight();
        // The floor lies far below the walls, which span heights 0 to 60, so shots fired at height
        // 30 meet a wall first.
        fight.Scene.Floor(top: -20f);
        fight.Wall(new Vector2(8f, 30f), new Vector2(1f, 60f));
        fight.Wall(new Vector2(-8f, 30f), new Vector2(1f, 60f));
        var shooter = fight.Fighter(new Vector3(0f, 30f, 0f), id: 0, gun: name);
        shooter.isPlaying = false;
        var gun = shooter.Gun!;
        // A forced direction and zero spread send each gun's shots sideways at the wall, however
        // the gun is held.
        gun.forceShootDir = Vector3.UnitX;
        gun.spread = 0f;
        var shots = new List<GameObject>();
        gun.ShootPojectileAction += shots.Add;
        fight.Frames(1);

        Assert.True(gun.Attack(0f, true, 1f, 1f, false));
        fight.Seconds(2f);

        Assert.NotEmpty(shots);
        Assert.All(shots, s => Assert.False(SpawnPool.IsLive(s), "every shot ended"));
        // The inner wall faces are at 7.5 on either side; the extra 0.1 allows for where a shot
        // comes to rest. A position beyond that means it tunnelled through.
        Assert.All(shots, s => Assert.InRange(s.Transform.Position.X, -7.6f, 7.6f));
        Assert.NotNull(gun.shotSound);
    }

    [Fact]
    public void Content_naming_an_unknown_projectile_is_refused()
    {
        var text = File.ReadAllText(Path.Combine(FightTestRuntime.ContentRoot, WeaponCatalog.Path));
        var options = new JsonSerializerOptions
        {
            IncludeFields = true, ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true,
            PropertyNameCaseInsensitive = true, Converters = { new System.Text.Json.Serialization.JsonStringEnumConverter() },
        };
        // The real content is read and a single field is then spoiled, so the refusal can only
        // come from that projectile name.
        var content = JsonSerializer.Deserialize<WeaponContent>(text, options)!;
        content.guns[0].projectile = "nothing";

        var e = Assert.Throws<ContentException>(() => WeaponCatalog.From(content, CardCatalog.Load(FightTestRuntime.ContentRoot).EffectTemplates));
        Assert.Contains("'Pistol' fires unknown projectile 'nothing'", e.Message);
    }

    [Fact]
    public void Guns_match_the_shop_catalogue_in_order_and_in_the_figures_it_shows()
    {
        var guns = WeaponCatalog.Load(FightTestRuntime.ContentRoot).Guns;
        var shop = ArenaDeck.Game.Progress.CatalogueLoader.Load(FightTestRuntime.ContentRoot).mainHand;

        // The shop's guns must be the first ones in the content, in the same order; further guns
        // may follow that the shop does not list.
        Assert.Equal(shop.Select(i => i.gun), guns.Take(shop.Length).Select(g => g.name));
        foreach (var item in shop)
        {
            var gun = guns.Single(g => g.name == item.gun);
            Assert.Equal((item.damage, item.numPerShot, item.rof), (gun.damage, (float)gun.numberOfProjectiles, gun.attackSpeed));
        }
    }

    [Fact]
    public void A_fighter_without_a_weapon_list_holds_the_content_guns()
    {
        using var fight = new WeaponFight();
        var fighter = fight.Scene.Fighter(new System.Numerics.Vector3(0f, 30f, 0f), id: 1);
        fighter.AI = true;
        // MatchLevel is static and could hold a value from another test, so it is set here before
        // a gun is chosen.
        ArenaDeck.Game.Progress.GameData.MatchLevel = 0;

        fighter.holding!.GetGunAndSpawn();
        // The second call must replace the gun rather than add one, which the single Holdable
        // below confirms after a frame has run.
        fighter.holding.GetGunAndSpawn();

        Assert.Equal(fight.Weapons.GunTemplates, fighter.weaponList);
        Assert.Equal(WeaponCatalog.GunPrefix + "Pistol", fighter.holding.holdablePrefab);
        fight.Frames(1);
        Assert.Single(fight.Runtime.FindAll<Holdable>());
    }

    [Fact]
    public void A_random_switch_without_another_gun_keeps_the_current_one()
    {
        using var fight = new WeaponFight();
        var fighter = fight.Fighter(new System.Numerics.Vector3(0f, 30f, 0f), id: 0);
        fighter.weaponList = [WeaponCatalog.GunPrefix + "Pistol", WeaponCatalog.GunPrefix + "Rifle"];
        fighter.holding!.holdablePrefab = WeaponCatalog.GunPrefix + "Rifle";
        fighter.holding.SpawnGun();
        var gun = fighter.Gun;

        fighter.holding.GetRandomPlayerGunAndSpawn();

        // The list also holds the pistol, yet the rifle stays, so the pistol is not a candidate
        // for a random switch. Once the shotgun is added it is the only choice, which makes the
        // random result certain.
        Assert.Same(gun, fighter.Gun);
        fighter.weaponList.Add(WeaponCatalog.GunPrefix + "Shotgun");
        fighter.holding.GetRandomPlayerGunAndSpawn();
        Assert.Equal(WeaponCatalog.GunPrefix + "Shotgun", fighter.holding.holdablePrefab);
    }
}
