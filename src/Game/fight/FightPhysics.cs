using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Fight;

/// <summary>Where the fight's physics queries go: the current runtime's physics world unless a test installs its own.</summary>
public static class FightPhysics
{
    private static readonly RuntimeSlot<IFightPhysics> Installed = new();

    /// <summary>The current runtime's queries; setting null goes back to its physics world.</summary>
    public static IFightPhysics Current
    {
        get => Installed.GetOrAdd<WorldQueries>();
        set => Installed.Value = value;
    }

    public static Rigidbody2D? BodyOf(Component? component) =>
        component switch
        {
            null => null,
            Collider c => c.AttachedRigidbody,
            _ => component.GetComponentInParent<Rigidbody2D>(),
        };

    /// <summary>The point of a collider's bounds closest to a point (the point itself when inside them).</summary>
    public static Vector2 ClosestPointOnBounds(Collider collider, Vector2 point)
    {
        var b = collider.Bounds;
        return Vector2.Clamp(point, b.Min, b.Max);
    }

    /// <summary>The engine world's queries, with scratch lists reused between calls.</summary>
    private sealed class WorldQueries : IFightPhysics
    {
        private readonly List<RaycastHit2D> _scratch = new(64);

        public void RaycastAll(Vector2 origin, Vector2 direction, float distance, int layerMask, List<FightRayHit> results)
        {
            var world = World();
            if (world == null)
            {
                return;
            }

            _scratch.Clear();
            world.RaycastAll(origin, direction, distance, layerMask, _scratch);
            Copy(results);
        }

        public void OverlapCircleHits(Vector2 center, float radius, int layerMask, List<FightRayHit> results)
        {
            var world = World();
            if (world == null)
            {
                return;
            }

            // A circle cast of no length is an overlap test that also gives each surface point and normal.
            _scratch.Clear();
            world.CircleCastAll(center, radius, Vector2.UnitY, 0f, layerMask, _scratch);
            Copy(results);
        }

        private static PhysicsWorld? World() => Runtime.Current?.Physics;

        private void Copy(List<FightRayHit> results)
        {
            foreach (var h in _scratch)
            {
                results.Add(new FightRayHit(h.Point, h.Normal, h.Distance, h.Collider));
            }
        }
    }
}
