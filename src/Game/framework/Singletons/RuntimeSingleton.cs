using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Framework;

/// <summary>What both singleton bases share: the instance of the current runtime, found or created on demand, and later copies destroying themselves.</summary>
public abstract class RuntimeSingleton<T> : Component
    where T : RuntimeSingleton<T>, new()
{
    public static T Instance
    {
        get
        {
            var runtime = Runtime.Current ?? throw new InvalidOperationException(typeof(T).Name + ".Instance needs a running engine.");
            var registry = SingletonRegistry.For(runtime);
            var found = registry.FindLive<T>();
            if (found == null)
            {
                found = runtime.FindFirst<T>() ?? new GameObject(typeof(T).Name).AddComponent<T>();
                registry.Register(found);
            }

            return found;
        }
    }

    /// <summary>The current runtime's registered instance, without creating one.</summary>
    protected static T? Registered => Runtime.Current is { } runtime ? SingletonRegistry.For(runtime).FindLive<T>() : null;

    /// <summary>The current runtime's instance, registered or merely in a scene, without creating one.</summary>
    protected static T? Present => Registered ?? Runtime.Current?.FindFirst<T>();

    /// <summary>Destroys this object when another live instance is registered; true when it did.</summary>
    protected bool DestroyIfDuplicate()
    {
        var registered = SingletonRegistry.For(Runtime).FindLive<T>();
        if (registered == null || ReferenceEquals(registered, this))
        {
            return false;
        }

        Runtime.Destroy(GameObject);
        return true;
    }

    protected void RegisterSelf() => SingletonRegistry.For(Runtime).Register((T)this);

    protected void UnregisterSelf() => SingletonRegistry.For(Runtime).Unregister((T)this);
}
