/*
 * Runs the real menu scene headless and checks what the main menu shows and where its buttons
 * lead. The Menu helper builds a runtime, lets a test change the stored progress, then loads the
 * scene, so the panels start from that progress. Tests then call button handlers directly and run
 * frames to let panel changes, scene loads and counters take effect. GameData,
 * UiController.Instance and GameFollowData.Instance are reached statically, so a test has to
 * create its runtime before it uses them.
 */
using ArenaDeck.Engine.Audio;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;
using ArenaDeck.Game.Shell;

namespace ArenaDeck.Game.Tests.Shell;

public class MenuShellTests
{
    /// <summary>
    /// The before callback runs after the scenes and persistent objects are set up but before the
    /// menu loads. Values set there are in place when PanelMenu starts, while values set after Menu
    /// returns have to reach a menu that is already open.
    /// </summary>
    private static FightTestRuntime Menu(Action? before = null)
    {
        var test = new FightTestRuntime();
        GameScenes.Register(test.Runtime);
        GameScenes.EnsurePersistent(test.Runtime);

        // Today's reward already taken: the menu start opens the main menu.
        GameData.IsFirstTimePlay = false;
        GameData.DailyReward = DailyReward.Format(DailyReward.Today, 0);
        before?.Invoke();
        test.Runtime.Scenes.LoadScene(GameScenes.Menu);
        test.Frames(2);
        return test;
    }

    /// <summary>
    /// The rows sit on both sides of the limit: level 3 is still locked and level 4 is the first
    /// that unlocks. The stage label reads 7 in both, so it follows MatchLevel and not the player
    /// level.
    /// </summary>
    [Theory]
    [InlineData(3, PanelMenu.LockedText, false)]
    [InlineData(4, "DEATH MATCH", true)]
    public void Death_match_and_sandbox_unlock_at_player_level_four(int level, string label, bool unlocked)
    {
        using var test = Menu(() =>
        {
            GameData.PlayerLevel = level;
            GameData.MatchLevel = 7;
        });
        var menu = test.Runtime.FindFirst<PanelMenu>()!;
        Assert.Equal("Stage 7", menu.lbSurvival!.Text);
        Assert.Equal(label, menu.lbDeathMatch!.Text);
        Assert.Equal(unlocked ? "SANDBOX" : PanelMenu.LockedText, menu.lbSandbox!.Text);
        Assert.Equal(unlocked, menu.effectSandboxOn!.ActiveSelf);
        Assert.Equal(!unlocked, menu.effectSandboxOff!.ActiveSelf);

        // A locked tile names its mode above the lock text.
        var names = new[] { menu.effectDeathMatchOff!, menu.effectSandboxOff }
            .Select(off => off.Transform.Find("ModeName")!.GameObject.GetComponent<WidgetLabel>()!)
            .ToList();
        Assert.Equal(new[] { "DEATH MATCH", "SANDBOX" }, names.Select(l => l.Text));
        Assert.All(names, l => Assert.Equal(!unlocked, l.GameObject.ActiveInHierarchy));
        Assert.All(names, l => Assert.True(l.Transform.LocalPosition.Y > menu.lbSandbox.Transform.LocalPosition.Y + 60f));

        // The handler is called in both rows. When unlocked it takes the player away and PanelMenu
        // is gone a frame later; when locked the press leaves the panel alive.
        menu.OnSandBoxButton();
        test.Frames(1);
        Assert.Equal(unlocked, !menu.IsAlive);
    }

    [Theory]
    [InlineData(nameof(PanelMenu.OnShopButton), PanelName.PanelShop)]
    [InlineData(nameof(PanelMenu.OnSettingButton), PanelName.PanelMenuSetting)]
    [InlineData(nameof(PanelMenu.OnSpinButton), PanelName.PanelSpin)]
    [InlineData(nameof(PanelMenu.OnTalentButton), PanelName.PanelTalent)]
    [InlineData(nameof(PanelMenu.OnDailyMissionButton), PanelName.DailyMission)]
    [InlineData(nameof(PanelMenu.OnCharacterButton), PanelName.PanelCharacter)]
    [InlineData(nameof(PanelMenu.OnDeathMatchButton), PanelName.PanelDeathMatchStart)]
    public void A_button_opens_its_panel_and_a_missing_panel_leaves_the_main_menu(string handler, PanelName panel)
    {
        // Level 5 is above the unlock level of four, so the death match row is not stopped by its
        // lock.
        using var test = Menu(() => GameData.PlayerLevel = 5);
        var ui = UiController.Instance;
        // Keeps the full panel list, because the test first removes one entry and later has to put
        // the list back for the second press.
        var all = ui.panels;

        // A build without the panel's template.
        ui.panels = all.Where(n => n != UiController.TemplatePrefix + panel).ToArray();
        // The handler is found by the name in the row, and nameof ties those names to PanelMenu's
        // methods. With the template missing, the press has to leave the main menu current and
        // alive instead of closing it first.
        typeof(PanelMenu).GetMethod(handler)!.Invoke(test.Runtime.FindFirst<PanelMenu>()!, null);
        test.Frames(2);
        Assert.Equal(PanelName.PanelMenu, ui.currentPanelName);
        Assert.True(ui.currentPanel!.IsAlive);
        Assert.NotNull(test.Runtime.FindFirst<PanelMenu>());

        ui.panels = all;
        // Some panels may have no template registered in this runtime. An empty one is enough,
        // since the checks below look at the panel names and not at the panel's content.
        if (!test.Runtime.Templates.Contains(UiController.TemplatePrefix + panel))
        {
            test.Runtime.Templates.Register(UiController.TemplatePrefix + panel, _ => { });
        }

        typeof(PanelMenu).GetMethod(handler)!.Invoke(test.Runtime.FindFirst<PanelMenu>()!, null);
        test.Frames(1);
        Assert.Equal(panel, ui.currentPanelName);
        Assert.Equal(PanelName.PanelMenu, ui.lastPanelName);
    }

