/*
 * Turns lines, trails and particles into triangles through the builder's Begin, Vertex and
 * Triangle. Lines and trails share one path: size the scratch arrays, fill them with world-space
 * points, widths and faded colours, open a batch, then let Strip drop repeated points and emit two
 * triangles per segment plus any caps. The arrays are overwritten by the next line or trail, so
 * each must be filled and stripped before another starts. Particles bypass the arrays and go out
 * one by one as a sprite or a triangle fan.
 */
using System.Numerics;

namespace ArenaDeck.Engine.Rendering;

/// <summary>Ribbon geometry for lines and trails (mitred joins, optional round caps) and particle quads.</summary>
public sealed partial class MeshBuilder
{
    /// <summary>
    /// Parallel scratch arrays: index i in all three describes one point. Entries beyond the
    /// current count are left over from earlier ribbons.
    /// </summary>
    private Vector2[] _points = new Vector2[64];
    private float[] _widths = new float[64];
    private Color[] _colors = new Color[64];

    public void AddLine(LineRenderer line, Matrix3x2 worldToScreen, float alpha = 1f, bool clipped = false, Rect clip = default)
    {
        ArgumentNullException.ThrowIfNull(line);
        var n = line.PositionCount;
        EnsurePoints(n);
        for (var i = 0; i < n; i++)
        {
            // The share goes by index, not distance: of 5 points, the third gets 2/4 = 0.5. A
            // single point takes 0, avoiding 0/0.
            var t = n > 1 ? (float)i / (n - 1) : 0f;
            var p = line.GetWorldPosition(i);
            _points[i] = new Vector2(p.X, p.Y);
            _widths[i] = line.WidthAt(t);
            _colors[i] = Faded(line.ColorAt(t), alpha);
        }

        // Must come before Strip, because a new batch starts at the current IndexCount. If Strip
        // then adds nothing, Close discards the empty batch.
        Begin(null, clipped, clip);
        Strip(n, line.Loop, line.NumCapVertices, worldToScreen);
    }

    public void AddTrail(TrailRenderer trail, Matrix3x2 worldToScreen, float alpha = 1f, bool clipped = false, Rect clip = default)
    {
        ArgumentNullException.ThrowIfNull(trail);
        var n = trail.PointCount;
        EnsurePoints(n);
        for (var i = 0; i < n; i++)
        {
            // Width and colour follow each point's own life share rather than its place in the
            // list.
            var share = trail.GetLifeShare(i);
            var p = trail.GetPosition(i);
            _points[i] = new Vector2(p.X, p.Y);
            _widths[i] = trail.WidthAt(share);
            _colors[i] = Faded(trail.ColorAt(share), alpha);
        }

        Begin(null, clipped, clip);
        Strip(n, false, trail.NumCapVertices, worldToScreen);
    }

