using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>The rewards of one calendar day.</summary>
public sealed class DrSlotList
{
    public List<DrSlot> drSlots = new();
}
