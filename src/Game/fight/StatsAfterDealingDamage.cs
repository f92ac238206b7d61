using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>
/// A burst of speed, jump and health for a while after the fighter deals damage. Repeated cards stack on one
/// instance. The factors applied when the burst starts are the ones divided back when it ends, so a stack that
/// grows meanwhile cannot make the stats drift.
/// </summary>
public sealed class StatsAfterDealingDamage : Component
{
    public float duration = 3f;

    public float movementSpeedMultiplier = 1f;

    public float movementSpeedAddMultiplier = 0.15f;

    public float jumpMultiplier = 1f;

    public float hpMultiplier = 1f;

    public float hpAddMultiplier;

    public Action? startEvent;

    public Action? endEvent;

    public bool isOn;

    public BaseCharacter? data;

    private float _appliedSpeed = 1f;
    private float _appliedJump = 1f;
    private float _appliedHp = 1f;

    public void Interupt()
    {
    }

    protected override void Start()
    {
        data = GetComponentInParent<BaseCharacter>();
        if (data == null)
        {
            return;
        }

        var existing = data.statsAfterDealingDamage;
        if (existing != null && existing.IsAlive && existing != this)
        {
            existing.movementSpeedMultiplier += movementSpeedAddMultiplier;
            existing.hpMultiplier += hpAddMultiplier;
            Destroy(GameObject);
            return;
        }

        data.statsAfterDealingDamage = this;
    }

    protected override void Update()
    {
        if (data == null || data.statsAfterDealingDamage != this)
        {
            return;
        }

        var stats = data.stats;
        var on = stats.sinceDealtDamage < duration;
        if (on == isOn)
        {
            return;
        }

        isOn = on;
        if (on)
        {
            _appliedSpeed = movementSpeedMultiplier;
            _appliedJump = jumpMultiplier;
            _appliedHp = hpMultiplier;
            data.health *= _appliedHp;
            data.maxHealth *= _appliedHp;
            stats.movementSpeed *= _appliedSpeed;
            stats.jump *= _appliedJump;
            stats.ConfigureMassAndSize();
            startEvent?.Invoke();
        }
        else
        {
            data.health /= _appliedHp;
            data.maxHealth /= _appliedHp;
            stats.movementSpeed /= _appliedSpeed;
            stats.jump /= _appliedJump;
            stats.ConfigureMassAndSize();
            endEvent?.Invoke();
        }
    }
}
