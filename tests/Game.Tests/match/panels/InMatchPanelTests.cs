/*
 * Tests panels that need a live death match behind them: the result panel and the pause panel.
 * Playing brings a MatchRun through card picking to the playing state, after which a test changes
 * the controller's state or presses its buttons and runs frames until the panel reacts. Results
 * are read from the panel, the match controller and GameData together.
 */
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;
using ArenaDeck.Game.Shell;

namespace ArenaDeck.Game.Tests.Match.Panels;

public class InMatchPanelTests
{
    /// <summary>
    /// The setup action runs before the match starts, so values read at start-up have to be written
    /// there. Cards must be picked before play can begin, and the assertion stops a test whose
    /// match has not begun within six seconds. The caller disposes of the run.
    /// </summary>
    private static MatchRun Playing(Action? setup = null)
    {
        var run = new MatchRun(GameMode.DeathMatch, beforeStart: setup);
        run.Frames(2);
        run.PickCards();
        Assert.True(run.RunUntil(() => run.Controller.Flow.IsPlaying, 6f));
        return run;
    }

    [Fact]
    public void A_won_death_match_pays_by_kills_raises_the_records_and_doubles_once()
    {
        using var run = Playing(() =>
        {
            GameData.Prefs.SetFloat("talent_Experience_val", 12.5f);
            GameData.PlayerBestKillDeathMatch = 2;
            GameData.PlayerTotalKillDeathMatch = 5;
        });
        var c = run.Controller;
        // Scores and winner are written directly, so the payout depends on these numbers and not
        // on a simulated fight.
        c.PlayerKillScore[0] = 3;
        c.PlayerKillScore[1] = 1;
        c.winnerID = 0;
        var gold = GameData.Gold;
        var diamonds = GameData.Diamond;
        c.EndGameDeathMatch(0.5f);
        // The result panel appears only after the requested delay of half a second. The extra
        // frame below lets it start, which is when it pays and updates the records.
        Assert.True(run.RunUntil(() => run.Runtime.FindFirst<PanelDeathMatchEnd>() != null, 2f));
        run.Frames(1);
        var end = run.Runtime.FindFirst<PanelDeathMatchEnd>()!;

        Assert.True(end.winO!.ActiveSelf);
        Assert.Equal(1, GameData.PlayerDeathMatchWinCount);
        Assert.Equal(1200, end.goldEarn);
        Assert.Equal(3, end.diamondEarn);
        Assert.Equal(202f, end.bar.expReward); // 180 x 1.125 = 202.5: halves go to the even neighbour
        Assert.Equal(gold + 1200, GameData.Gold);
        Assert.Equal(diamonds + 3, GameData.Diamond);
        // The best record rises from 2 to 3 because this match beat it, while the total adds the
        // match's kills: 5 + 3 = 8.
        Assert.Equal(3, GameData.PlayerBestKillDeathMatch);
        Assert.Equal(8, GameData.PlayerTotalKillDeathMatch);
        Assert.Equal(["3 Kills", "1 Kills", "0 Kills"], end.playersShow.Select(p => p.lbPlayerName!.Text));

        // The first press pays the earnings a second time, 1200 + 1200 = 2400 gold and 3 + 3 = 6
        // diamonds. The second press must change nothing.
        end.Onx2Button();
        end.Onx2Button();
        Assert.Equal(gold + 2400, GameData.Gold);
        Assert.Equal(diamonds + 6, GameData.Diamond);
        Assert.False(end.x2Button!.IsEnabled);
    }

    [Fact]
    public void The_pause_panels_back_button_resumes_the_match_instead_of_opening_the_menu()
    {
        using var run = Playing();
        var c = run.Controller;
        c.OnBackButton();
        run.Frames(1);
        var pause = run.Runtime.FindFirst<PanelPause>()!;
        Assert.True(c.gamePaused);
        Assert.False(c.MovementController!.ingameUI!.ActiveSelf);
        // Within a match, back has to behave as resume: the pause ends, the in-game controls
        // return, and neither the menu nor another scene is opened.
        pause.OnBackButton();
        run.Frames(1);
        Assert.False(pause.IsAlive);
        Assert.False(c.gamePaused);
        Assert.True(c.MovementController.ingameUI.ActiveSelf);
        Assert.Null(run.Runtime.FindFirst<PanelMenu>());
        Assert.Equal(GameScenes.Game, run.Runtime.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void A_control_side_changed_while_the_touch_controls_are_hidden_stays_hidden_until_they_are_shown()
    {
        using var run = Playing(() => GameData.ControlLeft = true);
        var c = run.Controller;
        var input = c.playerInput!;
        // HideUI is a toggle, so calling it while the controls are already hidden would show them.
        // The check guarantees a hidden start.
        if (!input.isHide)
        {
            input.HideUI();
        }

        c.OnBackButton();
        run.Frames(1);
        var pause = run.Runtime.FindFirst<PanelPause>()!;
        // The setting starts on the left and moves to the right here. Resuming must not activate
        // either side while the controls are hidden; the toggle below then reveals the right one.
        pause.OnControlButton();
        pause.OnResumeButton();
        run.Frames(1);
        Assert.False(c.controlLeft!.ActiveSelf);
        Assert.False(c.controlRight!.ActiveSelf);

        input.HideUI();
        Assert.True(c.controlRight.ActiveSelf);
        Assert.False(c.controlLeft.ActiveSelf);
    }
}
