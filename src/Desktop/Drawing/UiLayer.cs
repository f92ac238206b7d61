/*
 * Walks the runtime's UI tree recursively and picks a drawing routine by each object's type. Draw
 * clears the _drew flag, starts DrawObject at the root and returns the flag. Matrix, alpha and
 * grey state go down as arguments, so one sibling's values don't reach the next. Text and pictures
 * go to the two helper drawers, while graphs are drawn here from points that Ellipse writes into a
 * shared buffer.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Ui;

namespace ArenaDeck.Desktop.Drawing;

/// <summary>The package UI toolkit's stage over the scene widgets: the root's tree depth first in drawing order, each
/// object through its parent's transform, alpha multiplied down, greyed in greyed subtrees, children clipped where a
/// component asks. Hidden objects and groups draw nothing.</summary>
internal sealed class UiLayer : IDrawLayer
{
    private const float Tau = MathF.PI * 2f;

    private readonly Runtime _runtime;
    private readonly UiTextDrawer _text = new();
    private readonly UiImageDrawer _images;
    /// <summary>
    /// Reused by each Ellipse call; it grows when needed and is not shrunk.
    /// </summary>
    private Vector2[] _outline = new Vector2[64];
    /// <summary>
    /// Collected over one Draw pass. A loader with a texture counts even when its drawer finds no
    /// size for that texture and draws nothing.
    /// </summary>
    private bool _drew;

    public UiLayer(Runtime runtime, MeshDrawer drawer)
    {
        _runtime = runtime;
        _images = new UiImageDrawer(drawer);
    }

    public bool Draw(PrimitiveBatch batch)
    {
        _drew = false;
        DrawObject(batch, _runtime.Ui, Matrix3x2.Identity, 1f, false);
        batch.Transform = Matrix3x2.Identity;
        return _drew;
    }

    private void DrawObject(PrimitiveBatch batch, UiObject obj, Matrix3x2 parent, float parentAlpha, bool parentGray)
    {
        if (!obj.IsDisplayed || obj is UiGroup)
        {
            return;
        }

        var alpha = parentAlpha * obj.Alpha;
        // Alpha 0.5 under a parent at 0.5 gives 0.25. At zero the whole subtree is skipped, since
        // its children would multiply by zero too.
        if (alpha <= 0f)
        {
            return;
        }

        var m = obj.LocalMatrix * parent;
        if (obj is UiButton { StateScale: not 1f } button)
        {
            // Scales in the button's own space before placing it, so the centre stays put: at 0.9
            // a button 100 wide spans 5 to 95. Its children inherit this matrix.
            m = Matrix3x2.CreateScale(button.StateScale, new Vector2(button.Width * 0.5f, button.Height * 0.5f)) * m;
        }

        var gray = parentGray || obj.Grayed;
        switch (obj)
        {
            case UiGraph graph:
                DrawGraph(batch, graph, m, alpha, gray);
                break;
            case UiTextField field:
                _text.Draw(batch, field, m, alpha, gray);
                _drew |= field.Lines.Count > 0;
                break;
            case UiImage image:
                _images.DrawImage(batch, image, m, alpha, gray);
                _drew = true;
                break;
            case UiLoader loader:
                _images.DrawLoader(batch, loader, m, alpha, gray);
                _drew |= loader.Texture != null;
                break;
        }

        if (obj is not UiComponent component || component.NumChildren == 0)
        {
            return;
        }

        var clip = component.ClipChildren;
        if (clip)
        {
            PushClip(batch, component, m);
        }

        var children = component.Children;
        for (var i = 0; i < children.Count; i++)
        {
            DrawObject(batch, children[i], m, alpha, gray);
        }

        if (clip)
        {
            // Nothing returns between the push and this pop, which keeps the clip stack balanced
            // for the siblings that follow.
            batch.PopClip();
        }
    }

    // The scissor is axis-aligned: a turned component clips to the box around it.
    private static void PushClip(PrimitiveBatch batch, UiComponent component, Matrix3x2 m)
    {
        var r = Matrices.TransformRect(new Rect(0f, 0f, component.Width, component.Height), m);
        batch.PushClip(r.XMin, r.YMin, r.Width, r.Height);
    }

    private void DrawGraph(PrimitiveBatch batch, UiGraph graph, Matrix3x2 m, float alpha, bool gray)
    {
        var w = graph.Width;
        var h = graph.Height;
        if (graph.Shape == UiGraphShape.Empty || w <= 0f || h <= 0f)
        {
            return;
        }

        var fill = graph.FillColor.A > 0f;
        var line = graph.LineSize > 0f && graph.LineColor.A > 0f;
        if (!fill && !line)
        {
            return;
        }

        _drew = true;
        batch.Transform = m;
        if (graph.Shape == UiGraphShape.Rect)
        {
            if (fill)
            {
                batch.FillRect(0f, 0f, w, h, Colors.From(graph.FillColor, alpha, gray));
            }

            if (line)
            {
                batch.StrokeRect(new Vector2(w * 0.5f, h * 0.5f), new Vector2(w, h), 0f, graph.LineSize, Colors.From(graph.LineColor, alpha, gray));
            }

            return;
        }

        var centre = new Vector2(w * 0.5f, h * 0.5f);
        // The segment count follows the longer half-axis at its drawn scale: a 200 by 100 ellipse
        // under a matrix scale of 2 and box scale of 1 asks for radius 200.
        var n = Tessellator.ArcSegments(MathF.Max(w, h) * 0.5f * batch.Box.Scale * Matrices.ScaleOf(m), Tau);
        if (fill)
        {
            // These points sit in _outline, which the line's own Ellipse call below overwrites.
            batch.FillPolygon(Ellipse(centre, w * 0.5f, h * 0.5f, n), Colors.From(graph.FillColor, alpha, gray));
        }

        if (line)
        {
            // The outline lies inside the shape, as a rectangle's does.
            var inset = graph.LineSize * 0.5f;
            // With width 100 and a line of 4 the path radius is 48, so the stroke covers 46 to 50.
            // The floor at zero stops a thick line from giving a negative radius.
            var rx = MathF.Max(0f, (w * 0.5f) - inset);
            var ry = MathF.Max(0f, (h * 0.5f) - inset);
            batch.Polyline(Ellipse(centre, rx, ry, n), graph.LineSize, Colors.From(graph.LineColor, alpha, gray), closed: true);
        }
    }

    /// <summary>
    /// The returned span is valid only until the next call.
    /// </summary>
    private ReadOnlySpan<Vector2> Ellipse(Vector2 centre, float rx, float ry, int n)
    {
        if (_outline.Length < n)
        {
            // Old points need no copying because all n are rewritten below. From 64, a request for
            // 70 allocates 128.
            _outline = new Vector2[Math.Max(n, _outline.Length * 2)];
        }

        for (var i = 0; i < n; i++)
        {
            var (s, c) = MathF.SinCos(Tau * i / n);
            _outline[i] = new Vector2(centre.X + (c * rx), centre.Y + (s * ry));
        }

        return _outline.AsSpan(0, n);
    }
}
