using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Match;

/// <summary>
/// The four settings switches that the settings panel and the pause panel both show: a click sounds, flips the
/// stored setting, and the labels read it back. Each panel redraws its own switch sprites after.
/// </summary>
public static class SettingSwitches
{
    public static void FlipSound()
    {
        // The click is asked for before the switch, so switching sound on is silent and switching it off is heard.
        Sound.Play(Sound.SoundData.ButtonClick);
        GameData.Sound = !GameData.Sound;
    }

    public static void FlipMusic()
    {
        Sound.Play(Sound.SoundData.ButtonClick);
        GameData.Music = !GameData.Music;
    }

    public static void FlipControlSide()
    {
        Sound.Play(Sound.SoundData.ButtonClick);
        GameData.ControlLeft = !GameData.ControlLeft;
    }

    /// <summary>Swaps low and high; a level stored outside the two is left as it is.</summary>
    public static void FlipGraphics()
    {
        Sound.Play(Sound.SoundData.ButtonClick);
        GameData.GraphicsLevel = GameData.GraphicsLevel switch
        {
            1 => 0,
            0 => 1,
            var other => other,
        };
    }

    public static void ShowLabels(WidgetLabel? sound, WidgetLabel? music, WidgetLabel? control, WidgetLabel? graphics)
    {
        Set(sound, GameData.Sound ? "On" : "Off");
        Set(music, GameData.Music ? "On" : "Off");
        Set(control, GameData.ControlLeft ? "Left" : "Right");
        Set(graphics, GameData.GraphicsLevel != 0 ? "High" : "Low");
    }

    private static void Set(WidgetLabel? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
