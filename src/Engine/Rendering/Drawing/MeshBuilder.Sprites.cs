/*
 * Turns a sprite into triangles in three stages. AddSprite first picks a shape routine, which
 * writes triangles in the local rectangle (y up) to _tris, by way of _outline for curved and
 * polygonal shapes. Mirror then flips them in place, and EmitFilled cuts each one to the fill
 * amount and passes the pieces through the matrix to Vertex and Triangle. The scratch arrays are
 * fields reused from call to call, so one builder must not run two AddSprite calls at once, and an
 * outline must be consumed before the next one is built.
 */
using System.Numerics;

namespace ArenaDeck.Engine.Rendering;

/// <summary>Sprite geometry: each shape becomes triangles in the sprite's local rectangle, which are mirrored, cut to the
/// fill amount and mapped to the screen.</summary>
public sealed partial class MeshBuilder
{
    private LocalVertex[] _tris = new LocalVertex[192];
    /// <summary>
    /// Counts vertices, not triangles, so it stays a multiple of 3; entries of _tris beyond it are
    /// left over from earlier sprites.
    /// </summary>
    private int _triCount;
    /// <summary>
    /// Source and target of the clipping steps. A cut adds at most one vertex to a convex polygon,
    /// so a triangle cut twice has at most 5 and fits easily.
    /// </summary>
    private readonly LocalVertex[] _polyA = new LocalVertex[12];
    private readonly LocalVertex[] _polyB = new LocalVertex[12];
    private Vector2[] _outline = new Vector2[160];
    /// <summary>
    /// Indices into _outline of the polygon corners not yet cut off; only the leading entries still
    /// in play are valid.
    /// </summary>
    private int[] _ears = new int[64];

    /// <summary>Adds a sprite stretched over a local rectangle mapped by <paramref name="toScreen"/>.</summary>
    public void AddSprite(Sprite sprite, Rect rect, Color color, Matrix3x2 toScreen, SpriteStyle style, bool clipped = false, Rect clip = default)
    {
        ArgumentNullException.ThrowIfNull(sprite);
        // Nothing visible would result, so this leaves before Begin and the batch state is
        // untouched.
        if (rect.Width <= 0f || rect.Height <= 0f || style.FillAmount <= 0f || color.A <= 0f)
        {
            return;
        }

        Begin(sprite.Shape == SpriteShape.Texture ? sprite.TextureName : null, clipped, clip);
        _triCount = 0;
        var scale = Matrices.ScaleOf(toScreen);
        switch (sprite.Shape)
        {
            case SpriteShape.Texture:
                if (style.Sliced && sprite.HasBorder)
                {
                    SlicedQuads(sprite, rect, style.SliceScale);
                }
                else
                {
                    var (uv0, uv1) = SourceUv(sprite);
                    Quad(rect, uv0, uv1);
                }

                break;
            case SpriteShape.Rectangle:
                Quad(rect, Vector2.Zero, Vector2.Zero);
                break;
            case SpriteShape.RoundedRectangle:
                var side = MathF.Min(rect.Width, rect.Height);
                // Sliced corners keep a fixed size while the rectangle stretches: a CornerRadius
                // of 0.25 on a 64x64 native size gives 16 at scale 1. Unsliced corners grow with
                // the shorter side, so a 200x100 rectangle gets 25.
                var radius = style.Sliced
                    ? sprite.CornerRadius * MathF.Min(sprite.NativeSize.X, sprite.NativeSize.Y) * style.SliceScale
                    : sprite.CornerRadius * side;
                // Beyond half the shorter side, neighbouring corner arcs would overlap, hence the
                // clamp.
                Fan(rect.Center, RoundedOutline(rect, Math.Clamp(radius, 0f, side * 0.5f), scale));
                break;
            case SpriteShape.Circle:
                Fan(rect.Center, EllipseOutline(rect.Center, rect.Width * 0.5f, rect.Height * 0.5f, scale, 0));
                break;
            case SpriteShape.Ring:
                Ring(rect, Math.Clamp(sprite.Thickness, 0.01f, 1f), scale);
                break;
            case SpriteShape.Triangle:
                AddLocalTriangle(new Vector2(rect.XMin, rect.YMin), new Vector2(rect.XMax, rect.YMin), new Vector2(rect.Center.X, rect.YMax));
                break;
            case SpriteShape.Capsule:
                Fan(rect.Center, CapsuleOutline(rect, scale));
                break;
            case SpriteShape.Polygon:
                Polygon(sprite, rect);
                break;
        }

        // Mirroring comes before the fill cut, so a flip turns the picture but not the fill: a
        // horizontal fill still starts at the left edge.
        if (style.FlipX || style.FlipY)
        {
            Mirror(rect, style.FlipX, style.FlipY);
        }

        EmitFilled(rect, color, toScreen, style);
    }

