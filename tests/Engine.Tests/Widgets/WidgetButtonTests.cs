/*
 * Checks how a button turns pointer movement into press, release and click events, tints and hover
 * state. Each test places buttons with WidgetTestKit, scripts its pointer, and runs frames so that
 * the widget system sees the change. Record logs the events in order, which lets a test assert
 * both what fired and what did not. Pointer changes made between two frames are seen together, so
 * where kit.Frame is called is part of each scenario.
 */
using System.Numerics;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Widgets;

namespace ArenaDeck.Engine.Tests.Widgets;

public class WidgetButtonTests
{
    /// <summary>
    /// Both events share one list, so the order between them is tested too: the release is reported
    /// before the click.
    /// </summary>
    private static List<string> Record(WidgetButton b)
    {
        var log = new List<string>();
        b.OnClick += () => log.Add("click");
        b.OnPress += down => log.Add(down ? "down" : "up");
        return log;
    }

    [Theory]
    [InlineData(0f, 0f, true)]      // released over the button
    [InlineData(40f, -40f, true)]   // still inside its 100 px box
    [InlineData(300f, 0f, false)]   // slid off before release
    public void Click_needs_the_release_over_the_button(float releaseX, float releaseY, bool clicks)
    {
        // Press, move and release each get a frame of their own, so the button sees the pointer
        // move while held. The point (40, -40) is within 50 of the centre on both axes and still
        // clicks; 300 is far outside.
        using var kit = new WidgetTestKit();
        var log = Record(kit.Button("b", 0f, 0f));

        kit.Pointer.Down(WidgetTestKit.Screen(0f, 0f));
        kit.Frame();
        kit.Pointer.Position = WidgetTestKit.Screen(releaseX, releaseY);
        kit.Frame();
        kit.Pointer.Up();
        kit.Frame();

        Assert.Equal(clicks ? new[] { "down", "up", "click" } : new[] { "down", "up" }, log);
    }

    [Fact]
    public void Held_button_reports_press_then_release_anywhere()
    {
        using var kit = new WidgetTestKit();
        var fire = kit.Button("fire", 0f, 0f);
        var log = Record(fire);

        kit.Pointer.Down(WidgetTestKit.Screen(0f, 0f));
        kit.Frame();
        Assert.True(fire.IsPressed);
        for (var i = 0; i < 5; i++)
        {
            kit.Frame();
        }

        // Sliding off does not end the press by default. The button stays pressed until the
        // pointer goes up, and since that happens elsewhere, no click follows.
        kit.Pointer.Position = WidgetTestKit.Screen(600f, 300f);
        kit.Frame();
        Assert.True(fire.IsPressed);
        kit.Pointer.Up();
        kit.Frame();

        Assert.False(fire.IsPressed);
        Assert.Equal(new[] { "down", "up" }, log);
    }

    [Fact]
    public void Release_on_leave_ends_the_press_when_the_pointer_slides_off()
    {
        using var kit = new WidgetTestKit();
        var left = kit.Button("left", 0f, 0f);
        left.ReleaseOnLeave = true;
        var log = Record(left);

        kit.Pointer.Down(WidgetTestKit.Screen(0f, 0f));
        kit.Frame();
        kit.Pointer.Position = WidgetTestKit.Screen(400f, 0f);
        kit.Frame();
        // The pointer is still down here, so the "up" comes from leaving the button alone.
        Assert.Equal(new[] { "down", "up" }, log);

        // Coming back with the same press and releasing over the button must add nothing: a press
        // that has ended is not taken up again, and there is no click.
        kit.Pointer.Position = WidgetTestKit.Screen(0f, 0f);
        kit.Frame();
        kit.Pointer.Up();
        kit.Frame();
        Assert.Equal(new[] { "down", "up" }, log);
    }

    [Fact]
    public void Tap_shorter_than_a_frame_still_clicks()
    {
        using var kit = new WidgetTestKit();
        var log = Record(kit.Button("b", 0f, 0f));

        // Down and up both happen before the one frame, so reading only the pointer's current
        // state in that frame would miss the tap.
        kit.Pointer.Down(WidgetTestKit.Screen(0f, 0f));
        kit.Pointer.Up();
        kit.Frame();

        Assert.Equal(new[] { "down", "up", "click" }, log);
    }

    [Fact]
    public void Hit_area_off_lets_the_touch_through_to_what_is_below()
    {
        using var kit = new WidgetTestKit();
        var below = kit.Button("below", 0f, 0f, 200f, depth: 0);
        var above = kit.Button("above", 0f, 0f, 100f, depth: 1);
        var belowLog = Record(below);
        var aboveLog = Record(above);

        kit.Tap(0f, 0f);
        Assert.Equal(new[] { "down", "up", "click" }, aboveLog);
        Assert.Empty(belowLog);

        // Only the hit area goes off; the upper button stays active. The second tap then reaches
        // the larger button below, while the upper log keeps its three entries from the first tap.
        above.HitArea.Enabled = false;
        kit.Tap(0f, 0f);
        Assert.Equal(new[] { "down", "up", "click" }, belowLog);
        Assert.Equal(3, aboveLog.Count);
    }

