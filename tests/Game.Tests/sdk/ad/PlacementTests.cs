/*
 * Follows ad placements from request to notification: what is sent to the bridge, which filters
 * are asked, and which callbacks run. Requests go out through the bridge installed with
 * Mgr.Install, either the simulator or one that records calls as text. Notifications come back
 * through OnAction and are queued, so a test must run a frame before it looks at listeners or
 * callbacks. Two small probes at the end count filter calls and record the hooks a placement
 * reaches.
 */
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.sdk;
using ArenaDeck.Game.sdk.ad;
using ArenaDeck.Game.sdk.ad.filter;
using ArenaDeck.Game.sdk.ad.position;
using ArenaDeck.Game.sdk.bridge;
using ArenaDeck.Game.Tests.Framework;

namespace ArenaDeck.Game.Tests.Sdk.Ad;

public sealed class PlacementTests : IDisposable
{
    private readonly FrameworkFixture _fx = new();
    /// <summary>
    /// Listeners and actions write to this one list, so it shows their order relative to each
    /// other.
    /// </summary>
    private readonly List<string> _heard = new();

    public void Dispose() => _fx.Dispose();

    [Fact]
    public void A_rewarded_show_on_the_simulator_rewards_once_in_order_and_ignores_a_late_notification()
    {
        Mgr.Install(_fx.Runtime, FixedAndroidProxy.Create());
        SdkTest.NeedLog = true;
        var ad = new RewardAd("revive", 3);
        // Has another position id on the same bridge. It must stay silent, which shows that
        // notifications are matched by id.
        var other = new RewardAd("spin", 4);
        ad.AddAdListener((pos, type) => _heard.Add(pos + ":" + type));
        other.AddAdListener((pos, type) => _heard.Add(pos + ":" + type));
        var rewards = 0;
        var fails = 0;
        var shared = new AdEvent().Put2("round");

        ad.PreShow(shared);
        ad.ShowRewardAd(() => { rewards++; _heard.Add("reward"); }, () => fails++, shared);

        // The simulator notifies inside the show request; the placement hands each notification to the main thread.
        Assert.Empty(_heard);
        _fx.Frame(0.016f);

        // The reward action runs after the listener hears AdReward and before AdClose. No entry
        // starts with 4, the other placement's id.
        Assert.Equal(new[] { "3:AdShow", "3:AdReward", "reward", "3:AdClose" }, _heard);
        Assert.Equal((1, 0), (rewards, fails));
        Assert.Equal(1, ad.dailyCount);
        Assert.Equal(1, PlayerPrefsMgr.GetInt("Daily_Count_revive", 0));
        Assert.Equal(0, other.dailyCount);
        Assert.Equal(1, RewardAd.GetRewardAdTimes());

        // One event went with two requests, each with the placement's name added to a copy.
        Assert.Equal("{\"ext_key2\":\"round\"}", shared.ToString());
        Assert.True(_fx.Log.Contains("UBridge:[Do]--ad_adPageShow--3--False--{\"ext_key2\":\"round\",\"ext_key1\":\"revive\"}"));
        Assert.True(_fx.Log.Contains("UBridge:[Do]--ad_adPageClick--3--False--{\"ext_key2\":\"round\",\"ext_key1\":\"revive\"}"));

        // The ad is already closed, so neither a second show nor a second reward may reach the
        // listener, run the action or raise the daily count.
        ad.OnAction("ad_onAdShow", 3, "");
        ad.OnAction("AD_ONADREWARDVERIFY", 3, "");
        _fx.Frame(0.016f);
        Assert.Equal(4, _heard.Count);
        Assert.Equal((1, 1), (rewards, ad.dailyCount));
    }