    private (Vector2 Min, Vector2 Max) SourceUv(Sprite sprite)
    {
        var (x, y, w, h) = sprite.SourceRect;
        var tex = Textures?.Find(sprite.TextureName);
        // Without a known texture size or a source rectangle, the whole texture is used. Otherwise
        // pixels become fractions: x 32 and width 32 in a texture 64 wide give u from 0.5 to 1.
        if (tex == null || w <= 0 || h <= 0)
        {
            return (Vector2.Zero, Vector2.One);
        }

        return (new Vector2((float)x / tex.Width, (float)y / tex.Height), new Vector2((float)(x + w) / tex.Width, (float)(y + h) / tex.Height));
    }

    // Texture v runs down while local y runs up: the rectangle's top takes the source's top row.
    private void Quad(Rect r, Vector2 uv0, Vector2 uv1)
    {
        var bl = new LocalVertex(new Vector2(r.XMin, r.YMin), new Vector2(uv0.X, uv1.Y));
        var br = new LocalVertex(new Vector2(r.XMax, r.YMin), new Vector2(uv1.X, uv1.Y));
        var tr = new LocalVertex(new Vector2(r.XMax, r.YMax), new Vector2(uv1.X, uv0.Y));
        var tl = new LocalVertex(new Vector2(r.XMin, r.YMax), new Vector2(uv0.X, uv0.Y));
        AddLocalTriangle(bl, br, tr);
        AddLocalTriangle(bl, tr, tl);
    }

    private void SlicedQuads(Sprite sprite, Rect r, float sliceScale)
    {
        var (uv0, uv1) = SourceUv(sprite);
        var native = sprite.NativeSize;
        var b = sprite.Border;
        // Border holds left, bottom, right and top in that order, in the units of NativeSize.
        var l = b.X * sliceScale;
        var bottom = b.Y * sliceScale;
        var right = b.Z * sliceScale;
        var top = b.W * sliceScale;
        // Borders wider than the rectangle shrink together, so the corners still meet.
        if (l + right > r.Width)
        {
            // With a width of 30 and borders of 20 and 40, k is 0.5 and they become 10 and 20,
            // leaving no middle column.
            var k = r.Width / (l + right);
            l *= k;
            right *= k;
        }

        if (bottom + top > r.Height)
        {
            var k = r.Height / (bottom + top);
            bottom *= k;
            top *= k;
        }

        var du = uv1.X - uv0.X;
        var dv = uv1.Y - uv0.Y;
        Span<float> xs = stackalloc float[] { r.XMin, r.XMin + l, r.XMax - right, r.XMax };
        Span<float> ys = stackalloc float[] { r.YMin, r.YMin + bottom, r.YMax - top, r.YMax };
        // Texture cuts use the unscaled borders, so shrinking or scaling the borders squeezes or
        // stretches the corner art instead of cropping it.
        Span<float> us = stackalloc float[] { uv0.X, uv0.X + (du * b.X / native.X), uv1.X - (du * b.Z / native.X), uv1.X };
        // Runs from the source's bottom row to its top, because ys rises while v falls; the two
        // arrays must keep matching order.
        Span<float> vs = stackalloc float[] { uv1.Y, uv1.Y - (dv * b.Y / native.Y), uv0.Y + (dv * b.W / native.Y), uv0.Y };
        for (var j = 0; j < 3; j++)
        {
            for (var i = 0; i < 3; i++)
            {
                // Skips cells with no area, such as the column of a zero border or a middle
                // squeezed out by shrinking.
                if (xs[i + 1] - xs[i] <= 0f || ys[j + 1] - ys[j] <= 0f)
                {
                    continue;
                }

                Quad(new Rect(xs[i], ys[j], xs[i + 1], ys[j + 1]), new Vector2(us[i], vs[j + 1]), new Vector2(us[i + 1], vs[j]));
            }
        }
    }

