using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Match;

/// <summary>What the match asks of the shell around it: its panels, the currency bar, the loading screen and the way back to the menu.</summary>
public interface IMatchShell
{
    /// <summary>The pause panel is the one on top.</summary>
    bool PauseOpen { get; }

    /// <summary>Opens a panel over the match in place of the one on top; null when this build has no such panel.</summary>
    GameObject? OpenPanel(MatchPanel panel);

    void ShowCurrency(bool shown);

    /// <summary>The loading screen's picture goes once the match is up.</summary>
    void HideLoading();

    /// <summary>The match is over: the menu loads.</summary>
    void BackToMenu();

    /// <summary>A new match loads (again, or the one a start panel set up).</summary>
    void PlayMatch();
}
