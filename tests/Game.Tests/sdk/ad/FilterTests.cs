/*
 * Exercises the ad filters that decide whether a placement may ask for an ad: by count since the
 * last show, by number of first checks, by elapsed time and by VIP state. The constructor installs
 * a fresh runtime and a recording bridge, then builds one full-screen placement that the tests
 * pass to Filter and OnShow. Results are read from three places: the returned answer, the log, and
 * the counter kept in PlayerPrefsMgr under a filter prefix plus the record key. The last test
 * drives filters through the placement itself to cover the change of day.
 */
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.sdk;
using ArenaDeck.Game.sdk.ad.filter;
using ArenaDeck.Game.sdk.ad.position;
using ArenaDeck.Game.sdk.bridge;
using ArenaDeck.Game.Tests.Framework;

namespace ArenaDeck.Game.Tests.Sdk.Ad;

public sealed class FilterTests : IDisposable
{
    private readonly FrameworkFixture _fx = new();
    /// <summary>
    /// An answer of -1 means the bridge has no remote value, so a filter keeps the threshold it
    /// already has.
    /// </summary>
    private readonly RecordingBridge _bridge = new() { IntAnswer = -1 };
    private readonly FullAd _ad;

    public FilterTests()
    {
        Mgr.Install(_fx.Runtime, _bridge);
        SdkTest.NeedLog = true;
        _ad = new FullAd("break", 2);
    }

    public void Dispose() => _fx.Dispose();

    [Fact]
    public void The_count_filter_allows_the_first_request_then_refuses_n_after_each_show()
    {
        var filter = new AdFilterCount("inter", null, 2, needResetEverDay: true);

        Assert.True(filter.Filter(_ad));
        Assert.True(_fx.Log.Contains("UBridge:[FullAd,name:break,pId:2]---AdFilterCount:YES(Never)---target:2"));
        // A show writes 0 to the counter. The next two checks are refused and raise it to 2; the
        // third and fourth find 2 reached, pass, and leave it at 2.
        filter.OnShow(_ad);
        var answers = Enumerable.Range(0, 4).Select(_ => filter.Filter(_ad)).ToArray();

        Assert.Equal(new[] { false, false, true, true }, answers);
        // The default of 9 is a value the filter would not store here, so a missing key cannot
        // pass for a stored one.
        Assert.Equal(2, PlayerPrefsMgr.GetInt("AdFilter_Count__inter", 9));
        Assert.True(_fx.Log.Contains("---AdFilterCount:NO---hasCount:1---target:2"));

        // Written and saved at once: the file on disk already holds the counter.
        Assert.Contains("AdFilter_Count__inter", File.ReadAllText(_fx.PrefsPath), StringComparison.Ordinal);

        filter.Reset();
        // Reset writes -1, the never-shown state, so the next check would pass; writing 0 would
        // start a new run of refusals.
        Assert.Equal(-1, PlayerPrefsMgr.GetInt("AdFilter_Count__inter", 9));
    }

    [Fact]
    public void The_count_filter_with_no_threshold_allows_everything_and_stores_nothing()
    {
        var filter = new AdFilterCount("off", null, 0, needResetEverDay: false);
        // With a threshold of 2 a stored 0 would refuse, so two allowed checks show that a
        // threshold of 0 skips the counter, and Reset leaves it alone too.
        PlayerPrefsMgr.SetInt("AdFilter_Count__off", 0);
        Assert.True(filter.Filter(_ad));
        Assert.True(filter.Filter(_ad));
        Assert.Equal(0, PlayerPrefsMgr.GetInt("AdFilter_Count__off", 9));
        filter.Reset();
        Assert.Equal(0, PlayerPrefsMgr.GetInt("AdFilter_Count__off", 9));
    }

    [Fact]
    public void First_no_show_refuses_the_first_n_checks_and_keeps_counting()
    {
        var filter = new AdFilterFirstNoShow("open", null, 3, needResetEverDay: true);

        // The checks see 0, 1 and 2 and are refused, then 3 and 4 and pass. Allowed checks count
        // as well, so the counter ends at 5.
        var answers = Enumerable.Range(0, 5).Select(_ => filter.Filter(_ad)).ToArray();

        Assert.Equal(new[] { false, false, false, true, true }, answers);
        Assert.Equal(5, PlayerPrefsMgr.GetInt("AdFilter_First__open", 0));
        Assert.True(_fx.Log.Contains("---AdFilterFirstNoShow:YES---hadCheckTimes:3---target:3"));
        filter.Reset();
        Assert.Equal(0, PlayerPrefsMgr.GetInt("AdFilter_First__open", 9));
    }

