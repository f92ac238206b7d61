/*
 * Plays a match to its end against a shell that only records what it is asked, then compares the
 * whole ordered list of calls. Each row picks a mode and a winner; the test swaps the recorder in
 * through MatchSeams before any damage is dealt, brings the end about with lethal hits and lets
 * eight seconds run.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Tests.Match;

/// <summary>The match reaching the shell through its port only: a build without the end panels still gets back to the menu.</summary>
public class MatchShellTests
{
    private sealed class RecordingShell : IMatchShell
    {
        public List<string> Calls { get; } = new();

        public bool PauseOpen => false;

        public GameObject? OpenPanel(MatchPanel panel)
        {
            Calls.Add("Open " + panel);
            // Null stands for a panel that does not exist, so the match has to go on to BackToMenu
            // without one.
            return null;
        }

        public void ShowCurrency(bool shown) => Calls.Add("Currency " + shown);

        public void HideLoading() => Calls.Add("HideLoading");

        public void BackToMenu() => Calls.Add("Menu");

        public void PlayMatch() => Calls.Add("Game");
    }

    public static TheoryData<GameMode, bool, string[]> Ends => new()
    {
        // mode, the human wins, what the shell is asked from the end of the match on
        { GameMode.Survival, true, ["Currency True", "Open Spin", "Menu"] },
        { GameMode.Survival, false, ["Open Continue", "Currency True", "Open EndGame", "Menu"] },
        { GameMode.DeathMatch, true, ["Currency True", "Open DeathMatchEnd", "Menu"] },
    };

    [Theory]
    [MemberData(nameof(Ends))]
    public void Without_its_panels_the_match_ends_back_at_the_menu(GameMode mode, bool win, string[] calls)
    {
        using var run = MatchRun.Playing(mode);
        var shell = new RecordingShell();
        MatchSeams.For(run.Runtime).Shell = shell;
        var c = run.Controller;
        var human = run.Roster.GetPlayerWithID(0)!;
        if (mode == GameMode.DeathMatch)
        {
            // One kill short of the goal, so the first lethal hit below wins the match.
            c.PlayerKillScore[0] = c.PlayerKillCountToWinGame - 1;
        }

        // ToList copies the fighters first, so a roster change during a death cannot break the
        // loop. A loss takes just the human's own death, with no killer.
        foreach (var victim in win ? run.Roster.players.Where(p => p.playerID != 0).ToList() : [human])
        {
            victim.healthHandler.canTakeDamage = true;
            victim.healthHandler.TakeDamage(Vector2.Zero, 1e7f, win ? human : null, false);
        }

        run.Seconds(8f);

        Assert.Equal(calls, shell.Calls);
    }
}
