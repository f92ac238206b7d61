using System.Numerics;
using System.Text;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Match;

/// <summary>
/// The card widget of the choice panel: name, text and icon; a click picks it (counted against the panel's picks,
/// remembered by the match, applied to the human fighter), and the one-more-card button applies it as an extra pick.
/// </summary>
public sealed class Card : Component
{
    /// <summary>Daily mission kind counting picked cards.</summary>
    public const DailyMissionType PickMission = DailyMissionType.PickCard;

    /// <summary>Daily mission kind counting extra cards taken for a video.</summary>
    public const DailyMissionType ExtraCardMission = DailyMissionType.WatchRewardedVideo;

    public const string GuideText = "Now tap CONTINUE to start fight.";
    public const string GuideButton = "I got it!";
    public const string ExtraCardReward = "getmorecard";

    /// <summary>Tint of the cards left unpicked once the picks are complete.</summary>
    public static readonly Color UnpickedTint = new(100f / 255f, 100f / 255f, 100f / 255f, 1f);

    public ICardPanel? SelectCard;
    public CardInfo cardInfo;
    public string cardDescription = "";
    public WidgetLabel? cardName;
    public WidgetLabel? cardContent;
    public WidgetButton? pickButton;
    public WidgetButton? pickOneMoreCardButton;
    public bool pick;
    public GameObject? iconCheckOff;
    public GameObject? iconCheckOn;
    public int cardTier;
    public int cardID;
    public Sprite? smallCardIcon;
    public bool isThisCardSelected;
    public GameObject? vienxanh;

    /// <summary>The card's own sprite (tinted when it stays unpicked).</summary>
    public WidgetSprite? sprite;

    /// <summary>The match controller the picks are remembered by.</summary>
    public IMatchContext gameController => MatchServices.Match;

    public void SetPanelCard(ICardPanel panel) => SelectCard = panel;

    /// <summary>The name of a card as shown: a blank before every capital letter ("GlassCanon" reads " Glass Canon").</summary>
    public static string ToFormattedText(CardInfo info)
    {
        var name = info.ToString();
        var sb = new StringBuilder(name.Length * 2);
        foreach (var ch in name)
        {
            if (char.IsUpper(ch))
            {
                sb.Append(' ');
            }

            sb.Append(ch);
        }

        return sb.ToString();
    }

    public void ClickToSelectCard()
    {
        Sound.Play(Sound.SoundData.CardSelected);
        var panel = SelectCard;
        if (isThisCardSelected || (panel != null && panel.cardPickedCount >= panel.cardsToPick))
        {
            return;
        }

        if (panel != null)
        {
            panel.cardPickedCount++;
        }

        MarkSelected();
        CardServices.Host.RecordPick(cardID, smallCardIcon);
        if (panel != null && panel.cardPickedCount >= panel.cardsToPick)
        {
            foreach (var other in panel.cardList)
            {
                other.LockAfterPicks();
            }
        }

        DailyMissionInfo.Advance(PickMission, 1);
        if (GameData.TutorialCompleted == 1)
        {
            GameData.TutorialCompleted = 2;
            CardServices.Host.ShowGuide(GuideText, GuideButton);
        }

        GetComponent<ApplyCardStats>()?.PickCard(0, false, PickerType.Player, false);
        panel?.OnPlayerPickedOneCard();
    }

    /// <summary>An extra card for a watched video: applied once and remembered with the picks, without using up a pick.</summary>
    public void PickOneMoreCard()
    {
        Sound.Play(Sound.SoundData.CardSelected);
        if (!isThisCardSelected)
        {
            MarkSelected();
        }

        CardServices.Host.RecordPick(cardID, smallCardIcon);
        GetComponent<ApplyCardStats>()?.PickCard(0, false, PickerType.Player, false);
        pickOneMoreCardButton?.GameObject.SetActive(false);
        DailyMissionInfo.Advance(ExtraCardMission, 1);
        CardServices.Host.OnPlayerWatchVideoToReward(ExtraCardReward);
    }

    protected override void Start()
    {
        if (sprite != null)
        {
            sprite.Color = Color.White;
        }

        if (cardName != null)
        {
            cardName.Text = ToFormattedText(cardInfo);
        }

        if (cardContent != null)
        {
            cardContent.Text = cardDescription;
        }

        pickButton?.GameObject.SetActive(false);
        pickOneMoreCardButton?.GameObject.SetActive(false);
        vienxanh?.SetActive(false);
    }

    private void MarkSelected()
    {
        isThisCardSelected = true;
        pick = true;
        vienxanh?.SetActive(true);
        iconCheckOff?.SetActive(false);
        if (iconCheckOn != null)
        {
            iconCheckOn.SetActive(true);
            iconCheckOn.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
            TweenScale.Begin(iconCheckOn, 0.2f, Vector3.One);
            if (iconCheckOn.GetComponent<Widget>() is { } w)
            {
                w.Alpha = 0f;
                TweenAlpha.Begin(iconCheckOn, 0.2f, 1f);
            }
        }
    }

    private void LockAfterPicks()
    {
        if (GetComponent<WidgetButton>() is { } click)
        {
            click.IsEnabled = false;
        }

        if (GetComponent<WidgetHitArea>() is { } area)
        {
            area.Enabled = false;
        }

        if (!isThisCardSelected && sprite != null)
        {
            sprite.Color = UnpickedTint;
        }
    }
}
