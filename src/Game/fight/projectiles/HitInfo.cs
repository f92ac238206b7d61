using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;

namespace ArenaDeck.Game.Fight;

/// <summary>The hit record passed from a projectile's casts to its hit resolver and hit effects.</summary>
public struct HitInfo
{
    public Vector2 point;
    public Vector2 normal;
    public Collider? collider;
    public Transform? transform;
    public Rigidbody2D? rigidbody;

    public static HitInfo GetHitInfo(in RaycastHit2D hit) => new()
    {
        point = hit.Point,
        normal = hit.Normal,
        collider = hit.Collider,
        transform = hit.Transform,
        rigidbody = hit.Rigidbody,
    };
}
