/*
 * Tests the kill score on its own, without a scene: three entries indexed by fighter id, with
 * entry 0 as the player.
 */
using ArenaDeck.Game.Match;

namespace ArenaDeck.Game.Tests.Match;

public class DeathMatchScoreTests
{
    private static DeathMatchScore With(int a, int b, int c)
    {
        var s = new DeathMatchScore();
        s.PlayerKillScore[0] = a;
        s.PlayerKillScore[1] = b;
        s.PlayerKillScore[2] = c;
        return s;
    }

    /// <summary>
    /// The player leads as long as nobody is higher, so 5-5-2 and 0-0-0 count as leading while
    /// 2-5-5 does not.
    /// </summary>
    [Theory]
    [InlineData(2, 5, 5, false)]
    [InlineData(5, 5, 2, true)]
    [InlineData(0, 0, 0, true)]
    [InlineData(6, 5, 2, true)]
    public void Leading_counts_ties(int a, int b, int c, bool leading) =>
        Assert.Equal(leading, With(a, b, c).IsPlayerLeading());

    [Fact]
    public void Only_known_killers_with_an_entry_score()
    {
        var s = new DeathMatchScore();
        // The victim comes first and the killer second. No killer, a self-kill and an id beyond
        // the three entries are all refused.
        Assert.False(s.Credit(1, null));
        Assert.False(s.Credit(1, 1));
        Assert.False(s.Credit(0, 3));
        Assert.True(s.Credit(3, 2));
        Assert.Equal([0, 0, 1], s.PlayerKillScore);
        Assert.Equal(1, s.GetBiggestValue());
        Assert.Equal(0, s.GetPlayerKillScore(3));
    }

    [Fact]
    public void The_kill_target_is_reached_by_the_killer_only()
    {
        var s = With(10, 0, 0);
        s.Credit(1, 0);
        // Ten kills plus the credited one reach 11. A self-kill fails with that same score, and a
        // missing or unknown killer fails even with a target of 0.
        Assert.True(s.HasReached(0, 1, 11));
        Assert.False(s.HasReached(0, 0, 11));
        Assert.False(s.HasReached(3, 1, 0));
        Assert.False(s.HasReached(null, 1, 0));
    }
}
