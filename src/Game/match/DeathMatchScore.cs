namespace ArenaDeck.Game.Match;

/// <summary>Death Match kill scores by fighter id (ids 0-2 score; others never do) and the leading rule.</summary>
public sealed class DeathMatchScore
{
    public const int ScoredFighters = 3;

    public DeathMatchScore()
    {
        PlayerKillScore = new List<int>(new int[ScoredFighters]);
    }

    /// <summary>Kills by fighter id; one entry each for ids 0, 1 and 2.</summary>
    public List<int> PlayerKillScore { get; }

    public int GetPlayerKillScore(int id) => id >= 0 && id < PlayerKillScore.Count ? PlayerKillScore[id] : 0;

    /// <summary>The largest score, at least 0.</summary>
    public int GetBiggestValue()
    {
        var best = 0;
        foreach (var s in PlayerKillScore)
        {
            best = Math.Max(best, s);
        }

        return best;
    }

    /// <summary>The human's kills are at least every other score; ties lead.</summary>
    public bool IsPlayerLeading() => GetPlayerKillScore(0) >= GetBiggestValue();

    /// <summary>Credits a kill: returns true when the killer has a score entry; a self-kill or an unknown killer scores nothing.</summary>
    public bool Credit(int callerId, int? killerId)
    {
        if (killerId is not { } k || k == callerId || k < 0 || k >= PlayerKillScore.Count)
        {
            return false;
        }

        PlayerKillScore[k]++;
        return true;
    }

    /// <summary>The killer's entry has reached the target (a killer without an entry never wins).</summary>
    public bool HasReached(int? killerId, int callerId, int target) =>
        killerId is { } k && k != callerId && k >= 0 && k < PlayerKillScore.Count && PlayerKillScore[k] >= target;
}
