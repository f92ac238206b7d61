/*
 * Checks the server-backed clock of SDateManager: its request back-off, which answers it accepts,
 * offline time, day changes and storage. The device time is pinned through DeviceClock.Provider,
 * and Start initialises the clock and records its callbacks in _answers and _events. Most tests
 * feed answers straight into OnTimeResponse and tick the clock by hand, while the last one boots
 * the framework and lets frames drive it. A stored value must be in the preferences before Start,
 * because initialisation reads it.
 */
using System.Text;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Tests.Framework.Clock;

public sealed class SDateManagerTests : IDisposable
{
    private const long Device = 1_700_000_000;
    private readonly FrameworkFixture _fx = new();
    private readonly List<long> _answers = new();
    private readonly List<string> _events = new();

    /// <summary>
    /// The zero offset makes local midnight equal UTC midnight, which the day-change tests count
    /// on.
    /// </summary>
    public SDateManagerTests() => DeviceClock.Provider = new TestTimeProvider(Device, TimeSpan.Zero);

    public void Dispose() => _fx.Dispose();

    [Fact]
    public void The_back_off_grows_to_one_minute()
    {
        // The position in the list is the request count: count 4 waits 5 seconds, count 10 waits
        // 31, and from count 15 on the wait stays at 60.
        var expected = new[] { 0, 1, 2, 3, 5, 8, 11, 15, 20, 25, 31, 37, 44, 51, 59, 60, 60, 60 };
        Assert.Equal(expected, Enumerable.Range(0, expected.Length).Select(SDateManager.CalcRequestTimeInterval));
    }

    [Fact]
    public void Failed_requests_follow_the_back_off_from_the_first_clock_second()
    {
        var clock = Start();
        var seconds = new List<int>();
        // Each request is answered at once with 0, which counts as a failure, and its frame number
        // is noted.
        clock.AddRequestServerTimeImpl(() =>
        {
            seconds.Add(_fx.Runtime.Time.FrameCount);
            clock.OnTimeResponse(0);
        });
        clock.SendGetTimeRequest();

        // 800 half-second frames are 400 seconds, enough for the first request at 1 s and the
        // fifteen gaps, which add up to 372 s.
        for (var frame = 0; frame < 800; frame++)
        {
            _fx.Frame(0.5f);
            clock.Update();
        }

        // Two frames make one second, so half the frame difference is the gap in seconds.
        var gaps = seconds.Zip(seconds.Skip(1), (a, b) => (b - a) / 2).Take(15);
        // Frame 2 is the first full second: SendGetTimeRequest does not send by itself, the
        // clock's next second does.
        Assert.Equal(2, seconds[0]);
        Assert.Equal(new[] { 1, 2, 3, 5, 8, 11, 15, 20, 25, 31, 37, 44, 51, 59, 60 }, gaps);
        Assert.False(SDateManager.requestTimeOk);
        Assert.Equal(0, clock.curTime);
    }

    [Fact]
    public void The_first_answer_after_a_first_start_sets_the_floor_record_without_offline_time()
    {
        var clock = Start();
        Assert.Equal(SDateManager.FloorTime, clock.Data.time);
        Assert.Equal(Device, clock.Data.createTime);

        clock.OnTimeResponse(Device + 500);

        // The stored time was still the floor, meaning no earlier session, so the distance to the
        // answer is not reported as time away.
        Assert.Equal(0, clock.offlineTime);
        Assert.Equal(new[] { Device + 500 }, _answers);
        // An accepted answer is written to the preferences at once, without a tick.
        Assert.Equal(Stored(Device + 500, Device, 0, 0), _fx.Runtime.Prefs.GetString("S_GameTimeData", ""));
    }

