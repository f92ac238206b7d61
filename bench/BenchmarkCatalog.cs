using ArenaDeck.Bench.Benchmarks;
using ArenaDeck.Bench.Harness;

namespace ArenaDeck.Bench;

/// <summary>Every benchmark by name: one class in Benchmarks/ each, listed here.</summary>
internal static class BenchmarkCatalog
{
    public static IReadOnlyList<Func<IBenchmark>> All { get; } = new Func<IBenchmark>[]
    {
        () => new Frame500Benchmark(),
        () => new AStarBenchmark(),
        () => new Physics60Benchmark(),
        () => new Casts100Benchmark(),
        () => new Ui300Benchmark(),
        () => new Widgets300Benchmark(),
        () => new FighterStepBenchmark(),
        () => new FighterFrameBenchmark(),
        () => new SurvivalRoundBenchmark(),
        () => new ProjectileFrameBenchmark(),
    };
}
