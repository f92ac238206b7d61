using System.Collections;
using ArenaDeck.Engine.Routines;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Match;

/// <summary>
/// Death Match: kills score for the killer, the dead come back at once while the round timer runs and stay down
/// after it, the first to reach the kill target wins, and half way through a round a supply box drops.
/// </summary>
public sealed class DeathMatchRules : IModeRules
{
    private readonly GameController _match;

    public DeathMatchRules(GameController match) => _match = match;

    public void OnFighterDied(BaseCharacter victim, BaseCharacter? killer)
    {
        if (victim is Player caller)
        {
            PlayerDies(caller, killer as Player);
        }
    }

    public void PlayerDies(Player caller, Player? killer)
    {
        var m = _match;
        int? killerId = killer != null && killer != caller ? killer.playerID : null;
        var score = m.DeathMatch;
        score.Credit(caller.playerID, killerId);
        if (score.HasReached(killerId, caller.playerID, m.PlayerKillCountToWinGame))
        {
            if (!m.callingEndGame && m.Flow.TryEndMatch())
            {
                m.callingEndGame = true;
                m.winnerID = killerId!.Value;
                m.StartRoutine(m.EndGameDMCoro(m.winnerID == 0, 3f));
            }
        }
        else if (m.mapTimer > 0f)
        {
            m.MoveToSpawnPosAndRespawn(caller);
        }
        else if ((m.PlayerManager?.IsMaxOneSurvive() == true || caller.playerID == 0) && !m.callingNextRound)
        {
            m.callingNextRound = true;
            m.NextRound();
        }

        m.Hud.ShowKillScores(score);
    }

    public IEnumerator Countdown() => _match.CountThreeTwoOne();

    public void EndRound()
    {
        if (_match.StopForRoundEnd())
        {
            _match.Flow.TryEndRound();
            _match.StopTheFight();
            _match.StartRoutine(_match.NextRoundRoutine());
        }
    }

    public void AnnounceNextRound() =>
        _match.ShowEndRoundText(_match.Pick(_match.DeathMatch.IsPlayerLeading() ? _match.nextWinTextList : _match.nextLoseTextList));

    /// <summary>The round timer runs only in play; half way it drops the supply box.</summary>
    public void FixedStep()
    {
        var m = _match;
        if (m.gamePaused)
        {
            return;
        }

        m.mapTimer -= TimeHandler.deltaTime;
        if (m.mapTimer <= m.baseMapTimer * 0.5f && !m.callSpawnBox && !m.callingEndGame)
        {
            m.callSpawnBox = true;
            m.MapController.SpawnWeaponCache();
            m.ShowEndRoundText(GameController.SupplyBoxText);
        }
    }

    public void OnRevived()
    {
    }

    /// <summary>The end of a Death Match: every fighter stops, a text, the slow motion, then the end panel.</summary>
    public static IEnumerator EndOfMatch(GameController m, bool humanWon, float delay)
    {
        if (m.PlayerManager is { } roster)
        {
            for (var id = 0; id <= 2; id++)
            {
                roster.SetPlayersKinematic(true, id);
                roster.SetPlayersSimulated(false, id);
                roster.SetPlayersPlaying(false, id);
            }

            roster.SetPlayerCanTakeDamage(false);
        }

        m.ShowEndRoundText(m.Pick(humanWon ? m.winTextList : m.loseTextList));
        TimeHandler.instance?.DoSlowDown();
        yield return Wait.Seconds(delay);
        MatchTracker.Current.OnPlayerCompleteMatch();
        m.OpenDeathMatchEnd();
    }
}
