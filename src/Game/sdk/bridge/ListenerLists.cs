namespace ArenaDeck.Game.sdk.bridge;

/// <summary>
/// The ordered listener lists of a back-end, one per listener type. Guarded, because a transport's native side
/// reads them from its own threads while the game registers on the main thread.
/// </summary>
internal sealed class ListenerLists
{
    private readonly object _gate = new();
    private readonly Dictionary<Type, List<Delegate>> _lists = new();

    /// <summary>Appends; a listener added twice is called twice.</summary>
    public void Add<T>(T listener)
        where T : Delegate
    {
        ArgumentNullException.ThrowIfNull(listener);
        lock (_gate)
        {
            if (!_lists.TryGetValue(typeof(T), out var list))
            {
                _lists[typeof(T)] = list = new List<Delegate>();
            }

            list.Add(listener);
        }
    }

    /// <summary>Removes the first occurrence.</summary>
    public void Remove<T>(T listener)
        where T : Delegate
    {
        lock (_gate)
        {
            if (_lists.TryGetValue(typeof(T), out var list))
            {
                list.Remove(listener);
            }
        }
    }

    /// <summary>The list as it is now, in registration order; later changes do not reach the copy.</summary>
    public T[] Snapshot<T>()
        where T : Delegate
    {
        lock (_gate)
        {
            return _lists.TryGetValue(typeof(T), out var list) ? list.Cast<T>().ToArray() : Array.Empty<T>();
        }
    }
}
