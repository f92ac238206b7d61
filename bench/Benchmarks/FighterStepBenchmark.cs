using ArenaDeck.Bench.Harness;

namespace ArenaDeck.Bench.Benchmarks;

/// <summary>One frame of 0.02 s (exactly one fixed step and one frame step) of eight walking, jumping fighters.</summary>
internal sealed class FighterStepBenchmark : IBenchmark
{
    private FighterBenchScene? _scene;

    public string Name => "fighters8";

    public string Operation => "fixed step + frame, 8 fighters";

    public void Setup() => _scene = new FighterBenchScene();

    public void Run() => DrawnFrame.Run(_scene!.Runtime, 0.02f);

    public void Dispose() => _scene?.Dispose();
}
