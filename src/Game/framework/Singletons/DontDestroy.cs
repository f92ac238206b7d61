using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Framework;

/// <summary>A manager component with one instance for the whole run: found or created on demand, kept across scene loads; later copies destroy themselves.</summary>
public abstract class DontDestroy<T> : Component
    where T : DontDestroy<T>, new()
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

    /// <summary>The creation step: the first instance registers and survives scene loads, a later duplicate's object is destroyed.</summary>
    protected override void Awake()
    {
        if (instance != null && instance.IsAlive && !ReferenceEquals(instance, this))
        {
            Runtime.Destroy(GameObject);
            return;
        }

        instance = (T)this;
        Runtime.DontDestroyOnLoad(GameObject);
    }
}