    [Fact]
    public void Explicit_hit_area_rectangle_replaces_the_widget_rectangle()
    {
        using var kit = new WidgetTestKit();
        var b = kit.Button("b", 0f, 0f, 100f);
        // The hit area is now 40 by 40 and moved 200 to the right. The middle of the widget stops
        // responding, and (210, 10), well outside the widget's own 100 px box, clicks.
        b.HitArea.SetRect(new System.Numerics.Vector2(40f, 40f), new System.Numerics.Vector2(200f, 0f));
        var log = Record(b);

        kit.Tap(0f, 0f);
        Assert.Empty(log);
        kit.Tap(210f, 10f);
        Assert.Contains("click", log);
    }

    [Fact]
    public void Disabled_button_swallows_the_touch_but_does_nothing()
    {
        using var kit = new WidgetTestKit();
        var below = kit.Button("below", 0f, 0f, 200f);
        var above = kit.Button("above", 0f, 0f, 100f, depth: 1);
        var belowLog = Record(below);
        var aboveLog = Record(above);
        // Disabling differs from switching off the hit area: the button still takes the touch, so
        // the one below stays silent as well. The disabled tint is carried by the widget's
        // StateTint.
        above.IsEnabled = false;

        kit.Tap(0f, 0f);

        Assert.Empty(aboveLog);
        Assert.Empty(belowLog);
        Assert.Equal(above.DisabledColor, above.GetComponent<Widget>()!.StateTint);
    }

    [Fact]
    public void Pressed_tint_shows_while_held_and_clears_on_release()
    {
        using var kit = new WidgetTestKit();
        var b = kit.Button("b", 0f, 0f);
        var sprite = b.GetComponent<Widget>()!;

        kit.Pointer.Down(WidgetTestKit.Screen(0f, 0f));
        kit.Frame();
        Assert.Equal(b.PressedColor, sprite.StateTint);
        kit.Pointer.Up();
        // The pointer is moved away in the same step as the release, so that hovering cannot tint
        // the widget when the state is read.
        kit.Pointer.Position = WidgetTestKit.Screen(500f, 0f);
        kit.Frame();
        Assert.Equal(Color.White, sprite.StateTint);
    }

    [Fact]
    public void Hover_lights_the_plate_up_and_a_press_darkens_it()
    {
        using var kit = new WidgetTestKit();
        var b = kit.Button("b", 0f, 0f);
        var sprite = b.GetComponent<Widget>()!;
        // A mid-tone leaves room to brighten. With green at 0.5, hover must exceed 0.575 and a
        // press must fall below 0.4, if the resting colour is drawn unchanged.
        sprite.Color = new Color(0.4f, 0.5f, 0.6f);

        kit.Pointer.Position = WidgetTestKit.Screen(0f, 0f);
        kit.Frame();
        var hovered = sprite.DrawColor(1f);
        kit.Pointer.Down(WidgetTestKit.Screen(0f, 0f));
        kit.Frame();
        var pressed = sprite.DrawColor(1f);
        kit.Pointer.Up();
        kit.Pointer.Position = WidgetTestKit.Screen(500f, 0f);
        kit.Frame();
        // The resting colour is read last, once the pointer is up and away, and both earlier
        // readings are compared with it.
        var rest = sprite.DrawColor(1f);

        Assert.True(hovered.G > rest.G * 1.15f, $"hover {hovered} against {rest}");
        Assert.True(pressed.G < rest.G * 0.8f, $"press {pressed} against {rest}");
    }

    [Fact]
    public void Nothing_is_hovered_until_the_host_reports_a_pointer()
    {
        using var kit = new WidgetTestKit();
        // Replaces the kit's scripted pointer with one fed by the runtime's input, because the
        // case depends on whether any pointer event has arrived.
        kit.System.Pointer = new InputStateSource(kit.Runtime.Input);
        // Under the screen's top-left corner, where a pointer never reported reads as standing.
        var corner = kit.Button("corner", -EngineInfo.VirtualWidth / 2f, EngineInfo.VirtualHeight / 2f);

        kit.Frame();
        Assert.False(corner.IsHovered);

        // The reported position equals the unreported default of zero, so the report itself is
        // what makes the button hovered.
        kit.Runtime.Input.OnPointerMove(Vector2.Zero);
        kit.Frame();
        Assert.True(corner.IsHovered);
    }

    [Fact]
    public void Deactivating_a_held_button_reports_its_release()
    {
        using var kit = new WidgetTestKit();
        var b = kit.Button("b", 0f, 0f);
        var log = Record(b);
        kit.Pointer.Down(WidgetTestKit.Screen(0f, 0f));
        kit.Frame();

        // No frame runs after this, so the release must be reported during deactivation. Without
        // it, a listener that acts while the button is held would never hear the end. It does not
        // count as a click.
        b.GameObject.SetActive(false);

        Assert.Equal(new[] { "down", "up" }, log);
    }

    [Fact]
    public void A_throwing_handler_is_logged_and_the_other_handlers_still_run()
    {
        using var kit = new WidgetTestKit();
        var b = kit.Button("b", 0f, 0f);
        // The throwing handler is added first, so the counter shows that the handlers after it
        // still run. The second tap shows that the button keeps working after the exception.
        b.OnClick += () => throw new InvalidOperationException("boom");
        var clicks = 0;
        b.OnClick += () => clicks++;

        kit.Tap(0f, 0f);
        kit.Tap(0f, 0f);

        Assert.Equal(2, clicks);
        Assert.True(kit.Log.Contains("boom"));
        Assert.False(b.IsPressed);
    }
}
