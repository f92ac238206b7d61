using System.Globalization;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Match;

/// <summary>
/// The in-match HUD's widgets and what they show: the countdown and round texts, the Survival level bar, the
/// boss bar, the Death Match timer and scores, the picked-card strip and the control layouts. The match tells it
/// what happened; it knows how that looks. Every widget is optional, so a part of the HUD can be left out.
/// </summary>
public sealed class MatchHudView
{
    // A boss past this much health has its bar text built per change rather than held for every value.
    private const int MaxBossTexts = 8192;

    private string[] _bossTexts = [];
    private int _bossTextsMax = -1;

    public WidgetLabel? countDownText;
    public WidgetSprite? levelFill;
    public WidgetLabel? levelText;
    public WidgetLabel? mapTimerText;
    public WidgetLabel? totalKillCountText;
    public WidgetLabel? player1KillsText;
    public WidgetLabel? player2KillsText;
    public WidgetLabel? player3KillsText;
    public WidgetLabel? killTargetText;
    public WidgetSprite? player1Image;
    public WidgetSprite? player2Image;
    public WidgetSprite? player3Image;
    public GameObject? groupLevel;
    public GameObject? groupBoss;
    public WidgetSprite? bossHPFill;
    public WidgetSprite? bossIcon;
    public WidgetLabel? bossNameText;
    public WidgetLabel? bossHP;
    public WidgetLabel? gameEndRoundText;
    public TweenScale? endRoundTextScale;
    public WidgetSprite[] PlayerPickedCards = [];
    public GameObject? groupPickedCards;
    public GameObject? controlLeft;
    public GameObject? controlRight;

    /// <summary>The level bar follows the points from here on.</summary>
    public void Follow(SurvivalMode points) => points.OnLevelPointChange += ShowLevelPoints;

    public void ShowLevelPoints(float current, float target)
    {
        if (levelFill != null)
        {
            levelFill.FillAmount = target > 0f ? current / target : 1f;
        }
    }

    /// <summary>"Level N" over an empty bar.</summary>
    public void ShowLevel(int matchLevel)
    {
        if (levelText != null)
        {
            levelText.Text = string.Format(CultureInfo.InvariantCulture, "Level {0}", matchLevel);
        }

        if (levelFill != null)
        {
            levelFill.FillAmount = 0f;
        }
    }

    /// <summary>The big round text, popping in from its start.</summary>
    public void ShowRoundText(string content)
    {
        if (gameEndRoundText != null)
        {
            gameEndRoundText.Text = content;
        }

        if (endRoundTextScale != null)
        {
            endRoundTextScale.ResetToBeginning();
            endRoundTextScale.PlayForward();
        }
    }

    public void ShowCountdown(bool shown) => countDownText?.GameObject.SetActive(shown);

    /// <summary>One word of the countdown; <paramref name="pop"/> replays its tween.</summary>
    public void ShowCount(string text, bool pop)
    {
        if (countDownText == null)
        {
            return;
        }

        countDownText.Text = text;
        if (pop && countDownText.GetComponent<TweenScale>() is { } tween)
        {
            tween.ResetToBeginning();
            tween.PlayForward();
        }
    }

    public void ShowMapTimer(float seconds)
    {
        if (mapTimerText != null)
        {
            mapTimerText.Text = seconds.ToString("0", CultureInfo.InvariantCulture);
        }
    }

    public void ShowControlSide(bool left)
    {
        controlLeft?.SetActive(left);
        controlRight?.SetActive(!left);
    }

    /// <summary>The groups of the mode being played; before the tutorial is done, none of them and no back or emoji button.</summary>
    public void SetUp(GameMode mode, bool tutorialDone, MovementController? controls, int killTarget)
    {
        groupLevel?.SetActive(true);
        groupBoss?.SetActive(false);
        if (controls == null)
        {
            return;
        }

        controls.backbutton?.SetActive(tutorialDone);
        controls.emojibutton?.SetActive(tutorialDone);
        if (!tutorialDone)
        {
            ShowModeGroups(controls, survival: false, deathMatch: false, sandbox: false);
            groupPickedCards?.SetActive(false);
            return;
        }

        switch (mode)
        {
            case GameMode.DeathMatch:
                ShowModeGroups(controls, survival: false, deathMatch: true, sandbox: false);
                var n = killTarget.ToString(CultureInfo.InvariantCulture);
                if (totalKillCountText != null)
                {
                    totalKillCountText.Text = "0/" + n;
                }

                if (killTargetText != null)
                {
                    killTargetText.Text = "GET " + n + " KILLS TO WIN";
                }

                ShowSkin(player1Image, GameData.CurrentSkinId);
                ShowSkin(player2Image, GameFollowData.Instance?.Player2SkinID ?? 0);
                ShowSkin(player3Image, GameFollowData.Instance?.Player3SkinID ?? 0);
                groupPickedCards?.SetActive(true);
                break;
            case GameMode.Survival:
                ShowModeGroups(controls, survival: true, deathMatch: false, sandbox: false);
                groupPickedCards?.SetActive(true);
                break;
            case GameMode.SandBox:
                ShowModeGroups(controls, survival: false, deathMatch: false, sandbox: true);
                groupPickedCards?.SetActive(false);
                break;
        }
    }

