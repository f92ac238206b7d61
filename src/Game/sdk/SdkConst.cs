/*
 * Holds the strings and sentinel numbers that game code and the bridge must agree on. Sdk, SdkAb,
 * SdkTest, SdkLog and SdkTrack pass these keys to the verbs of Mgr, and SdkAb also matches
 * incoming notifications against them. The key text is the contract, so changing a value breaks
 * the exchange unless the other side changes with it, while renaming a constant does not. Prefixes
 * such as "ab_", "ad_" and "fs_" keep related keys together.
 */
namespace ArenaDeck.Game.sdk;

/// <summary>The bridge's key vocabulary and the answers that mean "no value".</summary>
public static class SdkConst
{
    /// <summary>
    /// SdkAb.GetAbIntValue swaps this answer for the caller's default: with a default of 5, an
    /// answer of -1 gives 5. A setting whose real value is -1 therefore cannot be told from a
    /// missing one.
    /// </summary>
    public const int DEFAULT_INT = -1;
    /// <summary>
    /// SdkAb compares with == and no tolerance, which works because -1 has an exact float
    /// representation.
    /// </summary>
    public const float DEFAULT_FLOAT = -1.0f;
    public const double DEFAULT_DOUBLE = -1.0;
    public const long DEFAULT_LONG = -1;
    public const string DEFAULT_STRING = "";

    /// <summary>
    /// One name for each of the eleven verbs that Sdk offers, spelled in camel case.
    /// </summary>
    public const string METHOD_ON = "on";
    public const string METHOD_DO = "do";
    public const string METHOD_IS = "is";
    public const string METHOD_JUMP = "jump";
    public const string METHOD_SET = "set";
    public const string METHOD_GET_INT = "getInt";
    public const string METHOD_GET_STRING = "getString";
    public const string METHOD_GET_LONG = "getLong";
    public const string METHOD_GET_FLOAT = "getFloat";
    public const string METHOD_GET_DOUBLE = "getDouble";
    public const string METHOD_GET_OBJECT = "getObject";

    public const string GAME = "game";
    /// <summary>
    /// Begins with a capital, unlike gameEnter below; use the constant rather than typing the text.
    /// </summary>
    public const string GAME_INIT = "GameInit";
    public const string GAME_ENTER = "gameEnter";
    /// <summary>
    /// In Sdk the keys from here to launchApp go through Jump where they are used. privacyCenter
    /// and termsUse carry a URL as strValue, launchApp a package name, and market and amazon an
    /// empty string.
    /// </summary>
    public const string PRIVACY_CENTER = "privacyCenter";
    public const string TERMS_USE = "termsUse";
    public const string FEEDBACK = "feedback";
    public const string SEND_EMAIL = "sendEmail";
    public const string MARKET = "market";
    public const string URL = "url";
    public const string AMAZON = "amazon";
    public const string LAUNCH_APP = "launchApp";

    /// <summary>
    /// SdkAb asks this through Is and caches the answer, then asks again when ab_onSuccess arrives.
    /// </summary>
    public const string ALLOW_GAME_FUN = "allowGameFun";
    public const string HAS_AMAZON = "hasAmazon";
    public const string IS_INSTALLED = "isInstalled";
    public const string UPDATE_USER = "updateUser";
    public const string NETWORK_OK = "networkOk";
    public const string SDK_READY = "sdkReady";
    /// <summary>
    /// The answer is JSON object text that SdkTest.GetTest reads. {"log":1} turns SDK logging on,
    /// because 1 counts as true; {"log":"true"} does not, because a string is no switch value.
    /// </summary>
    public const string TEST_CONFIG = "testConfig";
    public const string BUGLY_ID = "bugLyId";
    public const string MEDIA_SOURCE = "mediaSource";
    public const string MEDIA_SOURCE_AD_SET = "mediaSourceAdSet";
    public const string SYS_LANGUAGE_CODE = "sysLanguageCode";
    public const string SYS_COUNTRY_CODE = "sysCountryCode";
    public const string APP_NAME = "appName";
    public const string EMAIL = "email";
    public const string HOST = "host";
    public const string HEADER = "header";
    public const string GA_ID = "gaId";
    public const string PRODUCT_ID = "productId";
    public const string VERSION_NAME = "versionName";
    public const string NOTCH_SCREEN = "notchScreen";
    public const string VERSION_CODE = "versionCode";
    /// <summary>
    /// Tells the bridge about a change made by SdkTest.SetTestMode, in boolValue. The test
    /// configuration's own members are looked up as "TestMode" and "testmode", with case respected.
    /// </summary>
    public const string TEST_MODE = "testMode";
    public const string VESTA_LOG = "vestaLog";
    public const string COPY_TEXT_TO_CLIPBOARD = "copyTextToClipboard";
    /// <summary>
    /// Carries a finished log line as strValue on iOS.
    /// </summary>
    public const string PRINT_LOG = "PrintLog";
    public const string PACKAGE_NAME = "packageName";

