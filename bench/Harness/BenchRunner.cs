using System.Diagnostics;

namespace ArenaDeck.Bench.Harness;

/// <summary>
/// Times a benchmark: a warm-up (so the JIT has tiered up and pools are full), then samples of a fixed number of
/// operations each, sized to last the benchmark's sample time. Reports the median sample per operation, which shrugs
/// off a stray GC or another process taking the core; allocation is counted on this thread over all samples.
/// </summary>
internal sealed class BenchRunner
{
    public TimeSpan WarmupTime { get; init; } = TimeSpan.FromMilliseconds(400);

    public BenchResult Measure(IBenchmark benchmark)
    {
        benchmark.Setup();
        var samples = benchmark.Samples;
        var perSample = Warmup(benchmark, benchmark.SampleTime);
        benchmark.BeginSamples();
        var times = new double[samples];
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var s = 0; s < samples; s++)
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
        var ops = (long)perSample * samples;
        var result = new BenchResult(benchmark.Name, benchmark.Operation, ops, times[samples / 2], times[0], times[^1], bytes / (double)ops);
        return result with { Note = benchmark.Note(result) };
    }

    // Runs for the warm-up time and returns how many operations fill one sample.
    private int Warmup(IBenchmark benchmark, TimeSpan sampleTime)
    {
        var watch = Stopwatch.StartNew();
        long ops = 0;
        while (watch.Elapsed < WarmupTime || ops < 3)
        {
            benchmark.Run();
            ops++;
        }

        var perOp = watch.Elapsed.TotalSeconds / ops;
        return (int)Math.Clamp(sampleTime.TotalSeconds / perOp, 1, 1_000_000);
    }
}
