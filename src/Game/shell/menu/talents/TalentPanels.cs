/*
 * Registers and builds the talents panel. Build creates the PanelTalents component, hands it the
 * widgets it updates and the Card function it uses to make cards, and connects the buttons to its
 * handlers. No cards are made during the layout itself; they appear when the component is enabled
 * at the end and its OnEnable calls ShowTalents.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>Builds the talents panel: ten cards in two rows of five, the highlight frame, the upgrade button with its diamond price and the video button.</summary>
public static class TalentPanels
{
    public const string Template = UiController.TemplatePrefix + nameof(PanelName.PanelTalent);

    public static void Register(Runtime runtime) => runtime.Templates.Register(Template, Build);

    private static void Build(GameObject go)
    {
        var panel = go.AddComponent<PanelTalents>();
        // Held back until the fields are set: OnEnable needs cardTemplate and gridParent to make
        // the cards, and the labels to fill them.
        panel.Enabled = false;
        var t = PanelFrame.Build(go, "TALENTS", panel.OnBackButton);
        UiKit.Label(t, "Hint", "Each upgrade raises one talent, chosen by lot.", new Vector2(0f, 385f), new Vector2(1600f, 60f), 36, UiKit.TextColor, 2);
        // Five columns of 330 by 300 cells, so ten cards make two rows.
        panel.gridParent = UiKit.Grid(t, "Grid", new Vector2(0f, 60f), new Vector2(330f, 300f), 5, new Vector2(0.5f, 0.5f));
        panel.cardTemplate = Card;

        // Created under the same parent as the grid, which is why MoveSelect adds the grid's
        // position.
        var select = UiKit.Image(t, "TalentSelect", UiKit.Panel, Vector2.Zero, new Vector2(300f, 280f), new Color(0.3f, 0.9f, 1f, 0.35f), 8);
        var pop = select.GameObject.AddComponent<TweenScale>();
        pop.From = new Vector3(1.15f, 1.15f, 1f);
        pop.To = Vector3.One;
        pop.Duration = 0.3f;
        pop.Enabled = false;
        // Hidden until Lottery switches it on for a show.
        select.GameObject.SetActive(false);
        panel.talentSelect = select.Transform;

        panel.upgradeLeft = UiKit.Label(t, "UpgradeLeft", "", new Vector2(0f, -265f), new Vector2(1200f, 60f), 40, UiKit.TextColor, 2);
        // The built-in caption stays empty because caption, diamond and price are separate
        // children, and the price must change on its own.
        var upgrade = UiKit.Button(t, "UpgradeButton", "", new Vector2(-200f, -390f), new Vector2(460f, 130f), panel.OnUpgradeButton, 44);
        UiKit.Label(upgrade.Transform, "Caption", "UPGRADE", new Vector2(-60f, 0f), new Vector2(280f, 110f), 46, UiKit.TextColor, 3);
        UiKit.Image(upgrade.Transform, "Diamond", MenuArt.Diamond, new Vector2(110f, 0f), new Vector2(50f, 50f), MenuArt.DiamondColor, 3);
        panel.priceToUpgradeText = UiKit.Label(upgrade.Transform, "Price", "", new Vector2(175f, 0f), new Vector2(90f, 90f), 46, UiKit.TextColor, 3);
        panel.sprButton = upgrade.GetComponent<WidgetSprite>();
        panel.upgradeButton = upgrade.GameObject;
        var watch = UiKit.Button(t, "WatchButton", "FREE", new Vector2(300f, -390f), new Vector2(340f, 130f), panel.OnWatchFreeUpgradeButton, 46, new Color(0.75f, 0.35f, 0.2f, 0.95f));
        UiKit.Label(watch.Transform, "Video", "watch a video", new Vector2(0f, -88f), new Vector2(340f, 44f), 28, UiKit.TextColor, 3);
        panel.watchButton = watch.GameObject;
        panel.Enabled = true;
    }

    /// <summary>
    /// Makes one blank card; SetItem supplies the content and scales it to 0.8. That turns 380 by
    /// 340 into 304 by 272, which fits a grid cell with a gap around it.
    /// </summary>
    private static TalentItem Card(Transform parent)
    {
        var plate = PanelFrame.Plate(parent, "Talent", Vector2.Zero, new Vector2(380f, 340f), MenuArt.CardColor, 0);
        var card = plate.GameObject.AddComponent<TalentItem>();
        card.itemIcon = UiKit.Image(plate.Transform, "Icon", MenuArt.Star, new Vector2(0f, 50f), new Vector2(150f, 150f), UiKit.TextColor, 2);
        card.itemName = UiKit.Label(plate.Transform, "Name", "", new Vector2(0f, -95f), new Vector2(370f, 70f), 42, UiKit.TextColor, 3);
        var badge = UiKit.Image(plate.Transform, "LevelBadge", UiKit.Disc, new Vector2(140f, 130f), new Vector2(90f, 90f), new Color(0.1f, 0.12f, 0.2f, 1f), 3);
        card.itemLevel = UiKit.Label(badge.Transform, "Level", "0", Vector2.Zero, new Vector2(90f, 80f), 44, UiKit.AccentColor, 4);
        // Sits on the level label itself, where TalentItem.SetItem looks for it; disabled, so new
        // cards do not pop.
        var pop = card.itemLevel.GameObject.AddComponent<TweenScale>();
        pop.From = new Vector3(1.6f, 1.6f, 1f);
        pop.To = Vector3.One;
        pop.Duration = 0.35f;
        pop.Enabled = false;
        return card;
    }
}
