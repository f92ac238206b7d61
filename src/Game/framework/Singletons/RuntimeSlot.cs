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
    public T GetOrAdd<TNew>() where TNew : T, new()
    {
        if (Value is { } value)
        {
            return value;
        }

        var made = new TNew();
        if (Runtime.Current != null)
        {
            Value = made;
        }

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
