using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Fight;

/// <summary>The analytics events and remote values of a match; the game's analytics tracker stands behind it.</summary>
public interface IMatchTracker
{
    /// <summary>Remotely configured extra rounds per match.</summary>
    int AdditionRounds { get; }

    void OnPlayerPlayGameMode(GameMode mode);

    void OnPlayerCompleteRound();

    void OnPlayerCompleteMatch();

    /// <summary>A reward granted for a watched video, by its placement name.</summary>
    void OnPlayerWatchVideoToReward(string placement);

    /// <summary>A platform event by name ("tutorial_completed").</summary>
    void LogEvent(string name);
}
