using System.Numerics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace ArenaDeck.Desktop.Drawing;

/// <summary>Turns shapes into triangles in a <see cref="GeometryBuffer"/>. Curved and slanted edges get a
/// one-pixel soft edge that fades to transparent, which stands in for multisampling on software GL.
/// Colours are premultiplied. Scratch arrays are reused, so tessellating allocates nothing.</summary>
internal sealed class Tessellator
{
    private const float Tau = MathF.PI * 2f;

    private static readonly XnaColor Clear = XnaColor.Transparent;

    private readonly GeometryBuffer _b;
    private int[] _ring = new int[64];
    private Vector2[] _pts = new Vector2[64];
    private Vector2[] _dir = new Vector2[64];
    private float[] _len = new float[64];
    private float[] _half = new float[64];
    private XnaColor[] _col = new XnaColor[64];

    public Tessellator(GeometryBuffer buffer)
    {
        _b = buffer;
    }

    /// <summary>Segments for an arc of the given sweep so that the chord error stays near a third of a pixel.</summary>
    public static int ArcSegments(float radiusPixels, float sweep)
    {
        if (radiusPixels <= 0.5f)
        {
            return 4;
        }

        var step = MathF.Acos(MathF.Max(-1f, 1f - (0.33f / radiusPixels)));
        var full = (int)MathF.Ceiling(Tau / MathF.Max(step, 1e-3f));
        full = Math.Clamp(full, 8, 256);
        return Math.Max(1, (int)MathF.Ceiling(full * MathF.Abs(sweep) / Tau));
    }

    /// <summary>A solid quad through four corners in order.</summary>
    public void FillQuad(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, XnaColor c)
    {
        _b.Reserve(4, 6);
        var a = _b.Vertex(p0, c);
        var b = _b.Vertex(p1, c);
        var d = _b.Vertex(p2, c);
        var e = _b.Vertex(p3, c);
        _b.Quad(a, b, d, e);
    }

    /// <summary>A rectangle centred on <paramref name="center"/>, turned by <paramref name="rotation"/> radians.
    /// Unrotated rectangles keep hard edges so panels line up with pixels.</summary>
    public void FillRect(Vector2 center, Vector2 size, float rotation, XnaColor c)
    {
        Span<Vector2> q = stackalloc Vector2[4];
        Corners(center, size, rotation, q);
        if (rotation == 0f)
        {
            FillQuad(q[0], q[1], q[2], q[3], c);
            return;
        }

        FillConvex(q, c);
    }

    /// <summary>The outline of a rectangle, <paramref name="thickness"/> wide, lying inside its bounds.</summary>
    public void StrokeRect(Vector2 center, Vector2 size, float rotation, float thickness, XnaColor c)
    {
        var t = MathF.Min(thickness, MathF.Min(size.X, size.Y) * 0.5f);
        if (t <= 0f)
        {
            return;
        }

        Span<Vector2> outer = stackalloc Vector2[4];
        Span<Vector2> inner = stackalloc Vector2[4];
        Corners(center, size, rotation, outer);
        Corners(center, size - new Vector2(2f * t), rotation, inner);
        _b.Reserve(8, 24);
        var o = _b.VertexCount;
        for (var i = 0; i < 4; i++)
        {
            _b.Vertex(outer[i], c);
        }

        for (var i = 0; i < 4; i++)
        {
            _b.Vertex(inner[i], c);
        }

        for (var i = 0; i < 4; i++)
        {
            var j = (i + 1) & 3;
            _b.Quad(o + i, o + j, o + 4 + j, o + 4 + i);
        }
    }

