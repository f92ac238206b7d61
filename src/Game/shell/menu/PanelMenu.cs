/*
 * Runs the main menu. Start fills the mode captions, the on and off effects and the badges from
 * GameData, and plays the logo the first time. Side buttons go through Open and OpenOrStay to
 * UiController, which swaps this panel for another, while Survival and Sandbox go through
 * StartMode, which records the mode and leaves for the game scene. Survival is open at every
 * level; the other two modes need player level 4, tested in Start for the look and again in the
 * click handlers.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Routines;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>The main menu panel: the three mode buttons, the side buttons with their badges, and the logo.</summary>
public sealed class PanelMenu : Component
{
    /// <summary>
    /// The level named here has to agree with the PlayerLevel tests in Start and in the two locked
    /// buttons' handlers.
    /// </summary>
    public const string LockedText = "Player Level 4 to unlock";

    public const string MenuGuideText = "There are 3 Game Modes: Survival, Death Match and Sandbox.\nFeel free to look around.";

    public GameObject? logo;

    /// <summary>
    /// PlayLogo waits for timeIn and then timeOut with nothing in between, so only their sum
    /// matters: 0.6 seconds by default.
    /// </summary>
    public float timeIn = 0.3f;

    public float timeOut = 0.3f;

    public WidgetLabel? lbSurvival;

    public WidgetLabel? lbDeathMatch;

    public WidgetLabel? lbSandbox;

    public GameObject? effectDeathMatchOn;

    public GameObject? effectDeathMatchOff;

    public GameObject? effectSandboxOn;

    public GameObject? effectSandboxOff;

    public GameObject? shopWarning;

    public GameObject? characterWarning;

    public GameObject? spinWarning;

    public GameObject? missionWarning;

    private static UiController UI => UiController.Instance;

    public void OnSettingButton() => Open(PanelName.PanelMenuSetting);

    public void OnShopButton() => Open(PanelName.PanelShop);

    public void OnCharacterButton()
    {
        Open(PanelName.PanelCharacter);
        // The title can be set on the panel itself only if it really opened; otherwise the stored
        // choice goes back to 0, the value SetTitleType writes for Character.
        if (UI.currentPanel?.GetComponent<PanelCharacter>() is { } character)
        {
            character.SetTitleType(PanelCharacter.TitleType.Character);
        }
        else
        {
            UI.panelCharacterTitle = 0;
        }
    }

    public void OnSpinButton() => Open(PanelName.PanelSpin);

    public void OnTalentButton() => Open(PanelName.PanelTalent);

    public void OnDailyMissionButton() => Open(PanelName.DailyMission);

    public void OnSurvivalButton()
    {
        Sound.Play(Sound.SoundData.ButtonClick);
        StartMode(GameMode.Survival);
    }

    public void OnDeathMatchButton()
    {
        Sound.Play(Sound.SoundData.ButtonClick);
        // Below level 4 the click sounds but opens nothing: level 3 fails the test and level 4
        // passes.
        if (GameData.PlayerLevel > 3)
        {
            OpenOrStay(PanelName.PanelDeathMatchStart);
        }
    }

    public void OnSandBoxButton()
    {
        Sound.Play(Sound.SoundData.ButtonClick);
        if (GameData.PlayerLevel > 3)
        {
            StartMode(GameMode.SandBox);
        }
    }

    /// <summary>Shows the badges of the side buttons.</summary>
    public void CheckWarning()
    {
        shopWarning?.SetActive(GameData.ShopWarning);
        // One badge stands for all three item tabs, so 2 new weapons and 1 new skin show as 3.
        PanelFrame.Badge(characterWarning, GameData.MainHandWarning + GameData.OffHandWarning + GameData.SkinWarning);
        PanelFrame.Badge(spinWarning, GameData.FreeUpgradeTalent);
        PanelFrame.Badge(missionWarning, DailyMission.Instance.ClaimableCount);
    }

    protected override void Start()
    {
        if (logo != null)
        {
            if (MenuController.logoPlayed)
            {
                logo.SetActive(true);
            }
            else
            {
                // Raised before the routine starts, so a menu built again halfway through shows
                // its logo at once.
                MenuController.logoPlayed = true;
                StartRoutine(PlayLogo(logo));
            }
        }

        CheckWarning();
        if (!GameData.ExplainMenu)
        {
            // Marked when the guide is shown, not when the player dismisses it, so the next start
            // already skips it.
            GameData.ExplainMenu = true;
            MatchGuide.Current.ShowAgentGuide(MenuGuideText, "Cool", () => MatchGuide.Current.HidePanel());
        }

        if (lbSurvival != null)
        {
            lbSurvival.Text = "Stage " + GameData.MatchLevel.ToString(CultureInfo.InvariantCulture);
        }

        var unlocked = GameData.PlayerLevel > 3;
        if (lbDeathMatch != null)
        {
            lbDeathMatch.Text = unlocked ? "DEATH MATCH" : LockedText;
        }

        if (lbSandbox != null)
        {
            lbSandbox.Text = unlocked ? "SANDBOX" : LockedText;
        }

        effectDeathMatchOn?.SetActive(unlocked);
        effectSandboxOn?.SetActive(unlocked);
        // The exact opposite of unlocked, so one effect of each pair is on.
        effectDeathMatchOff?.SetActive(GameData.PlayerLevel < 4);
        effectSandboxOff?.SetActive(GameData.PlayerLevel < 4);
    }

    private static void Open(PanelName name)
    {
        Sound.Play(Sound.SoundData.ButtonClick);
        OpenOrStay(name);
    }

    // Opening a panel closes this one; a panel this build has no template for would leave the screen empty, so the main menu comes back.
    private static void OpenOrStay(PanelName name)
    {
        if (UI.GetPanel(name) == null)
        {
            UI.GetPanel(PanelName.PanelMenu);
        }
    }

    private void StartMode(GameMode mode)
    {
        // The mode is stored before the scene change is asked for; without a GameFollowData the
        // load still goes ahead and no mode is recorded.
        if (GameFollowData.Instance is { } follow)
        {
            follow.playingGameMode = mode;
        }

        Loading.Go(GameScenes.Game);
        Runtime.Destroy(GameObject);
    }

    private IEnumerator PlayLogo(GameObject logoObject)
    {
        logoObject.SetActive(false);
        yield return Wait.Seconds(timeIn);
        yield return Wait.Seconds(timeOut);
        logoObject.SetActive(true);
        // The scale animation is optional: without a TweenScale the logo just appears after the
        // wait.
        if (logoObject.GetComponent<TweenScale>() is { } pop)
        {
            pop.ResetToBeginning();
            pop.PlayForward();
        }
    }
}