    /// <summary>
    /// Aims at one segment per 6 units of on-screen length, within the limits. A circle of radius
    /// 50 at scale 1 has a length of about 314 and gets 53.
    /// </summary>
    private static int Segments(float screenLength, int min, int max) =>
        Math.Clamp((int)MathF.Ceiling(screenLength / 6f), min, max);

    private ReadOnlySpan<Vector2> EllipseOutline(Vector2 c, float rx, float ry, float scale, int offset)
    {
        // Pi times the sum of the radii is the exact perimeter of a circle and an estimate for
        // other ellipses, good enough for a segment count.
        var n = Segments(MathF.PI * (rx + ry) * scale, 12, 96);
        EnsureOutline(offset + n);
        for (var i = 0; i < n; i++)
        {
            var (s, co) = MathF.SinCos(MathF.Tau * i / n);
            _outline[offset + i] = new Vector2(c.X + (co * rx), c.Y + (s * ry));
        }

        return _outline.AsSpan(offset, n);
    }

    private ReadOnlySpan<Vector2> RoundedOutline(Rect r, float radius, float scale)
    {
        // A zero radius would make each arc repeat a single point, so the four corners are written
        // directly, in the same anticlockwise order.
        if (radius <= 0f)
        {
            EnsureOutline(4);
            _outline[0] = new Vector2(r.XMax, r.YMax);
            _outline[1] = new Vector2(r.XMin, r.YMax);
            _outline[2] = new Vector2(r.XMin, r.YMin);
            _outline[3] = new Vector2(r.XMax, r.YMin);
            return _outline.AsSpan(0, 4);
        }

        var per = Segments(MathF.PI * 0.5f * radius * scale, 2, 24);
        var n = 0;
        EnsureOutline(4 * (per + 1));
        // Each arc starts where the previous one's direction ended, so the straight sides arise
        // from joining one arc's last point to the next one's first.
        Arc(new Vector2(r.XMax - radius, r.YMax - radius), radius, 0f, per, ref n);
        Arc(new Vector2(r.XMin + radius, r.YMax - radius), radius, 0.25f, per, ref n);
        Arc(new Vector2(r.XMin + radius, r.YMin + radius), radius, 0.5f, per, ref n);
        Arc(new Vector2(r.XMax - radius, r.YMin + radius), radius, 0.75f, per, ref n);
        return _outline.AsSpan(0, n);
    }

    private ReadOnlySpan<Vector2> CapsuleOutline(Rect r, float scale)
    {
        var wide = r.Width >= r.Height;
        var radius = (wide ? r.Height : r.Width) * 0.5f;
        var per = Segments(MathF.PI * radius * scale, 6, 48);
        var n = 0;
        // Each cap is an arc of 2 * per segments and so writes one point more than that; Arc
        // itself does not check the room.
        EnsureOutline(2 * ((2 * per) + 1));
        if (wide)
        {
            // The right cap runs from straight down through +x to straight up, and the left cap
            // continues from there, which keeps the outline anticlockwise.
            Arc(new Vector2(r.XMax - radius, r.Center.Y), radius, -0.25f, 2 * per, ref n, 0.5f);
            Arc(new Vector2(r.XMin + radius, r.Center.Y), radius, 0.25f, 2 * per, ref n, 0.5f);
        }
        else
        {
            Arc(new Vector2(r.Center.X, r.YMax - radius), radius, 0f, 2 * per, ref n, 0.5f);
            Arc(new Vector2(r.Center.X, r.YMin + radius), radius, 0.5f, 2 * per, ref n, 0.5f);
        }

        return _outline.AsSpan(0, n);
    }