    public void FillCircle(Vector2 center, float radius, XnaColor c)
    {
        if (radius <= 0f)
        {
            return;
        }

        var n = ArcSegments(radius * _b.PixelsPerUnit, Tau);
        var f = _b.Pixel;
        _b.Reserve(1 + (2 * n), 9 * n);
        var mid = _b.Vertex(center, c);
        var first = _b.VertexCount;
        for (var i = 0; i < n; i++)
        {
            var dir = Direction(Tau * i / n);
            _b.Vertex(center + (dir * radius), c);
            _b.Vertex(center + (dir * (radius + f)), Clear);
        }

        for (var i = 0; i < n; i++)
        {
            var rim = first + (2 * i);
            var next = first + (2 * ((i + 1) % n));
            _b.Triangle(mid, rim, next);
            _b.Quad(rim, rim + 1, next + 1, next);
        }
    }

    /// <summary>A ring whose outer edge is at <paramref name="outerRadius"/>, <paramref name="thickness"/> wide.</summary>
    public void Ring(Vector2 center, float outerRadius, float thickness, XnaColor c)
    {
        var inner = MathF.Max(0f, outerRadius - thickness);
        if (outerRadius <= 0f || thickness <= 0f)
        {
            return;
        }

        if (inner <= 0f)
        {
            FillCircle(center, outerRadius, c);
            return;
        }

        var n = ArcSegments(outerRadius * _b.PixelsPerUnit, Tau);
        var f = _b.Pixel;
        _b.Reserve(4 * n, 18 * n);
        var first = _b.VertexCount;
        var innerSoft = MathF.Max(0f, inner - f);
        for (var i = 0; i < n; i++)
        {
            var dir = Direction(Tau * i / n);
            _b.Vertex(center + (dir * innerSoft), Clear);
            _b.Vertex(center + (dir * inner), c);
            _b.Vertex(center + (dir * outerRadius), c);
            _b.Vertex(center + (dir * (outerRadius + f)), Clear);
        }

        for (var i = 0; i < n; i++)
        {
            var a = first + (4 * i);
            var b = first + (4 * ((i + 1) % n));
            _b.Quad(a, a + 1, b + 1, b);
            _b.Quad(a + 1, a + 2, b + 2, b + 1);
            _b.Quad(a + 2, a + 3, b + 3, b + 2);
        }
    }

    /// <summary>A simple polygon (convex or not, either winding) with a soft outer edge.</summary>
    public void FillPolygon(ReadOnlySpan<Vector2> points, XnaColor c)
    {
        var n = points.Length;
        if (n < 3)
        {
            return;
        }

        if (IsConvex(points))
        {
            FillConvex(points, c);
            return;
        }

        _b.Reserve(n, 3 * (n - 2));
        var first = _b.VertexCount;
        for (var i = 0; i < n; i++)
        {
            _b.Vertex(points[i], c);
        }

        EarClip(points, first);
        SoftEdges(points, c);
    }

    /// <summary>A line of constant width and colour through the points, with round joins and flat ends.</summary>
    public void Polyline(ReadOnlySpan<Vector2> points, float width, XnaColor c, bool closed) =>
        Polyline(points, default, width, default, c, closed);

    /// <summary>A line whose width and colour vary per point (trails); round joins, flat ends.</summary>
    public void Polyline(ReadOnlySpan<Vector2> points, ReadOnlySpan<float> widths, ReadOnlySpan<XnaColor> colors, bool closed) =>
        Polyline(points, widths, 0f, colors, default, closed);

