/*
 * Covers the settings panel, the menu music's link to the music setting, and the rename panel with
 * its skin carousel. Settings are changed by calling the button handlers, then compared both on
 * the label and in GameData. The carousel's rounding and middle slot are static rules checked on
 * their own, and later tests show them at work in an opened panel. Whether MenuTest.Returning is
 * called before Open decides if the menu starts on the main menu or asks for a name first.
 */
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;
using ArenaDeck.Game.Shell;

namespace ArenaDeck.Game.Tests.Shell.Settings;

public class SettingsAndRenameTests
{
    /// <summary>
    /// Stands in for the account layer and counts the calls, so a test can tell that the button
    /// asked for the dialog once without opening a real one.
    /// </summary>
    private sealed class RecordingAccount : IAccountDialogOpener
    {
        public int Opened { get; private set; }

        public void OpenAccountDialog() => Opened++;
    }

    /// <summary>
    /// Each row gives the value after one press, so the starting values are the opposite ones: On,
    /// On, Left and Low.
    /// </summary>
    [Theory]
    [InlineData(nameof(PanelSetting.OnSoundButton), "sound", "Off")]
    [InlineData(nameof(PanelSetting.OnMusicButton), "music", "Off")]
    [InlineData(nameof(PanelSetting.OnControlButton), "control", "Right")]
    [InlineData(nameof(PanelSetting.OnGraphicsButton), "graphics", "High")]
    public void Each_switch_flips_its_stored_setting_and_back(string handler, string which, string flipped)
    {
        using var menu = new MenuTest().Returning().Open();
        var panel = menu.Panel<PanelSetting>(PanelName.PanelMenuSetting);
        // The function reads the panel variable itself, so after the panel is reopened below it
        // reports the new panel's label and not the old one's.
        string Shown() => which switch
        {
            "sound" => panel.soundText!.Text,
            "music" => panel.musicText!.Text,
            "control" => panel.controlText!.Text,
            _ => panel.graphicsText!.Text,
        };
        // Puts the stored value into the same words as the label, so one expected string checks
        // both. Any graphics level other than 0 counts as High.
        string Stored() => which switch
        {
            "sound" => GameData.Sound ? "On" : "Off",
            "music" => GameData.Music ? "On" : "Off",
            "control" => GameData.ControlLeft ? "Left" : "Right",
            _ => GameData.GraphicsLevel != 0 ? "High" : "Low",
        };
        var initial = Shown();
        var press = typeof(PanelSetting).GetMethod(handler)!;
        press.Invoke(panel, null);
        Assert.Equal(flipped, Shown());
        Assert.Equal(flipped, Stored());

        // Reopened, the panel reads what was stored.
        panel = menu.Panel<PanelSetting>(PanelName.PanelMenuSetting);
        Assert.Equal(flipped, Shown());
        press.Invoke(panel, null);
        Assert.Equal(initial, Shown());
        Assert.Equal(initial, Stored());
    }

    [Fact]
    public void Music_mutes_the_menu_at_once_graphics_keeps_an_unknown_level_and_account_opens_the_dialog()
    {
        using var menu = new MenuTest().Returning().Open();
        var account = new RecordingAccount();
        // The seam belongs to this runtime and has to be replaced before the account button is
        // pressed.
        MenuSeams.For(menu.Runtime).Account = account;
        var panel = menu.Panel<PanelSetting>(PanelName.PanelMenuSetting);
        var source = menu.Runtime.FindFirst<MenuMusic>()!.audioSource!;
        panel.OnMusicButton();
        Assert.True(source.Mute);
        Assert.Equal(panel.off, panel.sprMusic!.Color);
        panel.OnMusicButton();
        Assert.False(source.Mute);

        // Level 2 is not one of the two values the switch moves between here. The press leaves it
        // as it is and colours the button as high.
        GameData.GraphicsLevel = 2;
        panel.OnGraphicsButton();
        Assert.Equal(2, GameData.GraphicsLevel);
        Assert.Equal(panel.high, panel.sprGraphics!.Color);

        panel.OnAccountButton();
        Assert.Equal(1, account.Opened);
    }

