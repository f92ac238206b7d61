/*
 * Lets the player switch sound, music, control side and graphics level, with GameData as the
 * store. Each toggle plays the click, writes the new value to GameData and calls Refresh, which
 * reads the settings back to set labels and tints. The panel keeps no copy of a setting, so it
 * shows what GameData held at the last refresh.
 */
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Fight;

namespace ArenaDeck.Game.Progress;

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
        // Level 0 takes the on colour and any other level takes high; off marks only sound and
        // music.
        Tint(sprGraphics, GameData.GraphicsLevel != 0 ? high : on);
    }

    public void OnSoundButton()
    {
        // The click is asked for before the switch, so switching sound on is silent and switching it off is heard.
        Sound.Play(Sound.SoundData.ButtonClick);
        GameData.Sound = !GameData.Sound;
        Refresh();
    }

    public void OnMusicButton()
    {
        Sound.Play(Sound.SoundData.ButtonClick);
        GameData.Music = !GameData.Music;
        Refresh();
    }

    public void OnControlButton()
    {
        Sound.Play(Sound.SoundData.ButtonClick);
        GameData.ControlLeft = !GameData.ControlLeft;
        Refresh();
    }

    public void OnGraphicsButton()
    {
        Sound.Play(Sound.SoundData.ButtonClick);
        // Only 0 and 1 swap; another stored level, say 2, stays 2 and still reads High.
        GameData.GraphicsLevel = GameData.GraphicsLevel switch
        {
            1 => 0,
            0 => 1,
            var other => other,
        };
        Refresh();
    }

    public void OnAccountButton()
    {
        Sound.Play(Sound.SoundData.ButtonClick);
        // Looked up on each press, so an opener installed after this panel was created is used.
        MenuSeams.For(Runtime).Account.OpenAccountDialog();
    }

    public void OnBackButton()
    {
        Sound.Play(Sound.SoundData.ButtonClick);
        UiController.Instance.GetPanel(PanelName.PanelMenu);
    }

    /// <summary>
    /// Picks up settings changed elsewhere while the panel was disabled.
    /// </summary>
    protected override void OnEnable() => Refresh();

    private void Refresh()
    {
        Set(soundText, GameData.Sound ? "On" : "Off");
        Set(musicText, GameData.Music ? "On" : "Off");
        Set(controlText, GameData.ControlLeft ? "Left" : "Right");
        Set(graphicsText, GameData.GraphicsLevel != 0 ? "High" : "Low");
        SetButtonColor();
    }

    private static void Set(WidgetLabel? label, string text)
    {
        // An unassigned label is skipped, so the remaining ones still update.
        if (label != null)
        {
            label.Text = text;
        }
    }

    private static void Tint(WidgetSprite? sprite, Color color)
    {
        if (sprite != null)
        {
            sprite.Color = color;
        }
    }
}
