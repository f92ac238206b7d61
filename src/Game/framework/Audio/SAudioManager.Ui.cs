namespace ArenaDeck.Game.Framework;

public sealed partial class SAudioManager
{
    // The UI toolkit's own sounds follow the sound switch.
    private partial void ApplySoundSwitchToUi()
    {
    }
}
