/*
 * Answers geometric queries against a single fixture: distance, containment, overlap with a convex
 * polygon, bounds and a circle sweep. Point and polygon queries are carried into the body's frame
 * through Pose2, solved there by shape type, and the results carried back; a pose only rotates and
 * shifts, so distances need no conversion. SignedDistance is the core: Contains reads its sign,
 * and SweepCircle calls it repeatedly while advancing. OverlapsConvex instead looks for a
 * separating axis, except for circles, which need only a distance. Nothing is kept between calls,
 * and the body's pose is read anew in each query.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace ArenaDeck.Engine.Physics;

/// <summary>Exact distance, overlap and sweep tests against one fixture, in world space, without allocating.
/// Polygons are tested on their authored outline (the library's contact skin is left out).</summary>
internal static class ShapeGeometry
{
    /// <summary>
    /// Size of the stack buffer for a fixture's polygon; it matches the corner limit ShapeBuilder
    /// keeps to.
    /// </summary>
    private const int MaxVertices = 8;
    /// <summary>
    /// A gap this small already counts as a touch, since the steps may approach the surface without
    /// landing exactly on it.
    /// </summary>
    private const float SweepTolerance = 1e-5f;
    private const int SweepIterations = 24;

    /// <summary>Signed distance from a point to the shape (negative inside), the nearest surface point and the outward
    /// normal there (from the shape towards the point when outside).</summary>
    public static float SignedDistance(Fixture fixture, Vector2 worldPoint, out Vector2 surfacePoint, out Vector2 normal)
    {
        var pose = Pose2.Of(fixture.Body);
        var p = pose.ToLocal(worldPoint);
        float d;
        Vector2 q;
        Vector2 n;
        switch (fixture.Shape)
        {
            case CircleShape circle:
                d = CircleDistance(circle.Position.ToNumerics(), circle.Radius, p, out q, out n);
                break;
            case PolygonShape polygon:
                d = PolygonDistance(polygon, p, out q, out n);
                break;
            case EdgeShape edge:
                // An edge has no inside, so this distance is never negative and the normal faces
                // whichever side the point is on.
                d = SegmentDistance(edge.Vertex1.ToNumerics(), edge.Vertex2.ToNumerics(), p, out q, out n);
                break;
            default:
                // A shape of another kind is reported as endlessly far away, which makes Contains
                // answer false for it.
                surfacePoint = worldPoint;
                normal = Vector2.UnitY;
                return float.MaxValue;
        }

        surfacePoint = pose.ToWorld(q);
        // The normal is a direction, so it is turned but not shifted by the body's position.
        normal = pose.RotateToWorld(n);
        return d;
    }

    /// <summary>True when the point lies inside or on the shape; edges contain nothing.</summary>
    public static bool Contains(Fixture fixture, Vector2 worldPoint) =>
        fixture.Shape is not EdgeShape && SignedDistance(fixture, worldPoint, out _, out _) <= 0f;

    /// <summary>True when the shape touches or overlaps a convex polygon given in world space.</summary>
    public static bool OverlapsConvex(Fixture fixture, ReadOnlySpan<Vector2> worldPolygon)
    {
        var pose = Pose2.Of(fixture.Body);
        // The buffer lives on the stack and grows with the caller's polygon, so queries should
        // have few corners.
        Span<Vector2> query = stackalloc Vector2[worldPolygon.Length];
        for (var i = 0; i < worldPolygon.Length; i++)
        {
            query[i] = pose.ToLocal(worldPolygon[i]);
        }

        switch (fixture.Shape)
        {
            case CircleShape circle:
                // The circle overlaps when its centre is within one radius of the polygon, or
                // inside it, where the distance is negative. This path needs the query in
                // counter-clockwise order, because ConvexDistance derives outward normals from the
                // winding.
                return ConvexDistance(query, circle.Position.ToNumerics(), out _, out _) <= circle.Radius;
            case PolygonShape polygon:
            {
                Span<Vector2> v = stackalloc Vector2[MaxVertices];
                var count = CopyVertices(polygon, v);
                // Each call tries only the edge normals of its first argument, so both orders are
                // needed before the two can be called overlapping.
                return !Separated(query, v[..count]) && !Separated(v[..count], query);
            }

            case EdgeShape edge:
            {
                Span<Vector2> seg = stackalloc Vector2[2];
                seg[0] = edge.Vertex1.ToNumerics();
                seg[1] = edge.Vertex2.ToNumerics();
                return !Separated(query, seg) && !Separated(seg, query);
            }

            default:
                return false;
        }
    }

    /// <summary>Tight world bounds of the shape.</summary>
    public static Bounds2D Bounds(Fixture fixture)
    {
        var pose = Pose2.Of(fixture.Body);
        switch (fixture.Shape)
        {
            case CircleShape circle:
            {
                var c = pose.ToWorld(circle.Position.ToNumerics());
                var r = new Vector2(circle.Radius);
                return new Bounds2D(c - r, c + r);
            }

            case PolygonShape polygon:
            {
                // Starting with the limits inverted lets the first corner set both of them.
                var min = new Vector2(float.MaxValue);
                var max = new Vector2(float.MinValue);
                foreach (var v in polygon.Vertices)
                {
                    var w = pose.ToWorld(v.ToNumerics());
                    min = Vector2.Min(min, w);
                    max = Vector2.Max(max, w);
                }

                return new Bounds2D(min, max);
            }

            case EdgeShape edge:
            {
                var a = pose.ToWorld(edge.Vertex1.ToNumerics());
                var b = pose.ToWorld(edge.Vertex2.ToNumerics());
                return new Bounds2D(Vector2.Min(a, b), Vector2.Max(a, b));
            }

            default:
            {
                // An unknown shape gets an empty box at the body's position.
                var p = fixture.Body.Position.ToNumerics();
                return new Bounds2D(p, p);
            }
        }
    }

    /// <summary>Moves a circle from <paramref name="origin"/> along the unit <paramref name="direction"/> and finds the
    /// first distance at which it touches the shape (0 when it starts overlapping).</summary>
    public static bool SweepCircle(Fixture fixture, Vector2 origin, Vector2 direction, float maxDistance, float radius,
        out float distance, out Vector2 point, out Vector2 normal)
    {
        // The distance from a point moving on a line to a convex shape is convex in the travelled distance, so
        // Newton steps from the near side never pass the first touch.
        var t = 0f;
        // The direction must have unit length, or t would not be a distance. The start is tested
        // before any travel, so an initial overlap is a hit at 0. Running out of iterations counts
        // as a miss.
        for (var i = 0; i < SweepIterations; i++)
        {
            var centre = origin + direction * t;
            var gap = SignedDistance(fixture, centre, out point, out normal) - radius;
            if (gap <= SweepTolerance)
            {
                distance = t;
                return true;
            }

            // This is how much of the gap closes per unit travelled. With direction (1, 0) and
            // normal (-0.8, 0.6) it is 0.8, so a gap of 1 moves the circle on by 1.25.
            var closing = -Vector2.Dot(direction, normal);
            // Travel along the surface or away from it ends the search: the distance is convex
            // along the path, so it will not shrink again.
            if (closing <= 1e-6f)
            {
                break;
            }

            t += gap / closing;
            if (t > maxDistance)
            {
                break;
            }
        }

        // The loop has already written the point and normal of its last trial, so a miss clears
        // them.
        distance = 0f;
        point = default;
        normal = default;
        return false;
    }

    private static int CopyVertices(PolygonShape polygon, Span<Vector2> into)
    {
        var vertices = polygon.Vertices;
        // The count is capped by the buffer and returned, so the caller can slice off the unused
        // slots.
        var count = Math.Min(vertices.Count, into.Length);
        for (var i = 0; i < count; i++)
        {
            into[i] = vertices[i].ToNumerics();
        }

        return count;
    }

    private static float CircleDistance(Vector2 centre, float radius, Vector2 p, out Vector2 surface, out Vector2 normal)
    {
        var d = p - centre;
        var len = d.Length();
        // At the centre no direction is nearest, so up is chosen to avoid dividing by zero; the
        // distance is then minus the radius.
        normal = len > 1e-9f ? d / len : Vector2.UnitY;
        surface = centre + normal * radius;
        return len - radius;
    }

    private static float SegmentDistance(Vector2 a, Vector2 b, Vector2 p, out Vector2 closest, out Vector2 normal)
    {
        var e = b - a;
        var lenSq = e.LengthSquared();
        // The projection is clamped to the segment's ends. For (0, 0) to (4, 0) and point (7, 4)
        // it gives 28 / 16 = 1.75, cut to 1, so the nearest point is (4, 0) and the distance 5. A
        // segment of no length acts as a point.
        var t = lenSq > 0f ? Math.Clamp(Vector2.Dot(p - a, e) / lenSq, 0f, 1f) : 0f;
        closest = a + e * t;
        var d = p - closest;
        var len = d.Length();
        if (len > 1e-9f)
        {
            normal = d / len;
        }
        else
        {
            // On the segment itself the offset gives no direction, so the normal is the right-hand
            // side of a to b, which is outward for a counter-clockwise outline.
            var perp = new Vector2(e.Y, -e.X);
            normal = perp.LengthSquared() > 0f ? Vector2.Normalize(perp) : Vector2.UnitY;
        }

        return len;
    }

    /// <summary>As <see cref="ConvexDistance"/>, on the library's polygon with its stored face normals.</summary>
    private static float PolygonDistance(PolygonShape polygon, Vector2 p, out Vector2 closest, out Vector2 normal)
    {
        var v = polygon.Vertices;
        var normals = polygon.Normals;
        var maxSeparation = float.MinValue;
        var bestNormal = Vector2.UnitY;
        for (var i = 0; i < v.Count; i++)
        {
            var n = normals[i].ToNumerics();
            // Normal i belongs to the face that starts at corner i, so this is the signed distance
            // to that face's line. The largest value decides: if even that is not positive, the
            // point is behind all faces.
            var s = Vector2.Dot(n, p - v[i].ToNumerics());
            if (s > maxSeparation)
            {
                maxSeparation = s;
                bestNormal = n;
            }
        }

        if (maxSeparation <= 0f)
        {
            normal = bestNormal;
            closest = p - bestNormal * maxSeparation;
            return maxSeparation;
        }

        // Outside, face lines can understate the distance near a corner. For a unit square from
        // (0, 0) and the point (4, 5) they give 3 and 4, while the corner (1, 1) is 5 away, so the
        // segments are measured instead.
        var best = float.MaxValue;
        closest = p;
        normal = bestNormal;
        for (var i = 0; i < v.Count; i++)
        {
            var d = SegmentDistance(v[i].ToNumerics(), v[(i + 1) % v.Count].ToNumerics(), p, out var q, out var n);
            if (d < best)
            {
                best = d;
                closest = q;
                normal = n;
            }
        }

        return best;
    }

    /// <summary>Signed distance to a counter-clockwise convex polygon; inside, the nearest face gives point and normal.</summary>
    private static float ConvexDistance(ReadOnlySpan<Vector2> v, Vector2 p, out Vector2 closest, out Vector2 normal)
    {
        if (v.Length == 1)
        {
            return CircleDistance(v[0], 0f, p, out closest, out normal);
        }

        var maxSeparation = float.MinValue;
        var bestFaceNormal = Vector2.UnitY;
        for (var i = 0; i < v.Length; i++)
        {
            var a = v[i];
            var e = v[(i + 1) % v.Length] - a;
            var len = e.Length();
            // Repeated corners give an edge without direction, and dividing by its length would
            // spoil the normal.
            if (len <= 1e-9f)
            {
                continue;
            }

            // Turning the edge a quarter clockwise points outward only for counter-clockwise
            // corners: a bottom edge along (1, 0) gives (0, -1).
            var n = new Vector2(e.Y, -e.X) / len;
            var s = Vector2.Dot(n, p - a);
            if (s > maxSeparation)
            {
                maxSeparation = s;
                bestFaceNormal = n;
            }
        }

        if (maxSeparation <= 0f)
        {
            // Inside: the nearest face is the one of least penetration (its foot lies on the face for a convex shape).
            normal = bestFaceNormal;
            closest = p - bestFaceNormal * maxSeparation;
            return maxSeparation;
        }

        var best = float.MaxValue;
        closest = p;
        normal = bestFaceNormal;
        for (var i = 0; i < v.Length; i++)
        {
            var d = SegmentDistance(v[i], v[(i + 1) % v.Length], p, out var q, out var n);
            if (d < best)
            {
                best = d;
                closest = q;
                normal = n;
            }
        }

        return best;
    }

    /// <summary>True when an edge normal of <paramref name="a"/> separates the two convex sets.</summary>
    private static bool Separated(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b)
    {
        // Two points form one segment; going back from the second to the first would only repeat
        // the same axis.
        var edges = a.Length == 2 ? 1 : a.Length;
        for (var i = 0; i < edges; i++)
        {
            var e = a[(i + 1) % a.Length] - a[i];
            // The axis stays unnormalised because both projections are stretched by the same
            // factor, which leaves their order unchanged.
            var axis = new Vector2(e.Y, -e.X);
            if (axis.LengthSquared() <= 1e-18f)
            {
                continue;
            }

            Project(a, axis, out var minA, out var maxA);
            Project(b, axis, out var minB, out var maxB);
            // The comparison is strict, so ranges that merely meet do not separate and touching
            // shapes count as overlapping.
            if (maxA < minB || maxB < minA)
            {
                return true;
            }
        }

        return false;
    }

    private static void Project(ReadOnlySpan<Vector2> v, Vector2 axis, out float min, out float max)
    {
        min = float.MaxValue;
        max = float.MinValue;
        foreach (var p in v)
        {
            var d = Vector2.Dot(p, axis);
            min = MathF.Min(min, d);
            max = MathF.Max(max, d);
        }
    }

    /// <summary>A body's position and rotation, for mapping points between world and body space.</summary>
    private readonly struct Pose2
    {
        private readonly float _c;
        private readonly float _s;
        private readonly Vector2 _p;

        private Pose2(float c, float s, Vector2 p)
        {
            _c = c;
            _s = s;
            _p = p;
        }

        public static Pose2 Of(Body body)
        {
            body.GetTransform(out var xf);
            // The library stores rotation as a complex number, whose real and imaginary parts are
            // the cosine and sine of the angle.
            return new Pose2(xf.q.R, xf.q.i, xf.p.ToNumerics());
        }

        public Vector2 ToLocal(Vector2 w)
        {
            var d = w - _p;
            // The inverse of ToWorld: shift first, then turn back by swapping the sign of the
            // sine. For a body at (2, 0) turned by 90 degrees, world (2, 1) becomes local (1, 0).
            return new Vector2(_c * d.X + _s * d.Y, -_s * d.X + _c * d.Y);
        }

        public Vector2 ToWorld(Vector2 l) => RotateToWorld(l) + _p;

        public Vector2 RotateToWorld(Vector2 l) => new(_c * l.X - _s * l.Y, _s * l.X + _c * l.Y);
    }
}
