/*
 * Runs coroutines by calling MoveNext on their iterators and turning what each one yields into a
 * wait kind, with a wake time or frame, kept on its Routine. Start and StartInvoke append a
 * routine to one shared list and run it at once to its first wait; StepFrame, StepFixed and
 * StepEndOfFrame later resume those whose wait is over. Stopping only marks a routine done; its
 * entry stays in the list until StepFrame or StopEverything compacts it. Delayed calls share that
 * list, so owner-wide stops reach them too, and their records are pooled when compacted.
 */
using System.Collections;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Engine.Routines;

/// <summary>Steps the resumable routines of one runtime at the frame's routine, fixed-step and end-of-frame points.</summary>
public sealed class RoutineScheduler
{
    /// <summary>
    /// Slack for rounding when clock time is compared with a wake time: a routine due at 2.0
    /// already resumes at 1.9999995.
    /// </summary>
    private const double TimeEpsilon = 1e-6;

    private readonly Runtime _runtime;
    private readonly List<Routine> _routines = new();

    // Delayed calls hand out no handle, so their records and bodies are reused once they end.
    private readonly Stack<Routine> _spareCalls = new();
    /// <summary>
    /// Counts StepFixed calls; fixed-step waits are measured against this rather than the frame
    /// count.
    /// </summary>
    private long _fixedSteps;

    internal RoutineScheduler(Runtime runtime) => _runtime = runtime;

    /// <summary>Routines not yet finished.</summary>
    public int Count => _routines.Count(r => !r.IsDone);

    /// <summary>Starts a routine and runs it at once up to its first wait. A null owner ties it to the runtime.</summary>
    public Routine Start(Component? owner, IEnumerator body)
    {
        ArgumentNullException.ThrowIfNull(body);
        var routine = new Routine(owner, body, null);
        if (owner != null && (!owner.IsAlive || !owner.GameObject.ActiveInHierarchy))
        {
            // An inactive object cannot start routines; the handle reports done at once.
            _runtime.Log.Warn($"Routine not started: '{owner.GameObject.Name}' is inactive or destroyed.");
            routine.Finish();
            return routine;
        }

        _routines.Add(routine);
        Advance(routine);
        return routine;
    }

    /// <summary>
    /// Safe to loop over the live list, because Stop marks entries done and removes none. A routine
    /// that stops itself this way still runs on to its next yield, where Advance sees IsDone and
    /// drops it.
    /// </summary>
    public void StopAll(Component owner)
    {
        foreach (var r in _routines)
        {
            if (r.Owner == owner)
            {
                r.Stop();
            }
        }
    }

    internal void StopAllOf(GameObject go)
    {
        foreach (var r in _routines)
        {
            if (r.Owner != null && r.Owner.GameObject == go)
            {
                r.Stop();
            }
        }
    }

    /// <summary>Pools delayed-call records until this many wait, so as many calls pending at once start none fresh
    /// (a fresh one allocates its record and body).</summary>
    public void ReserveDelayedCalls(int count)
    {
        _routines.EnsureCapacity(_routines.Count + count);
        while (_spareCalls.Count < count)
        {
            _spareCalls.Push(Routine.SpareCall());
        }
    }

    /// <summary>
    /// Returns no handle, which is what allows the record to be reused. A negative interval calls
    /// once, zero repeats every frame: with delay 2 and interval 0.5 started at time 10, the action
    /// is due at 12, then about every 0.5 after.
    /// </summary>
    internal void StartInvoke(Component owner, string name, Action action, float delay, float interval, bool real = false)
    {
        if (!owner.IsAlive || !owner.GameObject.ActiveInHierarchy)
        {
            return;
        }

        Routine routine;
        if (_spareCalls.Count > 0)
        {
            routine = _spareCalls.Pop();
            // Set must run first: it restores the action that Release cleared and rewinds the
            // body, which Reuse then pushes onto the emptied stack.
            routine.Reuse(owner, routine.Call!.Set(action, delay, interval, real), name);
        }
        else
        {
            routine = new Routine(owner, new DelayedCall().Set(action, delay, interval, real), name);
        }

        _routines.Add(routine);
        // The first MoveNext only yields the delay, so the action never runs inside this call,
        // even with a delay of 0.
        Advance(routine);
    }