    public const string CONFIG_STRING_VALUE = "config_stringValue";
    public const string CONFIG_BOOLEAN_VALUE = "config_booleanValue";
    public const string CONFIG_INT_VALUE = "config_intValue";
    public const string CONFIG_DOUBLE_VALUE = "config_doubleValue";

    /// <summary>
    /// As with the config_ keys, the key gives the type and strValue names the setting.
    /// </summary>
    public const string AB_STRING_VALUE = "ab_stringValue";
    public const string AB_BOOLEAN_VALUE = "ab_booleanValue";
    /// <summary>
    /// Asked only until SdkAb has seen ab_onCurrentServerTime; after that its own flag answers.
    /// </summary>
    public const string AB_HAS_INIT_NTP_TIME = "ab_hasInitNtpTime";
    public const string AB_INT_VALUE = "ab_intValue";
    public const string AB_FLOAT_VALUE = "ab_floatValue";
    /// <summary>
    /// SdkAb.Handle has no branch for this key, so the cached game-feature switch keeps its value.
    /// </summary>
    public const string AB_ON_FAILED = "ab_onFailed";
    /// <summary>
    /// Arrives from the bridge and is matched without regard to case. SdkAb refreshes the
    /// game-feature switch first, so its listeners already see the new value.
    /// </summary>
    public const string AB_ON_SUCCESS = "ab_onSuccess";
    public const string AB_ON_CURRENT_SERVER_TIME = "ab_onCurrentServerTime";
    public const string AB_NTP_COUNTRY_CODE = "ab_ntpCountryCode";
    public const string AB_NTP_TIME = "ab_ntpTime";

    public const string AD_LOAD_AD = "ad_loadAd";
    public const string AD_LOAD_2_SHOW_BANNER = "ad_load2ShowBanner";
    public const string AD_LOAD_REWARD_AD = "ad_loadRewardAd";
    public const string AD_LOAD_2_SHOW_REWARD = "ad_load2ShowReward";
    public const string AD_LOAD_2_SHOW_NATIVE = "ad_load2ShowNative";
    public const string AD_AD_PAGE_SHOW = "ad_adPageShow";
    public const string AD_AD_PAGE_CLICK = "ad_adPageClick";
    public const string AD_HAD_CACHE = "ad_hadCache";
    public const string AD_SHOW_AD = "ad_showAd";
    public const string AD_CLOSE_AD = "ad_closeAd";
    public const string AD_SHOW_OPEN_AD = "ad_showOpenAd";
    public const string AD_SHOW_REWARD_AD = "ad_showRewardAd";
    public const string AD_SHOW_OR_LOAD_AD = "ad_showOrLoadAd";
    public const string AD_REWARD_AD_TIMES = "ad_rewardAdTimes";
    public const string AD_FULL_AD_TIMES = "ad_fullAdTimes";
    public const string AD_BANNER_VISIBLE = "ad_bannerVisible";
    public const string AD_NATIVE_VISIBLE = "ad_nativeVisible";
    public const string AD_NATIVE_UPDATE_XY_WH = "ad_nativeUpdateXyWh";
    public const string AD_NATIVE_AD_IS_FILL_VIEW = "ad_nativeAdIsFillView";

    /// <summary>
    /// SdkAb.Handle matches none of the ad_ keys.
    /// </summary>
    public const string AD_ON_AD_CLICKED = "ad_onAdClicked";
    public const string AD_ON_AD_CLOSED = "ad_onAdClosed";
    public const string AD_ON_AD_LOADED = "ad_onAdLoaded";
    public const string AD_ON_AD_FAILED = "ad_onAdFailed";
    public const string AD_ON_AD_SHOW = "ad_onAdShow";
    public const string AD_ON_AD_COLLAPSED = "ad_onAdCollapsed";
    public const string AD_ON_AD_EXPANDED = "ad_onAdExpanded";
    public const string AD_ON_AD_REWARD_VERIFY = "ad_onAdRewardVerify";
    public const string AD_ON_AD_VIDEO_COMPLETE = "ad_onAdVideoComplete";
    public const string AD_ON_AD_VIDEO_STARTED = "ad_onAdVideoStarted";

    /// <summary>
    /// Sent through Do by SdkTrack.Commit, with the source number as intValue and the event's JSON
    /// as strValue.
    /// </summary>
    public const string TRACK = "track";

    public const string FS_INIT = "fs_init";
    public const string FS_CHECK = "fs_check";
    public const string FS_ENTER = "fs_enter";
    public const string FS_APP_LANGUAGE_CODE = "fs_appLanguageCode";
    public const string FS_SHARE_APP_SWITCH = "fs_shareAppSwitch";
    public const string FS_APP_CURRENCY = "fs_appCurrency";
    public const string FS_SET_MAIN_GAME_AND_BASE_WITHDRAW_THRESHOLD = "fs_setMainGameAndBaseWithdrawThreshold";
    public const string FS_SET_FISSION_GAME_WITH_IDS = "fs_setFissionGameWithIDs";
    public const string FS_SET_FISSION_LISTENER = "fs_setFissionListener";

    /// <summary>
    /// The name and the value have nothing in common, so search for both when tracing its use.
    /// </summary>
    public const string JSON_NAME = "util_getConfigJson";
}
