using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>One reward of a calendar day: its kind and, for gold and diamonds, the amount.</summary>
public sealed class DrSlot
{
    public DrType drTypes;

    public int value;
}
