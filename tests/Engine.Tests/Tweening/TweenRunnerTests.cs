/*
 * Exercises the tween runner by feeding it hand-picked time steps and reading the tweened value
 * after each one, so no real clock is involved. Update takes the scaled step first and the real
 * step second, and most tests pass the same number for both. Plain number tweens go through the
 * Linear helper, which reads and writes the _value field; tweens on UI objects use the runner's
 * own helpers. Together the tests fix the rules for pausing, delay, loops, completion, killing and
 * targets that are disposed midway.
 */
using System.Numerics;
using ArenaDeck.Engine.Tweening;
using ArenaDeck.Engine.Ui;

namespace ArenaDeck.Engine.Tests.Tweening;

public class TweenRunnerTests
{
    private readonly TweenRunner _runner = new();
    /// <summary>
    /// The number that Linear animates. xUnit creates a new instance of the class for each test
    /// case, so it starts at 0 every time.
    /// </summary>
    private float _value;

    [Fact]
    public void A_scaled_tween_is_applied_at_its_clock_time_and_holds_while_the_scaled_clock_is_paused()
    {
        var tween = Linear(10f, 1f);

        _runner.Update(0.25f, 0.25f);
        Assert.Equal(2.5f, _value, 4);

        // The game is paused: real time goes on, scaled time does not.
        for (var i = 0; i < 10; i++)
        {
            _runner.Update(0f, 0.1f);
        }

        Assert.Equal(2.5f, _value, 4);
        // 0.25 s + 0.5 s of scaled time gives 7.5. Had the paused second of real time counted, the
        // tween would already have ended at 10.
        _runner.Update(0.5f, 0.5f);
        Assert.Equal(7.5f, _value, 4);
        Assert.True(tween.IsActive);
    }

    [Fact]
    public void A_real_time_tween_advances_while_scaled_time_is_zero()
    {
        Linear(10f, 1f).SetUpdate(useRealTime: true);

        _runner.Update(0f, 0.5f);

        Assert.Equal(5f, _value, 4);
    }

    [Fact]
    public void Uneven_frames_land_on_the_same_values_as_one_big_step()
    {
        var a = 0f;
        var b = 0f;
        _runner.To(() => a, v => a = v, 1f, 1f).SetEase(Ease.InOutSine);
        var other = new TweenRunner();
        other.To(() => b, v => b = v, 1f, 1f).SetEase(Ease.InOutSine);

        // The steps add up to 0.3 s, the single step given to the other runner. The results agree
        // only if the value is worked out from total elapsed time rather than built up from eased
        // increments.
        foreach (var dt in new[] { 0.016f, 0.033f, 0.001f, 0.2f, 0.05f })
        {
            _runner.Update(dt, dt);
        }

        other.Update(0.3f, 0.3f);
        Assert.Equal(b, a, 5);
    }

    [Fact]
    public void Completion_fires_exactly_once_and_leaves_the_end_value()
    {
        var completions = 0;
        var tween = Linear(4f, 0.5f).OnComplete(() => completions++);

        _runner.Update(0.3f, 0.3f);
        Assert.Equal(0, completions);
        // Elapsed time goes from 0.3 to 0.6 s and passes the 0.5 s duration here; the next update
        // shows that the callback does not fire again.
        _runner.Update(0.3f, 0.3f);
        _runner.Update(0.3f, 0.3f);

        Assert.Equal(1, completions);
        Assert.Equal(4f, _value);
        Assert.False(tween.IsActive);
        Assert.True(tween.IsComplete);
        Assert.Equal(0, _runner.ActiveCount);
    }

    [Fact]
    public void A_delay_waits_and_the_start_value_is_read_when_the_tween_begins()
    {
        Linear(10f, 1f).SetDelay(0.5f);

        _runner.Update(0.4f, 0.4f);
        Assert.Equal(0f, _value);
        // Changed while the delay is still running. A start value captured at creation would give
        // 5 at the end instead of 8.
        _value = 6f;
        _runner.Update(0.6f, 0.6f);

        // 0.5 s delay, then 0.5 s of a 1 s tween from 6 to 10.
        Assert.Equal(8f, _value, 4);
    }

    [Fact]
    public void A_zero_duration_tween_completes_at_the_first_update()
    {
        var done = false;
        Linear(3f, 0f).OnComplete(() => done = true);

        _runner.Update(0.016f, 0.016f);

        Assert.True(done);
        Assert.Equal(3f, _value);
    }

    /// <summary>
    /// Each cycle lasts 1 s. At 1.25 s the second cycle is a quarter done: Restart gives 2.5, while
    /// Yoyo is on its way back and gives 7.5. At 2.25 s Yoyo runs forward again, hence 2.5.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 3, 1.25f, 2.5f)]
    [InlineData(LoopType.Restart, 3, 2.5f, 5f)]
    [InlineData(LoopType.Yoyo, 3, 0.5f, 5f)]
    [InlineData(LoopType.Yoyo, 3, 1.25f, 7.5f)]
    [InlineData(LoopType.Yoyo, 3, 2.25f, 2.5f)]
    public void Loops_restart_or_run_back_and_forth(LoopType type, int loops, float time, float expected)
    {
        Linear(10f, 1f).SetLoops(loops, type);

        _runner.Update(time, time);

        Assert.Equal(expected, _value, 4);
    }

