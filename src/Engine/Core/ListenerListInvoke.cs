namespace ArenaDeck.Engine.Core;

/// <summary>Raises a <see cref="ListenerList{T}"/> of actions: each listener of the list as it stood, in order.</summary>
public static class ListenerListInvoke
{
    public static void Invoke(this ListenerList<Action> list)
    {
        foreach (var listener in list.Begin())
        {
            listener();
        }
    }

    public static void Invoke<T1>(this ListenerList<Action<T1>> list, T1 arg)
    {
        foreach (var listener in list.Begin())
        {
            listener(arg);
        }
    }

    public static void Invoke<T1, T2, T3>(this ListenerList<Action<T1, T2, T3>> list, T1 arg1, T2 arg2, T3 arg3)
    {
        foreach (var listener in list.Begin())
        {
            listener(arg1, arg2, arg3);
        }
    }
}
