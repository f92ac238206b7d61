/*
 * Checks that RespawnOrder hands out positions in a changing order without giving the same one
 * twice running. Several seeds are tried, as one lucky order could hide a repeat.
 */
using System.Numerics;
using ArenaDeck.Engine.Randomness;
using ArenaDeck.Game.Match;

namespace ArenaDeck.Game.Tests.Match;

public class RespawnOrderTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_same_position_never_comes_twice_in_a_row(int count)
    {
        for (var seed = 0; seed < 20; seed++)
        {
            var points = Enumerable.Range(0, count).Select(i => new Vector3(i, 0, 0)).ToList();
            var order = new RespawnOrder(points, new SeededRandom(seed));
            var last = order.GetRespawnPosition();
            var seen = new HashSet<Vector3> { last };
            // With two positions the rule forces strict alternation; with more, 200 draws are
            // plenty to meet each of them.
            for (var i = 0; i < 200; i++)
            {
                var next = order.GetRespawnPosition();
                Assert.NotEqual(last, next);
                seen.Add(next);
                last = next;
            }

            Assert.Equal(count, seen.Count);
            // Drawing does not use positions up: the list is still whole after 201 draws.
            Assert.Equal(count, order.listSpawnPositions.Count);
        }
    }

    [Fact]
    public void No_positions_give_the_origin_and_one_repeats()
    {
        // An empty list gives the zero vector, and a single position may repeat because there is
        // no other.
        Assert.Equal(Vector3.Zero, new RespawnOrder([], new SeededRandom(1)).GetRespawnPosition());
        var single = new RespawnOrder([Vector3.One], new SeededRandom(1));
        Assert.Equal(Vector3.One, single.GetRespawnPosition());
        Assert.Equal(Vector3.One, single.GetRespawnPosition());
    }
}
