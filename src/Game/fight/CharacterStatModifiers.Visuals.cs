using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Game.Fight;

/// <summary>The slow particles of the stat totals.</summary>
public sealed partial class CharacterStatModifiers
{
    public ParticleEmitter? slowPart;

    partial void EmitSlowParticles(int count) => slowPart?.Emit(count);
}
