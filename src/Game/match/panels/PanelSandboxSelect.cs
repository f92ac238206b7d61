/*
 * Runs the card editor as two groups that swap places: GroupCardEdit with the button that opens
 * it, and GroupPickCard with the editor itself. A tap on a grid tile enters ClickToShowCard, which
 * goes to ShowCard for a new card or to PickCard for the one already shown; RemoveAllCards takes
 * the picks back. The picks live in the card table behind MatchSeams, while the current selection
 * is kept here in showingCardID. One number, the card's position in that table, ties together a
 * tile, its icon in AllCardsToPick and a stored pick. The widget lists must be filled before Start
 * runs.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Match;

/// <summary>
/// The Sandbox card editor: every card's icon in a grid, a large view of the card last tapped, and the player's list
/// of up to ten picks. A pick applies the card to the human at once and its icon flies to the list; removing all
/// flies them back and resets the fighter. While it is open the camera follows the human and the controls hide.
/// </summary>
public sealed class PanelSandboxSelect : Component
{
    /// <summary>
    /// PickCard stops at this count, and the layout makes this many slots and movers. The 10 in
    /// GuideStep3 and in the count label is written out separately, so change them together.
    /// </summary>
    public const int MaxPicks = 10;

    public const string GuideStep1 = "Tap small Icon to show Cards Description.";
    public const string GuideStep2 = "See that Card on the right of screen?\nTap that CARD or same small ICON again to confirm PICK card.";
    public const string GuideStep3 = "Your PICKED cards list is on the left of screen.\nYou only can pick maximum of 10 cards.";
    public const string GuideStep3More = "Keep PICKING more cards, when you are done, tap \"FIGHT\" button to test cards combo";
    public const string GuideStep4 = "You can Edit Cards again to test other combo.\nJust tap \"Remove All Cards\" and select new cards.";
    public const string GuideStep4More = "That's all for now. Have FUN!";

    public GameObject? GroupPickCard;

    public GameObject? GroupCardEdit;

    public GameObject? viensang;

    /// <summary>
    /// Holds the icon inside each tile, in card table order, so an index here is a card ID and the
    /// icon's parent is its tile.
    /// </summary>
    public List<WidgetSprite> AllCardsToPick = new();

    public List<WidgetSprite> PlayerPickedCards = new();

    public WidgetLabel? cardName;

    public WidgetLabel? cardDesc;

    public WidgetLabel? playerCardPickedCount;

    public WidgetSprite? CardImageShow;

    /// <summary>The card's tier colour behind the large view's icon.</summary>
    public WidgetSprite? cardImageTier;

    /// <summary>The large view's icon.</summary>
    public WidgetSprite? cardImageIcon;

    /// <summary>
    /// Is -1 until a card is first shown. Closing the editor keeps it, so on reopening the large
    /// view comes back and one tap on the same tile picks that card.
    /// </summary>
    public int showingCardID = -1;

    public CameraFollowPlayer? camFollowPlayer;

    /// <summary>
    /// Matched by index with PlayerPickedCards: mover 3 flies to and from slot 3.
    /// </summary>
    public List<IconFlyToPosition> iconmover = new();

    public float duration = 0.3f;

    private MatchSeams Seams => MatchSeams.For(Runtime);

    /// <summary>
    /// Falls back to an empty list when there is no card table, so the range checks in the methods
    /// below turn their work into nothing.
    /// </summary>
    private IReadOnlyList<Card> Cards => Seams.Cards?.Cards ?? [];

    public static string ToFormattedText(int value) => Card.ToFormattedText((CardInfo)value);

    /// <summary>
    /// Redraws every slot from the stored picks. With 3 picks, slots 0 to 2 get icons and the rest
    /// go clear, and the label reads (3/10).
    /// </summary>
    public void ShowPlayerPickedCards()
    {
        var picked = Seams.Cards?.PickedCards ?? [];
        var cards = Cards;
        for (var i = 0; i < PlayerPickedCards.Count; i++)
        {
            var slot = PlayerPickedCards[i];
            if (i < picked.Count && picked[i] >= 0 && picked[i] < cards.Count)
            {
                slot.Sprite = cards[picked[i]].smallCardIcon;
                slot.Color = Color.White;
            }
            else
            {
                // An empty slot is hidden by zero alpha and stays active, so its position can
                // still be read as a flight's target.
                slot.Color = new Color(1f, 1f, 1f, 0f);
            }
        }

        if (playerCardPickedCount != null)
        {
            playerCardPickedCount.Text = "Player's Cards (" + picked.Count.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/10)";
        }
    }

    public void ShowPickCardSandbox()
    {
        GroupPickCard?.SetActive(true);
        GroupCardEdit?.SetActive(false);
        // The large view stays hidden until a card has been shown, as it would have nothing to
        // display.
        CardImageShow?.GameObject.SetActive(showingCardID != -1);
        Seams.Panels?.ShowControls(false);
        if (PlayerManager.Instance?.GetPlayerWithID(0) is { } human)
        {
            camFollowPlayer?.StartFollow(human.Transform);
        }

        Guide(1, GuideStep1, "Next", null, null);
    }

    /// <summary>
    /// The tapped transform must be a direct child of the card grid, because its place among its
    /// siblings is taken as the card ID.
    /// </summary>
    public void ClickToShowCard(Transform icon)
    {
        ArgumentNullException.ThrowIfNull(icon);
        var cardID = icon.GetSiblingIndex();
        if (cardID == showingCardID)
        {
            PickCard(true);
        }
        else
        {
            ShowCard(cardID);
        }

        // The one highlight is moved under the tapped tile. As a child of the tile and not of the
        // grid, it leaves the sibling indexes that give the card IDs unchanged.
        if (viensang != null)
        {
            viensang.SetActive(true);
            viensang.Transform.SetParent(icon, false);
            viensang.Transform.LocalPosition = Vector3.Zero;
        }
    }

    public void ShowCard(int cardID)
    {
        var cards = Cards;
        // An ID outside the table leaves the previous card on show and still selected.
        if (cardID < 0 || cardID >= cards.Count)
        {
            return;
        }

        var card = cards[cardID];
        if (cardName != null)
        {
            cardName.Text = ToFormattedText((int)card.cardInfo);
        }

        if (cardDesc != null)
        {
            cardDesc.Text = card.cardDescription;
        }

        if (CardImageShow != null)
        {
            CardImageShow.Sprite = card.sprite?.Sprite ?? CardImageShow.Sprite;
            CardImageShow.GameObject.SetActive(true);
            if (CardImageShow.GetComponent<TweenScale>() is { } pop)
            {
                // Rewound first, so the pop plays from its start for each newly shown card.
                pop.ResetToBeginning();
                pop.PlayForward();
            }
        }

        if (cardImageTier != null)
        {
            cardImageTier.Color = TierColor(card);
        }

        if (cardImageIcon != null)
        {
            cardImageIcon.Sprite = card.smallCardIcon;
        }

        // Storing the ID is what makes the next tap on the same tile count as a confirmation.
        showingCardID = cardID;
        Guide(2, GuideStep2, "Simple", null, null);
    }

    /// <summary>
    /// Records the shown card, applies it to player 0, then sends an icon to its slot. It does
    /// nothing when the list is full or no card is shown. No check is made here for a card picked
    /// before.
    /// </summary>
    public void PickCard(bool fromIcon)
    {
        var table = Seams.Cards;
        var cards = Cards;
        if (table == null || table.PickedCards.Count >= MaxPicks || showingCardID < 0 || showingCardID >= cards.Count)
        {
            return;
        }

        var card = cards[showingCardID];
        table.RecordPick(showingCardID, card.smallCardIcon);
        card.GetComponent<ApplyCardStats>()?.PickCard(0, false, PickerType.Player, false);
        // Read after RecordPick, so the new pick is counted: the first pick gives a count of 1 and
        // slot 0.
        var slot = table.PickedCards.Count - 1;
        if (slot < iconmover.Count && slot < PlayerPickedCards.Count)
        {
            var mover = iconmover[slot];
            // The flight starts where the player tapped: the grid icon, or the large view when
            // that was the button.
            var from = fromIcon && showingCardID < AllCardsToPick.Count
                ? AllCardsToPick[showingCardID].Transform.Position
                : CardImageShow?.Transform.Position ?? Vector3.Zero;
            var image = mover.GetComponent<WidgetSprite>();
            // The slot and the count change in this callback, not at the tap, so the flying icon
            // seems to become the slot's icon.
            mover.Fly(from, PlayerPickedCards[slot].Transform.Position, 100f, 120f, duration, 0f, () =>
            {
                ShowPlayerPickedCards();
                Transparent(image);
            });
            Spin(mover, 1f, 0.625f, card.smallCardIcon);
        }

        Guide(3, GuideStep3, "Next", GuideStep3More, "I got it!");
    }

    public void RemoveAllCards()
    {
        var table = Seams.Cards;
        if (table == null)
        {
            return;
        }

        var cards = Cards;
        var picked = table.PickedCards;
        // The flights need the stored IDs to find their way back to the grid, so this loop has to
        // run before ClearPicks.
        for (var i = 0; i < picked.Count && i < iconmover.Count && i < PlayerPickedCards.Count; i++)
        {
            var id = picked[i];
            if (id < 0 || id >= cards.Count || id >= AllCardsToPick.Count)
            {
                continue;
            }

            var mover = iconmover[i];
            var image = mover.GetComponent<WidgetSprite>();
            mover.Fly(PlayerPickedCards[i].Transform.Position, AllCardsToPick[id].Transform.Position, 100f, 120f, duration, 0f, () => Transparent(image));
            Spin(mover, 0.625f, 1f, cards[id].smallCardIcon);
        }

        table.ClearPicks();
        // Card effects were applied to the fighter at each pick, so clearing the list is not
        // enough: stats, health and the held gun are set up again, and the controls are pointed at
        // the fighter.
        if (PlayerManager.Instance?.GetPlayerWithID(0) is { } human)
        {
            human.ResetPlayerStats();
            human.SetHealthStats();
            human.holding?.GetGunAndSpawn();
            Seams.Panels?.ControlsFollow(human);
        }

        ShowPlayerPickedCards();
    }

    /// <summary>
    /// Swaps back to the edit button and undoes the camera and control changes of
    /// ShowPickCardSandbox. The picks stay in force.
    /// </summary>
    public void OnClosePanel()
    {
        GroupPickCard?.SetActive(false);
        GroupCardEdit?.SetActive(true);
        Seams.Panels?.ShowControls(true);
        camFollowPlayer?.StopFollow();
        Guide(4, GuideStep4, "Next", GuideStep4More, "Thanks");
    }

    /// <summary>
    /// Fills the grid from the card table and puts the editor in its closed state. Icons beyond the
    /// number of cards keep the look the layout gave them.
    /// </summary>
    protected override void Start()
    {
        var cards = Cards;
        for (var i = 0; i < AllCardsToPick.Count && i < cards.Count; i++)
        {
            AllCardsToPick[i].Sprite = cards[i].smallCardIcon;
            if (AllCardsToPick[i].Transform.Parent?.GameObject.GetComponent<WidgetSprite>() is { } tile)
            {
                tile.Color = TierColor(cards[i]);
            }
        }

        ShowPlayerPickedCards();
        GroupPickCard?.SetActive(false);
        GroupCardEdit?.SetActive(true);
        // A camera assigned beforehand is kept; the search runs only when there is none.
        camFollowPlayer ??= Runtime.FindFirst<CameraFollowPlayer>();
        if (camFollowPlayer != null)
        {
            camFollowPlayer.Enabled = true;
        }

        foreach (var mover in iconmover)
        {
            mover.StopJump();
            Transparent(mover.GetComponent<WidgetSprite>());
        }
    }

    /// <summary>
    /// The tier colour is read from the card's own "Panel" child, with the plain button colour when
    /// that child or its sprite is missing.
    /// </summary>
    private static Color TierColor(Card card) =>
        card.Transform.Find("Panel")?.GameObject.GetComponent<WidgetSprite>()?.Color ?? UiKit.ButtonColor;

    private static void Transparent(WidgetSprite? image)
    {
        if (image != null)
        {
            image.Color = new Color(1f, 1f, 1f, 0f);
        }
    }

    /// <summary>
    /// Makes the mover visible with the card's icon and restarts its tweens over the same duration
    /// as the flight. Picking shrinks it from 1 to 0.625 and removing reverses that.
    /// </summary>
    private void Spin(IconFlyToPosition mover, float fromScale, float toScale, Sprite? icon)
    {
        if (mover.GetComponent<WidgetSprite>() is { } image)
        {
            image.Sprite = icon;
            image.Color = Color.White;
        }

        if (mover.GetComponent<TweenRotation>() is { } spin)
        {
            spin.Duration = duration;
            spin.ResetToBeginning();
            spin.PlayForward();
        }

        if (mover.GetComponent<TweenScale>() is { } scale)
        {
            scale.From = new Vector3(fromScale, fromScale, 1f);
            scale.To = new Vector3(toScale, toScale, 1f);
            scale.Duration = duration;
            scale.ResetToBeginning();
            scale.PlayForward();
        }
    }

    // One guide step: it runs only at its value, raises the value first, and its continue shows the follow-up speech
    // when there is one, else hides the guide.
    private static void Guide(int step, string text, string button, string? next, string? nextButton)
    {
        // Opening the editor takes the value from 1 to 2, showing a card to 3, picking to 4 and
        // closing to 5, after which no step matches. Closing at 3, with nothing picked, shows
        // nothing because step 4 waits for 4.
        if (GameData.ExplainSandbox != step)
        {
            return;
        }

        GameData.ExplainSandbox = step + 1;
        var guide = MatchGuide.Current;
        guide.ShowAgentGuide(text, button, () =>
        {
            if (next != null)
            {
                guide.ShowAgentGuide(next, nextButton ?? "", guide.HidePanel);
            }
            else
            {
                guide.HidePanel();
            }
        });
    }
}
