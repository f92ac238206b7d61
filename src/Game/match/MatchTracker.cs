using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Match;

/// <summary>Where the match reports its analytics: the game's analytics tracker unless a test installs its own.</summary>
public static class MatchTracker
{
    private static readonly RuntimeSlot<IMatchTracker> Installed = new();

    public static IMatchTracker Current
    {
        get => Installed.Value ?? TrackerSeams.Instance;
        set => Installed.Value = value;
    }
}
