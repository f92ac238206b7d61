/*
 * TurnOn multiplies the fighter's health, maximum health and movement speed and stores the factors
 * it used; TurnOff divides by those. IsOn turns a repeated call to either into a no-op, so no
 * factor is applied or removed twice in a row.
 */
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>A switchable multiplier on health and speed; switching off divides back exactly the factors switched on.</summary>
public sealed class ToggleStats : Component
{
    public float movementSpeedMultiplier = 1f;

    public float hpMultiplier = 1f;

    public BaseCharacter? data;

    private float _appliedSpeed = 1f;
    private float _appliedHp = 1f;

    public bool IsOn { get; private set; }

    public void TurnOn()
    {
        data ??= GetComponentInParent<BaseCharacter>();
        if (data == null || IsOn)
        {
            return;
        }

        IsOn = true;
        _appliedHp = hpMultiplier;
        _appliedSpeed = movementSpeedMultiplier;
        data.health *= _appliedHp;
        data.maxHealth *= _appliedHp;
        data.stats.movementSpeed *= _appliedSpeed;
        data.stats.ConfigureMassAndSize();
    }

    public void TurnOff()
    {
        if (data == null || !IsOn)
        {
            return;
        }

        IsOn = false;
        // Damage taken meanwhile shrinks in proportion: with a factor of 1.5, 100 becomes 150, a
        // loss of 30 leaves 120, and this gives 80.
        data.health /= _appliedHp;
        data.maxHealth /= _appliedHp;
        data.stats.movementSpeed /= _appliedSpeed;
        data.stats.ConfigureMassAndSize();
    }

    protected override void Start() => data ??= GetComponentInParent<BaseCharacter>();
}
