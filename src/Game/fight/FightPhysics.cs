using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;

namespace ArenaDeck.Game.Fight;

/// <summary>Where the fight's physics queries go; a world without physics answers nothing.</summary>
public static class FightPhysics
{
    private static IFightPhysics? _current;

    public static IFightPhysics Current
    {
        get => _current ?? NoPhysics.Instance;
        set => _current = value;
    }

    public static Component? BodyOf(Collider collider) => Current.BodyOf(collider);

    internal static void ResetForTests() => _current = null;

    private sealed class NoPhysics : IFightPhysics
    {
        public static readonly NoPhysics Instance = new();

        public void RaycastAll(Vector2 origin, Vector2 direction, float distance, int layerMask, List<FightRayHit> results)
        {
        }

        public void OverlapCircle(Vector2 center, float radius, int layerMask, List<Collider> results)
        {
        }

        public void OverlapCircleHits(Vector2 center, float radius, int layerMask, List<FightRayHit> results)
        {
        }

        public Vector2 ClosestPointOnBounds(Collider collider, Vector2 point) => collider.Transform.Position2;

        public Component? BodyOf(Collider collider) => null;
    }
}
