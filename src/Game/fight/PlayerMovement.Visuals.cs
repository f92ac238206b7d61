using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Game.Fight;

/// <summary>The ice effect of the movement.</summary>
public sealed partial class PlayerMovement
{
    public ParticleEmitter? slowPart;

    partial void PlaySlowFx() => slowPart?.Play();
}
