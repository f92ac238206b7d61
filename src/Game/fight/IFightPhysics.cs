using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;

namespace ArenaDeck.Game.Fight;

/// <summary>The physics queries the fight makes; results go into caller lists so nothing is allocated per step.</summary>
public interface IFightPhysics
{
    /// <summary>Every collider on the mask that the ray crosses, nearest first; a ray starting inside a collider reports it at distance 0.</summary>
    void RaycastAll(Vector2 origin, Vector2 direction, float distance, int layerMask, List<FightRayHit> results);

    /// <summary>Every collider on the mask overlapping the circle.</summary>
    void OverlapCircle(Vector2 center, float radius, int layerMask, List<Collider> results);

    /// <summary>Every collider on the mask overlapping the circle, with the closest point of each to the centre and the normal from that point towards the centre.</summary>
    void OverlapCircleHits(Vector2 center, float radius, int layerMask, List<FightRayHit> results);

    /// <summary>The point of the collider's bounds closest to a point (the point itself when inside).</summary>
    Vector2 ClosestPointOnBounds(Collider collider, Vector2 point);

    /// <summary>The rigid body a collider belongs to, if any.</summary>
    Component? BodyOf(Collider collider);
}
