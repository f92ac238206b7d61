/*
 * Checks how the talent panel prices, grants and refuses upgrades. An upgrade is settled in
 * GameData and the catalogue as soon as the button handler runs; the show that follows only moves
 * to the chosen talent. The tests therefore compare levels right after a press and again after
 * time has passed. Paid upgrades need a diamond price and a remaining upgrade, while video
 * upgrades go through a separate handler.
 */
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;
using ArenaDeck.Game.Shell;

namespace ArenaDeck.Game.Tests.Shell.Talents;

public class TalentPanelTests
{
    /// <summary>
    /// Hands back the menu along with its panel because the caller must dispose it, which each test
    /// does with a using declaration.
    /// </summary>
    private static (MenuTest Menu, PanelTalents Panel) Open()
    {
        var menu = new MenuTest().Returning().Open();
        return (menu, menu.Panel<PanelTalents>(PanelName.PanelTalent));
    }

    /// <summary>
    /// Copies the levels into a new array, so a snapshot taken before an upgrade keeps its numbers
    /// when the talents change.
    /// </summary>
    private static int[] Levels(MenuTest menu) => menu.Catalogue.talentItemList.Select(x => x.Level).ToArray();

    /// <summary>
    /// The price equals the upgrade count divided by 3 in whole numbers, plus 1: 2 gives 0 + 1 = 1,
    /// 3 gives 2 and 6 gives 3.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(5, 2)]
    [InlineData(6, 3)]
    public void The_price_grows_by_one_diamond_every_third_upgrade(int done, int price)
    {
        using var menu = new MenuTest();
        GameData.TalentUpgradedCount = done;
        Assert.Equal(price, PanelTalents.priceToUpgrade);
    }

    [Fact]
    public void A_paid_upgrade_raises_one_talent_at_once_and_the_show_only_points_at_it()
    {
        var (menu, panel) = Open();
        using var _ = menu;
        GameData.Diamond = 1;
        Assert.Equal(10, panel.tList.Count);
        Assert.Equal("1", panel.priceToUpgradeText!.Text);
        Assert.Equal("Upgrades Left: 3", panel.upgradeLeft!.Text);
        var before = Levels(menu);
        // No frame runs between this press and the checks below, so payment, counters and level
        // must all change inside the handler.
        panel.OnUpgradeButton();
        Assert.Equal(0, GameData.Diamond);
        Assert.Equal(2, GameData.FreeUpgradeTalent);
        Assert.Equal(1, GameData.TalentUpgradedCount);
        var after = Levels(menu);
        Assert.Equal(1, after.Sum() - before.Sum());
        Assert.Equal(1, after[panel.chosen] - before[panel.chosen]);

        // Presses during the show change nothing.
        GameData.Diamond = 10;
        panel.OnUpgradeButton();
        panel.OnWatchFreeUpgradeButton();
        Assert.Equal(10, GameData.Diamond);

        // Just over 2 seconds in, the show has reached the chosen talent and its label; about 4.15
        // seconds in, it has ended without raising anything again.
        menu.Test.Seconds(2.05f);
        Assert.Equal(panel.chosen, panel.value);
        Assert.Equal(after[panel.chosen].ToString(System.Globalization.CultureInfo.InvariantCulture), panel.tList[panel.chosen].itemLevel!.Text);
        menu.Test.Seconds(2.1f);
        Assert.False(panel.isUpgrading);
        Assert.Equal(after, Levels(menu));
    }

    [Fact]
    public void Leaving_during_the_show_keeps_the_talent_that_was_paid_for()
    {
        var (menu, panel) = Open();
        using var _ = menu;
        var before = Levels(menu).Sum();
        panel.OnUpgradeButton();
        menu.Test.Seconds(0.5f);
        panel.OnBackButton();
        // Waits past the full length of the show, so a second grant at its end would appear in the
        // sum.
        menu.Test.Seconds(5f);
        Assert.Equal(before + 1, Levels(menu).Sum());
        Assert.Equal(PanelName.PanelMenu, menu.Ui.currentPanelName);

        // Count changes after the panel went reach nothing of it.
        GameData.TalentUpgradedCount += 1;
    }

    [Fact]
    public void No_upgrade_left_too_few_diamonds_or_every_talent_at_its_top_sells_nothing()
    {
        var (menu, panel) = Open();
        using var _ = menu;
        GameData.FreeUpgradeTalent = 0;
        panel.CheckButton();
        Assert.Equal("Reach level 2 to get upgrades", panel.upgradeLeft!.Text);
        var diamonds = GameData.Diamond;
        panel.OnUpgradeButton();
        Assert.False(panel.isUpgrading);
        Assert.Equal(diamonds, GameData.Diamond);

        // With one upgrade left and no diamonds, the price is the only reason to refuse. The next
        // step supplies diamonds too, leaving only the maxed talents.
        GameData.FreeUpgradeTalent = 1;
        GameData.Diamond = 0;
        panel.OnUpgradeButton();
        Assert.False(panel.isUpgrading);
        Assert.Equal(0, GameData.Diamond);

        GameData.Diamond = 5;
        foreach (var talent in menu.Catalogue.talentItemList)
        {
            talent.Level = 100;
        }

        panel.CheckButton();
        Assert.Equal(PanelTalents.AllMaxedText, panel.upgradeLeft.Text);
        panel.OnUpgradeButton();
        panel.OnWatchFreeUpgradeButton();
        Assert.False(panel.isUpgrading);
        Assert.Equal(5, GameData.Diamond);
        Assert.All(Levels(menu), l => Assert.Equal(100, l));
    }

    [Fact]
    public void The_video_upgrade_ignores_the_counter_and_a_talent_at_its_top_is_never_raised()
    {
        var (menu, panel) = Open();
        using var _ = menu;
        GameData.FreeUpgradeTalent = 0;
        var talents = menu.Catalogue.talentItemList;
        for (var k = 0; k < talents.Length; k++)
        {
            // Only talent 6 has room, so a random pick that ignored the top level would soon show
            // up as a wrong choice.
            talents[k].Level = k == 6 ? 40 : 100;
        }

        for (var n = 0; n < 3; n++)
        {
            panel.OnWatchFreeUpgradeButton();
            // Each show must finish before the next press, because presses during it are ignored.
            // Three rounds take talent 6 from 40 to 43 and the counter from 0 to -3.
            menu.Test.Seconds(4.2f);
        }

        Assert.Equal(-3, GameData.FreeUpgradeTalent);
        Assert.Equal(43, talents[6].Level);
        Assert.Equal(6, panel.value);
        Assert.Equal(3, DailyMissionInfo.GetProgress(DailyMissionType.WatchRewardedVideo));
        Assert.All(talents.Where((_, k) => k != 6), x => Assert.Equal(100, x.Level));
    }
}
