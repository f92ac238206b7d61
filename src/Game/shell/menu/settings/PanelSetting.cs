/*
 * Each switch handler flips one stored setting through SettingSwitches and then calls Refresh,
 * which brings the labels and button tints in line with the stored state. Enabling the panel runs
 * the same Refresh, so it keeps no copy of the settings that could go stale between openings. The
 * account and back buttons only play the click and hand over to another screen.
 */
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>The settings: sound, music, the side of the touch controls and the graphics level, each stored at once; and the account dialog.</summary>
public sealed class PanelSetting : Component
{
    public WidgetLabel? soundText;

    public WidgetLabel? musicText;

    public WidgetLabel? controlText;

    public WidgetLabel? graphicsText;

    public WidgetSprite? sprSound;

    public WidgetSprite? sprMusic;

    public WidgetSprite? sprGraphics;

    public Color on = new(50 / 255f, 184 / 255f, 81 / 255f, 0.95f);

    public Color off = new(0.42f, 0.44f, 0.48f, 0.95f);

    public Color high = new(0.95f, 0.55f, 0.2f, 0.95f);

    public void SetButtonColor()
    {
        Tint(sprSound, GameData.Sound ? on : off);
        Tint(sprMusic, GameData.Music ? on : off);
        // Any nonzero graphics level gets the orange tint; level 0 shares the green of a
        // switched-on sound or music button.
        Tint(sprGraphics, GameData.GraphicsLevel != 0 ? high : on);
    }

    public void OnSoundButton()
    {
        SettingSwitches.FlipSound();
        Refresh();
    }

    public void OnMusicButton()
    {
        SettingSwitches.FlipMusic();
        Refresh();
    }

    public void OnControlButton()
    {
        SettingSwitches.FlipControlSide();
        Refresh();
    }

    public void OnGraphicsButton()
    {
        SettingSwitches.FlipGraphics();
        Refresh();
    }

    public void OnAccountButton()
    {
        Sound.Play(Sound.SoundData.ButtonClick);
        MenuSeams.For(Runtime).Account.OpenAccountDialog();
    }

    public void OnBackButton()
    {
        Sound.Play(Sound.SoundData.ButtonClick);
        UiController.Instance.GetPanel(PanelName.PanelMenu);
    }

    protected override void OnEnable() => Refresh();

    private void Refresh()
    {
        SettingSwitches.ShowLabels(soundText, musicText, controlText, graphicsText);
        SetButtonColor();
    }

    /// <summary>
    /// A sprite that was not assigned is skipped, so SetButtonColor also works on a partly wired
    /// panel.
    /// </summary>
    private static void Tint(WidgetSprite? sprite, Color color)
    {
        if (sprite != null)
        {
            sprite.Color = color;
        }
    }
}
