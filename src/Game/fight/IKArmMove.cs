/*
 * Each fixed step places the hand target either exactly on the held item or on a spring path
 * towards the rest point. FixedUpdate clears isActive and sets it again only when the item wins,
 * so RaiseHands acts on the last step's result. RaiseHands itself moves nothing: it resets a timer
 * and adds speed for later steps to use.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>An arm's hand target: on the held item when it is on this arm's side, else a loose spring to the rest pose that trails the body.</summary>
public sealed class IKArmMove : Component
{
    public PlayerVelocity? rig;

    public Transform? target;

    /// <summary>Rest position in the parent's space.</summary>
    public Vector3 startPos;

    public Holding? holding;

    public bool isActive;

    public Vector3 velolcity;

    public float sinceRaise = 1f;

    /// <summary>Throws the free hand up.</summary>
    public void RaiseHands()
    {
        if (isActive)
        {
            return;
        }

        sinceRaise = 0f;
        velolcity += Vector3.UnitY * 20f;
    }

    protected override void Awake()
    {
        rig = GetComponentInParent<PlayerVelocity>();
        holding = GetComponentInParent<Holding>();
    }

    protected override void FixedUpdate()
    {
        if (target == null || rig == null)
        {
            return;
        }

        var dt = TimeHandler.deltaTime;
        isActive = false;
        sinceRaise += dt;
        var body = rig.Transform.Position;
        var parent = Transform.Parent;
        var rest = parent != null ? parent.TransformPoint(startPos) : startPos;
        var item = holding?.holdable;
        if (item != null && item.IsActiveAndEnabled && FightPhysics.BodyOf(item) is not null)
        {
            // Sides are taken relative to the body: with the body at X 2, an item at 3 and a rest
            // point at 2.5 both give 1, so this arm holds it.
            var itemSide = MathF.Sign(item.Transform.Position.X - body.X);
            var armSide = MathF.Sign(rest.X - body.X);
            if (itemSide == armSide)
            {
                target.Position = item.Transform.Position;
                velolcity = Vector3.Zero;
                isActive = true;
                return;
            }
        }

        if (sinceRaise < 0.3f)
        {
            rest += Vector3.UnitY;
        }

        velolcity = FRILerp.Lerp(velolcity, (rest - target.Position) * 15f, 15f);
        var p = target.Position + (velolcity * dt);
        // The hand trails against the body's motion: falling at 10 lifts it by 3 units per second.
        p += new Vector3(-0.09f * rig.velocity.X, -0.3f * rig.velocity.Y, 0f) * dt;
        target.Position = p;
    }
}
