/*
 * Checks a seeded generator for repeatable sequences, exact bounds and an even spread. Statistical
 * tests use a fixed seed, so they give the same result on each run. The ends of the float ranges
 * are too rare to wait for, so FixedSource replaces the underlying random source and forces the
 * lowest or highest draw.
 */
using System.Numerics;
using ArenaDeck.Engine.Randomness;

namespace ArenaDeck.Engine.Tests.Randomness;

public sealed class SeededRandomTests
{
    /// <summary>
    /// Mixes the kinds of draw in one sequence, so a change in how much one of them consumes shifts
    /// those after it. Integers are stored as floats to fit one list.
    /// </summary>
    private static List<float> MixedDraws(IRandom random)
    {
        var draws = new List<float>();
        for (int i = 0; i < 50; i++)
        {
            draws.Add(random.Range(-5, 17));
            draws.Add(random.Range(0.5f, 3f));
            draws.Add(random.Value);
            draws.Add(random.Next(9));
            // Read once into a local: each read of the property draws a new point, so X and Y must
            // come from the same one.
            Vector2 p = random.InsideUnitCircle;
            draws.Add(p.X);
            draws.Add(p.Y);
        }
        return draws;
    }

    [Fact]
    public void The_same_seed_gives_the_same_sequence_and_another_seed_another()
    {
        Assert.Equal(MixedDraws(new SeededRandom(42)), MixedDraws(new SeededRandom(42)));
        Assert.NotEqual(MixedDraws(new SeededRandom(42)), MixedDraws(new SeededRandom(43)));
    }

    /// <summary>
    /// The upper bound is excluded, so (-4, -1) must give -4, -3 and -2. The cases at the ends of
    /// int would break on arithmetic that overflows. With at most three values, 2000 draws leave
    /// practically no chance of missing one.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(-4, -1)]
    [InlineData(int.MinValue, int.MinValue + 2)]
    [InlineData(int.MaxValue - 2, int.MaxValue)]
    public void Integer_ranges_reach_every_value_but_the_upper_bound(int min, int max)
    {
        var random = new SeededRandom(7);
        var seen = new HashSet<int>();
        for (int i = 0; i < 2000; i++)
        {
            seen.Add(random.Range(min, max));
        }

        Assert.Equal(Enumerable.Range(0, max - min).Select(k => min + k).ToHashSet(), seen);
    }

    [Fact]
    public void Next_stays_below_its_bound()
    {
        var random = new SeededRandom(3);
        var seen = new HashSet<int>();
        for (int i = 0; i < 1000; i++)
        {
            seen.Add(random.Next(4));
        }

        Assert.Equal(new HashSet<int> { 0, 1, 2, 3 }, seen);
    }

    /// <summary>
    /// A maximum equal to or below the minimum counts as an empty range and gives the minimum
    /// instead of throwing. Next does the same with bounds of zero or less and gives 0.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 5)]
    [InlineData(5, 4, 5)]
    [InlineData(-3, int.MinValue, -3)]
    public void Empty_integer_ranges_give_their_minimum(int min, int max, int expected)
    {
        var random = new SeededRandom(1);
        Assert.Equal(expected, random.Range(min, max));
        Assert.Equal(0, random.Next(0));
        Assert.Equal(0, random.Next(-8));
    }

    /// <summary>
    /// The last case has its ends reversed: the lowest draw must still give the first argument and
    /// the highest the second.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.3f)]
    [InlineData(-1e-7f, 1e30f)]
    [InlineData(9f, 12f)]
    [InlineData(-100f, 100f)]
    [InlineData(3f, -2f)]
    public void Float_ranges_stay_inside_and_reach_both_ends_exactly(float min, float max)
    {
        Assert.Equal(min, new SeededRandom(new FixedSource(0)).Range(min, max));
        // FixedSource cuts its number to one below the bound it is asked for. The exact maximum
        // therefore appears only if the generator asks for UnitSteps + 1 values, so that UnitSteps
        // itself can be drawn.
        Assert.Equal(max, new SeededRandom(new FixedSource(SeededRandom.UnitSteps)).Range(min, max));

        var random = new SeededRandom(11);
        // The ends are sorted because InRange needs the lower one first.
        float lo = Math.Min(min, max), hi = Math.Max(min, max);
        for (int i = 0; i < 5000; i++)
        {
            float v = random.Range(min, max);
            Assert.InRange(v, lo, hi);
        }
    }

    [Fact]
    public void Value_covers_zero_to_one_inclusive()
    {
        Assert.Equal(0f, new SeededRandom(new FixedSource(0)).Value);
        Assert.Equal(1f, new SeededRandom(new FixedSource(SeededRandom.UnitSteps)).Value);
        var random = new SeededRandom(5);
        for (int i = 0; i < 5000; i++)
        {
            Assert.InRange(random.Value, 0f, 1f);
        }
    }

    [Fact]
    public void A_degenerate_float_range_gives_its_value()
    {
        Assert.Equal(2.5f, new SeededRandom(9).Range(2.5f, 2.5f));
    }

    [Fact]
    public void Points_in_the_unit_circle_are_inside_and_spread_over_its_area()
    {
        var random = new SeededRandom(13);
        int inner = 0;
        const int draws = 20000;
        for (int i = 0; i < draws; i++)
        {
            Vector2 p = random.InsideUnitCircle;
            // The small excess over 1 leaves room for rounding in the length.
            Assert.True(p.Length() <= 1.0001f, p.ToString());
            if (p.Length() < 0.5f)
            {
                inner++;
            }
        }

        // The inner half radius holds a quarter of the area; bunching at the centre would give about half.
        Assert.InRange(inner / (double)draws, 0.23, 0.27);
    }

    /// <summary>A source whose every bounded draw is the same number, clamped into the asked range.</summary>
    private sealed class FixedSource(int value) : System.Random(0)
    {
        public override int Next(int minValue, int maxValue) => Math.Clamp(value, minValue, maxValue - 1);

        public override int Next(int maxValue) => Math.Clamp(value, 0, maxValue - 1);
    }
}
