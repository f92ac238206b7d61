using System.Collections;

namespace ArenaDeck.Engine.Routines;

/// <summary>The body of a delayed or repeating call: wait, call, and again every interval when there is one. A class
/// rather than an iterator so that the scheduler can reuse it: a delayed call then costs nothing once warm.</summary>
internal sealed class DelayedCall : IEnumerator
{
    private readonly Wait.SecondsWait _wait = new(0f, false);
    private Action _action = null!;
    private float _delay;
    private float _interval;
    private bool _started;

    public object? Current { get; private set; }

    public DelayedCall Set(Action action, float delay, float interval, bool real = false)
    {
        _wait.Real = real;
        _action = action;
        _delay = delay;
        _interval = interval;
        _started = false;
        Current = null;
        return this;
    }

    public bool MoveNext()
    {
        if (!_started)
        {
            _started = true;
            return WaitFor(_delay);
        }

        _action();
        return _interval >= 0f && WaitFor(_interval);
    }

    /// <summary>Lets go of the action so a pooled call keeps nothing alive.</summary>
    public void Clear()
    {
        _action = null!;
        Current = null;
    }

    public void Reset() => _started = false;

    private bool WaitFor(float seconds)
    {
        _wait.Duration = seconds;
        Current = _wait;
        return true;
    }
}
