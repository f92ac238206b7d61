/*
 * Gives a typed record an untyped face, so SDataManager can load and serialize it through
 * storeObject while game code works on data.
 */
namespace ArenaDeck.Game.Framework;

/// <summary>A saved record of type <typeparamref name="T"/>.</summary>
public sealed class SDataOption<T> : ISDataOption
    where T : class, new()
{
    /// <summary>
    /// Editing the record raises no flag; without SetDirty the manager skips it when saving.
    /// </summary>
    public T data = new();

    public override object? storeObject
    {
        get => data;
        set => data = value switch
        {
            null => null!,
            T typed => typed,
            _ => throw new ArgumentException("A " + typeof(T).FullName + " record cannot hold a " + value.GetType().FullName + ".", nameof(value)),
        };
    }
}
