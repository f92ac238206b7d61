/*
 * Collects what a Tessellator draws, for tests to query. Collect is the buffer's flush callback,
 * so triangles arrive in _triangles whenever the buffer fills, and each query first calls Finish
 * to fetch the rest. The list is never emptied, so answers cover everything drawn through the
 * instance so far, and drawing may go on between queries.
 */
using System.Numerics;
using ArenaDeck.Desktop.Drawing;

namespace ArenaDeck.Desktop.Tests.Drawing;

/// <summary>Reads tessellated triangles back: how many solid triangles (no fading corner) cover a point, and
/// whether any triangle at all (soft edges included) reaches it. Points are sampled a hair off where asked, so a
/// sample never lies exactly on an edge that two triangles share.</summary>
internal sealed class Coverage
{
    private readonly List<(Vector2 A, Vector2 B, Vector2 C, bool Solid)> _triangles = new();

    public Coverage()
    {
        Buffer = new GeometryBuffer(Collect);
        Shapes = new Tessellator(Buffer);
    }

    public GeometryBuffer Buffer { get; }

    public Tessellator Shapes { get; }

    /// <summary>
    /// Counts only the flushes that the buffer asked for itself.
    /// </summary>
    public int Flushes { get; private set; }

    public int SolidAt(float x, float y)
    {
        Finish();
        var p = Nudge(x, y);
        return _triangles.Count(t => t.Solid && Inside(p, t.A, t.B, t.C));
    }

    public bool AnyAt(float x, float y)
    {
        Finish();
        var p = Nudge(x, y);
        return _triangles.Any(t => Inside(p, t.A, t.B, t.C));
    }

    public float SolidArea()
    {
        Finish();
        // Half the cross product of two sides is a triangle's area; overlapping triangles are each
        // counted in full.
        return _triangles.Where(t => t.Solid).Sum(t => MathF.Abs(Cross(t.B - t.A, t.C - t.A)) * 0.5f);
    }

    private void Finish()
    {
        if (Buffer.IndexCount > 0)
        {
            Collect(Buffer);
            // Collect has just counted this call, which came from a query and not from a full
            // buffer.
            Flushes--;
        }
    }

    private void Collect(GeometryBuffer b)
    {
        Flushes++;
        for (var i = 0; i < b.IndexCount; i += 3)
        {
            var ia = b.Indices[i];
            var ib = b.Indices[i + 1];
            var ic = b.Indices[i + 2];
            Assert.True(ia < b.VertexCount && ib < b.VertexCount && ic < b.VertexCount, "index past the vertices of its batch");
            var va = b.Vertices[ia];
            var vb = b.Vertices[ib];
            var vc = b.Vertices[ic];
            var solid = va.Color.A > 0 && vb.Color.A > 0 && vc.Color.A > 0;
            _triangles.Add((new(va.Position.X, va.Position.Y), new(vb.Position.X, vb.Position.Y), new(vc.Position.X, vc.Position.Y), solid));
        }

        // Without this the next Finish would add the same triangles again.
        b.Clear();
    }

    private static Vector2 Nudge(float x, float y) => new(x + 0.0137f, y + 0.0291f);

    private static bool Inside(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        var d1 = Cross(b - a, p - a);
        var d2 = Cross(c - b, p - b);
        var d3 = Cross(a - c, p - c);
        // A point is outside when the signs are mixed, so both windings work and a zero, meaning
        // on an edge line, counts as inside.
        var neg = d1 < 0f || d2 < 0f || d3 < 0f;
        var pos = d1 > 0f || d2 > 0f || d3 > 0f;
        return !(neg && pos);
    }

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);
}
