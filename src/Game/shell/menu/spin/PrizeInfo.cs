using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>One slot of the prize wheel as the data authors it: its kind, its amount and its icon name.</summary>
public sealed class PrizeInfo
{
    public SpinWheelItem.SlotInfo slotInfo;

    /// <summary>Kept with the slot; the draw does not read it.</summary>
    public int prizeSeed;

    public int prizeAmount;

    public string prizeIcon = "";
}
