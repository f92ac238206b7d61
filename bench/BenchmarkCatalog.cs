using ArenaDeck.Bench.Benchmarks;
using ArenaDeck.Bench.Harness;

namespace ArenaDeck.Bench;

/// <summary>
/// Every benchmark by name. Still to add as their engine pieces land: "physics60" (a physics step of 60 dynamic
/// bodies), "casts100" (100 ray and circle casts) and "ui300" (a UI tree of 300 objects laid out and hit-tested):
/// one class in Benchmarks/ each, listed here.
/// </summary>
internal static class BenchmarkCatalog
{
    public static IReadOnlyList<Func<IBenchmark>> All { get; } = new Func<IBenchmark>[]
    {
        () => new Frame500Benchmark(),
        () => new AStarBenchmark(),
        () => new FighterStepBenchmark(),
        () => new FighterFrameBenchmark(),
    };
}