    // An arc from a start angle (in turns, anticlockwise from +x) over a sweep, in segments.
    private void Arc(Vector2 c, float radius, float startTurns, int segments, ref int n, float sweepTurns = 0.25f)
    {
        // Includes both ends, so it writes segments + 1 points and moves n past them. The caller
        // must have reserved the space with EnsureOutline.
        for (var i = 0; i <= segments; i++)
        {
            var (s, co) = MathF.SinCos(MathF.Tau * (startTurns + (sweepTurns * i / segments)));
            _outline[n++] = new Vector2(c.X + (co * radius), c.Y + (s * radius));
        }
    }

    private void Ring(Rect r, float thickness, float scale)
    {
        var c = r.Center;
        var outer = EllipseOutline(c, r.Width * 0.5f, r.Height * 0.5f, scale, 0);
        var n = outer.Length;
        // The hole is the outer outline scaled towards the centre: a thickness of 0.25 puts it at
        // 0.75 of the radii, and 1 closes it into a full disc.
        var inner = 1f - thickness;
        for (var i = 0; i < n; i++)
        {
            var a = _outline[i];
            var b = _outline[(i + 1) % n];
            var ai = c + ((a - c) * inner);
            var bi = c + ((b - c) * inner);
            AddLocalTriangle(a, b, bi);
            AddLocalTriangle(a, bi, ai);
        }
    }

    /// <summary>
    /// Needs an outline whose points can all be seen from the centre, which the convex shapes
    /// passed here satisfy. The remainder joins the last point to the first.
    /// </summary>
    private void Fan(Vector2 centre, ReadOnlySpan<Vector2> outline)
    {
        for (var i = 0; i < outline.Length; i++)
        {
            AddLocalTriangle(centre, outline[i], outline[(i + 1) % outline.Length]);
        }
    }

    // Ear clipping, so concave outlines fill correctly.
    private void Polygon(Sprite sprite, Rect r)
    {
        var pts = sprite.Points;
        var n = pts.Count;
        EnsureOutline(n);
        if (_ears.Length < n)
        {
            _ears = new int[n * 2];
        }

        var area = 0f;
        for (var i = 0; i < n; i++)
        {
            var p = pts[i];
            // Points are relative to the centre of a unit square: -0.5 lands on the left or bottom
            // edge and 0.5 on the right or top.
            _outline[i] = new Vector2(r.XMin + ((p.X + 0.5f) * r.Width), r.YMin + ((p.Y + 0.5f) * r.Height));
        }

        for (var i = 0; i < n; i++)
        {
            area += Cross(_outline[i], _outline[(i + 1) % n]);
        }

        // The sum is twice the signed area, positive for anticlockwise outlines. Multiplying later
        // cross products by the sign lets either winding work.
        var sign = area >= 0f ? 1f : -1f;
        for (var i = 0; i < n; i++)
        {
            _ears[i] = i;
        }

        var left = n;
        // Bounds the loop when no ear can be found, as with a self-crossing or flat outline;
        // triangles cut before then are kept.
        var guard = n * n;
        var k = 0;
        while (left > 3 && guard-- > 0)
        {
            var i0 = _ears[(k + left - 1) % left];
            var i1 = _ears[k % left];
            var i2 = _ears[(k + 1) % left];
            if (IsEar(i0, i1, i2, left, sign))
            {
                AddLocalTriangle(_outline[i0], _outline[i1], _outline[i2]);
                // Removes the ear's tip by moving the later entries down one. With 5 left and the
                // tip at 1, the 3 entries from 2 on move to 1. k stays, so the search goes on from
                // the following corner.
                Array.Copy(_ears, (k % left) + 1, _ears, k % left, left - (k % left) - 1);
                left--;
            }
            else
            {
                k++;
            }
        }

        // The last three corners need no test; an outline of fewer than three points adds nothing.
        if (left == 3)
        {
            AddLocalTriangle(_outline[_ears[0]], _outline[_ears[1]], _outline[_ears[2]]);
        }
    }

