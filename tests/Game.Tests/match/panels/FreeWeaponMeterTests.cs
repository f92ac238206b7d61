/*
 * Exercises the free-weapon meter on the end-of-match panel: which weapons it can fill for, how
 * fast it fills, and when it pays out or resets. Each test builds a PanelFixture, prepares the
 * catalogue and the stored candidate and fill, then opens the panel, whose first frame pays the
 * gold and advances the meter. Candidate index and fill live in GameData, so they outlast a panel;
 * several tests write them before opening or open a second panel to see them carried on.
 * Everything a panel should react to must therefore be set before Open is called.
 */
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Tests.Match.Panels;

public class FreeWeaponMeterTests
{
    /// <summary>
    /// Both values are stored before the panel opens because the match payment is worked out from
    /// them during its first frame. At stage 1 without talents, 0 kills pay 300 gold and 1 kill
    /// pays 1250, the figures the fill assertions use.
    /// </summary>
    private static PanelEndGame Open(PanelFixture f, int kills = 1)
    {
        GameData.SetInt("KillCount", kills);
        GameData.MatchLevel = 1;
        return f.Open<PanelEndGame>(PanelName.PanelEndgame);
    }

    /// <summary>
    /// Owning the whole gold set switches the meter from unlocking to upgrading. Diamond weapons
    /// are left alone, since they are not candidates in either mode.
    /// </summary>
    private static void UnlockAllGold(PanelFixture f)
    {
        foreach (var item in f.Catalogue.mainHandList.Where(i => i.currencyType == CurrencyType.Gold))
        {
            item.IsUnlocked = true;
        }
    }

    [Fact]
    public void Until_every_gold_weapon_is_owned_the_meter_fills_to_unlock_a_locked_gold_weapon()
    {
        using var f = new PanelFixture();
        // Owning one more weapon proves that the list is filtered by ownership: ids 0 and 2 are
        // both missing from the expected names below.
        f.Catalogue.mainHandList[2].IsUnlocked = true;
        var panel = Open(f, 1); // 1250 gold
        Assert.Equal(
            f.Catalogue.mainHandList.Where(i => i.currencyType == CurrencyType.Gold && i.itemId != 0 && i.itemId != 2).Select(i => i.itemName),
            panel.tmpList.Select(i => i.itemName));
        Assert.InRange(panel.WeaponEndGameId, 0, panel.tmpList.Count - 1);
        var item = panel.Candidate!;
        // The meter gains 80% of the gold paid divided by the price, so 1250 gold adds 1000 /
        // price. The label truncates the percentage instead of rounding it.
        Assert.Equal(0.8f * 1250f / item.price, panel.WeaponFillAmount, 4);
        Assert.Equal(((int)(100f * panel.WeaponFillAmount)) + "%", panel.weaponPercent!.Text);
    }

    [Fact]
    public void Once_every_gold_weapon_is_owned_the_meter_fills_to_upgrade_one_that_can_still_level()
    {
        using var f = new PanelFixture();
        UnlockAllGold(f);
        // A weapon at the top level has nothing left to upgrade, so it must drop out of the list;
        // that is the one subtracted from the gold count below.
        f.Catalogue.mainHandList[1].ItemLevel = ShopItemInfo.MaxItemLevel;
        f.Catalogue.mainHandList[3].ItemLevel = 4;
        var panel = Open(f, 1);
        Assert.DoesNotContain(panel.tmpList, i => i.IsLevelMax || i.currencyType == CurrencyType.Diamond);
        Assert.Equal(f.Catalogue.mainHandList.Count(i => i.currencyType == CurrencyType.Gold) - 1, panel.tmpList.Count);

        // The stored id is a position in tmpList, not an itemId, so weapon 3 has to be looked up.
        // The fill is zeroed as well, because the first panel has already stored its own progress.
        GameData.SetInt(PanelEndGame.WeaponEndGameIdKey, panel.tmpList.FindIndex(i => i.itemId == 3));
        GameData.Prefs.SetFloat(PanelEndGame.WeaponFillAmountKey, 0f);
        // Destroying the panel skips its exit buttons, and the extra frame lets the destruction
        // finish before the next panel opens.
        panel.GameObject.Destroy();
        f.Test.Frames(1);
        panel = Open(f, 1);
        // An upgrade costs 175 x 1.08^level, rounded. Level 4 gives 238.09, so 238, and the fill
        // is 1000 / 238 = 4.2: the stored amount is not capped at 1.
        var cost = MathF.Round(175f * MathF.Pow(1.08f, 4), MidpointRounding.ToEven);
        Assert.Equal(3, panel.Candidate!.itemId);
        Assert.Equal(0.8f * 1250f / cost, panel.WeaponFillAmount, 4);
    }