    public void ShowKillScores(DeathMatchScore score)
    {
        ShowScore(player1KillsText, score.GetPlayerKillScore(0));
        ShowScore(player2KillsText, score.GetPlayerKillScore(1));
        ShowScore(player3KillsText, score.GetPlayerKillScore(2));
    }

    /// <summary>The small icon of each picked card in its slot; the other slots are off.</summary>
    public void ShowPickedCards(List<int> picked, Card[] cards)
    {
        for (var i = 0; i < PlayerPickedCards.Length; i++)
        {
            var slot = PlayerPickedCards[i];
            var show = i < picked.Count && picked[i] >= 0 && picked[i] < cards.Length;
            slot.GameObject.SetActive(show);
            if (show)
            {
                slot.Sprite = cards[picked[i]].smallCardIcon;
            }
        }
    }

    /// <summary>The boss group replaces the level group while it is shown; both are hidden while the boss comes in.</summary>
    public void ShowBossGroup(bool shown)
    {
        groupLevel?.SetActive(false);
        groupBoss?.SetActive(shown);
    }

    public void ShowBoss(string name, ShopItemInfo? skin)
    {
        if (bossNameText != null)
        {
            bossNameText.Text = "KILL BOSS: " + name;
        }

        if (bossIcon != null && skin != null)
        {
            bossIcon.Sprite = MatchArt.SkinIcon(skin);
            bossIcon.MakePixelPerfect();
        }
    }

    /// <summary>The boss bar at <paramref name="fill"/>, with the whole health over the whole maximum.</summary>
    public void ShowBossHealth(float fill, float health, float maxHealth)
    {
        if (bossHPFill != null)
        {
            bossHPFill.FillAmount = fill;
        }

        if (bossHP != null)
        {
            bossHP.Text = BossHealthText((int)health, (int)maxHealth);
        }
    }

    // The bar's texts for every whole health up to the boss's maximum, made the first time the bar shows that
    // maximum: the bar counts up as it fills and every hit changes it, and a text built each time would allocate
    // in the middle of the fight.
    private string BossHealthText(int health, int maxHealth)
    {
        if (maxHealth != _bossTextsMax && maxHealth >= 0 && maxHealth < MaxBossTexts)
        {
            _bossTextsMax = maxHealth;
            _bossTexts = new string[maxHealth + 1];
            for (var i = 0; i <= maxHealth; i++)
            {
                _bossTexts[i] = HealthText(i, maxHealth);
            }
        }

        return maxHealth == _bossTextsMax && health >= 0 && health <= maxHealth ? _bossTexts[health] : HealthText(health, maxHealth);
    }

    private static string HealthText(int health, int maxHealth) =>
        health.ToString(CultureInfo.InvariantCulture) + "/" + maxHealth.ToString(CultureInfo.InvariantCulture);

    private static void ShowModeGroups(MovementController controls, bool survival, bool deathMatch, bool sandbox)
    {
        controls.groupSurvival?.SetActive(survival);
        controls.groupDM?.SetActive(deathMatch);
        controls.groupSandbox?.SetActive(sandbox);
    }

    private static void ShowScore(WidgetLabel? label, int score)
    {
        if (label != null)
        {
            label.Text = score.ToString(CultureInfo.InvariantCulture);
        }
    }

    private static void ShowSkin(WidgetSprite? image, int skinId)
    {
        var skins = GameFollowData.Instance?.skinList;
        if (image != null && skins != null && skinId >= 0 && skinId < skins.Length)
        {
            image.Sprite = MatchArt.SkinIcon(skins[skinId]);
        }
    }
}
