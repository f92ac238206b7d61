/*
 * Checks STimer by feeding it time steps by hand and recording which callbacks run. xUnit creates
 * the class anew for each test, so timer and list start empty. The cases cover intervals and
 * leftovers, pausing, and callbacks that add, replace or remove timers while a step is still going
 * through them.
 */
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Tests.Framework.Timers;

public class STimerTests
{
    private readonly STimer _timer = new();
    private readonly List<string> _fired = new();

    [Fact]
    public void A_one_shot_fires_once_in_the_step_that_reaches_its_interval_and_is_then_gone()
    {
        // Without a key or count the timer runs once. The steps add up to 0.4, 0.8 and 1.2, so the
        // third is the first to pass 1.0.
        _timer.SetTimer(1.0f, () => _fired.Add("x"));
        _timer.Update(0.4f);
        _timer.Update(0.4f);
        Assert.Empty(_fired);
        _timer.Update(0.4f);
        Assert.Single(_fired);
        Assert.Equal(0, _timer.Count);
        _timer.Update(5f);
        Assert.Single(_fired);
    }

    [Fact]
    public void A_repeating_timer_counts_its_runs_until_removed()
    {
        // A count of 0 means repeat until removed.
        _timer.SetTimer(0.5f, () => _fired.Add("k"), "k", 0);
        for (var i = 0; i < 4; i++)
        {
            _timer.Update(0.5f);
        }

        Assert.Equal(4, _timer.GetRunIndex("k"));
        _timer.RemoveTimer("k");
        _timer.Update(0.5f);
        Assert.Equal(4, _fired.Count);
        Assert.False(_timer.HasTimer("k"));
        // An unknown key gives 0 instead of an exception.
        Assert.Equal(0f, _timer.GetLeftTime("k"));
    }

    [Fact]
    public void A_long_step_fires_once_and_carries_the_rest_into_later_steps()
    {
        _timer.SetTimer(0.5f, () => _fired.Add("k"), "k", 0);
        // Each step fires a timer at most once. After 1.6 one interval is taken off and 1.1 stays;
        // the next two steps leave about 0.61 and then 0.12, and 0.13 is too short to fire again.
        _timer.Update(1.6f);
        Assert.Single(_fired);
        Assert.Equal(1.1f, _timer.GetPassTime("k"), 4);
        _timer.Update(0.01f);
        _timer.Update(0.01f);
        Assert.Equal(3, _fired.Count);
        _timer.Update(0.01f);
        Assert.Equal(3, _fired.Count);
    }

    [Fact]
    public void An_interval_of_zero_first_fires_in_the_second_step()
    {
        // A timer with no interval still waits out its first step, then fires once in every step.
        _timer.SetTimer(0f, () => _fired.Add("z"), "z", 0);
        _timer.Update(0.016f);
        Assert.Empty(_fired);
        _timer.Update(0.016f);
        Assert.Single(_fired);
        _timer.Update(0.016f);
        Assert.Equal(2, _fired.Count);
    }

    [Fact]
    public void A_paused_timer_keeps_its_time_and_re_setting_it_keeps_it_paused()
    {
        _timer.SetTimer(1f, () => _fired.Add("p"), "p");
        _timer.Update(0.6f);
        _timer.PauseTimerByKey("p");
        _timer.Update(5f);
        Assert.Equal(0.6f, _timer.GetPassTime("p"), 4);

        // Setting an existing key replaces the callback and puts the elapsed time back to 0, but
        // the pause remains until it is lifted explicitly.
        _timer.SetTimer(1f, () => _fired.Add("re"), "p");
        _timer.Update(5f);
        Assert.Empty(_fired);
        Assert.Equal(0f, _timer.GetPassTime("p"));

        _timer.ResumeTimerByKey("p");
        _timer.Update(1f);
        Assert.Equal(new[] { "re" }, _fired);
    }

    [Fact]
    public void A_timer_set_by_a_callback_joins_after_the_step()
    {
        _timer.SetTimer(0.1f, () =>
        {
            _fired.Add("first");
            // The step of 1 s would be long enough for this timer too, yet it joins only when the
            // step is over and starts from zero.
            _timer.SetTimer(0.1f, () => _fired.Add("new"), "new");
        });
        _timer.Update(1f);
        Assert.Equal(new[] { "first" }, _fired);
        Assert.Equal(1, _timer.Count);
        _timer.Update(0.1f);
        Assert.Equal(new[] { "first", "new" }, _fired);
    }

    [Fact]
    public void A_callback_that_removes_the_next_timer_stops_it_and_the_step_goes_on()
    {
        // All three timers are due in the same step. Removing "b" from inside the first callback
        // must stop it without making the loop skip "c".
        _timer.SetTimer(0.1f, () =>
        {
            _fired.Add("a");
            _timer.RemoveTimer("b");
        }, "a");
        _timer.SetTimer(0.1f, () => _fired.Add("b"), "b");
        _timer.SetTimer(0.1f, () => _fired.Add("c"), "c");

        _timer.Update(0.2f);

        Assert.Equal(new[] { "a", "c" }, _fired);
        Assert.Equal(0, _timer.Count);
    }

    [Fact]
    public void Removing_a_timer_made_in_the_same_step_keeps_it_from_ever_running()
    {
        _timer.SetTimer(0.1f, () =>
        {
            // This timer is still waiting to join when it is removed, so RemoveTimer must also
            // reach timers that are not yet active. If it were missed, the zero interval would
            // make it fire within the later steps.
            _timer.SetTimer(0f, () => _fired.Add("late"), "late", 0);
            _timer.RemoveTimer("late");
        });
        _timer.Update(0.2f);
        _timer.Update(0.2f);
        _timer.Update(0.2f);

        Assert.Empty(_fired);
        Assert.False(_timer.HasTimer("late"));
        Assert.Equal(0, _timer.Count);
    }

    [Fact]
    public void A_one_shot_re_set_by_its_own_callback_under_its_key_is_a_new_timer()
    {
        var runs = 0;
        void Callback()
        {
            _fired.Add("r" + runs);
            if (runs++ == 0)
            {
                // The key is set again while its old timer is still firing. Clearing away the
                // finished one-shot must not take the new timer with it.
                _timer.SetTimer(0.5f, Callback, "r");
            }
        }

        _timer.SetTimer(0.5f, Callback, "r");
        _timer.Update(0.5f);
        // The first run, r0, has left a new timer under the same key; the second run, r1, sets
        // none, so the key is gone afterwards.
        Assert.True(_timer.HasTimer("r"));
        _timer.Update(0.5f);
        Assert.Equal(new[] { "r0", "r1" }, _fired);
        Assert.False(_timer.HasTimer("r"));
    }
}
