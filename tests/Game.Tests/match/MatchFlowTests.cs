/*
 * Tests the rules of the match phases with no scene or runtime. Each Try method returns whether
 * the change is allowed from the current phase, and a refused call leaves the phase as it was. The
 * first end to be accepted therefore wins, whichever deaths follow.
 */
using ArenaDeck.Game.Match;

namespace ArenaDeck.Game.Tests.Match;

public class MatchFlowTests
{
    private static MatchFlow Playing()
    {
        var flow = new MatchFlow();
        Assert.True(flow.TryOpenPlay());
        return flow;
    }

    [Fact]
    public void A_death_after_the_round_ended_cannot_end_the_match()
    {
        var flow = Playing();
        Assert.True(flow.TryEndRound());
        Assert.False(flow.TryEndMatch());
        Assert.False(flow.TryOfferRevive());
        Assert.Equal(MatchPhase.RoundEnding, flow.Phase);
        Assert.True(flow.TryPrepareNextRound());
        Assert.True(flow.TryOpenPlay());
    }

    [Fact]
    public void The_last_enemy_dying_after_the_human_cannot_start_a_round()
    {
        var flow = Playing();
        Assert.True(flow.TryEndMatch());
        Assert.False(flow.TryEndRound());
        Assert.False(flow.TryOpenPlay());
        Assert.False(flow.TryEndMatch());
    }

    [Fact]
    public void A_revive_offer_holds_off_the_round_end_until_it_is_decided()
    {
        var flow = Playing();
        Assert.True(flow.TryOfferRevive());
        Assert.False(flow.TryEndRound());
        Assert.True(flow.TryResumeAfterRevive());
        Assert.True(flow.TryEndRound());

        // A second flow covers the other answer: once the offer has turned into a match end, a
        // late revive is refused.
        var declined = Playing();
        declined.TryOfferRevive();
        Assert.True(declined.TryEndMatch());
        Assert.False(declined.TryResumeAfterRevive());
    }

    [Fact]
    public void Changes_are_reported_in_order()
    {
        var flow = new MatchFlow();
        var seen = new List<MatchPhase>();
        flow.Changed += (_, now) => seen.Add(now);
        // Called before play has opened, so it is refused and must raise no event; the list starts
        // with Playing.
        flow.TryEndRound();
        flow.TryOpenPlay();
        flow.TryEndRound();
        flow.TryPrepareNextRound();
        Assert.Equal([MatchPhase.Playing, MatchPhase.RoundEnding, MatchPhase.Preparing], seen);
    }
}
