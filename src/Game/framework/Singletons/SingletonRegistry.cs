using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Framework;

/// <summary>The one instance of each singleton component, per runtime: it dies with its runtime, and tests on runtimes of their own do not share it.</summary>
public sealed class SingletonRegistry : IFrameSystem
{
    private readonly Dictionary<Type, Component> _instances = new();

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

    /// <summary>The registered instance of a type while it lives.</summary>
    public T? Find<T>() where T : Component => _instances.TryGetValue(typeof(T), out var c) && c.IsAlive ? (T)c : null;

    public void Register<T>(T component) where T : Component => _instances[typeof(T)] = component;

    /// <summary>Forgets the instance of its type when it is the registered one.</summary>
    public void Unregister<T>(T component) where T : Component
    {
        if (_instances.TryGetValue(typeof(T), out var c) && ReferenceEquals(c, component))
        {
            _instances.Remove(typeof(T));
        }
    }
}
