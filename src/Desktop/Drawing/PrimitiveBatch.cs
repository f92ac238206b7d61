using System.Numerics;
using ArenaDeck.Engine.Rendering;
using FontStashSharp;
using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaMatrix = Microsoft.Xna.Framework.Matrix;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace ArenaDeck.Desktop.Drawing;

/// <summary>
/// Draws shapes, textures and text onto the virtual canvas in submission order, as textured triangles in
/// reused arrays; a draw call is issued only when the texture or the clip changes or the arrays fill.
/// Colours are premultiplied (<see cref="Colors.Straight"/> converts). Between <see cref="Begin"/> and
/// <see cref="End"/>, <see cref="Transform"/> maps local coordinates (a camera's world units) onto the canvas.
/// </summary>
internal sealed class PrimitiveBatch : IFontStashRenderer2, IDisposable
{
    private const int MaxClipDepth = 16;

    private readonly GraphicsDevice _device;
    private readonly FontLibrary _fonts;
    private readonly GeometryBuffer _buffer;
    private readonly Tessellator _shapes;
    private readonly MeshWriter _mesh;
    private readonly BasicEffect _effect;
    private readonly Texture2D _white;
    private readonly RasterizerState _clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly XnaRectangle[] _clips = new XnaRectangle[MaxClipDepth];
    private int _clipDepth;
    private Texture2D _texture;
    private Letterbox _box;
    private bool _begun;

