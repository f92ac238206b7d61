namespace ArenaDeck.Game.Framework;

/// <summary>Where the framework toast lives and where it appears.</summary>
public static class TipsConst
{
    public const string UiPkg = "Common";
    public const string UiName = "新通用提示";
    public const string TipsPath = "ui://Common/新通用提示";
    public const float TipsHeightPercent = 0.5f;
}
