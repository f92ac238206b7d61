using System.Numerics;
using ArenaDeck.Engine.Physics;

namespace ArenaDeck.Game.Fight;

/// <summary>The physics queries the fight makes; results go into caller lists so nothing is allocated per step.</summary>
public interface IFightPhysics
{
    /// <summary>Every collider on the mask that the ray crosses, nearest first; a ray starting inside a collider reports it at distance 0.</summary>
    void RaycastAll(Vector2 origin, Vector2 direction, float distance, int layerMask, List<FightRayHit> results);

    /// <summary>Every collider on the mask overlapping the circle, each with its surface point nearest the centre and the normal out of it.</summary>
    void OverlapCircleHits(Vector2 center, float radius, int layerMask, List<FightRayHit> results);
}
