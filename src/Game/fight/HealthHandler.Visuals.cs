/*
 * Implements the visual hooks that the rest of HealthHandler declares as partial methods and calls
 * from its lifecycle, damage, healing and skill code. The emitters are optional, and a missing one
 * makes its hook do nothing. EffectColor reads data, so it needs Awake to have run.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Game.Fight;

/// <summary>The health handler's particle effects.</summary>
public sealed partial class HealthHandler
{
    public ParticleEmitter? healPart;

    public ParticleEmitter? statusBlockPart;

    public ParticleEmitter? iceStormPart;

    /// <summary>The fighter's effect colour.</summary>
    public Color EffectColor => data.skinHandler?.ColorForEFX ?? Color.White;

    partial void AwakeVisuals()
    {
        // The ice storm covers the arena, so it leaves the fighter for the world origin.
        if (iceStormPart != null)
        {
            iceStormPart.Transform.SetParent(null, false);
            iceStormPart.Transform.Position = Vector3.Zero;
        }
    }

    partial void StartVisuals()
    {
        if (statusBlockPart != null)
        {
            statusBlockPart.StartColor = EffectColor;
        }
    }

    /// <summary>
    /// Detached in AwakeVisuals, the storm no longer goes with the fighter and has to be destroyed
    /// here, unless it is already gone.
    /// </summary>
    partial void DestroyVisuals()
    {
        if (iceStormPart != null && iceStormPart.IsAlive)
        {
            Destroy(iceStormPart.GameObject);
        }
    }

    partial void PlayImpact(Vector2 damage)
    {
        if (impactEffect == null || !Runtime.Templates.Contains(impactEffect))
        {
            return;
        }

        var go = SpawnPool.For(Runtime).Spawn(impactEffect, Transform.Position, Transform.Rotation);
        // The -1 is the id this class passes when no revive is to follow the burst.
        go.GetComponent<DeathEffect>()?.PlayDeath(damage, EffectColor, -1);
    }

    partial void EmitHealParticles(int count) => healPart?.Emit(count);

    partial void PlayStatusBlock() => statusBlockPart?.Play();

    partial void PlayIceStorm() => iceStormPart?.Play();
}
