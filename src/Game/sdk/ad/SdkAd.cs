/*
 * Forwards ad commands to the Sdk facade and holds no state of its own. Sdk.Do sends a command
 * without an answer, Sdk.Is answers yes or no, and Sdk.GetInt answers a number. The placement
 * classes call these methods with their PositionId. AdEvent payloads go through
 * Expand.CheckToJson, so a null event is sent as "{}", while commands that take no payload send an
 * empty string.
 */
namespace ArenaDeck.Game.sdk.ad;

/// <summary>The ad commands: one verb each through the facade, the position as the integer argument.</summary>
public class SdkAd
{
    public static void LoadAd(int position) => Sdk.Do(SdkConst.AD_LOAD_AD, position, false, string.Empty);

    public static void LoadRewardAd(int position) => Sdk.Do(SdkConst.AD_LOAD_REWARD_AD, position, false, string.Empty);

    /// <summary>
    /// Gives no answer, unlike ShowRewardAd, so the caller can't tell from the call whether an ad
    /// will show. RewardAd therefore stores its callbacks before it calls this.
    /// </summary>
    public static void Load2ShowRewardAd(int position, AdEvent? adEvent) =>
        Sdk.Do(SdkConst.AD_LOAD_2_SHOW_REWARD, position, false, Expand.CheckToJson(adEvent));

    /// <summary>
    /// The text goes out as given, so the caller must serialise it first. BannerAd nests its event
    /// under "event" beside the layout values.
    /// </summary>
    public static void Load2ShowBanner(int position, string stringJson) => Sdk.Do(SdkConst.AD_LOAD_2_SHOW_BANNER, position, false, stringJson);

    public static void Load2ShowNative(int position, string stringJson) => Sdk.Do(SdkConst.AD_LOAD_2_SHOW_NATIVE, position, false, stringJson);

    public static bool ShowOrLoadAd(int position, AdEvent? adEvent) => Sdk.Is(SdkConst.AD_SHOW_OR_LOAD_AD, position, Expand.CheckToJson(adEvent));

    public static bool ShowOpenAd(int position, AdEvent? adEvent) => Sdk.Is(SdkConst.AD_SHOW_OPEN_AD, position, Expand.CheckToJson(adEvent));

    public static bool ShowRewardAd(int position, AdEvent? adEvent) => Sdk.Is(SdkConst.AD_SHOW_REWARD_AD, position, Expand.CheckToJson(adEvent));

    /// <summary>
    /// The signature fits the Action&lt;int, bool&gt; that AdPosition.SwitchVisibility takes, which
    /// lets BannerAd pass this method as the hide command.
    /// </summary>
    public static void SetBannerVisible(int position, bool isVisible) => Sdk.Do(SdkConst.AD_BANNER_VISIBLE, position, isVisible, string.Empty);

    public static void SetNativteVisible(int position, bool isVisible) => Sdk.Do(SdkConst.AD_NATIVE_VISIBLE, position, isVisible, string.Empty);

    public static void UpdateNativeXyWh(int position, string stringJson) => Sdk.Do(SdkConst.AD_NATIVE_UPDATE_XY_WH, position, false, stringJson);

    public static void CloseAd(int position, string stringJson) => Sdk.Do(SdkConst.AD_CLOSE_AD, position, false, stringJson);

    public static bool HadCache(int position) => Sdk.Is(SdkConst.AD_HAD_CACHE, position, string.Empty);

    public static bool IsNativeAdFillView(int position) => Sdk.Is(SdkConst.AD_NATIVE_AD_IS_FILL_VIEW, position, string.Empty);

    public static void AdPageShow(int position, AdEvent? adEvent) => Sdk.Do(SdkConst.AD_AD_PAGE_SHOW, position, false, Expand.CheckToJson(adEvent));

    public static void AdPageClick(int position, AdEvent? adEvent) => Sdk.Do(SdkConst.AD_AD_PAGE_CLICK, position, false, Expand.CheckToJson(adEvent));

    public static int GetFullAdTimes() => Sdk.GetInt(SdkConst.AD_FULL_AD_TIMES, 0, string.Empty);

    public static int GetRewardAdTimes() => Sdk.GetInt(SdkConst.AD_REWARD_AD_TIMES, 0, string.Empty);

    /// <summary>The plain show request.</summary>
    public bool ShowAd(int position, AdEvent? adEvent) => Sdk.Is(SdkConst.AD_SHOW_AD, position, Expand.CheckToJson(adEvent));
}
