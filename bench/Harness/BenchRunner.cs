using System.Diagnostics;

namespace ArenaDeck.Bench.Harness;

/// <summary>
/// Times a benchmark: a warm-up (so the JIT has tiered up and pools are full), then samples of a fixed number of
/// operations each, sized to last a few milliseconds. Reports the median sample per operation, which shrugs off a
/// stray GC or another process taking the core; allocation is counted on this thread over all samples.
/// </summary>
internal sealed class BenchRunner
{
    public TimeSpan WarmupTime { get; init; } = TimeSpan.FromMilliseconds(400);

    public TimeSpan SampleTime { get; init; } = TimeSpan.FromMilliseconds(20);

    public int Samples { get; init; } = 25;

    public BenchResult Measure(IBenchmark benchmark)
    {
        benchmark.Setup();
        var perSample = Warmup(benchmark);
        var times = new double[Samples];
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var s = 0; s < Samples; s++)
        {
            var start = Stopwatch.GetTimestamp();
            for (var i = 0; i < perSample; i++)
            {
                benchmark.Run();
            }

            times[s] = Stopwatch.GetElapsedTime(start).TotalMicroseconds / perSample;
        }

        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        Array.Sort(times);
        var ops = (long)perSample * Samples;
        return new BenchResult(benchmark.Name, benchmark.Operation, ops, times[Samples / 2], times[0], times[^1], bytes / (double)ops);
    }

    // Runs for the warm-up time and returns how many operations fill one sample.
    private int Warmup(IBenchmark benchmark)
    {
        var watch = Stopwatch.StartNew();
        long ops = 0;
        while (watch.Elapsed < WarmupTime || ops < 3)
        {
            benchmark.Run();
            ops++;
        }

        var perOp = watch.Elapsed.TotalSeconds / ops;
        return (int)Math.Clamp(SampleTime.TotalSeconds / perOp, 1, 1_000_000);
    }
}
