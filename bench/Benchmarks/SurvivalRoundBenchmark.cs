using ArenaDeck.Bench.Harness;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Diagnostics;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Bench.Benchmarks;

/// <summary>
/// One simulated second (60 frames) of a Survival round in the full game scene: an arena with its hazards, four
/// fighters with guns and cards, three computer pilots on the path grid, the HUD. A finished match starts again.
/// </summary>
internal sealed class SurvivalRoundBenchmark : IBenchmark
{
    private DirectoryInfo? _folder;
    private Runtime? _runtime;

    public string Name => "round";

    public string Operation => "1 s of a Survival round";

    public void Setup()
    {
        _folder = Directory.CreateTempSubdirectory("arenadeck-bench");
        _runtime = new Runtime(new RuntimeOptions
        {
            Log = new RecordingLog(),
            RealClock = new ManualClock(),
            RandomSeed = 7,
            PreferencesPath = Path.Combine(_folder.FullName, "prefs.json"),
        });
        GameScenes.Register(_runtime);
        GameScenes.EnsurePersistent(_runtime);
        GameData.TutorialCompleted = 10;
        StartMatch();
    }

    public void Run()
    {
        for (var i = 0; i < 60; i++)
        {
            _runtime!.Frame(1f / 60f);
        }

        if (_runtime!.Scenes.ActiveScene.Name != GameScenes.Game)
        {
            StartMatch();
        }
    }

    public void Dispose()
    {
        _runtime?.Dispose();
        _folder?.Delete(true);
    }

    // Into the game scene, the first cards picked, and on until play opens.
    private void StartMatch()
    {
        var rt = _runtime!;
        rt.Scenes.LoadScene(GameScenes.Game);
        rt.Frame(1f / 60f);
        var panel = rt.FindFirst<PanelSelectCard>();
        foreach (var card in panel?.cardList.ToArray() ?? [])
        {
            card.ClickToSelectCard();
        }

        for (var i = 0; i < 600 && GameController.Existing?.Flow.IsPlaying != true; i++)
        {
            rt.Frame(1f / 60f);
        }
    }
}