    [Fact]
    public void Survival_records_the_mode_and_loads_the_match()
    {
        using var test = Menu();
        // Starts from a different mode, so the check for Survival can pass only if the button
        // itself wrote it.
        GameFollowData.Instance!.playingGameMode = GameMode.SandBox;
        test.Runtime.FindFirst<PanelMenu>()!.OnSurvivalButton();
        test.Frames(2);
        Assert.Equal(GameMode.Survival, GameFollowData.Instance.playingGameMode);
        Assert.Equal(GameScenes.Game, test.Runtime.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void Badges_show_their_counts()
    {
        using var test = Menu(() =>
        {
            GameData.MainHandWarning = 2;
            GameData.OffHandWarning = 0;
            GameData.SkinWarning = 1;
            GameData.FreeUpgradeTalent = 0;
        });
        var menu = test.Runtime.FindFirst<PanelMenu>()!;
        Assert.True(menu.characterWarning!.ActiveSelf);
        // The character badge adds up the three item warnings: 2 + 0 + 1 = 3. The spin and mission
        // badges stay hidden.
        Assert.Equal("3", menu.characterWarning.GetComponentInChildren<Engine.Widgets.WidgetLabel>(true)!.Text);
        Assert.False(menu.spinWarning!.ActiveSelf);
        Assert.False(menu.missionWarning!.ActiveSelf);
    }

    [Fact]
    public void The_currency_bar_counts_to_each_new_balance()
    {
        using var test = Menu();
        var coins = CoinUi.Instance!;
        Assert.Equal(GameData.Gold, coins.currentGold);
        var start = GameData.Gold;
        GameData.Gold += 1000;
        // A gain of 1000 is counted in steps of 80, one per frame. This frame adds the first 80
        // and the 12 below finish it: 80 + 11 * 80 = 960, then the last step snaps to 1000.
        test.Frames(1);
        Assert.True(coins.updateGold);
        Assert.Equal(start + 80f, coins.currentGold);
        test.Frames(12);
        Assert.Equal(start + 1000f, coins.currentGold);
        Assert.False(coins.updateGold);
        // The number is already final here, but the label is read after one more frame.
        test.Frames(1);
        Assert.Equal((start + 1000).ToString(System.Globalization.CultureInfo.InvariantCulture), coins.goldText!.Text);
    }

    [Theory]
    [InlineData(true, PanelShop.ShopInfo.Gold)]
    [InlineData(false, PanelShop.ShopInfo.Diamond)]
    public void The_currency_buttons_open_the_shop_on_their_tab(bool gold, PanelShop.ShopInfo tab)
    {
        using var test = Menu();
        var ui = UiController.Instance;
        if (gold)
        {
            CoinUi.Instance!.OnGoldButton();
        }
        else
        {
            CoinUi.Instance!.OnGemButton();
        }

        test.Frames(1);
        Assert.Equal(PanelName.PanelShop, ui.currentPanelName);
        Assert.Equal(tab, test.Runtime.FindFirst<PanelShop>()!.shopInfo);
    }

    [Fact]
    public void Menu_music_follows_the_music_setting()
    {
        using var test = Menu();
        var music = test.Runtime.FindFirst<MenuMusic>()!;
        var source = music.GetComponent<AudioSource>()!;
        Assert.True(source.IsPlaying);
        Assert.False(source.Mute);
        // No frame runs between the change and the check, so the mute has to follow within the
        // setting's own change notice and not on a later update.
        GameData.Music = false;
        Assert.True(source.Mute);
        GameData.Music = true;
        Assert.False(source.Mute);
    }
}