    [Fact]
    public void A_failed_rewarded_show_calls_the_fail_action_once_and_a_refused_one_keeps_nothing()
    {
        var bridge = new RecordingBridge { BoolAnswer = false };
        Mgr.Install(_fx.Runtime, bridge);
        var ad = new RewardAd("revive", 3);
        var outcome = new List<string>();

        // The bridge answers false, so the show is refused and its two actions must not be kept.
        // The reward notification that follows would otherwise run the first one.
        ad.ShowRewardAd(() => outcome.Add("reward"), () => outcome.Add("fail"));
        ad.OnAction("ad_onAdRewardVerify", 3, "");
        _fx.Frame(0.016f);
        Assert.Empty(outcome);

        // This request goes out through Do, which gives no answer that could refuse it, so the
        // actions are kept until a notification arrives. The first failure uses them up and the
        // second finds nothing to run.
        ad.Load2ShowRewardAd(() => outcome.Add("reward"), () => outcome.Add("fail"));
        ad.OnAction("ad_onAdFailed", 3, "");
        ad.OnAction("ad_onAdFailed", 3, "");
        _fx.Frame(0.016f);
        Assert.Equal(new[] { "fail" }, outcome);
        Assert.Contains("Do|ad_load2ShowReward|3|False|{\"ext_key1\":\"revive\"}", bridge.Calls);
    }

    [Fact]
    public void A_refusing_filter_stops_the_chain_and_nothing_is_sent()
    {
        var bridge = new RecordingBridge();
        Mgr.Install(_fx.Runtime, bridge);
        var first = new ProbeFilter("first", allow: false);
        var second = new ProbeFilter("second", allow: true);
        var ad = new FullAd("break", 2).AddAdFilter(first, second);
        var closed = 0;

        Assert.False(ad.CheckShow(() => closed++));

        Assert.Equal(1, first.Checks);
        // The first refusal ends the chain, so the second filter is not asked and its own counters
        // would not move.
        Assert.Equal(0, second.Checks);
        Assert.DoesNotContain(bridge.Calls, c => c.StartsWith("Is|ad_showOrLoadAd", StringComparison.Ordinal));

        first.Allow = true;
        Assert.True(ad.CheckShow(() => closed++));
        Assert.Contains("Is|ad_showOrLoadAd|2|{\"ext_key1\":\"break\"}", bridge.Calls);
        ad.OnAction("ad_onAdShow", 2, "");
        ad.OnAction("ad_onAdClosed", 2, "");
        _fx.Frame(0.016f);
        // One and not two: the close action passed with the refused check was dropped, and only
        // the accepted one runs.
        Assert.Equal(1, closed);
        // A show is reported to both filters, in contrast to a check, which stops at the first
        // refusal.
        Assert.Equal((1, 1), (first.Shows, second.Shows));
    }

    [Fact]
    public void A_banner_shown_twice_loads_once_and_later_shows_only_switch_visibility()
    {
        var bridge = new RecordingBridge();
        Mgr.Install(_fx.Runtime, bridge);
        var banner = new BannerAd("bottom", 1, isTop: true);
        // The arguments are left, top, right, bottom, while the JSON below lists right before top:
        // 2 becomes marginTop and 3 marginRight.
        banner.setMargin(1, 2, 3, 4);

        // The first call sends the load request with margins and event. The second already finds a
        // loaded banner and sends only the visibility.
        banner.SetVisible(true);
        banner.SetVisible(true);
        banner.SetVisible(false);
        banner.SetVisible(true);

        Assert.Equal(
            new[]
            {
                "Do|ad_load2ShowBanner|1|False|{\"isTop\":true,\"marginLeft\":1,\"marginRight\":3,\"marginTop\":2,\"marginBottom\":4,\"event\":{\"ext_key1\":\"bottom\"}}",
                "Do|ad_bannerVisible|1|True|",
                "Do|ad_bannerVisible|1|False|",
                "Do|ad_bannerVisible|1|True|",
            },
            bridge.Calls);
        Assert.True(banner.HasVisible());
    }

    [Fact]
    public void A_native_ad_sends_its_rectangle_only_when_it_changes()
    {
        var bridge = new RecordingBridge();
        Mgr.Install(_fx.Runtime, bridge);
        var native = new NativeAd("feed", 5);

        // A rectangle of zeros equals the starting state, so nothing is sent. The third call
        // repeats the second and is dropped as well, which leaves one request.
        native.updateXyWh(0, 0, 0, 0);
        native.updateXyWh(10, 20, 300, 200);
        native.updateXyWh(10, 20, 300, 200);

        Assert.Equal(new[] { "Do|ad_nativeUpdateXyWh|5|False|{\"x\":10,\"y\":20,\"w\":300,\"h\":200}" }, bridge.Calls);
    }

