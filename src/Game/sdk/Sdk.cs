/*
 * Gives game code static access to the native SDK layer and performs that layer's start-up. A
 * named wrapper such as GetHost picks a key from SdkConst, fills the arguments it does not need
 * with 0, false, null or an empty string, and calls a verb method, which hands everything
 * unchanged to Mgr. Calls in the other direction arrive through the listeners registered with
 * addAction. The class holds constants but no state of its own: logging switches, A/B state and
 * listeners are kept elsewhere. OnGameInit prepares logging and A/B handling before it announces
 * the game to the bridge.
 */
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.sdk.bridge;
using ArenaDeck.Game.sdk.bridge.android;

namespace ArenaDeck.Game.sdk;

/// <summary>The one way game code reaches the native SDK: the eleven verbs and named key wrappers, forwarded to <see cref="Mgr"/>.</summary>
public static class Sdk
{
    /// <summary>
    /// Starts with dashes because OnGameInit appends it straight to the bridge's type name, giving
    /// for example "DefaultProxy--Version:SDK_18.1.0".
    /// </summary>
    public const string Version = "--Version:SDK_18.1.0";

    private const string AmazonShoppingPackage = "com.amazon.mShop.android.shopping";

    public static bool IsEmptyPackage => Mgr.IsEmptyPackage;

    /// <summary>Start-up of the SDK layer; the framework boot calls it first.</summary>
    public static void OnGameInit()
    {
        // Fetched first because the concrete type decides below how the version line is logged.
        var bridge = Mgr.GetBridge();
        // Has to run before SdkLog.Log below: it reads the test configuration and sets NeedLog,
        // without which an unforced line is dropped.
        SdkTest.Init();
        // Registers the A/B listener before GAME_INIT goes out, so a notification sent in response
        // finds it in place. A repeated call registers no second listener.
        SdkAb.Init();
        var line = bridge.GetType().Name + Version;
        // With one of these two proxies the line goes out as a warning and skips the NeedLog test.
        // With another bridge it is an ordinary SDK line, written only while SDK logging is on.
        if (bridge is DefaultProxy or EmptyProxy)
        {
            FrameworkLog.Warn(line);
        }
        else
        {
            SdkLog.Log(line);
        }

        AndroidClass.Log();
        // Comes last, when the logging switches and the A/B listener are ready. The key alone
        // carries the message; 0 and the empty string are fillers.
        On(SdkConst.GAME_INIT, 0, string.Empty);
    }

    /// <summary>
    /// The explicit false keeps the message from being taken as the force flag: Log(true) prints
    /// the value true and still obeys NeedLog. An array passed here counts as one part, and null
    /// leaves only the prefix.
    /// </summary>
    public static void Log(object? message) => SdkLog.Log(false, message);

    public static void On(string key, int intValue, string strValue) => Mgr.On(key, intValue, strValue);

    public static void Do(string key, int intValue, bool boolValue, string strValue) => Mgr.Do(key, intValue, boolValue, strValue);

    public static bool Is(string key, int intValue, string strValue) => Mgr.Is(key, intValue, strValue);

    /// <summary>
    /// Takes the string before the integer, the reverse of On, Is and the getters.
    /// </summary>
    public static bool Jump(string key, string strValue, int intValue) => Mgr.Jump(key, strValue, intValue);

    public static void Set(string key, int intValue, bool boolValue, string strValue, object? anyObject) =>
        Mgr.Set(key, intValue, boolValue, strValue, anyObject);

    public static int GetInt(string key, int intValue, string strValue) => Mgr.GetInt(key, intValue, strValue);

    public static string GetString(string key, int intValue, string strValue) => Mgr.GetString(key, intValue, strValue);

    public static long GetLong(string key, int intValue, string strValue) => Mgr.GetLong(key, intValue, strValue);

    public static float GetFloat(string key, int intValue, string strValue) => Mgr.GetFloat(key, intValue, strValue);

    public static double GetDouble(string key, int intValue, string strValue) => Mgr.GetDouble(key, intValue, strValue);

