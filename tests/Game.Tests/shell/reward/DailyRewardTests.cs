/*
 * Checks when the daily calendar opens, which day it offers and what a claim pays. The state is
 * one stored text of year, month, day and the zero-based index of the day last claimed, compared
 * with the local date of the test clock. Tests set that text before opening the menu, since
 * opening decides which panel appears, and then claim through PanelDailyReward. IsFirstTimePlay
 * must be false for the calendar to come up, as a fresh install is sent to the rename panel.
 */
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;
using ArenaDeck.Game.Shell;
using ArenaDeck.Game.Tests.Progress;

namespace ArenaDeck.Game.Tests.Shell.Reward;

public class DailyRewardTests
{
    // Today is 2026-03-10 on the test clock.
    [Theory]
    [InlineData("fresh install", null, true, 0)]
    [InlineData("same day", "2026:3:10:2", false, 2)]
    [InlineData("next day", "2026:3:9:2", true, 3)]
    [InlineData("a missed day", "2026:3:7:2", true, 3)]
    [InlineData("wrap after day 7", "2026:3:9:6", true, 0)]
    [InlineData("clock moved back", "2026:3:12:4", false, 4)]
    [InlineData("across a year", "2025:12:31:1", true, 2)]
    [InlineData("unreadable", "yesterday", true, 0)]
    public void The_day_table(string name, string? stored, bool newDay, int day)
    {
        // The name only labels the case in the test results; the discard marks it as used.
        _ = name;
        using var menu = new MenuTest();
        GameData.IsFirstTimePlay = false;
        // Null leaves the setting as a new menu has it, which is the fresh install case.
        if (stored != null)
        {
            GameData.DailyReward = stored;
        }

        var calendar = menu.Runtime.Build("Calendar", go => go.AddComponent<DailyReward>(), default, System.Numerics.Quaternion.Identity).GetComponent<DailyReward>()!;
        // On a later date the index moves on by one and wraps after 6, so 2 becomes 3 and 6
        // becomes 0; a missed day does not reset it. On the same date, or when the stored date
        // lies ahead of the clock, nothing new opens and the index stays. Unreadable text counts
        // as never claimed.
        Assert.Equal(newDay, calendar.CheckDaily());
        Assert.Equal(day, DailyReward.DayToShow());
        if (newDay)
        {
            Assert.Equal(day, calendar.checkOrder);
            Assert.Equal(PanelName.PanelDailyReward, menu.Ui.currentPanelName);
        }
    }

    [Fact]
    public void Claiming_at_a_minute_to_midnight_opens_the_calendar_again_a_minute_after_it_in_local_time()
    {
        // 23:59 local time, two hours east of universal time.
        using var menu = new MenuTest(zoneHours: 2);
        menu.Clock.Now = new DateTimeOffset(2026, 3, 10, 21, 59, 0, TimeSpan.Zero);
        GameData.IsFirstTimePlay = false;
        menu.Open();
        var panel = menu.Runtime.FindFirst<PanelDailyReward>()!;
        panel.OnClaimButton();
        Assert.Equal("2026:3:10:0", GameData.DailyReward);

        // Two minutes later it is 22:01 universal time, still 10 March there, but 00:01 on 11
        // March locally. Comparing universal dates would keep the calendar shut here.
        menu.Clock.Now = menu.Clock.Now.AddMinutes(2);
        menu.Open();
        Assert.Equal(PanelName.PanelDailyReward, menu.Ui.currentPanelName);
        Assert.Equal(1, menu.Runtime.FindFirst<PanelDailyReward>()!.checkOrder);
    }

    [Fact]
    public void A_fresh_install_opens_the_rename_panel_first()
    {
        using var menu = new MenuTest();
        menu.Open();
        Assert.Equal(PanelName.PanelRename, menu.Ui.currentPanelName);
    }