    /// <summary>
    /// A null name cancels every delayed call of the owner. Routines begun through Start have no
    /// InvokeName and are left alone.
    /// </summary>
    internal void CancelInvoke(Component owner, string? name)
    {
        foreach (var r in _routines)
        {
            if (r.Owner == owner && r.InvokeName != null && (name == null || r.InvokeName == name))
            {
                r.Stop();
            }
        }
    }

    internal bool IsInvoking(Component owner, string name)
    {
        foreach (var r in _routines)
        {
            // Stopped calls linger in the list until compaction, hence the IsDone test. A one-shot
            // call still counts as invoking while its own action runs.
            if (!r.IsDone && r.Owner == owner && r.InvokeName == name)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The routine point of the frame: everything waiting on frames, time, conditions, tasks or routines.</summary>
    internal void StepFrame()
    {
        var time = _runtime.Time;
        var frame = time.FrameCount;
        // The count is taken up front, so routines started during this pass are appended beyond it
        // and wait for a later one.
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
        {
            var r = _routines[i];
            // OwnerAlive also stops the routine when its owner is dead or inactive, so it comes
            // before the frame test: such a routine ends even if its wait is far from over.
            if (r.IsDone || r.Running || !OwnerAlive(r) || frame < r.WakeFrame)
            {
                continue;
            }

            // Fixed-step and end-of-frame waits fall to false here, as their own passes resume
            // them.
            var ready = r.Kind switch
            {
                WaitKind.NextFrame => true,
                WaitKind.ScaledTime => time.ScaledTimeAsDouble + TimeEpsilon >= r.WakeTime,
                WaitKind.RealTime => time.UnscaledTimeAsDouble + TimeEpsilon >= r.WakeTime,
                WaitKind.Condition => SafeCondition(r),
                WaitKind.Task => r.Task!.IsCompleted,
                WaitKind.Routine => r.Inner!.IsDone,
                _ => false,
            };
            if (ready)
            {
                Advance(r);
            }
        }

        RemoveDone();
    }

    internal void StepFixed()
    {
        _fixedSteps++;
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
        {
            var r = _routines[i];
            if (!r.IsDone && !r.Running && r.Kind == WaitKind.FixedStep && _fixedSteps >= r.WakeFrame && OwnerAlive(r))
            {
                Advance(r);
            }
        }
    }

    internal void StepEndOfFrame()
    {
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
        {
            var r = _routines[i];
            // WakeFrame is not tested, so a routine that yields this wait earlier in the frame
            // resumes in the same frame.
            if (!r.IsDone && !r.Running && r.Kind == WaitKind.EndOfFrame && OwnerAlive(r))
            {
                Advance(r);
            }
        }
    }

    internal void StopEverything()
    {
        foreach (var r in _routines)
        {
            r.Stop();
        }

        RemoveDone();
    }

    private void RemoveDone()
    {
        // Compacts in place, keeping start order. A delayed call whose body is still on the call
        // stack is dropped rather than pooled, so it can't be reused mid-run.
        var kept = 0;
        for (var i = 0; i < _routines.Count; i++)
        {
            var r = _routines[i];
            if (!r.IsDone)
            {
                _routines[kept++] = r;
            }
            else if (r.Call != null && !r.Running)
            {
                r.Release();
                _spareCalls.Push(r);
            }
        }

        _routines.RemoveRange(kept, _routines.Count - kept);
    }

    private bool OwnerAlive(Routine r)
    {
        if (r.Owner == null)
        {
            return true;
        }

        if (r.Owner.IsAlive && r.Owner.GameObject.ActiveInHierarchy)
        {
            return true;
        }

        // Deactivating the owner ends the routine for good; reactivating it resumes nothing.
        r.Stop();
        return false;
    }

    private bool SafeCondition(Routine r)
    {
        try
        {
            return r.Condition!();
        }
        catch (Exception e) when (e is not ContentException)
        {
            _runtime.Log.Error($"Routine condition threw: {e}");
            // A throwing condition counts as stopped, whereas a throwing body is finished with
            // WasStopped left false.
            r.Stop();
            return false;
        }
    }

    /// <summary>Runs the routine until it waits again or ends.</summary>
    private void Advance(Routine r)
    {
        r.Running = true;
        try
        {
            while (!r.IsDone)
            {
                var top = r.Stack.Peek();
                bool moved;
                try
                {
                    moved = top.MoveNext();
                }
                catch (Exception e) when (e is not ContentException)
                {
                    _runtime.Log.Error($"Routine of '{r.Owner?.GameObject.Name ?? "runtime"}' threw: {e}");
                    // An exception in a nested iterator ends the whole routine; the parent
                    // iterators never get to catch it.
                    r.Finish();
                    return;
                }

                // Must precede the Pop below, since finishing has already emptied the stack.
                if (r.IsDone)
                {
                    return; // Stopped from inside its own body.
                }

                if (!moved)
                {
                    r.Stack.Pop();
                    if (r.Stack.Count == 0)
                    {
                        r.Finish();
                        return;
                    }

                    continue; // The parent resumes at once.
                }

                if (Schedule(r, top.Current))
                {
                    return;
                }
            }
        }
        finally
        {
            r.Running = false;
        }
    }

    /// <summary>Records what the routine waits for; false when it should keep running now (a nested routine).</summary>
    private bool Schedule(Routine r, object? yielded)
    {
        var time = _runtime.Time;
        // Started in frame 7, a routine can't be resumed by StepFrame before frame 8, even if its
        // condition already holds.
        r.WakeFrame = time.FrameCount + 1;
        switch (yielded)
        {
            case null:
            case Wait.FrameWait:
                r.Kind = WaitKind.NextFrame;
                return true;
            case Wait.SecondsWait s when s.Duration <= 0f:
                r.Kind = WaitKind.NextFrame;
                return true;
            case Wait.SecondsWait s:
                r.Kind = s.Real ? WaitKind.RealTime : WaitKind.ScaledTime;
                // Counted from the moment of the yield, so a repeating call that resumes late
                // shifts its later calls too.
                r.WakeTime = (s.Real ? time.UnscaledTimeAsDouble : time.ScaledTimeAsDouble) + s.Duration;
                return true;
            case Wait.FixedStepWait:
                r.Kind = WaitKind.FixedStep;
                // Here WakeFrame holds a fixed-step number: after 10 steps it becomes 11, which
                // the next StepFixed reaches.
                r.WakeFrame = (int)Math.Min(int.MaxValue, _fixedSteps + 1);
                return true;
            case Wait.EndOfFrameWait:
                r.Kind = WaitKind.EndOfFrame;
                return true;
            case Wait.ConditionWait c:
                r.Kind = WaitKind.Condition;
                r.Condition = c.Done;
                return true;
            case Wait.TaskWait t:
                r.Kind = WaitKind.Task;
                r.Task = t.Task;
                return true;
            case Task task:
                r.Kind = WaitKind.Task;
                r.Task = task;
                return true;
            case Routine other:
                r.Kind = WaitKind.Routine;
                r.Inner = other;
                return true;
            case Wait.NestedWait n:
                r.Stack.Push(n.Routine);
                return false;
            case IEnumerator nested:
                r.Stack.Push(nested);
                return false;
            default:
                r.Kind = WaitKind.NextFrame;
                return true;
        }
    }
}
