using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Ui;

namespace ArenaDeck.Game.Framework;

public partial class SPlayer
{
    // The UI toolkit's window defaults: enhanced text outline on, modal colour black at alpha 0.6.
    private static void ApplyUiDefaults(Runtime runtime)
    {
        var ui = runtime.Ui;
        ui.EnhancedTextOutline = true;
        ui.ModalLayerColor = new UiColor(0f, 0f, 0f, 0.6f);
    }
}
