/*
 * Builds the widgets of three panels in code, one method per panel. Each method adds the panel's
 * component to the given object, draws a screen on it, and connects the buttons to that
 * component's handlers. Widgets that the component changes later are stored in its fields. The
 * methods share no state and don't check for an earlier call, so each should run once per object.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Match;

/// <summary>The widgets of the revive, pause and ready panels.</summary>
public static class SmallPanelLayouts
{
    public static void BuildContinue(GameObject go)
    {
        var panel = go.AddComponent<PanelContinue>();
        var t = PanelArt.Screen(go, 0.6f);
        PanelArt.Plate(t, "Plate", new Vector2(0f, 20f), new Vector2(820f, 640f));
        PanelArt.Title(t, "Title", "CONTINUE?", new Vector2(0f, 260f), PanelArt.WinColor, 88);
        UiKit.Image(t, "Ring", UiKit.Disc, new Vector2(0f, 60f), new Vector2(240f, 240f), PanelArt.InsetColor, 1);
        panel.counterText = UiKit.Label(t, "CounterText", "5", new Vector2(0f, 60f), new Vector2(240f, 200f), 150, UiKit.TextColor, 2);
        // Its own text is empty because three children, the caption, the diamond and the cost, are
        // laid out across the button instead.
        var revive = UiKit.Button(t, "RevivalButton", "", new Vector2(0f, -140f), new Vector2(480f, 120f), panel.OnRevivalButton, 48, PanelArt.GoColor);
        UiKit.Label(revive.Transform, "Caption", "REVIVE", new Vector2(-50f, 0f), new Vector2(300f, 100f), 52, UiKit.TextColor, 2);
        UiKit.Image(revive.Transform, "Diamond", MenuArt.Diamond, new Vector2(130f, 0f), new Vector2(56f, 56f), MenuArt.DiamondColor, 2);
        // Takes the price from PanelContinue.ReviveCost, so the label follows that constant when
        // it changes.
        UiKit.Label(revive.Transform, "Cost", PanelContinue.ReviveCost.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(195f, 0f), new Vector2(80f, 80f), 44, UiKit.TextColor, 2);
        UiKit.Button(t, "NoThanksButton", "No, thanks", new Vector2(0f, -250f), new Vector2(320f, 80f), panel.OnNoTksButton, 36, new Color(0.3f, 0.32f, 0.38f, 0.9f));
    }

    /// <summary>
    /// Fills the fields that PanelPause reads in OnEnable. That code skips null widgets, so the
    /// panel has to be enabled after this method for its labels, colours and card icons to appear.
    /// </summary>
    public static void BuildPause(GameObject go)
    {
        var panel = go.AddComponent<PanelPause>();
        var t = PanelArt.Screen(go);
        panel.on = UiKit.Panel;
        panel.off = UiKit.Bar;
        PanelArt.Plate(t, "Plate", new Vector2(0f, 0f), new Vector2(1500f, 860f));
        PanelArt.Title(t, "Title", "PAUSED", new Vector2(0f, 340f), UiKit.AccentColor, 96);
        // The order counts: the assignments after the loop pick labels and sprites by position, so
        // a row inserted or moved here means new indexes there.
        var rows = new (string Name, string Caption, Action Click)[]
        {
            ("Sound", "SOUND", panel.OnSoundButton),
            ("Music", "MUSIC", panel.OnMusicButton),
            ("Control", "CONTROLS", panel.OnControlButton),
            ("Graphics", "GRAPHICS", panel.OnGraphicsButton),
        };
        var labels = new WidgetLabel[rows.Length];
        var sprites = new WidgetSprite[rows.Length];
        for (var i = 0; i < rows.Length; i++)
        {
            // Rows run downwards 120 apart, at 200, 80, -40 and -160.
            var y = 200f - (i * 120f);
            var caption = UiKit.Label(t, rows[i].Name + "Caption", rows[i].Caption, new Vector2(-520f, y), new Vector2(320f, 80f), 44, UiKit.TextColor, 2);
            caption.Alignment = TextAlignment.Left;
            var button = UiKit.Button(t, rows[i].Name + "Button", "", new Vector2(-160f, y), new Vector2(260f, 96f), rows[i].Click, 40);
            // If the button had no sprite the entry would be null, which PanelPause.Show skips.
            // The sprite of row 2, the control side, is not handed on, as left and right have no
            // on or off look.
            sprites[i] = button.GetComponent<WidgetSprite>()!;
            // Left empty here; SettingSwitches.ShowLabels writes the current setting when the
            // panel opens and after each click.
            labels[i] = UiKit.Label(button.Transform, "Text", "", Vector2.Zero, new Vector2(260f, 96f), 44, UiKit.TextColor, 2);
        }

        (panel.soundText, panel.musicText, panel.controlText, panel.graphicsText) = (labels[0], labels[1], labels[2], labels[3]);
        (panel.sprSound, panel.sprMusic, panel.sprGraphics) = (sprites[0], sprites[1], sprites[3]);

        UiKit.Label(t, "CardsCaption", "PICKED CARDS", new Vector2(400f, 200f), new Vector2(560f, 70f), 40, UiKit.AccentColor, 2);
        // Starts empty. PanelPause.GetCardUi adds one icon per picked card on enable and then has
        // the grid lay them out.
        panel.cardParent = UiKit.Grid(t, "CardParent", new Vector2(400f, 60f), new Vector2(140f, 140f), 4, new Vector2(0.5f, 1f));

        UiKit.Button(t, "RetreatButton", "RETREAT", new Vector2(-300f, -330f), new Vector2(400f, 120f), panel.OnRetreatButton, 48, new Color(0.7f, 0.25f, 0.25f, 0.95f));
        UiKit.Button(t, "ResumeButton", "RESUME", new Vector2(300f, -330f), new Vector2(400f, 120f), panel.OnResumeButton, 48, PanelArt.GoColor);
        UiKit.Button(t, "BackButton", "X", new Vector2(690f, 370f), new Vector2(90f, 90f), panel.OnBackButton, 48, new Color(0.3f, 0.32f, 0.38f, 0.95f));
    }

    /// <summary>
    /// The component is added for its click handler alone, since PanelReady has no fields to fill.
    /// </summary>
    public static void BuildReady(GameObject go)
    {
        var panel = go.AddComponent<PanelReady>();
        var t = PanelArt.Screen(go, 0.5f);
        PanelArt.Title(t, "Title", "READY?", new Vector2(0f, 60f), UiKit.AccentColor, 120);
        UiKit.Button(t, "StartButton", "START", new Vector2(0f, -120f), new Vector2(400f, 120f), panel.OnStartButton, 52, PanelArt.GoColor);
    }
}
