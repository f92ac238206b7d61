/*
 * Checks that each listed Sdk wrapper becomes a single bridge call, and how Mgr, the holder of the
 * back-end, logs calls and chooses a bridge. The constructor installs a RecordingBridge, so a
 * wrapper's call comes out as one text entry: the verb, the key, then the arguments, parted by
 * bars. The logging tests call Mgr directly and read _fx.Log instead. Mgr answers for whichever
 * runtime is current, which is what the last test switches between.
 */
using ArenaDeck.Game.sdk;
using ArenaDeck.Game.sdk.bridge;
using ArenaDeck.Game.Tests.Framework;

namespace ArenaDeck.Game.Tests.Sdk;

public sealed class SdkFacadeTests : IDisposable
{
    private readonly FrameworkFixture _fx = new();
    private readonly RecordingBridge _bridge = new();

    public SdkFacadeTests() => Mgr.Install(_fx.Runtime, _bridge);

    public void Dispose() => _fx.Dispose();

    /// <summary>
    /// Rows hold delegates, so building the table calls nothing; each call runs in the theory,
    /// after the constructor has installed the bridge. Void wrappers sit in a lambda that returns
    /// null to fit Func&lt;object?&gt;. Argument order differs by verb: Jump records text before
    /// number, as in "Jump|launchApp|p.q|0", while Is and GetString put the number first, and Set
    /// ends with "none" when it carries no object.
    /// </summary>
    public static TheoryData<string, Func<object?>, string> Wrappers => new()
    {
        { "OnGameEnter", () => { ArenaDeck.Game.sdk.Sdk.OnGameEnter(); return null; }, "On|gameEnter|0|" },
        { "GetNotchScreen", () => ArenaDeck.Game.sdk.Sdk.GetNotchScreen(), "GetInt|notchScreen|0|" },
        { "GetBuglyId", () => ArenaDeck.Game.sdk.Sdk.GetBuglyId(), "GetString|bugLyId|0|" },
        { "IsUpdateUser", () => ArenaDeck.Game.sdk.Sdk.IsUpdateUser(), "Is|updateUser|0|" },
        { "IsSdkReady", () => ArenaDeck.Game.sdk.Sdk.IsSdkReady(), "Is|sdkReady|0|" },
        { "IsInstalled", () => ArenaDeck.Game.sdk.Sdk.IsInstalled("p.q"), "Is|isInstalled|0|p.q" },
        { "HasAmazon", () => ArenaDeck.Game.sdk.Sdk.HasAmazon(), "Is|isInstalled|0|com.amazon.mShop.android.shopping" },
        { "LaunchApp", () => ArenaDeck.Game.sdk.Sdk.LaunchApp("p.q"), "Jump|launchApp|p.q|0" },
        { "Jump2Feedback", () => { ArenaDeck.Game.sdk.Sdk.Jump2Feedback("a"); return null; }, "Jump|feedback|a|0" },
        { "Jump2SendEmail", () => { ArenaDeck.Game.sdk.Sdk.Jump2SendEmail("a"); return null; }, "Jump|sendEmail|a|0" },
        { "Jump2PrivacyCenter", () => ArenaDeck.Game.sdk.Sdk.Jump2PrivacyCenter("u"), "Jump|privacyCenter|u|0" },
        { "Jump2TermsUse", () => { ArenaDeck.Game.sdk.Sdk.Jump2TermsUse("u"); return null; }, "Jump|termsUse|u|0" },
        { "Jump2GpMark", () => { ArenaDeck.Game.sdk.Sdk.Jump2GpMark(); return null; }, "Jump|market||0" },
        { "Jump2Amazon", () => { ArenaDeck.Game.sdk.Sdk.Jump2Amazon(); return null; }, "Jump|amazon||0" },
        { "GetAppName", () => ArenaDeck.Game.sdk.Sdk.GetAppName(), "GetString|appName|0|" },
        { "GetEmail", () => ArenaDeck.Game.sdk.Sdk.GetEmail(), "GetString|email|0|" },
        { "GetSysLanguageCode", () => ArenaDeck.Game.sdk.Sdk.GetSysLanguageCode(), "GetString|sysLanguageCode|0|" },
        { "GetSysCountryCode", () => ArenaDeck.Game.sdk.Sdk.GetSysCountryCode(), "GetString|sysCountryCode|0|" },
        { "GetNetCountryCode", () => ArenaDeck.Game.sdk.Sdk.GetNetCountryCode(), "GetString|ab_ntpCountryCode|0|" },
        { "CopyTextToClipboard", () => { ArenaDeck.Game.sdk.Sdk.CopyTextToClipboard("t"); return null; }, "Set|copyTextToClipboard|0|False|t|none" },
        { "GetHost", () => ArenaDeck.Game.sdk.Sdk.GetHost(), "GetString|host|0|" },
        { "GetStringConfig", () => ArenaDeck.Game.sdk.Sdk.GetStringConfig("k"), "GetString|config_stringValue|0|k" },
        { "GetBoolConfig", () => ArenaDeck.Game.sdk.Sdk.GetBoolConfig("k"), "Is|config_booleanValue|0|k" },
        { "GetIntConfig", () => ArenaDeck.Game.sdk.Sdk.GetIntConfig("k"), "GetInt|config_intValue|0|k" },
        { "GetDoubleConfig", () => ArenaDeck.Game.sdk.Sdk.GetDoubleConfig("k"), "GetDouble|config_doubleValue|0|k" },
        { "GetHeader", () => ArenaDeck.Game.sdk.Sdk.GetHeader(), "GetString|header|0|" },
        { "GetGaId", () => ArenaDeck.Game.sdk.Sdk.GetGaId(), "GetString|gaId|0|" },
        { "GetProductId", () => ArenaDeck.Game.sdk.Sdk.GetProductId(), "GetString|productId|0|" },
        { "GetVersionCode", () => ArenaDeck.Game.sdk.Sdk.GetVersionCode(), "GetInt|versionCode|0|" },
        { "GetVersionName", () => ArenaDeck.Game.sdk.Sdk.GetVersionName(), "GetString|versionName|0|" },
        { "GetPackageName", () => ArenaDeck.Game.sdk.Sdk.GetPackageName(), "GetString|packageName|0|" },
        { "IsNetworkOk", () => ArenaDeck.Game.sdk.Sdk.IsNetworkOk(), "Is|networkOk|0|" },
        { "GetMediaSource", () => ArenaDeck.Game.sdk.Sdk.GetMediaSource(), "GetString|mediaSource|0|" },
        { "GetMediaSourceAdSet", () => ArenaDeck.Game.sdk.Sdk.GetMediaSourceAdSet(), "GetString|mediaSourceAdSet|0|" },
    };

