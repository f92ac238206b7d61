namespace ArenaDeck.Game.Match;

/// <summary>Where a match stands; one phase at a time, so the round end and the match end exclude each other.</summary>
public enum MatchPhase
{
    /// <summary>No round is being played: arena coming in, card choice, countdown.</summary>
    Preparing,

    /// <summary>A round is being fought.</summary>
    Playing,

    /// <summary>The round is over and the next-round routine runs.</summary>
    RoundEnding,

    /// <summary>The human died with a revive to offer; the revive panel decides.</summary>
    ReviveOffered,

    /// <summary>The end routine runs or has run; nothing more can end.</summary>
    Ending,
}
