/*
 * Follows SDK start-up from the configuration text a bridge returns to the log switches and log
 * lines that result. SdkTest.Init fetches testConfig and sets NeedLog and TestMode, and either one
 * turns Util.IsLog on; GetTest then reads members of the same text. Sdk.OnGameInit runs the wider
 * sequence on the back-end Mgr holds. A test that needs its own bridge must install it before
 * either call.
 */
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.sdk;
using ArenaDeck.Game.sdk.bridge;
using ArenaDeck.Game.Tests.Framework;

namespace ArenaDeck.Game.Tests.Sdk;

public sealed class SdkStartupTests : IDisposable
{
    private readonly FrameworkFixture _fx = new();

    public void Dispose() => _fx.Dispose();

    /// <summary>
    /// The rows fix the parsing rules: 1 counts as true but "yes" does not, "TestMode" and
    /// "testmode" both work, and "Log" is not "log". A repeated member voids the whole document, so
    /// the row with "log" twice leaves even TestMode off.
    /// </summary>
    [Theory]
    [InlineData("{\"log\":false,\"testmode\":false,\"adtest\":false}", false, false)]
    [InlineData("{\"TestMode\":true,\"log\":false}", false, true)]
    [InlineData("{\"testmode\":1}", false, true)]
    [InlineData("{\"vestalog\":true}", true, false)]
    [InlineData("{\"log\":1,\"testmode\":\"yes\"}", true, false)]
    [InlineData("{\"Log\":true}", false, false)]
    [InlineData("not json", false, false)]
    [InlineData("{\"log\":true,\"TestMode\":true,\"log\":true}", false, false)]
    [InlineData("", false, false)]
    public void The_test_configuration_decides_sdk_logging_and_the_framework_log_switch(string config, bool needLog, bool testMode)
    {
        var bridge = new RecordingBridge { StringAnswer = config };
        Mgr.Install(_fx.Runtime, bridge);

        SdkTest.Init();

        Assert.Equal((needLog, testMode), (SdkTest.NeedLog, SdkTest.TestMode));
        Assert.Equal(needLog || testMode, Game.Framework.Util.IsLog);
        Assert.Equal("GetString|testConfig|0|", bridge.Calls[0]);
    }

    [Fact]
    public void GetTest_reads_typed_members_and_falls_back_to_the_default()
    {
        // Asking for "s" as a number gives the default 9, just as a missing name does, while 0
        // reads as false even though the default is true.
        Mgr.Install(_fx.Runtime, new RecordingBridge { StringAnswer = "{\"n\":3,\"s\":\"x\",\"b\":0}" });
        SdkTest.Init();
        Assert.Equal(3, SdkTest.GetTest("n", 9));
        Assert.Equal("x", SdkTest.GetTest("s", "d"));
        Assert.False(SdkTest.GetTest("b", true));
        Assert.Equal(9, SdkTest.GetTest("s", 9));
        Assert.Equal(9, SdkTest.GetTest("missing", 9));
        Assert.Equal(9, SdkTest.GetTest("", 9));
    }

    [Fact]
    public void Start_up_with_the_simulator_turns_logging_off_and_still_writes_the_forced_descriptor_warning()
    {
        ArenaDeck.Game.sdk.Sdk.OnGameInit();

        Assert.False(SdkTest.NeedLog);
        Assert.False(Game.Framework.Util.IsLog);
        Assert.Equal(new[] { "warn: UBridge:clazz: " }, _fx.Log.Lines);
        Assert.True(SdkAb.AllowGameFun());
    }

    [Fact]
    public void Start_up_on_the_empty_fallback_warns_with_its_name_and_version()
    {
        Mgr.Install(_fx.Runtime, EmptyProxy.Create());
        ArenaDeck.Game.sdk.Sdk.OnGameInit();
        Assert.Equal(new[] { "warn: EmptyProxy--Version:SDK_18.1.0", "warn: UBridge:clazz: " }, _fx.Log.Lines);
    }

    [Fact]
    public void Start_up_with_sdk_logging_logs_the_back_end_line_and_the_game_init_call()
    {
        // The simulator's configuration has log false, yet the line expected last says
        // NeedLog=True: start-up keeps a switch that is already on.
        SdkTest.NeedLog = true;
        ArenaDeck.Game.sdk.Sdk.OnGameInit();
        Assert.True(_fx.Log.Contains("info: UBridge:FixedAndroidProxy--Version:SDK_18.1.0"));
        Assert.True(_fx.Log.Contains("info: UBridge:[On]--GameInit--0--"));
        Assert.True(_fx.Log.Contains("info: UBridge:testConfig--{\"log\":false,\"testmode\":false,\"adtest\":false}NeedLog=TrueTestMode=False"));
    }
}
