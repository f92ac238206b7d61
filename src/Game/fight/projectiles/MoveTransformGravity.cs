/*
 * Finds the MoveTransform above it once in Begin, then adds a growing downward pull to that
 * component's velocity on each update.
 */
using System.Numerics;

namespace ArenaDeck.Game.Fight;

/// <summary>An extra pull on a projectile that grows with its time in flight.</summary>
public sealed class MoveTransformGravity : PooledComponent
{
    public float amount = 1f;
    public float pow = 1.5f;
    public MoveTransform? move;
    public float counter;

    protected override void Begin() => move = GetComponentInParent<MoveTransform>();

    protected override void RestoreAuthored() => counter = 0f;

    protected override void Update()
    {
        if (!Begun || move == null)
        {
            return;
        }

        counter += FightClock.Delta;
        // With amount 1 and pow 1.5, a counter of 0.25 adds 0.125 of downward speed in this
        // update.
        move.velocity += new Vector3(0f, -1f, 0f) * MathF.Pow(amount * counter, pow);
    }
}
