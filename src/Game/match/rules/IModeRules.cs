using System.Collections;
using ArenaDeck.Game.Fight;

namespace ArenaDeck.Game.Match;

/// <summary>
/// The rules of the mode being played, the part of a match that differs by mode: what a death means, how a round
/// opens and ends, what the timer does. The controller runs the round cycle and asks these at each point.
/// </summary>
public interface IModeRules
{
    /// <summary>The fight's death fact, for the life of the match.</summary>
    void OnFighterDied(BaseCharacter victim, BaseCharacter? killer);

    /// <summary>The routine from a round's start to open play.</summary>
    IEnumerator Countdown();

    /// <summary>A round has ended: another round, the boss or the match end.</summary>
    void EndRound();

    /// <summary>The round text of the next-round routine, and what a finished round counts.</summary>
    void AnnounceNextRound();

    /// <summary>Every fixed physics step.</summary>
    void FixedStep();

    /// <summary>The human came back from the revive offer and play goes on.</summary>
    void OnRevived();
}
