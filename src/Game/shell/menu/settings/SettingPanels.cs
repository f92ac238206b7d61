/*
 * Build adds the PanelSetting first, then makes each row with Row and stores the returned label
 * and sprite in the panel's fields. Those labels start empty and get their text when the panel
 * refreshes itself.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>Builds the settings panel: four rows of a name and its switch on one plate, and the account button below.</summary>
public static class SettingPanels
{
    public const string Template = UiController.TemplatePrefix + nameof(PanelName.PanelMenuSetting);

    public static void Register(Runtime runtime) => runtime.Templates.Register(Template, Build);

    private static void Build(GameObject go)
    {
        var panel = go.AddComponent<PanelSetting>();
        var t = PanelFrame.Build(go, "SETTINGS", panel.OnBackButton);
        PanelFrame.Plate(t, "Plate", new Vector2(0f, 20f), new Vector2(1000f, 700f));
        (panel.soundText, panel.sprSound) = Row(t, "Sound", "SOUND", 250f, panel.OnSoundButton);
        (panel.musicText, panel.sprMusic) = Row(t, "Music", "MUSIC", 110f, panel.OnMusicButton);
        (panel.controlText, _) = Row(t, "Control", "CONTROLS", -30f, panel.OnControlButton);
        (panel.graphicsText, panel.sprGraphics) = Row(t, "Graphics", "GRAPHICS", -170f, panel.OnGraphicsButton);
        UiKit.Button(t, "AccountButton", "ACCOUNT", new Vector2(0f, -410f), new Vector2(440f, 110f), panel.OnAccountButton, 48);
    }

    /// <summary>
    /// The caption on the left is fixed, while the label on the button is returned because it
    /// changes with the setting. The button's own sprite is returned for tinting; the control row
    /// discards it, as PanelSetting tints only sound, music and graphics. Callers step y by 140
    /// (250, 110, -30, -170), which leaves 35 between buttons 105 high.
    /// </summary>
    private static (WidgetLabel Text, WidgetSprite Plate) Row(Transform parent, string name, string caption, float y, Action onClick)
    {
        PanelFrame.Text(parent, name + "Name", caption, new Vector2(-190f, y), new Vector2(460f, 90f), 52);
        var button = UiKit.Button(parent, name + "Button", "", new Vector2(250f, y), new Vector2(300f, 105f), onClick, 44);
        var text = UiKit.Label(button.Transform, "Text", "", Vector2.Zero, new Vector2(290f, 95f), 48, UiKit.TextColor, 3);
        return (text, button.GetComponent<WidgetSprite>()!);
    }
}
