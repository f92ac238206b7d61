/*
 * Creates the widgets of the Survival end panel and hands them to a PanelEndGame component on the
 * given object. The component is added first because the buttons are bound to its methods as they
 * are made. Several widgets share one place on purpose: the panel's Start and AdvanceMeter decide
 * which are visible and fill in the texts left empty here.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Match;

/// <summary>The end-of-match panel's widgets: header and stage on top, the fighter left, rewards and the bar in the middle, the free-weapon meter right, the three ways out below.</summary>
public static class PanelEndGameLayout
{
    // Left of centre, so the widest header ends clear of the currency bar at the top right.
    private const float HeaderX = -110f;

    public static void Build(GameObject go)
    {
        var panel = go.AddComponent<PanelEndGame>();
        // Opaque: the ended fight behind (its round text, name tags and bars) must not show through.
        var t = PanelArt.Screen(go, 1f);
        // Both headers occupy the same spot; Start activates one and deactivates the other
        // according to the result.
        panel.levelComplete = PanelArt.Title(t, "LevelComplete", "STAGE CLEARED!", new Vector2(HeaderX, 430f), PanelArt.WinColor).GameObject;
        panel.levelFail = PanelArt.Title(t, "LevelFail", "STAGE FAILED", new Vector2(HeaderX, 430f), PanelArt.LoseColor).GameObject;
        panel.stage = UiKit.Label(t, "Stage", "", new Vector2(HeaderX, 345f), new Vector2(600f, 70f), 52, UiKit.TextColor, 3);

        // The three plates form a row of equal height centred at y -10. This one ends at x -340
        // and the middle one starts at -310, leaving a gap of 30, mirrored on the right. Widening
        // a plate eats into that gap.
        PanelArt.Plate(t, "PlayerPlate", new Vector2(-600f, -10f), new Vector2(520f, 560f));
        panel.pShow = GroupPlayerShow.Create(t, "PlayerShow", new Vector2(-600f, 10f), 400f);

        // Children are placed relative to the group's centre, so the experience bar at y 110 sits
        // at 100 on the screen. Moving the group moves the whole column.
        var mid = UiKit.Group(t, "Rewards", new Vector2(0f, -10f), new Vector2(620f, 560f)).Transform;
        PanelArt.Plate(mid, "Plate", Vector2.Zero, new Vector2(620f, 560f));
        UiKit.Image(mid, "LevelDisc", UiKit.Disc, new Vector2(-230f, 200f), new Vector2(110f, 110f), PanelArt.ExpColor, 1);
        panel.levelText = UiKit.Label(mid, "LevelText", "1", new Vector2(-230f, 200f), new Vector2(110f, 80f), 52, new Color(0.05f, 0.08f, 0.14f), 2);
        panel.levelText.Effect = Engine.Widgets.LabelEffect.None;
        panel.expRewardText = UiKit.Label(mid, "ExpReward", "", new Vector2(60f, 200f), new Vector2(420f, 70f), 48, PanelArt.ExpColor, 2);
        panel.fillExp = UiKit.FillBar(mid, "FillExp", new Vector2(0f, 110f), new Vector2(540f, 46f), PanelArt.ExpColor);
        // Has the same place and size as the bar, so the progress text lies over it.
        panel.expProgress = UiKit.Label(mid, "ExpProgress", "", new Vector2(0f, 110f), new Vector2(540f, 46f), 32, UiKit.TextColor, 3);
        panel.goldReward = PanelArt.Reward(mid, "GoldReward", UiKit.Disc, UiKit.AccentColor, new Vector2(0f, 10f));
        panel.diamondReward = PanelArt.Reward(mid, "DiamondReward", MenuArt.Diamond, MenuArt.DiamondColor, new Vector2(0f, -80f));
        // The button's own caption is empty because three children make up its face: the caption,
        // the coin and the amount. They hang under the button, so hiding it after the press
        // removes them too.
        panel.watchButton = UiKit.Button(mid, "WatchButton", "", new Vector2(0f, -200f), new Vector2(460f, 120f), panel.OnWatchX2Button, 40, PanelArt.VideoColor);
        UiKit.Label(panel.watchButton.Transform, "Caption", "WATCH VIDEO", new Vector2(0f, 26f), new Vector2(440f, 50f), 34, UiKit.TextColor, 3);
        UiKit.Image(panel.watchButton.Transform, "Coin", UiKit.Disc, new Vector2(-110f, -24f), new Vector2(40f, 40f), UiKit.AccentColor, 3);
        panel.x2Text = UiKit.Label(panel.watchButton.Transform, "X2Text", "", new Vector2(20f, -24f), new Vector2(300f, 50f), 40, UiKit.AccentColor, 3);

        var right = UiKit.Group(t, "WeaponMeter", new Vector2(600f, -10f), new Vector2(520f, 560f));
        // AdvanceMeter hides this whole group when there is no candidate or the item costs
        // nothing, so whatever belongs to the meter must be placed under it.
        panel.weaponGroup = right;
        var r = right.Transform;
        PanelArt.Plate(r, "Plate", Vector2.Zero, new Vector2(520f, 560f));
        panel.weaponText = UiKit.Label(r, "WeaponText", "", new Vector2(0f, 220f), new Vector2(480f, 70f), 46, UiKit.AccentColor, 2);
        panel.weaponIcon = UiKit.Image(r, "WeaponIcon", MenuArt.Gun, new Vector2(0f, 60f), new Vector2(360f, 216f), Color.White, 1);
        // Exactly covers the icon. AdvanceMeter sets its fill amount from 0 to 1, so a change of
        // position or size must be made to both images.
        panel.weaponFill = UiKit.Image(r, "WeaponFill", MenuArt.Gun, new Vector2(0f, 60f), new Vector2(360f, 216f), Color.White, 2);
        panel.weaponPercent = UiKit.Label(r, "WeaponPercent", "", new Vector2(0f, -90f), new Vector2(300f, 70f), 56, UiKit.TextColor, 3);
        // Overlaps the area of the two buttons below. That works because its text is emptied when
        // the meter is full, which is also when a button appears.
        panel.labelPlayMore = UiKit.Label(r, "LabelPlayMore", "", new Vector2(0f, -160f), new Vector2(480f, 56f), 36, UiKit.TextColor, 2);
        // Shares its place with the video button, since at most one of them is shown. The captions
        // given here are replaced in AdvanceMeter to match unlock or upgrade.
        panel.freeUpgradeButton = UiKit.Button(r, "FreeUpgradeButton", "Free Weapon", new Vector2(0f, -190f), new Vector2(400f, 110f), panel.OnFreeUpgradeWeaponButton, 40, PanelArt.GoColor);
        panel.watchUpgradeButton = UiKit.Button(r, "WatchUpgradeButton", "Watch Video\nFree Weapon", new Vector2(0f, -190f), new Vector2(400f, 110f), panel.OnWatchFreeUpgradeWeaponButton, 36, PanelArt.VideoColor);

        UiKit.Button(t, "HomeButton", "HOME", new Vector2(-520f, -410f), new Vector2(360f, 120f), panel.OnHomeButton, 48);
        UiKit.Button(t, "UpgradeButton", "UPGRADE", new Vector2(0f, -410f), new Vector2(360f, 120f), panel.OnUpgradeButton, 48, new Color(0.75f, 0.45f, 0.15f, 0.95f));
        // Created without a caption; the separate label below takes its place so that Start can
        // switch it between Next Level and Replay through lbNextLevel.
        var next = UiKit.Button(t, "ContinueButton", "", new Vector2(520f, -410f), new Vector2(360f, 120f), panel.OnContinueButton, 48, PanelArt.GoColor);
        panel.lbNextLevel = UiKit.Label(next.Transform, "Caption", "Next Level", Vector2.Zero, new Vector2(360f, 120f), 48, UiKit.TextColor, 2);
    }
}
