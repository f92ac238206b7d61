/*
 * Fills a card-choice panel, counts the picks and hands control back to the match. StartShowCard
 * draws card ids tier by tier, and ShowCards turns them into card objects that each receive this
 * panel. Control returns when a card, having raised cardPickedCount, calls OnPlayerPickedOneCard;
 * the pick that reaches cardsToPick starts ContinueSoon, which ends in OnContinueButton. Awake
 * hides the HUD and the fight view first, and OnContinueButton shows the fight view again before
 * destroying the panel.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Routines;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Match;

/// <summary>
/// The card choice before a round: eight cards offered and three picked at match start, three offered and one
/// picked before each later round. The cards count their own picks; when enough are picked the panel waits
/// 0.75 s of real time and hands the match back.
/// </summary>
public sealed class PanelSelectCard : Component, ICardPanel
{
    public const string PickOneText = "Pick 1 more card";
    public const string PickComboText = "Pick {0} cards to build your COMBO ({1}/{2})";
    public const string TutorialSpeech1 = "Welcome to BRINDLE! Recruit!\nI'm Agent Banana. I will guide you.\n\nBefore start each Round, you have to pick a Card.\nEach Card has its own function, choose carefully.";
    public const string TutorialSpeech2 = "New Card can stack with Cards from previous Rounds.\nChoose Card that fits your playstyle.";

    /// <summary>The cards offered in the tutorial's first choice.</summary>
    public static readonly int[] FixedTutorialCards = [14, 7, 5];

    public WidgetGrid? ThreeCardsParent;

    public WidgetGrid? EightCardsParents;

    public List<Card> cardList = new();

    public WidgetButton? continueButton;

    public int cardPickedCount { get; set; }

    /// <summary>
    /// Doubles as the exclusion list during a draw, because GetCardWithTier passes the ids
    /// collected so far to CardOffer. ShowCards later shuffles it in place, so its order then no
    /// longer follows the tiers.
    /// </summary>
    public List<int> cardIdsToShow = new();

    public int cardsToPick { get; private set; }

    public WidgetLabel? lbNumPickCard;

    /// <summary>
    /// Set by the pick that completes the choice and not cleared here, so the continuation starts
    /// at most once per panel.
    /// </summary>
    private bool _continuing;

    IReadOnlyList<Card> ICardPanel.cardList => cardList;

    /// <summary>The continuation after the last pick, once it has started.</summary>
    public Engine.Routines.Routine? Continuation { get; private set; }

    private MatchSeams Seams => MatchSeams.For(Runtime);

    /// <summary>
    /// Falls back to an empty table when the match has no card source, so callers need no null
    /// check.
    /// </summary>
    private int[] Tiers => Seams.Cards?.CardTiers ?? [];

    private IReadOnlyList<Card> Table => Seams.Cards?.Cards ?? [];

    /// <summary>Opens the card panel through the panel list and fills it.</summary>
    public static PanelSelectCard? Open(int numCards, int cardsToPick)
    {
        var panel = UiController.Instance.GetPanel(PanelName.PanelSelectCard)?.GetComponent<PanelSelectCard>();
        panel?.StartShowCard(numCards, cardsToPick);
        return panel;
    }

    public void StartShowCard(int numCards, int pickCount)
    {
        cardsToPick = pickCount;
        cardIdsToShow = new List<int>();
        var tiers = CardOffer.TiersFor(numCards, GameData.PlayerLevel, Runtime.Random);
        var table = Tiers;
        foreach (var tier in tiers)
        {
            // Each id must be added before the next draw, or the same card could be offered twice.
            // A result of -1 is skipped, so the panel may show fewer cards than numCards.
            var id = GetCardWithTier(tier, table);
            if (id >= 0)
            {
                cardIdsToShow.Add(id);
            }
        }

        if (numCards == 3)
        {
            SetPrompt(PickOneText);
            Show3Cards();
        }
        else
        {
            // Any count other than 3 uses the eight-card grid, but only 8 itself sets the combo
            // prompt.
            if (numCards == 8)
            {
                SetPrompt(ComboText());
            }

            Show8Cards();
        }
    }

    /// <summary>A card of the tier not yet offered; when the tier is exhausted the nearest tier stands in, and -1 when every card is offered.</summary>
    public int GetCardWithTier(int tier) => GetCardWithTier(tier, Tiers);

    public void ShowFixed3Card()
    {
        var count = Table.Count;
        // The fixed ids are positions in the card table, so those past its end are dropped: with
        // 10 cards, 14 goes and 7 and 5 stay.
        cardIdsToShow = FixedTutorialCards.Where(id => id < count).ToList();
        Show3Cards();
    }

    public void Show3Cards() => ShowCards(ThreeCardsParent, 1f);

    /// <summary>
    /// Shrinks the cards to 60 percent, where the three-card layout keeps them at full size.
    /// </summary>
    public void Show8Cards() => ShowCards(EightCardsParents, 0.6f);

    public void OnPlayerPickedOneCard()
    {
        // The card has already raised the count, so the prompt shows the new total: after the
        // first of three picks it ends in "(1/3)".
        SetPrompt(cardsToPick == 1 ? PickOneText : ComboText());
        // A further pick during the wait still meets the count; the flag stops it from starting a
        // second routine, which would call OnContinueButton again.
        if (cardPickedCount >= cardsToPick && !_continuing)
        {
            _continuing = true;
            Continuation = StartRoutine(ContinueSoon());
        }
    }

    public void OnContinueButton()
    {
        Seams.Panels?.ShowFight(true);
        Seams.Cards?.OnCardsChosen();
        Runtime.Destroy(GameObject);
    }

    protected override void Awake()
    {
        var match = Seams.Panels;
        match?.ShowHud(false);
        match?.ShowFight(false);

        cardPickedCount = 0;
    }

    protected override void Start()
    {
        // The flag is set as soon as the fixed cards are shown, not when one is picked, so a later
        // panel skips this branch.
        if (GameData.TutorialCompleted == 0)
        {
            ShowFixed3Card();
            GameData.TutorialCompleted = 1;
            MatchGuide.Current.ShowAgentGuide(TutorialSpeech1, "Interesting", () => MatchGuide.Current.HidePanel());
        }

        // Stacking is explained only once an earlier pick exists to stack on. Without a card
        // source the comparison with null is false, so nothing is shown.
        if (!GameData.ExplainCardStack && Seams.Cards?.PickedCards.Count > 0)
        {
            GameData.ExplainCardStack = true;
            MatchGuide.Current.ShowAgentGuide(TutorialSpeech2, "Great", () => MatchGuide.Current.HidePanel());
        }

        continueButton?.GameObject.SetActive(false);
    }

    private int GetCardWithTier(int tier, int[] table) => CardOffer.GetCardWithTier(table, tier, cardIdsToShow, Runtime.Random);

    private string ComboText() =>
        string.Format(CultureInfo.InvariantCulture, PickComboText, cardsToPick, cardPickedCount, cardsToPick);

    private void SetPrompt(string text)
    {
        if (lbNumPickCard != null)
        {
            lbNumPickCard.Text = text;
        }
    }

    private void ShowCards(WidgetGrid? grid, float scale)
    {
        GameUtils.Shuffle(cardIdsToShow);
        var cards = Table;
        foreach (var id in cardIdsToShow)
        {
            if (id < 0 || id >= cards.Count)
            {
                continue;
            }

            var template = CardCatalog.TemplateOf(cards[id].cardInfo);
            // Without a grid the card is parented to the panel itself, and the Reposition call
            // below is skipped.
            var go = Runtime.Instantiate(template, Vector3.Zero, Quaternion.Identity, grid?.Transform ?? Transform);
            go.Transform.LocalScale = new Vector3(scale, scale, 1f);
            // Only instances that carry a Card component are listed and given a way to report
            // their pick.
            if (go.GetComponent<Card>() is { } card)
            {
                card.cardID = id;
                card.SetPanelCard(this);
                cardList.Add(card);
            }
        }

        grid?.Reposition();
    }

    private IEnumerator ContinueSoon()
    {
        yield return Wait.RealSeconds(0.75f);
        OnContinueButton();
    }
}
