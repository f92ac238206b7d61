using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;
using ArenaDeck.Game.Shell;

namespace ArenaDeck.Game.Tests.Match;

/// <summary>A headless match: the game's scenes registered on a test runtime and the game scene opened in a chosen mode.</summary>
internal sealed class MatchRun : IDisposable
{
    public MatchRun(GameMode mode = GameMode.Survival, int seed = 7, Action? beforeStart = null)
    {
        Test = new FightTestRuntime(seed);
        GameScenes.Register(Runtime);
        GameScenes.EnsurePersistent(Runtime);
        GameFollowData.Instance!.playingGameMode = mode;
        GameData.TutorialCompleted = 10;
        beforeStart?.Invoke();
        Runtime.Scenes.LoadScene(GameScenes.Game);
    }

    public FightTestRuntime Test { get; }

    public Runtime Runtime => Test.Runtime;

    public GameController Controller => GameController.Instance;

    public PlayerManager Roster => PlayerManager.Instance!;

    public PanelSelectCard? CardPanel => Runtime.FindFirst<PanelSelectCard>();

    /// <summary>A match whose first round is being played: the cards picked (outside Sandbox), the countdown over, the computer fighters on.</summary>
    public static MatchRun Playing(GameMode mode, Action? beforeStart = null)
    {
        var run = new MatchRun(mode, beforeStart: beforeStart);
        run.Frames(2);
        if (mode != GameMode.SandBox)
        {
            run.PickCards();
        }

        Assert.True(run.RunUntil(() => run.Controller.Flow.IsPlaying, 6f));
        run.Seconds(0.6f);
        return run;
    }

    public void Frames(int n) => Test.Frames(n);

    public void Seconds(float s) => Test.Seconds(s);

    /// <summary>Runs frames until the condition holds; false when it did not within the time.</summary>
    public bool RunUntil(Func<bool> condition, float seconds)
    {
        var frames = (int)(seconds * 60f);
        for (var i = 0; i < frames; i++)
        {
            if (condition())
            {
                return true;
            }

            Test.Frames(1);
        }

        return condition();
    }

    /// <summary>Picks the first cards of the open card panel until its picks are made.</summary>
    public void PickCards()
    {
        var panel = CardPanel ?? throw new InvalidOperationException("no card panel is open");
        foreach (var card in panel.cardList.ToArray())
        {
            if (panel.cardPickedCount >= panel.cardsToPick)
            {
                break;
            }

            card.ClickToSelectCard();
        }
    }

    public void Dispose() => Test.Dispose();
}
