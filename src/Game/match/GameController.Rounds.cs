using System.Collections;
using System.Globalization;
using ArenaDeck.Engine.Routines;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Match;

/// <summary>The round cycle: start, countdown, play, the round end and the match end.</summary>
public sealed partial class GameController
{
    public const string TutorialWonText = "Hey, you are good! Here's your reward.\n Use this to buy and upgrade weapons for fight!";

    public const string TutorialLostText = "You need to practice more. Take my gift.\n Use this to buy and upgrade weapons for fight!";

    private bool _reviveOpened;

    /// <summary>The round's countdown routine, while it runs.</summary>
    public Engine.Routines.Routine? Countdown { get; private set; }

    /// <summary>The first arena has slid in, or the card choice of a later round is confirmed.</summary>
    public void StartRound()
    {
        if (GameData.TutorialCompleted == 2)
        {
            GameData.TutorialCompleted = 3;
            MatchGuide.Current.ShowPanelButtonIngame(() =>
            {
                MatchGuide.Current.HidePanel();
                BeginCountdown();
            });
            return;
        }

        BeginCountdown();
    }

    /// <summary>The computer fighters start hunting, half a second after play opens.</summary>
    public void EnableAIPlayer()
    {
        var roster = PlayerManager;
        if (roster == null)
        {
            return;
        }

        foreach (var p in roster.players)
        {
            if (p.playerID != 0 && p.GetComponentInChildren<PlayerAI>(true) is { } pilot)
            {
                pilot.EnableMovement(true);
            }
        }
    }

    /// <summary>A round has ended: every computer fighter died (Survival) or time ran out (Death Match); the mode's rules decide what follows.</summary>
    public void NextRound() => _rules.EndRound();

    /// <summary>The match ends: a loss from the human's death or a declined revive, or a win.</summary>
    public void EndGame(bool win, float timeShowEndPanel)
    {
        var offerRevive = !win && GameData.CanWatchRevive && GameData.TutorialCompleted == 10 && Flow.Phase == MatchPhase.Playing;
        var claimed = offerRevive ? Flow.TryOfferRevive() : Flow.TryEndMatch();
        if (!claimed)
        {
            Runtime.Log.Info("EndGame -> refused, the match is " + Flow.Phase);
            return;
        }

        StartRoutine(EndGameRoutine(win, timeShowEndPanel));
    }

    private void BeginCountdown()
    {
        startGame = false;
        Countdown = StartRoutine(CountdownRoutine());
    }

    private IEnumerator CountdownRoutine()
    {
        var steps = _rules.Countdown();
        while (steps.MoveNext())
        {
            yield return steps.Current;
        }

        Countdown = null;
    }

    /// <summary>The countdown of Survival and Death Match: "3", "2", "1", "Fight", half a second each, then play.</summary>
    internal IEnumerator CountThreeTwoOne()
    {
        ShowPlayerPickedCards();
        ResetMapTimer();
        MovementController?.ShowIngameUI(true);
        Hud.ShowCountdown(true);
        CountdownStep(countClip, "3");
        yield return Wait.Seconds(0.5f);
        CountdownStep(countClip, "2");
        MatchNavigation.Instance?.Scan();
        yield return Wait.Seconds(0.5f);
        CountdownStep(countClip, "1");
        ResetAllAmmo();
        yield return Wait.Seconds(0.5f);
        CountdownStep(fightClip, "Fight");
        yield return Wait.Seconds(0.5f);
        OpenPlay();
    }

    /// <summary>The round end may start: play is on. The human's controls stop; false (logged) when the round end is refused.</summary>
    internal bool StopForRoundEnd()
    {
        if (!Flow.IsPlaying)
        {
            Runtime.Log.Info("NextRound -> refused, the match is " + Flow.Phase);
            return false;
        }

        playerInput?.StopMove();
        playerInput?.EndAttack();
        return true;
    }

    private void CountdownStep(Engine.Audio.AudioClip? clip, string text)
    {
        PlayClip(clip);
        Hud.ShowCount(text, pop: true);
    }

    internal void PlayClip(Engine.Audio.AudioClip? clip)
    {
        if (clip != null && counterAudio != null && GameData.Sound)
        {
            counterAudio.PlayOneShot(clip);
        }
    }

    internal void ResetMapTimer()
    {
        mapTimer = baseMapTimer;
        Hud.ShowMapTimer(mapTimer);
    }

    internal void ResetAllAmmo()
    {
        if (PlayerManager is not { } roster)
        {
            return;
        }

        foreach (var p in roster.players)
        {
            p.Gun?.GetComponentInChildren<GunAmmo>(true)?.ResetAmmo();
        }
    }

