/*
 * Checks the combat clock by building a runtime, adding a TimeHandler and stepping frames before
 * reading its static timeScale, deltaTime and fixedDeltaTime. The clock needs a frame to publish
 * new values, so a test sets factors or calls a trigger first, then advances time, then asserts.
 * Running speed is 0.85, which is why that number recurs as the unslowed result. FixedProbe
 * samples the scale from inside fixed steps, and the last test checks that FRILerp follows the
 * same clock.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Tests.Match;

namespace ArenaDeck.Game.Tests.Fight;

public sealed class CombatTimeTests
{
    /// <summary>
    /// The expected scale is 0.85 times the three factors, with a factor above one counted as one,
    /// and zero while paused. So 0.25 gives 0.85 * 0.25 = 0.2125, three halves give 0.85 * 0.125 =
    /// 0.10625, and 1.6 still gives 0.85.
    /// </summary>
    public static TheoryData<float, float, float, bool, float> Scales => new()
    {
        // gameOverTime, gameStartTime, timeStop, paused -> scale
        { 1f, 1f, 1f, false, 0.85f },
        { 0.25f, 1f, 1f, false, 0.2125f },
        { 1f, 1f, 0f, false, 0f },
        { 1f, 0f, 1f, false, 0f },
        { 1f, 1f, 1f, true, 0f },
        { 1.6f, 1f, 1f, false, 0.85f },
        { 0.5f, 0.5f, 0.5f, false, 0.85f * 0.125f },
    };

    [Theory]
    [MemberData(nameof(Scales))]
    public void Combat_scale_multiplies_only_the_slowing_factors_and_stops_while_paused(float over, float start, float stop, bool paused, float expected)
    {
        using var t = new FightTestRuntime();
        var match = new RecordingMatch { gamePaused = paused }.Install();
        var clock = new GameObject("TimeHandler").AddComponent<TimeHandler>();
        clock.gameOverTime = over;
        clock.gameStartTime = start;
        clock.timeStop = stop;
        t.Frames(1);
        Assert.Equal(expected, TimeHandler.timeScale, 5);
        // A test frame lasts 1/60 s and the unscaled fixed step is 0.02 s, so both deltas must
        // shrink by the same scale.
        Assert.Equal(expected / 60f, TimeHandler.deltaTime, 6);
        Assert.Equal(expected * 0.02f, TimeHandler.fixedDeltaTime, 6);
        _ = match;
    }

    [Fact]
    public void The_start_gate_keeps_the_fight_frozen_until_StartGame()
    {
        using var t = new FightTestRuntime();
        var clock = new GameObject("TimeHandler").AddComponent<TimeHandler>();
        // Without StartGame the gate factor stays at zero, however many frames pass.
        t.Frames(3);
        Assert.Equal(0f, TimeHandler.timeScale);
        clock.StartGame();
        t.Frames(1);
        Assert.Equal(0.85f, TimeHandler.timeScale, 5);
    }

    [Fact]
    public void The_scale_is_ready_before_the_first_fixed_step_of_a_frame_and_the_engine_scale_is_pinned_to_one()
    {
        using var t = new FightTestRuntime();
        var clock = new GameObject("TimeHandler").AddComponent<TimeHandler>();
        clock.StartGame();
        var probe = new GameObject("Probe").AddComponent<FixedProbe>();
        // Set to a wrong value on purpose: the clock has to put the engine scale back to one, or
        // engine time and combat time would both slow the fight.
        t.Runtime.Time.TimeScale = 0.5f;
        t.Frames(3);
        Assert.All(probe.Seen, s => Assert.Equal(0.85f, s, 5));
        // Assert.All passes on an empty list, so this proves that fixed steps really ran.
        Assert.NotEmpty(probe.Seen);
        Assert.Equal(1f, t.Runtime.Time.TimeScale);
    }

    [Fact]
    public void Slow_motion_lasts_two_real_seconds_and_hit_stop_three_tenths()
    {
        using var t = new FightTestRuntime();
        var clock = new GameObject("TimeHandler").AddComponent<TimeHandler>();
        clock.StartGame();
        clock.DoSlowDown();
        // The checks straddle the two-second end: still slowed to 0.2125 at 1.9 s, back to 0.85 at
        // 2.1 s. The hit stop below is bracketed the same way, at 0.25 s and 0.35 s.
        t.Seconds(1.9f);
        Assert.Equal(0.2125f, TimeHandler.timeScale, 5);
        t.Seconds(0.2f);
        Assert.Equal(0.85f, TimeHandler.timeScale, 5);

        clock.HitStop();
        t.Seconds(0.25f);
        Assert.Equal(0f, TimeHandler.timeScale);
        t.Seconds(0.1f);
        Assert.Equal(0.85f, TimeHandler.timeScale, 5);
    }

    [Fact]
    public void A_speed_up_curve_never_runs_the_fight_faster_than_the_base_scale()
    {
        using var t = new FightTestRuntime();
        var clock = new GameObject("TimeHandler").AddComponent<TimeHandler>();
        clock.StartGame();
        clock.speedUp = new CurveKeys(0f, 0.5f, 0.5f, 2f, 1f, 1f);
        clock.DoSpeedUp();
        var max = 0f;
        // Seventy frames are about 1.17 s, enough for the curve to finish and leave gameOverTime
        // at one. Uncapped, its peak of 2 would give a scale of 1.7.
        for (var i = 0; i < 70; i++)
        {
            t.Frames(1);
            max = MathF.Max(max, TimeHandler.timeScale);
        }

        Assert.Equal(0.85f, max, 5);
        Assert.Equal(1f, clock.gameOverTime);
    }

    [Fact]
    public void FRILerp_converges_alike_at_30_and_120_frames_and_holds_while_paused()
    {
        // Simulates one second at the given frame length in a fresh runtime, which is disposed
        // before the next run starts.
        float Run(float frame)
        {
            using var t = new FightTestRuntime();
            new GameObject("TimeHandler").AddComponent<TimeHandler>().StartGame();
            var v = 0f;
            var frames = (int)MathF.Round(1f / frame);
            for (var i = 0; i < frames; i++)
            {
                t.Runtime.Frame(frame);
                v = FRILerp.Lerp(v, 10f, 3f);
            }

            return v;
        }

        var at30 = Run(1f / 30f);
        var at120 = Run(1f / 120f);
        Assert.Equal(at30, at120, 3);
        // One real second is 0.85 combat seconds, so the closed form is 10 * (1 - e^-2.55), about
        // 9.22.
        Assert.Equal(10f * (1f - MathF.Exp(-3f * 0.85f)), at30, 3);

        using var paused = new FightTestRuntime();
        new RecordingMatch { gamePaused = true }.Install();
        new GameObject("TimeHandler").AddComponent<TimeHandler>().StartGame();
        paused.Frames(1);
        // With a combat delta of zero the lerp must return its start value exactly, even at a
        // speed of 50.
        Assert.Equal(new Vector3(1f, 2f, 3f), FRILerp.Lerp(new Vector3(1f, 2f, 3f), Vector3.Zero, 50f));
    }

    private sealed class FixedProbe : Component
    {
        public List<float> Seen { get; } = new();

        protected override void FixedUpdate() => Seen.Add(TimeHandler.timeScale);
    }
}
