using System.Numerics;

namespace ArenaDeck.Engine.Tweening;

/// <summary>
/// Steps the tweens of one owner (a runtime, a scene or a panel). It keeps a scaled and a real clock; each tween
/// reads the one it chose, so pausing scaled time holds scaled tweens while real-time ones go on.
/// </summary>
public sealed class TweenRunner
{
    /// <summary>Ease given to tweens that do not choose one.</summary>
    public const Ease DefaultEase = Ease.OutQuad;

    private static readonly Predicate<Tween> s_isFinished = t => !t.IsActive;
    private static readonly Func<float, float, float, float> s_lerpFloat = (a, b, t) => a + ((b - a) * t);
    private static readonly Func<Vector2, Vector2, float, Vector2> s_lerp2 = (a, b, t) => a + ((b - a) * t);
    private static readonly Func<Vector3, Vector3, float, Vector3> s_lerp3 = (a, b, t) => a + ((b - a) * t);
    private static readonly Func<Vector4, Vector4, float, Vector4> s_lerp4 = (a, b, t) => a + ((b - a) * t);
    private static readonly Func<float, float, float> s_addFloat = (a, b) => a + b;
    private static readonly Func<Vector2, Vector2, Vector2> s_add2 = (a, b) => a + b;
    private static readonly Func<Vector3, Vector3, Vector3> s_add3 = (a, b) => a + b;
    private static readonly Func<Vector4, Vector4, Vector4> s_add4 = (a, b) => a + b;

    private readonly List<Tween> _tweens = new();
    private bool _updating;

    /// <summary>Scaled seconds this runner has been stepped through.</summary>
    public double ScaledTime { get; private set; }

    /// <summary>Real seconds this runner has been stepped through.</summary>
    public double RealTime { get; private set; }

    /// <summary>Number of tweens that are still waiting or running.</summary>
    public int ActiveCount
    {
        get
        {
            var n = 0;
            foreach (var t in _tweens)
            {
                if (t.IsActive)
                {
                    n++;
                }
            }

            return n;
        }
    }

    /// <summary>Advances both clocks and applies every live tween at its clock's new time.</summary>
    public void Update(float scaledDt, float unscaledDt)
    {
        if (_updating)
        {
            return;
        }

        ScaledTime += scaledDt > 0f ? scaledDt : 0f;
        RealTime += unscaledDt > 0f ? unscaledDt : 0f;
        _updating = true;
        try
        {
            // Tweens created by callbacks during this pass start at the new time and run from the next update.
            var count = _tweens.Count;
            for (var i = 0; i < count; i++)
            {
                var tween = _tweens[i];
                if (tween.IsActive)
                {
                    tween.Step(tween.UsesRealTime ? RealTime : ScaledTime);
                }
            }
        }
        finally
        {
            _updating = false;
            _tweens.RemoveAll(s_isFinished);
        }
    }

    public ValueTween<float> To(Func<float> getter, Action<float> setter, float endValue, float duration) =>
        Add(new ValueTween<float>(this, getter, setter, endValue, duration, s_lerpFloat, s_addFloat));

    public ValueTween<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) =>
        Add(new ValueTween<Vector2>(this, getter, setter, endValue, duration, s_lerp2, s_add2));

    public ValueTween<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) =>
        Add(new ValueTween<Vector3>(this, getter, setter, endValue, duration, s_lerp3, s_add3));

    /// <summary>Tweens a four-component value such as a colour (r, g, b, a).</summary>
    public ValueTween<Vector4> To(Func<Vector4> getter, Action<Vector4> setter, Vector4 endValue, float duration) =>
        Add(new ValueTween<Vector4>(this, getter, setter, endValue, duration, s_lerp4, s_add4));

    /// <summary>Kills every live tween tied to <paramref name="target"/>; returns how many were killed.</summary>
    public int KillAll(object target, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        var killed = 0;

        // Index loop: a completion callback may add tweens to the list.
        for (var i = 0; i < _tweens.Count; i++)
        {
            var tween = _tweens[i];
            if (tween.IsActive && ReferenceEquals(tween.Target, target))
            {
                tween.Kill(complete);
                killed++;
            }
        }

        return killed;
    }

    /// <summary>Kills every live tween without completing it.</summary>
    public void KillAll()
    {
        for (var i = 0; i < _tweens.Count; i++)
        {
            _tweens[i].Kill();
        }

        if (!_updating)
        {
            _tweens.Clear();
        }
    }

    /// <summary>True when a live tween is tied to <paramref name="target"/>.</summary>
    public bool IsTweening(object target)
    {
        foreach (var t in _tweens)
        {
            if (t.IsActive && ReferenceEquals(t.Target, target))
            {
                return true;
            }
        }

        return false;
    }

    private ValueTween<T> Add<T>(ValueTween<T> tween)
        where T : struct
    {
        _tweens.Add(tween);
        return tween;
    }
}
