/*
 * Checks the framework root through SPlayer's static members and its instance: start-up, platform
 * hooks, second tick, pause state, update callbacks and clock. Each test has its own
 * FrameworkFixture, whose runtime holds the root under test. Boot or CheckInit starts the root,
 * and Frame or Frames then pushes time through it. Presenter calls are read back from the journal
 * of the current runtime, so a test that switches runtimes also switches what it observes.
 */
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Tests.Framework.Presenters;

namespace ArenaDeck.Game.Tests.Framework.Root;

public sealed class SPlayerTests : IDisposable
{
    private readonly FrameworkFixture _fx = new();

    /// <summary>
    /// Field initialisers run before this body, so the fixture has already provided the current
    /// runtime that Journal requires.
    /// </summary>
    public SPlayerTests() => JournalPresenter.Journal.Clear();

    public void Dispose() => _fx.Dispose();

    [Fact]
    public void A_second_CheckInit_makes_no_second_root_object_or_presenters()
    {
        _fx.Boot(typeof(LowPresenter));
        // Start-up is repeated both with and without the runtime argument; neither form may build
        // a second root or run OnInit again.
        SPlayer.instance.CheckInit(_fx.Runtime);
        SPlayer.instance.CheckInit();

        Assert.Single(_fx.Runtime.FindAll<SPlayer.SPlayerComponent>());
        Assert.Single(SPlayer.presenters);
        Assert.Single(JournalPresenter.Journal, "low.init");
        var root = _fx.Runtime.FindObject(SPlayer.ObjectName);
        Assert.NotNull(root);
        // The root has to live in the persistent scene, or loading another scene would take it
        // away.
        Assert.True(root!.Scene.IsPersistent);
        Assert.NotNull(root.GetComponent<SAudioManager>());
    }

    /// <summary>
    /// Answers with one fixed network time and records start calls and log lines, so a test can
    /// check what the root sent to its platform.
    /// </summary>
    private sealed class RecordingPlatform(long networkTime) : IPlatformHooks
    {
        public int Starts { get; private set; }

        public long NetworkTimeSeconds => networkTime;

        public string SystemLanguageCode => string.Empty;

        public List<string> Lines { get; } = new();

        public void OnGameInit() => Starts++;

        public void Log(LogLevel level, string line) => Lines.Add(level + " " + line);
    }

    [Fact]
    public void The_root_starts_the_installed_platform_once_and_asks_it_for_the_network_time()
    {
        var platform = new RecordingPlatform(1_800_000_000);
        SPlayer.Platform = platform;
        SPlayer.instance.CheckInit(_fx.Runtime);
        SPlayer.instance.CheckInit(_fx.Runtime);

        // The request reads NetworkTimeSeconds from the platform and passes it to SDateManager,
        // where the test picks it up as curTime.
        SPlayer.instance.RequestServerTime();

        Assert.Equal(1, platform.Starts);
        Assert.Equal(1_800_000_000, SDateManager.instance.curTime);
    }

    [Fact]
    public void A_platform_installed_on_one_runtime_stays_with_that_runtimes_root()
    {
        using var other = new FrameworkFixture();
        var platform = new RecordingPlatform(0);
        // The other runtime is current during the install, which proves that InstallPlatform goes
        // by its argument and not by the current runtime.
        other.Runtime.MakeCurrent();

        SPlayer.InstallPlatform(_fx.Runtime, platform);

        Assert.IsType<SdkPlatform>(SPlayer.Platform);
        _fx.Runtime.MakeCurrent();
        Assert.Same(platform, SPlayer.Platform);
    }

    [Fact]
    public void The_frameworks_debug_lines_go_to_the_platform_only_while_switched_on()
    {
        var platform = new RecordingPlatform(0);
        SPlayer.Platform = platform;
        // The switch is static, so the finally block turns it off even when a log call throws;
        // otherwise later tests would run with logging on.
        try
        {
            Game.Framework.Util.IsLog = false;
            Game.Framework.Util.LogError("off", 0);
            Game.Framework.Util.IsLog = true;
            Game.Framework.Util.LogDebug("T", 1);
            Game.Framework.Util.LogWarning("W", 2);
            Game.Framework.Util.LogError("E", 3);
        }
        finally
        {
            Game.Framework.Util.IsLog = false;
        }

        Assert.Equal(["Info T->1", "Warning W->2", "Error E->3"], platform.Lines);
    }

    [Fact]
    public void The_second_tick_carries_its_remainder_and_fires_at_most_once_a_frame()
    {
        _fx.Boot();
        var ticks = 0;
        SPlayer.listener.OnSecondTick(this, () => ticks++);

        // Two frames give 0.8 s and no tick. The third reaches 1.2 s, ticks and keeps 0.2 s, so
        // two more frames are needed to come back to 1.0 s.
        _fx.Frames(2, 0.4f);
        Assert.Equal(0, ticks);
        _fx.Frame(0.4f);
        Assert.Equal(1, ticks);
        _fx.Frame(0.4f);
        Assert.Equal(1, ticks);
        _fx.Frame(0.4f);
        Assert.Equal(2, ticks);

        // A frame of 2.5 s gives one tick and leaves about 1.5 s. The next short frame spends
        // another second of that, and the roughly 0.5 s left is too little for the frame after.
        _fx.Frame(2.5f);
        Assert.Equal(3, ticks);
        _fx.Frame(0.01f);
        Assert.Equal(4, ticks);
        _fx.Frame(0.01f);
        Assert.Equal(4, ticks);
    }

