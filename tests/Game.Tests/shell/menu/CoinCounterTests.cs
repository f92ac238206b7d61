/*
 * Checks the step size CoinCounter picks and drives Step by hand until updating turns off.
 */
using ArenaDeck.Game.Progress;
using ArenaDeck.Game.Shell;

namespace ArenaDeck.Game.Tests.Shell;

public class CoinCounterTests
{
    /// <summary>
    /// 1000 in steps of 80 needs 13 steps: twelve reach 960 and the last snaps to 1000. Equal ends
    /// still take one step.
    /// </summary>
    [Theory]
    [InlineData(0, 1000, true, 80, 13)]
    [InlineData(1000, 0, false, 80, 13)]
    [InlineData(0, 5, true, 1, 5)]
    [InlineData(0, 12, true, 1, 12)]
    [InlineData(100, 100, true, 1, 1)]
    public void Counts_in_fixed_steps_and_snaps_to_the_total(int from, int to, bool add, int step, int steps)
    {
        var c = new CoinCounter();
        c.SetNow(from);
        c.CountTo(to, add);
        Assert.Equal(step, c.step);
        var n = 0;
        while (c.updating)
        {
            c.Step();
            n++;
        }

        Assert.Equal(steps, n);
        Assert.Equal(to, c.current);
    }
}
