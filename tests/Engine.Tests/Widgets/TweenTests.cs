/*
 * Checks how tweens move a value over time by driving a runtime with hand-picked frame lengths and
 * reading the transform, tint or finish count afterwards. Slide builds a standard tween and Run
 * steps the runtime, so the expected positions can be worked out by hand. The runtime is created
 * before the objects in each test and disposed at its end. Where only the shape of a tween
 * matters, the tests call Sample or Ease directly and run no frames.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Widgets;

namespace ArenaDeck.Engine.Tests.Widgets;

public class TweenTests
{
    private sealed class Counter
    {
        public int Count { get; set; }
    }

    /// <summary>
    /// The tween covers 10 units in 1 second, so a 0.3 second frame moves it by 3. The count sits
    /// in a class because the handler and the caller must see the same number; an int in the tuple
    /// would be copied as zero.
    /// </summary>
    private static (TweenPosition Tween, Counter Finished) Slide(TweenStyle style)
    {
        var t = new GameObject("block").AddComponent<TweenPosition>();
        t.From = Vector3.Zero;
        t.To = new Vector3(10f, 0f, 0f);
        t.Duration = 1f;
        t.Style = style;
        var finished = new Counter();
        t.OnFinished += () => finished.Count++;
        return (t, finished);
    }

    /// <summary>
    /// Records x after each frame and keeps stepping once the tween has ended, so callers can check
    /// that it stays put.
    /// </summary>
    private static float[] Run(Runtime rt, TweenPosition t, int frames, float dt)
    {
        var xs = new float[frames];
        for (var i = 0; i < frames; i++)
        {
            rt.Frame(dt);
            xs[i] = t.Transform.LocalPosition.X;
        }

        return xs;
    }

    /// <summary>
    /// Elapsed time runs 0.3, 0.6, 0.9, 1.2 and so on. At 1.2 Once holds at 10, Loop wraps to 0.2
    /// and gives 2, and PingPong turns back to 0.8 and gives 8. At 2.1 PingPong has turned again
    /// and gives 1. Only Once finishes and switches itself off.
    /// </summary>
    [Theory]
    [InlineData(TweenStyle.Once, new[] { 3f, 6f, 9f, 10f, 10f, 10f, 10f, 10f }, 1)]
    [InlineData(TweenStyle.Loop, new[] { 3f, 6f, 9f, 2f, 5f, 8f, 1f, 4f }, 0)]
    [InlineData(TweenStyle.PingPong, new[] { 3f, 6f, 9f, 8f, 5f, 2f, 1f, 4f }, 0)]
    public void Position_follows_its_style_at_explicit_deltas(TweenStyle style, float[] expected, int finishedCount)
    {
        using var rt = TestRuntime.Create();
        var (t, finished) = Slide(style);

        var xs = Run(rt, t, expected.Length, 0.3f);

        for (var i = 0; i < expected.Length; i++)
        {
            Assert.Equal(expected[i], xs[i], 3);
        }

        Assert.Equal(finishedCount, finished.Count);
        Assert.Equal(style != TweenStyle.Once, t.Enabled);
    }

    [Fact]
    public void Play_reverse_runs_back_to_the_start_and_finishes_again()
    {
        using var rt = TestRuntime.Create();
        var (t, finished) = Slide(TweenStyle.Once);
        Run(rt, t, 4, 0.3f);
        Assert.False(t.Enabled);

        // Playing in reverse must switch the finished tween on again. It leaves from 10 and steps
        // down by 3 to 7, 4 and 1, then stops at 0, which counts as a second finish.
        t.PlayReverse();
        var xs = Run(rt, t, 5, 0.3f);

        Assert.Equal(new[] { 7f, 4f, 1f, 0f, 0f }, xs.Select(x => MathF.Round(x, 3)));
        Assert.Equal(2, finished.Count);
        Assert.False(t.IsForward);
    }

    [Fact]
    public void Reset_to_beginning_applies_the_start_and_restarts_the_delay()
    {
        using var rt = TestRuntime.Create();
        var (t, _) = Slide(TweenStyle.Once);
        t.Delay = 0.5f;
        var xs = Run(rt, t, 3, 0.3f);
        // With a delay of 0.5 the frames end at 0.3, 0.6 and 0.9, so the tween has run for 0, 0.1
        // and 0.4 seconds. The part of a frame that goes past the delay is used, not lost.
        Assert.Equal(new[] { 0f, 1f, 4f }, xs.Select(x => MathF.Round(x, 3)));

        t.ResetToBeginning();
        // The start value is in place before another frame runs. The next two frames then give 0
        // and 1 again, which shows that the delay is counted afresh.
        Assert.Equal(0f, t.Transform.LocalPosition.X);
        Assert.Equal(0f, t.Factor);
        xs = Run(rt, t, 2, 0.3f);
        Assert.Equal(new[] { 0f, 1f }, xs.Select(x => MathF.Round(x, 3)));
    }

    [Fact]
    public void Finished_handler_may_restart_the_tween_and_fires_once_per_end()
    {
        using var rt = TestRuntime.Create();
        var (t, _) = Slide(TweenStyle.Once);
        var ends = 0;
        t.OnFinished += () =>
        {
            // Only the first end restarts the tween; without the count the handler would call
            // PlayReverse at the second end too. The restart has to outlive the switching off that
            // goes with finishing, or the second end would never come.
            if (++ends == 1)
            {
                t.PlayReverse();
            }
        };

        Run(rt, t, 20, 0.3f);

        Assert.Equal(2, ends);
        Assert.Equal(0f, t.Transform.LocalPosition.X);
        Assert.False(t.Enabled);
    }

    /// <summary>
    /// Five frames of 0.1 make 0.5 seconds of real time, hence 5 units even at time scale 0. With
    /// scaled time, 0 gives no movement and 0.5 gives 0.25 seconds, or 2.5 units.
    /// </summary>
    [Theory]
    [InlineData(true, 0f, 5f)]
    [InlineData(false, 0f, 0f)]
    [InlineData(false, 0.5f, 2.5f)]
    public void Ignore_time_scale_chooses_real_or_scaled_time(bool ignore, float timeScale, float expectedX)
    {
        using var rt = TestRuntime.Create();
        var (t, _) = Slide(TweenStyle.Once);
        t.IgnoreTimeScale = ignore;
        rt.Time.TimeScale = timeScale;

        Run(rt, t, 5, 0.1f);

        Assert.Equal(expectedX, t.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void Many_uneven_frames_follow_the_clock_and_end_on_the_end_value_at_the_end_time_not_before()
    {
        using var rt = TestRuntime.Create();
        var t = new GameObject("long").AddComponent<TweenPosition>();
        t.From = Vector3.Zero;
        t.To = new Vector3(100f, 0f, 0f);
        t.Duration = 20f;
        var finished = 0;
        t.OnFinished += () => finished++;
        // The fixed seed repeats the same frame lengths on each run of a given .NET version. They
        // lie between 5 and 45 milliseconds.
        var random = new Random(5);

        // The clock sums the same float frames; the tween must sit where the clock says at each one.
        var elapsed = 0.0;
        while (elapsed < 19.9)
        {
            var dt = (float)(0.005 + (random.NextDouble() * 0.04));
            rt.Frame(dt);
            elapsed += dt;
            Assert.Equal((float)(100.0 * elapsed / 20.0), t.Transform.LocalPosition.X, 3);
        }

        // Five microseconds short of the end a twenty-second tween is still running.
        var last = (float)(20.0 - 5e-6 - elapsed);
        rt.Frame(last);
        Assert.True(t.Enabled);
        Assert.Equal(0, finished);
        Assert.True(t.Transform.LocalPosition.X < 100f);

        rt.Frame(0.001f);
        Assert.Equal(1, finished);
        Assert.False(t.Enabled);
        Assert.Equal(100f, t.Transform.LocalPosition.X);
    }

    [Fact]
    public void A_tween_that_missed_frames_goes_on_from_where_it_stood()
    {
        using var rt = TestRuntime.Create();
        var (t, _) = Slide(TweenStyle.Once);
        Run(rt, t, 1, 0.3f);
        // Two ways of missing frames are tried in turn: a disabled component, then an enabled one
        // on an inactive object. Neither may add the missed 3 seconds, so x stays at 3 and the
        // next active frame gives 6.
        t.Enabled = false;
        Run(rt, t, 10, 0.3f);
        t.GameObject.SetActive(false);
        t.Enabled = true;
        Run(rt, t, 10, 0.3f);
        Assert.Equal(3f, t.Transform.LocalPosition.X, 3);

        t.GameObject.SetActive(true);
        Assert.Equal(new[] { 6f, 9f, 10f }, Run(rt, t, 3, 0.3f).Select(x => MathF.Round(x, 3)));
    }

    [Fact]
    public void Begin_tweens_from_the_current_value_and_zero_duration_jumps()
    {
        using var rt = TestRuntime.Create();
        var go = new GameObject("g");
        go.Transform.LocalPosition = new Vector3(4f, 0f, 0f);

        var t = TweenPosition.Begin(go, 1f, new Vector3(8f, 2f, 0f));
        Run(rt, t, 1, 0.5f);
        // Begin took (4, 0, 0) as the start, so half way to (8, 2, 0) is (6, 1, 0).
        Assert.Equal(new Vector3(6f, 1f, 0f), go.Transform.LocalPosition);

        // No frame runs after this call: a zero duration has to apply the end value inside Begin
        // and leave the tween disabled.
        TweenScale.Begin(go, 0f, new Vector3(2f, 2f, 1f));
        Assert.Equal(new Vector3(2f, 2f, 1f), go.Transform.LocalScale);
        Assert.False(go.GetComponent<TweenScale>()!.Enabled);
    }

    [Fact]
    public void Values_set_while_building_survive_the_wake_up()
    {
        using var rt = TestRuntime.Create();
        TweenPosition? tween = null;
        // The tween is set up inside the build callback, before the object wakes. Waking must not
        // replace From with the object's own position, and the disabled tween must leave that
        // position at 3. ResetToBeginning applies From even though the tween is disabled.
        var go = rt.Build("arena", g =>
        {
            tween = g.AddComponent<TweenPosition>();
            tween.From = new Vector3(50f, 0f, 0f);
            tween.To = Vector3.Zero;
            tween.Enabled = false;
        }, new Vector3(3f, 0f, 0f), Quaternion.Identity);

        Assert.Equal(new Vector3(50f, 0f, 0f), tween!.From);
        Assert.Equal(new Vector3(3f, 0f, 0f), go.Transform.LocalPosition);
        tween.ResetToBeginning();
        Assert.Equal(new Vector3(50f, 0f, 0f), go.Transform.LocalPosition);
    }

    [Fact]
    public void Alpha_drives_a_widget_or_a_sprite_renderer_tint()
    {
        using var rt = TestRuntime.Create();
        var panel = new GameObject("panel").AddComponent<Widget>();
        var fadeWidget = TweenAlpha.Begin(panel.GameObject, 1f, 0f);
        var sprite = new GameObject("s").AddComponent<SpriteRenderer>();
        sprite.Color = new Color(1f, 0f, 0f, 1f);
        var fadeSprite = TweenAlpha.Begin(sprite.GameObject, 1f, 0.5f);

        // Half way, the widget goes from 1 to 0.5 and the sprite from 1 to 0.75. The sprite's red
        // must survive, since only the alpha of its tint is driven.
        rt.Frame(0.5f);

        Assert.Equal(0.5f, panel.Alpha, 4);
        Assert.Equal(new Color(1f, 0f, 0f, 0.75f), sprite.Color);
        Assert.True(fadeWidget.Enabled && fadeSprite.Enabled);
    }

    [Fact]
    public void Rotation_lerps_the_angles_the_long_way_unless_asked()
    {
        using var rt = TestRuntime.Create();
        var go = new GameObject("wheel");
        var t = go.AddComponent<TweenRotation>();
        t.To = new Vector3(0f, 0f, 270f);

        // Half of 270 degrees is 135 when the angles themselves are interpolated. As a quaternion,
        // 270 is the same turn as -90, so the short way round passes through -45.
        t.Sample(0.5f);
        Assert.Equal(135f, go.Transform.LocalAngleZ, 2);

        t.QuaternionLerp = true;
        t.Sample(0.5f);
        Assert.Equal(-45f, go.Transform.LocalAngleZ, 2);
    }

    /// <summary>
    /// At a quarter of the way, ease-in expects 1 - cos(22.5°) = 0.07612, ease-out sin(22.5°) =
    /// 0.38268, and ease-in-out (1 - cos(45°)) / 2 = 0.14645.
    /// </summary>
    [Theory]
    [InlineData(TweenMethod.Linear, 0.25f)]
    [InlineData(TweenMethod.EaseIn, 0.07612f)]
    [InlineData(TweenMethod.EaseOut, 0.38268f)]
    [InlineData(TweenMethod.EaseInOut, 0.14645f)]
    public void Easing_shapes_the_progress(TweenMethod method, float expected)
    {
        using var rt = TestRuntime.Create();
        var t = new GameObject("g").AddComponent<TweenScale>();
        t.Method = method;

        Assert.Equal(expected, t.Ease(0.25f), 4);
    }

    [Fact]
    public void A_keyframed_curve_maps_the_progress()
    {
        using var rt = TestRuntime.Create();
        var t = new GameObject("g").AddComponent<TweenPosition>();
        t.To = new Vector3(10f, 0f, 0f);
        // The middle key lies above 1, so the tween has to overshoot: 1.2 times 10 is 12. Clamping
        // the curve's output to 1 would give 10.
        t.Curve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.5f, 1.2f), new Keyframe(1f, 1f));

        t.Sample(0.5f);

        Assert.Equal(12f, t.Transform.LocalPosition.X, 3);
    }
}
