/*
 * Picks a direction each frame from the input found on its parents, keeps the previous one when
 * neither stick passes 0.2, and turns the held object towards it.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>A stand-alone aimer: the aim input, or the move input when there is no aim, turns the held object.</summary>
public sealed class Aim : Component
{
    public PlayerMovement? input;

    public Transform? holdingObject;

    public BaseCharacter? data;

    public Vector3 aimDirection;

    protected override void Awake()
    {
        input = GetComponentInParent<PlayerMovement>();
        data = GetComponentInParent<BaseCharacter>();
    }

    protected override void Update()
    {
        if (input == null)
        {
            return;
        }

        if (input.aimDirection.Length() > 0.2f)
        {
            aimDirection = input.aimDirection;
        }
        else if (input.moveDirection.Length() > 0.2f && input.aimDirection == Vector3.Zero)
        {
            aimDirection = input.moveDirection;
        }

        if (holdingObject != null && aimDirection != Vector3.Zero)
        {
            holdingObject.Rotation = Rotations.LookRotation(aimDirection, Vector3.UnitZ);
        }

        // Hands the kept direction back to the input. As it is then no longer zero, the move input
        // takes over only after something resets the aim to zero.
        input.aimDirection = aimDirection;
    }
}