    private void Polyline(
        ReadOnlySpan<Vector2> points, ReadOnlySpan<float> widths, float width, ReadOnlySpan<XnaColor> colors, XnaColor color, bool closed)
    {
        var m = Compact(points, widths, width, colors, color, closed);
        if (m < 2)
        {
            return;
        }

        closed &= m > 2;
        var segments = closed ? m : m - 1;
        for (var s = 0; s < segments; s++)
        {
            _dir[s] = (_pts[(s + 1) % m] - _pts[s]) / _len[s];
        }

        var f = _b.Pixel;
        for (var s = 0; s < segments; s++)
        {
            var i = s;
            var j = (s + 1) % m;
            var hasStartJoin = closed || s > 0;
            var hasEndJoin = closed || s < segments - 1;
            var prev = (s + segments - 1) % segments;
            var next = (s + 1) % segments;
            var (sl, slf, sr, srf) = hasStartJoin ? JoinSides(i, prev, s, s) : Square(i, s);
            var (el, elf, er, erf) = hasEndJoin ? JoinSides(j, s, next, s) : Square(j, s);

            _b.Reserve(8, 18);
            var o = _b.VertexCount;
            _b.Vertex(slf, Clear);
            _b.Vertex(sl, _col[i]);
            _b.Vertex(sr, _col[i]);
            _b.Vertex(srf, Clear);
            _b.Vertex(elf, Clear);
            _b.Vertex(el, _col[j]);
            _b.Vertex(er, _col[j]);
            _b.Vertex(erf, Clear);
            _b.Quad(o, o + 1, o + 5, o + 4);
            _b.Quad(o + 1, o + 2, o + 6, o + 5);
            _b.Quad(o + 2, o + 3, o + 7, o + 6);

            if (hasStartJoin)
            {
                // Fanned from the inner corner when there is one, so the wedge also covers the notch between it and the point.
                var hub = TryMiter(i, prev, s, out var corner, out _, out _) ? corner : _pts[i];
                Wedge(_pts[i], hub, _dir[prev], _dir[s], _half[i], _col[i], f);
            }
        }
    }

    // Copies the points into scratch arrays, dropping repeats (they have no direction).
    private int Compact(
        ReadOnlySpan<Vector2> points, ReadOnlySpan<float> widths, float width, ReadOnlySpan<XnaColor> colors, XnaColor color, bool closed)
    {
        var n = points.Length;
        if (_pts.Length < n)
        {
            var size = Math.Max(n, _pts.Length * 2);
            _pts = new Vector2[size];
            _dir = new Vector2[size];
            _len = new float[size];
            _half = new float[size];
            _col = new XnaColor[size];
        }

        var m = 0;
        for (var i = 0; i < n; i++)
        {
            if (m > 0)
            {
                var len = Vector2.Distance(points[i], _pts[m - 1]);
                if (len < 1e-5f)
                {
                    continue;
                }

                _len[m - 1] = len;
            }

            _pts[m] = points[i];
            _half[m] = (widths.IsEmpty ? width : widths[i]) * 0.5f;
            _col[m] = colors.IsEmpty ? color : colors[i];
            m++;
        }

        if (closed && m > 2)
        {
            var back = Vector2.Distance(_pts[m - 1], _pts[0]);
            if (back < 1e-5f)
            {
                m--;
                back = Vector2.Distance(_pts[m - 1], _pts[0]);
            }

            _len[m - 1] = back;
        }

        return m;
    }

    // Flat end of a line: both sides straight out from the point along the segment's normal.
    private (Vector2 L, Vector2 Lf, Vector2 R, Vector2 Rf) Square(int point, int segment)
    {
        var p = _pts[point];
        var h = _half[point];
        var n = Normal(_dir[segment]);
        var f = _b.Pixel;
        return (p + (n * h), p + (n * (h + f)), p - (n * h), p - (n * (h + f)));
    }

    // Where segment <paramref name="own"/> ends on each side at a bend between segments a (in) and b (out): the
    // inner side meets the neighbour at the mitre point, so a see-through line does not overlap itself there;
    // the outer side stays square and the round wedge fills the gap.
    private (Vector2 L, Vector2 Lf, Vector2 R, Vector2 Rf) JoinSides(int point, int a, int b, int own)
    {
        var sq = Square(point, own);
        if (!TryMiter(point, a, b, out var inner, out var innerSoft, out var leftIsInner))
        {
            return sq;
        }

        return leftIsInner ? (inner, innerSoft, sq.R, sq.Rf) : (sq.L, sq.Lf, inner, innerSoft);
    }

