using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.sdk.ad.filter;

/// <summary>What the counting filters share: the remote threshold override and the write that is saved at once.</summary>
internal static class AdFilterThreshold
{
    /// <summary>The remote A/B value for <paramref name="abKey"/>, or <paramref name="current"/> when there is none.</summary>
    public static int Update(string? abKey, int current) => string.IsNullOrEmpty(abKey) ? current : SdkAb.GetAbIntValue(abKey, current);

    // Pacing must survive a crash right after a show, so every write is saved at once.
    public static void Store(string key, int value)
    {
        PlayerPrefsMgr.SetInt(key, value);
        PlayerPrefsMgr.Save();
    }

    public static void Store(string key, string value)
    {
        PlayerPrefsMgr.SetString(key, value);
        PlayerPrefsMgr.Save();
    }
}
