namespace ArenaDeck.Game.sdk.ad;

/// <summary>What a placement tells its listeners.</summary>
public enum AdType
{
    AdShow = 0,
    AdReward = 1,
    AdClose = 2,
    AdFail = 3,
    AdClick = 4,
}