    // The inner corner of a bend, where the inner edges of both segments cross; false when the bend is straight
    // or so sharp that the corner would lie beyond either segment (then the segments simply overlap).
    private bool TryMiter(int point, int a, int b, out Vector2 inner, out Vector2 innerSoft, out bool leftIsInner)
    {
        inner = innerSoft = default;
        var din = _dir[a];
        var dout = _dir[b];
        var cross = Cross(din, dout);
        var dot = Vector2.Dot(din, dout);
        leftIsInner = cross > 0f;
        if (MathF.Abs(cross) < 1e-5f)
        {
            return false;
        }

        var nin = Normal(din);
        var miter = nin + Normal(dout);
        var ml = miter.Length();
        if (ml < 1e-4f)
        {
            return false;
        }

        miter /= ml;
        var cos = Vector2.Dot(miter, nin);
        var h = _half[point];

        // The corner slides back along both segments by h * tan(angle / 2).
        var slide = h * MathF.Abs(cross) / MathF.Max(1e-4f, 1f + dot);
        if (cos < 0.05f || slide > _len[a] || slide > _len[b])
        {
            return false;
        }

        var side = leftIsInner ? 1f : -1f;
        var p = _pts[point];
        inner = p + (miter * (side * h / cos));
        innerSoft = p + (miter * (side * (h + _b.Pixel) / cos));
        return true;
    }

    // Fills the wedge on the outer side of a bend, so the two segment ends meet in an arc.
    private void Wedge(Vector2 p, Vector2 hub, Vector2 d0, Vector2 d1, float half, XnaColor c, float f)
    {
        var cross = Cross(d0, d1);
        var angle = MathF.Atan2(cross, Vector2.Dot(d0, d1));
        if (MathF.Abs(angle) < 1e-4f || half <= 0f)
        {
            return;
        }

        var side = cross > 0f ? -1f : 1f;
        var start = Normal(d0) * side;
        var steps = ArcSegments(half * _b.PixelsPerUnit, angle);
        _b.Reserve(1 + (2 * (steps + 1)), 9 * steps);
        var mid = _b.Vertex(hub, c);
        var first = _b.VertexCount;
        for (var k = 0; k <= steps; k++)
        {
            var dir = Rotate(start, angle * k / steps);
            _b.Vertex(p + (dir * half), c);
            _b.Vertex(p + (dir * (half + f)), Clear);
        }

        for (var k = 0; k < steps; k++)
        {
            var rim = first + (2 * k);
            _b.Triangle(mid, rim, rim + 2);
            _b.Quad(rim, rim + 1, rim + 3, rim + 2);
        }
    }

    private void FillConvex(ReadOnlySpan<Vector2> points, XnaColor c)
    {
        var n = points.Length;
        _b.Reserve(n, 3 * (n - 2));
        var first = _b.VertexCount;
        for (var i = 0; i < n; i++)
        {
            _b.Vertex(points[i], c);
        }

        for (var i = 1; i < n - 1; i++)
        {
            _b.Triangle(first, first + i, first + i + 1);
        }

        SoftEdges(points, c);
    }