    private bool IsEar(int i0, int i1, int i2, int left, float sign)
    {
        var a = _outline[i0];
        var b = _outline[i1];
        var c = _outline[i2];
        // The tip must turn the same way as the outline; inward and straight corners are rejected.
        if (Cross(b - a, c - b) * sign <= 0f)
        {
            return false;
        }

        for (var j = 0; j < left; j++)
        {
            var idx = _ears[j];
            if (idx == i0 || idx == i1 || idx == i2)
            {
                continue;
            }

            var p = _outline[idx];
            // Points on the candidate's edges block it too: the cut would run along the outline.
            if (Cross(b - a, p - a) * sign >= 0f && Cross(c - b, p - b) * sign >= 0f && Cross(a - c, p - c) * sign >= 0f)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Positive when b lies anticlockwise of a with y up, and zero when they are parallel.
    /// </summary>
    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    private void Mirror(Rect r, bool x, bool y)
    {
        for (var i = 0; i < _triCount; i++)
        {
            var v = _tris[i];
            // Reflects about the rectangle's middle: between 10 and 30, x 12 becomes 28. Texture
            // coordinates stay with their vertices, so the image flips too. A single flip reverses
            // the winding, which the clipping below does not depend on.
            _tris[i] = v with
            {
                P = new Vector2(x ? r.XMin + r.XMax - v.P.X : v.P.X, y ? r.YMin + r.YMax - v.P.Y : v.P.Y),
            };
        }
    }

    private void EmitFilled(Rect r, Color color, Matrix3x2 m, SpriteStyle style)
    {
        var f = Math.Clamp(style.FillAmount, 0f, 1f);
        for (var t = 0; t < _triCount; t += 3)
        {
            // Reloaded for each triangle because the radial cut overwrites _polyA.
            _polyA[0] = _tris[t];
            _polyA[1] = _tris[t + 1];
            _polyA[2] = _tris[t + 2];
            if (f >= 1f)
            {
                EmitPolygon(_polyA, 3, color, m);
                continue;
            }

            switch (style.FillDirection)
            {
                case FillDirection.Horizontal:
                    // ClipHalf fills _polyB while the arguments are evaluated, before EmitPolygon
                    // reads it. For a rectangle from 0 to 100 at 0.25, the plain fill keeps x <=
                    // 25; the inverted one keeps -x <= -75, which is x >= 75.
                    EmitPolygon(_polyB, style.InvertFill
                        ? ClipHalf(_polyA, 3, _polyB, new Vector2(-1f, 0f), -(r.XMax - (f * r.Width)))
                        : ClipHalf(_polyA, 3, _polyB, new Vector2(1f, 0f), r.XMin + (f * r.Width)), color, m);
                    break;
                case FillDirection.Vertical:
                    EmitPolygon(_polyB, style.InvertFill
                        ? ClipHalf(_polyA, 3, _polyB, new Vector2(0f, -1f), -(r.YMax - (f * r.Height)))
                        : ClipHalf(_polyA, 3, _polyB, new Vector2(0f, 1f), r.YMin + (f * r.Height)), color, m);
                    break;
                default:
                    EmitRadial(r.Center, f * MathF.Tau, style.InvertFill, color, m);
                    break;
            }
        }
    }

    // Cuts the triangle in _polyA into wedges of at most a quarter turn (each convex: two half-planes through the centre).
    private void EmitRadial(Vector2 c, float sweep, bool anticlockwise, Color color, Matrix3x2 m)
    {
        // Keeps a copy of the triangle, since the second cut of each wedge writes its result back
        // into _polyA.
        Span<LocalVertex> tri = stackalloc LocalVertex[3] { _polyA[0], _polyA[1], _polyA[2] };
        // A sweep of 216 degrees gives wedges of 90, 90 and 36. The small margin stops rounding in
        // a0 from adding a sliver at the end.
        for (var a0 = 0f; a0 < sweep - 1e-6f; a0 += MathF.PI * 0.5f)
        {
            var a1 = MathF.Min(a0 + (MathF.PI * 0.5f), sweep);
            var d0 = Direction(a0, anticlockwise);
            var d1 = Direction(a1, anticlockwise);
            // n1 keeps the side past the wedge's start and n2 the side before its end. Clockwise
            // from 0 to a quarter turn, they are (-1, 0) and (0, -1), which leaves the top right
            // quarter.
            var n1 = anticlockwise ? new Vector2(d0.Y, -d0.X) : new Vector2(-d0.Y, d0.X);
            var n2 = anticlockwise ? new Vector2(-d1.Y, d1.X) : new Vector2(d1.Y, -d1.X);
            tri.CopyTo(_polyA);
            var k = ClipHalf(_polyA, 3, _polyB, n1, Vector2.Dot(n1, c));
            k = ClipHalf(_polyB, k, _polyA, n2, Vector2.Dot(n2, c));
            EmitPolygon(_polyA, k, color, m);
        }
    }

    // Clockwise angle from straight up (anticlockwise when asked).
    private static Vector2 Direction(float angle, bool anticlockwise)
    {
        var (s, c) = MathF.SinCos(angle);
        return new Vector2(anticlockwise ? -s : s, c);
    }

    // Keeps the part of a convex polygon where normal . p <= k.
    private static int ClipHalf(LocalVertex[] src, int n, LocalVertex[] dst, Vector2 normal, float k)
    {
        var m = 0;
        for (var i = 0; i < n; i++)
        {
            var a = src[i];
            var b = src[(i + 1) % n];
            var da = Vector2.Dot(normal, a.P) - k;
            var db = Vector2.Dot(normal, b.P) - k;
            if (da <= 0f)
            {
                dst[m++] = a;
            }

            if ((da <= 0f) != (db <= 0f))
            {
                // The two distances lie on different sides, so the divisor is not zero. Distances
                // of -1 and 3 put the crossing at 0.25 of the edge, and the texture coordinates
                // are blended equally so the image does not shift.
                var t = da / (da - db);
                dst[m++] = new LocalVertex(Vector2.Lerp(a.P, b.P, t), Vector2.Lerp(a.Uv, b.Uv, t));
            }
        }

        return m;
    }

    private void EmitPolygon(LocalVertex[] poly, int n, Color color, Matrix3x2 m)
    {
        // A triangle cut away entirely arrives with too few points and must add no vertices.
        if (n < 3)
        {
            return;
        }

        var first = Vertex(Vector2.Transform(poly[0].P, m), poly[0].Uv, color);
        var prev = Vertex(Vector2.Transform(poly[1].P, m), poly[1].Uv, color);
        // Fans out from the first corner, which is right only for convex polygons; n corners give
        // n - 2 triangles and each is passed to Vertex once.
        for (var i = 2; i < n; i++)
        {
            var next = Vertex(Vector2.Transform(poly[i].P, m), poly[i].Uv, color);
            Triangle(first, prev, next);
            prev = next;
        }
    }

    private void AddLocalTriangle(Vector2 a, Vector2 b, Vector2 c) =>
        AddLocalTriangle(new LocalVertex(a, Vector2.Zero), new LocalVertex(b, Vector2.Zero), new LocalVertex(c, Vector2.Zero));

    private void AddLocalTriangle(LocalVertex a, LocalVertex b, LocalVertex c)
    {
        if (_triCount + 3 > _tris.Length)
        {
            Array.Resize(ref _tris, _tris.Length * 2);
        }

        _tris[_triCount++] = a;
        _tris[_triCount++] = b;
        _tris[_triCount++] = c;
    }

    private void EnsureOutline(int n)
    {
        if (_outline.Length < n)
        {
            // Resizing copies the existing points but replaces the array, so a span taken earlier
            // still refers to the old one.
            Array.Resize(ref _outline, Math.Max(n, _outline.Length * 2));
        }
    }

    /// <summary>
    /// A corner in local units with y up, and its texture position as fractions with v down.
    /// </summary>
    private readonly record struct LocalVertex(Vector2 P, Vector2 Uv);
}
