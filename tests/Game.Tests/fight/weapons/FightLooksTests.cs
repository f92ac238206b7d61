/*
 * Particles built by FightLooks.AddParticles must be invisible when their life ends, either
 * through a colour gradient whose alpha reaches zero or, when there is no gradient, through the
 * emitter's FadeOut flag.
 */
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Fight;

namespace ArenaDeck.Game.Tests.Fight.Weapons;

public sealed class FightLooksTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("FF4020")]
    public void Effect_particles_fade_out_by_the_end_of_their_life(string? endColor)
    {
        using var t = new FightTestRuntime();
        var emitter = FightLooks.AddParticles(new GameObject("Burst"), new ParticleLook { endColor = endColor }, false, "test");

        var end = emitter.ColorOverLifetime?.Evaluate(1f);
        Assert.True(end == null ? emitter.FadeOut : end.Value.A == 0f);
    }
}
