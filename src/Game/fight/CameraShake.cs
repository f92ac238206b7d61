using System.Collections;
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Routines;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Fight;

/// <summary>
/// Short directional kicks of the view. The object's local position runs from its rest point (0, 0, -10) to the
/// kick point over <see cref="time"/> seconds and back (ping-pong), so the camera below or on it jolts and settles.
/// </summary>
public sealed class CameraShake : SingletonMonoBehavior<CameraShake>, ICameraShake
{
    private static readonly Vector3 RestPosition = new(0f, 0f, -10f);

    /// <summary>The kick's duration in seconds, each way.</summary>
    public float time = 0.2f;

    /// <summary>The kick's size in world units before the remote multiplier.</summary>
    public float mag = 0.01f;

    private Vector3 _from = RestPosition;
    private Vector3 _to = RestPosition;
    private float _elapsed = float.PositiveInfinity;

    /// <summary>The scene's camera shake when there is one; unlike <c>Instance</c> it never creates one.</summary>
    public static CameraShake? Live => Present;

    /// <summary>The end point of the last kick.</summary>
    public Vector3 KickEnd => _to;

    public bool IsShaking => _elapsed < time * 2f;

    public void ImShakingBroooooo(Vector2 shakeDirection)
    {
        var length = shakeDirection.Length();
        var d = length <= 0.00001f ? Vector2.Zero : shakeDirection / length;
        var m = mag * MatchServices.Remote.CameraShakeMultiplier;
        _from = RestPosition;
        _to = new Vector3(d.X * m, d.Y * m, -10f);
        _elapsed = 0f;
        Transform.LocalPosition = _from;
    }

    /// <summary>Plays the last kick forward, holds it for <see cref="time"/> seconds and plays it back.</summary>
    public IEnumerator ShakeCoro()
    {
        // The routine drives the view itself; the ping-pong of a kick stands aside.
        _elapsed = float.PositiveInfinity;
        yield return Play(_from, _to);
        yield return Wait.Seconds(time);
        yield return Play(_to, _from);
    }

    protected override void Update()
    {
        if (_elapsed >= time * 2f)
        {
            return;
        }

        _elapsed += Time.DeltaTime;
        var t = time <= 0f ? 1f : Math.Clamp(_elapsed / time, 0f, 2f);
        var k = t <= 1f ? t : 2f - t;
        Transform.LocalPosition = Vector3.Lerp(_from, _to, k);
    }

    private IEnumerator Play(Vector3 from, Vector3 to)
    {
        for (var t = 0f; t < time; t += Time.DeltaTime)
        {
            Transform.LocalPosition = Vector3.Lerp(from, to, t / time);
            yield return null;
        }

        Transform.LocalPosition = to;
    }
}
