using ArenaDeck.Bench.Harness;

namespace ArenaDeck.Bench.Benchmarks;

/// <summary>
/// One simulated second (60 frames) of steady Survival play in the full game scene: an arena with its hazards, four
/// fighters with guns and cards, three computer pilots on the path grid, the HUD. Every fighter's health is topped
/// up each frame, so shots land and hurt but nobody dies and the round never ends: no restart is timed.
/// </summary>
internal sealed class SurvivalRoundBenchmark : IBenchmark
{
    private MatchBenchScene? _scene;

    public string Name => "round";

    public string Operation => "1 s of steady Survival play";

    public void Setup()
    {
        _scene = new MatchBenchScene();
        _scene.StartMatch();
        for (var i = 0; i < 300; i++)
        {
            Frame();
        }
    }

    public void Run()
    {
        for (var i = 0; i < 60; i++)
        {
            Frame();
        }
    }

    public void Dispose() => _scene?.Dispose();

    private void Frame()
    {
        _scene!.KeepAlive(everyone: true);
        DrawnFrame.Run(_scene.Runtime);
    }
}
