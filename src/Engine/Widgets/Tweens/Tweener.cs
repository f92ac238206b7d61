using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Engine.Widgets;

/// <summary>Base of the tween components: animates a value from <c>From</c> to <c>To</c> over <see cref="Duration"/> after a
/// <see cref="Delay"/>, stepped in Update by the engine's frame delta (unscaled with <see cref="IgnoreTimeScale"/>). The
/// component's Enabled flag drives it: it runs while enabled and a Once tween disables itself at its end, raising
/// <see cref="OnFinished"/>. A fresh tween starts from its current value (From and To are both the object's value).</summary>
public abstract class Tweener : Component
{
    // Progress is summed in double so long tweens at small deltas end where expected.
    private double _factor;
    private bool _forward = true;
    private bool _started;
    private double _delayLeft;

    /// <summary>Seconds from one end to the other.</summary>
    public float Duration { get; set; } = 1f;

    /// <summary>Seconds waited before moving, each time the tween starts from its beginning.</summary>
    public float Delay { get; set; }

    public TweenStyle Style { get; set; } = TweenStyle.Once;

    public TweenMethod Method { get; set; } = TweenMethod.Linear;

    /// <summary>When set, maps the eased progress (0-1) to the blend between From and To.</summary>
    public AnimationCurve? Curve { get; set; }

    /// <summary>Runs on real time (the unscaled delta), so pausing the game's time does not stop it.</summary>
    public bool IgnoreTimeScale { get; set; } = true;

    /// <summary>Progress 0-1 (0 at From).</summary>
    public float Factor => (float)_factor;

    /// <summary>True when moving towards To.</summary>
    public bool IsForward => _forward;

    /// <summary>Raised when a Once tween reaches its end (To going forward, From in reverse); the tween is disabled first,
    /// so handlers may play it again.</summary>
    public event Action? OnFinished;

    /// <summary>Replaces every finished handler with one (or none).</summary>
    public void SetOnFinished(Action? handler) => OnFinished = handler;

    public void PlayForward() => Play(true);

    public void PlayReverse() => Play(false);

    /// <summary>Runs the tween from where it is towards To (forward) or From (reverse).</summary>
    public void Play(bool forward)
    {
        _forward = forward;
        Enabled = true;
    }

    /// <summary>Puts the tween back at the start of its current direction (From forward, To in reverse) and applies it;
    /// the delay applies again.</summary>
    public void ResetToBeginning()
    {
        _started = false;
        _factor = _forward ? 0 : 1;
        Sample(Factor, false);
    }

    /// <summary>Applies the value at a progress (0 From, 1 To) through the easing.</summary>
    public void Sample(float factor, bool isFinished = false) => Apply(Ease(Math.Clamp(factor, 0f, 1f)), isFinished);

    /// <summary>The eased blend at a progress.</summary>
    public float Ease(float f)
    {
        var v = Method switch
        {
            TweenMethod.EaseIn => 1f - MathF.Cos(f * MathF.PI * 0.5f),
            TweenMethod.EaseOut => MathF.Sin(f * MathF.PI * 0.5f),
            TweenMethod.EaseInOut => (1f - MathF.Cos(f * MathF.PI)) * 0.5f,
            _ => f,
        };
        return Curve?.Evaluate(v) ?? v;
    }

    /// <summary>Sets the value at a blend (0 From, 1 To; curves may go beyond).</summary>
    protected abstract void Apply(float blend, bool isFinished);

    /// <summary>Starts a tween of type T on an object from its current value: Once, forward, from the beginning.</summary>
    protected static T BeginOn<T>(GameObject go, float duration) where T : Tweener, new()
    {
        ArgumentNullException.ThrowIfNull(go);
        var tween = go.GetComponent<T>() ?? go.AddComponent<T>();
        tween.Style = TweenStyle.Once;
        tween.Duration = duration;
        tween._forward = true;
        tween._factor = 0;
        tween._started = false;
        tween.Enabled = duration > 0f;
        return tween;
    }

    /// <summary>Finishes a tween begun with no duration: the end value at once.</summary>
    protected void FinishNow() => Sample(1f, true);

    protected internal override void Update() => Step(IgnoreTimeScale ? Time.UnscaledDeltaTime : Time.FrameDeltaTime);

    /// <summary>Advances by a delta in seconds.</summary>
    internal void Step(float delta)
    {
        double dt = Math.Max(0f, delta);
        if (!_started)
        {
            _started = true;
            _delayLeft = Delay;
        }

        if (_delayLeft > 0)
        {
            _delayLeft -= dt;
            if (_delayLeft > 0)
            {
                return;
            }

            dt = -_delayLeft;
            _delayLeft = 0;
        }

        var amount = Duration > 0f ? dt / Duration : 1.0;
        _factor += _forward ? amount : -amount;
        switch (Style)
        {
            case TweenStyle.Loop:
                if (_factor > 1 || _factor < 0)
                {
                    _factor -= Math.Floor(_factor);
                }

                break;
            case TweenStyle.PingPong:
                while (_factor > 1 || _factor < 0)
                {
                    _factor = _factor > 1 ? 2 - _factor : -_factor;
                    _forward = !_forward;
                }

                break;
            default:
                const double end = 1e-6;
                if (Duration <= 0f || (_forward ? _factor >= 1 - end : _factor <= end))
                {
                    _factor = _forward ? 1 : 0;
                    Sample(Factor, true);
                    Enabled = false;
                    RaiseFinished();
                    return;
                }

                break;
        }

        Sample(Factor, false);
    }

    private void RaiseFinished() => Handlers.Invoke(OnFinished, Runtime.Log, $"Tween on '{Name}' finished");
}
