/*
 * Runs interval timers held in a doubly linked list, with a dictionary beside it for those that
 * have a key. The owner calls Update with the elapsed time; it walks the list, and Step adds the
 * time and fires what is due. While that walk runs the list is locked: new timers wait in a side
 * list until it ends, and removed ones keep their links so the walk can go on from them. A
 * disposed node is not reused; setting its key again makes a new one.
 */
namespace ArenaDeck.Game.Framework;

/// <summary>
/// Keyed or anonymous interval timers stepped by their owner with a time delta. Timers may be set,
/// re-set or removed from inside timer callbacks; timers made during a step join after it.
/// </summary>
public sealed class STimer
{
    private bool _isLocked;
    private TimerNode? _head;
    private TimerNode? _tail;
    /// <summary>
    /// Holds linked and waiting timers alike, so a key works from the moment it is set; a timer
    /// without a key can't be reached through it.
    /// </summary>
    private Dictionary<string, TimerNode>? _timers;
    private List<TimerNode>? _delayAddList;
    private int _count;

    /// <summary>Number of timers linked into the list.</summary>
    public int Count => _count;

    /// <summary>Sets a timer; a live timer under the same key is re-armed in place (its paused state kept). A run count of 0 or less repeats forever.</summary>
    public void SetTimer(float interval, Action? callback, string? key = null, int runCount = 1)
    {
        TimerNode? node = null;
        // This also finds a timer still waiting to be linked, so setting one key twice in a
        // callback queues a single node.
        if (key != null && _timers != null && _timers.TryGetValue(key, out var existing) && !existing._disposed)
        {
            node = existing;
        }

        if (node == null)
        {
            node = new TimerNode { _key = key, _running = true };
            if (key != null)
            {
                _timers ??= new Dictionary<string, TimerNode>();
                _timers[key] = node;
            }

            if (_isLocked)
            {
                node._tagToAdd = true;
                _delayAddList ??= new List<TimerNode>();
                _delayAddList.Add(node);
            }
            else
            {
                Link(node);
            }
        }

        // New and re-armed timers both start from zero here; _running is left out, which is why a
        // paused timer stays paused.
        node._disposed = false;
        node._listener = callback;
        node._interval = interval;
        node._runIndex = 0;
        node._runCount = runCount;
        node._passTime = 0f;
    }

    public void RemoveTimer(string key)
    {
        var node = Find(key);
        if (node == null)
        {
            return;
        }

        // A waiting timer was never linked or counted, so marking it disposed is enough: Update
        // skips it when it empties the side list.
        if (node._tagToAdd)
        {
            _timers!.Remove(key);
            node._tagToAdd = false;
            node._disposed = true;
            node._listener = null;
            return;
        }

        // A lone timer has no neighbours, so the head and tail checks are what show it is linked.
        if (node._next != null || node._prev != null || _head == node || _tail == node)
        {
            RemoveNode(node);
        }
    }

    public void PauseTimerByKey(string key) => SetRunning(key, false);

    public void ResumeTimerByKey(string key) => SetRunning(key, true);

    public void ReClock(string key)
    {
        var node = Find(key);
        if (node != null)
        {
            node._passTime = 0f;
        }
    }

    public void SetInterval(string key, float interval)
    {
        var node = Find(key);
        if (node != null)
        {
            node._interval = interval;
        }
    }

    public void SetPassTime(string key, float passTime)
    {
        var node = Find(key);
        if (node != null)
        {
            node._passTime = passTime;
        }
    }

    /// <summary>Makes the timer fire at its next step.</summary>
    public void CallTimer(string key)
    {
        var node = Find(key);
        if (node != null)
        {
            node._passTime = node._interval;
        }
    }

    public float GetPassTime(string key) => Find(key)?._passTime ?? 0f;

    /// <summary>
    /// Gives 0 for an unknown key, and goes negative when a long step left more than one interval:
    /// interval 1 with 1.5 passed gives -0.5.
    /// </summary>
    public float GetLeftTime(string key)
    {
        var node = Find(key);
        return node == null ? 0f : node._interval - node._passTime;
    }

    /// <summary>
    /// In the callback of its last run a timer is already removed, so with three runs the callbacks
    /// read 1, 2 and 0.
    /// </summary>
    public int GetRunIndex(string key) => Find(key)?._runIndex ?? 0;

