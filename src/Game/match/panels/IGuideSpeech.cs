namespace ArenaDeck.Game.Match;

/// <summary>The guide character's speech overlay, as the match and the menu use it.</summary>
public interface IGuideSpeech
{
    void ShowAgentGuide(string content, string buttonContent, Action onContinue);

    void ShowPanelButtonIngame(Action onHidePanelButton);

    void HidePanel();

    void ShowGroupReward();
}
