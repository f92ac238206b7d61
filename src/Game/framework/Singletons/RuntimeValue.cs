using System.Runtime.CompilerServices;

namespace ArenaDeck.Game.Framework;

/// <summary>
/// A plain value held per runtime behind a static name (a flag, a size), so it starts afresh on every runtime. Reads
/// on a runtime that never wrote it, or with no runtime, give the initial value.
/// </summary>
public sealed class RuntimeValue<T> where T : struct
{
    private readonly RuntimeSlot<StrongBox<T>> _slot = new();
    private readonly T _initial;

    public RuntimeValue(T initial = default) => _initial = initial;

    public T Value
    {
        get => _slot.Value is { } box ? box.Value : _initial;
        set => _slot.GetOrAdd<StrongBox<T>>().Value = value;
    }
}