    /// <summary>
    /// An even number of Yoyo cycles ends back at the start value, an odd number at the end value.
    /// The extra half second overshoots the last cycle, and completion is reported once for the
    /// whole run, not per cycle.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 2, 10f)]
    [InlineData(LoopType.Yoyo, 2, 0f)]
    [InlineData(LoopType.Yoyo, 3, 10f)]
    public void Looping_tweens_end_where_their_last_cycle_ends(LoopType type, int loops, float expected)
    {
        var completions = 0;
        Linear(10f, 1f).SetLoops(loops, type).OnComplete(() => completions++);

        _runner.Update(loops + 0.5f, loops + 0.5f);

        Assert.Equal(expected, _value);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void An_endless_loop_runs_until_killed_and_never_completes()
    {
        var completed = false;
        var tween = Linear(1f, 0.1f).SetLoops(-1, LoopType.Yoyo).OnComplete(() => completed = true);

        // 500 steps of 0.016 s make 8 s, or about 80 cycles of 0.1 s.
        for (var i = 0; i < 500; i++)
        {
            _runner.Update(0.016f, 0.016f);
        }

        Assert.True(tween.IsActive);
        tween.Kill();
        Assert.False(tween.IsActive);
        Assert.False(completed);
    }

    [Fact]
    public void Kill_stops_without_completing_and_kill_with_complete_jumps_to_the_end()
    {
        var stoppedDone = false;
        var stopped = Linear(10f, 1f).OnComplete(() => stoppedDone = true);
        var other = 0f;
        var finishedCount = 0;
        var finished = _runner.To(() => other, v => other = v, 5f, 1f).OnComplete(() => finishedCount++);
        _runner.Update(0.5f, 0.5f);

        // Both values end at 5 for different reasons: the stopped tween freezes halfway to 10,
        // while the other jumps to its end value of 5 and fires its callback.
        stopped.Kill();
        finished.Kill(complete: true);
        _runner.Update(1f, 1f);

        Assert.Equal(5f, _value, 4);
        Assert.False(stoppedDone);
        Assert.Equal(5f, other);
        Assert.Equal(1, finishedCount);

        // Handles of finished tweens stay safe to kill again.
        stopped.Kill();
        finished.Kill(complete: true);
        Assert.Equal(1, finishedCount);
    }

    [Fact]
    public void KillAll_of_a_target_kills_only_its_tweens()
    {
        // The target is any object used as a tag; it need not be what the tween changes.
        var owner = new object();
        var mine = Linear(10f, 1f).SetTarget(owner);
        var other = 0f;
        var theirs = _runner.To(() => other, v => other = v, 10f, 1f).SetEase(Ease.Linear).SetTarget(new object());

        Assert.Equal(1, _runner.KillAll(owner));
        _runner.Update(0.5f, 0.5f);

        Assert.False(mine.IsActive);
        Assert.False(_runner.IsTweening(owner));
        Assert.True(theirs.IsActive);
        // Still 0, since the tween was killed before its first update.
        Assert.Equal(0f, _value);
        Assert.Equal(5f, other, 4);
    }

    [Fact]
    public void A_tween_on_a_disposed_ui_object_stops_silently()
    {
        var image = new UiImage();
        var completed = false;
        var fade = _runner.FadeTo(image, 0f, 1f).SetEase(Ease.Linear).OnComplete(() => completed = true);
        _runner.Update(0.5f, 0.5f);
        Assert.Equal(0.5f, image.Alpha, 4);

        image.Dispose();
        // This step would have finished the fade. Instead the runner drops the tween, leaves alpha
        // where it was and does not report completion.
        _runner.Update(1f, 1f);

        Assert.False(fade.IsActive);
        Assert.False(completed);
        Assert.Equal(0.5f, image.Alpha, 4);
    }

    [Fact]
    public void A_delayed_tween_on_a_target_that_dies_during_the_delay_never_starts()
    {
        var image = new UiImage();
        _runner.MoveTo(image, new Vector2(100f, 0f), 1f).SetDelay(1f);

        image.Dispose();
        // Two seconds would cover both the delay and the whole move, so a position still at zero
        // means that the tween never wrote to its dead target.
        _runner.Update(2f, 2f);

        Assert.Equal(Vector2.Zero, image.Position);
        Assert.Equal(0, _runner.ActiveCount);
    }

    [Fact]
    public void Ui_helpers_move_scale_rotate_and_move_by_from_the_current_place()
    {
        var image = new UiImage { Position = new Vector2(10f, 20f) };
        _runner.MoveBy(image, new Vector2(0f, -100f), 1f).SetEase(Ease.Linear);
        _runner.ScaleTo(image, new Vector2(2f, 2f), 1f).SetEase(Ease.Linear);
        _runner.RotateTo(image, 90f, 1f).SetEase(Ease.Linear);

        _runner.Update(0.5f, 0.5f);

        // MoveBy adds its offset to the position at the start: half of -100 from y = 20 is -30.
        // The scale is halfway from its default of 1 to 2.
        Assert.Equal(new Vector2(10f, -30f), image.Position);
        Assert.Equal(new Vector2(1.5f, 1.5f), image.Scale);
        Assert.Equal(45f, image.Rotation, 4);
    }

    [Fact]
    public void A_completion_callback_can_start_the_next_tween_which_runs_from_the_next_update()
    {
        Linear(1f, 0.5f).OnComplete(() => _runner.To(() => _value, v => _value = v, 0f, 0.5f).SetEase(Ease.Linear));

        _runner.Update(0.5f, 0.5f);
        // The callback adds a tween while Update is still running. If that tween were also stepped
        // by this 0.5 s, it would already be back at 0.
        Assert.Equal(1f, _value);
        _runner.Update(0.25f, 0.25f);

        Assert.Equal(0.5f, _value, 4);
    }

    /// <summary>
    /// Sets linear easing explicitly so that expected values are plain proportions of the duration.
    /// The start value comes from the getter, so a test can change _value before the tween begins.
    /// </summary>
    private Tween Linear(float end, float duration) =>
        _runner.To(() => _value, v => _value = v, end, duration).SetEase(Ease.Linear);
}
