using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Framework;

/// <summary>
/// Content the start-up check has already loaded and checked, per runtime, so that start-up reads each file once:
/// the first reader of a file takes the checked copy, later readers load their own (a reader may change its copy).
/// Content read everywhere and never changed is kept instead.
/// </summary>
public sealed class ContentShelf
{
    private readonly Dictionary<(Type, string), object> _items = new();

    private ContentShelf()
    {
    }

    /// <summary>The shelf of a runtime; without a runtime, an empty one that keeps nothing between calls.</summary>
    public static ContentShelf For(Runtime? runtime)
    {
        if (runtime == null)
        {
            return new ContentShelf();
        }

        var registry = SingletonRegistry.For(runtime);
        var shelf = registry.Find<ContentShelf>();
        if (shelf == null)
        {
            shelf = new ContentShelf();
            registry.Register(shelf);
        }

        return shelf;
    }

    /// <summary>Leaves a checked copy for the first reader of <paramref name="relativePath"/>.</summary>
    public void Put<T>(string relativePath, T loaded) where T : class => _items[(typeof(T), relativePath)] = loaded;

    /// <summary>The copy left by <see cref="Put"/>, given away once; else a fresh load.</summary>
    public T Take<T>(string relativePath, Func<T> load) where T : class
    {
        ArgumentNullException.ThrowIfNull(load);
        return _items.Remove((typeof(T), relativePath), out var found) ? (T)found : load();
    }

    /// <summary>The one copy of content that nobody changes: loaded at first use and kept for the runtime's life.</summary>
    public T Keep<T>(string relativePath, Func<T> load) where T : class
    {
        ArgumentNullException.ThrowIfNull(load);
        if (_items.TryGetValue((typeof(T), relativePath), out var found))
        {
            return (T)found;
        }

        var loaded = load();
        _items[(typeof(T), relativePath)] = loaded;
        return loaded;
    }
}
