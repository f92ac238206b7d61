namespace ArenaDeck.Engine.Core;

/// <summary>
/// An ordered list of callbacks that behaves like a multicast delegate field, but taking a listener off and putting
/// it back within the list's capacity allocates nothing: objects that come and go during a round subscribe freely.
/// </summary>
/// <remarks>
/// As with a delegate: <c>+=</c> appends (null is ignored, a listener added twice is called twice), <c>-=</c> takes off
/// the last equal listener, and a raise calls the listeners as they stood when it began, so one added or removed while
/// it runs does not change that raise. A raise inside a callback sees the list as it is at that moment.
/// </remarks>
public sealed class ListenerList<T>
    where T : Delegate
{
    private const long NotRemoved = long.MaxValue;

    private readonly int _capacity;
    private Entry[] _entries = [];
    private int _count;
    private long _version;
    private int _raising;
    private bool _holdsRemoved;

    /// <summary>Room for <paramref name="capacity"/> listeners, taken when the first one comes, so an unheard list costs only itself.</summary>
    public ListenerList(int capacity = 4) => _capacity = Math.Max(1, capacity);

    public void operator +=(T? listener)
    {
        if (listener == null)
        {
            return;
        }

        if (_count == _entries.Length)
        {
            Array.Resize(ref _entries, Math.Max(_capacity, _entries.Length * 2));
        }

        _entries[_count++] = new Entry(listener, ++_version);
    }

    public void operator -=(T? listener)
    {
        if (listener == null)
        {
            return;
        }

        for (var i = _count - 1; i >= 0; i--)
        {
            ref var entry = ref _entries[i];
            if (entry.Removed != NotRemoved || !(ReferenceEquals(entry.Listener, listener) || entry.Listener.Equals(listener)))
            {
                continue;
            }

            if (_raising > 0)
            {
                // A raise may stand on this slot or past it: mark it now, close the gap once every raise has ended.
                entry.Removed = ++_version;
                _holdsRemoved = true;
            }
            else
            {
                Array.Copy(_entries, i + 1, _entries, i, _count - i - 1);
                _entries[--_count] = default;
            }

            return;
        }
    }

    /// <summary>Walks the listeners of one raise; disposing it ends the raise.</summary>
    internal Raise Begin()
    {
        _raising++;
        return new Raise(this, _version);
    }

    private void End()
    {
        if (--_raising > 0 || !_holdsRemoved)
        {
            return;
        }

        _holdsRemoved = false;
        var kept = 0;
        for (var i = 0; i < _count; i++)
        {
            if (_entries[i].Removed == NotRemoved)
            {
                _entries[kept++] = _entries[i];
            }
        }

        Array.Clear(_entries, kept, _count - kept);
        _count = kept;
    }

    private struct Entry(T listener, long added)
    {
        public readonly T Listener = listener;
        public readonly long Added = added;
        public long Removed = NotRemoved;
    }

    /// <summary>The listeners on the list when the raise began (version <c>at</c>), in order.</summary>
    internal struct Raise(ListenerList<T> list, long at) : IDisposable
    {
        private int _next;

        public T Current { get; private set; } = null!;

        public readonly Raise GetEnumerator() => this;

        public bool MoveNext()
        {
            // Entries only move once no raise runs, so an index stays valid for the whole walk.
            while (_next < list._count)
            {
                var entry = list._entries[_next++];
                if (entry.Added <= at && entry.Removed > at)
                {
                    Current = entry.Listener;
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose() => list.End();
    }
}