    public PrimitiveBatch(GraphicsDevice device, FontLibrary fonts)
    {
        _device = device;
        _fonts = fonts;
        _buffer = new GeometryBuffer(_ => Flush());
        _shapes = new Tessellator(_buffer);
        _mesh = new MeshWriter(_buffer);
        _effect = new BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = true, LightingEnabled = false };
        _white = new Texture2D(device, 1, 1);
        _white.SetData(new[] { XnaColor.White });
        _texture = _white;
    }

    public GraphicsDevice GraphicsDevice => _device;

    public FontLibrary Fonts => _fonts;

    /// <summary>Draw calls issued since <see cref="Begin"/>.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Where the canvas sits in the target of the current pass.</summary>
    public Letterbox Box => _box;

    /// <summary>Local-to-canvas transform of what is drawn next (identity: canvas units).</summary>
    public Matrix3x2 Transform
    {
        get => _buffer.Transform;
        set => _buffer.Transform = value;
    }

    /// <summary>Starts a pass into the current render target, with the canvas fitted as given.</summary>
    public void Begin(Letterbox box)
    {
        if (_begun)
        {
            throw new InvalidOperationException("Begin called twice without End.");
        }

        _begun = true;
        _box = box;
        DrawCalls = 0;
        _clipDepth = 0;
        _texture = _white;
        _buffer.Clear();
        _buffer.Transform = Matrix3x2.Identity;
        _buffer.CanvasScale = box.Scale;
        var (x, y, w, h) = box.PixelViewport;
        _device.Viewport = new Viewport(x, y, Math.Max(1, w), Math.Max(1, h));
        _effect.World = XnaMatrix.Identity;
        _effect.View = XnaMatrix.CreateScale(box.Scale, box.Scale, 1f);
        _effect.Projection = XnaMatrix.CreateOrthographicOffCenter(0, Math.Max(1, w), Math.Max(1, h), 0, 0, 1);
        _device.BlendState = BlendState.AlphaBlend;
        _device.DepthStencilState = DepthStencilState.None;
        _device.RasterizerState = RasterizerState.CullNone;
        ResetScissor();
        _device.SamplerStates[0] = SamplerState.LinearClamp;
    }

    public void End()
    {
        Flush();
        _clipDepth = 0;
        _device.RasterizerState = RasterizerState.CullNone;
        ResetScissor();
        _begun = false;
    }

    /// <summary>Clips what follows to a canvas-space rectangle (nested clips intersect) until <see cref="PopClip"/>.</summary>
    public void PushClip(float x, float y, float width, float height)
    {
        if (_clipDepth == MaxClipDepth)
        {
            throw new InvalidOperationException("Clip rectangles nested too deep.");
        }

        Flush();
        var (px, py, pw, ph) = ScissorRect.From(_box, x, y, width, height);
        var rect = new XnaRectangle(px, py, pw, ph);
        if (_clipDepth > 0)
        {
            rect = XnaRectangle.Intersect(rect, _clips[_clipDepth - 1]);
        }

        _clips[_clipDepth++] = rect;
        ApplyClip();
    }

    public void PopClip()
    {
        if (_clipDepth == 0)
        {
            throw new InvalidOperationException("PopClip without PushClip.");
        }

        Flush();
        _clipDepth--;
        ApplyClip();
    }

    public void FillRect(float x, float y, float width, float height, XnaColor color) =>
        FillRect(new Vector2(x + (width * 0.5f), y + (height * 0.5f)), new Vector2(width, height), 0f, color);

    public void FillRect(Vector2 center, Vector2 size, float rotation, XnaColor color)
    {
        UseTexture(_white);
        _shapes.FillRect(center, size, rotation, color);
    }

    public void StrokeRect(Vector2 center, Vector2 size, float rotation, float thickness, XnaColor color)
    {
        UseTexture(_white);
        _shapes.StrokeRect(center, size, rotation, thickness, color);
    }

    public void FillCircle(Vector2 center, float radius, XnaColor color)
    {
        UseTexture(_white);
        _shapes.FillCircle(center, radius, color);
    }

    public void Ring(Vector2 center, float outerRadius, float thickness, XnaColor color)
    {
        UseTexture(_white);
        _shapes.Ring(center, outerRadius, thickness, color);
    }

    public void FillPolygon(ReadOnlySpan<Vector2> points, XnaColor color)
    {
        UseTexture(_white);
        _shapes.FillPolygon(points, color);
    }

    public void Polyline(ReadOnlySpan<Vector2> points, float width, XnaColor color, bool closed = false)
    {
        UseTexture(_white);
        _shapes.Polyline(points, width, color, closed);
    }

    public void Polyline(ReadOnlySpan<Vector2> points, ReadOnlySpan<float> widths, ReadOnlySpan<XnaColor> colors, bool closed = false)
    {
        UseTexture(_white);
        _shapes.Polyline(points, widths, colors, closed);
    }

    /// <summary>A texture (or a region of it, in 0-1 texture coordinates) centred and turned like a rectangle.</summary>
    public void DrawTexture(Texture2D texture, Vector2 center, Vector2 size, float rotation, XnaColor tint, UvRect uv)
    {
        var h = size * 0.5f;
        var (s, c) = MathF.SinCos(rotation);
        var ax = new Vector2(c, s) * h.X;
        var ay = new Vector2(-s, c) * h.Y;
        DrawTexturedQuad(
            texture,
            center - ax - ay, center + ax - ay, center + ax + ay, center - ax + ay,
            new Vector2(uv.U0, uv.V0), new Vector2(uv.U1, uv.V0), new Vector2(uv.U1, uv.V1), new Vector2(uv.U0, uv.V1),
            tint);
    }

    /// <summary>Any textured quad; corners and texture coordinates in order around it.</summary>
    public void DrawTexturedQuad(
        Texture2D texture, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, Vector2 t0, Vector2 t1, Vector2 t2, Vector2 t3, XnaColor tint)
    {
        UseTexture(texture);
        _buffer.Reserve(4, 6);
        var a = _buffer.Vertex(p0, tint, t0);
        var b = _buffer.Vertex(p1, tint, t1);
        var c = _buffer.Vertex(p2, tint, t2);
        var d = _buffer.Vertex(p3, tint, t3);
        _buffer.Quad(a, b, c, d);
    }

    /// <summary>Triangles of one batch of an engine mesh (virtual pixels, drawn through <see cref="Transform"/>) with a
    /// texture (null: untextured); colours greyed out when <paramref name="gray"/>.</summary>
    public void DrawMesh(Texture2D? texture, MeshBuilder mesh, int indexStart, int indexCount, bool gray = false)
    {
        UseTexture(texture ?? _white);
        _mesh.Write(mesh.Vertices, mesh.Indices, indexStart, indexCount, mesh.VertexCount, gray);
    }

    /// <summary>How much to stretch a text along x so that, drawn with <see cref="DrawTextStretched"/>, it is
    /// <paramref name="width"/> local units wide. Glyphs made at the size the text covers on screen advance in whole
    /// pixels; the stretch keeps the text where the layout (measured at another size) put it.</summary>
    public float TextStretch(string text, float width, float size, FontFace face)
    {
        var (font, scale) = FontFor(size, face);
        var drawn = font.MeasureString(text).X * scale;
        return drawn > 0f && width > 0f ? Math.Clamp(width / drawn, 0.8f, 1.25f) : 1f;
    }

    /// <summary>Text with its top-left at the local origin, stretched along x by <paramref name="stretch"/>.</summary>
    public void DrawTextStretched(string text, float stretch, float size, XnaColor color, FontFace face)
    {
        var (font, scale) = FontFor(size, face);
        font.DrawText(this, text, XnaVector2.Zero, color, 0f, default, new XnaVector2(scale * stretch, scale));
    }

    /// <summary>Text with its top-left at <paramref name="position"/>, <paramref name="size"/> canvas (or local)
    /// units tall; returns the x where the text ends.</summary>
    public float DrawText(string text, Vector2 position, float size, XnaColor color, FontFace face = FontFace.Regular, float rotation = 0f)
    {
        var (font, scale) = FontFor(size, face);
        return font.DrawText(this, text, new XnaVector2(position.X, position.Y), color, rotation, default, new XnaVector2(scale));
    }

    /// <summary>A slice of a text, for drawing colour runs one after another.</summary>
    public void DrawText(StringSegment text, Vector2 position, float size, XnaColor color, FontFace face = FontFace.Regular)
    {
        var (font, scale) = FontFor(size, face);
        font.DrawText(this, text, new XnaVector2(position.X, position.Y), color, 0f, default, new XnaVector2(scale));
    }

    void IFontStashRenderer2.DrawQuad(
        Texture2D texture,
        ref VertexPositionColorTexture topLeft,
        ref VertexPositionColorTexture topRight,
        ref VertexPositionColorTexture bottomLeft,
        ref VertexPositionColorTexture bottomRight)
    {
        UseTexture(texture);
        _buffer.Reserve(4, 6);
        var a = _buffer.RawVertex(topLeft);
        var b = _buffer.RawVertex(topRight);
        var c = _buffer.RawVertex(bottomRight);
        var d = _buffer.RawVertex(bottomLeft);
        _buffer.Quad(a, b, c, d);
    }

    public void Dispose()
    {
        _effect.Dispose();
        _white.Dispose();
        _clipped.Dispose();
    }

    private (SpriteFontBase Font, float Scale) FontFor(float size, FontFace face)
    {
        var pixels = Math.Max(1, (int)MathF.Round(size * _buffer.PixelsPerUnit));
        return (_fonts.Get(face, pixels), size / pixels);
    }

    private void UseTexture(Texture2D texture)
    {
        if (!ReferenceEquals(texture, _texture))
        {
            Flush();
            _texture = texture;
        }
    }

    // A clip popped as the very last thing of a frame may never reach the driver as "scissor off" (no draw
    // follows to apply the state), and the next frame's clear and draws would keep its rectangle: widen it.
    private void ResetScissor()
    {
        var size = _device.PresentationParameters;
        _device.ScissorRectangle = new XnaRectangle(0, 0, Math.Max(size.BackBufferWidth, 4096), Math.Max(size.BackBufferHeight, 4096));
    }

    private void ApplyClip()
    {
        if (_clipDepth == 0)
        {
            _device.RasterizerState = RasterizerState.CullNone;
            return;
        }

        _device.RasterizerState = _clipped;
        _device.ScissorRectangle = _clips[_clipDepth - 1];
    }

    private void Flush()
    {
        if (_buffer.IndexCount == 0)
        {
            _buffer.Clear();
            return;
        }

        _effect.Texture = _texture;
        _effect.CurrentTechnique.Passes[0].Apply();
        _device.SamplerStates[0] = SamplerState.LinearClamp;
        _device.DrawUserIndexedPrimitives(
            PrimitiveType.TriangleList, _buffer.Vertices, 0, _buffer.VertexCount, _buffer.Indices, 0, _buffer.IndexCount / 3);
        DrawCalls++;
        _buffer.Clear();
    }
}
