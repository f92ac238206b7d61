/*
 * Checks the particle emitter's pool, emission schedule, motion and play state by stepping a test
 * runtime through simulated time. Each test creates the runtime first, because the objects built
 * afterwards are not handed one, and disposes it on exit. The shared helper turns rate emission
 * off and fixes the lifetime at one second, so the counts in the asserts can be worked out by
 * hand. Playing and emitting are separate states: an emitter whose cycle has ended still counts as
 * playing while particles live.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Engine.Tests.Rendering;

public class ParticleEmitterTests
{
    private static ParticleEmitter Emitter(bool playOnAwake = false)
    {
        var go = new GameObject("fx");
        var e = go.AddComponent<ParticleEmitter>();
        e.PlayOnAwake = playOnAwake;
        e.RateOverTime = 0f;
        e.StartLifetimeMin = e.StartLifetimeMax = 1f;
        return e;
    }

    [Fact]
    public void Emitted_particles_live_their_lifetime_and_free_their_slots()
    {
        using var rt = TestRuntime.Create();
        var e = Emitter();
        e.MaxParticles = 10;

        e.Emit(4);
        Assert.Equal(4, e.ParticleCount);
        Assert.True(e.IsPlaying);
        rt.Advance(0.5f, 0.05f);
        Assert.Equal(4, e.ParticleCount);
        rt.Advance(0.6f, 0.05f);

        Assert.Equal(0, e.ParticleCount);
        Assert.False(e.IsPlaying);
        e.Emit(10);
        Assert.Equal(10, e.ParticleCount);
    }

    [Fact]
    public void Emission_stops_at_the_pool_size()
    {
        using var rt = TestRuntime.Create();
        var e = Emitter();
        e.MaxParticles = 5;
        e.RateOverTime = 100f;
        e.StartLifetimeMin = e.StartLifetimeMax = 10f;

        // 100 per second for 1 s would make about 100 particles, and the 10 s lifetime lets none
        // expire, so only the pool size holds the count at 5. The extra Emit(3) adds nothing.
        e.Play();
        rt.Advance(1f, 0.05f);
        e.Emit(3);

        Assert.Equal(5, e.ParticleCount);
    }

    [Fact]
    public void Rate_and_bursts_emit_on_schedule_and_a_cycle_without_looping_ends()
    {
        using var rt = TestRuntime.Create();
        var e = Emitter();
        e.RateOverTime = 10f;
        e.Looping = false;
        e.Duration = 1f;
        e.StartLifetimeMin = e.StartLifetimeMax = 5f;
        e.Bursts.Add(new ParticleBurst(0f, 20));
        e.Bursts.Add(new ParticleBurst(0.5f, 5));

        e.Play();
        Assert.Equal(20, e.ParticleCount);
        rt.Advance(0.6f, 0.05f);
        // 20 from the burst at 0 s, 6 from 0.6 s at 10 per second, 5 from the burst at 0.5 s. The
        // cycle ends at 1 s, so the later total is 20 + 10 + 5 = 35.
        Assert.Equal(31, e.ParticleCount);
        rt.Advance(1f, 0.05f);

        Assert.Equal(35, e.ParticleCount);
        Assert.False(e.IsEmitting);
        Assert.True(e.IsPlaying);
    }

    [Fact]
    public void Stop_lets_live_particles_finish_and_clear_removes_them()
    {
        using var rt = TestRuntime.Create();
        var e = Emitter();
        e.RateOverTime = 50f;
        e.Play();
        rt.Advance(0.2f, 0.05f);
        var live = e.ParticleCount;
        Assert.True(live > 0);

        e.Stop();
        rt.Advance(0.2f, 0.05f);
        Assert.Equal(live, e.ParticleCount);
        Assert.True(e.IsPlaying);

        e.Clear();
        rt.Frame(0.05f);
        Assert.Equal(0, e.ParticleCount);
        Assert.False(e.IsPlaying);
    }

    [Fact]
    public void Particles_fly_with_gravity_fade_and_follow_the_simulation_speed()
    {
        using var rt = TestRuntime.Create();
        var e = Emitter();
        e.Shape = EmitterShape.Cone;
        e.ConeAngle = 0f;
        e.StartSpeedMin = e.StartSpeedMax = 2f;
        e.GravityModifier = 1f;
        e.Gravity = new Vector2(0f, -10f);
        e.SimulationSpeed = 0.5f;
        e.StartColor = new Color(1f, 0f, 0f, 1f);
        e.Emit(1);

        rt.Frame(0.2f);

        // The default axis is the emitter's up direction; half speed turns 0.2 s into 0.1 s.
        var p = e.GetParticle(0);
        Assert.Equal(0f, p.Position.X, 4);
        // Gravity changes the velocity before the position moves: 2 - 10 * 0.1 = 1, then 1 * 0.1 =
        // 0.1. Moving first would give 0.2.
        Assert.Equal((2f - 1f) * 0.1f, p.Position.Y, 4);
        Assert.Equal(0.9f, p.Color.A, 4);
        Assert.Equal(1f, p.Color.R);
    }

    [Fact]
    public void Play_on_awake_starts_when_shown_and_hiding_clears()
    {
        using var rt = TestRuntime.Create();
        var e = Emitter(playOnAwake: true);
        e.RateOverTime = 20f;
        rt.Advance(0.5f, 0.05f);
        Assert.True(e.IsEmitting && e.ParticleCount > 0);

        // Hiding clears at once, with no frame in between.
        e.GameObject.SetActive(false);
        Assert.Equal(0, e.ParticleCount);
        Assert.False(e.IsPlaying);
        e.GameObject.SetActive(true);
        rt.Frame(0.05f);
        Assert.True(e.IsEmitting);

        var quiet = Emitter(playOnAwake: false);
        rt.Frame(0.05f);
        Assert.False(quiet.IsPlaying);
    }
}
