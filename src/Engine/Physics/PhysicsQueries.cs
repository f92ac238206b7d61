/*
 * Answers ray, circle-cast and overlap queries in two stages: a Collect method gathers matches
 * into a scratch list, then a short method picks one match or copies them all out in order.
 * Collecting starts by letting the owner place moved bodies, then takes rough candidates by
 * bounding box and tests their exact shapes; a ray with length also goes through the library's own
 * ray cast. Casts gather in _hits and overlaps in _found. The scratch lists and ray fields are
 * shared by all queries of an instance, so one query must finish before the next begins.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace ArenaDeck.Engine.Physics;

/// <summary>Ray, circle-cast and overlap queries of one world. Each first places bodies that follow their transforms,
/// takes a layer mask and a <see cref="QueryFilter"/>, reports each collider at most once, and fills caller-owned lists
/// so that a warm query allocates nothing.</summary>
internal sealed class PhysicsQueries
{
    private const float MaxQueryDistance = PhysicsWorld.MaxQueryDistance;
    /// <summary>
    /// Widens the search boxes a little, so that a single point still has a box with some area and
    /// rounding does not lose a shape at its border; the exact tests that follow decide.
    /// </summary>
    private const float PointSlop = 1e-4f;

    /// <summary>
    /// Equal distances are settled by collider id, because List.Sort is not stable and the broad
    /// phase visits fixtures in no useful order.
    /// </summary>
    private static readonly Comparison<RaycastHit2D> ByDistance = (x, y) =>
    {
        var c = x.Distance.CompareTo(y.Distance);
        return c != 0 ? c : x.Collider.Id.CompareTo(y.Collider.Id);
    };

    private static readonly Comparison<Collider> ById = (x, y) => x.Id.CompareTo(y.Id);

    private readonly World _world;
    private readonly PhysicsWorld _owner;

    // Sized for a busy query up front, so a crowded moment mid-round does not grow them.
    private readonly List<Fixture> _candidates = new(64);
    private readonly List<RawRayHit> _rawRayHits = new(32);
    private readonly List<RaycastHit2D> _hits = new(32);
    private readonly List<Collider> _found = new(32);
    /// <summary>
    /// Both delegates are made on first use and kept, since turning a method into a delegate for
    /// each query would allocate.
    /// </summary>
    private QueryReportFixtureDelegate? _collectFixture;
    private RayCastReportFixtureDelegate? _collectRayHit;
    /// <summary>
    /// The library fixes the signature of the ray callback, so CollectRay passes the filter, mask
    /// and mode to OnRayHit through these fields.
    /// </summary>
    private QueryFilter _rayFilter;
    private int _rayMask;
    private bool _rayNearestOnly;

    public PhysicsQueries(World world, PhysicsWorld owner)
    {
        _world = world;
        _owner = owner;
    }

    public RaycastHit2D? Raycast(Vector2 origin, Vector2 direction, float distance,
        int layerMask, in QueryFilter filter)
    {
        CollectRay(origin, direction, distance, layerMask, filter, nearestOnly: true);
        return Nearest();
    }

    public int RaycastAll(Vector2 origin, Vector2 direction, float distance, int layerMask, List<RaycastHit2D> results,
        in QueryFilter filter)
    {
        ArgumentNullException.ThrowIfNull(results);
        CollectRay(origin, direction, distance, layerMask, filter, nearestOnly: false);
        return CopySorted(results);
    }

    public RaycastHit2D? CircleCast(Vector2 origin, float radius, Vector2 direction, float distance,
        int layerMask, in QueryFilter filter)
    {
        CollectCircleCast(origin, radius, direction, distance, layerMask, filter);
        return Nearest();
    }

    public int CircleCastAll(Vector2 origin, float radius, Vector2 direction, float distance, int layerMask,
        List<RaycastHit2D> results, in QueryFilter filter)
    {
        ArgumentNullException.ThrowIfNull(results);
        CollectCircleCast(origin, radius, direction, distance, layerMask, filter);
        return CopySorted(results);
    }

    public Collider? OverlapCircle(Vector2 centre, float radius, int layerMask, in QueryFilter filter)
    {
        CollectCircleOverlap(centre, radius, layerMask, filter);
        return First();
    }

    public int OverlapCircleAll(Vector2 centre, float radius, int layerMask, List<Collider> results, in QueryFilter filter)
    {
        ArgumentNullException.ThrowIfNull(results);
        CollectCircleOverlap(centre, radius, layerMask, filter);
        return CopyFound(results);
    }

    public Collider? OverlapBox(Vector2 centre, Vector2 size, float angle, int layerMask, in QueryFilter filter)
    {
        CollectBoxOverlap(centre, size, angle, layerMask, filter);
        return First();
    }

    public int OverlapBoxAll(Vector2 centre, Vector2 size, float angle, int layerMask, List<Collider> results, in QueryFilter filter)
    {
        ArgumentNullException.ThrowIfNull(results);
        CollectBoxOverlap(centre, size, angle, layerMask, filter);
        return CopyFound(results);
    }

    public Collider? OverlapPoint(Vector2 point, int layerMask, in QueryFilter filter)
    {
        CollectPointOverlap(point, layerMask, filter);
        return First();
    }

    public int OverlapPointAll(Vector2 point, int layerMask, List<Collider> results, in QueryFilter filter)
    {
        ArgumentNullException.ThrowIfNull(results);
        CollectPointOverlap(point, layerMask, filter);
        return CopyFound(results);
    }

    /// <summary>
    /// Scales a vector to length 1, so (3, 4) gives (0.6, 0.8). One too short to have a direction
    /// gives zero and ok false, which keeps a division by zero from spreading NaN through the
    /// query.
    /// </summary>
    private static Vector2 Unit(Vector2 v, out bool ok)
    {
        var len = v.Length();
        ok = len > 1e-12f;
        return ok ? v / len : Vector2.Zero;
    }

    private void CollectRay(Vector2 origin, Vector2 direction, float distance, int layerMask, in QueryFilter filter, bool nearestOnly)
    {
        _owner.SyncForQuery();
        _hits.Clear();
        var dir = Unit(direction, out var hasDirection);
        // An infinite distance is cut to the maximum, a negative one becomes 0, and a missing
        // direction also gives 0, which leaves just the test at the origin.
        var length = hasDirection ? Math.Clamp(distance, 0f, MaxQueryDistance) : 0f;

        // The library's ray misses a shape it starts in; those are found by a point test and hit at distance 0.
        CollectFixtures(origin - new Vector2(PointSlop), origin + new Vector2(PointSlop));
        foreach (var f in _candidates)
        {
            if (f.Tag is Collider c && filter.Admits(c, layerMask) && ShapeGeometry.Contains(f, origin))
            {
                var normal = -dir;
                // Without a direction there is no way back along the ray, so the normal comes from
                // the shape itself.
                if (!hasDirection)
                {
                    ShapeGeometry.SignedDistance(f, origin, out _, out normal);
                }

                AddHit(new RaycastHit2D(c, origin, normal, 0f, 0f, origin));
            }
        }

        if (length <= 0f)
        {
            return;
        }

        _rawRayHits.Clear();
        _collectRayHit ??= OnRayHit;
        _rayMask = layerMask;
        _rayFilter = filter;
        _rayNearestOnly = nearestOnly;
        _world.RayCast(_collectRayHit, origin.ToAether(), (origin + dir * length).ToAether());
        _rayFilter = default;
        // The fraction is a share of the ray, so 0.25 on a ray of length 20 is a distance of 5.
        // The cast to Collider holds because OnRayHit records no fixture with another kind of tag.
        // A collider already hit at distance 0 keeps that hit in AddHit.
        foreach (var raw in _rawRayHits)
        {
            AddHit(new RaycastHit2D((Collider)raw.Fixture.Tag!, raw.Point, raw.Normal, raw.Fraction * length, raw.Fraction, raw.Point));
        }
    }

    private void CollectCircleCast(Vector2 origin, float radius, Vector2 direction, float distance, int layerMask, in QueryFilter filter)
    {
        _owner.SyncForQuery();
        _hits.Clear();
        radius = MathF.Max(0f, radius);
        var dir = Unit(direction, out var hasDirection);
        var length = hasDirection ? Math.Clamp(distance, 0f, MaxQueryDistance) : 0f;
        var end = origin + dir * length;
        var r = new Vector2(radius + PointSlop);
        // The box spans the whole sweep: a circle of radius 1 going from (0, 0) to (10, 0)
        // searches about (-1, -1) to (11, 1). A long diagonal cast spans far more than it touches,
        // hence the SweepReaches test below.
        CollectFixtures(Vector2.Min(origin, end) - r, Vector2.Max(origin, end) + r);
        foreach (var f in _candidates)
        {
            if (f.Tag is not Collider c || !filter.Admits(c, layerMask) || !SweepReaches(f, origin, dir, length, radius))
            {
                continue;
            }

            if (ShapeGeometry.SweepCircle(f, origin, dir, length, radius, out var t, out var point, out var normal))
            {
                // A cast of no length reports fraction 0 rather than dividing by zero. The last
                // argument is the circle's centre at the moment of touch, not the point touched.
                AddHit(new RaycastHit2D(c, point, normal, t, length > 0f ? t / length : 0f, origin + dir * t));
            }
        }
    }

    /// <summary>Cheap test of the swept circle's centre line against the fixture's box grown by the radius, so that a
    /// long cast skips what its box merely spans. The box comes from the shape at the body's current pose: the
    /// fixture's own cached box keeps the pose it was registered at and misses anything moved since.</summary>
    private static bool SweepReaches(Fixture fixture, Vector2 origin, Vector2 dir, float length, float radius)
    {
        var box = CurrentBox(fixture);
        // The grown box has square corners where the true reach is round, so a sweep may pass here
        // and still miss; SweepCircle has the final say.
        var min = box.LowerBound.ToNumerics() - new Vector2(radius);
        var max = box.UpperBound.ToNumerics() + new Vector2(radius);
        var enter = 0f;
        var exit = length;
        // Both axes narrow the same stretch of the path, which starts as 0 to length; if nothing
        // is left, the line misses the box. With no direction, this becomes a plain test of
        // whether the origin lies in the box.
        return Slab(origin.X, dir.X, min.X, max.X, ref enter, ref exit) && Slab(origin.Y, dir.Y, min.Y, max.Y, ref enter, ref exit);
    }

    private static AABB CurrentBox(Fixture fixture)
    {
        fixture.Body.GetTransform(out var xf);
        var shape = fixture.Shape;
        shape.ComputeAABB(out var box, ref xf, 0);
        // A shape can have several children, each with its own box, so the boxes are merged,
        // starting from child 0.
        for (var child = 1; child < shape.ChildCount; child++)
        {
            shape.ComputeAABB(out var part, ref xf, child);
            box.Combine(ref part);
        }

        return box;
    }

    /// <summary>
    /// Narrows enter and exit to the part of the path between min and max on one axis. From 0 with
    /// d 1, bounds 4 and 6 turn 0 to 10 into 4 to 6; a path of length 3 ends with enter 4 beyond
    /// exit 3, a miss.
    /// </summary>
    private static bool Slab(float start, float d, float min, float max, ref float enter, ref float exit)
    {
        // A path parallel to this axis's bounds never crosses them, so it is inside for its whole
        // length or not at all, and dividing by d would be meaningless.
        if (MathF.Abs(d) < 1e-12f)
        {
            return start >= min && start <= max;
        }

        var t1 = (min - start) / d;
        var t2 = (max - start) / d;
        // Moving in the negative direction meets max before min, so the two crossings are put back
        // in order.
        if (t1 > t2)
        {
            (t1, t2) = (t2, t1);
        }

        enter = MathF.Max(enter, t1);
        exit = MathF.Min(exit, t2);
        return enter <= exit;
    }

    private void CollectCircleOverlap(Vector2 centre, float radius, int layerMask, in QueryFilter filter)
    {
        _owner.SyncForQuery();
        _found.Clear();
        radius = MathF.Max(0f, radius);
        var r = new Vector2(radius + PointSlop);
        CollectFixtures(centre - r, centre + r);
        foreach (var f in _candidates)
        {
            // A compound collider offers several fixtures, and one that touches is enough. The
            // cheap checks run first, so the distance is not worked out for colliders already
            // found or filtered out. A distance equal to the radius counts as touching.
            if (f.Tag is Collider c && !_found.Contains(c) && filter.Admits(c, layerMask)
                && ShapeGeometry.SignedDistance(f, centre, out _, out _) <= radius)
            {
                _found.Add(c);
            }
        }
    }

    private void CollectBoxOverlap(Vector2 centre, Vector2 size, float angle, int layerMask, in QueryFilter filter)
    {
        _owner.SyncForQuery();
        _found.Clear();
        // The absolute value makes a negative size act like a positive one and keeps the corners
        // below in counter-clockwise order.
        var h = Vector2.Abs(size) * 0.5f;
        var rad = angle * AetherConvert.Deg2Rad;
        var ax = new Vector2(MathF.Cos(rad), MathF.Sin(rad)) * h.X;
        var ay = new Vector2(-MathF.Sin(rad), MathF.Cos(rad)) * h.Y;
        Span<Vector2> box = stackalloc Vector2[4];
        box[0] = centre - ax - ay;
        box[1] = centre + ax - ay;
        box[2] = centre + ax + ay;
        box[3] = centre - ax + ay;
        // Half the size of the upright box around the turned one. Size (4, 2) at 90 degrees has
        // half-edges (0, 2) and (-1, 0), so the extent is (1, 2) plus the slop.
        var extent = Vector2.Abs(ax) + Vector2.Abs(ay) + new Vector2(PointSlop);
        CollectFixtures(centre - extent, centre + extent);
        foreach (var f in _candidates)
        {
            if (f.Tag is Collider c && !_found.Contains(c) && filter.Admits(c, layerMask) && ShapeGeometry.OverlapsConvex(f, box))
            {
                _found.Add(c);
            }
        }
    }

    private void CollectPointOverlap(Vector2 point, int layerMask, in QueryFilter filter)
    {
        _owner.SyncForQuery();
        _found.Clear();
        CollectFixtures(point - new Vector2(PointSlop), point + new Vector2(PointSlop));
        foreach (var f in _candidates)
        {
            if (f.Tag is Collider c && !_found.Contains(c) && filter.Admits(c, layerMask) && ShapeGeometry.Contains(f, point))
            {
                _found.Add(c);
            }
        }
    }

    /// <summary>
    /// Replaces the candidates with fixtures whose broad-phase boxes meet the given box. That is
    /// only a rough match, so callers must still test the shape, the filter and the tag.
    /// </summary>
    private void CollectFixtures(Vector2 min, Vector2 max)
    {
        _candidates.Clear();
        _collectFixture ??= OnFixtureFound;
        var box = new AABB(min.ToAether(), max.ToAether());
        _world.QueryAABB(_collectFixture, ref box);
    }

    private bool OnFixtureFound(Fixture fixture)
    {
        _candidates.Add(fixture);
        // Returning true keeps the search going; false would end it at this fixture.
        return true;
    }

    // Filters as the broad phase walks the ray: a fixture left out returns -1 (ignored, the ray goes on); for the
    // nearest hit only, each hit shortens the ray to itself, so nothing beyond it is visited.
    private float OnRayHit(Fixture fixture, AVector2 point, AVector2 normal, float fraction)
    {
        if (fixture.Tag is not Collider c || !_rayFilter.Admits(c, _rayMask))
        {
            return -1f;
        }

        _rawRayHits.Add(new RawRayHit(fixture, point.ToNumerics(), normal.ToNumerics(), fraction));
        // A return of 1 leaves the ray at full length, so colliders behind this hit are reported
        // too.
        return _rayNearestOnly ? fraction : 1f;
    }

    /// <summary>Keeps one hit per collider (compound shapes report several), the nearest; among overlaps at the start,
    /// the one whose surface point is nearest the centre, so a rounded box reports its true nearest point.</summary>
    private void AddHit(in RaycastHit2D hit)
    {
        for (var i = 0; i < _hits.Count; i++)
        {
            var kept = _hits[i];
            if (ReferenceEquals(kept.Collider, hit.Collider))
            {
                if (hit.Distance < kept.Distance || (hit.Distance == kept.Distance
                    && Vector2.DistanceSquared(hit.Centroid, hit.Point) < Vector2.DistanceSquared(kept.Centroid, kept.Point)))
                {
                    _hits[i] = hit;
                }

                return;
            }
        }

        _hits.Add(hit);
    }

    /// <summary>
    /// One pass finds the same hit that CopySorted would put first, without sorting. It is needed
    /// even for a nearest-only ray, as the walk can record a farther hit before a nearer one.
    /// </summary>
    private RaycastHit2D? Nearest()
    {
        if (_hits.Count == 0)
        {
            return null;
        }

        var best = _hits[0];
        for (var i = 1; i < _hits.Count; i++)
        {
            if (ByDistance(_hits[i], best) < 0)
            {
                best = _hits[i];
            }
        }

        return best;
    }

    private int CopySorted(List<RaycastHit2D> results)
    {
        _hits.Sort(ByDistance);
        // The caller's list is emptied first, so it holds this query's hits alone and its count is
        // the number found.
        results.Clear();
        results.AddRange(_hits);
        return results.Count;
    }

    /// <summary>
    /// Picks the lowest id, the same collider that CopyFound would list first, so the answer does
    /// not hang on the order in which fixtures were visited.
    /// </summary>
    private Collider? First()
    {
        Collider? best = null;
        foreach (var c in _found)
        {
            if (best == null || c.Id < best.Id)
            {
                best = c;
            }
        }

        return best;
    }

    private int CopyFound(List<Collider> results)
    {
        _found.Sort(ById);
        results.Clear();
        results.AddRange(_found);
        return results.Count;
    }

    /// <summary>
    /// A ray hit as the callback received it, held until CollectRay turns its fraction into a
    /// distance.
    /// </summary>
    private readonly record struct RawRayHit(Fixture Fixture, Vector2 Point, Vector2 Normal, float Fraction);
}
