/*
 * Tests the small helpers the fight code shares: fan angles, the experience curve, shuffling,
 * waits that can be paused, transform shortcuts and Bezier curves. The pure calculations are
 * called directly. Tests that need random numbers, frames or game objects first open a
 * FightTestRuntime, which the helpers then work against without being handed it.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Randomness;
using ArenaDeck.Game.Fight;

namespace ArenaDeck.Game.Tests.Fight;

public sealed class GameUtilsTests
{
    /// <summary>
    /// Index 0 keeps the aim, odd indices add and even ones subtract, and the offset grows by one
    /// step every second shot. Index 3 gives 10 + 2 * 5 = 20 and index 4 gives 10 - 2 * 5 = 0.
    /// </summary>
    [Theory]
    [InlineData(0, 10f, 5f, 10f)]
    [InlineData(1, 10f, 5f, 15f)]
    [InlineData(2, 10f, 5f, 5f)]
    [InlineData(3, 10f, 5f, 20f)]
    [InlineData(4, 10f, 5f, 0f)]
    public void Fan_shots_alternate_to_both_sides_of_the_aim(int index, float baseAngle, float between, float expected) =>
        Assert.Equal(expected, GameUtils.GetShiftedAngle(index, baseAngle, between), 4);

    [Theory]
    [InlineData(1, 0f)]
    [InlineData(2, 357.86f)]
    public void Experience_targets_follow_the_curve(int level, float expected) =>
        Assert.Equal(expected, GameUtils.GetEXPTargetToLevel(level), 1);

    /// <summary>
    /// The round trip passes through floating point, so the level is compared to two decimals.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(17)]
    [InlineData(80)]
    public void The_level_from_experience_inverts_the_target(int level) =>
        Assert.Equal(level, GameUtils.GetLevelFromTotalEXP(GameUtils.GetEXPTargetToLevel(level)), 2);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Shuffling_zero_or_one_item_draws_nothing(int count)
    {
        using var t = new FightTestRuntime();
        var counting = new CountingRandom();
        // A needless draw would advance the random stream and shift the numbers that follow in a
        // seeded run, so even a trivial shuffle must leave it alone.
        t.Runtime.SetRandom(counting);
        var list = Enumerable.Range(0, count).ToList();
        GameUtils.Shuffle(list);
        Assert.Equal(0, counting.Draws);
    }

    [Fact]
    public void Shuffle_is_a_permutation_and_replays_with_the_seed()
    {
        // Each run opens its own runtime with the same seed, so both start from the same random
        // state.
        List<int> Run()
        {
            using var t = new FightTestRuntime(seed: 99);
            var list = Enumerable.Range(0, 20).ToList();
            GameUtils.Shuffle(list);
            return list;
        }

        var a = Run();
        Assert.Equal(Enumerable.Range(0, 20), a.Order());
        Assert.Equal(a, Run());
        // Without this, a shuffle that left the list untouched would pass the two checks above.
        Assert.NotEqual(Enumerable.Range(0, 20), a);
    }

    [Fact]
    public void Timer_waits_stand_still_while_the_timer_is_paused()
    {
        using var t = new FightTestRuntime();
        var owner = new GameObject("Owner").AddComponent<Owner>();
        var timer = GameTimer.Instance;
        var routine = owner.StartRoutine(GameUtils.WaitForSeconds(0.5f));
        timer.Pause();
        // Twice the length of the wait passes while paused, and none of it counts.
        t.Seconds(1f);
        Assert.False(routine.IsDone);
        timer.Resume();
        t.Seconds(0.6f);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void Transform_shortcuts_keep_the_other_angles_and_remember_the_numbers()
    {
        using var t = new FightTestRuntime();
        var tr = new GameObject("T").Transform;
        tr.SetEulerAngles(10f, 20f, 30f);
        tr.SetEulerAnglesZAxis(45f);
        Assert.Equal(45f, tr.EulerAngles.Z, 2);
        Assert.Equal(20f, tr.EulerAngles.Y, 2);
        // tempVector3 is static and keeps the last numbers written to it, so its content lasts
        // only until the next shortcut call.
        Assert.Equal(45f, TransformExtension.tempVector3.Z);
        tr.SetLocalScale(2f, 3f, 4f);
        Assert.Equal(new Vector3(2f, 3f, 4f), tr.LocalScale);
    }

    [Fact]
    public void Bezier_curves_meet_their_end_points_and_the_quadratic_midpoint()
    {
        var a = Vector3.Zero;
        var b = new Vector3(1f, 2f, 0f);
        var c = new Vector3(2f, 0f, 0f);
        Assert.Equal(a, BezierCurve.QuadraticBezier(a, b, c, 0f));
        Assert.Equal(c, BezierCurve.QuadraticBezier(a, b, c, 1f));
        // At the midpoint the weights are 1/4, 1/2 and 1/4, which gives x = 0.5 + 0.5 and y = 1.
        // The cubic with b used twice weighs it 3/4 in total, so y rises to 1.5.
        Assert.Equal(new Vector3(1f, 1f, 0f), BezierCurve.QuadraticBezier(a, b, c, 0.5f));
        Assert.Equal(new Vector3(1f, 1.5f, 0f), BezierCurve.CubicBezier(a, b, b, c, 0.5f));
    }

    private sealed class Owner : Component
    {
    }

    /// <summary>
    /// Every member passes through Count, so a draw of any kind is noticed. InsideUnitCircle counts
    /// as one draw although it returns two numbers.
    /// </summary>
    private sealed class CountingRandom : IRandom
    {
        public int Draws { get; private set; }

        public float Value => Count(0.5f);

        public Vector2 InsideUnitCircle => new(Count(0f), 0f);

        public int Range(int minInclusive, int maxExclusive) => (int)Count(minInclusive);

        public float Range(float min, float max) => Count(min);

        public int Next(int maxExclusive) => (int)Count(0f);

        private float Count(float v)
        {
            Draws++;
            return v;
        }
    }
}
