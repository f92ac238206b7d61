using System.Numerics;

namespace ArenaDeck.Game.Fight;

/// <summary>The closed formulas of firing: attack and burst counts, aim spread, launch speed spread, shake and range aids.</summary>
public static class GunMath
{
    public const int MaxAttacksPerTrigger = 10;
    public const int MaxBursts = 100;

    /// <summary>Seconds between the attacks of one trigger pull, spread over 0.3 s.</summary>
    public static float AttackInterval(int attacks) => 0.3f / Math.Max(1, attacks);

    /// <summary>Attacks of one trigger pull: charge x 0.5 / attack speed rounded half to even, at most 10; a count below 2 (or a locked gun) is 1.</summary>
    public static int AttackCount(float charge, float attackSpeed, bool lockGunToDefault)
    {
        if (lockGunToDefault)
        {
            return 1;
        }

        var raw = charge * 0.5f / attackSpeed;
        // NaN (0 / 0) gives one attack; infinity caps at the maximum.
        if (float.IsNaN(raw))
        {
            return 1;
        }

        var attacks = MathF.Round(MathF.Min(raw, MaxAttacksPerTrigger), MidpointRounding.ToEven);
        return attacks < 2f ? 1 : (int)attacks;
    }

    /// <summary>Projectiles per shot: one when locked, else the gun's count plus the charge share, rounded half to even.</summary>
    public static int ProjectilesPerShot(int numberOfProjectiles, float chargeNumberOfProjectilesTo, float charge, bool lockGunToDefault)
    {
        if (lockGunToDefault)
        {
            return 1;
        }

        var n = MathF.Round(numberOfProjectiles + chargeNumberOfProjectilesTo * charge, MidpointRounding.ToEven);
        return n <= 0f ? 0 : (int)MathF.Min(n, 1000f);
    }

    /// <summary>Bursts per attack step: at least one, at most 100.</summary>
    public static int BurstCount(int bursts) => Math.Max(1, Math.Min(bursts, MaxBursts));

    /// <summary>
    /// The fire direction with a random spread r in [-spread, spread] applied: faster projectiles spread less, and charge
    /// widens it. The offset is d x world-forward, which turns d inside the play plane.
    /// </summary>
    public static Vector3 SpreadDirection(Vector3 d, float r, float multiplySpread, float chargeSpreadTo, float charge, float projectileSpeed)
    {
        var k = multiplySpread * MathF.Max(0f, 1f + chargeSpreadTo * charge);
        var rr = r / ((projectileSpeed * 0.5f + 1f) * 0.5f);
        var side = Vector3.Cross(d, Vector3.UnitZ);
        return d + k * rr * side;
    }

    /// <summary>Spread turned into a launch-speed spread percentage: clamp(spread x 50, 0, 50).</summary>
    public static float VelocitySpread(float spread) => Math.Clamp(spread * 50f, 0f, 50f);

    /// <summary>Launch force factor from 1 - c/100 (seed 0) to 1 + c/100 (seed 1), linear in the seed clamped to 0-1.</summary>
    public static float LaunchSpeedFactor(float velocitySpread, float seed)
    {
        var s = Math.Clamp(seed, 0f, 1f);
        var lo = 1f - velocitySpread / 100f;
        var hi = 1f + velocitySpread / 100f;
        return lo + (hi - lo) * s;
    }

    /// <summary>Shake carried by one projectile of a shot of n.</summary>
    public static float ProjectileShake(float shakeM, float damage, float cooldown, int n)
    {
        var c = (cooldown + 1f) * 0.5f;
        return shakeM * (damage / 100f * c / ((n + 1) * 0.5f) * 2f);
    }

    /// <summary>The gun's own shake strength: clamp(c x damage x ((projectiles + 2) x 0.5) / 100 + 0.2, 0, 3).</summary>
    public static float GunShake(float damage, float cooldown, int numberOfProjectiles)
    {
        var c = (cooldown + 1f) * 0.5f;
        return Math.Clamp(c * damage * ((numberOfProjectiles + 2) * 0.5f) / 100f + 0.2f, 0f, 3f);
    }

    /// <summary>How far above a target to aim at a distance: distance^2 x 0.015 / projectile speed.</summary>
    public static float RangeCompensation(float distance, float projectileSpeed) =>
        projectileSpeed == 0f ? 0f : distance * distance * 0.015f / projectileSpeed;
}
