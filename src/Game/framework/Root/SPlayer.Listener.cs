namespace ArenaDeck.Game.Framework;

public partial class SPlayer
{
    /// <summary>The root's event dispatcher, one subscribe operation per event.</summary>
    public sealed class Listener : SEventDispatch<EventType>
    {
        /// <summary>Runs the callback at once when start-up has already finished; otherwise subscribes it.</summary>
        public void OnGameInitFinish(object objKey, Action callback)
        {
            if (instance._isGameInitFinish)
            {
                callback();
                return;
            }

            Add(objKey, EventType.OnGameInitFinish, callback);
        }

        public void OnSecondTick(object objKey, Action callback) => Add(objKey, EventType.OnSecondTick, callback);

        public void OnRunningChange(object objKey, Action callback) => Add(objKey, EventType.OnRunningChange, callback);

        public void OnUpdate(object objKey, Action callback) => Add(objKey, EventType.OnUpdate, callback);

        public void OnNewDay(object objKey, Action callback) => Add(objKey, EventType.OnNewDay, callback);
    }
}
