namespace ArenaDeck.Engine.Navigation;

/// <summary>
/// Binary min-heap of node indices for the open set, ordered by f, then h, then index so that searches are
/// deterministic. Supports lowering a node's key in place; storage is sized once per grid size.
/// </summary>
internal sealed class NodeHeap
{
    // Keys live beside the node in the heap array, so comparisons touch one cache line per entry.
    private Entry[] _entries = [];
    private int[] _position = [];

    public int Count { get; private set; }

    public void EnsureCapacity(int nodes)
    {
        if (_entries.Length < nodes)
        {
            _entries = new Entry[nodes];
            _position = new int[nodes];
        }
        Count = 0;
    }

    public void Push(int node, float f, float h)
    {
        Count++;
        SiftUp(Count - 1, new Entry(f, h, node));
    }

    /// <summary>Lowers the key of a node that is in the heap.</summary>
    public void Decrease(int node, float f, float h) => SiftUp(_position[node], new Entry(f, h, node));

    public int Pop()
    {
        int top = _entries[0].Node;
        Count--;
        if (Count > 0)
        {
            SiftDown(0, _entries[Count]);
        }
        return top;
    }

    private static bool Less(in Entry a, in Entry b)
    {
        if (a.F != b.F)
        {
            return a.F < b.F;
        }
        if (a.H != b.H)
        {
            return a.H < b.H;
        }
        return a.Node < b.Node;
    }

    private void SiftUp(int i, Entry entry)
    {
        while (i > 0)
        {
            int parent = (i - 1) >> 1;
            if (!Less(entry, _entries[parent]))
            {
                break;
            }
            Place(_entries[parent], i);
            i = parent;
        }
        Place(entry, i);
    }

    private void SiftDown(int i, Entry entry)
    {
        while (true)
        {
            int child = (2 * i) + 1;
            if (child >= Count)
            {
                break;
            }
            if (child + 1 < Count && Less(_entries[child + 1], _entries[child]))
            {
                child++;
            }
            if (!Less(_entries[child], entry))
            {
                break;
            }
            Place(_entries[child], i);
            i = child;
        }
        Place(entry, i);
    }

    private void Place(in Entry entry, int i)
    {
        _entries[i] = entry;
        _position[entry.Node] = i;
    }

    private readonly record struct Entry(float F, float H, int Node);
}
