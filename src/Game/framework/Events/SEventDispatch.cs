namespace ArenaDeck.Game.Framework;

/// <summary>Typed event source over an <see cref="SLockList{TEventType,TAction}"/> of parameterless callbacks.</summary>
public class SEventDispatch<TEventType> : ISRemoveAbleContainer
    where TEventType : notnull
{
    public SLockList<TEventType, Action> items { get; } = new();

    public virtual void Add(object objKey, TEventType eventType, Action callback) => items.Add(objKey, eventType, callback);

    public virtual void Remove(object objKey) => items.Remove(objKey);

    /// <summary>Calls every subscriber of the event now; an emission inside a callback of the same event runs nested.</summary>
    public void EmitEvent(TEventType eventType)
    {
        try
        {
            foreach (var callback in items[eventType])
            {
                callback();
            }
        }
        catch
        {
            // A throwing subscriber ends the emission; the list must not stay marked as under walk.
            items.ReleaseLock(eventType);
            throw;
        }
    }
}
