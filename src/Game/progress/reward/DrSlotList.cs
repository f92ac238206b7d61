namespace ArenaDeck.Game.Progress;

/// <summary>The rewards of one calendar day.</summary>
public sealed class DrSlotList
{
    public List<DrSlot> drSlots = new();
}
