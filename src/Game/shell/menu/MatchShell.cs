using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>The shell as the match sees it: the panel controller, the currency bar, the loading screen and the menu scene.</summary>
public sealed class MatchShell : IMatchShell
{
    public bool PauseOpen =>
        UiController.Instance is { currentPanel.IsAlive: true } ui && ui.currentPanelName == PanelName.PanelPause;

    public GameObject? OpenPanel(MatchPanel panel) => UiController.Instance.GetPanel(panel switch
    {
        MatchPanel.Pause => PanelName.PanelPause,
        MatchPanel.Continue => PanelName.PanelContinue,
        MatchPanel.Spin => PanelName.PanelSpin,
        MatchPanel.EndGame => PanelName.PanelEndgame,
        _ => PanelName.PanelDeathMatchEnd,
    });

    public void ShowCurrency(bool shown) => CoinUi.Instance?.currencyParent?.SetActive(shown);

    public void HideLoading() => Loading.HideIfShown();

    public void BackToMenu() => Loading.Go(GameScenes.Menu);

    public void PlayMatch() => Loading.Go(GameScenes.Game);
}
