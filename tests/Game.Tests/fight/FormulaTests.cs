/*
 * Holds the combat formulas of CharacterStats to worked numbers, mostly through static calls that
 * need no scene. Most rows change one input at a time, so a failing row points at the term that
 * moved. The last two tests build a runtime with a catalogue and a stats component, because
 * talents are read from the catalogue's items.
 */
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Tests.Fight;

public sealed class FormulaTests
{
    private static readonly CharacterSkin Skin100 = new() { health = 100f };

    /// <summary>
    /// Each character level above 1 multiplies by 1.1 and each skin level above 1 by 1.08, while
    /// the talent adds its share. The last row combines them: 1.1 * 1.1^2 * 1.08^3 * 100 is about
    /// 167.67.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0f, 0f, 100f)]
    [InlineData(11, 1, 0f, 0f, 259.374f)]
    [InlineData(1, 2, 0f, 0f, 108f)]
    [InlineData(1, 1, 0.5f, 0f, 150f)]
    [InlineData(1, 1, 0f, 25f, 125f)]
    [InlineData(3, 4, 0.1f, 0f, 1.1f * 1.21f * 1.259712f * 100f)]
    public void Health_follows_skin_levels_and_talent(int characterLevel, int skinLevel, float talent, float bonus, float expected) =>
        Assert.Equal(expected, CharacterStats.GetPlayerHealthBasedOnManyThings(Skin100, characterLevel, skinLevel, talent, bonus), 2);

    /// <summary>
    /// A missing skin gives exactly 1, not 0, and the levels, talent and bonus are ignored.
    /// </summary>
    [Fact]
    public void Health_without_a_skin_is_one() =>
        Assert.Equal(1f, CharacterStats.GetPlayerHealthBasedOnManyThings(null, 5, 5, 0.5f, 10f));

    /// <summary>
    /// Rounding comes last. Gun level 2 turns 25 into 27.5, which goes to the even 28, while 2.5
    /// goes down to 2 and 3.5 up to 4.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 1, 0f, 2f)]
    [InlineData(3.5f, 1, 0f, 4f)]
    [InlineData(25f, 1, 0f, 25f)]
    [InlineData(25f, 2, 0f, 28f)]
    [InlineData(25f, 11, 0f, 65f)]
    [InlineData(25f, 1, 0.2f, 30f)]
    public void Damage_follows_gun_level_and_talent_rounded_half_to_even(float baseDamage, int gunLevel, float talent, float expected) =>
        Assert.Equal(expected, CharacterStats.DamageFormula(baseDamage, gunLevel, talent));

    /// <summary>
    /// Each level the victim lacks divides by 0.92: one level gives 1.0869565 and two give
    /// 1.1814744. An attacker of equal or lower level leaves the damage unchanged.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 1f)]
    [InlineData(3, 5, 1f)]
    [InlineData(5, 3, 1.1814744f)]
    [InlineData(10, 9, 1.0869565f)]
    public void Only_a_victim_below_its_attacker_takes_more(int attacker, int victim, float expected) =>
        Assert.Equal(expected, CharacterStats.DegreaseDamagePercent(attacker, victim), 4);

    /// <summary>
    /// Defence and card each take away a share, then the level gap multiplies what is left: 100
    /// less 20 percent is 80, and two levels raise it to about 94.52.
    /// </summary>
    [Theory]
    [InlineData(100f, 0f, 0f, 1, 1, 100f)]
    [InlineData(100f, 0.25f, 0f, 1, 1, 75f)]
    [InlineData(100f, 0f, 0.5f, 1, 1, 50f)]
    [InlineData(100f, 0.2f, 0f, 3, 1, 80f * 1.1814744f)]
    public void Damage_taken_applies_defence_card_and_level_gap(float d, float defence, float card, int a, int b, float expected) =>
        Assert.Equal(expected, CharacterStats.GetDamageTaken(d, defence, card, a, b), 3);

    /// <summary>
    /// The exponent is the level less one, so level 1 is neutral and level 11 gives 1.1^10.
    /// </summary>
    [Theory]
    [InlineData(1, 1f)]
    [InlineData(2, 1.1f)]
    [InlineData(11, 2.5937424f)]
    public void Gun_level_multiplier(int level, float expected) => Assert.Equal(expected, CharacterStats.GunLevelDamageMultiplier(level), 4);

    [Theory]
    [InlineData(1, 1f)]
    [InlineData(2, 1.08f)]
    public void Skin_level_multiplier(int level, float expected) => Assert.Equal(expected, CharacterStats.SkinLevelHPMultiplier(level), 4);

    [Fact]
    public void Talents_are_read_by_their_fixed_index_from_the_catalogue()
    {
        using var t = new FightTestRuntime();
        var catalogue = new GameObject("Catalogue").AddComponent<GameFollowData>();
        var stats = new GameObject("Stats").AddComponent<CharacterStats>();
        // Every item gets a different level, so a property that reads a neighbouring index gives
        // itself away unless two products happen to agree.
        for (var i = 0; i < catalogue.talentItemList.Length; i++)
        {
            catalogue.talentItemList[i].Level = i + 1;
        }

        float Expect(int i) => catalogue.talentItemList[i].baseValue * (i + 1) / 100f;
        Assert.Equal(Expect(0), stats.TalentHealth);
        Assert.Equal(Expect(1), stats.TalentDamage);
        Assert.Equal(Expect(2), stats.TalentSpeed);
        Assert.Equal(Expect(3), stats.TalentAvoid);
        Assert.Equal(Expect(4), stats.TalentSkillDamage);
        Assert.Equal(Expect(5), stats.TalentCooldown);
        Assert.Equal(Expect(6), stats.TalentCritical);
        Assert.Equal(Expect(7), stats.TalentGoldBonus);
        Assert.Equal(Expect(8), stats.TalentDefense);
        Assert.Equal(Expect(9), stats.TalentExp);
        // The instance method adds the damage talent by itself; the caller passes only base damage
        // and gun level.
        Assert.Equal(CharacterStats.DamageFormula(40f, 3, Expect(1)), stats.GetPlayerDamageBasedOnManyThings(40f, 3));
    }

    [Fact]
    public void A_talent_read_for_the_first_time_in_a_fight_allocates_nothing()
    {
        using var t = new FightTestRuntime();
        new GameObject("Catalogue").AddComponent<GameFollowData>();
        var stats = new GameObject("Stats").AddComponent<CharacterStats>();

        // The first hit on the human reads its avoid and critical talents: their preference keys are made already.
        var meter = AllocationMeter.Start();
        var read = stats.TalentAvoid + stats.TalentCritical;
        // Taken before the first assertion, so that nothing the assertions allocate is counted.
        var bytes = meter.Bytes;
        Assert.True(read >= 0f);
        Assert.Equal(0, bytes);
    }
}