    public static object? GetObject(string key, int intValue, string strValue) => Mgr.GetObject(key, intValue, strValue);

    /// <summary>
    /// The overloads differ only in delegate type, one pair per verb. A lambda that returns just
    /// null fits several of them and does not compile without a cast, so name the type. For removal
    /// pass the delegate that was added, since the same lambda written again need not compare equal
    /// to it.
    /// </summary>
    public static void addAction(SdkAction.OnAction action) => Mgr.addAction(action);

    public static void removeAction(SdkAction.OnAction action) => Mgr.removeAction(action);

    public static void addAction(SdkAction.DoAction action) => Mgr.addAction(action);

    public static void removeAction(SdkAction.DoAction action) => Mgr.removeAction(action);

    public static void addAction(SdkAction.IsAction action) => Mgr.addAction(action);

    public static void removeAction(SdkAction.IsAction action) => Mgr.removeAction(action);

    public static void addAction(SdkAction.JumpAction action) => Mgr.addAction(action);

    public static void removeAction(SdkAction.JumpAction action) => Mgr.removeAction(action);

    public static void addAction(SdkAction.SetAction action) => Mgr.addAction(action);

    public static void removeAction(SdkAction.SetAction action) => Mgr.removeAction(action);

    public static void addAction(SdkAction.GetIntAction action) => Mgr.addAction(action);

    public static void removeAction(SdkAction.GetIntAction action) => Mgr.removeAction(action);

    public static void addAction(SdkAction.GetStringAction action) => Mgr.addAction(action);

    public static void removeAction(SdkAction.GetStringAction action) => Mgr.removeAction(action);

    public static void addAction(SdkAction.GetLongAction action) => Mgr.addAction(action);

    public static void removeAction(SdkAction.GetLongAction action) => Mgr.removeAction(action);

    public static void addAction(SdkAction.GetFloatAction action) => Mgr.addAction(action);

    public static void removeAction(SdkAction.GetFloatAction action) => Mgr.removeAction(action);

    public static void addAction(SdkAction.GetDoubleAction action) => Mgr.addAction(action);

    public static void removeAction(SdkAction.GetDoubleAction action) => Mgr.removeAction(action);

    public static void addAction(SdkAction.GetObjectAction action) => Mgr.addAction(action);

    public static void removeAction(SdkAction.GetObjectAction action) => Mgr.removeAction(action);

    /// <summary>
    /// The IOS_ methods make no platform check here; they forward the callbacks to Mgr on whatever
    /// platform the game runs.
    /// </summary>
    public static void IOS_SetIdfaRewardCallback(Action<int> callback) => Mgr.IOS_SetIdfaRewardCallback(callback);

    public static void IOS_SetIsHideIdfaReward(Func<bool> isHide) => Mgr.IOS_SetIsHideIdfaReward(isHide);

    public static void IOS_SetIDFACallback(Action callback) => Mgr.IOS_SetIDFACallback(callback);

    public static void IOS_SetAddTipsCallback(Action<string> callback) => Mgr.IOS_SetAddTipsCallback(callback);

    public static void IOS_SetAudioAction(Action audioPause, Action audioResume) => Mgr.IOS_SetAudioAction(audioPause, audioResume);

    public static void OnGameEnter() => On(SdkConst.GAME_ENTER, 0, string.Empty);

    public static int GetNotchScreen() => GetInt(SdkConst.NOTCH_SCREEN, 0, string.Empty);

    public static string GetBuglyId() => GetString(SdkConst.BUGLY_ID, 0, string.Empty);

    public static bool IsUpdateUser() => Is(SdkConst.UPDATE_USER, 0, string.Empty);

    public static bool IsSdkReady() => Is(SdkConst.SDK_READY, 0, string.Empty);

    public static bool IsInstalled(string packageName) => Is(SdkConst.IS_INSTALLED, 0, packageName);

    /// <summary>
    /// Asks the general isInstalled question with a fixed package id; the separate
    /// SdkConst.HAS_AMAZON key is not involved.
    /// </summary>
    public static bool HasAmazon() => IsInstalled(AmazonShoppingPackage);

