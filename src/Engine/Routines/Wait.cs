using System.Collections;

namespace ArenaDeck.Engine.Routines;

/// <summary>What a routine yields to pause: the next frame, some time, a fixed step, the end of the frame,
/// a condition, a nested routine or a task. Yielding null also waits for the next frame.</summary>
public abstract class Wait
{
    /// <summary>Resume next frame.</summary>
    public static readonly Wait NextFrame = new FrameWait();

    /// <summary>Resume after the next fixed step.</summary>
    public static readonly Wait FixedStep = new FixedStepWait();

    /// <summary>Resume at the end of this frame, after rendering.</summary>
    public static readonly Wait EndOfFrame = new EndOfFrameWait();

    /// <summary>Resume after this many seconds of scaled time; 0 or less still waits one frame.</summary>
    public static Wait Seconds(float seconds) => new SecondsWait(seconds, false);

    /// <summary>Resume after this many real seconds, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new SecondsWait(seconds, true);

    /// <summary>Resume once the condition holds (checked once a frame).</summary>
    public static Wait Until(Func<bool> condition) => new ConditionWait(condition, true);

    /// <summary>Resume once the condition no longer holds.</summary>
    public static Wait While(Func<bool> condition) => new ConditionWait(condition, false);

    /// <summary>Run a nested routine and resume when it has finished.</summary>
    public static Wait For(IEnumerator routine) => new NestedWait(routine);

    /// <summary>Resume once the task has completed (checked once a frame).</summary>
    public static Wait For(Task task) => new TaskWait(task);

    internal sealed class FrameWait : Wait
    {
    }

    internal sealed class FixedStepWait : Wait
    {
    }

    internal sealed class EndOfFrameWait : Wait
    {
    }

    /// <summary>A wait of some seconds that a routine may keep and yield again and again: its length is read as it
    /// is yielded, so a loop that waits every turn allocates nothing. Change it between yields only.</summary>
    public sealed class SecondsWait(float seconds, bool real) : Wait
    {
        public float Duration { get; set; } = seconds;

        public bool Real { get; set; } = real;
    }

    internal sealed class ConditionWait(Func<bool> condition, bool until) : Wait
    {
        public bool Done() => condition() == until;
    }

    internal sealed class NestedWait(IEnumerator routine) : Wait
    {
        public IEnumerator Routine { get; } = routine;
    }

    internal sealed class TaskWait(Task task) : Wait
    {
        public Task Task { get; } = task;
    }
}
