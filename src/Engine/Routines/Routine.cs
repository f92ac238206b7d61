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

    public Component? Owner { get; }

    /// <summary>True once the routine has run to its end or was stopped.</summary>
    public bool IsDone { get; private set; }

    public bool WasStopped { get; private set; }

    internal string? InvokeName { get; }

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
