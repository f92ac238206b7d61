using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;

namespace ArenaDeck.Game.Fight;

/// <summary>Turns the body's physics contacts into ground contacts; contacts steeper than 70 degrees from up are not ground.</summary>
public sealed class CollisionChecker : Component
{
    public BaseCharacter? data;

    /// <summary>Reports one contact; answers whether it counted as ground.</summary>
    public bool Check(Vector2 point, Vector2 normal, Rigidbody2D? groundBody, Transform groundTransform)
    {
        if (data == null || VectorMath.Angle(Vector2.UnitY, normal) > 70f)
        {
            return false;
        }

        data.TouchGround(new Vector3(point, 0f), new Vector3(normal, 0f), groundBody, groundTransform);
        return true;
    }

    protected override void Awake() => data = GetComponent<BaseCharacter>();

    protected override void OnCollisionEnter(Collision collision) => Handle(collision);

    protected override void OnCollisionStay(Collision collision) => Handle(collision);

    // The ground's own body goes along so stood-on platforms can carry the fighter.
    private void Handle(Collision collision) =>
        Check(collision.Point, collision.Normal, collision.Rigidbody, collision.Transform);
}