    [Fact]
    public void The_menu_music_stops_listening_to_the_music_setting_when_its_scene_goes()
    {
        using var menu = new MenuTest().Returning().Open();
        // Lists the objects behind the subscribed handlers. The delegate is null when nobody
        // listens, which gives an empty list.
        static IEnumerable<object?> Listeners() =>
            GameData.MusicChangedListeners?.GetInvocationList().Select(d => d.Target) ?? [];
        Assert.Contains(Listeners(), t => t is MenuMusic);
        menu.Runtime.Scenes.LoadScene(GameScenes.Loader);
        menu.Test.Frames(2);
        Assert.DoesNotContain(Listeners(), t => t is MenuMusic);
        // Changes the setting once more with the menu scene gone, so a handler left on a destroyed
        // object would get the chance to fail here.
        GameData.Music = false;
    }

    [Fact]
    public void The_account_button_opens_the_account_layers_dialog_over_the_settings_panel()
    {
        using var menu = new MenuTest().Returning().Open();
        menu.Panel<PanelSetting>(PanelName.PanelMenuSetting).OnAccountButton();
        Assert.True(SDialogManager.instance.GetDialog<ArenaDeck.Game.Account.AccountDialog>() is { isOpen: true });
        Assert.False(menu.Test.Log.Contains("no account dialog in this build"));
        Assert.Equal(PanelName.PanelMenuSetting, menu.Ui.currentPanelName);
    }

    /// <summary>
    /// The rows fit (x - 210) / 400 rounded to the nearest whole number, with halves going to the
    /// even one: 810 gives 1.5 and so 2, 410 gives 0.5 and so 0, -390 gives -1.5 and so -2.
    /// </summary>
    [Theory]
    [InlineData(610f, 1)]
    [InlineData(810f, 2)]
    [InlineData(210f, 0)]
    [InlineData(10f, 0)]
    [InlineData(-190f, -1)]
    [InlineData(410f, 0)]
    [InlineData(1010f, 2)]
    [InlineData(-390f, -2)]
    public void A_release_snaps_by_whole_figures_rounding_halves_to_even(float x, int steps) =>
        Assert.Equal(steps, PanelRename.ReleaseSteps(x));

    /// <summary>
    /// An even count has two middle slots and the lower one is taken: 8 gives 3, the same as 7, and
    /// 2 gives 0.
    /// </summary>
    [Theory]
    [InlineData(7, 3)]
    [InlineData(8, 3)]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    public void The_middle_slot(int n, int slot) => Assert.Equal(slot, PanelRename.MiddleSlot(n));

