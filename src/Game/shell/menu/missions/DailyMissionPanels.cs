/*
 * Registers a builder that assembles the missions panel in code. Build lays out the frame, hint,
 * grid and renew button and connects them to a PanelDailyMission, but adds no rows itself. It
 * hands over Row as a delegate, which the panel calls for each mission when it starts.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>Builds the missions panel: six rows in two columns, each with its icon, text, gold and claim button.</summary>
public static class DailyMissionPanels
{
    /// <summary>
    /// The key takes the enum member's name, so renaming PanelName.DailyMission changes it too.
    /// </summary>
    public const string Template = UiController.TemplatePrefix + nameof(PanelName.DailyMission);

    public static void Register(Runtime runtime) => runtime.Templates.Register(Template, Build);

    private static void Build(GameObject go)
    {
        // Added before the frame, which needs the component's back handler.
        var panel = go.AddComponent<PanelDailyMission>();
        var t = PanelFrame.Build(go, "DAILY MISSIONS", panel.OnBackButton);
        UiKit.Label(t, "Hint", "Missions renew every day. Finish one, then claim its gold.", new Vector2(0f, 370f), new Vector2(1600f, 60f), 36, UiKit.TextColor, 2);
        panel.parent = UiKit.Grid(t, "Grid", new Vector2(0f, 20f), new Vector2(860f, 200f), 2, new Vector2(0.5f, 0.5f));
        // Like parent, this must be set before the panel's Start, which stops without adding rows
        // when it is null.
        panel.rowTemplate = Row;
        var renew = UiKit.Button(t, "WatchRenewButton", "NEW MISSIONS", new Vector2(0f, -420f), new Vector2(520f, 110f), panel.OnWatchRenewButton, 44, new Color(0.75f, 0.35f, 0.2f, 0.95f));
        UiKit.Label(renew.Transform, "Video", "watch a video: a new set from tomorrow's start", new Vector2(0f, -80f), new Vector2(900f, 44f), 28, UiKit.TextColor, 3);
        panel.watchRenewButton = renew.GameObject;
    }

    /// <summary>
    /// Creates an empty row; its texts, colours and button state come from the SetItem call that
    /// follows.
    /// </summary>
    private static DailyMissionItem Row(Transform parent)
    {
        var plate = PanelFrame.Plate(parent, "Mission", Vector2.Zero, new Vector2(830f, 180f), MenuArt.CardColor, 0);
        var item = plate.GameObject.AddComponent<DailyMissionItem>();
        var t = plate.Transform;
        item.missionIcon = UiKit.Image(t, "Icon", UiKit.Disc, new Vector2(-340f, 0f), new Vector2(100f, 100f), UiKit.TextColor, 2);
        item.missionName = PanelFrame.Text(t, "Name", "", new Vector2(-60f, 32f), new Vector2(440f, 90f), 36);
        item.missionName.MaxLineCount = 2;
        UiKit.Image(t, "Coin", UiKit.Disc, new Vector2(-255f, -48f), new Vector2(40f, 40f), MenuArt.GoldColor, 2);
        item.missionReward = PanelFrame.Text(t, "Reward", "", new Vector2(-100f, -48f), new Vector2(260f, 50f), 36, MenuArt.GoldColor);
        var claim = UiKit.Button(t, "ClaimButton", "", new Vector2(280f, 0f), new Vector2(230f, 110f), item.OnClaimButton, 36);
        item.sprClaim = claim.GetComponent<WidgetSprite>();
        // Reuses the button's own hit area if it has one and adds one only otherwise, since
        // SetItem switches this component on and off to allow claiming.
        item.claimButton = claim.GetComponent<WidgetHitArea>() ?? claim.GameObject.AddComponent<WidgetHitArea>();
        item.buttonText = UiKit.Label(claim.Transform, "Text", "", Vector2.Zero, new Vector2(220f, 100f), 38, UiKit.TextColor, 3);
        return item;
    }
}
