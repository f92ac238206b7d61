using ArenaDeck.Engine.Rendering;
using ArenaDeck.Game.Fight;

namespace ArenaDeck.Game.Match;

/// <summary>
/// What the panels over a match ask of it: to hide and bring back the HUD and the fight they cover, the pause, the
/// settings to re-apply, a declined revive, the controls, and the results they show. Nothing else of the controller is theirs.
/// </summary>
public interface IMatchPanels
{
    bool gamePaused { get; set; }

    int PlayerKillCount { get; }

    int ThisMatchKillCount { get; }

    /// <summary>The small icons of the human's picked cards, in pick order.</summary>
    IReadOnlyList<Sprite> PickedCardIcons { get; }

    void ShowHud(bool shown);

    /// <summary>The on-screen movement controls, hidden while a panel takes the taps.</summary>
    void ShowControls(bool shown);

    /// <summary>The skill button follows this fighter's off-hand skill again, after the fighter was reset.</summary>
    void ControlsFollow(Player fighter);

    /// <summary>The fight camera; off while an end panel covers the arena.</summary>
    void ShowFight(bool shown);

    /// <summary>The control side and the graphics level, after the settings may have changed them.</summary>
    void ApplySettings();

    void EndGame(bool win, float timeShowEndPanel);

    int GetPlayerKillScore(int id);

    bool IsPlayerWin();
}
