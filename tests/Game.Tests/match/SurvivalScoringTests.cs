/*
 * Pins the arithmetic of Survival progress without running a match. SurvivalMode adds points for
 * enemy deaths and compares them with a target that depends on the level, and SurvivalRoundEnd
 * turns the result into the next step.
 */
using ArenaDeck.Game.Match;

namespace ArenaDeck.Game.Tests.Match;

public class SurvivalScoringTests
{
    /// <summary>
    /// With these numbers a kill gives 100 points, a death not marked as a kill gives 40, and the
    /// level 1 target is 100.
    /// </summary>
    private static SurvivalMode Mode(int level) => new(100, 100, 40, () => level);

    /// <summary>
    /// The target is 100 * 1.1^(level - 1), compared to two decimals: level 3 gives 100 * 1.21 =
    /// 121.
    /// </summary>
    [Theory]
    [InlineData(1, 100f)]
    [InlineData(2, 110f)]
    [InlineData(3, 121f)]
    [InlineData(4, 133.1f)]
    [InlineData(5, 146.41f)]
    [InlineData(10, 235.79f)]
    public void Level_target_grows_by_a_tenth_per_level(int level, float target) =>
        Assert.Equal(target, Mode(level).GetLevelTarget(), 2);

    [Fact]
    public void One_kill_meets_level_1_but_not_level_2()
    {
        var one = Mode(1);
        one.EnemyDie(kill: true);
        Assert.True(one.IsCompleted());

        // One kill gives 100, short of the level 2 target of 110; the 40 from the second death
        // makes 140.
        var two = Mode(2);
        two.EnemyDie(kill: true);
        Assert.False(two.IsCompleted());
        two.EnemyDie(kill: false);
        Assert.Equal(140f, two.CurrentLevelPoint);
        Assert.True(two.IsCompleted());
    }

    [Fact]
    public void Every_change_reports_points_and_target()
    {
        var mode = Mode(3);
        var seen = new List<(float, float)>();
        mode.OnLevelPointChange += (c, t) => seen.Add((c, t));
        mode.EnemyDie(false);
        mode.EnemyDie(true);
        Assert.Equal([(40f, 121f), (140f, 121f)], seen);
    }

    /// <summary>
    /// Below the target the answer is another round. Once it is reached, levels 4 and 8 bring a
    /// boss unless one has already spawned, and the other cases win.
    /// </summary>
    [Theory]
    [InlineData(false, 4, false, SurvivalRoundOutcome.NextRound)]
    [InlineData(false, 4, true, SurvivalRoundOutcome.NextRound)]
    [InlineData(true, 1, false, SurvivalRoundOutcome.Win)]
    [InlineData(true, 3, false, SurvivalRoundOutcome.Win)]
    [InlineData(true, 4, false, SurvivalRoundOutcome.SpawnBoss)]
    [InlineData(true, 4, true, SurvivalRoundOutcome.Win)]
    [InlineData(true, 5, false, SurvivalRoundOutcome.Win)]
    [InlineData(true, 8, false, SurvivalRoundOutcome.SpawnBoss)]
    [InlineData(true, 12, true, SurvivalRoundOutcome.Win)]
    public void Round_end_decision(bool reached, int matchLevel, bool bossSpawned, SurvivalRoundOutcome outcome) =>
        Assert.Equal(outcome, SurvivalRoundEnd.Decide(reached, matchLevel, bossSpawned));
}
