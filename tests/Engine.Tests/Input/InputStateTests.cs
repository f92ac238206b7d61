/*
 * Checks how InputState turns raw events into per-frame state. The On... methods only collect what
 * happened, and BeginFrame publishes it, so queries between two BeginFrame calls give steady
 * answers. Press and release edges, text and wheel movement last for one frame, while held state
 * and pointer position carry over. The tests feed events, call BeginFrame and read the result.
 */
using System.Numerics;
using ArenaDeck.Engine.Input;

namespace ArenaDeck.Engine.Tests.Input;

public sealed class InputStateTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so every case starts with
    /// nothing held.
    /// </summary>
    private readonly InputState _input = new();

    private (bool Down, bool Pressed, bool Released) Pointer() =>
        (_input.PointerDown, _input.PointerPressedThisFrame, _input.PointerReleasedThisFrame);

    private (bool Down, bool Pressed, bool Released) KeyFrame(Key key) =>
        (_input.IsKeyDown(key), _input.WasKeyPressed(key), _input.WasKeyReleased(key));

    [Fact]
    public void A_held_pointer_gives_one_press_edge_then_holds_then_one_release_edge()
    {
        _input.OnPointerDown(new Vector2(100, 200));
        // The event has arrived but no frame has begun, so nothing shows yet.
        Assert.Equal((false, false, false), Pointer());

        _input.BeginFrame();
        Assert.Equal((true, true, false), Pointer());
        Assert.Equal(new Vector2(100, 200), _input.PointerPosition);

        _input.OnPointerMove(new Vector2(150, 250));
        // Position is held back like the buttons: the move to (150, 250) becomes visible only with
        // the next frame.
        Assert.Equal(new Vector2(100, 200), _input.PointerPosition);
        _input.BeginFrame();
        Assert.Equal((true, false, false), Pointer());
        Assert.Equal(new Vector2(150, 250), _input.PointerPosition);

        _input.OnPointerUp(new Vector2(160, 260));
        _input.BeginFrame();
        Assert.Equal((false, false, true), Pointer());
        Assert.Equal(new Vector2(160, 260), _input.PointerPosition);

        _input.BeginFrame();
        Assert.Equal((false, false, false), Pointer());
    }

    [Fact]
    public void A_tap_shorter_than_a_frame_shows_as_a_press_and_a_release_in_one_frame()
    {
        _input.OnPointerDown(new Vector2(10, 10));
        _input.OnPointerUp(new Vector2(12, 10));
        _input.BeginFrame();

        // Down is true although the pointer is already up, so code that only polls the held state
        // still sees the tap. It drops one frame later, without a second release edge.
        Assert.Equal((true, true, true), Pointer());
        Assert.Equal(new Vector2(12, 10), _input.PointerPosition);

        _input.BeginFrame();
        Assert.Equal((false, false, false), Pointer());
    }

    [Fact]
    public void Release_and_press_again_within_one_frame_keeps_the_pointer_held_with_both_edges()
    {
        _input.OnPointerDown(Vector2.Zero);
        _input.BeginFrame();
        _input.OnPointerUp(Vector2.Zero);
        _input.OnPointerDown(Vector2.One);
        _input.BeginFrame();

        // The same three values as a quick tap. Only the next frame tells them apart: here the
        // pointer stays down, after a tap it does not.
        Assert.Equal((true, true, true), Pointer());
        _input.BeginFrame();
        Assert.Equal((true, false, false), Pointer());
    }

    [Fact]
    public void Repeated_downs_or_stray_ups_make_no_extra_edges()
    {
        // With nothing held, an up makes no release edge but still moves the pointer.
        _input.OnPointerUp(Vector2.One);
        _input.BeginFrame();
        Assert.Equal((false, false, false), Pointer());
        Assert.Equal(Vector2.One, _input.PointerPosition);

        _input.OnPointerDown(Vector2.Zero);
        _input.BeginFrame();
        // A second down while held is not a new press, so the next frame reports a plain hold.
        _input.OnPointerDown(Vector2.Zero);
        _input.BeginFrame();
        Assert.Equal((true, false, false), Pointer());
    }

    [Fact]
    public void Keys_latch_edges_per_frame_ignore_auto_repeat_and_stay_independent()
    {
        _input.OnKeyDown(Key.A);
        _input.OnKeyDown(Key.Space);
        _input.BeginFrame();
        Assert.Equal((true, true, false), KeyFrame(Key.A));
        Assert.Equal((true, true, false), KeyFrame(Key.Space));
        Assert.Equal((false, false, false), KeyFrame(Key.D));

        _input.OnKeyDown(Key.A); // auto-repeat
        _input.OnKeyUp(Key.Space);
        _input.BeginFrame();
        // The repeated down leaves A held without a new press edge, while Space is released in the
        // same frame.
        Assert.Equal((true, false, false), KeyFrame(Key.A));
        Assert.Equal((false, false, true), KeyFrame(Key.Space));

        _input.BeginFrame();
        Assert.Equal((true, false, false), KeyFrame(Key.A));
        Assert.Equal((false, false, false), KeyFrame(Key.Space));
    }

    [Theory]
    [InlineData(Key.K)]
    [InlineData(Key.F12)]
    [InlineData(Key.D0)]
    [InlineData(Key.RightShift)]
    public void A_key_tapped_within_one_frame_is_pressed_down_and_released_that_frame(Key key)
    {
        _input.OnKeyDown(key);
        _input.OnKeyUp(key);
        _input.BeginFrame();
        Assert.Equal((true, true, true), KeyFrame(key));

        _input.BeginFrame();
        Assert.Equal((false, false, false), KeyFrame(key));
    }

    [Fact]
    public void None_is_ignored_and_an_undefined_key_is_refused()
    {
        // None is accepted and has no effect, whereas values outside the enum throw, both when
        // asked about and when reported as an event.
        _input.OnKeyDown(Key.None);
        _input.BeginFrame();
        Assert.False(_input.IsKeyDown(Key.None));
        Assert.Throws<ArgumentOutOfRangeException>(() => _input.IsKeyDown((Key)999));
        Assert.Throws<ArgumentOutOfRangeException>(() => _input.OnKeyDown((Key)(-1)));
    }

    [Fact]
    public void Text_is_latched_per_frame_without_control_characters_but_with_backspace()
    {
        foreach (char c in "a\rb\n\t\u001b\bé\u007f二")
        {
            _input.OnText(c);
        }
        Assert.Empty(_input.TextEntered);

        _input.BeginFrame();
        // Carriage return, newline, tab, escape and delete are dropped. Backspace is the one
        // control character here that gets through, in its place between the letters, so a text
        // field can apply edits in order.
        Assert.Equal("ab\bé二", new string(_input.TextEntered.ToArray()));

        _input.OnText('z');
        _input.BeginFrame();
        // Each frame replaces the text of the one before, so "z" stands alone.
        Assert.Equal("z", new string(_input.TextEntered.ToArray()));

        _input.BeginFrame();
        Assert.Empty(_input.TextEntered);
    }

    [Fact]
    public void ReleaseAll_gives_release_edges_for_everything_held()
    {
        _input.OnPointerDown(new Vector2(5, 5));
        _input.OnKeyDown(Key.Left);
        _input.BeginFrame();

        // No up events arrive, yet the next frame shows ordinary release edges. Right was not held
        // and gets none, and the pointer stays where it was.
        _input.ReleaseAll();
        _input.BeginFrame();

        Assert.Equal((false, false, true), Pointer());
        Assert.Equal((false, false, true), KeyFrame(Key.Left));
        Assert.Equal((false, false, false), KeyFrame(Key.Right));
        Assert.Equal(new Vector2(5, 5), _input.PointerPosition);
    }

    [Fact]
    public void Wheel_turns_within_a_frame_add_up_last_one_frame_and_are_dropped_with_everything_else()
    {
        _input.OnPointerMove(new Vector2(300, 400));
        _input.OnWheel(1f);
        _input.OnWheel(2f);
        // Ignored: added to the sum, NaN would turn the whole 1 + 2 = 3 into NaN.
        _input.OnWheel(float.NaN);
        Assert.Equal(0f, _input.WheelDelta);

        _input.BeginFrame();
        Assert.Equal(3f, _input.WheelDelta);
        Assert.Equal(new Vector2(300, 400), _input.PointerPosition);

        _input.BeginFrame();
        Assert.Equal(0f, _input.WheelDelta);

        // Focus lost between frames: the turn never reaches the game.
        _input.OnWheel(-1f);
        // Discards the waiting turn of -1 before a frame could publish it.
        _input.ReleaseAll();
        _input.BeginFrame();
        Assert.Equal(0f, _input.WheelDelta);
    }
}
