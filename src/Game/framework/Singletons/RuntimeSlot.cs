using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Framework;

/// <summary>
/// A value held per runtime behind a static name (a locator's installed service), so it dies with its runtime and a
/// test installs its fake on its own runtime. The slot object itself holds nothing; it is the key.
/// </summary>
public sealed class RuntimeSlot<T> where T : class
{
    /// <summary>The value on the runtime current on this thread; null when none is set or there is no runtime.</summary>
    public T? Value
    {
        get => Runtime.Current is { } runtime ? SingletonRegistry.For(runtime).ValueOf(this) as T : null;
        set => SingletonRegistry.For(FrameworkRuntime.Current).SetValueOf(this, value);
    }

    /// <summary>The value, made and kept on the current runtime at first use; with no runtime, a fresh one each time.</summary>
    public T GetOrAdd<TNew>() where TNew : T, new() => GetOrAdd(static () => new TNew());

    /// <summary>The value, made by <paramref name="make"/> and kept on the current runtime at first use; with no runtime, made afresh each time.</summary>
    public T GetOrAdd(Func<T> make)
    {
        if (Runtime.Current is not { } runtime)
        {
            return make();
        }

        var registry = SingletonRegistry.For(runtime);
        if (registry.ValueOf(this) is T value)
        {
            return value;
        }

        var made = make();
        registry.SetValueOf(this, made);
        return made;
    }

    /// <summary>Clears the value when it is the given one, so a departing service does not take a newer one with it.</summary>
    public void Release(T value)
    {
        if (ReferenceEquals(Value, value))
        {
            Value = null;
        }
    }
}
