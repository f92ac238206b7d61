using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>
/// The held weapon as far as the fighter body reads it: how it aims, where its muzzle is and its damage.
/// Firing, bursts and ammunition belong to the weapons code that extends it.
/// </summary>
public class Gun : Component
{
    public ShootType shootType;

    /// <summary>Base damage of each projectile.</summary>
    public float damage = 1f;

    /// <summary>Seconds since the last attack.</summary>
    public float sinceAttack = 10f;

    /// <summary>The muzzle.</summary>
    public Transform? shootPosition;

    /// <summary>The holder.</summary>
    public BaseCharacter? data;

    /// <summary>Back to the statistics a fighter reset gives.</summary>
    public virtual void ResetStats() => damage = 1f;
}
