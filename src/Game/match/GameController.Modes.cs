using System.Collections;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Match;

/// <summary>What the mode rules share through the controller: the kill scores and their queries, the boss, the respawns and the end of a Death Match.</summary>
public sealed partial class GameController
{
    public const string SupplyBoxText = "Supply Box has arrived!";

    /// <summary>The card given to the boss three times.</summary>
    public const int BossCardIndex = 14;

    /// <summary>Death Match kill scores by fighter id.</summary>
    public DeathMatchScore DeathMatch { get; } = new();

    /// <summary>The boss of a boss level.</summary>
    public BossRound Boss { get; private set; } = null!;

    /// <summary>The boss bar's fill, while it runs.</summary>
    public Engine.Routines.Routine? BossBar => Boss.Bar;

    public int GetPlayerKillScore(int id) => DeathMatch.GetPlayerKillScore(id);

    public int GetBiggestValue() => DeathMatch.GetBiggestValue();

    public bool IsPlayerLeading() => DeathMatch.IsPlayerLeading();

    public bool IsPlayerWin() => winnerID == 0;

    /// <summary>A death judged by the mode's rules, as if the fight had reported it.</summary>
    public void PlayerDies(Player caller, Player? killer) => _rules.OnFighterDied(caller, killer);

    public void MoveToSpawnPosAndRespawn(Player p)
    {
        if (MapController.currentMap is { IsAlive: true } map && PlayerManager is { } roster)
        {
            roster.MoveOnePlayerAndRespawn(p.playerID, map.GetRespawnPosition());
        }
    }

    /// <summary>Fighter <paramref name="pid"/> at once back at its own spawn point, revived.</summary>
    public void PlayerRespawnAtSpawnPosition(int pid)
    {
        var points = MapController.GetSpawnPoints();
        if (PlayerManager is { } roster && pid >= 0 && pid < points.Length)
        {
            roster.MoveOnePlayerAndRespawn(pid, points[pid].localStartPos);
        }
    }

    public void EndGameDeathMatch(float timeShowEndPanel)
    {
        if (Flow.TryEndMatch())
        {
            StartRoutine(EndGameDMCoro(IsPlayerWin(), timeShowEndPanel));
        }
    }

    public IEnumerator EndGameDMCoro(bool humanWon, float delay) => DeathMatchRules.EndOfMatch(this, humanWon, delay);

    public void SpawnBoss() => Boss.SpawnBoss();

    public IEnumerator WaitAndSpawnBoss(float delay) => Boss.WaitAndSpawnBoss(delay);

    public IEnumerator UpHealthBarCoro(float maxHP) => Boss.UpHealthBarCoro(maxHP);

    public void ShowBossHP() => Boss.ShowBossHP();

    /// <summary>The Death Match end panel, after the end routine's wait.</summary>
    internal void OpenDeathMatchEnd()
    {
        Shell.ShowCurrency(true);
        ClearPanelPause();
        gamePaused = true;
        if (Shell.OpenPanel(MatchPanel.DeathMatchEnd) == null)
        {
            if (GameFollowData.Instance is { } follow)
            {
                follow.IsChangeSceneFromGameplay = true;
            }

            Shell.BackToMenu();
        }
    }
}
