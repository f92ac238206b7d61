namespace ArenaDeck.Game.Framework;

/// <summary>Rating-prompt parameters by play time, as the back office stores them.</summary>
public sealed class GameDurationGuideConfigData
{
    public int IntervalDuration { get; set; }

    public int num { get; set; }

    public int JumpToClose { get; set; }
}
