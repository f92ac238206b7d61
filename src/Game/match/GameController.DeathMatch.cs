/*
 * Scores a Death Match death, then decides from the score and the round timer whether the match
 * ends, the fallen fighter respawns or the next round starts; a Sandbox death only respawns.
 * StepDeathMatchTimer lowers mapTimer and PlayerDies reads it, so the two meet through that field.
 * Both ways into the end routine first claim Flow.TryEndMatch, so the routine cannot start twice.
 */
using System.Collections;
using System.Globalization;
using ArenaDeck.Engine.Routines;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Match;

/// <summary>Deaths in Death Match and Sandbox: kill scores, respawns, the round timer, the supply box and the end.</summary>
public sealed partial class GameController
{
    public const string SupplyBoxText = "Supply Box has arrived!";

    public int GetPlayerKillScore(int id) => _deathMatch.GetPlayerKillScore(id);

    public int GetBiggestValue() => _deathMatch.GetBiggestValue();

    public bool IsPlayerLeading() => _deathMatch.IsPlayerLeading();

    public bool IsPlayerWin() => winnerID == 0;

    public void PlayerDies(Player caller, Player? killer)
    {
        if (Mode == GameMode.SandBox)
        {
            PlayerRespawnAtSpawnPosition(caller.playerID);
            return;
        }

        // A death without a killer, or by the fighter's own hand, passes null, so no fighter is
        // named as the killer.
        int? killerId = killer != null && killer != caller ? killer.playerID : null;
        _deathMatch.Credit(caller.playerID, killerId);
        if (_deathMatch.HasReached(killerId, caller.playerID, PlayerKillCountToWinGame))
        {
            if (!callingEndGame && Flow.TryEndMatch())
            {
                // Set before the routine starts, because the timer step checks it to keep the
                // supply box out of a finished match.
                callingEndGame = true;
                winnerID = killerId!.Value;
                StartRoutine(EndGameDMCoro(winnerID == 0, 3f));
            }
        }
        else if (mapTimer > 0f)
        {
            // While time remains the fallen fighter returns at once; after that the dead stay down
            // until the human dies or at most one fighter survives.
            MoveToSpawnPosAndRespawn(caller);
        }
        else if ((PlayerManager?.IsMaxOneSurvive() == true || caller.playerID == 0) && !callingNextRound)
        {
            // Blocks a second round end from further deaths; OpenPlay clears it when the next
            // countdown finishes.
            callingNextRound = true;
            NextRound();
        }

        ShowKillScores();
    }

    public void MoveToSpawnPosAndRespawn(Player p)
    {
        if (MapController.currentMap is { IsAlive: true } map && PlayerManager is { } roster)
        {
            roster.MoveOnePlayerAndRespawn(p.playerID, map.GetRespawnPosition());
        }
    }

    public void EndGameDeathMatch(float timeShowEndPanel)
    {
        if (Flow.TryEndMatch())
        {
            StartRoutine(EndGameDMCoro(IsPlayerWin(), timeShowEndPanel));
        }
    }

    public IEnumerator EndGameDMCoro(bool humanWon, float delay)
    {
        if (PlayerManager is { } roster)
        {
            for (var id = 0; id <= 2; id++)
            {
                roster.SetPlayersKinematic(true, id);
                roster.SetPlayersSimulated(false, id);
                roster.SetPlayersPlaying(false, id);
            }

            roster.SetPlayerCanTakeDamage(false);
        }

        ShowEndRoundText(Pick(humanWon ? winTextList : loseTextList));
        TimeHandler.instance?.DoSlowDown();
        yield return Wait.Seconds(delay);
        MatchTracker.Current.OnPlayerCompleteMatch();
        CoinUi.Instance?.currencyParent?.SetActive(true);
        // Must come before gamePaused is set, since it can clear that flag when the pause panel is
        // open.
        ClearPanelPause();
        gamePaused = true;
        if (UI.GetPanel(PanelName.PanelDeathMatchEnd) == null)
        {
            if (GameFollowData.Instance is { } follow)
            {
                follow.IsChangeSceneFromGameplay = true;
            }

            Loading.Go(GameScenes.Menu);
        }
    }

    /// <summary>The round timer runs only in Death Match play; half way it drops the supply box.</summary>
    private void StepDeathMatchTimer()
    {
        if (Mode != GameMode.DeathMatch || gamePaused)
        {
            return;
        }

        mapTimer -= TimeHandler.deltaTime;
        // With a baseMapTimer of 20 the box drops once 10 seconds or less remain; callSpawnBox
        // limits it to one per round.
        if (mapTimer <= baseMapTimer * 0.5f && !callSpawnBox && !callingEndGame)
        {
            callSpawnBox = true;
            MapController.SpawnWeaponCache();
            ShowEndRoundText(SupplyBoxText);
        }
    }

    private void ShowKillScores()
    {
        if (player1KillsText != null)
        {
            player1KillsText.Text = GetPlayerKillScore(0).ToString(CultureInfo.InvariantCulture);
        }

        if (player2KillsText != null)
        {
            player2KillsText.Text = GetPlayerKillScore(1).ToString(CultureInfo.InvariantCulture);
        }

        if (player3KillsText != null)
        {
            player3KillsText.Text = GetPlayerKillScore(2).ToString(CultureInfo.InvariantCulture);
        }
    }
}
