/*
 * Go stores a due time on the fight clock, and Update calls DoEvent once that time is reached; an
 * infinite due time means nothing is pending.
 */
namespace ArenaDeck.Game.Fight;

/// <summary>Fires an event a set time after it starts (a mine's fuse).</summary>
public sealed class DelayEvent : PooledComponent
{
    public Action? delayedEvent;
    public float time = 1f;
    public bool auto;
    public bool repeating;
    public bool usedTimeScale = true;

    private double _fireAt = double.PositiveInfinity;

    /// <summary>Starts the delay.</summary>
    public void Go() => _fireAt = FightClock.Now(Runtime) + time;

    public void DoEvent()
    {
        // Cleared before the event is invoked, so a handler can call Go to start a new delay
        // without it being wiped.
        _fireAt = double.PositiveInfinity;
        StopAllRoutines();
        delayedEvent?.Invoke();
    }

    protected override void Begin()
    {
        if (auto)
        {
            Go();
        }
    }

    protected override void Update()
    {
        if (FightClock.Now(Runtime) + FightClock.Slop >= _fireAt)
        {
            DoEvent();
        }
    }

    protected override void RestoreAuthored() => _fireAt = double.PositiveInfinity;
}