    public static bool LaunchApp(string packageName) => Jump(SdkConst.LAUNCH_APP, packageName, 0);

    /// <summary>
    /// The bridge's bool answer is dropped here, so a caller cannot tell whether the page opened.
    /// LaunchApp and Jump2PrivacyCenter return it; use Jump directly when the outcome matters.
    /// </summary>
    public static void Jump2Feedback(string eMai) => Jump(SdkConst.FEEDBACK, eMai, 0);

    public static void Jump2SendEmail(string eMai) => Jump(SdkConst.SEND_EMAIL, eMai, 0);

    public static bool Jump2PrivacyCenter(string url) => Jump(SdkConst.PRIVACY_CENTER, url, 0);

    public static void Jump2TermsUse(string url) => Jump(SdkConst.TERMS_USE, url, 0);

    public static void Jump2GpMark() => Jump(SdkConst.MARKET, string.Empty, 0);

    public static void Jump2Amazon() => Jump(SdkConst.AMAZON, string.Empty, 0);

    public static string GetAppName() => GetString(SdkConst.APP_NAME, 0, string.Empty);

    public static string GetEmail() => GetString(SdkConst.EMAIL, 0, string.Empty);

    public static string GetSysLanguageCode() => GetString(SdkConst.SYS_LANGUAGE_CODE, 0, string.Empty);

    public static string GetSysCountryCode() => GetString(SdkConst.SYS_COUNTRY_CODE, 0, string.Empty);

    /// <summary>
    /// Reads the country code stored under an A/B network-time key, unlike GetSysCountryCode, which
    /// asks for the system's.
    /// </summary>
    public static string GetNetCountryCode() => GetString(SdkConst.AB_NTP_COUNTRY_CODE, 0, string.Empty);

    public static void CopyTextToClipboard(string text) => Set(SdkConst.COPY_TEXT_TO_CLIPBOARD, 0, false, text, null);

    public static string GetHost() => GetString(SdkConst.HOST, 0, string.Empty);

    /// <summary>
    /// For the config getters the SDK key names only the value's type, and the setting's own name
    /// travels as strValue: GetBoolConfig("x") becomes Is("config_booleanValue", 0, "x").
    /// </summary>
    public static string GetStringConfig(string key) => GetString(SdkConst.CONFIG_STRING_VALUE, 0, key);

    public static bool GetBoolConfig(string key) => Is(SdkConst.CONFIG_BOOLEAN_VALUE, 0, key);

    /// <summary>
    /// Takes no default, unlike SdkAb.GetAbIntValue. The answer comes back as it is, so the caller
    /// has to compare it with SdkConst.DEFAULT_INT.
    /// </summary>
    public static int GetIntConfig(string key) => GetInt(SdkConst.CONFIG_INT_VALUE, 0, key);

    public static double GetDoubleConfig(string key) => GetDouble(SdkConst.CONFIG_DOUBLE_VALUE, 0, key);

    public static string GetHeader() => GetString(SdkConst.HEADER, 0, string.Empty);

    public static string GetGaId() => GetString(SdkConst.GA_ID, 0, string.Empty);

    public static string GetProductId() => GetString(SdkConst.PRODUCT_ID, 0, string.Empty);

    public static int GetVersionCode() => GetInt(SdkConst.VERSION_CODE, 0, string.Empty);

    public static string GetVersionName() => GetString(SdkConst.VERSION_NAME, 0, string.Empty);

    public static string GetPackageName() => GetString(SdkConst.PACKAGE_NAME, 0, string.Empty);

    /// <summary>
    /// Asks the bridge again on each call; this class caches nothing.
    /// </summary>
    public static bool IsNetworkOk() => Is(SdkConst.NETWORK_OK, 0, string.Empty);

    public static string GetMediaSource() => GetString(SdkConst.MEDIA_SOURCE, 0, string.Empty);

    public static string GetMediaSourceAdSet() => GetString(SdkConst.MEDIA_SOURCE_AD_SET, 0, string.Empty);
}
