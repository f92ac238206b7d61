using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;
using XnaVector3 = Microsoft.Xna.Framework.Vector3;

namespace ArenaDeck.Desktop.Drawing;

/// <summary>Fixed-size vertex and index arrays that shapes are written into, in the coordinates of the current
/// transform. When a shape does not fit, the owner's flush empties the arrays first, so nothing grows per frame.</summary>
internal sealed class GeometryBuffer
{
    public const int MaxVertices = 16384;
    public const int MaxIndices = MaxVertices * 3;

    private readonly Action<GeometryBuffer> _flush;
    private Matrix3x2 _transform = Matrix3x2.Identity;
    private float _pixelScale = 1f;

    public GeometryBuffer(Action<GeometryBuffer> flush)
    {
        _flush = flush;
    }

    public VertexPositionColorTexture[] Vertices { get; } = new VertexPositionColorTexture[MaxVertices];

    public short[] Indices { get; } = new short[MaxIndices];

    public int VertexCount { get; private set; }

    public int IndexCount { get; private set; }

    /// <summary>Counts the times the arrays were emptied, so a writer knows when vertices it placed are gone.</summary>
    public int Generation { get; private set; }

    /// <summary>Local-to-canvas transform applied to every vertex written.</summary>
    public Matrix3x2 Transform
    {
        get => _transform;
        set
        {
            _transform = value;
            UpdatePixel();
        }
    }

    /// <summary>Output pixels per canvas unit (the window's fit scale).</summary>
    public float CanvasScale
    {
        get => _pixelScale;
        set
        {
            _pixelScale = value;
            UpdatePixel();
        }
    }

    /// <summary>Output pixels per local unit: canvas scale times the transform's (uniform) scale.</summary>
    public float PixelsPerUnit { get; private set; } = 1f;

    /// <summary>One output pixel in local units: the width of the soft edge drawn around curved shapes.</summary>
    public float Pixel => 1f / PixelsPerUnit;

    /// <summary>Makes room for a shape, flushing what is queued when it would not fit.</summary>
    public void Reserve(int vertices, int indices)
    {
        if (vertices > MaxVertices || indices > MaxIndices)
        {
            throw new ArgumentOutOfRangeException(nameof(vertices), "one shape is larger than the whole buffer");
        }

        if (VertexCount + vertices > MaxVertices || IndexCount + indices > MaxIndices)
        {
            _flush(this);
        }
    }

    /// <summary>Adds a vertex in local coordinates; returns its index within the current batch.</summary>
    public int Vertex(Vector2 local, XnaColor color, Vector2 uv)
    {
        var p = Vector2.Transform(local, _transform);
        Vertices[VertexCount] = new VertexPositionColorTexture(new XnaVector3(p.X, p.Y, 0f), color, new XnaVector2(uv.X, uv.Y));
        return VertexCount++;
    }

    public int Vertex(Vector2 local, XnaColor color) => Vertex(local, color, new Vector2(0.5f, 0.5f));

    /// <summary>Adds a vertex already in canvas coordinates (text glyphs are laid out by the font library).</summary>
    public int RawVertex(in VertexPositionColorTexture v)
    {
        var p = Vector2.Transform(new Vector2(v.Position.X, v.Position.Y), _transform);
        Vertices[VertexCount] = new VertexPositionColorTexture(new XnaVector3(p.X, p.Y, 0f), v.Color, v.TextureCoordinate);
        return VertexCount++;
    }

    public void Triangle(int a, int b, int c)
    {
        Indices[IndexCount++] = (short)a;
        Indices[IndexCount++] = (short)b;
        Indices[IndexCount++] = (short)c;
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    public void Clear()
    {
        VertexCount = 0;
        IndexCount = 0;
        Generation++;
    }

    private void UpdatePixel()
    {
        // Uniform scale of the transform: square root of the area factor.
        var det = MathF.Abs((_transform.M11 * _transform.M22) - (_transform.M12 * _transform.M21));
        var scale = det > 0f ? MathF.Sqrt(det) : 1f;
        PixelsPerUnit = MathF.Max(1e-6f, scale * _pixelScale);
    }
}
