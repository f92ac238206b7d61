namespace ArenaDeck.Game.Fight;

/// <summary>
/// What the fight asks of the match controller: the pause flag and the match's factors for the guns. Deaths are not
/// reported here: the fight raises them as facts (<see cref="FighterDeaths"/>) and the match's rules decide.
/// </summary>
public interface IMatchContext
{
    /// <summary>Set while no round is being played; the combat clock stands still.</summary>
    bool gamePaused { get; }

    /// <summary>Factor on the off-hand damage of computer fighters.</summary>
    float AIDamageMultiplier { get; }

    /// <summary>Re-applies, in pick order, the weapon part of the cards remembered for a fighter to its new gun.</summary>
    void ApplyPlayerGunStatOnSpawn(Player player);
}
