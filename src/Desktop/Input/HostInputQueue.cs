namespace ArenaDeck.Desktop.Input;

/// <summary>
/// Window events in arrival order until the next frame takes them: a fixed ring, so queuing allocates nothing.
/// Consecutive pointer moves collapse into the latest one; when the ring is full the oldest events are dropped
/// (a stalled frame loses history, never the newest state). Locked because event watches may run off the main thread.
/// </summary>
internal sealed class HostInputQueue
{
    private readonly object _gate = new();
    private readonly HostInputEvent[] _ring;
    private int _head;
    private int _count;

    public HostInputQueue(int capacity = 512)
    {
        _ring = new HostInputEvent[capacity];
    }

    public int Count
    {
        get
        {
            lock (_gate)
            {
                return _count;
            }
        }
    }

    public void Enqueue(in HostInputEvent e)
    {
        lock (_gate)
        {
            if (e.Kind == HostInputKind.PointerMove && _count > 0)
            {
                ref var last = ref _ring[(_head + _count - 1) % _ring.Length];
                if (last.Kind == HostInputKind.PointerMove)
                {
                    last = e;
                    return;
                }
            }

            if (_count == _ring.Length)
            {
                _head = (_head + 1) % _ring.Length;
                _count--;
            }

            _ring[(_head + _count) % _ring.Length] = e;
            _count++;
        }
    }

    public bool TryDequeue(out HostInputEvent e)
    {
        lock (_gate)
        {
            if (_count == 0)
            {
                e = default;
                return false;
            }

            e = _ring[_head];
            _head = (_head + 1) % _ring.Length;
            _count--;
            return true;
        }
    }

    public void Clear()
    {
        lock (_gate)
        {
            _head = 0;
            _count = 0;
        }
    }

    /// <summary>Drops pointer, key and text events and keeps window events, in order.</summary>
    public void ClearInput()
    {
        lock (_gate)
        {
            var kept = 0;
            for (var i = 0; i < _count; i++)
            {
                var e = _ring[(_head + i) % _ring.Length];
                if (e.Kind is HostInputKind.WindowMinimised or HostInputKind.WindowRestored)
                {
                    _ring[(_head + kept) % _ring.Length] = e;
                    kept++;
                }
            }

            _count = kept;
        }
    }
}
