/*
 * Relays dialog open and close events to subscribers grouped by owner key, so one Remove drops
 * both kinds of subscription for that key.
 */
namespace ArenaDeck.Game.Framework;

public sealed partial class SDialogManager
{
    /// <summary>Dialog open and close events; callbacks receive the dialog's class.</summary>
    public sealed class Listener : ISRemoveAbleContainer
    {
        private readonly SLockList<EventType, Action<Type>> _items = new();

        public void OnDialogOpen(object objKey, Action<Type> callback) => _items.Add(objKey, EventType.OnDialogOpen, callback);

        public void OnDialogClose(object objKey, Action<Type> callback) => _items.Add(objKey, EventType.OnDialogClose, callback);

        public void Remove(object objKey) => _items.Remove(objKey);

        public void EmitEvent(EventType eventType, Type dialogType)
        {
            // The enumerator unlocks the list only when it walks past the last node. A throwing
            // callback stops short of that, so the catch unlocks before rethrowing; otherwise the
            // list would stay locked.
            try
            {
                foreach (var callback in _items[eventType])
                {
                    callback(dialogType);
                }
            }
            catch
            {
                _items.ReleaseLock(eventType);
                throw;
            }
        }
    }
}
