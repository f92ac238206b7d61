namespace ArenaDeck.Game.Framework;

public sealed partial class SAudioManager
{
    /// <summary>Plays a sound item of a UI package ("ui://package/item") once through the UI toolkit, when sound is on.</summary>
    public static void PlayLatticeUISound(string url)
    {
        var self = instance;
        if (self == null || !self._isSoundOpen || self._isPause)
        {
            return;
        }

        self.Runtime.Ui.PlaySound(url);
    }

    // The UI toolkit's own sounds follow the sound switch.
    private partial void ApplySoundSwitchToUi() => Runtime.Ui.SoundEnabled = _isSoundOpen;
}