    internal void OpenPlay()
    {
        Hud.ShowCountdown(false);
        gamePaused = false;
        callingNextRound = false;
        callOverTime = false;
        callSpawnBox = false;
        Flow.TryOpenPlay();
        if (PlayerManager is { } roster)
        {
            foreach (var p in roster.players)
            {
                roster.SetPlayersPlaying(true, p.playerID);
                roster.SetPlayersSimulated(true, p.playerID);
                roster.SetPlayersKinematic(false, p.playerID);
            }

            roster.SetPlayerRealTargetBasedOnStage(GameData.MatchLevel);
            roster.EnablePlayersCollider(true);
            roster.SetPlayerCanTakeDamage(true);
        }

        Invoke(nameof(EnableAIPlayer), EnableAIPlayer, 0.5f);
    }

    /// <summary>Every live projectile goes, colliders and damage go off: nothing more can happen in this round.</summary>
    internal void StopTheFight()
    {
        foreach (var hit in Runtime.FindAll<ProjectileHit>(false))
        {
            Runtime.Destroy(hit.GameObject);
        }

        if (PlayerManager is { } roster)
        {
            roster.SetPlayersCollider(false);
            roster.SetPlayerCanTakeDamage(false);
        }
    }

    internal IEnumerator NextRoundRoutine()
    {
        _rules.AnnounceNextRound();
        yield return Wait.Seconds(1.5f);
        gamePaused = true;
        Flow.TryPrepareNextRound();
        MapController.currentMap?.HideMap();
        MatchTracker.Current.OnPlayerCompleteRound();
    }

    internal IEnumerator EndGameRoutine(bool win, float timeShowEndPanel)
    {
        playerInput?.StopMove();
        playerInput?.EndAttack();
        if (Flow.Phase == MatchPhase.ReviveOffered)
        {
            yield return Wait.Seconds(TimeHandler.instance?.gameOverTime ?? 1f);
            OpenRevivePanel();
            yield break;
        }

        ShowEndRoundText(Pick(win ? victoryTextList : loseTextList));
        yield return Wait.Seconds(timeShowEndPanel);
        MatchTracker.Current.OnPlayerCompleteMatch();
        var tutorialDone = GameData.TutorialCompleted == 10;
        if (win && tutorialDone)
        {
            DailyMissionInfo.Advance(DailyMissionType.WinMatch, 1);
            GameData.MatchLevel += 1;
        }

        if (GameData.TutorialCompleted == 3)
        {
            GameData.TutorialCompleted = 10;
            GameData.Gold += 4000;
            GameData.Diamond += 10;
            MovementController?.ShowIngameUI(false);
            var guide = MatchGuide.Current;
            guide.ShowGroupReward();
            guide.ShowAgentGuide(win ? TutorialWonText : TutorialLostText, "Tutorial Completed", () =>
            {
                guide.HidePanel();
                Shell.BackToMenu();
            });
            MatchTracker.Current.LogEvent("tutorial_completed");
            yield break;
        }

        ClearPanelPause();
        gamePaused = true;
        Shell.ShowCurrency(true);
        var panel = Shell.OpenPanel(win ? MatchPanel.Spin : MatchPanel.EndGame);
        if (panel == null)
        {
            // No end panel in this build: the match returns to the menu.
            Shell.BackToMenu();
        }
        else if (!win)
        {
            panel.GetComponent<IMatchEndPanel>()?.SetWin(false);
        }
    }

    private void OpenRevivePanel()
    {
        ClearPanelPause();
        _reviveOpened = true;
        if (Shell.OpenPanel(MatchPanel.Continue) == null)
        {
            // No revive panel in this build: the offer counts as declined.
            _reviveOpened = false;
            GameData.CanWatchRevive = false;
            EndGame(false, 3f);
        }
    }

    /// <summary>A panel that replaces the pause panel also lifts the pause it set.</summary>
    private void ClearPanelPause()
    {
        if (Shell.PauseOpen)
        {
            gamePaused = false;
        }
    }

    // Play goes on once the revive panel has brought the human back; a round whose enemies all died meanwhile ends.
    private void WatchRevive()
    {
        if (!_reviveOpened || Flow.Phase != MatchPhase.ReviveOffered)
        {
            return;
        }

        var human = PlayerManager?.GetPlayerWithID(0);
        if (human == null || human.dead)
        {
            return;
        }

        _reviveOpened = false;
        Flow.TryResumeAfterRevive();
        _rules.OnRevived();
    }
}
