namespace ArenaDeck.Game.Fight;

/// <summary>What the fight asks of the match controller: the pause flag, kill counters and the round and match ends.</summary>
public interface IMatchContext
{
    /// <summary>Set while no round is being played; the combat clock stands still.</summary>
    bool gamePaused { get; }

    int PlayerKillCount { get; set; }

    int ThisMatchKillCount { get; set; }

    void NextRound();

    void EndGame(bool win, float timeShowEndPanel);

    /// <summary>A death in Death Match or Sandbox.</summary>
    void PlayerDies(Player caller, Player? killer);

    /// <summary>A computer fighter died in Survival; <paramref name="kill"/> when the human killed it.</summary>
    void SurvivalEnemyDie(bool kill);

    /// <summary>Factor on the off-hand damage of computer fighters.</summary>
    float AIDamageMultiplier { get; }

    /// <summary>Re-applies, in pick order, the weapon part of the cards remembered for a fighter to its new gun.</summary>
    void ApplyPlayerGunStatOnSpawn(Player player);
}
