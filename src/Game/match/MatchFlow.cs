namespace ArenaDeck.Game.Match;

/// <summary>
/// The one phase of a match. The round end and the match end both claim it, so whichever comes first wins
/// and the other is refused: a human dying just after the last enemy (or in the same frame) cannot start
/// the end routine beside the next-round routine, and an enemy dying while a revive is offered cannot start
/// a new round.
/// </summary>
public sealed class MatchFlow
{
    public MatchPhase Phase { get; private set; } = MatchPhase.Preparing;

    /// <summary>Raised with the old and the new phase after every change.</summary>
    public event Action<MatchPhase, MatchPhase>? Changed;

    public bool IsPlaying => Phase == MatchPhase.Playing;

    /// <summary>A countdown has ended: play opens.</summary>
    public bool TryOpenPlay() => Phase == MatchPhase.Preparing && Move(MatchPhase.Playing);

    /// <summary>The round ended while it was being played.</summary>
    public bool TryEndRound() => Phase == MatchPhase.Playing && Move(MatchPhase.RoundEnding);

    /// <summary>The next-round routine hands over to the next arena and its card choice.</summary>
    public bool TryPrepareNextRound() => Phase == MatchPhase.RoundEnding && Move(MatchPhase.Preparing);

    /// <summary>The human died in play with a revive available.</summary>
    public bool TryOfferRevive() => Phase == MatchPhase.Playing && Move(MatchPhase.ReviveOffered);

    /// <summary>The human came back from the revive offer.</summary>
    public bool TryResumeAfterRevive() => Phase == MatchPhase.ReviveOffered && Move(MatchPhase.Playing);

    /// <summary>The match ends: from play (a won round, a death) or from a declined revive; once only.</summary>
    public bool TryEndMatch() =>
        (Phase == MatchPhase.Playing || Phase == MatchPhase.ReviveOffered) && Move(MatchPhase.Ending);

    private bool Move(MatchPhase next)
    {
        var old = Phase;
        Phase = next;
        Changed?.Invoke(old, next);
        return true;
    }
}
