using ArenaDeck.Engine.Core;
using System.Collections.Concurrent;

namespace ArenaDeck.Engine.Threading;

/// <summary>
/// Work posted from any thread and run on the main thread when the frame loop drains it, once a frame.
/// Also knows which thread is the main one, so scene code can refuse calls from elsewhere.
/// </summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> _pending = new();
    private readonly Action<string> _log;
    private int _mainThreadId;

    /// <summary>A queue bound to the thread that creates it.</summary>
    public MainThreadQueue(Action<string>? log = null)
    {
        _log = log ?? (_ => { });
        _mainThreadId = Environment.CurrentManagedThreadId;
    }

    /// <summary>The calling thread is the main thread.</summary>
    public bool IsMainThread => Environment.CurrentManagedThreadId == Volatile.Read(ref _mainThreadId);

    /// <summary>Makes the calling thread the main thread (for a host that runs its loop on another thread than the one that built it).</summary>
    public void BindToCurrentThread() => Volatile.Write(ref _mainThreadId, Environment.CurrentManagedThreadId);

    /// <summary>Throws when called from any thread but the main one.</summary>
    /// <param name="what">What was touched, for the message.</param>
    public void AssertMainThread(string what = "The scene")
    {
        if (!IsMainThread)
        {
            throw new InvalidOperationException(what + " touched from another thread");
        }
    }

    /// <summary>Queues <paramref name="action"/> to run on the main thread at the next drain. Safe from any thread.</summary>
    public void Post(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        _pending.Enqueue(action);
    }

    /// <summary>
    /// Runs, in post order, the actions queued before this call; those posted while it runs wait for the next
    /// drain. An action that throws is logged and the others still run. Main thread only.
    /// </summary>
    public void Drain()
    {
        AssertMainThread("The main-thread queue");
        // Only this method dequeues, so the first `count` items are exactly the ones queued before the call.
        int count = _pending.Count;
        for (int i = 0; i < count && _pending.TryDequeue(out Action? action); i++)
        {
            try
            {
                action();
            }
            catch (Exception e) when (e is not ContentException)
            {
                _log("MainThreadQueue->posted action failed, " + e);
            }
        }
    }
}
