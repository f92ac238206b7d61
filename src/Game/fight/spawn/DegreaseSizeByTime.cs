/*
 * Takes sizeMultiplier off each axis of the local scale per second, so a scale of 1 at multiplier
 * 1 is gone after one second.
 */
using System.Numerics;

namespace ArenaDeck.Game.Fight;

/// <summary>Shrinks a projectile steadily; its size stops at zero, never below.</summary>
public sealed class DegreaseSizeByTime : PooledComponent
{
    public float sizeMultiplier = 1f;

    private bool _authoredEnabled;

    protected override void Update()
    {
        if (!Begun)
        {
            return;
        }

        var s = Transform.LocalScale - Vector3.One * (sizeMultiplier * Time.FrameDeltaTime);
        // The clamp works per axis; without it the scale would turn negative and mirror the
        // object.
        Transform.LocalScale = Vector3.Max(s, Vector3.Zero);
    }

    protected override void CaptureAuthored() => _authoredEnabled = Enabled;

    protected override void RestoreAuthored() => Enabled = _authoredEnabled;
}
