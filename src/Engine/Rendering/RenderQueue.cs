using ArenaDeck.Engine.Core;

namespace ArenaDeck.Engine.Rendering;

/// <summary>The runtime's world draw list: every visible world renderer in draw order (sorting layer, sorting order,
/// farther z first, creation order) in a list reused frame after frame. The order is kept from frame to frame: only
/// renderers that are new or whose sort keys changed are sorted and merged in. The render point only marks the list
/// due; it is gathered when first read after that, so a runtime nobody draws (tests, headless runs) never pays for it.</summary>
public sealed class RenderQueue : IFrameSystem, IRenderList<Renderer>
{
    /// <summary>Late in the frame's render point, after systems that move things.</summary>
    public const int RenderOrder = 10_000;

    // Cached delegates: a lambda or an IComparer would allocate per call.
    private static readonly Comparison<Entry> ByDrawOrder = Compare;
    private static readonly Predicate<Renderer> IsUnregistered = r => r.QueueState == Renderer.QueuePlace.None;

    private const int FirstCapacity = 64;

    // Registered renderers in draw order; unregistering leaves a hole (null) that the next gather closes.
    private Entry[] _sorted = new Entry[FirstCapacity];
    private Entry[] _spare = new Entry[FirstCapacity];
    private int _sortedCount;

    // Registered since the last gather, or pulled out of the order because a sort key changed.
    private readonly List<Renderer> _incoming = new(FirstCapacity);
    private Entry[] _incomingEntries = new Entry[FirstCapacity];
    private readonly List<Renderer> _ordered = new(FirstCapacity);
    private readonly List<Camera2D> _cameras = new();
    private readonly List<IDrawPreparer> _preparers = new();
    private Camera2D? _camera;
    // Renderers that exist on this runtime, switched on or not. The buffers are kept this large, so they grow when a
    // renderer is made (an allocation anyway) and never when pooled ones are switched on in the middle of a round.
    private int _existing;
    private int _gatheredFrame;
    private bool _orderedStale;
    private Runtime? _dueFor;

    public int Order => RenderOrder;

    /// <summary>Generated textures the host uploads.</summary>
    public TextureLibrary Textures { get; } = new();

    /// <summary>The camera the list was gathered for (<see cref="Camera2D.MainOf"/> when it was gathered).</summary>
    public Camera2D? Camera
    {
        get
        {
            GatherIfDue();
            return _camera;
        }
    }

    /// <summary>Frame count at the last gather; 0 before the first.</summary>
    public int GatheredFrame
    {
        get
        {
            GatherIfDue();
            return _gatheredFrame;
        }
    }

    public int Count => Ordered.Count;

    /// <summary>Renderers registered (enabled on active objects), visible or not.</summary>
    public int RegisteredCount { get; private set; }

    public Renderer this[int index] => Ordered[index];

    /// <summary>The first enabled camera on an active object, in creation order; null when there is none.</summary>
    public Camera2D? MainCamera
    {
        get
        {
            for (var i = 0; i < _cameras.Count; i++)
            {
                var c = _cameras[i];
                if (!c.IsAlive)
                {
                    _cameras.RemoveAt(i--);
                    continue;
                }

                if (c.IsActiveAndEnabled)
                {
                    return c;
                }
            }

            return null;
        }
    }

    // Renderers that left since the gather drop out on the next read, not one by one.
    private List<Renderer> Ordered
    {
        get
        {
            GatherIfDue();
            if (_orderedStale)
            {
                _ordered.RemoveAll(IsUnregistered);
                _orderedStale = false;
            }

            return _ordered;
        }
    }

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

    public void Render(Runtime runtime) => _dueFor = runtime;

    /// <summary>Rebuilds the draw list now (the first read after a render point does this).</summary>
    public void Gather(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        _dueFor = null;
        for (var i = 0; i < _preparers.Count; i++)
        {
            _preparers[i].PrepareDraw();
        }

        _gatheredFrame = runtime.Time.FrameCount;
        _camera = MainCamera;
        _ordered.Clear();
        _orderedStale = false;
        var kept = KeepUnchanged();
        MergeIncoming(kept);
    }

    internal void Register(Renderer r)
    {
        if (r.QueueState != Renderer.QueuePlace.None)
        {
            return;
        }

        AddIncoming(r);
        RegisteredCount++;
    }

    internal void Unregister(Renderer r)
    {
        var slot = r.QueueSlot;
        switch (r.QueueState)
        {
            case Renderer.QueuePlace.Incoming when slot < _incoming.Count && _incoming[slot] == r:
                var last = _incoming[^1];
                _incoming[slot] = last;
                last.QueueSlot = slot;
                _incoming.RemoveAt(_incoming.Count - 1);
                break;
            case Renderer.QueuePlace.Sorted when slot < _sortedCount && _sorted[slot].Renderer == r:
                _sorted[slot].Renderer = null;
                break;
            default:
                return;
        }

        r.QueueState = Renderer.QueuePlace.None;
        r.QueueSlot = -1;
        RegisteredCount--;
        _orderedStale = true;
    }

