/*
 * Checks the path from raw window input to the engine: events enter InputPump's queue directly,
 * through its key and text methods or through Poll, and Deliver later hands them to an IInputSink
 * in order, with pointer positions mapped through a Letterbox. RecordingSink turns each call into
 * a short string, so one list comparison covers kind, value and order. Poll keeps its previous
 * readings between calls, so the order of calls in a test matters.
 */
using System.Numerics;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Desktop.Input;
using Microsoft.Xna.Framework.Input;

namespace ArenaDeck.Desktop.Tests.Input;

public sealed class InputPumpTests
{
    /// <summary>
    /// This window has the canvas's 16:9 shape, so mapping is a plain scale by 1.5 with no bars:
    /// 640,360 becomes 960,540.
    /// </summary>
    private static readonly Letterbox Window720 = Letterbox.Fit(1280, 720);

    [Fact]
    public void A_tap_within_one_frame_arrives_as_move_down_up_in_virtual_coordinates()
    {
        var pump = new InputPump();
        pump.Queue.Enqueue(HostInputEvent.Pointer(HostInputKind.PointerMove, 10, 10));
        pump.Queue.Enqueue(HostInputEvent.Pointer(HostInputKind.PointerMove, 640, 360));
        pump.Queue.Enqueue(HostInputEvent.Pointer(HostInputKind.PointerDown, 640, 360));
        pump.Queue.Enqueue(HostInputEvent.Pointer(HostInputKind.PointerUp, 640, 360));
        var sink = new RecordingSink();
        pump.Deliver(sink, Window720);

        // The two moves collapse into the latest one; the press and release both survive.
        Assert.Equal(new[] { "move 960,540", "down 960,540", "up 960,540" }, sink.Events);
        Assert.Equal(0, pump.Queue.Count);
    }

    [Fact]
    public void Keys_and_text_keep_their_order_and_control_characters_other_than_backspace_are_dropped()
    {
        var pump = new InputPump();
        pump.KeyDown(Keys.A);
        // Carriage return, tab and escape must vanish; backspace passes because text editing needs
        // it, and é shows that characters beyond ASCII survive.
        foreach (var c in "a\r\t\u001b\bé")
        {
            pump.Text(c);
        }

        pump.KeyUp(Keys.A);
        var sink = new RecordingSink();
        pump.Deliver(sink, Window720);
        Assert.Equal(new[] { "key down A", "text a", "text \b", "text é", "key up A" }, sink.Events);
    }

    [Fact]
    public void Polling_makes_edges_only_on_change()
    {
        var pump = new InputPump();
        // The first poll yields a move but no "up", as the button starts out released. The third
        // poll repeats the second and adds nothing; the last changes both position and button, and
        // the move comes first so the release lands at the new place.
        pump.Poll(0, 0, false);
        pump.Poll(0, 0, true);
        pump.Poll(0, 0, true);
        pump.Poll(1280, 720, false);
        var sink = new RecordingSink();
        pump.Deliver(sink, Window720);
        Assert.Equal(new[] { "move 0,0", "down 0,0", "move 1920,1080", "up 1920,1080" }, sink.Events);
    }

    [Fact]
    public void Wheel_turns_keep_their_place_among_pointer_events_and_polling_counts_notches_from_the_first_reading()
    {
        var pump = new InputPump();
        pump.Queue.Enqueue(HostInputEvent.Pointer(HostInputKind.PointerMove, 640, 360));
        pump.Queue.Enqueue(HostInputEvent.ForWheel(1f));
        pump.Queue.Enqueue(HostInputEvent.ForWheel(-2f));
        pump.Queue.Enqueue(HostInputEvent.Pointer(HostInputKind.PointerMove, 0, 0));

        // The first reading is only a baseline: the value counts from whenever the window opened.
        pump.Poll(0, 0, false, 480);
        // One notch is 120 units. The repeated 480 gives nothing, 480 to 240 gives -2, and 240 to
        // 300 gives half a notch, so fractions are kept.
        pump.Poll(0, 0, false, 480);
        pump.Poll(0, 0, false, 240);
        pump.Poll(0, 0, false, 300);
        var sink = new RecordingSink();
        pump.Deliver(sink, Window720);
        Assert.Equal(new[] { "move 960,540", "wheel 1", "wheel -2", "move 0,0", "wheel -2", "wheel 0.5" }, sink.Events);

        // Turns made while the window was away are not counted on return.
        pump.ReleaseAll(sink);
        // After the release, 1200 becomes the new baseline instead of counting as 7.5 notches from
        // 300; the step to 1320 then gives exactly one.
        pump.Poll(0, 0, false, 1200);
        pump.Poll(0, 0, false, 1320);
        // Clears the earlier events and the "release all" just recorded, leaving only what the
        // next delivery adds.
        sink.Events.Clear();
        pump.Deliver(sink, Window720);
        Assert.Equal(new[] { "wheel 1" }, sink.Events);
    }

    [Fact]
    public void Losing_focus_drops_pending_events_and_releases_everything()
    {
        var pump = new InputPump();
        pump.KeyDown(Keys.D);
        var sink = new RecordingSink();
        // Reaches the sink at once, not through the queue, so the later Deliver finds nothing and
        // the key press never shows up.
        pump.ReleaseAll(sink);
        pump.Deliver(sink, Window720);
        Assert.Equal(new[] { "release all" }, sink.Events);
    }

    [Fact]
    public void A_full_queue_drops_the_oldest_events()
    {
        // With room for three, the fourth key pushes out A, so the newest input is what survives.
        var queue = new HostInputQueue(capacity: 3);
        foreach (var k in new[] { Keys.A, Keys.B, Keys.C, Keys.D })
        {
            queue.Enqueue(HostInputEvent.ForKey(HostInputKind.KeyDown, k));
        }

        var keys = new List<Keys>();
        while (queue.TryDequeue(out var e))
        {
            keys.Add(e.Key);
        }

        Assert.Equal(new[] { Keys.B, Keys.C, Keys.D }, keys);
    }

    private sealed class RecordingSink : IInputSink
    {
        public List<string> Events { get; } = new();

        public void OnPointerMove(Vector2 position) => Events.Add("move " + Format(position));

        public void OnPointerDown(Vector2 position) => Events.Add("down " + Format(position));

        public void OnPointerUp(Vector2 position) => Events.Add("up " + Format(position));

        public void OnWheel(float notches) => Events.Add("wheel " + notches.ToString(System.Globalization.CultureInfo.InvariantCulture));

        public void OnKeyDown(Keys key) => Events.Add("key down " + key);

        public void OnKeyUp(Keys key) => Events.Add("key up " + key);

        public void OnText(char c) => Events.Add("text " + c);

        public void ReleaseAll() => Events.Add("release all");

        /// <summary>
        /// Rounding hides float error from the scaling, and the invariant culture keeps the strings
        /// equal on every machine.
        /// </summary>
        private static string Format(Vector2 p) =>
            FormattableString.Invariant($"{MathF.Round(p.X)},{MathF.Round(p.Y)}");
    }
}
