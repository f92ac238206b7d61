/*
 * Tests the smaller panels without a running match: the pause panel's switches, the death match
 * lobby with its random opponents, and the death match result. Each test stores its settings,
 * records or catalogue changes first and then opens the panel through a PanelFixture, because the
 * panels read them as they start. Button handlers are called directly, and the outcome is checked
 * both in the stored data and in the labels and sprites.
 */
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Tests.Match.Panels;

public class SmallPanelTests
{
    [Theory]
    // button, graphics level before, graphics level after, graphics label after, graphics button on
    [InlineData(nameof(PanelPause.OnGraphicsButton), 0, 1, "High", true)]
    [InlineData(nameof(PanelPause.OnGraphicsButton), 1, 0, "Low", false)]
    [InlineData(nameof(PanelPause.OnGraphicsButton), 2, 2, "High", true)]
    [InlineData(nameof(PanelPause.OnSoundButton), 0, 0, "Low", false)]
    public void The_pause_switches_flip_their_setting_label_and_sprite(string button, int before, int after, string label, bool graphicsOn)
    {
        using var f = new PanelFixture();
        GameData.GraphicsLevel = before;
        var pause = f.Open<PanelPause>(PanelName.PanelPause);
        typeof(PanelPause).GetMethod(button)!.Invoke(pause, null);
        Assert.Equal(after, GameData.GraphicsLevel);
        Assert.Equal(label, pause.graphicsText!.Text);
        Assert.Same(graphicsOn ? pause.on : pause.off, pause.sprGraphics!.Sprite);
        if (button == nameof(PanelPause.OnSoundButton))
        {
            Assert.False(GameData.Sound);
            Assert.Equal("Off", pause.soundText!.Text);
            Assert.Same(pause.off, pause.sprSound!.Sprite);
        }
    }

    [Fact]
    public void Music_switches_between_the_on_and_off_sprites_and_no_card_shows_no_icon()
    {
        using var f = new PanelFixture();
        var pause = f.Open<PanelPause>(PanelName.PanelPause);
        Assert.Same(pause.on, pause.sprMusic!.Sprite);
        // Two presses are needed to show that the switch goes both ways and returns to its first
        // sprite.
        pause.OnMusicButton();
        Assert.Same(pause.off, pause.sprMusic.Sprite);
        Assert.Equal("Off", pause.musicText!.Text);
        pause.OnMusicButton();
        Assert.Same(pause.on, pause.sprMusic.Sprite);
        // Without a match there are no picked cards, so the pause panel must open with an empty
        // card area.
        Assert.Equal(0, pause.cardParent!.Transform.ChildCount);
        pause.OnControlButton();
        Assert.Equal("Right", pause.controlText!.Text);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(4, 7)]
    [InlineData(50, -1)]
    public void Death_match_opponents_hold_one_of_the_first_wins_plus_three_weapons(int wins, int range)
    {
        using var f = new PanelFixture();
        var n = f.Catalogue.mainHandList.Length;
        var expected = range < 0 ? n : range;
        Assert.Equal(expected, PanelDeathMatchStart.WeaponRange(wins, n));
        // The win count has to be stored before the lobby opens, as it limits the weapons drawn
        // for the opponents.
        GameData.PlayerDeathMatchWinCount = wins;
        var lobby = f.Open<PanelDeathMatchStart>(PanelName.PanelDeathMatchStart);
        // The draw is random, so it is repeated thirty times to give an id outside the range a
        // chance to show up. Opponents' skins start at 1, leaving skin 0 out while there are
        // others to choose from.
        for (var i = 0; i < 30; i++)
        {
            lobby.SelectAndShowRandomEnemies();
            Assert.InRange(f.Catalogue.Player2WeaponID, 0, expected - 1);
            Assert.InRange(f.Catalogue.Player3WeaponID, 0, expected - 1);
            Assert.InRange(f.Catalogue.Player2SkinID, 1, f.Catalogue.skinList.Length - 1);
            Assert.Equal(f.Catalogue.skinList[f.Catalogue.Player2SkinID].itemName, lobby.playersShow[1].lbPlayerName!.Text);
        }

        Assert.Equal("You", lobby.playersShow[0].lbPlayerName!.Text);
        Assert.Equal("Total Kills: 0", lobby.lbTotal!.Text);
    }

    [Fact]
    public void A_lobby_with_a_single_skin_dresses_the_opponents_in_it()
    {
        using var f = new PanelFixture();
        // With one skin the usual range from 1 upwards is empty, so the opponents must fall back
        // to skin 0. The list is shortened before opening because the lobby dresses them as it
        // starts.
        f.Catalogue.skinList = f.Catalogue.skinList[..1];
        var lobby = f.Open<PanelDeathMatchStart>(PanelName.PanelDeathMatchStart);
        Assert.Equal(0, f.Catalogue.Player2SkinID);
        Assert.Equal(0, f.Catalogue.Player3SkinID);
        Assert.True(lobby.IsAlive);
    }

    [Fact]
    public void A_death_match_with_no_kills_pays_only_forty_experience_and_the_best_record_only_rises()
    {
        using var f = new PanelFixture();
        // Both records start above zero so that a match without kills could visibly lower them:
        // the best must stay at 4 and the total at 9.
        GameData.PlayerBestKillDeathMatch = 4;
        GameData.PlayerTotalKillDeathMatch = 9;
        var gold = GameData.Gold;
        var diamonds = GameData.Diamond;
        var end = f.Open<PanelDeathMatchEnd>(PanelName.PanelDeathMatchEnd);
        Assert.Equal(0, end.goldEarn);
        Assert.Equal(0, end.diamondEarn);
        // Experience has a base of 40 that does not depend on kills, whereas gold and diamonds
        // drop to 0.
        Assert.Equal(40f, end.bar.expReward);
        Assert.Equal("EXP: +40", end.expRewardText!.Text);
        Assert.Equal(gold, GameData.Gold);
        Assert.Equal(diamonds, GameData.Diamond);
        Assert.Equal(4, GameData.PlayerBestKillDeathMatch);
        Assert.Equal(9, GameData.PlayerTotalKillDeathMatch);
        Assert.Equal("0 Kills", end.playersShow[0].lbPlayerName!.Text);
        Assert.Equal("Play Again", end.lbNextLevel!.Text);
        Assert.True(end.loseO!.ActiveSelf);

        // The video is reported even though there is nothing to double, and a second press must
        // not report it again.
        end.Onx2Button();
        end.Onx2Button();
        Assert.Equal(["OnPlayerWatchVideoToReward(endgamedeathmatch)"], f.Recorder.Events);
    }
}