    [Fact]
    public void The_pause_counter_and_flags_announce_each_running_change_once()
    {
        var changes = new List<bool>();
        SPlayer.listener.OnRunningChange(this, () => changes.Add(SPlayer.isRunning));

        // The counter runs 1, 2, 1, 0. Only leaving zero and returning to zero change isRunning,
        // so four calls give two announcements.
        SPlayer.AddPauseGame();
        SPlayer.AddPauseGame();
        SPlayer.CostPauseGame();
        Assert.False(SPlayer.isRunning);
        SPlayer.CostPauseGame();
        Assert.True(SPlayer.isRunning);
        Assert.Equal(new[] { false, true }, changes);

        // Assigning the value it already has announces nothing.
        SPlayer.isRunning = true;
        Assert.Equal(2, changes.Count);
        // Two reasons to pause overlap here: the flag is cleared while isRunning is still set to
        // false. The four assignments therefore add just one false and one true.
        SPlayer.isPauseGameOtherTag = true;
        SPlayer.isRunning = false;
        SPlayer.isPauseGameOtherTag = false;
        SPlayer.isRunning = true;
        Assert.Equal(new[] { false, true, false, true }, changes);
    }

    [Fact]
    public void AddUpdate_keeps_one_registration_and_moves_it_to_the_end()
    {
        _fx.Boot();
        var calls = new List<string>();
        SPlayer.UpdateCallback a = () => calls.Add("a");
        SPlayer.UpdateCallback b = () => calls.Add("b");
        SPlayer.AddUpdate(a);
        SPlayer.AddUpdate(b);
        // Adding a again drops its earlier place and puts it behind b, and the null that follows
        // is ignored.
        SPlayer.AddUpdate(a);
        SPlayer.AddUpdate(null);
        _fx.Frame(0.1f);
        Assert.Equal(new[] { "b", "a" }, calls);

        SPlayer.RemoveUpdate(a);
        SPlayer.RemoveUpdate(b);
        _fx.Frame(0.1f);
        Assert.Equal(2, calls.Count);
    }

    [Fact]
    public void OnGameInitFinish_subscribers_after_the_finish_run_at_once()
    {
        var heard = new List<string>();
        SPlayer.listener.OnGameInitFinish(this, () => heard.Add("early"));
        SPlayer.instance.OnGameInitFinish();
        // A subscriber that comes after the finish is called during the subscription and is not
        // kept, so the second finish reaches "early" alone.
        SPlayer.listener.OnGameInitFinish(this, () => heard.Add("late"));
        SPlayer.instance.OnGameInitFinish();
        Assert.Equal(new[] { "early", "late", "early" }, heard);
    }

    /// <summary>
    /// The limit is strict: 10 seconds away stays silent and 11 is reported.
    /// </summary>
    [Theory]
    [InlineData(10L, false)]
    [InlineData(11L, true)]
    public void Only_an_offline_time_above_ten_seconds_reaches_presenters(long away, bool heard)
    {
        DeviceClock.Provider = new TestTimeProvider(1_700_000_000, TimeSpan.Zero);
        _fx.Boot(typeof(LowPresenter));
        var clock = SDateManager.instance;
        // The first answer sets the base time and the second, after the return to the foreground,
        // is measured against it, so the difference equals away.
        clock.OnTimeResponse(1_700_000_000);
        clock.EnterForeground();
        // Start-up entries are dropped so that the check below sees only what the second answer
        // caused.
        JournalPresenter.Journal.Clear();

        clock.OnTimeResponse(1_700_000_000 + away);

        Assert.Equal(heard, JournalPresenter.Journal.Contains("low.offline" + away));
        // The clock takes the new time in both cases; the limit affects only the call to
        // presenters.
        Assert.Equal(1_700_000_000 + away, SPlayer.curTime);
    }

    [Fact]
    public void The_clock_asks_the_simulators_network_time_at_its_first_second()
    {
        DeviceClock.Provider = new TestTimeProvider(1_700_000_123, TimeSpan.Zero);
        _fx.Boot();
        Assert.False(SPlayer.isTimeOk);

        // Two halves make exactly one second, the point at which the clock sends its request.
        _fx.Frame(0.5f);
        _fx.Frame(0.5f);

        Assert.True(SPlayer.isTimeOk);
        Assert.Equal(1_700_000_123, SPlayer.curTime);
        Assert.Equal(11, SDateManager.instance.RequestCount);
    }

    [Fact]
    public void Without_network_time_use_the_request_is_not_answered()
    {
        _fx.Boot();
        // Switched off after boot but before the first second has passed, so the two seconds of
        // frames that follow leave the clock at 0.
        SPlayer.useNetworkTime = false;
        _fx.Frames(4, 0.5f);
        Assert.False(SPlayer.isTimeOk);
        Assert.Equal(0, SPlayer.curTime);
    }

    [Fact]
    public void The_boot_scene_boots_the_framework_and_enters_the_main_scene_before_its_first_frame()
    {
        // Replaces the source of presenter types, so the boot creates LowPresenter alone and the
        // journal order is predictable.
        SPlayer.PresenterTypeSource = () => new[] { typeof(LowPresenter) };
        GameBoot.Start(_fx.Runtime);
        Assert.True(SPlayer.instance.isInitValid);
        Assert.False(SPlayer.instance.IsEnterMainScene);

        _fx.Frame(1f / 60f);

        Assert.True(SPlayer.instance.IsEnterMainScene);
        // Taking the first four entries shows that the main scene was entered before any update
        // reached the presenter.
        Assert.Equal(new[] { "low.awake", "low.init", "low.enter", "low.main" }, JournalPresenter.Journal.Take(4));
        Assert.True(_fx.Log.Contains("warn: UBridge:clazz: "));
    }
}
