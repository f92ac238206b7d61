/*
 * Runs each accepted call to TakeDamageOverTime as a routine of its own, so several can overlap,
 * and sends each tick to the HealthHandler found in Awake.
 */
using System.Collections;
using System.Numerics;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>Damage spread over time: the total (the damage vector's length) in equal ticks, one per interval of combat time.</summary>
public sealed class DamageOverTime : Component
{
    public HealthHandler? health;

    public BaseCharacter? data;

    public void TakeDamageOverTime(Vector2 damage, Vector2 position, float time, float interval, GameObject? damagingWeapon = null, BaseCharacter? damagingPlayer = null, bool lethal = true)
    {
        // Ticks divides by time and needs a positive interval to make progress, so a call with
        // either at zero or below deals nothing.
        if (time <= 0f || interval <= 0f)
        {
            return;
        }

        StartRoutine(Ticks(damage, position, time, interval, damagingWeapon, damagingPlayer, lethal));
    }

    protected override void Awake()
    {
        health = GetComponent<HealthHandler>();
        data = GetComponent<BaseCharacter>();
    }

    private IEnumerator Ticks(Vector2 damage, Vector2 position, float time, float interval, GameObject? weapon, BaseCharacter? attacker, bool lethal)
    {
        var total = damage.Length();
        // 30 damage over 3 seconds with an interval of 0.5 makes 5 a tick, so six ticks.
        var tick = total / time * interval;
        var direction = VectorMath.Normalized(damage);
        var dealt = 0f;
        while (dealt < total && tick > 0f)
        {
            // Ticks follow the combat clock, so they pause with it.
            var waited = 0f;
            while (waited < interval)
            {
                yield return null;
                waited += TimeHandler.deltaTime;
            }

            // The last tick takes only what is left: 10 over 1 second at 0.3 gives 3, 3, 3 and 1.
            var amount = MathF.Min(tick, total - dealt);
            dealt += amount;
            health?.CallTakeDamage(direction * amount, amount, position, weapon, attacker, lethal);
        }
    }
}
