using System.Collections;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Engine.Routines;

/// <summary>Handle to a running routine; it stays safe to stop after the routine has ended.</summary>
public sealed class Routine
{
    internal Routine(Component? owner, IEnumerator body, string? invokeName)
    {
        Owner = owner;
        InvokeName = invokeName;
        Stack.Push(body);
    }

    internal Routine(Component owner, DelayedCall call, string name)
        : this(owner, (IEnumerator)call, name) => Call = call;

    public Component? Owner { get; private set; }

    /// <summary>A finished delayed-call record with no owner, waiting in the scheduler's pool.</summary>
    internal static Routine SpareCall()
    {
        var call = new DelayedCall();
        var spare = new Routine(null, (IEnumerator)call, null) { Call = call };
        spare.Finish();
        return spare;
    }

    /// <summary>True once the routine has run to its end or was stopped.</summary>
    public bool IsDone { get; private set; }

    public bool WasStopped { get; private set; }

    internal string? InvokeName { get; private set; }

    /// <summary>The reusable body of a delayed call, which goes back to its pool with this record.</summary>
    internal DelayedCall? Call { get; private set; }

    internal Stack<IEnumerator> Stack { get; } = new();

    internal WaitKind Kind { get; set; }

    internal double WakeTime { get; set; }

    internal int WakeFrame { get; set; }

    internal Func<bool>? Condition { get; set; }

    internal Task? Task { get; set; }

    internal Routine? Inner { get; set; }

    internal bool Running { get; set; }

    public void Stop()
    {
        if (IsDone)
        {
            return;
        }

        WasStopped = true;
        Finish();
    }

    /// <summary>Makes a finished delayed-call record new again. Only records whose handle was never handed out are
    /// reused, so no caller can hold one.</summary>
    internal void Reuse(Component owner, DelayedCall call, string name)
    {
        Owner = owner;
        InvokeName = name;
        Call = call;
        IsDone = false;
        WasStopped = false;
        Kind = WaitKind.NextFrame;
        WakeTime = 0;
        WakeFrame = 0;
        Running = false;
        Stack.Push(call);
    }

    /// <summary>Lets go of the owner and the call's action while the record waits in the pool.</summary>
    internal void Release()
    {
        Owner = null;
        Call?.Clear();
    }

    internal void Finish()
    {
        IsDone = true;
        Stack.Clear();
        Condition = null;
        Task = null;
        Inner = null;
    }
}

internal enum WaitKind
{
    NextFrame,
    ScaledTime,
    RealTime,
    FixedStep,
    EndOfFrame,
    Condition,
    Task,
    Routine,
}
