using ArenaDeck.Engine.Core;

namespace ArenaDeck.Engine.Rendering;

/// <summary>The runtime's world draw list: at the render point it gathers every visible world renderer in draw order
/// (sorting layer, sorting order, farther z first, creation order) into a list reused frame after frame.</summary>
public sealed class RenderQueue : IFrameSystem, IRenderList<Renderer>
{
    /// <summary>Late in the frame's render point, after systems that move things.</summary>
    public const int RenderOrder = 10_000;

    // A cached delegate: sorting through an IComparer would allocate one per call.
    private static readonly Comparison<Entry> ByDrawOrder = Compare;
    private readonly List<Renderer> _registered = new();
    private readonly List<Renderer> _ordered = new();
    private Entry[] _entries = new Entry[64];

    public int Order => RenderOrder;

    /// <summary>Generated textures the host uploads.</summary>
    public TextureLibrary Textures { get; } = new();

    /// <summary>The camera the list was gathered for (<see cref="Camera2D.MainOf"/> at the render point).</summary>
    public Camera2D? Camera { get; private set; }

    /// <summary>Frame count at the last gather; 0 before the first.</summary>
    public int GatheredFrame { get; private set; }

    public int Count => _ordered.Count;

    /// <summary>Renderers registered (enabled on active objects), visible or not.</summary>
    public int RegisteredCount => _registered.Count;

    public Renderer this[int index] => _ordered[index];

    /// <summary>The runtime's queue, added to its systems on first use.</summary>
    public static RenderQueue For(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var queue = runtime.GetSystem<RenderQueue>();
        if (queue == null)
        {
            queue = new RenderQueue();
            runtime.AddSystem(queue);
        }

        return queue;
    }

    public void Render(Runtime runtime) => Gather(runtime);

    /// <summary>Rebuilds the draw list now (the render point does this every frame).</summary>
    public void Gather(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        GatheredFrame = runtime.Time.FrameCount;
        Camera = Camera2D.MainOf(runtime);
        if (_entries.Length < _registered.Count)
        {
            _entries = new Entry[Math.Max(_registered.Count, _entries.Length * 2)];
        }

        var n = 0;
        foreach (var r in _registered)
        {
            if (!r.IsVisible || r.FindScreenSpaceRoot() != null)
            {
                continue;
            }

            _entries[n++] = new Entry(r, r.SortingLayer, r.SortingOrder, r.Transform.Position.Z, r.CreationOrder);
        }

        _entries.AsSpan(0, n).Sort(ByDrawOrder);
        _ordered.Clear();
        for (var i = 0; i < n; i++)
        {
            _ordered.Add(_entries[i].Renderer);
            _entries[i] = default;
        }
    }

    internal void Register(Renderer r)
    {
        if (r.QueueSlot >= 0)
        {
            return;
        }

        r.QueueSlot = _registered.Count;
        _registered.Add(r);
    }

    internal void Unregister(Renderer r)
    {
        var slot = r.QueueSlot;
        if (slot < 0 || slot >= _registered.Count || _registered[slot] != r)
        {
            return;
        }

        // Swap-remove: order here does not matter, the gather sorts.
        var last = _registered[^1];
        _registered[slot] = last;
        last.QueueSlot = slot;
        _registered.RemoveAt(_registered.Count - 1);
        r.QueueSlot = -1;
        _ordered.Remove(r);
    }

    private readonly record struct Entry(Renderer Renderer, int Layer, int Order, float Z, int Creation);

    private static int Compare(Entry a, Entry b)
    {
        var c = a.Layer.CompareTo(b.Layer);
        if (c != 0)
        {
            return c;
        }

        c = a.Order.CompareTo(b.Order);
        if (c != 0)
        {
            return c;
        }

        // The camera looks along +z: the farther (larger z) is drawn first.
        c = b.Z.CompareTo(a.Z);
        return c != 0 ? c : a.Creation.CompareTo(b.Creation);
    }
}