    [Theory]
    [InlineData(SDateManager.FloorTime - 1, false)]
    [InlineData(SDateManager.FloorTime, true)]
    public void Times_below_the_floor_are_ignored_but_still_count_as_an_answer(long answer, bool accepted)
    {
        var clock = Start();
        clock.OnTimeResponse(answer);
        Assert.True(SDateManager.requestTimeOk);
        // Any answer above zero, even one too early to accept, moves the count to 10 and thereby
        // the wait to 31 seconds.
        Assert.Equal(10, clock.RequestCount);
        Assert.Equal(31, clock.RequestInterval);
        Assert.Equal(accepted ? answer : 0, clock.curTime);
    }

    [Fact]
    public void The_clock_never_goes_back_while_it_runs_but_accepts_any_time_after_a_resume()
    {
        var clock = Start();
        clock.OnTimeResponse(Device + 100);
        // 50 seconds earlier than the running time, so it is ignored.
        clock.OnTimeResponse(Device + 50);
        Assert.Equal(Device + 100, clock.curTime);

        // Entering the foreground lifts the no-going-back rule for the next answer.
        clock.EnterForeground();
        clock.OnTimeResponse(Device + 50);
        Assert.Equal(Device + 50, clock.curTime);
    }

    [Theory]
    [InlineData(10_800L)]
    [InlineData(5L)]
    public void A_resume_saves_at_once_and_reports_the_time_away(long away)
    {
        var clock = Start();
        clock.OnTimeResponse(Device);
        // Removing the key proves that the value found below was written after the resume.
        _fx.Runtime.Prefs.DeleteKey("S_GameTimeData");

        clock.EnterForeground();
        clock.OnTimeResponse(Device + away);

        Assert.Equal(away, clock.offlineTime);
        Assert.Equal(Stored(Device + away, Device, 0, 0), _fx.Runtime.Prefs.GetString("S_GameTimeData", ""));
    }

    [Fact]
    public void A_running_clock_advances_once_per_real_second_counting_at_most_half_a_second_a_frame()
    {
        var clock = Start();
        clock.OnTimeResponse(Device);
        // A two-second frame counts as 0.5 s, so the first leaves the clock unchanged and the
        // second completes one second, though four have gone by.
        _fx.Frame(2f);
        clock.Update();
        Assert.Equal(Device, clock.curTime);
        _fx.Frame(2f);
        clock.Update();
        Assert.Equal(Device + 1, clock.curTime);
        Assert.Equal(1f, clock.playTime);
        Assert.Equal(Stored(Device + 1, Device, 1, 0), _fx.Runtime.Prefs.GetString("S_GameTimeData", ""));
    }

    /// <summary>
    /// With +8 hours the time is one second before local midnight, with -5 it is two hours before.
    /// The last row is midnight itself, which gives the following midnight, a full 86,400 seconds
    /// later.
    /// </summary>
    [Theory]
    [InlineData(8, 1_700_063_999L, 1_700_064_000L)]
    [InlineData(-5, 1_699_930_800L, 1_699_938_000L)]
    [InlineData(0, 1_700_006_400L, 1_700_092_800L)]
    public void The_next_day_starts_at_local_midnight_of_the_standard_offset(int hours, long t, long expected)
    {
        DeviceClock.Provider = new TestTimeProvider(Device, TimeSpan.FromHours(hours));
        Assert.Equal(expected, SDateManager.GetNextNewDayWithLocalTime(t));
    }

    [Fact]
    public void Ticking_past_midnight_raises_one_new_day_after_the_time_update()
    {
        var clock = Start();
        // Two seconds before midnight: the first tick stays in the old day and the second lands
        // exactly on the new one.
        clock.OnTimeResponse(1_700_092_798);
        _events.Clear();
        clock.OnSecondTick();
        Assert.DoesNotContain("newday", _events);
        clock.OnSecondTick();
        // The time callback comes first, so a new-day handler runs after listeners have the new
        // time.
        Assert.Equal(new[] { "time", "newday" }, _events.TakeLast(2));
        Assert.Equal(1_700_092_800 + 86_400, clock.NextNewDay);
    }

