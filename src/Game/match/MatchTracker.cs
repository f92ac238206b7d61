namespace ArenaDeck.Game.Match;

/// <summary>Where the match reports its analytics; nothing is reported until the tracker is installed.</summary>
public static class MatchTracker
{
    private static IMatchTracker? _current;

    public static IMatchTracker Current
    {
        get => _current ?? Silent.Instance;
        set => _current = value;
    }

    internal static void ResetForTests() => _current = null;

    private sealed class Silent : IMatchTracker
    {
        public static readonly Silent Instance = new();

        public int AdditionRounds => 0;

        public void OnPlayerPlayGameMode(GameMode mode)
        {
        }

        public void OnPlayerCompleteRound()
        {
        }

        public void OnPlayerCompleteMatch()
        {
        }

        public void OnPlayerWatchVideoToReward(string placement)
        {
        }

        public void LogEvent(string name)
        {
        }
    }
}
