/*
 * Creates the whole editor in code and returns its PanelSandboxSelect with the widget fields and
 * lists filled in. Build makes the edit button group first, then the picker group with its slots,
 * large view, card grid, highlight, buttons and flying icons, and connects each click to a method
 * of the panel. Order matters in the lists: slots and movers share an index, and tiles are created
 * in card order. Both groups are left active here, and the panel's Start hides the picker.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Match;

/// <summary>
/// Builds the Sandbox editor into the HUD: "EDIT CARDS" at the bottom, and the editor page with the picked list on
/// the left, the large card on the right and the card grid below, leaving the arena's middle in view.
/// </summary>
public static class PanelSandboxSelectLayout
{
    private const int Columns = 9;
    private const float Cell = 104f;

    /// <param name="parent">The HUD's Sandbox group; the editor covers the whole canvas whatever the group's offset.</param>
    public static PanelSandboxSelect Build(Transform parent, int cardCount)
    {
        ArgumentNullException.ThrowIfNull(parent);
        // Cancels the group's own offset so the editor is centred on the canvas: a parent at (300,
        // -200) gives (-300, 200).
        var offset = new Vector2(-parent.LocalPosition.X, -parent.LocalPosition.Y);
        var root = UiKit.Group(parent, "PanelSandboxSelect", offset, new Vector2(1920f, 1080f));
        var panel = root.AddComponent<PanelSandboxSelect>();
        var t = root.Transform;

        var edit = UiKit.Group(t, "GroupCardEdit", Vector2.Zero, new Vector2(1920f, 1080f));
        panel.GroupCardEdit = edit;
        UiKit.Button(edit.Transform, "EditCardsButton", "EDIT CARDS", new Vector2(0f, -460f), new Vector2(380f, 100f), panel.ShowPickCardSandbox, 44, PanelArt.VideoColor);

        var pick = UiKit.Group(t, "GroupPickCard", Vector2.Zero, new Vector2(1920f, 1080f));
        panel.GroupPickCard = pick;
        var p = pick.Transform;

        // Picked list, left.
        PanelArt.Plate(p, "PickedPlate", new Vector2(-790f, 60f), new Vector2(320f, 720f));
        panel.playerCardPickedCount = UiKit.Label(p, "PlayerCardPickedCount", "", new Vector2(-790f, 380f), new Vector2(310f, 60f), 32, UiKit.AccentColor, 3);
        for (var i = 0; i < PanelSandboxSelect.MaxPicks; i++)
        {
            // Two columns filled left to right, then down. Slot 0 is at (-845, 290), slot 1 at
            // (-735, 290) and slot 9 at (-735, -158).
            var at = new Vector2(-845f + ((i % 2) * 110f), 290f - ((i / 2) * 112f));
            UiKit.Image(p, "SlotBack" + N(i), UiKit.Panel, at, new Vector2(96f, 96f), PanelArt.InsetColor, 1);
            panel.PlayerPickedCards.Add(UiKit.Image(p, "Slot" + N(i), UiKit.Panel, at, new Vector2(70f, 70f), Color.White, 2));
        }

        // Large card, right.
        var show = UiKit.Image(p, "CardImageShow", UiKit.Panel, new Vector2(760f, 90f), new Vector2(330f, 470f), new Color(0.35f, 0.88f, 1f), 1);
        var pop = show.GameObject.AddComponent<TweenScale>();
        pop.From = new Vector3(0.8f, 0.8f, 1f);
        pop.To = Vector3.One;
        pop.Duration = 0.2f;
        pop.Method = TweenMethod.EaseOut;
        // Kept off so that the pop plays when ShowCard starts it.
        pop.Enabled = false;
        panel.CardImageShow = show;
        panel.cardImageTier = UiKit.Image(show.Transform, "Tier", UiKit.Panel, Vector2.Zero, new Vector2(306f, 446f), UiKit.ButtonColor, 1);
        panel.cardImageIcon = UiKit.Image(show.Transform, "Icon", UiKit.Disc, new Vector2(0f, 110f), new Vector2(150f, 150f), Color.White, 2);
        panel.cardName = UiKit.Label(show.Transform, "CardName", "", new Vector2(0f, -10f), new Vector2(300f, 60f), 34, UiKit.TextColor, 3);
        panel.cardDesc = UiKit.Label(show.Transform, "CardDesc", "", new Vector2(0f, -130f), new Vector2(290f, 170f), 26, UiKit.TextColor, 3);
        panel.cardDesc.Overflow = LabelOverflow.ShrinkContent;
        var showButton = show.GameObject.AddComponent<WidgetButton>();
        showButton.TintTarget = show;
        // Passing false makes the icon fly from this large view instead of from the grid.
        showButton.OnClick += () => panel.PickCard(false);
        // Hidden until ShowCard has a card to put in it.
        show.GameObject.SetActive(false);

        // Card grid, bottom middle.
        var rows = Math.Max(1, (cardCount + Columns - 1) / Columns);
        var gridTop = -190f;
        // gridTop is the centre of the first row, so the plate's centre moves down half a cell for
        // each further row: three rows put it at -294.
        PanelArt.Plate(p, "GridPlate", new Vector2(0f, gridTop - ((rows - 1) * Cell * 0.5f)), new Vector2((Columns * Cell) + 30f, (rows * Cell) + 30f));
        // Holds nothing but the tiles. Any other child placed before them would shift the sibling
        // indexes that ClickToShowCard reads as card IDs.
        var grid = UiKit.Group(p, "AllCardsToPick", Vector2.Zero, new Vector2(Columns * Cell, rows * Cell));
        for (var i = 0; i < cardCount; i++)
        {
            // Centres nine columns on x = 0: card 0 is at -416, card 8 at 416, and card 9 starts
            // the second row at -416.
            var at = new Vector2((-(Columns - 1) * Cell * 0.5f) + ((i % Columns) * Cell), gridTop - ((i / Columns) * Cell));
            var tile = UiKit.Image(grid.Transform, "Card" + N(i), UiKit.Panel, at, new Vector2(Cell - 10f, Cell - 10f), UiKit.ButtonColor, 1);
            var button = tile.GameObject.AddComponent<WidgetButton>();
            button.TintTarget = tile;
            var tileTransform = tile.Transform;
            button.OnClick += () => panel.ClickToShowCard(tileTransform);
            // The list takes the icon and not the tile, since Start sets the icon's sprite and
            // reaches the tile through its parent to colour it.
            panel.AllCardsToPick.Add(UiKit.Image(tileTransform, "Icon", UiKit.Disc, Vector2.Zero, new Vector2(62f, 62f), Color.White, 2));
        }

        // The icon is tapped through its tile: the tile is the icon's place among its siblings.
        var highlight = UiKit.Image(p, "Viensang", MenuArt.Frame, Vector2.Zero, new Vector2(Cell, Cell), UiKit.AccentColor, 4);
        // Stays hidden in the picker group until the first tap moves it onto a tile.
        highlight.GameObject.SetActive(false);
        panel.viensang = highlight.GameObject;

        UiKit.Button(p, "RemoveAllCardsButton", "Remove All Cards", new Vector2(-790f, -400f), new Vector2(320f, 100f), panel.RemoveAllCards, 34, new Color(0.7f, 0.25f, 0.25f, 0.95f));
        UiKit.Button(p, "FightButton", "FIGHT", new Vector2(760f, -400f), new Vector2(330f, 110f), panel.OnClosePanel, 52, PanelArt.GoColor);

        // One flying icon per slot, above everything.
        for (var i = 0; i < PanelSandboxSelect.MaxPicks; i++)
        {
            // Starts clear; the panel's Spin gives it an icon and full alpha for each flight.
            var mover = UiKit.Image(p, "Mover" + N(i), UiKit.Disc, Vector2.Zero, new Vector2(70f, 70f), new Color(1f, 1f, 1f, 0f), 10);
            var spin = mover.GameObject.AddComponent<TweenRotation>();
            spin.From = Vector3.Zero;
            // Two full turns per flight. The duration, and the scale tween's range below, are set
            // by the panel's Spin just before playing.
            spin.To = new Vector3(0f, 0f, 720f);
            spin.Enabled = false;
            var shrink = mover.GameObject.AddComponent<TweenScale>();
            shrink.Enabled = false;
            panel.iconmover.Add(mover.GameObject.AddComponent<IconFlyToPosition>());
        }

        return panel;
    }

    private static string N(int i) => i.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
