namespace ArenaDeck.Game.Framework;

/// <summary>A component with one instance per scene: found or created on first read of <c>Instance</c>; it dies with its scene.</summary>
public abstract class SingletonMonoBehavior<T> : RuntimeSingleton<T>
    where T : SingletonMonoBehavior<T>, new()
{
    /// <summary>The creation step: a second live instance destroys its own object; registration waits for the first read of <c>Instance</c>.</summary>
    protected override void Awake() => DestroyIfDuplicate();
}