    [Theory]
    [MemberData(nameof(Wrappers))]
    public void Each_wrapper_sends_one_verb_with_its_key_and_arguments(string name, Func<object?> call, string expected)
    {
        // The name only labels the case in the test results; the discard keeps the parameter in
        // use.
        _ = name;
        call();
        // Comparing the whole list, not just one entry, also fails a wrapper that makes a second
        // bridge call.
        Assert.Equal(new[] { expected }, _bridge.Calls);
    }

    [Fact]
    public void Query_wrappers_pass_the_back_ends_answer_back_unchanged()
    {
        _bridge.BoolAnswer = false;
        _bridge.StringAnswer = "x";
        // Differs from the 7 that the bridge gives when unset, as the logging test shows, so a
        // pass proves that the set answer came through.
        _bridge.IntAnswer = 42;
        _bridge.DoubleAnswer = 0.25;
        Assert.False(ArenaDeck.Game.sdk.Sdk.HasAmazon());
        Assert.Equal("x", ArenaDeck.Game.sdk.Sdk.GetHeader());
        Assert.Equal(42, ArenaDeck.Game.sdk.Sdk.GetVersionCode());
        Assert.Equal(0.25, ArenaDeck.Game.sdk.Sdk.GetDoubleConfig("k"));
    }

    [Fact]
    public void The_holder_logs_each_verb_with_its_arguments_and_answer_when_sdk_logging_is_on()
    {
        // Set directly instead of through SdkTest.Init, so no configuration read adds a line to
        // the exact list compared below.
        SdkTest.NeedLog = true;
        // A null answer has to appear as the word null after the arrow, which the GetObject line
        // checks.
        _bridge.ObjectAnswer = null;
        Mgr.On("k", 1, "s");
        Mgr.Do("k", 2, true, "s");
        Mgr.GetInt("k", 3, "s");
        Mgr.GetObject("k", 4, "s");
        // PrintLog is the exception among these verbs: six calls give five log lines. The check on
        // Calls at the end shows that it still reaches the bridge.
        Mgr.Set("PrintLog", 0, false, "line", null);
        Mgr.Set("other", 5, false, "v", 12L);

        var lines = _fx.Log.Lines;
        Assert.Equal(
            new[]
            {
                "info: UBridge:[On]--k--1--s",
                "info: UBridge:[Do]--k--2--True--s",
                "info: UBridge:[GetInt]--k--3--s=>7",
                "info: UBridge:[GetObject]--k--4--s=>null",
                "info: UBridge:[Set]--other--5--False--v--12",
            },
            lines);
        Assert.Contains("Set|PrintLog|0|False|line|none", _bridge.Calls);
    }

    [Fact]
    public void With_sdk_logging_off_no_verb_writes_a_line()
    {
        // NeedLog is left alone here, so the test passes only if a new fixture starts with it off,
        // whatever an earlier test set.
        Mgr.Is("k", 0, "");
        Mgr.GetString("k", 0, "");
        Assert.Empty(_fx.Log.Lines);
    }

    [Fact]
    public void The_back_end_is_made_once_per_runtime_and_is_the_shipped_simulator()
    {
        // Creating a second fixture makes its runtime current. Nothing is installed there, so the
        // first GetBridge has to make a back-end and the second has to return the same object. The
        // using keeps this runtime alive until the method ends, so both runtimes exist when the
        // first one is made current again.
        using var fresh = new FrameworkFixture();
        var first = Mgr.GetBridge();
        Assert.IsType<FixedAndroidProxy>(first);
        Assert.Same(first, Mgr.GetBridge());
        // The flag separates a working simulator from the EmptyProxy fallback; SimulatorTests
        // shows it true when the settings are missing.
        Assert.False(ArenaDeck.Game.sdk.Sdk.IsEmptyPackage);

        // Each runtime keeps its own back-end, and one in place is never swapped under its users.
        _fx.Runtime.MakeCurrent();
        Assert.Same(_bridge, Mgr.GetBridge());
        Assert.Throws<InvalidOperationException>(() => Mgr.Install(_fx.Runtime, new RecordingBridge()));
    }
}
