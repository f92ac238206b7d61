using System.Numerics;

namespace ArenaDeck.Engine.Ui;

/// <summary>
/// A multicast UI event. Callbacks may take the event context or nothing; a callback removed while the event is
/// being raised is not called by that raise.
/// </summary>
public sealed class UiEventListener
{
    private Delegate[] _callbacks = [];

    public UiEventListener(UiObject owner, string type)
    {
        Owner = owner;
        Type = type;
    }

    public UiObject Owner { get; }

    /// <summary>Name of the event, for diagnostics.</summary>
    public string Type { get; }

    public bool IsEmpty => _callbacks.Length == 0;

    public void Add(Action callback) => AddDelegate(callback);

    public void Add(Action<UiEventContext> callback) => AddDelegate(callback);

    public void Remove(Action callback) => RemoveDelegate(callback);

    public void Remove(Action<UiEventContext> callback) => RemoveDelegate(callback);

    /// <summary>Replaces every callback with this one.</summary>
    public void Set(Action callback) => _callbacks = [callback];

    public void Set(Action<UiEventContext> callback) => _callbacks = [callback];

    public void Clear() => _callbacks = [];

    /// <summary>Raises the event on its owner only.</summary>
    public void Call(object? data = null) => Invoke(new UiEventContext(Owner, Vector2.Zero, data));

    internal void Invoke(UiEventContext context)
    {
        // Copy-on-write: the array being walked never changes, so adding or removing during the walk is safe.
        var snapshot = _callbacks;
        foreach (var callback in snapshot)
        {
            if (!ReferenceEquals(snapshot, _callbacks) && Array.IndexOf(_callbacks, callback) < 0)
            {
                continue;
            }

            context.Sender = Owner;
            if (callback is Action<UiEventContext> withContext)
            {
                withContext(context);
            }
            else
            {
                ((Action)callback)();
            }
        }
    }

    private void AddDelegate(Delegate callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        var next = new Delegate[_callbacks.Length + 1];
        _callbacks.CopyTo(next, 0);
        next[^1] = callback;
        _callbacks = next;
    }

    private void RemoveDelegate(Delegate callback)
    {
        var index = Array.IndexOf(_callbacks, callback);
        if (index < 0)
        {
            return;
        }

        var next = new Delegate[_callbacks.Length - 1];
        Array.Copy(_callbacks, 0, next, 0, index);
        Array.Copy(_callbacks, index + 1, next, index, next.Length - index);
        _callbacks = next;
    }
}
