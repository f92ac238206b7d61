/*
 * Lays out the character panel in code and hands each piece to the component that will drive it.
 * Register stores Build under the panel's template name, and Build then fills the GameObject it is
 * given: frame, fighter, tabs, grid, start button and last the item details from Inventory. Card
 * is not run here but passed on as itemTemplate, and PanelCharacter calls it once for each
 * unlocked item of the open tab. The panel stays disabled until its fields are set, because its
 * OnEnable reads them at once.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>Builds the character panel: the fighter with its name, level and stats on the left, the owned items by tab on the right, and the item details over both.</summary>
public static class CharacterPanels
{
    /// <summary>
    /// The key is the shared prefix plus the PanelName member's own name, the same pattern
    /// NewUIManager uses for the rename panel.
    /// </summary>
    public const string Template = UiController.TemplatePrefix + nameof(PanelName.PanelCharacter);

    /// <summary>
    /// Only files the builder under its key; nothing is created until the template is instantiated.
    /// </summary>
    public static void Register(Runtime runtime) => runtime.Templates.Register(Template, Build);

    private static void Build(GameObject go)
    {
        var panel = go.AddComponent<PanelCharacter>();
        // Kept off while the fields are filled in; switching it on below is what lets OnEnable
        // fill a finished panel.
        panel.Enabled = false;
        // The frame's own title stays empty because this panel has two, HERO and LOADOUT, laid on
        // the same spot below; PanelCharacter.ShowTitle turns on one of them.
        var t = PanelFrame.Build(go, "", panel.OnBackButton);
        panel.characterTitle = UiKit.Label(t, "CharacterTitle", "HERO", new Vector2(0f, 470f), new Vector2(700f, 110f), 76, UiKit.AccentColor, 2).GameObject;
        panel.loadOutTitle = UiKit.Label(t, "LoadOutTitle", "LOADOUT", new Vector2(0f, 470f), new Vector2(700f, 110f), 76, UiKit.AccentColor, 2).GameObject;

        // The fighter.
        PanelFrame.Plate(t, "HeroPlate", new Vector2(-520f, -40f), new Vector2(760f, 820f));
        panel.namePlayer = UiKit.Label(t, "NamePlayer", "", new Vector2(-580f, 310f), new Vector2(520f, 80f), 56, UiKit.TextColor, 2);
        UiKit.Button(t, "RenameButton", "EDIT", new Vector2(-250f, 310f), new Vector2(150f, 70f), panel.OnRenameButton, 32);
        panel.characterAnim = GroupPlayerShow.Create(t, "Figure", new Vector2(-520f, 40f), 380f);
        // The figure brings its own name label, which would repeat the NamePlayer label above it.
        panel.characterAnim.lbPlayerName?.GameObject.SetActive(false);
        var levelDisc = UiKit.Image(t, "LevelDisc", UiKit.Disc, new Vector2(-810f, -215f), new Vector2(110f, 110f), UiKit.AccentColor, 3);
        // A child of the disc, so its position is counted from the disc's centre and zero puts the
        // number in the middle.
        panel.level = UiKit.Label(levelDisc.Transform, "Level", "1", Vector2.Zero, new Vector2(100f, 90f), 50, new Color(0.08f, 0.1f, 0.16f, 1f), 4);
        panel.fillExpBar = UiKit.FillBar(t, "ExpBar", new Vector2(-480f, -215f), new Vector2(500f, 50f), new Color(0.35f, 0.8f, 1f, 1f));
        // Same place and size as the bar, with depth 4 to keep the numbers readable over the fill.
        panel.expProgress = UiKit.Label(t, "ExpProgress", "", new Vector2(-480f, -215f), new Vector2(500f, 50f), 34, UiKit.TextColor, 4);
        UiKit.Label(t, "HpCaption", "HP", new Vector2(-780f, -310f), new Vector2(120f, 60f), 40, new Color(1f, 0.5f, 0.45f), 2);
        panel.hpText = PanelFrame.Text(t, "HpText", "", new Vector2(-590f, -310f), new Vector2(240f, 60f), 44);
        UiKit.Label(t, "DmgCaption", "DMG", new Vector2(-400f, -310f), new Vector2(140f, 60f), 40, new Color(1f, 0.8f, 0.4f), 2);
        panel.damageText = PanelFrame.Text(t, "DamageText", "", new Vector2(-200f, -310f), new Vector2(240f, 60f), 44);
        panel.matchLevelText = UiKit.Label(t, "MatchLevel", "", new Vector2(-520f, -390f), new Vector2(500f, 60f), 40, UiKit.AccentColor, 2);

        // The items.
        string[] tabs = ["WEAPONS", "OFF HAND", "SKINS"];
        // Tabs, clicks, sprites and badges share one index, which is also PanelCharacter.tab: 0
        // main hand, 1 off hand, 2 skin. Reorder one and the others must follow, or SetButton
        // lights the wrong tab.
        Action[] clicks = [panel.OnMainHandButton, panel.OnOffHandButton, panel.OnSkinButton];
        panel.buttonSpr = new WidgetSprite[3];
        var badges = new GameObject[3];
        for (var i = 0; i < 3; i++)
        {
            // The centres fall at x = 80, 380 and 680; with a width of 280 that leaves a gap of 20
            // between tabs.
            var b = UiKit.Button(t, "Tab" + tabs[i], tabs[i], new Vector2(80f + (i * 300f), 320f), new Vector2(280f, 90f), clicks[i], 38);
            panel.buttonSpr[i] = b.GetComponent<WidgetSprite>()!;
            // Hung on the tab near its upper right corner, which lies at (140, 45) from the
            // centre. PanelFrame.Badge looks for a label among the badge's children, so the count
            // has to be nested in it.
            var badge = UiKit.Image(b.Transform, "Warning", UiKit.Disc, new Vector2(130f, 40f), new Vector2(48f, 48f), new Color(0.9f, 0.2f, 0.2f), 5);
            UiKit.Label(badge.Transform, "Count", "", Vector2.Zero, new Vector2(48f, 48f), 30, UiKit.TextColor, 6);
            badges[i] = badge.GameObject;
        }

        (panel.mainHandWaring, panel.offHandWarning, panel.skinWarning) = (badges[0], badges[1], badges[2]);
        (panel.UIScrollView, panel.inventoryGrid) = PanelFrame.ScrollGrid(t, new Vector2(380f, -80f), new Vector2(920f, 640f), ScrollMovement.Vertical, new Vector2(-345f, 200f), new Vector2(230f, 260f), 4);
        // Has to be set before the panel is enabled, since OnEnable returns at once without it and
        // no tab would be filled.
        panel.itemTemplate = Card;

        // ShowTitle shows this button only under the LOADOUT title.
        panel.startButton = UiKit.Button(t, "StartButton", "START", new Vector2(700f, -450f), new Vector2(360f, 110f), panel.OnPlayButton, 52, MenuArt.EquipColor).GameObject;
        panel.panelInventoryData = Inventory(t, panel);
        panel.Enabled = true;
    }

    /// <summary>
    /// Builds an empty card; the caller must follow with SetItemInfo to give it an item and a
    /// panel, and until then a click only makes its sound.
    /// </summary>
    private static InventoryItem Card(Transform parent)
    {
        // The size matches the grid's cell: four cards of 230 fill the 920 wide scroll view
        // exactly. The gaps between cards come from ShowTab, which scales each card to 0.9, or 207
        // by 234.
        var plate = PanelFrame.Plate(parent, "InventoryItem", Vector2.Zero, new Vector2(230f, 260f), MenuArt.CardColor, 0);
        // The button sits on the plate itself, so the whole card takes the click.
        var button = plate.GameObject.AddComponent<WidgetButton>();
        button.TintTarget = plate;
        var card = plate.GameObject.AddComponent<InventoryItem>();
        button.OnClick += card.OnSelectButton;
        var t = plate.Transform;
        // A half-clear sheet as large as the card, at depth 1 between the plate at 0 and the icon
        // at 2, so it tints the card without covering the picture. CheckItemAgain switches it.
        var mark = UiKit.Image(t, "SelectItem", UiKit.Panel, Vector2.Zero, new Vector2(230f, 260f), new Color(0.94f, 0.6f, 0.16f, 0.45f), 1);
        UiKit.Label(mark.Transform, "Equipped", "EQUIPPED", new Vector2(0f, 105f), new Vector2(220f, 40f), 26, UiKit.TextColor, 6);
        card.selectItem = mark.GameObject;
        card.icon = UiKit.Image(t, "Icon", UiKit.Disc, new Vector2(0f, 25f), new Vector2(130f, 130f), UiKit.TextColor, 2);
        // A child of the icon, so it shrinks along with it when SetItemInfo scales the icon.
        card.eye = UiKit.Image(card.icon.Transform, "Eye", UiKit.Disc, new Vector2(25f, 10f), new Vector2(40f, 40f), UiKit.TextColor, 3);
        card.lbName = UiKit.Label(t, "Name", "", new Vector2(0f, -70f), new Vector2(220f, 44f), 30, UiKit.TextColor, 4);
        card.lbLevel = UiKit.Label(t, "Level", "", new Vector2(0f, -105f), new Vector2(220f, 40f), 26, UiKit.AccentColor, 4);
        return card;
    }

    /// <summary>
    /// Builds the details window once, hidden, and reuses it for every card; owner is kept so the
    /// window can reach the character panel.
    /// </summary>
    private static PanelInventory Inventory(Transform parent, PanelCharacter owner)
    {
        var root = UiKit.Group(parent, "PanelInventory", Vector2.Zero, new Vector2(1920f, 1080f));
        // Far above the depths used in the rest of the panel, which end at 6, so the window lies
        // over both sides.
        root.GetComponent<Widget>()!.Depth = 100;
        var inv = root.AddComponent<PanelInventory>();
        inv.pchar = owner;
        var t = root.Transform;
        // The blocker spans the whole canvas to keep clicks from reaching the cards and tabs under
        // the open window.
        UiKit.Image(t, "Shade", UiKit.Square, Vector2.Zero, new Vector2(1920f, 1080f), new Color(0f, 0f, 0f, 0.75f), 0).GameObject.AddComponent<WidgetBlocker>();
        var plate = PanelFrame.Plate(t, "Plate", Vector2.Zero, new Vector2(1200f, 720f), new Color(0.16f, 0.2f, 0.3f, 1f), 1);
        var pop = plate.GameObject.AddComponent<TweenScale>();
        pop.From = new Vector3(0.85f, 0.85f, 1f);
        pop.To = Vector3.One;
        pop.Duration = 0.2f;
        // Off at first, so that building the window does not play the pop; the tween is handed
        // over as twScale and grows the plate from 85% to full size in 0.2 seconds.
        pop.Enabled = false;
        inv.twScale = pop;
        var p = plate.Transform;
        // The plate is at depth 1, so the button's sprite is raised to 2 to stay in front; the
        // buttons below do the same.
        UiKit.Button(p, "CloseButton", "X", new Vector2(540f, 300f), new Vector2(90f, 90f), inv.HidePanel, 44).GetComponent<WidgetSprite>()!.Depth = 2;
        inv.itemName = UiKit.Label(p, "ItemName", "", new Vector2(0f, 290f), new Vector2(900f, 90f), 60, UiKit.AccentColor, 3);
        inv.icon = UiKit.Image(p, "Icon", UiKit.Disc, new Vector2(-340f, 50f), new Vector2(160f, 160f), UiKit.TextColor, 3);
        inv.eye = UiKit.Image(inv.icon.Transform, "Eye", UiKit.Disc, new Vector2(30f, 10f), new Vector2(50f, 50f), UiKit.TextColor, 4);
        // Shares its centre with the icon above; which of the two is visible is up to
        // PanelInventory.
        inv.figure = GroupPlayerShow.Create(p, "Figure", new Vector2(-340f, 50f), 300f);

        // The stat lines carry dark colour codes, so they sit on a light card.
        PanelFrame.Plate(p, "StatCard", new Vector2(180f, 110f), new Vector2(620f, 240f), new Color(0.88f, 0.9f, 0.94f, 1f), 2);
        inv.itemLevelText = PanelFrame.Text(p, "ItemLevel", "", new Vector2(180f, 180f), new Vector2(560f, 60f), 44, new Color(0.12f, 0.14f, 0.2f, 1f), 3);
        inv.itemLevelText.Effect = LabelEffect.None;
        inv.damageText = PanelFrame.Text(p, "DamageText", "", new Vector2(180f, 100f), new Vector2(560f, 60f), 44, UiKit.TextColor, 3);
        // Lets the codes inside the text set its colours; TextColor is only the base colour.
        inv.damageText.SupportColorCodes = true;
        inv.damageText.Effect = LabelEffect.None;
        inv.magSizeText = PanelFrame.Text(p, "MagSizeText", "", new Vector2(180f, 25f), new Vector2(560f, 60f), 44, UiKit.TextColor, 3);
        inv.magSizeText.SupportColorCodes = true;
        inv.magSizeText.Effect = LabelEffect.None;
        var desc = UiKit.Group(p, "Desc", new Vector2(180f, -70f), new Vector2(560f, 90f));
        inv.lbItemDesc = PanelFrame.Text(desc.Transform, "LbItemDesc", "", Vector2.Zero, new Vector2(560f, 90f), 36, new Color(0.8f, 0.85f, 0.9f), 3);
        inv.desc = desc;
        // Centred on the same point as the description, so the two groups are kept as separate
        // objects that can be switched on and off one by one.
        var eyes = UiKit.Group(p, "ChangeEye", new Vector2(180f, -70f), new Vector2(560f, 100f));
        UiKit.Button(eyes.Transform, "EyeLeft", "<", new Vector2(-200f, 0f), new Vector2(90f, 90f), inv.OnChageEyeRight, 52).GetComponent<WidgetSprite>()!.Depth = 3;
        UiKit.Button(eyes.Transform, "EyeRight", ">", new Vector2(200f, 0f), new Vector2(90f, 90f), inv.OnChageEyeLeft, 52).GetComponent<WidgetSprite>()!.Depth = 3;
        inv.curentEye = UiKit.Image(eyes.Transform, "CurentEye", UiKit.Disc, new Vector2(-90f, 0f), new Vector2(60f, 60f), UiKit.TextColor, 4);
        // Nested in the eye sprite and 140 to its right, which puts the name at x = 50 within the
        // group.
        UiKit.Label(inv.curentEye.Transform, "Name", "", new Vector2(140f, 0f), new Vector2(200f, 60f), 36, UiKit.TextColor, 5);
        inv.changeEye = eyes;

        var equip = UiKit.Button(p, "EquipButton", "", new Vector2(-230f, -250f), new Vector2(380f, 120f), inv.OnEquipButton, 48, PanelInventory.EquipTint);
        // The caption is a label of its own because the button was made with an empty one; the
        // sprite is stored as equipButton, so its colour can change apart from the text.
        UiKit.Label(equip.Transform, "Text", "Equip", Vector2.Zero, new Vector2(360f, 100f), 50, UiKit.TextColor, 3);
        equip.GetComponent<WidgetSprite>()!.Depth = 2;
        inv.equipButton = equip.GetComponent<WidgetSprite>();
        var upgrade = UiKit.Button(p, "UpgradeButton", "", new Vector2(230f, -250f), new Vector2(380f, 120f), inv.OnUpgradeButton, 48, new Color(0f, 150 / 255f, 220 / 255f, 1f));
        upgrade.GetComponent<WidgetSprite>()!.Depth = 2;
        UiKit.Label(upgrade.Transform, "Caption", "UPGRADE", new Vector2(-55f, 0f), new Vector2(230f, 100f), 42, UiKit.TextColor, 3);
        UiKit.Image(upgrade.Transform, "Coin", UiKit.Disc, new Vector2(85f, 0f), new Vector2(44f, 44f), MenuArt.GoldColor, 3);
        inv.upgradePrice = UiKit.Label(upgrade.Transform, "Price", "", new Vector2(145f, 0f), new Vector2(110f, 80f), 40, UiKit.TextColor, 3);
        inv.upgradeButton = upgrade.GetComponent<WidgetSprite>();
        // Hidden last, once all is wired; InventoryItem.OnSelectButton brings it up.
        root.SetActive(false);
        return inv;
    }
}
