using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Framework;

/// <summary>A component with one instance per scene: found or created on first read of <see cref="Instance"/>; it dies with its scene.</summary>
public abstract class SingletonMonoBehavior<T> : Component
    where T : SingletonMonoBehavior<T>, new()
{
    protected static T? instance;

    public static T Instance
    {
        get
        {
            if (instance == null || !instance.IsAlive)
            {
                var runtime = Runtime.Current ?? throw new InvalidOperationException(typeof(T).Name + ".Instance needs a running engine.");
                instance = runtime.FindFirst<T>() ?? new GameObject(typeof(T).Name).AddComponent<T>();
            }

            return instance;
        }
    }

    /// <summary>The creation step: a second live instance destroys its own object; registration waits for the first read of <see cref="Instance"/>.</summary>
    protected override void Awake()
    {
        if (instance != null && instance.IsAlive && !ReferenceEquals(instance, this))
        {
            Runtime.Destroy(GameObject);
        }
    }
}
