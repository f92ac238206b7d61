using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Game.Fight;

/// <summary>What a picked card tells the match around it: the picks to remember, the guide's speech, the reward report.</summary>
public interface ICardPickHost
{
    /// <summary>Remembers a pick of the human (its id for re-applying, its icon for the picked-card strip).</summary>
    void RecordPick(int cardID, Sprite? icon);

    /// <summary>Shows a line of the guide character with one button that hides the guide.</summary>
    void ShowGuide(string text, string button);

    /// <summary>Reports a rewarded-video grant by its placement name.</summary>
    void OnPlayerWatchVideoToReward(string placement);
}
