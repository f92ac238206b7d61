/*
 * Pins the number tables behind a match: rounds by match level, computer damage by round count and
 * aim offset by stage. The calls are plain lookups, so no match or scene is set up.
 */
using ArenaDeck.Game.Match;

namespace ArenaDeck.Game.Tests.Match;

public class MatchTablesTests
{
    /// <summary>
    /// Rows sit on both edges of the bands: 13 still gives 4 rounds and 14 gives 5. A level below 1
    /// gives 1, and the last step goes from 8 straight to 10.
    /// </summary>
    [Theory]
    [InlineData(-3, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(4, 2)]
    [InlineData(5, 3)]
    [InlineData(8, 3)]
    [InlineData(9, 4)]
    [InlineData(13, 4)]
    [InlineData(14, 5)]
    [InlineData(21, 5)]
    [InlineData(22, 6)]
    [InlineData(34, 6)]
    [InlineData(35, 7)]
    [InlineData(55, 7)]
    [InlineData(56, 8)]
    [InlineData(89, 8)]
    [InlineData(90, 10)]
    [InlineData(500, 10)]
    public void Base_rounds_follow_the_match_level_bands(int matchLevel, int rounds) =>
        Assert.Equal(rounds, MatchTables.BaseRounds(matchLevel));

    [Fact]
    public void Remote_extra_rounds_add_to_the_base_and_raise_computer_damage()
    {
        // Level 1 has 1 base round; 2 extra make 3, which the damage table turns into 0.9.
        var total = MatchTables.TotalRound(1, 2);
        Assert.Equal(3, total);
        Assert.Equal(0.9f, MatchTables.AIDamageMultiplier(total));
    }

    /// <summary>
    /// A negative count gives the top value, 1.2, not the lowest.
    /// </summary>
    [Theory]
    [InlineData(-1, 1.2f)]
    [InlineData(0, 0.6f)]
    [InlineData(1, 0.7f)]
    [InlineData(2, 0.8f)]
    [InlineData(3, 0.9f)]
    [InlineData(4, 1f)]
    [InlineData(5, 1f)]
    [InlineData(6, 1f)]
    [InlineData(7, 1.05f)]
    [InlineData(8, 1.1f)]
    [InlineData(9, 1.15f)]
    [InlineData(10, 1.2f)]
    [InlineData(12, 1.2f)]
    public void Computer_damage_multiplier_by_round_count(int totalRound, float multiplier) =>
        Assert.Equal(multiplier, MatchTables.AIDamageMultiplier(totalRound));

    [Theory]
    [InlineData(1, 3f)]
    [InlineData(10, 3f)]
    [InlineData(11, 2f)]
    [InlineData(20, 2f)]
    [InlineData(21, 1f)]
    [InlineData(30, 1f)]
    [InlineData(40, 0.5f)]
    [InlineData(41, 0f)]
    public void Aim_offset_shrinks_with_the_stage(int stage, float offset) =>
        Assert.Equal(offset, MatchTables.AimOffsetForStage(stage));
}
