using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;

namespace ArenaDeck.Game.Fight;

/// <summary>One hit of a fight query: where, which surface normal, how far along the ray, and what was hit.</summary>
public readonly record struct FightRayHit(Vector2 point, Vector2 normal, float distance, Collider collider)
{
    public Transform transform => collider.Transform;

    /// <summary>The body the hit collider belongs to, if it has one.</summary>
    public Rigidbody2D? rigidbody => collider.AttachedRigidbody;
}
