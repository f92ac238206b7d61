namespace ArenaDeck.Game.Framework;

/// <summary>A manager component with one instance for the whole run: found or created on demand, kept across scene loads; later copies destroy themselves.</summary>
public abstract class DontDestroy<T> : RuntimeSingleton<T>
    where T : DontDestroy<T>, new()
{
    /// <summary>The creation step: the first instance registers and survives scene loads, a later duplicate's object is destroyed.</summary>
    protected override void Awake()
    {
        if (DestroyIfDuplicate())
        {
            return;
        }

        RegisterSelf();
        Runtime.DontDestroyOnLoad(GameObject);
    }
}
