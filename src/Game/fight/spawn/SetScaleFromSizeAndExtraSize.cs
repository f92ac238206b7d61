/*
 * Adds sizeMultiplier per second to each scale axis while destroyBulletAfterMultiplier differs
 * from 1; reuse sets that back to 1, so growth starts only if set again.
 */
using System.Numerics;

namespace ArenaDeck.Game.Fight;

/// <summary>Grows a projectile steadily while its gun changes its lifetime.</summary>
public sealed class SetScaleFromSizeAndExtraSize : PooledComponent
{
    public float sizeMultiplier = 0.1f;
    public float destroyBulletAfterMultiplier = 1f;

    protected override void Update()
    {
        if (Begun && destroyBulletAfterMultiplier != 1f)
        {
            Transform.LocalScale += Vector3.One * (sizeMultiplier * Time.FrameDeltaTime);
        }
    }

    protected override void RestoreAuthored() => destroyBulletAfterMultiplier = 1f;
}
