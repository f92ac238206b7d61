/*
 * Covers how SPlayer creates, orders and calls presenters, from boot through the frame updates.
 * Boot hands SPlayer an explicit list of classes, and the presenters write their hooks to a shared
 * journal that the tests compare. That journal is static, so the constructor clears it before each
 * test. Other tests add presenters directly or read a singleton before boot, to check that both
 * routes lead to the same registry.
 */
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Tests.Framework.Presenters;

public sealed class PresenterTests : IDisposable
{
    private readonly FrameworkFixture _fx = new();

    public PresenterTests() => JournalPresenter.Journal.Clear();

    public void Dispose() => _fx.Dispose();

    [Fact]
    public void Presenters_receive_every_call_in_priority_order_whatever_their_class_order()
    {
        // Passed from low to high, so the expected order can only come from the priorities. Each
        // phase finishes for all three before the next begins: no init comes before the last
        // awake.
        _fx.Boot(typeof(LowPresenter), typeof(MidPresenter), typeof(HighPresenter));
        Assert.Equal(
            new[] { "high.awake", "mid.awake", "low.awake", "high.init", "mid.init", "low.init", "high.enter", "mid.enter", "low.enter" },
            JournalPresenter.Journal);

        JournalPresenter.Journal.Clear();
        SPlayer.instance.OnEnterMainScene();
        // A frame of one second brings both update and tick, and the ticks start after the last
        // update.
        _fx.Frame(1f);
        Assert.Equal(
            new[] { "high.main", "mid.main", "low.main", "high.update", "mid.update", "low.update", "high.tick", "mid.tick", "low.tick" },
            JournalPresenter.Journal);
    }

    [Fact]
    public void Abstract_classes_are_skipped_and_a_subclass_of_a_concrete_presenter_gets_its_own()
    {
        _fx.Boot(typeof(JournalPresenter), typeof(MidPresenter), typeof(MidChildPresenter));
        Assert.True(SPlayer.HasPresenter(typeof(MidPresenter)));
        Assert.True(SPlayer.HasPresenter(typeof(MidChildPresenter)));
        Assert.False(SPlayer.HasPresenter(typeof(JournalPresenter)));
        Assert.False(SPlayer.HasPresenter(typeof(SPresenter)));
        // A count of 2 shows that MidPresenter and its subclass are registered side by side,
        // neither standing in for the other.
        Assert.Equal(2, SPlayer.presenters.Count);
    }

    [Fact]
    public void A_presenter_whose_priority_throws_is_logged_and_skipped_and_the_others_boot()
    {
        // The broken class stands between two good ones, so loading has to carry on past it. It
        // must then be missing everywhere: from the list, the hooks and the lookups.
        _fx.Boot(typeof(LowPresenter), typeof(BrokenPriorityPresenter), typeof(HighPresenter));

        Assert.Equal(new[] { typeof(HighPresenter), typeof(LowPresenter) }, SPlayer.presenters.Select(p => p.GetType()));
        Assert.Equal(new[] { "high.awake", "low.awake", "high.init", "low.init", "high.enter", "low.enter" }, JournalPresenter.Journal);
        Assert.True(_fx.Log.Contains("error: Presenter Priority failed:" + typeof(BrokenPriorityPresenter).FullName + ", System.InvalidOperationException: no priority"));
        Assert.Null(SPlayer.GetPresenter<BrokenPriorityPresenter>());
        Assert.False(SPlayer.HasPresenter(typeof(BrokenPriorityPresenter)));
    }

    [Fact]
    public void Equal_priorities_keep_the_order_in_which_they_were_added()
    {
        for (var round = 0; round < 3; round++)
        {
            // Each round on a runtime of its own, so it starts with no presenters.
            using var runtime = new Engine.Core.Runtime(new Engine.Core.RuntimeOptions { Log = _fx.Log, PreferencesPath = _fx.PrefsPath });
            SPlayer.AddPresenter(new LowPresenter());
            SPlayer.AddPresenter(new SecondLowPresenter());
            SPlayer.AddPresenter(new HighPresenter());
            SPlayer.AddPresenter(new MidPresenter());
            // HighPresenter was added third but comes first. The two low presenters tie, so their
            // order of adding decides, which a sort that does not keep ties in order could break.
            Assert.Equal(
                new[] { typeof(HighPresenter), typeof(MidPresenter), typeof(LowPresenter), typeof(SecondLowPresenter) },
                SPlayer.presenters.Select(p => p.GetType()));
        }
    }

