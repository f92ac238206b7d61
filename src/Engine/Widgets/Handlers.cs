using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Diagnostics;

namespace ArenaDeck.Engine.Widgets;

/// <summary>Calls each handler of a multicast callback on its own, so one that throws is logged and the rest still run.</summary>
internal static class Handlers
{
    public static void Invoke(Action? handlers, ILog log, string what)
    {
        if (handlers == null)
        {
            return;
        }

        foreach (var h in handlers.GetInvocationList())
        {
            try
            {
                ((Action)h)();
            }
            catch (Exception e) when (e is not ContentException)
            {
                log.Error($"{what} handler threw: {e}");
            }
        }
    }

    public static void Invoke<T>(Action<T>? handlers, T arg, ILog log, string what)
    {
        if (handlers == null)
        {
            return;
        }

        foreach (var h in handlers.GetInvocationList())
        {
            try
            {
                ((Action<T>)h)(arg);
            }
            catch (Exception e) when (e is not ContentException)
            {
                log.Error($"{what} handler threw: {e}");
            }
        }
    }
}