    [Fact]
    public void A_stored_candidate_outside_the_list_is_replaced_and_a_valid_one_keeps_filling()
    {
        using var f = new PanelFixture();
        // Index 99 lies beyond the candidate list, so the panel has to choose a new candidate
        // within range instead of indexing with it.
        GameData.SetInt(PanelEndGame.WeaponEndGameIdKey, 99);
        var panel = Open(f, 0); // 300 gold
        var id = panel.WeaponEndGameId;
        Assert.InRange(id, 0, panel.tmpList.Count - 1);
        var first = panel.WeaponFillAmount;
        // The panel is destroyed without pressing a button, which leaves the stored candidate and
        // fill in place. The second panel must then add an equal share to the same weapon, giving
        // exactly twice the first fill.
        panel.GameObject.Destroy();
        f.Test.Frames(1);

        panel = Open(f, 0);
        Assert.Equal(id, panel.WeaponEndGameId);
        Assert.Equal(2f * first, panel.WeaponFillAmount, 4);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_nothing_to_fill_for_or_a_free_weapon_the_meter_hides_and_the_panel_still_pays(bool allAtTop)
    {
        using var f = new PanelFixture();
        if (allAtTop)
        {
            UnlockAllGold(f);
            foreach (var item in f.Catalogue.mainHandList.Where(i => i.currencyType == CurrencyType.Gold))
            {
                item.ItemLevel = ShopItemInfo.MaxItemLevel;
            }
        }
        else
        {
            // Every candidate priced 0: nothing to divide by.
            foreach (var item in f.Catalogue.mainHandList)
            {
                item.price = 0f;
            }
        }

        // Read before opening, as the payment happens while the panel starts.
        var gold = GameData.Gold;
        var panel = Open(f, 1);
        // The two cases hide the meter for different reasons: an empty list when all gold weapons
        // are at the top level, and a filled list with a price of 0 otherwise.
        Assert.Equal(allAtTop, panel.tmpList.Count == 0);
        Assert.False(panel.weaponGroup!.ActiveSelf);
        Assert.Equal(0f, panel.WeaponFillAmount);
        Assert.Equal(gold + 1250, GameData.Gold);
        // Handlers are called directly, although the group is hidden. The upgrade press must get
        // by without a weapon to grant, and continue must still close the panel.
        panel.OnFreeUpgradeWeaponButton();
        panel.OnContinueButton();
        f.Test.Frames(1);
        Assert.False(panel.IsAlive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_full_meter_grants_its_weapon_once_whichever_button_is_pressed(bool upgrade)
    {
        using var f = new PanelFixture();
        if (upgrade)
        {
            UnlockAllGold(f);
        }

        // Starting at 0.99 on the first candidate, the gold of a two-kill match pushes the meter
        // past full in this one opening.
        GameData.SetInt(PanelEndGame.WeaponEndGameIdKey, 0);
        GameData.Prefs.SetFloat(PanelEndGame.WeaponFillAmountKey, 0.99f);
        var panel = Open(f, 2);
        var item = panel.Candidate!;
        var level = item.ItemLevel;
        Assert.True(panel.IsMeterFull);
        Assert.Equal(!upgrade, panel.unlockWeapon);
        Assert.Equal("Just For You!", panel.weaponText!.Text);
        Assert.False(panel.weaponPercent!.GameObject.ActiveSelf);
        // Exactly one of the two buttons is offered; the exclusive or fails if both or neither are
        // active.
        Assert.True(panel.freeUpgradeButton!.GameObject.ActiveSelf ^ panel.watchUpgradeButton!.GameObject.ActiveSelf);

        // Three presses across both handlers must grant only once. The first goes through the
        // video button, so one video is counted and reported, and an upgrade raises the level by
        // one, not three.
        panel.OnWatchFreeUpgradeWeaponButton();
        panel.OnFreeUpgradeWeaponButton();
        panel.OnWatchFreeUpgradeWeaponButton();
        Assert.True(item.IsUnlocked);
        Assert.Equal(upgrade ? level + 1 : level, item.ItemLevel);
        Assert.Equal(1, PanelRecorder.VideoMission);
        Assert.Equal(["OnPlayerWatchVideoToReward(freeweaponsurvival)"], f.Recorder.Events);
        Assert.False(panel.watchUpgradeButton.IsEnabled);
        Assert.Equal(upgrade ? "Upgraded" : "Unlocked", panel.watchUpgradeButton.GetComponentInChildren<Engine.Widgets.WidgetLabel>()!.Text);
    }

    [Theory]
    [InlineData(nameof(PanelEndGame.OnHomeButton))]
    [InlineData(nameof(PanelEndGame.OnContinueButton))]
    [InlineData(nameof(PanelEndGame.OnUpgradeButton))]
    public void Every_way_out_of_a_panel_with_a_full_meter_resets_it(string button)
    {
        using var f = new PanelFixture();
        GameData.SetInt(PanelEndGame.WeaponEndGameIdKey, 0);
        GameData.Prefs.SetFloat(PanelEndGame.WeaponFillAmountKey, 0.99f);
        var panel = Open(f, 2);
        // Each handler is found by name so that one body covers all the exits.
        typeof(PanelEndGame).GetMethod(button)!.Invoke(panel, null);
        // The default of -1 makes this pass whether the key is removed or stored as -1; either way
        // the next panel has no candidate to continue with.
        Assert.Equal(-1, GameData.GetInt(PanelEndGame.WeaponEndGameIdKey, -1));
        Assert.Equal(0f, GameData.Prefs.GetFloat(PanelEndGame.WeaponFillAmountKey, 0f));
    }
}
