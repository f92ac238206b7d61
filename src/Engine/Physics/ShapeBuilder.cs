/*
 * Builds the physics fixtures of one collider at a time from boxes, circles, polygons and edges
 * given in the collider's own space. A caller names the target with Begin and then adds outlines;
 * the fields set there serve the later calls until the next Begin. Points go through the stored
 * map before areas and edge lengths are checked, so those checks see the final body-frame shape,
 * and pieces that are too small are silently dropped. What remains ends in Attach, which puts it
 * on the body and records it on the collider.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace ArenaDeck.Engine.Physics;

/// <summary>Turns a collider's local outline into fixtures on its body: maps it through the collider's placement in
/// the body's frame (offset, rotation, scale, mirroring) and splits what the library cannot take in one piece.</summary>
internal sealed class ShapeBuilder
{
    private const int MaxPolygonVertices = 8;
    /// <summary>
    /// Floor for mapped areas, and also for the squared length of an edge, where 1e-6 means a
    /// length of 0.001.
    /// </summary>
    private const float MinArea = 1e-6f;

    private Collider _collider = null!;
    private Body _body = null!;
    private Affine2 _map;

    public void Begin(Collider collider, Body body, in Affine2 map)
    {
        _collider = collider;
        _body = body;
        _map = map;
    }

    /// <summary>A rectangle; with an edge radius, a rounded one made of two crossed rectangles and four corner circles.</summary>
    public void AddBox(Vector2 centre, Vector2 size, float edgeRadius)
    {
        var h = size * 0.5f;
        if (edgeRadius <= 0f)
        {
            AddRectangle(centre, h);
            return;
        }

        // The radius grows the box outwards: size (2, 1) with radius 0.25 gives half extents
        // (1.25, 0.5) and (1, 0.75), and circles centred on the corners (±1, ±0.5).
        AddRectangle(centre, new Vector2(h.X + edgeRadius, h.Y));
        AddRectangle(centre, new Vector2(h.X, h.Y + edgeRadius));
        AddCircle(centre + new Vector2(-h.X, -h.Y), edgeRadius);
        AddCircle(centre + new Vector2(h.X, -h.Y), edgeRadius);
        AddCircle(centre + new Vector2(h.X, h.Y), edgeRadius);
        AddCircle(centre + new Vector2(-h.X, h.Y), edgeRadius);
    }

    public void AddCircle(Vector2 centre, float radius)
    {
        // The shape can only be round, so one factor scales the radius even where the map
        // stretches the axes differently.
        var r = radius * _map.MaxScale;
        if (r <= 0f)
        {
            return;
        }

        var shape = new CircleShape(r, _collider.Density) { Position = _map.Apply(centre).ToAether() };
        Attach(shape);
    }

    public void AddPolygon(ReadOnlySpan<Vector2> points, Vector2 offset)
    {
        var vertices = new Vertices(points.Length);
        foreach (var p in points)
        {
            vertices.Add(_map.Apply(p + offset).ToAether());
        }

        // A mirroring map reverses the winding, so the order is restored before the convexity test
        // and the partition.
        vertices.ForceCounterClockWise();
        if (MathF.Abs(vertices.GetSignedArea()) < MinArea)
        {
            return;
        }

        if (vertices.Count <= MaxPolygonVertices && vertices.IsConvex())
        {
            AddConvex(vertices);
            return;
        }

        foreach (var piece in Triangulate.ConvexPartition(vertices, TriangulationAlgorithm.Bayazit, true, 0.001f, false))
        {
            AddConvexSplit(piece);
        }
    }

    public void AddEdge(Vector2 a, Vector2 b)
    {
        var wa = _map.Apply(a);
        var wb = _map.Apply(b);
        if (Vector2.DistanceSquared(wa, wb) < MinArea)
        {
            return;
        }

        Attach(new EdgeShape(wa.ToAether(), wb.ToAether()));
    }

    private void AddRectangle(Vector2 centre, Vector2 half)
    {
        if (half.X <= 0f || half.Y <= 0f)
        {
            return;
        }

        var vertices = new Vertices(4)
        {
            _map.Apply(centre + new Vector2(-half.X, -half.Y)).ToAether(),
            _map.Apply(centre + new Vector2(half.X, -half.Y)).ToAether(),
            _map.Apply(centre + new Vector2(half.X, half.Y)).ToAether(),
            _map.Apply(centre + new Vector2(-half.X, half.Y)).ToAether(),
        };
        vertices.ForceCounterClockWise();
        if (MathF.Abs(vertices.GetSignedArea()) >= MinArea)
        {
            AddConvex(vertices);
        }
    }

    /// <summary>Convex pieces with more corners than the library takes become a fan of smaller convex pieces.</summary>
    private void AddConvexSplit(Vertices piece)
    {
        piece.ForceCounterClockWise();
        if (piece.Count <= MaxPolygonVertices)
        {
            if (MathF.Abs(piece.GetSignedArea()) >= MinArea)
            {
                AddConvex(piece);
            }

            return;
        }

        // Each fan is corner 0 plus up to seven neighbours, and the next fan starts on the last
        // corner of this one so no gap opens between them. With 12 corners the fans are 0, 1 to 7
        // and then 0, 7 to 11. Stopping before the last corner leaves at least a triangle.
        for (var start = 1; start < piece.Count - 1; start += MaxPolygonVertices - 2)
        {
            var end = Math.Min(start + MaxPolygonVertices - 2, piece.Count - 1);
            var fan = new Vertices(end - start + 2) { piece[0] };
            for (var i = start; i <= end; i++)
            {
                fan.Add(piece[i]);
            }

            if (MathF.Abs(fan.GetSignedArea()) >= MinArea)
            {
                AddConvex(fan);
            }
        }
    }

    private void AddConvex(Vertices vertices) => Attach(new PolygonShape(vertices, _collider.Density));

    private void Attach(Shape shape)
    {
        var fixture = _body.CreateFixture(shape);
        // The tag leads from a fixture back to its collider; the list below leads the other way.
        fixture.Tag = _collider;
        _collider.Fixtures.Add(fixture);
    }
}
