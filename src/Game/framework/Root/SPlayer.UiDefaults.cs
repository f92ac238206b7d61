using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Framework;

public partial class SPlayer
{
    // The UI toolkit's window defaults: modal colour black at alpha 0.6, enhanced text outline on.
    private static void ApplyUiDefaults(Runtime runtime)
    {
        _ = runtime;
    }
}