    [Fact]
    public void The_first_play_asks_a_name_stores_it_with_the_middle_skin_and_eye_then_opens_the_calendar()
    {
        // Returning is left out on purpose: with first play still set, the menu start opens the
        // rename panel, without a back button.
        using var menu = new MenuTest().Open();
        var rename = menu.Runtime.FindFirst<PanelRename>()!;
        Assert.False(rename.ButtonBack!.ActiveSelf);
        Assert.Equal("Player", rename.InputName!.Value);
        // The equipped skin 0 sits in slot 3, so a slot number and a skin id are different things
        // here.
        Assert.Equal(3, rename.index);
        Assert.Equal(0, rename.playerMain!.id);

        // A name of blanks alone is refused: the panel stays, a warning is shown and first play
        // remains set, so nothing counts as finished.
        rename.InputName.Value = "   ";
        rename.OnRename();
        Assert.Equal(PanelName.PanelRename, menu.Ui.currentPanelName);
        Assert.Equal(PanelRename.NameRefused, rename.lbWarning!.Text);
        Assert.True(GameData.IsFirstTimePlay);

        // One figure to the right: the skin left of the middle comes in.
        var left = rename.players[rename.index - 1].id;
        rename.ScrollLeft(1);
        Assert.Equal(left, rename.playerMain.id);
        Assert.Equal(1f, rename.playerMain.Transform.LocalScale.X);
        Assert.Equal(0.7f, rename.players[rename.index + 1].Transform.LocalScale.X);
        Assert.Equal(new System.Numerics.Vector3(PanelRename.RestX, PanelRename.RestY, 0f), rename.scroll!.Transform.LocalPosition);

        // The figure brought in keeps its own eye; the arrows then step through the eye styles.
        var own = menu.Catalogue.skinList[left].connectedSkin!.eye;
        Assert.Equal(own, rename.playerEye);
        // Two presses move two styles on from the skin's own eye, wrapping at the end of the list.
        rename.OnChageEyeLeft();
        rename.OnChageEyeLeft();
        var chosen = (own + 2) % menu.Catalogue.eyes.Count;
        Assert.Equal(chosen, menu.Catalogue.skinList[left].connectedSkin!.eye);
        // The blanks around the name are cut before it is stored.
        rename.InputName.Value = " Rook ";
        rename.OnRename();
        Assert.Equal("Rook", GameData.PlayerName);
        Assert.Equal(left, GameData.CurrentSkinId);
        Assert.Equal(chosen, GameData.PlayerEye);
        Assert.False(GameData.IsFirstTimePlay);
        Assert.Equal(PanelName.PanelDailyReward, menu.Ui.currentPanelName);
    }

    /// <summary>
    /// Figures stand 400 apart. An offset of -40 is a tenth of the way and falls back, while -300
    /// is three quarters and goes on to the next figure on the right.
    /// </summary>
    [Theory]
    [InlineData(-40f, 0)]
    [InlineData(-300f, 1)]
    public void A_wheel_turn_leaves_the_carousel_on_a_whole_figure(float offset, int figures)
    {
        using var menu = new MenuTest().Open();
        var rename = menu.Runtime.FindFirst<PanelRename>()!;
        var expected = rename.players[rename.index + figures].id;

        // Where a wheel turn over the carousel leaves it: part of the way to the next figure, no button released.
        rename.scroll!.Transform.LocalPosition = new System.Numerics.Vector3(PanelRename.RestX + offset, PanelRename.RestY, 0f);
        menu.Runtime.Input.OnWheel(-1f);
        menu.Test.Frames(3);

        Assert.Equal(new System.Numerics.Vector3(PanelRename.RestX, PanelRename.RestY, 0f), rename.scroll.Transform.LocalPosition);
        Assert.Equal(expected, rename.playerMain!.id);
    }

    [Fact]
    public void A_later_visit_starts_from_the_stored_name_eye_and_equipped_skin_in_the_middle()
    {
        using var menu = new MenuTest().Returning().Open();
        // Set after the menu is open but before the rename panel is, since the panel takes its
        // starting values from here.
        GameData.PlayerName = "Rook";
        GameData.PlayerEye = 3;
        GameData.CurrentSkinId = 5;
        var rename = menu.Panel<PanelRename>(PanelName.PanelRename);
        Assert.True(rename.ButtonBack!.ActiveSelf);
        Assert.Equal("Rook", rename.InputName!.Value);
        Assert.Equal(5, rename.playerMain!.id);
        // Skin 5 changed places with the skin in the middle slot, so slot 5 now holds skin 3.
        Assert.Equal(3, rename.players[5].id);
        Assert.Equal(3, rename.playerEye);
        Assert.Equal(3, menu.Catalogue.skinList[5].connectedSkin!.eye);

        // On a later visit the same button leads to the character panel and not to the daily
        // reward.
        rename.OnRename();
        Assert.Equal(5, GameData.CurrentSkinId);
        Assert.Equal(PanelName.PanelCharacter, menu.Ui.currentPanelName);
    }
}
