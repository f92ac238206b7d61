using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Framework;

/// <summary>
/// The one instance of each singleton, per runtime: it dies with its runtime, and tests on runtimes of their own do
/// not share it.
/// </summary>
public sealed class SingletonRegistry : IFrameSystem
{
    private readonly Dictionary<Type, object> _instances = new();
    private readonly Dictionary<object, object> _values = new(ReferenceEqualityComparer.Instance);

    private SingletonRegistry()
    {
    }

    public int Order => 0;

    public static SingletonRegistry For(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var registry = runtime.GetSystem<SingletonRegistry>();
        if (registry == null)
        {
            registry = new SingletonRegistry();
            runtime.AddSystem(registry);
        }

        return registry;
    }

    /// <summary>The instance registered on the runtime current on this thread, or null when there is none (or no runtime).</summary>
    public static T? FindCurrent<T>() where T : class => Runtime.Current is { } runtime ? For(runtime).Find<T>() : null;

    /// <summary>The registered instance of a type, until it unregisters (a destroyed component may still be there).</summary>
    public T? Find<T>() where T : class => _instances.TryGetValue(typeof(T), out var found) ? (T)found : null;

    /// <summary>The registered component of a type while it lives.</summary>
    public T? FindLive<T>() where T : Component => Find<T>() is { IsAlive: true } live ? live : null;

    public void Register<T>(T instance) where T : class => _instances[typeof(T)] = instance ?? throw new ArgumentNullException(nameof(instance));

    /// <summary>Forgets the instance of its type when it is the registered one.</summary>
    public void Unregister<T>(T instance) where T : class
    {
        if (_instances.TryGetValue(typeof(T), out var found) && ReferenceEquals(found, instance))
        {
            _instances.Remove(typeof(T));
        }
    }

    internal object? ValueOf(object slot) => _values.GetValueOrDefault(slot);

    internal void SetValueOf(object slot, object? value)
    {
        if (value == null)
        {
            _values.Remove(slot);
        }
        else
        {
            _values[slot] = value;
        }
    }
}
