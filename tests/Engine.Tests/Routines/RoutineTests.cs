/*
 * Checks when routines and delayed calls resume, what ends them, and that they allocate nothing
 * once warm. A test starts an iterator on a host component, steps the runtime, and watches
 * counters or a log that the iterator body writes to. Starting runs the body up to its first wait
 * straight away; after that it moves on only while the runtime steps. Delayed calls are addressed
 * by a name given along with the action, and that name is what cancels or queries them.
 */
using System.Collections;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Routines;

namespace ArenaDeck.Engine.Tests.Routines;

public class RoutineTests
{
    /// <summary>
    /// Adds nothing of its own; it exists because routines and delayed calls need a component as
    /// their owner.
    /// </summary>
    private sealed class Host : Component
    {
    }

    /// <summary>
    /// Runs one frame so the host is past its first frame before a test begins. The caller takes
    /// over the runtime and must dispose it, which the tests do through a using variable.
    /// </summary>
    private static (Runtime Rt, Host Host) Setup()
    {
        var rt = TestRuntime.Create();
        var host = new GameObject("host").AddComponent<Host>();
        rt.Frame(0.016f);
        return (rt, host);
    }

    [Fact]
    public void Starting_runs_synchronously_to_the_first_wait()
    {
        var (rt, host) = Setup();
        using var _ = rt;
        var steps = new List<int>();
        IEnumerator Body()
        {
            steps.Add(1);
            yield return null;
            steps.Add(2);
        }

        host.StartRoutine(Body());
        Assert.Equal(new[] { 1 }, steps);
        rt.Frame(0.016f);
        Assert.Equal(new[] { 1, 2 }, steps);
    }

    /// <summary>
    /// At 60 frames a second, 0.05 s is 3 frames and 0.1 s is 6, while 0.11 s is 6.6 frames and so
    /// resumes in the 7th. Zero and negative waits still cost one frame.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(-1f, 1)]
    [InlineData(0.05f, 3)]
    [InlineData(0.1f, 6)]
    [InlineData(0.11f, 7)]
    public void Scaled_waits_resume_in_the_first_frame_past_their_time_and_zero_still_yields_a_frame(float seconds, int framesExpected)
    {
        var (rt, host) = Setup();
        using var _ = rt;
        var done = false;
        IEnumerator Body()
        {
            yield return Wait.Seconds(seconds);
            done = true;
        }

        host.StartRoutine(Body());
        Assert.False(done);
        var frames = 0;
        // The limit of 100 frames turns a wait that does not resume into a failed assert instead
        // of an endless loop.
        while (!done && frames < 100)
        {
            rt.Frame(1f / 60f);
            frames++;
        }

        Assert.Equal(framesExpected, frames);
    }

    [Fact]
    public void Real_time_waits_ignore_the_time_scale_and_scaled_waits_freeze_at_zero()
    {
        var (rt, host) = Setup();
        using var _ = rt;
        var real = false;
        var scaled = false;
        IEnumerator Real()
        {
            yield return Wait.RealSeconds(0.5f);
            real = true;
        }

        IEnumerator Scaled()
        {
            yield return Wait.Seconds(0.5f);
            scaled = true;
        }

        // With a scale of 0, scaled time stands still, so a full second of frames completes the
        // 0.5 s real wait and leaves the scaled one pending.
        rt.Time.TimeScale = 0f;
        host.StartRoutine(Real());
        host.StartRoutine(Scaled());
        rt.Advance(1f);
        Assert.True(real);
        Assert.False(scaled);
    }

    [Fact]
    public void Nested_routines_run_inside_their_parent_and_conditions_tasks_and_handles_wait()
    {
        var (rt, host) = Setup();
        using var _ = rt;
        var log = new List<string>();
        var flag = false;
        var tcs = new TaskCompletionSource();
        IEnumerator Child()
        {
            log.Add("child");
            yield return null;
            log.Add("child done");
        }

        IEnumerator Parent()
        {
            yield return Child();
            log.Add("parent after child");
            yield return Wait.Until(() => flag);
            log.Add("condition");
            yield return Wait.For(tcs.Task);
            log.Add("task");
        }

        var handle = host.StartRoutine(Parent());
        // The child's first step already runs inside StartRoutine, without waiting for a frame.
        Assert.Equal(new[] { "child" }, log);
        rt.Frame(0.016f);
        // The child's end and the parent's next step fall in the same frame: returning from a
        // nested routine costs no extra frame.
        Assert.Equal(new[] { "child", "child done", "parent after child" }, log);
        rt.Frame(0.016f);
        flag = true;
        rt.Frame(0.016f);
        Assert.Equal("condition", log[^1]);
        tcs.SetResult();
        rt.Frame(0.016f);
        Assert.Equal("task", log[^1]);
        Assert.True(handle.IsDone);
        handle.Stop(); // a finished handle stays safe to stop
    }

    [Fact]
    public void Routines_stop_with_their_owner_on_deactivate_and_destroy_and_by_handle()
    {
        var (rt, host) = Setup();
        using var _ = rt;
        var ticks = 0;
        IEnumerator Forever()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }

