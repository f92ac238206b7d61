/*
 * Eases its own copy of the Euler angles each frame and writes it out, so after Awake the turn
 * doesn't read the transform's angles back.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>Turns the legs to face the way the body moves: towards (0, 0, 0) when moving left, (0, 180, 0) otherwise.</summary>
public sealed class LegRotator : Component
{
    public PlayerVelocity? rig;

    private Vector3 _angles;

    protected override void Awake()
    {
        rig = GetComponentInParent<PlayerVelocity>();
        _angles = Transform.LocalEulerAngles;
    }

    protected override void Update()
    {
        if (rig == null)
        {
            return;
        }

        var vx = rig.velocity.X;
        // At zero speed the factor is 0, so a standing body keeps its facing.
        var f = Math.Clamp(MathF.Min(MathF.Abs(vx), 1f) * TimeHandler.deltaTime * 15f, 0f, 1f);
        var goal = vx < 0f ? Vector3.Zero : new Vector3(0f, 180f, 0f);
        _angles += (goal - _angles) * f;
        Transform.LocalEulerAngles = _angles;
    }
}
