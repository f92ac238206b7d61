/*
 * Drives SdkAb's readers and listener lists against a RecordingBridge, which stores each call as
 * text, keeps the registered actions and returns the answers a test sets. The constructor installs
 * that bridge on the fixture's runtime, so the static SdkAb calls reach it through Mgr. Events
 * come in through OnActions[0] or SdkAb.OnAction, and listeners hear them only once _fx.Frame has
 * run.
 */
using ArenaDeck.Game.sdk;
using ArenaDeck.Game.sdk.bridge;
using ArenaDeck.Game.Tests.Framework;

namespace ArenaDeck.Game.Tests.Sdk;

public sealed class SdkAbTests : IDisposable
{
    private readonly FrameworkFixture _fx = new();
    private readonly RecordingBridge _bridge = new();

    public SdkAbTests() => Mgr.Install(_fx.Runtime, _bridge);

    public void Dispose() => _fx.Dispose();

    [Fact]
    public void Init_registers_one_listener_and_reads_the_game_feature_switch()
    {
        SdkAb.Init();
        // Repeating Init must leave one registered action and one switch read in the record.
        SdkAb.Init();
        Assert.Single(_bridge.OnActions);
        Assert.Equal(new[] { "Is|allowGameFun|0|" }, _bridge.Calls);
        Assert.True(SdkAb.AllowGameFun());
    }

    [Fact]
    public void Remote_values_reach_listeners_only_when_the_main_thread_queue_drains()
    {
        SdkAb.Init();
        var heard = new List<string>();
        SdkAb.AddAbListener(() => heard.Add("ab"));
        SdkAb.AddNtpListener(() => heard.Add("ntp"));

        var worker = new Thread(() =>
        {
            // The key's different casing must still match, while the ad and failure keys add no
            // entry to heard.
            _bridge.OnActions[0]("AB_ONSUCCESS", 0, "");
            _bridge.OnActions[0]("ab_onCurrentServerTime", 0, "");
            _bridge.OnActions[0]("ad_onAdShow", 0, "");
            _bridge.OnActions[0]("ab_onFailed", 0, "");
        });
        worker.Start();
        worker.Join();
        Assert.Empty(heard);

        // Changed after the worker has ended, so the False below cannot come from the answer Init
        // read.
        _bridge.BoolAnswer = false;
        _fx.Frame(0.016f);

        Assert.Equal(new[] { "ab", "ntp" }, heard);
        Assert.False(SdkAb.AllowGameFun());
        // Clearing the record first lets the empty check show that HadInitNtpTime answers without
        // asking the bridge.
        _bridge.Calls.Clear();
        Assert.True(SdkAb.HadInitNtpTime());
        Assert.Empty(_bridge.Calls);
    }

    [Fact]
    public void A_listener_added_by_a_listener_hears_only_the_next_notification()
    {
        SdkAb.Init();
        var heard = new List<string>();
        SdkAb.AddAbListener(() =>
        {
            heard.Add("first");
            SdkAb.AddAbListener(() => heard.Add("added"));
        });

        SdkAb.OnAction("ab_onSuccess", 0, "");
        _fx.Frame(0.016f);
        Assert.Equal(new[] { "first" }, heard);
    }

    [Fact]
    public void Readers_turn_the_no_value_answers_into_their_defaults()
    {
        _bridge.IntAnswer = -1;
        _bridge.StringAnswer = "";
        _bridge.FloatAnswer = -1f;
        Assert.Equal(5, SdkAb.GetAbIntValue("x", 5));
        Assert.Equal("d", SdkAb.GetAbStringValue("x", "d"));
        Assert.Equal(0.5f, SdkAb.GetAbFloatValue("x", 0.5f));
        _bridge.IntAnswer = 3;
        Assert.Equal(3, SdkAb.GetAbIntValue("x", 5));
        Assert.Equal("GetInt|ab_intValue|0|x", _bridge.Calls[^1]);
        // Larger than an int can hold, so a narrowing conversion on the way would show.
        _bridge.LongAnswer = 1_700_000_000_123;
        Assert.Equal(1_700_000_000_123, SdkAb.GetCurrentNtpTime());
        Assert.True(SdkAb.IsRateOpen());
        Assert.Equal("Is|ab_booleanValue|0|fun_rate_switch", _bridge.Calls[^1]);
    }
}
