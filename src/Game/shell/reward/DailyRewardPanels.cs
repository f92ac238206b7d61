/*
 * Registers a template whose Build callback lays out the daily-reward screen and wires it to a
 * PanelDailyReward component. Build stores the tiles, buttons and overlay widgets in that
 * component's fields and passes its methods as button handlers. Day texts and amounts stay empty
 * here: PanelDailyReward.Start fills the tiles through DailyRewardItem.SetItem and decides which
 * buttons are visible, so the tiles must be added in day order.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>Builds the daily-reward panel: seven day tiles in a row, the two claim buttons, and the reward overlay.</summary>
public static class DailyRewardPanels
{
    /// <summary>
    /// The name is built from the PanelName member, so renaming that member changes the template
    /// name with it.
    /// </summary>
    public const string Template = UiController.TemplatePrefix + nameof(PanelName.PanelDailyReward);

    private static readonly Color TodayColor = new(0.95f, 0.66f, 0.2f, 1f);

    public static void Register(Runtime runtime) => runtime.Templates.Register(Template, Build);

    private static void Build(GameObject go)
    {
        var t = PanelFrame.Build(go, "DAILY REWARD", null);
        var panel = go.AddComponent<PanelDailyReward>();
        UiKit.Label(t, "Hint", "Come back every day: day 5 raises a talent, day 7 gives an item.", new Vector2(0f, 370f), new Vector2(1600f, 60f), 36, UiKit.TextColor, 2);
        // One icon per day, in day order, and the loop below indexes it by day, so it needs at
        // least DailyReward.Days entries. Entry 5 must stay suitable for the consolation prizes,
        // which show it too.
        panel.dailyRewardIconList =
        [
            (UiKit.Disc, MenuArt.GoldColor), (MenuArt.Diamond, MenuArt.DiamondColor), (MenuArt.Diamond, MenuArt.DiamondColor), (UiKit.Disc, MenuArt.GoldColor),
            (MenuArt.Star, new Color(0.55f, 0.85f, 0.4f)), (UiKit.Disc, MenuArt.GoldColor), (MenuArt.Gun, new Color(0.75f, 0.5f, 0.95f)),
        ];
        for (var i = 0; i < DailyReward.Days; i++)
        {
            // Tiles are 235 wide and 255 apart, leaving a gap of 20. Tile 0 sits at x = -765 and
            // tile 6 at -765 + 6 * 255 = 765, so seven tiles are centred; another day count needs
            // a new start offset.
            panel.drItemList.Add(Tile(t, i, new Vector2(-765f + (i * 255f), 70f), panel.dailyRewardIconList[i]));
        }

        var buttons = UiKit.Group(t, "ClaimButtons", new Vector2(0f, -300f), new Vector2(900f, 130f));
        UiKit.Button(buttons.Transform, "ClaimButton", "CLAIM", new Vector2(-240f, 0f), new Vector2(400f, 120f), panel.OnClaimButton, 52, MenuArt.EquipColor);
        var x2 = UiKit.Button(buttons.Transform, "ClaimX2Button", "CLAIM x2", new Vector2(240f, 0f), new Vector2(400f, 120f), panel.OnClaimX2Button, 52, new Color(0.75f, 0.35f, 0.2f, 0.95f));
        UiKit.Label(x2.Transform, "Video", "watch a video", new Vector2(0f, -85f), new Vector2(400f, 50f), 30, UiKit.TextColor, 3);
        panel.claimButtons = buttons;
        // Sits at the same height as the claim buttons, between them, so the two must not be shown
        // together; PanelDailyReward.Start shows one or the other.
        panel.continueButton = UiKit.Button(t, "ContinueButton", "CONTINUE", new Vector2(0f, -300f), new Vector2(400f, 120f), panel.OnContinueButton, 48).GameObject;

        var reward = UiKit.Group(t, "RewardPanel", Vector2.Zero, new Vector2(1920f, 1080f));
        // Raises the overlay group far above the tile widgets, whose own depths go no higher than
        // 6.
        reward.GetComponent<Widget>()!.Depth = 100;
        UiKit.Image(reward.Transform, "Shade", UiKit.Square, Vector2.Zero, new Vector2(1920f, 1080f), new Color(0f, 0f, 0f, 0.8f), 20).GameObject.AddComponent<WidgetBlocker>();
        PanelFrame.Plate(reward.Transform, "Plate", Vector2.Zero, new Vector2(900f, 620f), new Color(0.16f, 0.2f, 0.3f, 1f), 21);
        UiKit.Label(reward.Transform, "Caption", "YOU GOT", new Vector2(0f, 230f), new Vector2(800f, 80f), 56, UiKit.AccentColor, 22);
        panel.rewardIcon = UiKit.Image(reward.Transform, "RewardIcon", UiKit.Disc, new Vector2(0f, 50f), new Vector2(160f, 160f), MenuArt.GoldColor, 22);
        panel.rewardText = UiKit.Label(reward.Transform, "RewardText", "", new Vector2(0f, -120f), new Vector2(860f, 120f), 46, UiKit.TextColor, 23);
        panel.rewardText.MaxLineCount = 2;
        // The button background is set to 22 so that it lies over the plate at 21.
        UiKit.Button(reward.Transform, "ContinueButton", "CONTINUE", new Vector2(0f, -240f), new Vector2(360f, 100f), panel.OnContinueButton, 44).GetComponent<WidgetSprite>()!.Depth = 22;
        panel.rewardPanel = reward;
    }

    private static DailyRewardItem Tile(Transform parent, int id, Vector2 at, (Sprite Sprite, Color Color) icon)
    {
        var tile = PanelFrame.Plate(parent, "Day" + (id + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), at, new Vector2(235f, 420f), MenuArt.CardColor, 0);
        var item = tile.GameObject.AddComponent<DailyRewardItem>();
        // The id is the zero-based day index that SetItem compares with today's, while the object
        // name counts from 1: id 0 is "Day1".
        item.id = id;
        var today = UiKit.Image(tile.Transform, "TodayMark", UiKit.Panel, new Vector2(0f, 165f), new Vector2(235f, 76f), TodayColor, 1);
        item.today = today.GameObject;
        item.lbDay = UiKit.Label(tile.Transform, "LbDay", "", new Vector2(0f, 165f), new Vector2(220f, 60f), 40, UiKit.TextColor, 2);
        item.icon = UiKit.Image(tile.Transform, "Icon", icon.Sprite, new Vector2(0f, 30f), new Vector2(120f, 120f), icon.Color, 2);
        item.lbValue = UiKit.Label(tile.Transform, "LbValue", "", new Vector2(0f, -125f), new Vector2(225f, 120f), 32, UiKit.TextColor, 3);
        item.lbValue.MaxLineCount = 2;
        // Covers the whole tile at depth 5, over the icon and labels at 2 and 3, so a collected
        // day looks dimmed; the "COLLECTED" text at 6 stays readable above it.
        var done = UiKit.Image(tile.Transform, "Rewarded", UiKit.Panel, Vector2.Zero, new Vector2(235f, 420f), new Color(0f, 0f, 0f, 0.6f), 5);
        UiKit.Label(done.Transform, "Check", "COLLECTED", Vector2.Zero, new Vector2(230f, 60f), 34, MenuArt.EquipColor, 6);
        item.rewarded = done.GameObject;
        return item;
    }
}
