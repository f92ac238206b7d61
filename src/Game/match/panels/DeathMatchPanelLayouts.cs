/*
 * Builds the widgets of the two Death Match screens and stores those the panel needs in the fields
 * of its component. BuildStart and BuildEnd each add that component to the given object first,
 * since the buttons take its handlers, then lay out the screen. Both get their row of fighter
 * previews from Previews, which the end screen calls with a smaller height.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Match;

/// <summary>The widgets of the Death Match lobby and end panel: three fighters side by side, records or pay below.</summary>
public static class DeathMatchPanelLayouts
{
    public static void BuildStart(GameObject go)
    {
        var panel = go.AddComponent<PanelDeathMatchStart>();
        var t = PanelArt.Screen(go);
        PanelArt.Title(t, "Title", "DEATH MATCH", new Vector2(0f, 430f), PanelArt.LoseColor);
        panel.playersShow = Previews(t);
        panel.lbTotal = UiKit.Label(t, "LbTotal", "", new Vector2(-300f, -290f), new Vector2(560f, 70f), 46, UiKit.TextColor, 3);
        panel.lbBest = UiKit.Label(t, "LbBest", "", new Vector2(300f, -290f), new Vector2(560f, 70f), 46, UiKit.AccentColor, 3);
        UiKit.Button(t, "BackButton", "BACK", new Vector2(-300f, -420f), new Vector2(360f, 120f), panel.OnBackButton, 48);
        UiKit.Button(t, "PlayButton", "PLAY", new Vector2(300f, -420f), new Vector2(360f, 120f), panel.OnPlayButton, 52, PanelArt.GoColor);
    }

    public static void BuildEnd(GameObject go)
    {
        var panel = go.AddComponent<PanelDeathMatchEnd>();
        // Opaque: the ended fight behind must not show through.
        var t = PanelArt.Screen(go, 1f);
        // Both titles occupy the same spot, so one has to be inactive for the other to be
        // readable.
        panel.winO = PanelArt.Title(t, "WinO", "VICTORY!", new Vector2(0f, 440f), PanelArt.WinColor).GameObject;
        panel.loseO = PanelArt.Title(t, "LoseO", "DEFEATED", new Vector2(0f, 440f), PanelArt.LoseColor).GameObject;
        // The shorter previews make room for the rewards: the plates are 340 + 130 = 470 high
        // around y = 80, so they end at -155, just where the reward plate (190 high around -250)
        // begins.
        panel.playersShow = Previews(t, 90f, 340f);

        var rewards = UiKit.Group(t, "Rewards", new Vector2(0f, -250f), new Vector2(1500f, 180f)).Transform;
        PanelArt.Plate(rewards, "Plate", Vector2.Zero, new Vector2(1500f, 190f));
        UiKit.Image(rewards, "LevelDisc", UiKit.Disc, new Vector2(-640f, 0f), new Vector2(110f, 110f), PanelArt.ExpColor, 1);
        panel.levelText = UiKit.Label(rewards, "LevelText", "1", new Vector2(-640f, 0f), new Vector2(110f, 80f), 52, new Color(0.05f, 0.08f, 0.14f), 2);
        panel.levelText.Effect = Engine.Widgets.LabelEffect.None;
        panel.expRewardText = UiKit.Label(rewards, "ExpReward", "", new Vector2(-330f, 45f), new Vector2(420f, 60f), 42, PanelArt.ExpColor, 2);
        panel.fillExp = UiKit.FillBar(rewards, "FillExp", new Vector2(-330f, -30f), new Vector2(460f, 44f), PanelArt.ExpColor);
        // Same rectangle as the bar, so the numbers lie on it.
        panel.expProgress = UiKit.Label(rewards, "ExpProgress", "", new Vector2(-330f, -30f), new Vector2(460f, 44f), 30, UiKit.TextColor, 3);
        panel.lbGold = PanelArt.Reward(rewards, "LbGold", UiKit.Disc, UiKit.AccentColor, new Vector2(230f, 40f), 48);
        panel.lbDamond = PanelArt.Reward(rewards, "LbDiamond", MenuArt.Diamond, MenuArt.DiamondColor, new Vector2(230f, -40f), 48);
        panel.x2Button = UiKit.Button(rewards, "X2Button", "WATCH VIDEO\nx2", new Vector2(590f, 0f), new Vector2(260f, 130f), panel.Onx2Button, 34, PanelArt.VideoColor);

        UiKit.Button(t, "HomeButton", "HOME", new Vector2(-300f, -430f), new Vector2(360f, 110f), panel.OnHomeButton, 48);
        // Created without a caption; lbNextLevel is a label of its own, so the panel can change
        // the wording.
        var next = UiKit.Button(t, "ContinueButton", "", new Vector2(300f, -430f), new Vector2(360f, 110f), panel.OnContinueButton, 48, PanelArt.GoColor);
        panel.lbNextLevel = UiKit.Label(next.Transform, "Caption", "Play Again", Vector2.Zero, new Vector2(360f, 110f), 48, UiKit.TextColor, 2);
    }

    /// <summary>
    /// Lays out three slots from left to right and returns them in that order, passing each its
    /// index. The plate behind a preview grows with height, so a change to y or height must be
    /// checked against what lies below the row.
    /// </summary>
    private static GroupPlayerShow[] Previews(Transform t, float y = 60f, float height = 400f)
    {
        var shows = new GroupPlayerShow[3];
        for (var i = 0; i < 3; i++)
        {
            // Centres at -560, 0 and 560; with plates 480 wide, that leaves gaps of 80.
            var x = -560f + (i * 560f);
            // Slot 0 is set apart by the inset colour.
            PanelArt.Plate(t, "Plate" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(x, y - 10f), new Vector2(480f, height + 130f), i == 0 ? PanelArt.InsetColor : PanelArt.PlateColor);
            shows[i] = GroupPlayerShow.Create(t, "PlayerShow" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(x, y + 20f), height, i);
        }

        return shows;
    }
}
