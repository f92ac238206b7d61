/*
 * Drives the spin wheel panel through a MenuTest and checks the draw table, the spin itself, the
 * daily limits, the way back out and the prizes. The tests call the panel's own button handlers
 * and then let time pass, because a spin only moves on with the runtime's frames. Balances and
 * daily progress are read from static GameData and DailyMissionInfo, so most payouts are checked
 * against a value read just before. After the menu is reopened or the day changes, the panel is
 * fetched again instead of reusing the old reference.
 */
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;
using ArenaDeck.Game.Shell;

namespace ArenaDeck.Game.Tests.Shell.Spin;

public class SpinWheelTests
{
    /// <summary>
    /// Win stays null until SetWin is called, so a panel that was opened but never told the result
    /// differs from one told of a loss.
    /// </summary>
    private sealed class EndPanel : Component, IMatchEndPanel
    {
        public bool? Win { get; private set; }

        public void SetWin(bool win) => Win = win;
    }

    /// <summary>
    /// The cases sit on both sides of each band edge and show that a lower edge belongs to its own
    /// band: 0.99 still gives slot 0, while 1 gives 8 or 9. The second argument of SlotFor picks
    /// within the pair. Below 1 both choices give slot 0, which the band from 25 up can also give.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, 0)]
    [InlineData(0.99f, 0, 0)]
    [InlineData(1f, 8, 9)]
    [InlineData(3.99f, 8, 9)]
    [InlineData(4f, 6, 7)]
    [InlineData(4.99f, 6, 7)]
    [InlineData(5f, 4, 5)]
    [InlineData(14.99f, 4, 5)]
    [InlineData(15f, 2, 3)]
    [InlineData(24.99f, 2, 3)]
    [InlineData(25f, 0, 1)]
    [InlineData(100f, 0, 1)]
    public void The_draw_picks_the_slot_pair_of_its_band(float r, int heads, int tails)
    {
        Assert.Equal(heads, PanelSpinWheel.SlotFor(r, 0));
        Assert.Equal(tails, PanelSpinWheel.SlotFor(r, 1));
    }

    [Theory]
    [InlineData(1f / 30f)]
    [InlineData(1f / 60f)]
    [InlineData(1f / 144f)]
    public void A_spin_stops_on_the_drawn_slot_and_pays_it_at_any_frame_rate(float frame)
    {
        using var menu = new MenuTest(seed: 11).Returning().Open();
        var wheel = menu.Panel<PanelSpinWheel>(PanelName.PanelSpin);
        var gold = GameData.Gold;
        var diamonds = GameData.Diamond;
        wheel.OnButtonFreeSpin();
        Assert.True(wheel.spinning);
        var seconds = 0f;
        // The 30 second cap keeps a wheel that never stops from hanging the test; the check after
        // the loop then fails instead.
        while (wheel.spinning && seconds < 30f)
        {
            menu.Runtime.Frame(frame);
            seconds += frame;
        }

        Assert.False(wheel.spinning);
        Assert.InRange(seconds, 3f, 20f);
        var slot = wheel.sList[wheel.drawnSlot];
        // The angle wraps at 360, so a stop just before the pointer reads near 360 and one just
        // after reads near 0. Both ends are accepted, 12 degrees to each side: 350 passes as 10
        // degrees off.
        var off = wheel.AngleToPointer(slot.prizePosition!.Position);
        Assert.True(off < 12f || off > 348f, $"slot {wheel.drawnSlot} stopped {off} degrees from the pointer");
        // Four and a half turns are 1620 degrees. The 45 peg hits asked for below come to ten for
        // each of those turns.
        Assert.True(wheel.wheelAngle >= 360f * 4.5f);
        Assert.True(wheel.pegs.Sum(p => p.Hits) >= 45);
        // Either currency may rise, since the drawn slot decides which. An unlocked skin or gun
        // alone would not satisfy this check.
        Assert.True(GameData.Gold > gold || GameData.Diamond > diamonds);
        Assert.True(wheel.rewardPanel!.ActiveSelf);
        Assert.True(wheel.nextTimeButton!.ActiveSelf);
        Assert.False(wheel.freeSpinButton!.ActiveSelf);
    }

