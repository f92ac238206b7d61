/*
 * Writes damaged or extreme values straight into the preferences and checks what the progress code
 * makes of them. Values outside their range must read as the default and log one line, values on
 * or inside the limits must come back unchanged and unlogged, and a fighter built on bad data must
 * still have usable health. The tables hold functions in place of results, so nothing is read
 * until the test has its runtime and catalogue, which the Talent and Catalogue helpers rely on.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Progress;
using ArenaDeck.Game.Tests.Fight;

namespace ArenaDeck.Game.Tests.Progress;

/// <summary>Stored values edited from outside the game read as their defaults, logged once, so that no formula
/// downstream meets a level or talent it cannot handle.</summary>
public sealed class StoredRangeTests
{
    /// <summary>
    /// Several rows sit just past a limit: 81 against 80 for PlayerLevel, 101 against 100 for a
    /// talent level, 200.5 against 200 for the Health value. Avoid is already refused at 100.5, so
    /// the limit differs between talents. NaN needs rows of its own because it compares false with
    /// every number, and a plain less-than or greater-than check would let it through.
    /// </summary>
    public static TheoryData<string, object, Func<object>, object> OutOfRange => new()
    {
        // key, stored value, what reads it, what it must read as
        { "PlayerLevel", 0, () => GameData.PlayerLevel, 1 },
        { "PlayerLevel", 81, () => GameData.PlayerLevel, 1 },
        { "PlayerLevel", int.MaxValue, () => GameData.PlayerLevel, 1 },
        { "MatchLevel", -3, () => GameData.MatchLevel, 1 },
        { "MatchLevel", int.MaxValue, () => GameData.MatchLevel, 1 },
        { "RoundLevel", 0, () => GameData.RoundLevel, 1 },
        { "CurrentExp", float.NaN, () => GameData.CurrentExp, 0f },
        { "CurrentExp", float.PositiveInfinity, () => GameData.CurrentExp, 0f },
        { "CurrentExp", -5f, () => GameData.CurrentExp, 0f },
        { "talent_Health_lv", -20, () => Talent(0).Level, 0 },
        { "talent_Health_lv", 101, () => Talent(0).Level, 0 },
        { "talent_Health_val", -100f, () => Talent(0).Value, 0f },
        { "talent_Health_val", 200.5f, () => Talent(0).Value, 0f },
        { "talent_Speed_val", float.NaN, () => Talent(2).Value, 0f },
        { "talent_Speed_val", float.NegativeInfinity, () => Talent(2).Value, 0f },
        { "talent_Avoid_val", 100.5f, () => Talent(3).Value, 0f },
        { "Pistol_0_level", 0, () => Catalogue().mainHandList[0].ItemLevel, 1 },
        { "Pistol_0_level", 500, () => Catalogue().mainHandList[0].ItemLevel, 1 },
    };

    [Theory]
    [MemberData(nameof(OutOfRange))]
    public void A_stored_value_out_of_range_reads_as_its_default_and_is_logged_once(string key, object stored, Func<object> read, object expected)
    {
        using var t = new FightTestRuntime();
        new GameObject("Catalogue").AddComponent<GameFollowData>();
        // Goes to Prefs directly, after the catalogue has been set up, so no property setter sees
        // the value.
        Store(t.Runtime, key, stored);

        Assert.Equal(expected, read());
        // The second read is there for the log: it must return the default again without adding
        // another line.
        Assert.Equal(expected, read());

        var line = Assert.Single(t.Log.Lines, l => l.Contains("out of range", StringComparison.Ordinal));
        Assert.Contains(key, line, StringComparison.Ordinal);
    }

    /// <summary>
    /// Talent values are multiplied by 100 because Value returns a fraction: a stored 200 reads as
    /// 2. MatchLevel 250 shows that the 80 limiting PlayerLevel does not apply to it.
    /// </summary>
    public static TheoryData<string, object, Func<object>> InRange => new()
    {
        { "PlayerLevel", 80, () => GameData.PlayerLevel },
        { "MatchLevel", 250, () => GameData.MatchLevel },
        { "talent_Health_lv", 100, () => Talent(0).Level },
        { "talent_Health_val", 200f, () => Talent(0).Value * 100f },
        { "talent_Critical_val", 100f, () => Talent(6).Value * 100f },
        { "Pistol_0_level", 80, () => Catalogue().mainHandList[0].ItemLevel },
    };

    [Theory]
    [MemberData(nameof(InRange))]
    public void The_edges_of_each_range_are_kept(string key, object stored, Func<object> read)
    {
        using var t = new FightTestRuntime();
        new GameObject("Catalogue").AddComponent<GameFollowData>();
        Store(t.Runtime, key, stored);

        // Turning both sides into float lets int and float rows share one comparison, and three
        // decimals absorb the rounding of the percent conversion.
        Assert.Equal(Convert.ToSingle(stored, System.Globalization.CultureInfo.InvariantCulture), Convert.ToSingle(read(), System.Globalization.CultureInfo.InvariantCulture), 3);
        Assert.DoesNotContain(t.Log.Lines, l => l.Contains("out of range", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("talent_Health_val", -100f)]
    [InlineData("talent_Health_val", -250f)]
    [InlineData("talent_Health_lv", -60)]
    [InlineData("talent_Speed_val", float.NaN)]
    [InlineData("PlayerLevel", 100000)]
    public void A_fighter_built_from_damaged_progress_has_finite_positive_health(string key, object stored)
    {
        using var scene = new FightScene();
        new GameObject("Catalogue").AddComponent<GameFollowData>();
        new GameObject("Stats").AddComponent<CharacterStats>();
        // Stored before the fighter exists, so that its health is worked out with the damaged
        // value in place.
        Store(scene.Runtime, key, stored);

        var p = scene.Fighter(new Vector3(0f, 5f, 0f));
        p.skinHandler!.SetCharacterSkin();
        p.SetHealthStats();

        // IsFinite rejects NaN and both infinities; the message adds the figure, which Assert.True
        // would not show.
        Assert.True(float.IsFinite(p.maxHealth) && p.maxHealth > 0f, "max health " + p.maxHealth);
        Assert.True(float.IsFinite(CharacterStats.Instance!.TalentSpeed));
    }

    /// <summary>
    /// The index follows the catalogue's talent order. The tables use 0 for Health, 2 for Speed, 3
    /// for Avoid and 6 for Critical, so reordering the talents breaks their rows.
    /// </summary>
    private static TalentItemInfo Talent(int index) => Catalogue().talentItemList[index];

    private static GameFollowData Catalogue() => GameFollowData.Instance!;

    /// <summary>
    /// Whatever is not an int is unboxed as float, so a row holding a double throws
    /// InvalidCastException; write 5f, not 5.0.
    /// </summary>
    private static void Store(Runtime runtime, string key, object value)
    {
        if (value is int i)
        {
            runtime.Prefs.SetInt(key, i);
        }
        else
        {
            runtime.Prefs.SetFloat(key, (float)value);
        }
    }
}