        var a = host.StartRoutine(Forever());
        host.GameObject.SetActive(false);
        // Deactivating the object ends its routines immediately, before another frame runs.
        Assert.True(a.IsDone);
        host.GameObject.SetActive(true);
        var b = host.StartRoutine(Forever());
        rt.Frame(0.016f);
        host.StopRoutine(b);
        var before = ticks;
        rt.Frame(0.016f);
        // Shows two things at once: b no longer runs, and a did not resume when the object was
        // activated again.
        Assert.Equal(before, ticks);
        var c = host.StartRoutine(Forever());
        Component.Destroy(host.GameObject);
        Assert.True(c.IsDone);
    }

    [Fact]
    public void Fixed_step_and_end_of_frame_waits_resume_at_their_points()
    {
        var (rt, host) = Setup();
        using var _ = rt;
        var order = new List<string>();
        IEnumerator Fixed()
        {
            yield return Wait.FixedStep;
            order.Add(rt.Time.InFixedStep ? "fixed(in step)" : "fixed");
        }

        IEnumerator End()
        {
            yield return Wait.EndOfFrame;
            order.Add("end");
        }

        // The end-of-frame routine is started first on purpose, so the expected order can come
        // only from the points in the frame and not from the starting order.
        host.StartRoutine(End());
        host.StartRoutine(Fixed());
        rt.Frame(0.02f);
        Assert.Equal(new[] { "fixed(in step)", "end" }, order);
    }

    [Fact]
    public void Invoke_by_name_runs_after_the_delay_and_can_be_cancelled()
    {
        var (rt, host) = Setup();
        using var _ = rt;
        var calls = 0;
        host.Invoke("EnableAIPlayer", () => calls++, 0.5f);
        Assert.True(host.IsInvoking("EnableAIPlayer"));
        rt.Advance(0.4f);
        Assert.Equal(0, calls);
        rt.Advance(0.2f);
        Assert.Equal(1, calls);
        host.Invoke("EnableAIPlayer", () => calls++, 0.5f);
        host.CancelInvoke("EnableAIPlayer");
        rt.Advance(1f);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void Delayed_calls_repeat_on_their_interval_and_cost_nothing_once_warm()
    {
        var (rt, host) = Setup();
        using var _ = rt;
        var ticks = 0;
        var once = 0;
        // Both delegates are created once and kept. A lambda that captures locals makes a new
        // delegate each time it is evaluated, which would show up in the measurement.
        Action tick = () => ticks++;
        Action single = () => once++;
        host.InvokeRepeating("tick", tick, 0.1f, 0.25f);
        rt.Advance(0.12f);
        Assert.Equal(1, ticks);
        rt.Advance(0.5f);
        // Calls fall due at 0.1, 0.35 and 0.6 s, and 0.62 s have passed.
        Assert.Equal(3, ticks);

        // Records of ended calls are reused: warm, a burst of calls allocates nothing, and each still runs once.
        for (var i = 0; i < 4; i++)
        {
            host.Invoke("single", single, 0.05f);
        }

        rt.Advance(0.1f);
        var meter = AllocationMeter.Start();
        for (var round = 0; round < 5; round++)
        {
            for (var i = 0; i < 4; i++)
            {
                host.Invoke("single", single, 0.05f);
            }

            // The two frames add up to 0.066 s, past the 0.05 s delay, so the four calls of a
            // round have ended before the next round asks for records. No more than four are
            // pending, as in the warm-up.
            rt.Frame(0.016f);
            rt.Frame(0.05f);
        }

        Assert.Equal(0, meter.Bytes);
        // 4 from the warm-up plus 5 rounds of 4.
        Assert.Equal(24, once);
        host.CancelInvoke("tick");
        var ticked = ticks;
        rt.Advance(1f);
        Assert.Equal(ticked, ticks);
        Assert.False(host.IsInvoking("single"));
    }

    [Fact]
    public void Reserved_delayed_calls_let_a_first_burst_run_without_allocating_and_each_runs_on_time()
    {
        var (rt, host) = Setup();
        using var _ = rt;
        var calls = 0;
        Action call = () => calls++;
        // Must come before the meter starts, since it is here that the memory for the burst is
        // taken.
        rt.Routines.ReserveDelayedCalls(12);

        // Twelve pending at once, never seen before: none is built fresh.
        var meter = AllocationMeter.Start();
        for (var i = 0; i < 12; i++)
        {
            // The delays cycle through 0, 0.1 and 0.2 s, four calls each, so a single 0.016 s
            // frame runs just the four with no delay.
            host.Invoke("burst", call, 0.1f * (i % 3));
        }

        rt.Frame(0.016f);
        var bytes = meter.Bytes;
        Assert.Equal(0, bytes);
        Assert.Equal(4, calls);
        rt.Advance(0.3f);
        Assert.Equal(12, calls);
        Assert.False(host.IsInvoking("burst"));
    }

    [Fact]
    public void A_kept_seconds_wait_yielded_each_turn_waits_its_length_of_the_moment_and_allocates_nothing()
    {
        var (rt, host) = Setup();
        using var _ = rt;
        var wait = new Wait.SecondsWait(0.1f, real: true);
        var turns = 0;
        IEnumerator Body()
        {
            while (true)
            {
                turns++;

                // Long waits on even turns, short on odd ones: each yield takes the length it has then.
                wait.Duration = turns % 2 == 0 ? 0.5f : 0.1f;
                yield return wait;
            }
        }

        host.StartRoutine(Body());
        // The first turn waits 0.1 s, so the second starts within 0.12 s and waits 0.5 s. It is
        // still waiting at 0.42 s and ends near 0.6 s, before the 0.67 s reached by the last
        // advance.
        rt.Advance(0.12f);
        Assert.Equal(2, turns);
        rt.Advance(0.3f);
        Assert.Equal(2, turns);
        rt.Advance(0.25f);
        Assert.Equal(3, turns);

        var meter = AllocationMeter.Start();
        for (var i = 0; i < 60; i++)
        {
            rt.Frame(0.05f);
        }

        Assert.Equal(0, meter.Bytes);
        // A long and a short wait together take 0.6 s, so 3 s hold five pairs, or 10 turns. The
        // range allows one fewer because waits end on whole frames.
        Assert.InRange(turns, 3 + 9, 3 + 10);
    }
}
