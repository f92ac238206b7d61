namespace ArenaDeck.Game.Tests;

/// <summary>
/// The few tests that time real work, or wait in real time on a loopback server they start, run apart from the
/// parallel run: the load of the other tests must not push them past their limits. Everything else runs in parallel,
/// each test on a runtime of its own.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WallClock
{
    public const string Name = "Wall clock";
}