    [Fact]
    public void Load_checks_ask_only_the_vip_filters_and_a_vip_sees_no_ad()
    {
        var bridge = new RecordingBridge();
        Mgr.Install(_fx.Runtime, bridge);
        // Refuses whatever it is asked, so if a load check consulted it, the second PreShow below
        // could not return true.
        var count = new ProbeFilter("count", allow: false);
        var vip = true;
        var banner = new BannerAd("bottom", 1, isTop: false).AddAdFilter(count, new AdFilterVip(() => vip));

        Assert.False(banner.PreShow());
        // The filter reads this captured variable at each check, so the change takes effect
        // without building a new filter.
        vip = false;
        Assert.True(banner.PreShow());
        Assert.Equal(0, count.Checks);
        Assert.Equal(new[] { "Do|ad_loadAd|1|False|" }, bridge.Calls);
    }

    [Fact]
    public void Loaded_expanded_and_collapsed_reach_their_hooks_while_callbacks_are_off()
    {
        Mgr.Install(_fx.Runtime, new RecordingBridge());
        var probe = new ProbePosition("probe", 7, _heard);
        // Six notifications for the probe's own id. The first three reach their hooks; show, click
        // and video start are dropped because no show was requested.
        foreach (var key in new[] { "ad_onAdLoaded", "ad_onAdExpanded", "ad_onAdCollapsed", "ad_onAdShow", "ad_onAdClicked", "ad_onAdVideoStarted" })
        {
            probe.OnAction(key, 7, "");
        }

        // Carries id 8 while the probe has 7, so no second "loaded" may appear.
        probe.OnAction("ad_onAdLoaded", 8, "");
        _fx.Frame(0.016f);

        Assert.Equal(new[] { "loaded", "expanded", "collapsed" }, _heard);
        Assert.Equal(0, probe.dailyCount);
    }

    [Fact]
    public void An_ad_event_keeps_its_order_refuses_a_second_key_and_converts_values()
    {
        // A null second value and an empty key add no entry, and the other values are stored as
        // text, so true becomes "True" and 5 becomes "5". Four entries remain, in the order they
        // were put.
        var e = new AdEvent().Put12(3, (string?)null).Put("b", true).Put("n", 5L).Put("", "ignored").Put(new Dictionary<string, string> { ["m"] = "v" });

        Assert.Equal("{\"ext_key1\":\"3\",\"b\":\"True\",\"n\":\"5\",\"m\":\"v\"}", e.ToString());
        Assert.Throws<ArgumentException>(() => e.Put1("again"));
        // The refused key left the event as it was.
        Assert.Equal(4, e.Count);
        Assert.Equal("{}", Expand.CheckToJson(null));
    }

    /// <summary>
    /// Answers what the test sets and counts checks and shows separately, so a test can tell a
    /// filter that was skipped from one that agreed.
    /// </summary>
    private sealed class ProbeFilter(string name, bool allow) : IAdFilter
    {
        public bool Allow { get; set; } = allow;

        public int Checks { get; private set; }

        public int Shows { get; private set; }

        public bool Filter(AdPosition ad)
        {
            Checks++;
            return Allow;
        }

        public void OnShow(AdPosition ad) => Shows++;

        public string GetRecordKey() => name;

        public void Reset()
        {
        }
    }

    private sealed class ProbePosition(string name, int positionId, List<string> heard) : AdPosition(name, positionId)
    {
        public override string LogTag() => Tag("Probe");

        public override void onAdLoaded() => heard.Add("loaded");

        public override void onAdExpanded() => heard.Add("expanded");

        public override void onAdCollapsed() => heard.Add("collapsed");

        /// <summary>
        /// Overridden so that a show notification getting through would appear in the list and
        /// break the comparison.
        /// </summary>
        public override void onAdShow() => heard.Add("show");
    }
}
