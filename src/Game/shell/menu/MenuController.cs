using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>The menu scene's start: hides the loading screen, runs the daily check and opens the first panel.</summary>
public sealed class MenuController : SingletonMonoBehavior<MenuController>
{
    private static readonly RuntimeValue<bool> LogoPlayed = new();

    /// <summary>The logo animation has run on this runtime (it outlives the menu scene).</summary>
    public static bool logoPlayed { get => LogoPlayed.Value; set => LogoPlayed.Value = value; }

    /// <summary>The calendar of this menu scene.</summary>
    public DailyReward? dailyReward;

    /// <summary>The panel opened by the last menu start.</summary>
    public PanelName? OpenedPanel { get; private set; }

    protected override void Start()
    {
        Loading.HideIfShown();
        if (CoinUi.Instance is { } coins)
        {
            coins.currencyParent?.SetActive(true);
            coins.UpdateGoldAndText();
        }

        dailyReward ??= Runtime.FindFirst<DailyReward>();
        var missions = DailyMission.Instance;
        if (dailyReward != null && dailyReward.CheckDaily())
        {
            missions.ResetAll();
            missions.RenewDailyMission();
            missions.GetTodayMissions();
            OpenedPanel = UiController.Instance.currentPanelName;
            return;
        }

        missions.GetTodayMissions();
        var follow = GameFollowData.Instance;
        if (follow != null && follow.IsChangeSceneFromGameplay)
        {
            follow.IsChangeSceneFromGameplay = false;
            Open(follow.playingGameMode == GameMode.DeathMatch ? PanelName.PanelDeathMatchStart : PanelName.PanelMenu);
        }
        else if (follow != null && follow.IsToUpgradeCharacter)
        {
            follow.IsToUpgradeCharacter = false;
            Open(PanelName.PanelCharacter);
            UiController.Instance.currentPanel?.GetComponent<PanelCharacter>()?.SetTitleType(PanelCharacter.TitleType.Character);
        }
        else
        {
            Open(PanelName.PanelMenu);
        }
    }

    // A panel this build lacks falls back to the main menu, so the menu never opens empty.
    private void Open(PanelName name)
    {
        var ui = UiController.Instance;
        if (ui.GetPanel(name) == null && name != PanelName.PanelMenu)
        {
            name = PanelName.PanelMenu;
            ui.GetPanel(name);
        }

        OpenedPanel = name;
    }
}
