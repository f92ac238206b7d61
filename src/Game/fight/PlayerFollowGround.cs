using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;

namespace ArenaDeck.Game.Fight;

/// <summary>Carries the body along with the platform it stands on.</summary>
public sealed class PlayerFollowGround : Component
{
    public BaseCharacter? data;

    public Vector2 lastPos;

    public Rigidbody2D? lastRig;

    protected override void Awake() => data = GetComponent<BaseCharacter>();

    // A revive enables the fighter again: whatever the platform did meanwhile is not the fighter's to follow.
    protected override void OnEnable()
    {
        lastPos = Vector2.Zero;
        lastRig = null;
    }

    protected override void FixedUpdate()
    {
        // A frozen fighter holds its place: it waits on its spawn point while the arena slides in under it.
        if (data == null || !data.playerVel.simulated || data.standOnRig == null || !data.isGrounded || !data.standOnRig.IsAlive)
        {
            lastPos = Vector2.Zero;
            return;
        }

        var platform = data.standOnRig.Transform.Position2;
        if (lastPos != Vector2.Zero && data.standOnRig == lastRig)
        {
            data.playerVel.position += platform - lastPos;
            Runtime.Log.Debug("alo");
        }

        lastPos = platform;
        lastRig = data.standOnRig;
    }
}
