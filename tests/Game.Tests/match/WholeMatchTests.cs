using System.Globalization;
using System.Text;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;
using ArenaDeck.Game.Shell;

namespace ArenaDeck.Game.Tests.Match;

public class WholeMatchTests
{
    /// <summary>Plays a Survival match with scripted keys to its end and returns a trace of what happened.</summary>
    private static string Play(int seed, int matchLevel, out MatchRunSummary summary, int gunLevel = 25)
    {
        // A player with an upgraded main gun, so the match is decided within minutes.
        using var run = new MatchRun(GameMode.Survival, seed, () =>
        {
            GameData.MatchLevel = matchLevel;
            GameFollowData.Instance!.mainHandList[GameData.CurrentMainHandId].ItemLevel = gunLevel;
        });
        var human = new ScriptedHuman(run);
        var trace = new StringBuilder();
        var phase = MatchPhase.Preparing;
        var frame = 0;
        var rounds = 0;
        const int limit = 60 * 60 * 6;
        while (run.Runtime.Scenes.ActiveScene.Name == GameScenes.Game && frame < limit)
        {
            human.BeforeFrame();
            run.Frames(1);
            frame++;

            // A lost match stops on the end panel; the player goes home from it.
            if (run.Runtime.FindFirst<PanelEndGame>() is { IsAlive: true } endPanel && !endPanel.updateExp)
            {
                endPanel.OnHomeButton();
            }

            var controller = GameController.Existing;
            if (controller == null || controller.Flow.Phase == phase)
            {
                continue;
            }

            phase = controller.Flow.Phase;
            rounds += phase == MatchPhase.RoundEnding ? 1 : 0;
            trace.Append(CultureInfo.InvariantCulture, $"{frame}:{phase}:{controller.survivalMode.CurrentLevelPoint}:{controller.ThisMatchKillCount}|");
            foreach (var p in controller.PlayerManager!.players)
            {
                trace.Append(CultureInfo.InvariantCulture, $"{p.playerID}@{p.Transform.Position.X:0.###},{p.Transform.Position.Y:0.###}/{p.health:0.#};");
            }

            trace.Append('\n');
        }

        summary = new MatchRunSummary(run.Runtime.Scenes.ActiveScene.Name, frame, rounds, GameData.MatchLevel, run.Test.Log.Lines.Count(l => l.StartsWith("error", StringComparison.Ordinal)));
        return trace.ToString();
    }

    [Fact]
    public void A_whole_survival_match_played_with_keys_ends_back_in_the_menu_the_same_way_under_one_seed()
    {
        // A boss level: the match runs through the rounds (and the boss if the points come) to its end.
        // The main gun is well upgraded, so the seed plays to a decision well inside the frame limit.
        var first = Play(2, 4, out var a, gunLevel: 60);
        var second = Play(2, 4, out var b, gunLevel: 60);
        Assert.Equal(GameScenes.Menu, a.Scene);
        Assert.Equal(0, a.Errors);
        Assert.Contains(":Ending:", first, StringComparison.Ordinal);
        Assert.Equal(first, second);
        Assert.Equal(a, b);

        // A win raises the match level by one; a loss keeps it.
        Assert.InRange(a.MatchLevel, 4, 5);
    }

    internal sealed record MatchRunSummary(string Scene, int Frames, int Rounds, int MatchLevel, int Errors);
}
