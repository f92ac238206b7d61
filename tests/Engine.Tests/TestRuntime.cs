using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Diagnostics;

namespace ArenaDeck.Engine.Tests;

/// <summary>A runtime on a manual clock with a recording log, for headless tests.</summary>
internal static class TestRuntime
{
    public static Runtime Create(out RecordingLog log)
    {
        log = new RecordingLog();
        return new Runtime(new RuntimeOptions { Log = log, RealClock = new ManualClock() });
    }

    public static Runtime Create() => Create(out _);
}