    internal void AddCamera(Camera2D camera) => _cameras.Add(camera);

    internal void RendererCreated()
    {
        _existing++;
        if (_existing > _sorted.Length)
        {
            Reserve(Math.Max(_existing, _sorted.Length * 2));
        }
    }

    internal void RendererDestroyed() => _existing--;

    /// <summary>Asks the preparer to fill its shape in before every gather, until removed.</summary>
    public void AddPreparer(IDrawPreparer preparer)
    {
        if (!_preparers.Contains(preparer))
        {
            _preparers.Add(preparer);
        }
    }

    public void RemovePreparer(IDrawPreparer preparer) => _preparers.Remove(preparer);

    private void GatherIfDue()
    {
        if (_dueFor is { } runtime)
        {
            Gather(runtime);
        }
    }

    // Closes the holes and takes out renderers whose keys changed; what stays is still in order. Returns its count.
    private int KeepUnchanged()
    {
        var w = 0;
        for (var i = 0; i < _sortedCount; i++)
        {
            var e = _sorted[i];
            if (e.Renderer is not { } r)
            {
                continue;
            }

            var z = r.Transform.Position.Z;
            if (e.Layer != r.SortingLayer || e.Order != r.SortingOrder || !e.Z.Equals(z))
            {
                AddIncoming(r);
                continue;
            }

            // The draw list is filled on the way, in case nothing comes in to be merged (the merge refills it).
            AddIfDrawn(r);
            r.QueueSlot = w;
            _sorted[w++] = e;
        }

        Array.Clear(_sorted, w, _sortedCount - w);
        _sortedCount = w;
        return w;
    }

    private void MergeIncoming(int kept)
    {
        var n = _incoming.Count;
        if (n == 0)
        {
            return;
        }

        if (_incomingEntries.Length < n)
        {
            _incomingEntries = new Entry[Math.Max(n, _incomingEntries.Length * 2)];
        }

        for (var i = 0; i < n; i++)
        {
            var r = _incoming[i];
            _incomingEntries[i] = new Entry(r, r.SortingLayer, r.SortingOrder, r.Transform.Position.Z, r.CreationOrder);
        }

        _incoming.Clear();
        var incoming = _incomingEntries.AsSpan(0, n);
        incoming.Sort(ByDrawOrder);
        var total = kept + n;
        if (_spare.Length < total)
        {
            _spare = new Entry[Math.Max(total, _spare.Length * 2)];
        }

        _ordered.Clear();
        int a = 0, b = 0, w = 0;
        while (a < kept || b < n)
        {
            var takeKept = b >= n || (a < kept && Compare(_sorted[a], incoming[b]) <= 0);
            var e = takeKept ? _sorted[a++] : incoming[b++];
            var r = e.Renderer!;
            r.QueueState = Renderer.QueuePlace.Sorted;
            r.QueueSlot = w;
            AddIfDrawn(r);
            _spare[w++] = e;
        }

        // Drop the references the inputs still hold, then swap buffers.
        Array.Clear(_sorted, 0, kept);
        incoming.Clear();
        (_sorted, _spare) = (_spare, _sorted);

        _sortedCount = total;
    }

    // Room for every renderer in every buffer; the sorted one keeps its entries, the others are scratch.
    private void Reserve(int capacity)
    {
        Array.Resize(ref _sorted, capacity);
        _spare = new Entry[capacity];
        if (_incomingEntries.Length < capacity)
        {
            _incomingEntries = new Entry[capacity];
        }

        _incoming.Capacity = Math.Max(_incoming.Capacity, capacity);
        _ordered.Capacity = Math.Max(_ordered.Capacity, capacity);
    }

    private void AddIfDrawn(Renderer r)
    {
        if (r.IsVisible && r.GameObject.ScreenSpaceRoot == null)
        {
            _ordered.Add(r);
        }
    }

    private void AddIncoming(Renderer r)
    {
        r.QueueState = Renderer.QueuePlace.Incoming;
        r.QueueSlot = _incoming.Count;
        _incoming.Add(r);
    }

    private struct Entry
    {
        public Renderer? Renderer;
        public int Layer;
        public int Order;
        public float Z;
        public int Creation;

        public Entry(Renderer renderer, int layer, int order, float z, int creation)
        {
            Renderer = renderer;
            Layer = layer;
            Order = order;
            Z = z;
            Creation = creation;
        }
    }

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