    [Theory]
    [InlineData(29.9, false)]
    [InlineData(30.0, true)]
    [InlineData(-29.9, false)]
    [InlineData(-30.0, true)]
    public void The_time_filter_needs_the_interval_in_either_direction(double secondsSinceShow, bool allowed)
    {
        var clock = new TestTimeProvider(1_800_000_000, TimeSpan.Zero);
        DeviceClock.Provider = clock;
        var filter = new AdFilterTime("inter", null, 30, needResetEverDay: false);
        filter.OnShow(_ad);

        // Moves the clock by a signed amount. The distance is compared without its sign and the
        // limit is inclusive: 29.9 is refused, 30.0 passes, and a clock set back by 30 seconds
        // passes too.
        clock.Now = clock.Now.AddMilliseconds(secondsSinceShow * 1000);

        Assert.Equal(allowed, filter.Filter(_ad));
        Assert.True(_fx.Log.Contains("---target\uFF1A30's"));
    }

    [Theory]
    [InlineData("not a number")]
    [InlineData("0")]
    public void The_time_filter_treats_an_unreadable_or_empty_record_as_never_shown(string stored)
    {
        DeviceClock.Provider = new TestTimeProvider(1_800_000_000, TimeSpan.Zero);
        PlayerPrefsMgr.SetString("AdFilter_Time__inter", stored);
        // Text that is no number must neither throw nor block the placement.
        Assert.True(new AdFilterTime("inter", null, 30, needResetEverDay: false).Filter(_ad));
    }

    [Fact]
    public void A_remote_value_replaces_the_threshold_and_a_missing_one_keeps_the_last()
    {
        var filter = new AdFilterFirstNoShow("open", "open_no_show", 3, needResetEverDay: false);

        // The remote 1 replaces the 3, so the check that sees 0 is refused. With -1 the 1 stays in
        // force and the check that sees 1 passes; a return to 3 would refuse it.
        _bridge.IntAnswer = 1;
        Assert.False(filter.Filter(_ad));
        _bridge.IntAnswer = -1;
        Assert.True(filter.Filter(_ad));

        Assert.Contains("GetInt|ab_intValue|0|open_no_show", _bridge.Calls);
        Assert.True(_fx.Log.Contains("---AdFilterFirstNoShow:YES---hadCheckTimes:1---target:1"));
    }

    [Fact]
    public void The_vip_filter_refuses_every_check_with_its_line()
    {
        var filter = new AdFilterVip(() => true);
        Assert.False(filter.Filter(_ad));
        Assert.False(filter.Filter(_ad));
        Assert.Equal(2, _fx.Log.Lines.Count(l => l.EndsWith("[FullAd,name:break,pId:2]is VIP,cannot LoadAd/Show", StringComparison.Ordinal)));
        Assert.Equal("vip", filter.GetRecordKey());
    }

    [Fact]
    public void A_new_day_clears_the_daily_count_and_resets_the_filters()
    {
        var count = new AdFilterCount("inter", null, 2, needResetEverDay: true);
        var keep = new AdFilterFirstNoShow("first", null, 2, needResetEverDay: false);
        _ad.AddAdFilter(count, keep);
        keep.Filter(_ad);
        // Raises the placement's daily count to 1 and passes the show on to its filters, which
        // sets the count filter to 0.
        _ad.OnFilterShow();
        Assert.Equal((1, 0), (_ad.dailyCount, PlayerPrefsMgr.GetInt("AdFilter_Count__inter", 9)));

        _ad.OnNewDay();

        Assert.Equal(0, _ad.dailyCount);
        Assert.Equal(0, PlayerPrefsMgr.GetInt("Daily_Count_break", 9));
        Assert.Equal(-1, PlayerPrefsMgr.GetInt("AdFilter_Count__inter", 9));
        // This filter was built with needResetEverDay false, so its one check survives the new
        // day.
        Assert.Equal(1, PlayerPrefsMgr.GetInt("AdFilter_First__first", 9));
    }
}