    public bool HasTimer(string key)
    {
        var node = Find(key);
        return node != null && !node._disposed;
    }

    /// <summary>Disposes every linked timer; timers waiting to be linked are left alone.</summary>
    public void Clear()
    {
        var node = _head;
        while (node != null)
        {
            var next = node._next;
            // When a callback calls Clear, the disposed flag and cut links make the running walk
            // stop without firing another timer.
            node._listener = null;
            node._disposed = true;
            node._next = null;
            node._prev = null;
            node = next;
        }

        _head = null;
        _tail = null;
        _count = 0;
        _timers?.Clear();
    }

    /// <summary>One step of every timer; each fires at most once.</summary>
    public void Update(float delta)
    {
        if (_count <= 0)
        {
            return;
        }

        _isLocked = true;
        try
        {
            var node = _head;
            while (node != null)
            {
                Step(node, delta);
                // Read after the step, because the callback may have removed the following timer.
                var next = node._next;
                if (node._disposed)
                {
                    node._next = null;
                    node._prev = null;
                }

                node = next;
            }
        }
        finally
        {
            _isLocked = false;
        }

        if (_delayAddList is { Count: > 0 })
        {
            // Joined at the tail after the walk, so a timer made in a callback gets its first time
            // from the next Update.
            foreach (var waiting in _delayAddList)
            {
                if (!waiting._disposed && waiting._tagToAdd)
                {
                    waiting._tagToAdd = false;
                    Link(waiting);
                }
            }

            _delayAddList.Clear();
        }
    }

    private void Step(TimerNode node, float delta)
    {
        if (!node._running || node._disposed)
        {
            return;
        }

        var before = node._passTime;
        node._passTime += delta;
        // With an interval of 0 the first step only gathers time and the second fires, so a new
        // timer does not go off in its first step.
        if (node._passTime < node._interval || (node._interval <= 0f && before <= 0f))
        {
            return;
        }

        // The remainder carries over: interval 1 and steps of 0.4 fire at 1.2 and keep 0.2. A step
        // of 2.5 fires once and leaves 1.5 for the next.
        node._passTime -= node._interval;
        node._runIndex++;
        // Taken before RemoveNode, which clears the listener.
        var callback = node._listener;
        if (node._runCount > 0 && node._runIndex >= node._runCount)
        {
            RemoveNode(node);
        }

        // Runs last, when the node is up to date and a finished timer has freed its key, so the
        // callback can set the same key again.
        callback?.Invoke();
    }

    private void Link(TimerNode node)
    {
        if (_tail == null)
        {
            _head = node;
            _tail = node;
        }
        else
        {
            node._prev = _tail;
            _tail._next = node;
            _tail = node;
        }

        _count++;
    }

    private void RemoveNode(TimerNode node)
    {
        if (node._disposed)
        {
            return;
        }

        node._tagToAdd = false;
        if (node._prev != null)
        {
            node._prev._next = node._next;
        }
        else if (_head == node)
        {
            _head = node._next;
        }

        if (node._next != null)
        {
            node._next._prev = node._prev;
        }
        else if (_tail == node)
        {
            _tail = node._prev;
        }

        // The key is dropped only while it still points at this node, so another timer under that
        // key is kept.
        if (node._key != null && _timers != null && _timers.TryGetValue(node._key, out var registered) && registered == node)
        {
            _timers.Remove(node._key);
        }

        node._listener = null;
        node._disposed = true;
        // During a walk the links stay, since Update still needs _next; it cuts them itself after
        // passing the node.
        if (!_isLocked)
        {
            node._next = null;
            node._prev = null;
        }

        _count--;
    }

    private void SetRunning(string key, bool running)
    {
        var node = Find(key);
        if (node != null)
        {
            node._running = running;
        }
    }

    private TimerNode? Find(string key) =>
        key != null && _timers != null && _timers.TryGetValue(key, out var node) ? node : null;

    /// <summary>One timer of the list.</summary>
    internal sealed class TimerNode
    {
        internal TimerNode? _next;
        internal TimerNode? _prev;
        internal float _interval;
        internal float _passTime;
        internal string? _key;
        internal int _runIndex;
        internal int _runCount;
        internal Action? _listener;
        internal bool _disposed;
        internal bool _running = true;
        /// <summary>
        /// True from creation during a walk until the timer is linked or removed.
        /// </summary>
        internal bool _tagToAdd;
    }
}
