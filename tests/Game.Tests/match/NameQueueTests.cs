/*
 * Checks how NameQueue draws names from a pool into nameInGame and hands them to fighters through
 * NameRandom. Seeded random numbers make a failing case repeatable.
 */
using ArenaDeck.Engine.Randomness;
using ArenaDeck.Game.Match;

namespace ArenaDeck.Game.Tests.Match;

public class NameQueueTests
{
    private static readonly string[] Six = ["Ada", "Bo", "Cy", "Di", "Ed", "Flo"];

    [Fact]
    public void Six_names_give_three_different_fighters_after_two_draws()
    {
        for (var seed = 0; seed < 50; seed++)
        {
            var q = new NameQueue(Six, new SeededRandom(seed));
            q.GetRandomeName();
            q.GetRandomeName();
            // Two draws take in all six names with no repeat.
            Assert.Equal(6, q.nameInGame.Distinct().Count());
            var names = new[] { q.NameRandom(), q.NameRandom(), q.NameRandom() };
            Assert.Equal(3, names.Distinct().Count());
        }
    }

    [Fact]
    public void Drawing_stops_when_no_name_is_left_and_an_empty_queue_still_names()
    {
        var q = new NameQueue(["Solo", "Duo"], new SeededRandom(4));
        q.GetRandomeName();
        Assert.Equal(2, q.nameInGame.Count);
        q.NameRandom();
        q.NameRandom();
        // Both names have been asked for by now, so a third request must still return one of them.
        Assert.Contains(q.NameRandom(), new[] { "Solo", "Duo" });

        var none = new NameQueue([], new SeededRandom(4));
        // Drawing from an empty pool must not throw; the fallback name is used instead.
        none.GetRandomeName();
        Assert.Equal(NameQueue.FallbackName, none.NameRandom());
    }
}
