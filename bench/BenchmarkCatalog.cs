/*
 * Holds factories rather than benchmarks, so listing them builds nothing and each call of an entry
 * gives a fresh instance. The fixed entries come first, then one 100-projectile fight for each
 * arena name.
 */
using ArenaDeck.Bench.Benchmarks;
using ArenaDeck.Bench.Harness;

namespace ArenaDeck.Bench;

/// <summary>Every benchmark by name: one class in Benchmarks/ each, listed here.</summary>
internal static class BenchmarkCatalog
{
    // The game's arenas, each a row of the 4 x 100 frame.
    private static readonly string[] Arenas = ["crossroads", "foundry", "windmill", "conveyor", "gallows", "skyline", "quarry", "towers"];

    /// <summary>
    /// Arenas must stay declared above this property: static initialisers run in textual order, and
    /// Select on a null array would throw. The 15 fixed entries plus 8 arenas give 23.
    /// </summary>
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
        () => new MenuFrameBenchmark(),
        () => new SurvivalRoundBenchmark(),
        () => new RoundBytesBenchmark(),
        () => new WholeMatchesBenchmark(),
        () => new ProjectileFrameBenchmark(100),
        () => new ProjectileFrameBenchmark(300),
        () => new ProjectileFrameBenchmark(1000),
    }.Concat(Arenas.Select(a => (Func<IBenchmark>)(() => new ProjectileFrameBenchmark(100, a)))).ToList();
}
