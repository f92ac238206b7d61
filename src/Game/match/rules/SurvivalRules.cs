using System.Collections;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Match;

/// <summary>
/// Survival: every enemy death earns level points (more when the human killed it), the round ends when every
/// computer fighter is down, the human's death ends the match, and a boss level holds the win back for the boss.
/// </summary>
public sealed class SurvivalRules : IModeRules
{
    private readonly GameController _match;

    private readonly BossRound _boss;

    public SurvivalRules(GameController match, BossRound boss)
    {
        _match = match;
        _boss = boss;
    }

    public void OnFighterDied(BaseCharacter victim, BaseCharacter? killer)
    {
        if (!victim.AI)
        {
            _match.EndGame(false, 3f);
            MatchServices.Analytics.OnCharacterDie((victim as Player)?.playerID ?? 0);
            return;
        }

        var byHuman = killer != null && !killer.AI;
        if (byHuman)
        {
            _match.PlayerKillCount += 1;
            _match.ThisMatchKillCount += 1;
            DailyMissionInfo.Advance(DailyMissionType.KillEnemy, 1);
        }

        _match.survivalMode.EnemyDie(byHuman);
        if (MatchServices.Roster.IsAllAIDie())
        {
            _match.NextRound();
        }
    }

    public IEnumerator Countdown() => _match.CountThreeTwoOne();

    public void EndRound()
    {
        if (!_match.StopForRoundEnd())
        {
            return;
        }

        switch (SurvivalRoundEnd.Decide(_match.survivalMode.IsCompleted(), GameData.MatchLevel, _match.isSpawnBoss))
        {
            case SurvivalRoundOutcome.SpawnBoss:
                _boss.SpawnBoss();
                break;
            case SurvivalRoundOutcome.Win:
                _match.Flow.TryEndMatch();
                _match.StopTheFight();
                _match.StartRoutine(_match.EndGameRoutine(true, 3f));
                break;
            default:
                _match.Flow.TryEndRound();
                _match.StartRoutine(_match.NextRoundRoutine());
                break;
        }

        TimeHandler.instance?.DoSlowDown();
    }

    public void AnnounceNextRound()
    {
        DailyMissionInfo.Advance(DailyMissionType.WinRound, 1);
        _match.ShowEndRoundText(_match.Pick(_match.winTextList));
    }

    public void FixedStep()
    {
    }

    // The last enemy may have died while the revive was offered: that round ends now.
    public void OnRevived()
    {
        if (_match.PlayerManager is { } roster && roster.IsAllAIDie())
        {
            _match.NextRound();
        }
    }
}
