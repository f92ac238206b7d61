using System.Collections;

namespace ArenaDeck.Game.Framework;

/// <summary>
/// Owner-keyed subscriptions, one linked list per event value. Walks survive subscribers that add or
/// remove themselves (or others) while an emission runs; nested <see cref="Call"/>s of a list under
/// walk are deferred until the walk ends.
/// </summary>
public sealed class SLockList<TEventType, TAction>
    where TEventType : notnull
    where TAction : class
{
    private readonly List<EventLinkList> _callbackLinkList = new();
    private readonly Dictionary<object, List<EventNode>> _items = new();
    private List<DelayEventNode>? _delayEventList;

    /// <summary>Number of per-event lists; grows to the highest event value ever subscribed.</summary>
    internal int LinkListCount => _callbackLinkList.Count;

    internal int DelayedCount => _delayEventList?.Count ?? 0;

    /// <summary>The live callbacks of one event, in order of subscription; reading it locks the list until the walk ends.</summary>
    public IterList this[TEventType eventType]
    {
        get
        {
            var list = Find(eventType) ?? new EventLinkList();
            list.isLock = true;
            return new IterList(list);
        }
    }

    public void Add(object objKey, TEventType eventType, TAction callback)
    {
        ArgumentNullException.ThrowIfNull(objKey);
        var index = IndexOf(eventType);
        if (index < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(eventType), "Event values must not be negative.");
        }

        while (_callbackLinkList.Count < index + 1)
        {
            _callbackLinkList.Add(new EventLinkList());
        }

        var list = _callbackLinkList[index];
        var node = new EventNode { callback = callback, objKey = objKey, eventType = eventType };
        if (list.head == null)
        {
            list.head = node;
            list.tail = node;
            list.count = 1;
        }
        else
        {
            node.prev = list.tail;
            list.tail!.next = node;
            list.count++;
            list.tail = node;
        }

        if (!_items.TryGetValue(objKey, out var nodes))
        {
            nodes = new List<EventNode>();
            _items.Add(objKey, nodes);
        }

        nodes.Add(node);
    }

    public void Remove(object objKey)
    {
        if (objKey == null || !_items.TryGetValue(objKey, out var nodes))
        {
            return;
        }

        foreach (var node in nodes)
        {
            var list = _callbackLinkList[IndexOf(node.eventType)];
            Unlink(list, node);
            node.callback = null;
            node.objKey = null;
        }

        _items.Remove(objKey);
    }

    /// <summary>Applies <paramref name="action"/> to every live callback; deferred when the event's list is already being walked.</summary>
    public void Call(TEventType eventType, Action<TAction> action)
    {
        var list = Find(eventType);
        if (list == null)
        {
            return;
        }

        if (list.isLock)
        {
            _delayEventList ??= new List<DelayEventNode>();
            _delayEventList.Add(new DelayEventNode { eventType = eventType, action = action });
            return;
        }

        list.isLock = true;
        try
        {
            var node = list.head;
            while (node != null)
            {
                var callback = node.callback;
                node = node.next;
                if (callback != null)
                {
                    action(callback);
                }
            }
        }
        finally
        {
            list.isLock = false;
        }

        CheckDelayEvent();
    }

    public void CheckDelayEvent()
    {
        while (_delayEventList is { Count: > 0 })
        {
            var first = _delayEventList[0];
            var list = Find(first.eventType);
            if (list is { isLock: true })
            {
                // Still under walk: it runs when that outer walk ends and drains again.
                return;
            }

            _delayEventList.RemoveAt(0);
            Call(first.eventType, first.action!);
        }
    }

    /// <summary>Clears the walk flag of an event's list; used when a callback threw out of a walk.</summary>
    internal void ReleaseLock(TEventType eventType)
    {
        var list = Find(eventType);
        if (list != null)
        {
            list.isLock = false;
        }
    }

    private static int IndexOf(TEventType eventType) => EqualityComparer<TEventType>.Default.GetHashCode(eventType);

    private static void Unlink(EventLinkList list, EventNode node)
    {
        // The node keeps its own next and prev so that a walk standing on it can go on.
        if (node.prev != null)
        {
            node.prev.next = node.next;
        }
        else if (list.head == node)
        {
            list.head = node.next;
        }

        if (node.next != null)
        {
            node.next.prev = node.prev;
        }
        else if (list.tail == node)
        {
            list.tail = node.prev;
        }

        list.count--;
    }

    private EventLinkList? Find(TEventType eventType)
    {
        var index = IndexOf(eventType);
        return index >= 0 && index < _callbackLinkList.Count ? _callbackLinkList[index] : null;
    }

    /// <summary>One subscription; a null callback marks it dead.</summary>
    public sealed class EventNode
    {
        internal EventNode? next;
        internal EventNode? prev;
        internal TEventType eventType = default!;
        internal TAction? callback;
        internal object? objKey;
    }

    /// <summary>The subscriptions of one event value.</summary>
    public sealed class EventLinkList
    {
        internal EventNode? head;
        internal EventNode? tail;
        internal int count;
        internal bool isLock;

        public int Count => count;
    }

    /// <summary>A call that arrived while its list was being walked.</summary>
    public sealed class DelayEventNode
    {
        internal TEventType eventType = default!;
        internal Action<TAction>? action;
    }

    /// <summary>Enumerates the live callbacks of one list, reading each successor before handing out a callback.</summary>
    public struct IterList : IEnumerable<TAction>, IEnumerator<TAction>
    {
        private readonly EventLinkList _owner;
        private EventNode? _node;
        private TAction? _current;

        internal IterList(EventLinkList owner)
        {
            _owner = owner;
            _node = owner.head;
            _current = null;
        }

        public readonly TAction Current => _current!;

        readonly object IEnumerator.Current => _current!;

        public readonly IterList GetEnumerator() => this;

        readonly IEnumerator<TAction> IEnumerable<TAction>.GetEnumerator() => this;

        readonly IEnumerator IEnumerable.GetEnumerator() => this;

        public bool MoveNext()
        {
            while (_node != null && _node.callback == null)
            {
                _node = _node.next;
            }

            if (_node == null)
            {
                _owner.isLock = false;
                _current = null;
                return false;
            }

            _current = _node.callback;
            _node = _node.next;
            return true;
        }

        public void Reset()
        {
            _node = _owner.head;
            _current = null;
        }

        public readonly void Dispose()
        {
        }
    }
}
