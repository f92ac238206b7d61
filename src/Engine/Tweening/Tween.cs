namespace ArenaDeck.Engine.Tweening;

/// <summary>
/// One timed change owned by a <see cref="TweenRunner"/>. It keeps an absolute start time on its clock (scaled or
/// real) and is applied at the clock's current time, so a clock that stops or slows stops or slows the tween.
/// A handle stays valid after the tween ends: killing it again does nothing.
/// </summary>
public abstract class Tween
{
    private readonly double _createdScaled;
    private readonly double _createdReal;
    private Action? _onComplete;
    private TweenState _state = TweenState.Waiting;

    protected Tween(TweenRunner runner, float duration)
    {
        Runner = runner;
        Duration = duration > 0f ? duration : 0f;
        _createdScaled = runner.ScaledTime;
        _createdReal = runner.RealTime;
    }

    private enum TweenState
    {
        Waiting,
        Running,
        Completed,
        Killed,
    }

    /// <summary>The runner that steps this tween.</summary>
    public TweenRunner Runner { get; }

    /// <summary>Length of one cycle in seconds.</summary>
    public float Duration { get; }

    public float Delay { get; private set; }

    public Ease Ease { get; private set; } = TweenRunner.DefaultEase;

    /// <summary>Number of cycles; -1 repeats until killed.</summary>
    public int Loops { get; private set; } = 1;

    public LoopType LoopType { get; private set; } = LoopType.Restart;

    /// <summary>True when the tween runs on real (unscaled) time instead of scaled time.</summary>
    public bool UsesRealTime { get; private set; }

    /// <summary>The object this tween belongs to, for <see cref="TweenRunner.KillAll(object, bool)"/> and liveness.</summary>
    public object? Target { get; private set; }

    /// <summary>True until the tween completes or is killed.</summary>
    public bool IsActive => _state is TweenState.Waiting or TweenState.Running;

    /// <summary>True once the tween ran to its end (not when it was killed without completing).</summary>
    public bool IsComplete => _state == TweenState.Completed;

    /// <summary>Absolute start time on the tween's clock, after the delay.</summary>
    public double StartTime => (UsesRealTime ? _createdReal : _createdScaled) + Delay;

    public Tween SetDelay(float seconds)
    {
        Delay = seconds > 0f ? seconds : 0f;
        return this;
    }

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Sets the number of cycles (-1 forever, 0 or 1 once) and how they repeat.</summary>
    public Tween SetLoops(int count, LoopType type = LoopType.Restart)
    {
        Loops = count < 0 ? -1 : Math.Max(1, count);
        LoopType = type;
        return this;
    }

    /// <summary>Chooses the clock: real time keeps running while the scaled clock is paused.</summary>
    public Tween SetUpdate(bool useRealTime)
    {
        UsesRealTime = useRealTime;
        return this;
    }

    public Tween SetTarget(object? target)
    {
        Target = target;
        return this;
    }

    /// <summary>Adds a callback run once when the tween reaches its end.</summary>
    public Tween OnComplete(Action callback)
    {
        _onComplete += callback;
        return this;
    }

    /// <summary>Stops the tween; with <paramref name="complete"/> it jumps to its end value and completes.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
        {
            return;
        }

        if (!complete)
        {
            _state = TweenState.Killed;
            return;
        }

        if (_state == TweenState.Waiting)
        {
            CaptureStart();
        }

        ApplyProgress(FinalProgress());
        Finish();
    }

    internal bool IsTargetDead => Target is ITweenTarget t && !t.IsTweenTargetAlive;

    internal void Step(double now)
    {
        if (IsTargetDead)
        {
            _state = TweenState.Killed;
            return;
        }

        var elapsed = now - StartTime;
        if (elapsed < 0)
        {
            return;
        }

        if (_state == TweenState.Waiting)
        {
            CaptureStart();
            _state = TweenState.Running;
        }

        if (Duration <= 0f || (Loops > 0 && elapsed >= (double)Duration * Loops))
        {
            ApplyProgress(FinalProgress());
            Finish();
            return;
        }

        var cycle = (long)(elapsed / Duration);
        var local = (float)((elapsed - (cycle * (double)Duration)) / Duration);
        var backwards = LoopType == LoopType.Yoyo && (cycle & 1) == 1;
        ApplyProgress(Easing.Evaluate(Ease, backwards ? 1f - local : local));
    }

    /// <summary>Reads the start value when the tween first runs (after its delay).</summary>
    protected abstract void CaptureStart();

    /// <summary>Applies the eased progress (0 = start value, 1 = end value; back curves pass beyond).</summary>
    protected abstract void ApplyProgress(float eased);

    private float FinalProgress() => LoopType == LoopType.Yoyo && Loops > 0 && Loops % 2 == 0 ? 0f : 1f;

    private void Finish()
    {
        _state = TweenState.Completed;
        var callback = _onComplete;
        _onComplete = null;
        callback?.Invoke();
    }
}
