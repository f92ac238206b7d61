/*
 * Pins the pure formulas of GunMath, which need no scene: attack and burst counts, projectiles per
 * shot, spread, launch speed, shake and range compensation. Each case is small enough to work out
 * by hand, and many sit on a limit or on a half, where rounding goes to the even number.
 */
using System.Numerics;
using ArenaDeck.Game.Fight;

namespace ArenaDeck.Game.Tests.Fight.Weapons;

public class GunMathTests
{
    /// <summary>
    /// The count is charge x 0.5 / attackSpeed, rounded and held between 1 and 10: a charge of 100
    /// gives 50, cut to 10. A locked gun gets 1 whatever the charge. An attackSpeed of zero must
    /// not break it: no charge gives 1 and any positive charge here gives the full 10.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, false, 1)]
    [InlineData(2.9f, 1f, false, 1)] // 1.45 rounds to 1
    [InlineData(3f, 1f, false, 2)] // 1.5 rounds half to even: 2 attacks
    [InlineData(3.9f, 1f, false, 2)] // 1.95 rounds to 2
    [InlineData(1f, 0.3f, false, 2)] // a reset gun (0.3 s) at full charge: 1.67 rounds to 2
    [InlineData(-5f, 1f, false, 1)]
    [InlineData(4f, 1f, false, 2)]
    [InlineData(5f, 1f, false, 2)] // 2.5 rounds half to even
    [InlineData(7f, 1f, false, 4)] // 3.5 rounds half to even
    [InlineData(100f, 1f, false, 10)]
    [InlineData(100f, 1f, true, 1)]
    [InlineData(0f, 0f, false, 1)]
    [InlineData(5f, 0f, false, 10)]
    public void Attack_count_follows_charge_and_cooldown(float charge, float attackSpeed, bool locked, int expected) =>
        Assert.Equal(expected, GunMath.AttackCount(charge, attackSpeed, locked));

    [Fact]
    public void Ten_attacks_are_three_hundredths_apart() =>
        Assert.Equal(0.03f, GunMath.AttackInterval(GunMath.AttackCount(100f, 1f, false)), 5);

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(100, 100)]
    [InlineData(250, 100)]
    [InlineData(-4, 1)]
    public void Bursts_stay_between_one_and_a_hundred(int bursts, int expected) =>
        Assert.Equal(expected, GunMath.BurstCount(bursts));

    /// <summary>
    /// The extra projectiles are perCharge x charge, added to the base number before rounding.
    /// Locking overrides all of it with a single projectile.
    /// </summary>
    [Theory]
    [InlineData(3, 0f, 0f, false, 3)]
    [InlineData(1, 2f, 1.25f, false, 4)] // 1 + 2.5 = 3.5 rounds to 4
    [InlineData(1, 1f, 1.5f, false, 2)] // 2.5 rounds to 2
    [InlineData(5, 3f, 2f, true, 1)]
    public void Projectiles_per_shot(int n, float perCharge, float charge, bool locked, int expected) =>
        Assert.Equal(expected, GunMath.ProjectilesPerShot(n, perCharge, charge, locked));

    [Fact]
    public void Spread_turns_the_aim_inside_the_play_plane()
    {
        var d = Vector3.UnitX;
        Assert.Equal(d, GunMath.SpreadDirection(d, 0f, 1f, 0f, 0f, 1f));

        // r = 0.3 at projectile speed 1: r' = 0.3 / 0.75 = 0.4, offset along d x z = (0, -1, 0).
        var turned = GunMath.SpreadDirection(d, 0.3f, 1f, 0f, 0f, 1f);
        Assert.Equal(1f, turned.X, 5);
        Assert.Equal(-0.4f, turned.Y, 5);
        Assert.Equal(0f, turned.Z, 5);

        // Charge widens the spread; a strongly negative charge factor never flips it.
        Assert.Equal(-0.8f, GunMath.SpreadDirection(d, 0.3f, 1f, 1f, 1f, 1f).Y, 5);
        Assert.Equal(0f, GunMath.SpreadDirection(d, 0.3f, 1f, -5f, 1f, 1f).Y, 5);
    }

    /// <summary>
    /// Half the spread is the largest deviation, and the seed runs from slowest at 0 to fastest at
    /// 1: a spread of 0.2 gives 0.9 to 1.1, with 0.5 leaving the speed unchanged.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.7f, 1f)]
    [InlineData(0.2f, 0f, 0.9f)]
    [InlineData(0.2f, 1f, 1.1f)]
    [InlineData(0.2f, 0.5f, 1f)]
    [InlineData(2f, 2f, 1.5f)] // spread share capped at 50 %, seed clamped to 1
    public void Launch_speed_spreads_with_the_seed(float spread, float seed, float expected) =>
        Assert.Equal(expected, GunMath.LaunchSpeedFactor(GunMath.VelocitySpread(spread), seed), 5);

    [Fact]
    public void Shake_formulas()
    {
        // c = (1 + 1) / 2 = 1; 50 / 100 x 1 / 1 x 2 = 1 for a single projectile.
        Assert.Equal(1f, GunMath.ProjectileShake(1f, 50f, 1f, 1), 5);
        // Three projectiles give c = (1 + 3) / 2 = 2, which halves the shake of each.
        Assert.Equal(0.5f, GunMath.ProjectileShake(1f, 50f, 1f, 3), 5);
        Assert.Equal(0.2f + 50f * 1.5f / 100f, GunMath.GunShake(50f, 1f, 1), 5);
        // Uncapped this would be 0.2 + 75 = 75.2; the shake stops at 3.
        Assert.Equal(3f, GunMath.GunShake(5000f, 1f, 1));
    }

    [Fact]
    public void Range_compensation_grows_with_the_square_of_distance()
    {
        // Doubling the second argument halves the result, and zero gives 0 instead of a division
        // by zero.
        Assert.Equal(1.5f, GunMath.RangeCompensation(10f, 1f), 5);
        Assert.Equal(0.75f, GunMath.RangeCompensation(10f, 2f), 5);
        Assert.Equal(0f, GunMath.RangeCompensation(10f, 0f));
    }
}
