/*
 * Moves its object between a character's two hands so that it sits in the one opposite the
 * horizontal aim, and turns the optional offHand to match.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>Keeps the off-hand item in the hand that does not aim.</summary>
public sealed class FollowInactiveHand : Component
{
    public BaseCharacter? data;

    public GameObject? leftHand;

    public GameObject? rightHand;

    public Transform? offHand;

    protected override void Awake() => data = Transform.Root.GameObject.GetComponent<BaseCharacter>();

    protected override void Update()
    {
        if (data == null || data.UI)
        {
            return;
        }

        Transform.LocalPosition = Vector3.Zero;
        // Aiming straight up or down (X of 0) counts as aiming right, which picks the left hand.
        var aimLeft = data.movement.aimDirection.X < 0f;
        var hand = aimLeft ? rightHand : leftHand;
        // Reparents only when the side changes; a missing hand leaves the current parent.
        if (hand != null && Transform.Parent != hand.Transform)
        {
            Transform.SetParent(hand.Transform, false);
            Transform.LocalPosition = Vector3.Zero;
        }

        if (offHand != null)
        {
            var e = offHand.LocalEulerAngles;
            offHand.LocalEulerAngles = new Vector3(e.X, e.Y, aimLeft ? 0f : 180f);
        }
    }
}
