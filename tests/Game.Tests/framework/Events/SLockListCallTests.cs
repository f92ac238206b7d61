/*
 * Checks how SLockList.Call handles calls made from inside its own callbacks. A call for an event
 * whose list is being walked is queued and runs after that walk, while a call for an idle event
 * runs at once. The tags passed to the callbacks show in _heard which call produced each entry.
 */
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Tests.Framework.Events;

public class SLockListCallTests
{
    private readonly SLockList<int, Action<string>> _list = new();
    private readonly List<string> _heard = new();

    [Fact]
    public void A_reentrant_call_of_the_walked_event_is_deferred_and_drained_in_arrival_order()
    {
        var round = 0;
        _list.Add("a", 0, tag =>
        {
            _heard.Add("a:" + tag);
            // Only the first round queues calls; otherwise each drained call would queue more.
            // Event 1 is idle here, so c:other is heard before b:first, while second and third
            // wait for b.
            if (round++ == 0)
            {
                _list.Call(0, cb => cb("second"));
                _list.Call(0, cb => cb("third"));
                _list.Call(1, cb => cb("other"));
            }
        });
        _list.Add("b", 0, tag => _heard.Add("b:" + tag));
        _list.Add("c", 1, tag => _heard.Add("c:" + tag));

        _list.Call(0, cb => cb("first"));

        Assert.Equal(
            new[] { "a:first", "c:other", "b:first", "a:second", "b:second", "a:third", "b:third" },
            _heard);
        Assert.Equal(0, _list.DelayedCount);
    }

    [Fact]
    public void A_deferred_call_whose_list_is_still_walked_waits_for_the_outer_walk_instead_of_looping()
    {
        // Event 0's callback calls event 1; event 1's callback queues a call of event 0, whose list is still walked.
        _list.Add("a", 0, tag =>
        {
            _heard.Add("0:" + tag);
            // The deferred call carries another tag, so it does not enter event 1 again and the
            // chain ends. It also has to outlast the end of event 1's walk, because event 0 is
            // still being walked then.
            if (tag == "outer")
            {
                _list.Call(1, cb => cb("nested"));
            }
        });
        _list.Add("b", 1, tag =>
        {
            _heard.Add("1:" + tag);
            _list.Call(0, cb => cb("deferred"));
        });

        _list.Call(0, cb => cb("outer"));

        Assert.Equal(new[] { "0:outer", "1:nested", "0:deferred" }, _heard);
    }

    [Fact]
    public void Calls_and_walks_of_unknown_events_do_nothing()
    {
        // One index lies above the empty registry and one below zero. The count of 0 at the end
        // shows that neither lookup creates a list.
        _list.Call(7, cb => cb("x"));
        foreach (var cb in _list[-1])
        {
            cb("never");
        }

        Assert.Empty(_heard);
        Assert.Equal(0, _list.LinkListCount);
    }
}
