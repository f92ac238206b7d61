/*
 * Follow stores the object's place and facing in the target's local frame, and FixedUpdate turns
 * them back into world values each step, so the object shares the target's movement and turning. A
 * target that is gone makes it despawn the object.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>Sticks an object to a target in the target's own frame (a mine on a moving block or a fighter); it ends with the target.</summary>
public sealed class FollowLocalPos : PooledComponent
{
    public Vector3 relative;
    public Vector3 relativeForward;
    public Vector3 relativeUp;
    public Transform? target;
    public BaseCharacter? targetPlayer;

    private bool _following;

    public void Follow(Transform? t)
    {
        // Without a target _following stays as it was, so an object that never got one is left
        // alone and not despawned.
        if (t == null)
        {
            return;
        }

        target = t;
        _following = true;
        var anchor = Transform.Position;
        var fighter = t.Root.GameObject.GetComponent<BaseCharacter>();
        if (fighter != null)
        {
            targetPlayer = fighter;
            // Stepping back 2 finds the side it came from even if it is already inside the
            // fighter. With the target at 0 and the object at x 0.5 facing +x, it backs to -1.5
            // and is anchored at -1.1.
            Transform.Position -= Transform.Forward * 2f;
            var away = Transform.Position - t.Position;
            var unit = away.LengthSquared() > 1e-12f ? Vector3.Normalize(away) : Vector3.Zero;
            anchor = t.Position + unit * 1.1f;
            anchor.Z = fighter.Transform.Position.Z;
            Transform.Position = anchor;
        }

        relative = t.InverseTransformPoint(anchor);
        relativeForward = t.InverseTransformDirection(Transform.Forward);
        relativeUp = t.InverseTransformDirection(Transform.Up);
    }

    protected override void Begin()
    {
        // Covers a target assigned directly to the field; a non-zero relative means the offset is
        // already known.
        if (target != null && relative == Vector3.Zero)
        {
            Follow(target);
        }
    }

    protected override void FixedUpdate()
    {
        if (!_following)
        {
            return;
        }

        // A pooled target can end without being destroyed, so being alive is not enough: it must
        // also be active and live in its pool.
        if (target == null || !target.GameObject.IsAlive || !target.GameObject.ActiveInHierarchy || !SpawnPool.IsLive(target.GameObject))
        {
            _following = false;
            SpawnPool.Despawn(GameObject);
            return;
        }

        Transform.Position = target.TransformPoint(relative);
        Transform.Rotation = Rotations.LookRotation(target.TransformDirection(relativeForward), target.TransformDirection(relativeUp));
    }

    protected override void RestoreAuthored()
    {
        target = null;
        targetPlayer = null;
        relative = relativeForward = relativeUp = Vector3.Zero;
        _following = false;
    }
}
