/*
 * Finds the landing dust when the fighter wakes, and tints, places and restarts it. AwakeVisuals
 * must run before the others have anything to work on, and PlayLandingDust is called from
 * TouchGround on a hard landing.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Game.Fight;

/// <summary>The landing dust of the fighter record.</summary>
public partial class BaseCharacter
{
    /// <summary>The landing dust systems.</summary>
    public List<ParticleEmitter> landParts = new();

    /// <summary>Gives every landing dust system the skin's effect colour.</summary>
    public void SetLandPartColor()
    {
        if (skinHandler == null)
        {
            return;
        }

        var c = skinHandler.ColorForEFX;
        foreach (var p in landParts)
        {
            p.StartColor = c;
        }
    }

    partial void AwakeVisuals()
    {
        // A list that is already filled is kept; otherwise the emitters below are gathered and cut
        // down to those named "LandDust...".
        if (landParts.Count == 0)
        {
            GameObject.GetComponentsInChildren(landParts, true);
            landParts.RemoveAll(p => !p.GameObject.Name.StartsWith("LandDust", StringComparison.Ordinal));
        }
    }

    partial void PlayLandingDust(float size, Vector3 pos, Vector3 groundNormal)
    {
        // Leads the fighter by 0.03 seconds of travel: at a speed of 10 the dust appears 0.3
        // ahead.
        var position = new Vector3(Transform.Position.X + (playerVel.velocity.X * 0.03f), pos.Y, 5f);
        foreach (var p in landParts)
        {
            p.Transform.LocalScale = Vector3.One * (size * 0.5f);
            p.Transform.Position = position;
            // A zero normal gives no direction to look in, so the previous rotation stays.
            if (groundNormal.LengthSquared() > 1e-6f)
            {
                p.Transform.Rotation = Rotations.LookRotation(groundNormal, Vector3.UnitZ);
            }

            p.Stop(true);
            p.Play();
        }
    }
}
