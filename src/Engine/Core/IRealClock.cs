using System.Diagnostics;

namespace ArenaDeck.Engine.Core;

/// <summary>Real (wall) time in seconds since an arbitrary start; injectable so tests control it.</summary>
public interface IRealClock
{
    double Seconds { get; }
}

/// <summary>Monotonic real clock on the process stopwatch.</summary>
public sealed class StopwatchClock : IRealClock
{
    private readonly Stopwatch _watch = Stopwatch.StartNew();

    public double Seconds => _watch.Elapsed.TotalSeconds;
}

/// <summary>A real clock that only moves when told to; tests advance it by hand or with each frame.</summary>
public sealed class ManualClock : IRealClock
{
    public double Seconds { get; set; }

    public void Advance(double seconds) => Seconds += seconds;
}
