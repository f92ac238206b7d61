using ArenaDeck.Bench.Harness;

namespace ArenaDeck.Bench.Benchmarks;

/// <summary>
/// A frame step alone of eight walking, jumping fighters: frames so short that a fixed step comes once in 200
/// frames, so the fixed step's cost is the difference from <see cref="FighterStepBenchmark"/>.
/// </summary>
internal sealed class FighterFrameBenchmark : IBenchmark
{
    private FighterBenchScene? _scene;

    public string Name => "fighters8f";

    public string Operation => "frame step only, 8 fighters";

    public void Setup() => _scene = new FighterBenchScene();

    public void Run() => DrawnFrame.Run(_scene!.Runtime, 0.0001f);

    public void Dispose() => _scene?.Dispose();
}
