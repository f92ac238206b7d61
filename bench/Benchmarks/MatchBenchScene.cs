using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Diagnostics;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;
using ArenaDeck.Game.Shell;

namespace ArenaDeck.Bench.Benchmarks;

/// <summary>
/// The full game scene on a manual clock: the game's scenes registered, a Survival match opened, its cards picked
/// and on until play opens. What the round does after that (who may die) is up to the benchmark.
/// </summary>
internal sealed class MatchBenchScene : IDisposable
{
    private readonly DirectoryInfo _folder;

    public MatchBenchScene(int seed = 7)
    {
        _folder = Directory.CreateTempSubdirectory("arenadeck-bench");
        Runtime = new Runtime(new RuntimeOptions
        {
            // Debug lines dropped, as the game's own log does unless asked for them.
            Log = new RecordingLog { RecordDebug = false },
            RealClock = new ManualClock(),
            RandomSeed = seed,
            PreferencesPath = Path.Combine(_folder.FullName, "prefs.json"),
        });
        GameScenes.Register(Runtime);
        GameScenes.EnsurePersistent(Runtime);
        GameData.TutorialCompleted = 10;
    }

    public Runtime Runtime { get; }

    /// <summary>True while the game scene is open (a finished match goes back to the menu).</summary>
    public bool InMatch => Runtime.Scenes.ActiveScene.Name == GameScenes.Game;

    /// <summary>Opens the game scene and runs until play opens; returns the frames it took.</summary>
    public int StartMatch()
    {
        var rt = Runtime;
        rt.Scenes.LoadScene(GameScenes.Game);
        rt.Frame(1f / 60f);
        var frames = 1;
        PickCards();
        for (var i = 0; i < 600 && GameController.Existing?.Flow.IsPlaying != true; i++)
        {
            rt.Frame(1f / 60f);
            frames++;
        }

        return frames;
    }

    /// <summary>A finished match stops on its end panel (a win first on the spin wheel): the player goes home from it.
    /// A panel is clicked only once it has run its first frame, as a player sees it before clicking: the wheel learns in
    /// its start whether it came from a match, and a click before that left the menu panel over a finished match.</summary>
    public void LeaveEndPanels()
    {
        if (Runtime.FindFirst<PanelSpinWheel>() is { IsAlive: true, Started: true } spin)
        {
            spin.OnBackButton();
        }

        if (Runtime.FindFirst<PanelEndGame>() is { IsAlive: true, Started: true, updateExp: false } end)
        {
            end.OnHomeButton();
        }
    }

    /// <summary>Picks the first cards of an open card panel, as a player clicking through it would.</summary>
    public void PickCards()
    {
        var panel = Runtime.FindFirst<PanelSelectCard>();
        if (panel == null)
        {
            return;
        }

        foreach (var card in panel.cardList.ToArray())
        {
            if (panel.cardPickedCount >= panel.cardsToPick)
            {
                break;
            }

            card.ClickToSelectCard();
        }
    }

    /// <summary>Tops up the health of the fighters chosen: the human only, or everyone.</summary>
    public void KeepAlive(bool everyone)
    {
        if (PlayerManager.Instance is not { } roster)
        {
            return;
        }

        foreach (var p in roster.players)
        {
            if ((everyone || p.playerID == 0) && !p.dead)
            {
                p.health = p.maxHealth;
            }
        }
    }

    public void Dispose()
    {
        Runtime.Dispose();
        _folder.Delete(true);
    }
}
