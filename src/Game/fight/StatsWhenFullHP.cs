using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>
/// Extra gun damage while the fighter is near full health. The factor on the gun is remembered, so leaving the
/// bonus or re-applying it after the damage bonus changed divides back exactly what was applied.
/// </summary>
public sealed class StatsWhenFullHP : Component
{
    public bool playSound;

    public float healthThreshold = 0.9f;

    public BaseCharacter? data;

    public bool isOn;

    public bool active;

    public bool flag;

    private Gun? _gun;
    private float _applied = 1f;

    /// <summary>Forces the bonus to be re-applied (the damage bonus changed).</summary>
    public void Active() => active = true;

    protected override void Start()
    {
        data = GetComponentInParent<BaseCharacter>();
        if (data != null)
        {
            data.stats.OnDamageMultiplierAction += Active;
        }
    }

    protected override void OnDestroy()
    {
        if (data != null)
        {
            data.stats.OnDamageMultiplierAction -= Active;
        }
    }

    protected override void Update()
    {
        if (data == null || data.maxHealth <= 0f)
        {
            return;
        }

        var gun = data.Gun;
        if (gun != _gun)
        {
            // A fresh gun carries none of the old gun's bonus.
            _gun = gun;
            _applied = 1f;
            isOn = false;
        }

        flag = healthThreshold <= data.health / data.maxHealth;
        var forced = active;
        if (active)
        {
            active = false;
            isOn = !flag;
        }

        if (flag == isOn && !forced)
        {
            return;
        }

        isOn = flag;
        if (gun == null)
        {
            return;
        }

        var m = data.stats.damageMultiplier;
        var wanted = flag && m > 0f ? m : 1f;
        gun.damage = gun.damage / _applied * wanted;
        _applied = wanted;
    }
}
