namespace ArenaDeck.Game.Match;

/// <summary>Daily-mission counters advanced by the fight, indexed by mission kind (0 kills, 6 damage dealt, 9 damage taken).</summary>
public interface IDailyMissionCounters
{
    void Advance(int kind, int amount);
}
