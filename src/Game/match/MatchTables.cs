namespace ArenaDeck.Game.Match;

/// <summary>The match's difficulty tables: rounds per match, computer damage and the aim offset by stage.</summary>
public static class MatchTables
{
    /// <summary>Base rounds of a match at a match level, before the remote extra rounds.</summary>
    public static int BaseRounds(int matchLevel) => matchLevel switch
    {
        <= 1 => 1,
        <= 4 => 2,
        <= 8 => 3,
        <= 13 => 4,
        <= 21 => 5,
        <= 34 => 6,
        <= 55 => 7,
        <= 89 => 8,
        _ => 10,
    };

    /// <summary>Rounds of a match: the base count plus the remotely configured extra rounds.</summary>
    public static int TotalRound(int matchLevel, int additionRounds) => BaseRounds(matchLevel) + additionRounds;

    /// <summary>Factor on the computer fighters' gun damage for a round count.</summary>
    public static float AIDamageMultiplier(int totalRound) => totalRound switch
    {
        0 => 0.6f,
        1 => 0.7f,
        2 => 0.8f,
        3 => 0.9f,
        4 or 5 or 6 => 1f,
        7 => 1.05f,
        8 => 1.1f,
        9 => 1.15f,
        _ => 1.2f,
    };

    /// <summary>The fighters' aim offset at a stage (the match level): later stages aim closer.</summary>
    public static float AimOffsetForStage(int stage) => stage switch
    {
        <= 10 => 3f,
        <= 20 => 2f,
        <= 30 => 1f,
        <= 40 => 0.5f,
        _ => 0f,
    };
}
