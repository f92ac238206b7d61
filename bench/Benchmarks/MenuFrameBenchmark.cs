using ArenaDeck.Bench.Harness;
using ArenaDeck.Game.Progress;
using ArenaDeck.Game.Shell;

namespace ArenaDeck.Bench.Benchmarks;

/// <summary>One frame of the main menu, idle, with its side buttons, coins and the guide on screen.</summary>
internal sealed class MenuFrameBenchmark : IBenchmark
{
    private MatchBenchScene? _scene;

    public string Name => "menu";

    public string Operation => "frame of the idle main menu";

    public void Setup()
    {
        _scene = new MatchBenchScene();
        _scene.Runtime.Scenes.LoadScene(GameScenes.Menu);
        for (var i = 0; i < 600; i++)
        {
            Run();
        }
    }

    public void Run() => DrawnFrame.Run(_scene!.Runtime);

    public void Dispose() => _scene?.Dispose();
}