    [Fact]
    public void The_free_spin_comes_once_a_local_day()
    {
        using var menu = new MenuTest().Returning().Open();
        var wheel = menu.Panel<PanelSpinWheel>(PanelName.PanelSpin);
        Assert.True(wheel.freeSpinButton!.ActiveSelf);
        Assert.False(wheel.watchToSpinButton!.ActiveSelf);
        wheel.OnButtonFreeSpin();
        // Twenty seconds is the longest spin the frame rate test allows, so the wheel has stopped
        // and paid by then.
        menu.Test.Seconds(20f);

        wheel = menu.Panel<PanelSpinWheel>(PanelName.PanelSpin);
        Assert.False(wheel.freeSpinButton!.ActiveSelf);
        Assert.True(wheel.watchToSpinButton!.ActiveSelf);
        // The handler itself must refuse a second free spin; hiding the button is not enough.
        wheel.OnButtonFreeSpin();
        Assert.False(wheel.spinning);
        wheel.OnButtonWatchToSpin();
        Assert.True(wheel.spinning);
        Assert.Equal(1, DailyMissionInfo.GetProgress(DailyMissionType.WatchRewardedVideo));
        menu.Test.Seconds(20f);
        Assert.False(wheel.watchToSpinButton.ActiveSelf);

        menu.NextDay();
        wheel = menu.Panel<PanelSpinWheel>(PanelName.PanelSpin);
        Assert.True(wheel.freeSpinButton!.ActiveSelf);
    }

    [Fact]
    public void A_free_spin_cut_short_by_leaving_the_menu_is_still_there_next_time()
    {
        // Quitting while the wheel turns pays nothing, so it must not use up the day's free spin either.
        using var menu = new MenuTest().Returning().Open();
        var wheel = menu.Panel<PanelSpinWheel>(PanelName.PanelSpin);
        var gold = GameData.Gold;
        var diamonds = GameData.Diamond;
        wheel.OnButtonFreeSpin();
        // One second is below the 3 second minimum of a full spin, so the wheel is still turning
        // when the menu is reopened.
        menu.Test.Seconds(1f);
        Assert.True(wheel.spinning);

        menu.Open();
        Assert.Equal((gold, diamonds), (GameData.Gold, GameData.Diamond));
        Assert.True(PanelSpinWheel.FreeSpinToday);
        wheel = menu.Panel<PanelSpinWheel>(PanelName.PanelSpin);
        Assert.True(wheel.freeSpinButton!.ActiveSelf);
    }

    [Fact]
    public void Back_returns_to_the_menu_and_after_a_won_match_opens_the_end_panel_as_a_win()
    {
        using var menu = new MenuTest().Returning().Open();
        EndPanel? end = null;
        // The key must be the prefix plus the panel's enum name for the controller to find this
        // template. The callback also hands the built panel to the test, so a null end proves the
        // end panel was not built.
        menu.Runtime.Templates.Register(UiController.TemplatePrefix + nameof(PanelName.PanelEndgame), go => end = go.AddComponent<EndPanel>());
        var fromMenu = menu.Panel<PanelSpinWheel>(PanelName.PanelSpin);
        Assert.True(Shade(fromMenu).A < 1f);
        fromMenu.OnBackButton();
        Assert.Equal(PanelName.PanelMenu, menu.Ui.currentPanelName);
        Assert.Null(end);

        // The GameController has to exist before the panel is opened again; it is what separates
        // this half of the test from the first, and the new wheel then reports fromMatch.
        new GameObject("GameController").AddComponent<GameController>();
        var wheel = menu.Panel<PanelSpinWheel>(PanelName.PanelSpin);
        Assert.True(wheel.fromMatch);

        // Over the match the shade hides the fight's banners and name tags.
        Assert.Equal(1f, Shade(wheel).A);
        wheel.OnBackButton();
        Assert.Equal(PanelName.PanelEndgame, menu.Ui.currentPanelName);
        Assert.True(end!.Win);
    }

    private static Color Shade(PanelSpinWheel wheel) => wheel.Transform.Find("Shade")!.GameObject.GetComponent<WidgetSprite>()!.Color;

    [Fact]
    public void A_skin_or_weapon_slot_with_nothing_left_to_give_pays_500_gold()
    {
        using var menu = new MenuTest().Returning().Open();
        var wheel = menu.Panel<PanelSpinWheel>(PanelName.PanelSpin);
        var skin = wheel.sList.First(s => s.slotInfo == SpinWheelItem.SlotInfo.Skin);
        var gun = wheel.sList.First(s => s.slotInfo == SpinWheelItem.SlotInfo.Gun);
        var gold = GameData.Gold;
        skin.TakePrize();
        Assert.Equal(gold + 500, GameData.Gold);
        Assert.Equal("+500", wheel.rewardText!.Text);

        var guns = menu.Catalogue.mainHandList;
        // The gun slot falls through three stages: it unlocks a gun while one is locked, then
        // raises one gun by a level, and pays gold only when all are at level 80.
        gun.TakePrize();
        Assert.Equal("Unlocked", wheel.rewardText.Text);
        foreach (var g in guns)
        {
            g.IsUnlocked = true;
        }

        gun.TakePrize();
        Assert.Equal("+1 level", wheel.rewardText.Text);
        Assert.Equal(1, guns.Count(g => g.ItemLevel == 2));
        foreach (var g in guns)
        {
            g.ItemLevel = 80;
        }

        // Gold is read again because the skin slot has already paid 500 in this test.
        gold = GameData.Gold;
        gun.TakePrize();
        Assert.Equal(gold + 500, GameData.Gold);
    }
}
