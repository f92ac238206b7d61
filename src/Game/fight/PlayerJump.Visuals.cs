/*
 * Replays every jump emitter at the take-off point, turned along the velocity that PlayerJump.Jump
 * passes in after applying its force.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Game.Fight;

/// <summary>The jump puffs.</summary>
public sealed partial class PlayerJump
{
    public List<ParticleEmitter> jumpPart = new();

    partial void PlayJumpPuffs(Vector3 point, Vector2 velocity)
    {
        foreach (var p in jumpPart)
        {
            p.Transform.Position = new Vector3(point.X, point.Y, 5f);
            // A zero velocity has no direction to look along, so the emitter keeps its previous
            // rotation.
            if (velocity != Vector2.Zero)
            {
                p.Transform.Rotation = Rotations.LookRotation(new Vector3(velocity, 0f), Vector3.UnitZ);
            }

            p.Stop(true);
            p.Play();
        }
    }
}
