/*
 * Checks the queue that carries work from any thread to the main one. Post may be called from
 * anywhere, while Drain runs the waiting actions in order and only on the main thread, which is
 * the thread that made the queue until BindToCurrentThread moves it. Failures inside actions go to
 * the log callback, gathered here in _log.
 */
using ArenaDeck.Engine.Threading;

namespace ArenaDeck.Engine.Tests.Threading;

public sealed class MainThreadQueueTests
{
    private readonly List<string> _log = new();

    /// <summary>
    /// Runs the action on a new thread and waits for it. An exception is caught there and thrown
    /// again here, since one left unhandled on a thread would end the process and Assert.Throws
    /// could not see it.
    /// </summary>
    private static void OnOtherThread(Action action)
    {
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                action();
            }
            catch (Exception e)
            {
                failure = e;
            }
        });
        thread.Start();
        thread.Join();
        if (failure != null)
        {
            throw failure;
        }
    }

    [Fact]
    public void Drain_runs_in_post_order_and_leaves_work_posted_meanwhile_for_the_next_frame()
    {
        var queue = new MainThreadQueue(_log.Add);
        var ran = new List<string>();
        queue.Post(() =>
        {
            ran.Add("a");
            // Posted while Drain is running, so it must wait for the next Drain; otherwise an
            // action that keeps posting itself would never let a frame end.
            queue.Post(() => ran.Add("posted during drain"));
        });
        queue.Post(() => ran.Add("b"));

        queue.Drain();
        Assert.Equal(new[] { "a", "b" }, ran);

        queue.Drain();
        Assert.Equal(new[] { "a", "b", "posted during drain" }, ran);

        queue.Drain();
        Assert.Equal(3, ran.Count);
    }

    [Fact]
    public void A_failing_action_is_logged_and_the_rest_still_run()
    {
        var queue = new MainThreadQueue(_log.Add);
        var ran = new List<int>();
        queue.Post(() => ran.Add(1));
        queue.Post(() => throw new InvalidOperationException("boom"));
        queue.Post(() => ran.Add(3));

        queue.Drain();

        Assert.Equal(new[] { 1, 3 }, ran);
        Assert.Contains("boom", Assert.Single(_log), StringComparison.Ordinal);
    }

    [Fact]
    public void Posts_from_many_threads_while_draining_all_run_once_in_each_thread_s_order()
    {
        const int threads = 8;
        const int perThread = 5000;
        var queue = new MainThreadQueue(_log.Add);
        var seen = new List<(int Thread, int Index)>();
        int finished = 0;
        var producers = Enumerable.Range(0, threads).Select(t => new Thread(() =>
        {
            for (int i = 0; i < perThread; i++)
            {
                // The loop variable is shared by all closures of the loop, so without this copy a
                // late action would record a later index.
                int index = i;
                // The list needs no lock because the actions run only inside Drain, on the test's
                // own thread.
                queue.Post(() => seen.Add((t, index)));
            }
            Interlocked.Increment(ref finished);
        })).ToList();

        producers.ForEach(p => p.Start());
        // Draining while the producers still post is the point of the test, as it makes Post and
        // Drain overlap.
        while (Volatile.Read(ref finished) < threads)
        {
            queue.Drain();
        }
        producers.ForEach(p => p.Join());
        // Picks up actions posted after the loop's last Drain.
        queue.Drain();

        Assert.Equal(threads * perThread, seen.Count);
        for (int t = 0; t < threads; t++)
        {
            // Order is promised within each thread only; the threads may interleave freely.
            Assert.Equal(Enumerable.Range(0, perThread), seen.Where(s => s.Thread == t).Select(s => s.Index));
        }
        Assert.Empty(_log);
    }

    [Fact]
    public void Scene_access_from_another_thread_throws_and_rebinding_moves_the_main_thread()
    {
        var queue = new MainThreadQueue();
        Assert.True(queue.IsMainThread);
        queue.AssertMainThread();

        bool otherIsMain = true;
        OnOtherThread(() => otherIsMain = queue.IsMainThread);
        Assert.False(otherIsMain);
        var error = Assert.Throws<InvalidOperationException>(() => OnOtherThread(() => queue.AssertMainThread("Transform")));
        Assert.Equal("Transform touched from another thread", error.Message);
        // Drain itself refuses to run on another thread.
        Assert.Throws<InvalidOperationException>(() => OnOtherThread(queue.Drain));

        OnOtherThread(queue.BindToCurrentThread);
        // The queue now belongs to the thread that bound it, so the test's thread has lost access.
        Assert.False(queue.IsMainThread);
        Assert.Throws<InvalidOperationException>(() => queue.AssertMainThread());
    }

    [Fact]
    public void Posting_from_another_thread_is_allowed_and_runs_on_the_main_thread()
    {
        var queue = new MainThreadQueue();
        int ranOn = -1;
        // The posting thread has already ended before Drain, so the action cannot have run there
        // later.
        OnOtherThread(() => queue.Post(() => ranOn = Environment.CurrentManagedThreadId));

        queue.Drain();

        Assert.Equal(Environment.CurrentManagedThreadId, ranOn);
    }
}
