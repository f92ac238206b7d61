using System.Diagnostics;
using System.Globalization;
using ArenaDeck.Bench.Harness;
using ArenaDeck.Game.Match;

namespace ArenaDeck.Bench.Benchmarks;

/// <summary>
/// Whole Survival matches back to back, warm: the game scene opened, cards picked at every choice, rounds fought by
/// the computer fighters against an idle human until the match ends and the menu is back. The note gives simulated seconds per
/// wall second over the timed matches.
/// </summary>
internal sealed class WholeMatchesBenchmark : IBenchmark
{
    // A match that never ends would hang the row; no real one comes near this.
    private const int MaxFrames = 60 * 60 * 10;

    private MatchBenchScene? _scene;
    private long _frames;
    private long _ticks;
    private int _matches;

    public string Name => "matches";

    public string Operation => "a whole Survival match, start to menu";

    // A match is seconds of wall time; a few make the median.
    public int Samples => 7;

    public void Setup()
    {
        _scene = new MatchBenchScene();
        Run();
    }

    public void BeginSamples() => _frames = _ticks = _matches = 0;

    public void Run()
    {
        var scene = _scene!;
        var start = Stopwatch.GetTimestamp();
        var frames = scene.StartMatch();
        while (scene.InMatch && frames < MaxFrames)
        {
            // The card choice between rounds, the revive offer and the end panel are clicked through, as a player
            // would within half a second: the first cards, no revive, back to the menu. They open only between play,
            // and looking for them scans every component, which would cost the row more than a frame of play.
            var between = GameController.Existing?.Flow.IsPlaying != true;
            if (between && frames % 30 == 0)
            {
                ClickThrough(scene);
            }

            scene.Runtime.Frame(1f / 60f);
            frames++;
            if (between)
            {
                scene.LeaveEndPanels();
            }
        }

        // A few menu frames, as the player would see before the next match.
        for (var i = 0; i < 10; i++)
        {
            scene.Runtime.Frame(1f / 60f);
            frames++;
        }

        _ticks += Stopwatch.GetTimestamp() - start;
        _frames += frames;
        _matches++;
    }

    public string Note(BenchResult result)
    {
        var wall = _ticks / (double)Stopwatch.Frequency;
        var simulated = _frames / 60.0;
        return string.Format(
            CultureInfo.InvariantCulture,
            "{0:0} x real time ({1} matches, {2:0.0} simulated s each)",
            wall > 0 ? simulated / wall : 0,
            _matches,
            _matches > 0 ? simulated / _matches : 0);
    }

    public void Dispose() => _scene?.Dispose();

    private static void ClickThrough(MatchBenchScene scene)
    {
        scene.PickCards();
        scene.Runtime.FindFirst<PanelContinue>()?.OnNoTksButton();
        scene.Runtime.FindFirst<PanelEndGame>()?.OnHomeButton();
    }
}