    /// <summary>
    /// One more hour stays in the same day; three days pass three midnights but still raise a
    /// single event.
    /// </summary>
    [Theory]
    [InlineData(3_600L, 0)]
    [InlineData(86_400L * 3, 1)]
    public void A_restart_after_midnights_raises_exactly_one_new_day(long later, int newDays)
    {
        var clock = Start();
        clock.OnTimeResponse(1_700_006_400); // 00:00 UTC + 0
        clock.OnTimeResponse(1_700_010_000); // same day
        _events.Clear();

        // A restart: a runtime of its own on the same preference file.
        _fx.Runtime.Prefs.Save();
        using var again = new Engine.Core.Runtime(new Engine.Core.RuntimeOptions { Log = _fx.Log, RealClock = _fx.Clock, PreferencesPath = _fx.PrefsPath });
        DeviceClock.Provider = new TestTimeProvider(Device, TimeSpan.Zero);
        // Start now works on the second runtime and adds to the same _events list, which was
        // cleared so that only events after the restart count.
        var restarted = Start();
        restarted.OnTimeResponse(1_700_010_000 + later);

        Assert.Equal(newDays, _events.Count(e => e == "newday"));
    }

    [Theory]
    [InlineData("%%%")]
    [InlineData("MTcwMDAwMDAwMCx4LDAsMA==")]
    public void An_unreadable_stored_clock_is_logged_and_the_boot_goes_on_with_defaults(string stored)
    {
        _fx.Runtime.Prefs.SetString("S_GameTimeData", stored);
        var clock = Start();
        Assert.Equal(SDateManager.FloorTime, clock.Data.time);
        Assert.True(_fx.Log.Contains("error: DateManager->unreadable S_GameTimeData reset to defaults"));
    }

    [Fact]
    public void A_stored_clock_with_fewer_than_four_parts_keeps_the_defaults()
    {
        // Two parts instead of four: even the readable first part is not taken over.
        _fx.Runtime.Prefs.SetString("S_GameTimeData", Convert.ToBase64String(Encoding.UTF8.GetBytes("1600000000,5")));
        Assert.Equal(SDateManager.FloorTime, Start().Data.time);
    }

    [Fact]
    public void The_running_clock_reaches_the_file_every_few_seconds_and_whole_at_quit()
    {
        _fx.Boot();
        SDateManager.instance.OnTimeResponse(Device + 500);
        _fx.Frame(1f / 60f);
        // Opens the file afresh on each call, so it sees only what was flushed and not what the
        // running store holds in memory.
        string OnDisk() => new Engine.Storage.PreferenceStore(_fx.PrefsPath).GetString(SDateManager.SaveKey, "");
        var first = OnDisk();
        Assert.NotEqual("", first);

        // After two more seconds the clock has moved on in memory but not on disk. Four further
        // seconds are enough for a flush.
        _fx.Frames(120, 1f / 60f);
        Assert.Equal(first, OnDisk());
        Assert.NotEqual(first, _fx.Runtime.Prefs.GetString(SDateManager.SaveKey, ""));
        _fx.Frames(240, 1f / 60f);
        Assert.NotEqual(first, OnDisk());

        _fx.Frames(60, 1f / 60f);
        // The last second before quitting may not be on disk yet; quitting has to write it.
        _fx.Runtime.Quit();
        Assert.Equal(_fx.Runtime.Prefs.GetString(SDateManager.SaveKey, ""), OnDisk());
    }

    /// <summary>
    /// Builds the stored form, four comma-separated numbers in Base64, with invariant formatting so
    /// the machine's culture cannot change it.
    /// </summary>
    private static string Stored(long time, long create, long play, long login) =>
        Convert.ToBase64String(Encoding.UTF8.GetBytes(FormattableString.Invariant($"{time},{create},{play},{login}")));

    /// <summary>
    /// Initialises before adding the callbacks, so both lists hold only what happens afterwards.
    /// </summary>
    private SDateManager Start()
    {
        var clock = SDateManager.instance;
        clock.CheckInit();
        clock.AddTimeUpdateCallback(t =>
        {
            _answers.Add(t);
            _events.Add("time");
        });
        clock.AddNewDayCallback(() => _events.Add("newday"));
        return clock;
    }
}