    [Fact]
    public void A_day_pays_once_and_the_panel_reopened_later_shows_it_claimed()
    {
        using var menu = new MenuTest();
        GameData.IsFirstTimePlay = false;
        // Index 0 was claimed the day before, so today offers index 1. Past and later entries are
        // labelled with index plus one, which makes entry 2 read "Day 3".
        GameData.DailyReward = "2026:3:9:0";
        var analytics = new RecordingAnalytics();
        ArenaDeck.Game.Fight.MatchServices.Analytics = analytics;
        menu.Open();
        var panel = menu.Runtime.FindFirst<PanelDailyReward>()!;
        Assert.Equal(1, panel.checkOrder);
        Assert.Equal("Today", panel.drItemList[1].lbDay!.Text);
        Assert.Equal("Day 3", panel.drItemList[2].lbDay!.Text);
        Assert.True(panel.drItemList[0].rewarded!.ActiveSelf);
        Assert.False(panel.drItemList[1].rewarded!.ActiveSelf);
        var gold = GameData.Gold;
        var diamonds = GameData.Diamond;
        // The first press settles the day and the other two must do nothing. Doubled, 800 gold and
        // 1 diamond come to 1600 and 2, paid once.
        panel.OnClaimX2Button();
        panel.OnClaimButton();
        panel.OnClaimX2Button();
        Assert.Equal(gold + 1600, GameData.Gold);
        Assert.Equal(diamonds + 2, GameData.Diamond);
        Assert.Equal(1, DailyMissionInfo.GetProgress(DailyMissionType.WatchRewardedVideo));
        Assert.True(panel.rewardPanel!.ActiveSelf);

        // The prize window's own button leads on; the panel's would peek out below it as a second one.
        Assert.False(panel.continueButton!.ActiveSelf);
        Assert.Equal("+800 Gold +1 Diamond ", panel.rewardText!.Text);
        // An exact list also proves that the ignored presses log nothing; the day in it is the
        // zero-based index.
        Assert.Equal(["day 1", "video dailyreward"], analytics.Calls);

        // Through the gold counter to the shop and back: filled the same way, claimed, nothing more to take.
        CoinUi.Instance!.OnGoldButton();
        // A frame runs after each change of panel before the next one is looked up.
        menu.Test.Frames(1);
        menu.Runtime.FindFirst<PanelShop>()!.OnBackButton();
        menu.Test.Frames(1);
        Assert.Equal(PanelName.PanelDailyReward, menu.Ui.currentPanelName);
        var again = menu.Runtime.FindFirst<PanelDailyReward>()!;
        Assert.True(again.Claimed);
        Assert.Equal("Today", again.drItemList[1].lbDay!.Text);
        Assert.True(again.drItemList[1].rewarded!.ActiveSelf);
        Assert.False(again.claimButtons!.ActiveSelf);
        Assert.True(again.continueButton!.ActiveSelf);
        again.OnClaimButton();
        Assert.Equal(gold + 1600, GameData.Gold);
    }

    [Fact]
    public void The_talent_day_raises_one_talent_up_to_its_top_or_pays_the_consolation()
    {
        using var menu = new MenuTest();
        GameData.IsFirstTimePlay = false;
        menu.Open();
        var panel = menu.Runtime.FindFirst<PanelDailyReward>()!;
        var talents = menu.Catalogue.talentItemList;
        foreach (var t in talents)
        {
            t.Level = 100;
        }

        // Leaves one talent with room, so the random choice is certain. Two levels on 99 would
        // make 101, but the level stops at 100.
        talents[3].Level = 99;
        panel.UpgradeRandomTalent(2);
        Assert.Equal(100, talents[3].Level);
        Assert.True(talents[3].IsLevelMax);
        Assert.Equal("Avoid +2 level", panel.randomTalentValue);
        // The counter rises by the two levels asked for, although only one fitted. This matters
        // because the talent price follows this counter.
        Assert.Equal(2, GameData.TalentUpgradedCount);

        var gold = GameData.Gold;
        var diamonds = GameData.Diamond;
        // No talent has room now, so the same call pays 600 gold and 2 diamonds instead.
        panel.UpgradeRandomTalent(2);
        Assert.Equal((gold + 600, diamonds + 2), (GameData.Gold, GameData.Diamond));
        Assert.Equal(PanelDailyReward.TalentConsolation, panel.randomTalentValue);
    }

    [Fact]
    public void The_item_day_gives_one_gold_item_even_doubled_then_levels_then_the_consolation()
    {
        using var menu = new MenuTest();
        GameData.IsFirstTimePlay = false;
        // Index 5 claimed yesterday makes today index 6, the last day of the round, which gives
        // the item.
        GameData.DailyReward = "2026:3:9:5";
        menu.Open();
        var panel = menu.Runtime.FindFirst<PanelDailyReward>()!;
        var follow = menu.Catalogue;
        var owned = follow.mainHandList.Count(i => i.IsUnlocked);
        // The doubled claim still unlocks exactly one item; doubling does not reach this prize.
        panel.OnClaimX2Button();
        Assert.Equal(owned + 1, follow.mainHandList.Count(i => i.IsUnlocked));
        Assert.EndsWith(" Unlocked", panel.randomItemValue);

        foreach (var item in follow.mainHandList)
        {
            item.IsUnlocked = true;
        }

        // RandomItem is called directly because the day is already claimed and a button press
        // would give nothing. With everything unlocked it raises one item from level 1 to 2.
        panel.RandomItem();
        Assert.EndsWith(" +1 level", panel.randomItemValue);
        Assert.Equal(1, follow.mainHandList.Count(i => i.ItemLevel == 2));

        foreach (var item in follow.mainHandList)
        {
            // At level 80 for all items neither an unlock nor a level is left, so the next call
            // sets fullAll and pays 5000 gold.
            item.ItemLevel = 80;
        }

        var gold = GameData.Gold;
        panel.RandomItem();
        Assert.True(panel.fullAll);
        Assert.Equal(gold + 5000, GameData.Gold);
        Assert.Equal(PanelDailyReward.ItemConsolation, panel.randomItemValue);
    }
}
