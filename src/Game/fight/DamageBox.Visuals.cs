/*
 * Aims the hazard's spark emitter along the hit direction and plays it once Hit has dealt its
 * damage.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Game.Fight;

/// <summary>The hazard's hit sparks.</summary>
public sealed partial class DamageBox
{
    public ParticleEmitter? dmgPart;

    partial void PlayDamageFx(Vector2 direction)
    {
        if (dmgPart == null)
        {
            return;
        }

        var holder = dmgPart.Transform.Parent ?? dmgPart.Transform;
        // A zero direction gives nothing to face, so the previous rotation stays.
        if (direction != Vector2.Zero)
        {
            holder.Rotation = Rotations.LookRotation(new Vector3(direction, 0f), Vector3.UnitZ);
        }

        dmgPart.Play();
    }
}
