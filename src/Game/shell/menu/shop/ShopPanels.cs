/*
 * Register stores Build under the shop's template key; Build creates the panel, its tabs, both
 * card containers and the diamond note. No cards are made here: Card is handed to the panel as a
 * factory, and PanelShop.ShowShop calls it for each catalogue entry. The panel stays disabled
 * until all its fields are set, because enabling it shows the first tab.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>Builds the shop: five tabs under the title, a draggable strip of cards for weapons and skins, a fixed row for off-hand items and gold packs.</summary>
public static class ShopPanels
{
    public const string Template = UiController.TemplatePrefix + nameof(PanelName.PanelShop);

    /// <summary>
    /// Captions, the clicks array in Build and the values of PanelShop.ShopInfo share one order; a
    /// new or moved tab has to change in all three.
    /// </summary>
    private static readonly string[] Tabs = ["WEAPONS", "OFF HAND", "SKINS", "DIAMONDS", "GOLD"];

    public static void Register(Runtime runtime) => runtime.Templates.Register(Template, Build);

    private static void Build(GameObject go)
    {
        var panel = go.AddComponent<PanelShop>();
        // Keeps OnEnable from working on a panel that has no grids or card factory yet.
        panel.Enabled = false;
        var t = PanelFrame.Build(go, "SHOP", panel.OnBackButton);
        Action[] clicks = [panel.OnMainHandButton, panel.OnOffHandButton, panel.OnSkinButton, panel.OnDiamondButton, panel.OnGoldButton];
        panel.shopButtons = new WidgetButton[Tabs.Length];
        for (var i = 0; i < Tabs.Length; i++)
        {
            // The tabs' x positions run -680, -340, 0, 340, 680; at 310 wide they leave gaps of
            // 30.
            panel.shopButtons[i] = UiKit.Button(t, "Tab" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), Tabs[i], new Vector2(-680f + (i * 340f), 350f), new Vector2(310f, 90f), clicks[i], 38);
        }

        (panel.uiScrollView, panel.grid) = PanelFrame.ScrollGrid(t, new Vector2(0f, -90f), new Vector2(1800f, 620f), ScrollMovement.Horizontal, new Vector2(-725f, 0f), new Vector2(360f, 600f));

        // Occupies the same place as the scrolling grid; ShowShop fills only one of the two for a
        // given tab.
        panel.staticGrid = UiKit.Grid(t, "StaticGrid", new Vector2(0f, -90f), new Vector2(360f, 600f), 0, new Vector2(0.5f, 0.5f));
        panel.parent = t;
        panel.cardTemplate = Card;

        var note = UiKit.Label(t, "DiamondNote", "Diamonds come from the daily reward, the missions and the prize wheel.", new Vector2(0f, -90f), new Vector2(1500f, 80f), 42, UiKit.TextColor, 2);
        panel.diamondNote = note.GameObject;
        // Hidden until ShowShop turns it on for the diamond tab.
        note.GameObject.SetActive(false);
        // Must stay last: OnEnable now finds the factory and grids in place and opens the weapons
        // tab.
        panel.Enabled = true;
    }

    /// <summary>
    /// The plate is 340 by 580 in a grid cell of 360 by 600, which leaves 20 between neighbours.
    /// Texts start empty and both picture kinds are created, because the item is not known until
    /// SetItemInfo runs.
    /// </summary>
    private static ShopItem Card(Transform parent)
    {
        var plate = PanelFrame.Plate(parent, "ShopItem", Vector2.Zero, new Vector2(340f, 580f), MenuArt.CardColor, 0);
        var card = plate.GameObject.AddComponent<ShopItem>();
        var t = plate.Transform;
        card.itemName = UiKit.Label(t, "Name", "", new Vector2(0f, 235f), new Vector2(320f, 70f), 44, UiKit.AccentColor, 2);
        card.icon = UiKit.Image(t, "Icon", UiKit.Disc, new Vector2(0f, 70f), new Vector2(200f, 200f), UiKit.TextColor, 2);
        card.anim = GroupPlayerShow.Create(t, "Figure", new Vector2(0f, 70f), 250f);
        card.content = UiKit.Label(t, "Content", "", new Vector2(0f, -110f), new Vector2(310f, 100f), 32, UiKit.TextColor, 3);
        card.content.MaxLineCount = 2;
        var button = UiKit.Button(t, "SelectButton", "", new Vector2(0f, -225f), new Vector2(290f, 100f), card.OnSelectButton, 40);
        card.sprButton = button.GetComponent<WidgetSprite>();
        // Currency icon and price are children of the button, so their positions are relative to
        // its centre.
        card.iconCurrency = UiKit.Image(button.Transform, "Currency", UiKit.Disc, new Vector2(-85f, 0f), new Vector2(50f, 50f), MenuArt.GoldColor, 3);
        card.price = UiKit.Label(button.Transform, "Price", "", new Vector2(30f, 0f), new Vector2(200f, 80f), 44, UiKit.TextColor, 3);
        return card;
    }
}
