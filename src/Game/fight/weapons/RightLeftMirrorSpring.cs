/*
 * Eases the part's local position and angle each frame toward a left or right pose, picked by
 * where the weapon's root stands relative to its holder. Start takes the part's starting position
 * as the right pose, while leftPos and both angles keep their configured values. Update does
 * nothing until the root's Holdable has a holder.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Game.Fight;

/// <summary>Swings a weapon part on a spring to the pose of the side of its holder the weapon is on.</summary>
public sealed class RightLeftMirrorSpring : Component
{
    public Vector3 leftPos;
    public Vector3 rightPos;
    public float leftRot;
    public float rightRot;
    public Vector3 posVel;
    public float rotVel;
    public float drag = 25f;
    public float spring = 25f;
    public Holdable? holdable;
    public float currentRot;
    public SpriteRenderer? sr;
    public bool notChangeAngle;

    protected override void Start()
    {
        currentRot = Transform.LocalAngleZ;
        holdable = Transform.Root.GameObject.GetComponent<Holdable>();
        rightPos = Transform.LocalPosition;
    }

    protected override void Update()
    {
        var holder = holdable?.holder;
        if (holder == null)
        {
            return;
        }

        // The 0.1 margin counts a nearly centred weapon as left: root 5.05 and holder 5 give 4.95
        // < 5.
        var left = Transform.Root.Position.X - 0.1f < holder.Transform.Position.X;
        var targetPos = left ? leftPos : rightPos;
        var targetRot = left ? leftRot : rightRot;
        var dt = TimeHandler.deltaTime;
        posVel = FRILerp.Lerp(posVel, spring * (targetPos - Transform.LocalPosition), drag);
        rotVel = FRILerp.Lerp(rotVel, (targetRot - currentRot) * spring, drag);
        currentRot += rotVel * dt;
        Transform.LocalPosition += posVel * dt;
        // The angle spring keeps running in currentRot even when it is not written to the part.
        if (!notChangeAngle)
        {
            Transform.LocalRotation = Rotations.AroundZ(currentRot);
        }

        if (sr != null)
        {
            sr.FlipX = left;
        }
    }
}
