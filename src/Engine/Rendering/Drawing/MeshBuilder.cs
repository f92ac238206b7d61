using System.Numerics;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Engine.Rendering;

/// <summary>Turns the frame's draw lists into screen-space triangles (virtual pixels, y down) and an ordered list of
/// batches, so a host only uploads vertices, sets a texture and a scissor per batch, and draws text where a host-item
/// batch says. Triangles come in either winding: draw without face culling. Buffers are reused: clear once a frame.</summary>
public sealed partial class MeshBuilder
{
    public const int DefaultVertexCapacity = 4096;

    private readonly List<DrawBatch> _batches = new();
    private MeshVertex[] _vertices;
    private int[] _indices;
    private bool _open;
    private string? _texture;
    private bool _clipped;
    private Rect _clip;
    private int _start;

    /// <summary>A builder whose buffers hold <paramref name="vertexCapacity"/> vertices (and twice as many indices) before
    /// they first grow: a host that draws a crowded world every frame sizes them for it, so they never grow mid-round.</summary>
    public MeshBuilder(int vertexCapacity = DefaultVertexCapacity)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(vertexCapacity, 1);
        _vertices = new MeshVertex[vertexCapacity];
        _indices = new int[vertexCapacity * 2];
    }

    /// <summary>Textures for atlas regions' coordinates; taken from the render queue by <see cref="AddWorld"/> when unset.</summary>
    public TextureLibrary? Textures { get; set; }

    public int VertexCount { get; private set; }

    public int IndexCount { get; private set; }

    /// <summary>The vertex buffer; entries past <see cref="VertexCount"/> are stale.</summary>
    public MeshVertex[] Vertices => _vertices;

    /// <summary>The index buffer (three per triangle); entries past <see cref="IndexCount"/> are stale.</summary>
    public int[] Indices => _indices;

    public int BatchCount
    {
        get
        {
            Close();
            return _batches.Count;
        }
    }

    public DrawBatch GetBatch(int index)
    {
        Close();
        return _batches[index];
    }

    public void Clear()
    {
        _batches.Clear();
        VertexCount = 0;
        IndexCount = 0;
        _open = false;
    }

    /// <summary>Adds every renderer of the world queue through its camera; nothing without a camera.</summary>
    public void AddWorld(RenderQueue queue)
    {
        ArgumentNullException.ThrowIfNull(queue);
        Textures ??= queue.Textures;
        var camera = queue.Camera;
        if (camera == null)
        {
            return;
        }

        var m = camera.WorldToScreenMatrix;
        for (var i = 0; i < queue.Count; i++)
        {
            AddRenderer(queue[i], m);
        }
    }

    /// <summary>Adds one renderer, its world positions mapped by <paramref name="worldToScreen"/>.</summary>
    public void AddRenderer(Renderer renderer, Matrix3x2 worldToScreen, float alpha = 1f, bool clipped = false, Rect clip = default)
    {
        switch (renderer)
        {
            case SpriteRenderer s when s.Sprite != null:
                var native = s.Sprite.NativeSize.X;
                var style = new SpriteStyle(flipX: s.FlipX, flipY: s.FlipY, sliceScale: native > 0f ? s.Size.X / native : 1f);
                var m = Matrices.To2D(s.Transform.LocalToWorld) * worldToScreen;
                AddSprite(s.Sprite, s.LocalBounds, s.Color.WithAlpha(s.Color.A * alpha), m, style, clipped, clip);
                break;
            case LineRenderer l:
                AddLine(l, worldToScreen, alpha, clipped, clip);
                break;
            case TrailRenderer t:
                AddTrail(t, worldToScreen, alpha, clipped, clip);
                break;
            case ParticleEmitter p:
                AddParticles(p, worldToScreen, alpha, clipped, clip);
                break;
        }
    }

    /// <summary>Marks a place in the order where the host draws an item itself (a label's text).</summary>
    public void AddHostItem(Component item, Matrix3x2 toScreen, float alpha, bool clipped = false, Rect clip = default)
    {
        Close();
        _batches.Add(new DrawBatch(DrawBatchKind.HostItem, null, IndexCount, 0, clipped, clip, item, toScreen, alpha));
    }

    private void Begin(string? texture, bool clipped, Rect clip)
    {
        if (_open && texture == _texture && clipped == _clipped && (!clipped || clip == _clip))
        {
            return;
        }

        Close();
        _open = true;
        _texture = texture;
        _clipped = clipped;
        _clip = clip;
        _start = IndexCount;
    }

    private void Close()
    {
        if (!_open)
        {
            return;
        }

        _open = false;
        if (IndexCount > _start)
        {
            _batches.Add(new DrawBatch(DrawBatchKind.Triangles, _texture, _start, IndexCount - _start, _clipped, _clip, null, Matrix3x2.Identity, 1f));
        }
    }

    private int Vertex(Vector2 screen, Vector2 uv, Color color)
    {
        if (VertexCount == _vertices.Length)
        {
            Array.Resize(ref _vertices, _vertices.Length * 2);
        }

        _vertices[VertexCount] = new MeshVertex(screen, uv, color);
        return VertexCount++;
    }

    private void Triangle(int a, int b, int c)
    {
        if (IndexCount + 3 > _indices.Length)
        {
            Array.Resize(ref _indices, _indices.Length * 2);
        }

        _indices[IndexCount++] = a;
        _indices[IndexCount++] = b;
        _indices[IndexCount++] = c;
    }
}
