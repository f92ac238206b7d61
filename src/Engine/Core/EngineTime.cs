namespace ArenaDeck.Engine.Core;

/// <summary>Frame and fixed-step time of one runtime; all values hold still within a frame.</summary>
public sealed class EngineTime
{
    private readonly IRealClock _realClock;
    private readonly double _realStart;
    private float _timeScale = 1f;

    internal EngineTime(IRealClock realClock)
    {
        _realClock = realClock;
        _realStart = realClock.Seconds;
    }

    /// <summary>Length of a fixed step in seconds (0.02).</summary>
    public float FixedDeltaTime { get; } = EngineInfo.FixedDeltaTime;

    /// <summary>Largest scaled time that one frame may turn into fixed steps, so a long stall cannot spiral.</summary>
    public float MaximumFixedCatchUp { get; set; } = 1f / 3f;

    /// <summary>Scaled delta of the current frame; inside a fixed step it is the fixed step length.</summary>
    public float DeltaTime => InFixedStep ? FixedDeltaTime : FrameDeltaTime;

    /// <summary>Scaled delta of the current frame, also inside fixed steps.</summary>
    public float FrameDeltaTime { get; private set; }

    /// <summary>Real seconds of the current frame, whatever the time scale.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scale applied to the frame delta; 0 stops scaled time and fixed steps.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0f ? 0f : value;
    }

    /// <summary>Scaled seconds since start-up, fixed within a frame.</summary>
    public float Time => InFixedStep ? FixedTime : (float)ScaledTimeAsDouble;

    /// <summary>Unscaled seconds since start-up, fixed within a frame.</summary>
    public float UnscaledTime => (float)UnscaledTimeAsDouble;

    /// <summary>Scaled time at the start of the current fixed step.</summary>
    public float FixedTime => (float)FixedTimeAsDouble;

    /// <summary>Real seconds since the runtime was created, read at call.</summary>
    public float RealtimeSinceStartup => (float)(_realClock.Seconds - _realStart);

    /// <summary>Number of frames begun.</summary>
    public int FrameCount { get; private set; }

    /// <summary>True while fixed updates and the physics step run.</summary>
    public bool InFixedStep { get; internal set; }

    /// <summary>Scaled time in double precision, for timers that must not drift over a long session.</summary>
    public double ScaledTimeAsDouble { get; private set; }

    internal double UnscaledTimeAsDouble { get; private set; }

    internal double FixedTimeAsDouble { get; private set; }

    internal double FixedAccumulator { get; private set; }

    internal void BeginFrame(float unscaledDelta)
    {
        if (unscaledDelta < 0f || float.IsNaN(unscaledDelta))
        {
            unscaledDelta = 0f;
        }

        FrameCount++;
        UnscaledDeltaTime = unscaledDelta;
        FrameDeltaTime = unscaledDelta * _timeScale;
        UnscaledTimeAsDouble += unscaledDelta;
        ScaledTimeAsDouble += FrameDeltaTime;
        FixedAccumulator += Math.Min(FrameDeltaTime, MaximumFixedCatchUp);
    }

    /// <summary>Takes one fixed step from the accumulator when it holds one.</summary>
    internal bool TryTakeFixedStep()
    {
        // A small tolerance keeps 0.02 + 0.02 + 0.02 in float from losing a step to rounding.
        if (FixedAccumulator + 1e-6 < FixedDeltaTime)
        {
            return false;
        }

        FixedAccumulator -= FixedDeltaTime;
        if (FixedAccumulator < 0)
        {
            FixedAccumulator = 0;
        }

        return true;
    }

    internal void EndFixedStep() => FixedTimeAsDouble += FixedDeltaTime;
}
