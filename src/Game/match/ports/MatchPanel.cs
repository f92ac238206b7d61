namespace ArenaDeck.Game.Match;

/// <summary>The panels the match opens over itself.</summary>
public enum MatchPanel
{
    Pause,
    Continue,
    Spin,
    EndGame,
    DeathMatchEnd,
}
