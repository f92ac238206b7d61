/*
 * Checks how focus changes and minimising turn into focus and pause calls for the engine. The
 * first test drives WindowActivity directly and records its two callbacks in one list, so their
 * relative order is checked too. The second sends window events through InputPump's queue, where
 * they must outlive the key events that a focus loss discards.
 */
using System.Numerics;
using ArenaDeck.Desktop.Hosting;
using ArenaDeck.Desktop.Input;
using ArenaDeck.Engine.Rendering;
using Microsoft.Xna.Framework.Input;

namespace ArenaDeck.Desktop.Tests.Hosting;

public sealed class WindowActivityTests
{
    /// <summary>
    /// The window counts as paused while it is unfocused or minimised. In "min blur restore focus",
    /// min pauses, blur reports only the focus because the pause already holds, restore changes
    /// nothing as focus is still missing, and focus then reports itself before the pause ends. A
    /// lone "restore" yields no calls, since a new window starts focused and not minimised.
    /// </summary>
    [Theory]
    [InlineData("blur focus", "focus False, paused True, focus True, paused False")]
    [InlineData("focus blur blur focus", "focus False, paused True, focus True, paused False")]
    [InlineData("min restore", "paused True, paused False")]
    [InlineData("blur min focus restore", "focus False, paused True, focus True, paused False")]
    [InlineData("min blur restore focus", "paused True, focus False, focus True, paused False")]
    [InlineData("restore", "")]
    public void Focus_and_minimising_reach_the_engine_once_per_real_change(string events, string expected)
    {
        var calls = new List<string>();
        var window = new WindowActivity(f => calls.Add("focus " + f), p => calls.Add("paused " + p));
        foreach (var e in events.Split(' '))
        {
            switch (e)
            {
                case "focus": window.SetFocused(true); break;
                case "blur": window.SetFocused(false); break;
                case "min": window.SetMinimised(true); break;
                case "restore": window.SetMinimised(false); break;
            }
        }

        Assert.Equal(expected, string.Join(", ", calls));
    }

    [Fact]
    public void Minimise_and_restore_travel_through_the_input_queue_and_survive_a_focus_loss()
    {
        var pump = new InputPump();
        var paused = new List<bool>();
        var window = new WindowActivity(_ => { }, paused.Add);
        pump.KeyDown(Keys.A);
        pump.Queue.Enqueue(HostInputEvent.ForWindow(HostInputKind.WindowMinimised));
        pump.KeyUp(Keys.A);

        // The minimise event sits between two key events, so this must filter the queue rather
        // than empty it. The pause is reported at the next Deliver.
        pump.ReleaseAll(new NullSink());
        pump.Deliver(new NullSink(), Letterbox.Fit(1280, 720), window);
        Assert.Equal(new[] { true }, paused);

        pump.Queue.Enqueue(HostInputEvent.ForWindow(HostInputKind.WindowRestored));
        pump.Deliver(new NullSink(), Letterbox.Fit(1280, 720), window);
        Assert.Equal(new[] { true, false }, paused);
    }

    /// <summary>
    /// Fails on any input event, which proves the queued keys were dropped. ReleaseAll stays silent
    /// because the pump calls it on a focus loss.
    /// </summary>
    private sealed class NullSink : IInputSink
    {
        public void OnPointerMove(Vector2 position) => Assert.Fail("no pointer expected");

        public void OnPointerDown(Vector2 position) => Assert.Fail("no pointer expected");

        public void OnPointerUp(Vector2 position) => Assert.Fail("no pointer expected");

        public void OnWheel(float notches) => Assert.Fail("no wheel expected");

        public void OnKeyDown(Keys key) => Assert.Fail("the queued key should have been dropped");

        public void OnKeyUp(Keys key) => Assert.Fail("the queued key should have been dropped");

        public void OnText(char c) => Assert.Fail("no text expected");

        public void ReleaseAll()
        {
        }
    }
}
