/*
 * Starts or stops the particle emitter as a stun begins or ends, and does nothing when no emitter
 * is set.
 */
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Game.Fight;

/// <summary>The stun stars.</summary>
public sealed partial class StunHandler
{
    public ParticleEmitter? stunFx;

    partial void PlayStunFx(bool on)
    {
        if (stunFx == null)
        {
            return;
        }

        if (on)
        {
            stunFx.Play();
        }
        else
        {
            stunFx.Stop();
        }
    }
}