    /// <summary>Each live particle as its sprite, or as a filled circle without one.</summary>
    public void AddParticles(ParticleEmitter emitter, Matrix3x2 worldToScreen, float alpha = 1f, bool clipped = false, Rect clip = default)
    {
        ArgumentNullException.ThrowIfNull(emitter);
        var scale = Matrices.ScaleOf(worldToScreen);
        for (var i = 0; i < emitter.ParticleCount; i++)
        {
            var p = emitter.GetParticle(i);
            var color = Faded(p.Color, alpha);
            if (p.Size <= 0f || color.A <= 0f)
            {
                continue;
            }

            if (emitter.Sprite != null)
            {
                // The sprite's rectangle is centred on the origin, so the translation to the
                // particle has to apply before the screen mapping.
                var m = Matrix3x2.CreateTranslation(p.Position.X, p.Position.Y) * worldToScreen;
                AddSprite(emitter.Sprite, Rect.FromCenter(Vector2.Zero, new Vector2(p.Size, p.Size)), color, m, default, clipped, clip);
                continue;
            }

            Begin(null, clipped, clip);
            var c = Vector2.Transform(new Vector2(p.Position.X, p.Position.Y), worldToScreen);
            var r = p.Size * 0.5f * scale;
            // Aims for about 6 pixels of rim per segment: r = 10 gives 62.8 / 6, rounded up to 11.
            // The clamp keeps tiny circles at 6 and large ones at 24.
            var segments = Math.Clamp((int)MathF.Ceiling(MathF.Tau * r / 6f), 6, 24);
            var centre = Vertex(c, Vector2.Zero, color);
            var first = Vertex(c + new Vector2(r, 0f), Vector2.Zero, color);
            var prev = first;
            for (var s = 1; s < segments; s++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * s / segments);
                var next = Vertex(c + new Vector2(cos * r, sin * r), Vector2.Zero, color);
                Triangle(centre, prev, next);
                prev = next;
            }

            // Closes the fan on the first rim vertex instead of computing a duplicate at the full
            // turn.
            Triangle(centre, prev, first);
        }
    }

    private static Color Faded(Color c, float alpha) => c.WithAlpha(c.A * alpha);

    // Builds the ribbon in world space, then maps it, so widths follow the camera's zoom.
    private void Strip(int n, bool loop, int capVertices, Matrix3x2 m)
    {
        // A repeated point would make a zero-length segment, and normalizing that gives NaN.
        // Widths and colours were set beforehand, so dropping points doesn't shift the others'
        // shares.
        n = DropRepeats(n);
        if (n < 2)
        {
            return;
        }

        var firstLeft = -1;
        var firstRight = -1;
        var prevLeft = -1;
        var prevRight = -1;
        for (var i = 0; i < n; i++)
        {
            var hasPrev = i > 0 || loop;
            var hasNext = i < n - 1 || loop;
            // Adding n - 1 before the modulo wraps without going negative: in a loop of 4, point 0
            // looks back to point 3.
            var dPrev = hasPrev ? Vector2.Normalize(_points[i] - _points[(i + n - 1) % n]) : Vector2.Zero;
            var dNext = hasNext ? Vector2.Normalize(_points[(i + 1) % n] - _points[i]) : Vector2.Zero;
            var along = !hasPrev ? dNext : !hasNext ? dPrev : dPrev + dNext;
            // On a full reversal the two directions cancel out, so the incoming one is used to
            // keep the normal defined.
            if (along.LengthSquared() < 1e-8f)
            {
                along = dPrev;
            }

            along = Vector2.Normalize(along);
            var normal = new Vector2(-along.Y, along.X);
            var half = _widths[i] * 0.5f;
            if (hasPrev && hasNext)
            {
                // Mitre: keep the ribbon's width across the corner, capped for sharp turns.
                var cos = Vector2.Dot(normal, new Vector2(-dPrev.Y, dPrev.X));
                // cos is that of half the turn: a 90 degree corner gives 0.707 and widens the half
                // width by 1.41. The 0.25 floor limits the widening to 4 times.
                half /= MathF.Max(cos, 0.25f);
            }

            var left = Vertex(Vector2.Transform(_points[i] + (normal * half), m), Vector2.Zero, _colors[i]);
            var right = Vertex(Vector2.Transform(_points[i] - (normal * half), m), Vector2.Zero, _colors[i]);
            if (i == 0)
            {
                firstLeft = left;
                firstRight = right;
                if (!loop && capVertices > 0)
                {
                    // The cap faces back against the first segment. Vertices it adds between
                    // ribbon pairs do no harm, since triangles use the saved indices.
                    Cap(_points[0], -dNext, _widths[0] * 0.5f, capVertices, _colors[0], m);
                }
            }
            else
            {
                Triangle(prevLeft, prevRight, right);
                Triangle(prevLeft, right, left);
            }

            if (i == n - 1 && !loop && capVertices > 0)
            {
                Cap(_points[i], dPrev, _widths[i] * 0.5f, capVertices, _colors[i], m);
            }

            prevLeft = left;
            prevRight = right;
        }

        if (loop)
        {
            // Joins the last pair to the saved first pair, reusing its vertices.
            Triangle(prevLeft, prevRight, firstRight);
            Triangle(prevLeft, firstRight, firstLeft);
        }
    }

    // A half disc beyond an end, facing away from the line.
    private void Cap(Vector2 p, Vector2 outward, float radius, int vertices, Color color, Matrix3x2 m)
    {
        var normal = new Vector2(-outward.Y, outward.X);
        var centre = Vertex(Vector2.Transform(p, m), Vector2.Zero, color);
        var prev = Vertex(Vector2.Transform(p + (normal * radius), m), Vector2.Zero, color);
        // Sweeps from one edge of the ribbon to the other in vertices + 1 equal steps; 3 cap
        // vertices give four triangles of 45 degrees each.
        for (var k = 1; k <= vertices + 1; k++)
        {
            var (s, c) = MathF.SinCos(MathF.PI * k / (vertices + 1));
            var next = Vertex(Vector2.Transform(p + (((normal * c) + (outward * s)) * radius), m), Vector2.Zero, color);
            Triangle(centre, prev, next);
            prev = next;
        }
    }

    /// <summary>
    /// Compacts the arrays in place and returns the new count. Each point is compared with the last
    /// one kept, within 1e-5 world units, and the first of a run keeps its width and colour: A, A,
    /// B becomes A, B. Writing never overtakes reading, as m stays at or below i.
    /// </summary>
    private int DropRepeats(int n)
    {
        var m = 0;
        for (var i = 0; i < n; i++)
        {
            if (m > 0 && Vector2.DistanceSquared(_points[i], _points[m - 1]) < 1e-10f)
            {
                continue;
            }

            _points[m] = _points[i];
            _widths[m] = _widths[i];
            _colors[m] = _colors[i];
            m++;
        }

        return m;
    }

    private void EnsurePoints(int n)
    {
        if (_points.Length >= n)
        {
            return;
        }

        // At least doubles, so growth is rare: 65 points give 128, 200 give 200. All three arrays
        // must stay the same length, because only _points is checked.
        var size = Math.Max(n, _points.Length * 2);
        Array.Resize(ref _points, size);
        Array.Resize(ref _widths, size);
        Array.Resize(ref _colors, size);
    }
}