    [Fact]
    public void An_instance_read_before_boot_is_kept_by_boot_and_still_woken()
    {
        // Reading Instance before boot already creates the presenter. Boot then meets the same
        // class in its list and must adopt this object rather than make a second one, calling each
        // start hook once.
        var early = SingletonPresenter.Instance;
        Assert.NotNull(early);
        Assert.Same(early, SingletonPresenter.Instance);

        _fx.Boot(typeof(SingletonPresenter));

        Assert.Single(SPlayer.presenters);
        Assert.Same(early, SPlayer.GetPresenter<SingletonPresenter>());
        Assert.Equal((1, 1, 1), (early!.Awakes, early.Inits, early.Enters));
    }

    [Fact]
    public void A_class_without_a_parameterless_constructor_is_logged_and_the_others_still_load()
    {
        // The failing class comes first, so LowPresenter loads only if the loop survives the
        // error.
        _fx.Boot(typeof(NoDefaultCtorPresenter), typeof(LowPresenter));
        Assert.True(SPlayer.HasPresenter(typeof(LowPresenter)));
        Assert.False(SPlayer.HasPresenter(typeof(NoDefaultCtorPresenter)));
        Assert.True(_fx.Log.Contains("error: LoadAllPresenter failed:" + typeof(NoDefaultCtorPresenter).FullName));
    }

    [Fact]
    public void Adding_a_presenter_during_a_walk_does_not_break_it_and_the_new_one_joins_the_next()
    {
        _fx.Boot(typeof(SpawningPresenter));
        _fx.Frame(0.1f);
        Assert.True(SPlayer.HasPresenter(typeof(LowPresenter)));
        // The new presenter is registered within this frame but gets no update until the next one,
        // and it has had no init call either.
        Assert.DoesNotContain("low.update", JournalPresenter.Journal);
        Assert.DoesNotContain("low.init", JournalPresenter.Journal);

        _fx.Frame(0.1f);
        Assert.Contains("low.update", JournalPresenter.Journal);
    }

    [Fact]
    public void A_presenters_listener_is_cleared_by_RemoveAllListener()
    {
        _fx.Boot(typeof(ListeningPresenter));
        var presenter = SPlayer.GetPresenter<ListeningPresenter>()!;
        var owner = new object();
        var heard = 0;
        // The two callbacks add different amounts, so a failure shows which one survived: 1 points
        // to the presenter's own listener, 10 to the one on SPlayer.
        presenter.listener.Add(owner, 0, () => heard++);
        SPlayer.listener.OnUpdate(owner, () => heard += 10);

        SPlayer.RemoveAllListener(owner);
        presenter.listener.EmitEvent(0);
        _fx.Frame(0.1f);

        Assert.Equal(0, heard);
    }

    [Fact]
    public void Presenter_classes_are_found_in_every_assembly_of_the_application()
    {
        // Returns types rather than names. Abstract subclasses such as JournalPresenter are
        // included and only the base class is left out, so skipping abstract classes is left to
        // the loading step.
        var found = ReflectionUtils.GetSubClassName(typeof(SPresenter));
        Assert.Contains(typeof(HighPresenter), found);
        Assert.Contains(typeof(JournalPresenter), found);
        Assert.DoesNotContain(typeof(SPresenter), found);
    }

    [Fact]
    public void The_log_helpers_use_the_presenters_tag()
    {
        // The presenter is never registered, so the helper must work without a boot. The tag is
        // Presenter, not the class name.
        var p = new LowPresenter();
        Assert.Equal("Presenter->1", p.ToLogMessage(1));
    }
}