    // A one-pixel fade strip outside every edge.
    private void SoftEdges(ReadOnlySpan<Vector2> points, XnaColor c)
    {
        var n = points.Length;
        var outward = SignedArea(points) > 0f ? -1f : 1f;
        var f = _b.Pixel;
        for (var i = 0; i < n; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % n];
            var e = b - a;
            var len = e.Length();
            if (len < 1e-6f)
            {
                continue;
            }

            var nrm = new Vector2(-e.Y, e.X) / len * (outward * f);
            _b.Reserve(4, 6);
            var o = _b.VertexCount;
            _b.Vertex(a, c);
            _b.Vertex(b, c);
            _b.Vertex(b + nrm, Clear);
            _b.Vertex(a + nrm, Clear);
            _b.Quad(o, o + 1, o + 2, o + 3);
        }
    }

    private void EarClip(ReadOnlySpan<Vector2> pts, int first)
    {
        var n = pts.Length;
        if (_ring.Length < n)
        {
            _ring = new int[Math.Max(n, _ring.Length * 2)];
        }

        var ring = _ring;
        for (var i = 0; i < n; i++)
        {
            ring[i] = i;
        }

        var ccw = SignedArea(pts) > 0f;
        var count = n;
        var cursor = 0;
        var misses = 0;
        while (count > 3)
        {
            var ip = ring[(cursor + count - 1) % count];
            var ic = ring[cursor % count];
            var inx = ring[(cursor + 1) % count];
            if (IsEar(pts, ring, count, ip, ic, inx, ccw) || misses >= count)
            {
                // After a full lap without an ear the outline is degenerate: clip anyway so the loop ends.
                _b.Triangle(first + ip, first + ic, first + inx);
                var at = cursor % count;
                Array.Copy(ring, at + 1, ring, at, count - at - 1);
                count--;
                misses = 0;
                cursor = at % count;
            }
            else
            {
                cursor = (cursor + 1) % count;
                misses++;
            }
        }

        _b.Triangle(first + ring[0], first + ring[1], first + ring[2]);
    }

    private static bool IsEar(ReadOnlySpan<Vector2> pts, int[] ring, int count, int ip, int ic, int inx, bool ccw)
    {
        var a = pts[ip];
        var b = pts[ic];
        var c = pts[inx];
        var turn = Cross(b - a, c - b);
        if (ccw ? turn <= 0f : turn >= 0f)
        {
            return false;
        }

        for (var k = 0; k < count; k++)
        {
            var v = ring[k];
            if (v == ip || v == ic || v == inx)
            {
                continue;
            }

            if (InTriangle(pts[v], a, b, c))
            {
                return false;
            }
        }

        return true;
    }

    private static bool InTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        var d1 = Cross(b - a, p - a);
        var d2 = Cross(c - b, p - b);
        var d3 = Cross(a - c, p - c);
        var neg = d1 < 0f || d2 < 0f || d3 < 0f;
        var pos = d1 > 0f || d2 > 0f || d3 > 0f;
        return !(neg && pos);
    }

    private static bool IsConvex(ReadOnlySpan<Vector2> pts)
    {
        var n = pts.Length;
        var sign = 0;
        for (var i = 0; i < n; i++)
        {
            var turn = Cross(pts[(i + 1) % n] - pts[i], pts[(i + 2) % n] - pts[(i + 1) % n]);
            if (MathF.Abs(turn) < 1e-9f)
            {
                continue;
            }

            var s = turn > 0f ? 1 : -1;
            if (sign != 0 && s != sign)
            {
                return false;
            }

            sign = s;
        }

        return true;
    }

    private static float SignedArea(ReadOnlySpan<Vector2> pts)
    {
        var area = 0f;
        for (var i = 0; i < pts.Length; i++)
        {
            area += Cross(pts[i], pts[(i + 1) % pts.Length]);
        }

        return area * 0.5f;
    }

    private static void Corners(Vector2 center, Vector2 size, float rotation, Span<Vector2> into)
    {
        var h = size * 0.5f;
        var (sin, cos) = MathF.SinCos(rotation);
        var ax = new Vector2(cos, sin) * h.X;
        var ay = new Vector2(-sin, cos) * h.Y;
        into[0] = center - ax - ay;
        into[1] = center + ax - ay;
        into[2] = center + ax + ay;
        into[3] = center - ax + ay;
    }

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    private static Vector2 Normal(Vector2 d) => new(-d.Y, d.X);

    private static Vector2 Direction(float angle)
    {
        var (s, c) = MathF.SinCos(angle);
        return new Vector2(c, s);
    }

    private static Vector2 Rotate(Vector2 v, float angle)
    {
        var (s, c) = MathF.SinCos(angle);
        return new Vector2((v.X * c) - (v.Y * s), (v.X * s) + (v.Y * c));
    }
}
