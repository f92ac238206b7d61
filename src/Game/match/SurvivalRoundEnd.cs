namespace ArenaDeck.Game.Match;

/// <summary>The round-end rule of Survival.</summary>
public static class SurvivalRoundEnd
{
    /// <summary>Every fourth match level holds the win back for a boss, once per match.</summary>
    public static SurvivalRoundOutcome Decide(bool targetReached, int matchLevel, bool bossSpawned)
    {
        if (!targetReached)
        {
            return SurvivalRoundOutcome.NextRound;
        }

        return matchLevel % 4 == 0 && !bossSpawned ? SurvivalRoundOutcome.SpawnBoss : SurvivalRoundOutcome.Win;
    }
}
