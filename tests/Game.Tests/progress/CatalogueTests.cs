/*
 * Checks the shop and talent catalogue against the stored preferences. Items and talents build
 * their keys from their own names, and adding GameFollowData to an object fills the lists and
 * grants what a new player owns. Every test opens a FightTestRuntime first, because the items read
 * and write that runtime's Prefs. Some tests build a single item by hand to show one rule alone,
 * the others go through the whole catalogue.
 */
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Tests.Progress;

public sealed class CatalogueTests
{
    [Fact]
    public void Item_and_talent_keys_are_built_from_name_and_id()
    {
        using var t = new FightTestRuntime();
        var weapon = new ShopItemInfo { itemName = "Burst Rifle", itemId = 7, shopItemType = ShopItemType.MainHand };
        weapon.IsUnlocked = true;
        weapon.ItemLevel = 12;
        Assert.Equal(1, t.Runtime.Prefs.GetInt("Burst Rifle_7_unlocked"));
        Assert.Equal(12, t.Runtime.Prefs.GetInt("Burst Rifle_7_level"));

        var talent = new TalentItemInfo { itemName = "Gold Bonus", baseValue = 5f };
        talent.Level = 3;
        Assert.Equal(3, t.Runtime.Prefs.GetInt("talent_Gold Bonus_lv"));
        // Level 3 at a baseValue of 5 gives 15 percent, which Value returns as the fraction 0.15.
        Assert.Equal(0.15f, talent.Value, 5);
        // Writing the _val key directly moves Value to 40 / 100 = 0.4 while the level is still 3,
        // so the stored figure wins over level times baseValue.
        t.Runtime.Prefs.SetFloat("talent_Gold Bonus_val", 40f);
        Assert.Equal(0.4f, talent.Value, 5);
    }

    [Fact]
    public void A_fresh_install_owns_the_first_main_hand_and_off_hand_and_every_skin()
    {
        using var t = new FightTestRuntime();
        var catalogue = new GameObject("Catalogue").AddComponent<GameFollowData>();
        Assert.True(catalogue.mainHandList[0].IsUnlocked);
        Assert.True(catalogue.offHandList[0].IsUnlocked);
        Assert.All(catalogue.mainHandList.Skip(1), i => Assert.False(i.IsUnlocked));
        Assert.All(catalogue.offHandList.Skip(1), i => Assert.False(i.IsUnlocked));
        Assert.All(catalogue.skinList, i => Assert.True(i.IsUnlocked));
        Assert.All(catalogue.goldList, i => Assert.False(i.IsUnlocked));
        Assert.All(catalogue.mainHandList, i => Assert.Equal(1, i.ItemLevel));
        // Granting the skins at setup raises no badge: the count is still at its default of 1.
        Assert.Equal(1, GameData.SkinWarning);
    }

    [Fact]
    public void Owning_a_weapon_or_off_hand_raises_its_badge_every_time()
    {
        using var t = new FightTestRuntime();
        var catalogue = new GameObject("Catalogue").AddComponent<GameFollowData>();
        // Item 0 is owned already, yet unlocking it again counts. Main hand goes 1 + 2 = 3 and off
        // hand 1 + 1 = 2, while the skin leaves its badge at 1.
        catalogue.UnlockItem(catalogue.mainHandList[0]);
        catalogue.UnlockItem(catalogue.mainHandList[3]);
        catalogue.UnlockItem(catalogue.offHandList[2]);
        catalogue.UnlockItem(catalogue.skinList[1]);
        Assert.Equal(3, GameData.MainHandWarning);
        Assert.Equal(2, GameData.OffHandWarning);
        Assert.Equal(1, GameData.SkinWarning);
    }

    [Fact]
    public void Gold_packs_are_never_owned_and_levels_stop_at_eighty()
    {
        using var t = new FightTestRuntime();
        var pack = new ShopItemInfo { itemName = "Gold Pouch", itemId = 0, shopItemType = ShopItemType.Gold };
        t.Runtime.Prefs.SetInt("Gold Pouch_0_unlocked", 1);
        // The stored flag says owned, but the Gold type overrules it.
        Assert.False(pack.IsUnlocked);
        var weapon = new ShopItemInfo { itemName = "Pistol" };
        weapon.ItemLevel = 79;
        Assert.False(weapon.IsLevelMax);
        weapon.ItemLevel = 80;
        Assert.True(weapon.IsLevelMax);
    }

    [Fact]
    public void Gold_checks_ignore_items_priced_in_diamonds()
    {
        using var t = new FightTestRuntime();
        var catalogue = new GameObject("Catalogue").AddComponent<GameFollowData>();
        foreach (var i in catalogue.mainHandList.Where(i => i.currencyType == CurrencyType.Gold))
        {
            i.IsUnlocked = true;
        }

        // Proves that a locked diamond item is left; without one, the true result below would say
        // nothing about currency.
        Assert.Contains(catalogue.mainHandList, i => i.currencyType == CurrencyType.Diamond && !i.IsUnlocked);
        Assert.True(catalogue.IsAllMainHandGoldUnlock);
        // Unlocking does not touch levels, which start at 1, so owning all gold items is not yet
        // the maximum.
        Assert.False(catalogue.IsAllMainHandGoldMaxLevel);
        Assert.True(catalogue.IsAllSkinGoldUnlock);
        Assert.False(catalogue.IsAllTalentMaxLevel);
    }

    [Fact]
    public void A_second_catalogue_destroys_itself_and_the_first_stays()
    {
        using var t = new FightTestRuntime();
        var first = new GameObject("Catalogue").AddComponent<GameFollowData>();
        var second = new GameObject("Catalogue2").AddComponent<GameFollowData>();
        Assert.Same(first, GameFollowData.Instance);
        // No frame runs in between: the second catalogue is already dead when AddComponent
        // returns.
        Assert.False(second.IsAlive);
    }

    [Fact]
    public void Connected_guns_and_skins_give_item_figures()
    {
        using var t = new FightTestRuntime();
        var catalogue = new GameObject("Catalogue").AddComponent<GameFollowData>();
        // Single throws unless exactly one item has this name, so a missing or doubled row fails
        // here.
        var shotgun = catalogue.mainHandList.Single(i => i.itemName == "Shotgun");
        Assert.Equal(6f, shotgun.numPerShot);
        Assert.True(shotgun.damage > 0f && shotgun.rof > 0f);
        // Compared with the linked skin and not with a number, so rebalancing a skin does not
        // break the test.
        Assert.Equal(catalogue.skinList[2].connectedSkin!.health, catalogue.skinList[2].health);
        // Order counts here, since talents are also looked up by position, as StoredRangeTests
        // does.
        Assert.Equal(CatalogueLoader.TalentOrder, catalogue.talentItemList.Select(x => x.itemName));
        Assert.Equal([12f, 16f, 20f, 25f, 14f], catalogue.offHandList.Select(o => o.coolDown));
    }
}
