namespace ArenaDeck.Game.Framework;

/// <summary>Rating-prompt parameters by level, as the back office stores them.</summary>
public sealed class LevelGuideConfigData
{
    public int IntervalLevel { get; set; }

    public int num { get; set; }

    public int FirstLevelOpen { get; set; }

    public int JumpToClose { get; set; }
}
