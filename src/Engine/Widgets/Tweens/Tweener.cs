using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Engine.Widgets;

/// <summary>Base of the tween components: animates a value from <c>From</c> to <c>To</c> over <see cref="Duration"/> after a
/// <see cref="Delay"/>. A run keeps its absolute start on the engine's clock (real time with <see cref="IgnoreTimeScale"/>,
/// else scaled time) and is applied at the clock's time each frame, so a stopped or slowed clock stops or slows it and
/// nothing drifts. A run starts at the beginning of the first frame it is updated in; a tween that missed frames (disabled,
/// or on an inactive object) goes on from where it stood. The component's Enabled flag drives it: it runs while enabled
/// and a Once tween disables itself at its end, raising <see cref="OnFinished"/>. A fresh tween starts from its current
/// value (From and To are both the object's value).</summary>
public abstract class Tweener : Component
{
    // A clock this close to the end has reached it: frame deltas are floats, so 50 steps of 0.02 s sum to a hair under
    // one second. The fixed step uses the same allowance.
    private const double EndAllowance = 1e-6;

    private double _factor;
    private bool _forward = true;
    private bool _started;
    private double _delayLeft;
    private float _duration = 1f;
    private bool _ignoreTimeScale = true;

    // The current run: it moves from _runFactor in direction _runForward from clock time _runStart on.
    private bool _running;
    private double _runStart;
    private double _runFactor;
    private bool _runForward;
    private int _lastFrame;

    /// <summary>Seconds from one end to the other.</summary>
    public float Duration
    {
        get => _duration;
        set
        {
            _duration = value;
            _running = false;
        }
    }

    /// <summary>Seconds waited before moving, each time the tween starts from its beginning.</summary>
    public float Delay { get; set; }

    public TweenStyle Style { get; set; } = TweenStyle.Once;

    public TweenMethod Method { get; set; } = TweenMethod.Linear;

    /// <summary>When set, maps the eased progress (0-1) to the blend between From and To.</summary>
    public AnimationCurve? Curve { get; set; }

    /// <summary>Runs on real time, so pausing the game's time does not stop it.</summary>
    public bool IgnoreTimeScale
    {
        get => _ignoreTimeScale;
        set
        {
            _ignoreTimeScale = value;
            _running = false;
        }
    }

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
        _running = false;
        Enabled = true;
    }

    /// <summary>Puts the tween back at the start of its current direction (From forward, To in reverse) and applies it;
    /// the delay applies again.</summary>
    public void ResetToBeginning()
    {
        _started = false;
        _running = false;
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
        tween._running = false;
        tween.Enabled = duration > 0f;
        return tween;
    }

    /// <summary>Finishes a tween begun with no duration: the end value at once.</summary>
    protected void FinishNow() => Sample(1f, true);

    protected internal override void Update()
    {
        var time = Time;
        var now = IgnoreTimeScale ? time.UnscaledTimeAsDouble : time.ScaledTimeAsDouble;
        AdvanceTo(now, IgnoreTimeScale ? time.UnscaledDeltaTime : time.FrameDeltaTime, time.FrameCount);
    }

    /// <summary>Applies the tween at clock time <paramref name="now"/>, reached by a frame of <paramref name="frameDelta"/> seconds.</summary>
    internal void AdvanceTo(double now, float frameDelta, int frame)
    {
        if (!_started)
        {
            _started = true;
            _running = false;
            _delayLeft = Delay;
        }

        if (!_running || frame != _lastFrame + 1)
        {
            // A new run, or the first frame after missed ones: go on from here, from the start of this frame.
            _running = true;
            _runStart = now - Math.Max(0f, frameDelta) + _delayLeft;
            _runFactor = _factor;
            _runForward = _forward;
        }

        _lastFrame = frame;
        var moved = now - _runStart;
        if (moved < 0)
        {
            _delayLeft = -moved;
            return;
        }

        _delayLeft = 0;
        if (Style == TweenStyle.Once)
        {
            var remaining = Duration * (_runForward ? 1 - _runFactor : _runFactor);
            if (Duration <= 0f || moved >= remaining - EndAllowance)
            {
                _factor = _runForward ? 1 : 0;
                _running = false;
                Sample(Factor, true);
                Enabled = false;
                RaiseFinished();
                return;
            }
        }

        var travel = _runFactor + ((_runForward ? 1 : -1) * (Duration > 0f ? moved / Duration : 1.0));
        switch (Style)
        {
            case TweenStyle.Loop:
                _factor = travel > 1 || travel < 0 ? travel - Math.Floor(travel) : travel;
                break;
            case TweenStyle.PingPong:
                (_factor, var turns) = Bounce(travel);
                _forward = (turns & 1) == 0 ? _runForward : !_runForward;
                break;
            default:
                _factor = travel;
                break;
        }

        Sample(Factor, false);
    }

    /// <summary>A progress gone past the ends folded back into 0-1, and how many times it turned.</summary>
    private static (double Factor, long Turns) Bounce(double travel)
    {
        if (travel > 1)
        {
            var turns = (long)Math.Ceiling(travel) - 1;
            return ((turns & 1) == 1 ? turns + 1 - travel : travel - turns, turns);
        }

        if (travel < 0)
        {
            var back = -travel;
            var turns = (long)Math.Ceiling(back);
            return ((turns & 1) == 1 ? back - (turns - 1) : turns - back, turns);
        }

        return (travel, 0);
    }

    private void RaiseFinished() => Handlers.Invoke(OnFinished, Runtime.Log, $"Tween on '{Name}' finished");
}
