namespace ArenaDeck.Game.Match;

/// <summary>What the end of a Survival round leads to.</summary>
public enum SurvivalRoundOutcome
{
    /// <summary>The target is not reached: another round.</summary>
    NextRound,

    /// <summary>The target is reached on a boss level before the boss came: the boss comes instead of the win.</summary>
    SpawnBoss,

    /// <summary>The target is reached and no boss is due: the match is won.</summary>
    Win,
}
