namespace ArenaDeck.Game.Match;

/// <summary>Where the match reports its analytics: the game's analytics tracker unless a test installs its own.</summary>
public static class MatchTracker
{
    private static IMatchTracker? _current;

    public static IMatchTracker Current
    {
        get => _current ?? TrackerSeams.Instance;
        set => _current = value;
    }

    internal static void ResetForTests() => _current = null;
}
