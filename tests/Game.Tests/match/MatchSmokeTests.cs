/*
 * Runs one match from the card choice into play and for three more seconds, as a broad check that
 * four fighters join, the pause lifts and no exception is logged.
 */
using ArenaDeck.Game.Match;

namespace ArenaDeck.Game.Tests.Match;

public class MatchSmokeTests
{
    [Fact]
    public void A_match_opens_the_card_choice_and_starts_a_round()
    {
        using var run = new MatchRun();
        run.Frames(3);
        Assert.NotNull(run.CardPanel);
        Assert.Equal(4, run.Roster.players.Count);
        run.PickCards();
        // On failure the last 30 log lines become the message.
        Assert.True(run.RunUntil(() => run.Controller.Flow.IsPlaying, 5f), string.Join("\n", run.Test.Log.Lines.TakeLast(30)));
        Assert.False(run.Controller.gamePaused);
        run.Seconds(3f);
        Assert.DoesNotContain(run.Test.Log.Lines, l => l.Contains("Exception", StringComparison.Ordinal));
    }
}
