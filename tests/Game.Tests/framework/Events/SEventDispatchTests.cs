/*
 * Pins down how SEventDispatch stores callbacks per event value and walks them during an emission,
 * including changes made to the list by the callbacks themselves. Each test subscribes callbacks
 * that append to _heard, emits, and compares the whole sequence, so order and repetition both
 * count. xUnit creates a new instance of the class for each test, so the dispatcher and the list
 * start empty.
 */
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Tests.Framework.Events;

public class SEventDispatchTests
{
    /// <summary>
    /// The gap between 1 and 4 tells a registry sized by the highest value apart from one sized by
    /// the number of members.
    /// </summary>
    private enum Ev
    {
        A = 0,
        B = 1,
        Four = 4,
    }

    private readonly SEventDispatch<Ev> _dispatch = new();
    private readonly List<string> _heard = new();

    [Fact]
    public void Emitting_unsubscribed_events_changes_nothing_and_the_registry_grows_only_to_the_highest_value()
    {
        _dispatch.EmitEvent(Ev.Four);
        Assert.Equal(0, _dispatch.items.LinkListCount);

        _dispatch.Add(this, Ev.Four, () => _heard.Add("4"));
        // Value 4 needs the slots 0 to 4, hence five lists although one event has a subscriber.
        Assert.Equal(5, _dispatch.items.LinkListCount);
        _dispatch.EmitEvent(Ev.A);
        _dispatch.EmitEvent(Ev.Four);
        Assert.Equal(new[] { "4" }, _heard);
    }

    [Fact]
    public void An_owner_hears_a_callback_added_twice_twice_and_one_remove_drops_both()
    {
        var owner = new object();
        Action cb = () => _heard.Add("x");
        _dispatch.Add(owner, Ev.A, cb);
        _dispatch.Add(owner, Ev.A, cb);
        // An owner that never subscribed must leave the other owner's two entries alone.
        _dispatch.Remove(new object());
        _dispatch.EmitEvent(Ev.A);
        Assert.Equal(2, _heard.Count);

        _dispatch.Remove(owner);
        _dispatch.EmitEvent(Ev.A);
        Assert.Equal(2, _heard.Count);
    }

    [Fact]
    public void Removing_its_own_owner_during_an_emission_skips_that_owners_later_callbacks_only()
    {
        var self = new object();
        var other = new object();
        // When self1 runs, self2 is already in the list, so the walk has to notice its removal.
        // The callbacks of other stand on both sides of self2 to show that the walk goes on past
        // the removed entry.
        _dispatch.Add(self, Ev.A, () =>
        {
            _heard.Add("self1");
            _dispatch.Remove(self);
        });
        _dispatch.Add(other, Ev.A, () => _heard.Add("other"));
        _dispatch.Add(self, Ev.A, () => _heard.Add("self2"));
        _dispatch.Add(other, Ev.A, () => _heard.Add("other2"));

        _dispatch.EmitEvent(Ev.A);

        Assert.Equal(new[] { "self1", "other", "other2" }, _heard);
    }

    /// <summary>
    /// With true, A adds C while B is still ahead, so the first emission reaches C and both give A,
    /// B, C. With false, B is the last node when it adds C, so the first emission ends at B and
    /// only the second hears C.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { "A", "B", "C", "A", "B", "C" })]
    [InlineData(false, new[] { "A", "B", "A", "B", "C" })]
    public void A_callback_added_during_a_walk_joins_it_unless_added_on_the_last_node(bool addFromFirst, string[] expected)
    {
        // Without this flag the second emission would add another C.
        var added = false;
        void AddC()
        {
            if (!added)
            {
                added = true;
                _dispatch.Add("c", Ev.A, () => _heard.Add("C"));
            }
        }

        _dispatch.Add("a", Ev.A, () =>
        {
            _heard.Add("A");
            if (addFromFirst)
            {
                AddC();
            }
        });
        _dispatch.Add("b", Ev.A, () =>
        {
            _heard.Add("B");
            if (!addFromFirst)
            {
                AddC();
            }
        });

        _dispatch.EmitEvent(Ev.A);
        _dispatch.EmitEvent(Ev.A);

        Assert.Equal(expected, _heard);
    }

    [Fact]
    public void Emitting_an_event_inside_its_own_callback_runs_the_whole_list_nested()
    {
        var depth = 0;
        _dispatch.Add("a", Ev.A, () =>
        {
            _heard.Add("A" + depth);
            // The increment comes before the inner emission, so the nested A sees 1 and does not
            // emit again. The inner walk logs A1 and B, then the outer one resumes with its own B.
            if (depth++ == 0)
            {
                _dispatch.EmitEvent(Ev.A);
            }
        });
        _dispatch.Add("b", Ev.A, () => _heard.Add("B"));

        _dispatch.EmitEvent(Ev.A);

        Assert.Equal(new[] { "A0", "A1", "B", "B" }, _heard);
    }

    [Fact]
    public void A_throwing_callback_ends_the_emission_and_reaches_the_emitter()
    {
        _dispatch.Add("a", Ev.A, () => throw new InvalidOperationException("boom"));
        _dispatch.Add("b", Ev.A, () => _heard.Add("B"));

        Assert.Throws<InvalidOperationException>(() => _dispatch.EmitEvent(Ev.A));
        Assert.Empty(_heard);

        // Emitting again without the thrower shows that the aborted walk has not left the list
        // unusable.
        _dispatch.Remove("a");
        _dispatch.EmitEvent(Ev.A);
        Assert.Equal(new[] { "B" }, _heard);
    }
}
