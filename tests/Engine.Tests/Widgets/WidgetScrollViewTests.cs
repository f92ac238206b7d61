/*
 * Drives a scroll view through a fake pointer and stepped frames, and checks where its content
 * ends up. The view scrolls by moving its own transform and shifting its clip offset the opposite
 * way, so the window stays put while the items pass behind it. Six 100 px items behind a 400 px
 * window leave 200 px of travel, from 0 to -200 across or from 0 to 200 upwards. Pointer changes
 * only take effect in the next frame, so each press, move, release or wheel turn is followed by
 * one.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Widgets;

namespace ArenaDeck.Engine.Tests.Widgets;

public class WidgetScrollViewTests
{
    // A horizontal strip of six 100 px items from x -200 to 400, seen through a 400 px window from -200 to 200.
    private static (WidgetScrollView View, Transform[] Items) Strip(WidgetTestKit kit)
    {
        var view = new GameObject("view", kit.Root.Transform).AddComponent<WidgetScrollView>();
        view.ClipSize = new Vector2(400f, 200f);
        var items = new Transform[6];
        for (var i = 0; i < items.Length; i++)
        {
            var w = new GameObject("item" + i, view.Transform).AddComponent<Widget>();
            w.Size = new Vector2(100f, 100f);
            // Positions are item centres, so the first item at -150 covers -200 to -100 and starts
            // flush with the window's left edge.
            w.Transform.LocalPosition = new Vector3(-150f + (i * 100f), 0f, 0f);
            items[i] = w.Transform;
        }

        return (view, items);
    }

    private static void DragTo(WidgetTestKit kit, params float[] xs)
    {
        // One frame per point matters: the view sees each position as a separate move, which is
        // what gives a drag its steps and its speed.
        foreach (var x in xs)
        {
            kit.Pointer.Position = WidgetTestKit.Screen(x, 0f);
            kit.Frame();
        }
    }

    [Fact]
    public void Dragging_moves_the_content_once_past_the_threshold_and_keeps_the_clip_in_place()
    {
        using var kit = new WidgetTestKit();
        var (view, _) = Strip(kit);
        // ClipRect is in the view's own space, so adding the view's position gives the window as
        // its parent sees it. That is the value that must not change during the drag.
        var clipBefore = view.ClipRect.Offset(new Vector2(view.Transform.LocalPosition.X, 0f));

        kit.Pointer.Down(WidgetTestKit.Screen(0f, 0f));
        kit.Frame();
        DragTo(kit, -5f);
        // 5 px is still within the threshold, so nothing moves yet.
        Assert.Equal(0f, view.Transform.LocalPosition.X);
        DragTo(kit, -60f, -110f);

        Assert.True(view.IsDragging);
        // The pointer ends at -110 but the content at -105: the 5 px moved before the drag began
        // are not made up for later.
        Assert.Equal(-105f, view.Transform.LocalPosition.X, 3);
        Assert.Equal(105f, view.ClipOffset.X, 3);
        Assert.Equal(0f, view.Transform.LocalPosition.Y);
        var clipAfter = view.ClipRect.Offset(new Vector2(view.Transform.LocalPosition.X, 0f));
        Assert.Equal(clipBefore, clipAfter);
    }

    [Fact]
    public void Released_beyond_the_bounds_it_springs_back_and_reports_the_drag_once()
    {
        using var kit = new WidgetTestKit();
        var (view, _) = Strip(kit);
        var finished = 0;
        view.OnDragFinished += () => finished++;

        kit.Pointer.Down(WidgetTestKit.Screen(0f, 0f));
        kit.Frame();
        DragTo(kit, 50f, 150f, 250f);
        // The right-hand limit is 0, so the content is now held more than 200 px beyond it, which
        // a drag allows.
        Assert.True(view.Transform.LocalPosition.X > 200f);
        kit.Pointer.Up();
        kit.Frame();
        Assert.Equal(1, finished);

        // 180 frames are three seconds, enough for the spring to settle. The count is checked
        // again afterwards because the spring's arrival must not report a second drag.
        for (var i = 0; i < 180; i++)
        {
            kit.Frame();
        }

        Assert.Equal(0f, view.Transform.LocalPosition.X, 2);
        Assert.Equal(Vector2.Zero, view.ConstrainOffset());
        Assert.Equal(1, finished);
    }

    [Fact]
    public void A_flick_coasts_on_and_stops_inside_the_bounds()
    {
        using var kit = new WidgetTestKit();
        var (view, _) = Strip(kit);

        kit.Pointer.Down(WidgetTestKit.Screen(100f, 0f));
        kit.Frame();
        DragTo(kit, 80f, 40f, 0f);
        var atRelease = view.Transform.LocalPosition.X;
        kit.Pointer.Up();
        // Two frames after the release, the content must have gone on by more than 1 px with no
        // pointer holding it.
        kit.Frame();
        kit.Frame();
        Assert.True(view.Transform.LocalPosition.X < atRelease - 1f);

        for (var i = 0; i < 300; i++)
        {
            kit.Frame();
        }

        var x = view.Transform.LocalPosition.X;
        Assert.InRange(x, -200.01f, 0.01f);
        // The comparison is exact: the speed has to be set to zero in the end, not merely fade
        // towards it.
        Assert.Equal(Vector2.Zero, view.Velocity);
    }

    [Fact]
    public void Dragging_over_a_button_cancels_its_click()
    {
        using var kit = new WidgetTestKit();
        var (view, _) = Strip(kit);
        var b = kit.Button("card", 0f, 0f, parent: view.Transform);
        var clicks = 0;
        b.OnClick += () => clicks++;

        kit.Pointer.Down(WidgetTestKit.Screen(0f, 0f));
        kit.Frame();
        Assert.True(b.IsPressed);
        // The button covers -50 to 50, so the pointer never leaves it and comes back to where it
        // was pressed. Only the drag can have cancelled the press.
        DragTo(kit, -30f, -15f, 0f);
        Assert.False(b.IsPressed);
        kit.Pointer.Up();
        kit.Frame();

        Assert.Equal(0, clicks);
        // The button sits at the view's origin, so the view's position is where to tap it after
        // the drag. This click shows that the cancelled press leaves no lasting block.
        kit.Tap(view.Transform.LocalPosition.X, 0f);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Reset_drag_amount_and_centring_place_the_content()
    {
        using var kit = new WidgetTestKit();
        var (view, items) = Strip(kit);

        view.SetDragAmount(1f, 0f);
        // An amount of 1 is the far end of the 200 px of travel.
        Assert.Equal(-200f, view.Transform.LocalPosition.X, 3);
        view.ResetPosition();
        Assert.Equal(0f, view.Transform.LocalPosition.X, 3);

        view.CenterOn(items[4], immediate: true);
        // Item 4 is centred at -150 + 400 = 250, so the content goes to -250. That is past the
        // -200 end: centring puts the item in the middle without holding to the bounds.
        Assert.Equal(-250f, view.Transform.LocalPosition.X, 3);
        var onScreen = kit.Root.LocalToScreen(items[4]);
        Assert.Equal(WidgetTestKit.Screen(0f, 0f), Vector2.Transform(Vector2.Zero, onScreen));

        view.CenterOn(items[0]);
        for (var i = 0; i < 120; i++)
        {
            kit.Frame();
        }

        // Without the immediate flag the move takes frames to finish. Item 0 at -150 needs +150,
        // again outside the bounds, and the content must rest there and not be pulled back to 0.
        Assert.Equal(150f, view.Transform.LocalPosition.X, 2);
    }

    [Fact]
    public void A_position_set_by_other_code_is_not_fought()
    {
        using var kit = new WidgetTestKit();
        var (view, _) = Strip(kit);
        kit.Pointer.Down(WidgetTestKit.Screen(0f, 0f));
        kit.Frame();
        DragTo(kit, 100f, 250f);
        kit.Pointer.Up();
        kit.Frame();

        // The release has just started a spring back. Replacing both position and clip offset must
        // end it, or the next frames would drag the content towards the old target. With a zero
        // offset the window again covers the items from their start, so nothing needs correcting.
        view.Transform.LocalPosition = new Vector3(210f, 50f, 0f);
        view.ClipOffset = Vector2.Zero;
        for (var i = 0; i < 60; i++)
        {
            kit.Frame();
        }

        Assert.Equal(new Vector3(210f, 50f, 0f), view.Transform.LocalPosition);
    }

    // Six 100 px items behind a 400 px window, across or (items going down from the top) up and down.
    private static WidgetScrollView Lane(WidgetTestKit kit, bool vertical, Transform? parent = null, float at = 0f)
    {
        var view = new GameObject("view", parent ?? kit.Root.Transform).AddComponent<WidgetScrollView>();
        view.Transform.LocalPosition = new Vector3(0f, at, 0f);
        view.Movement = vertical ? ScrollMovement.Vertical : ScrollMovement.Horizontal;
        view.ClipSize = vertical ? new Vector2(200f, 400f) : new Vector2(400f, 100f);
        for (var i = 0; i < 6; i++)
        {
            var w = new GameObject("item" + i, view.Transform).AddComponent<Widget>();
            w.Size = new Vector2(100f, 100f);
            // Local y points up, so later items get smaller values: 150 down to -350. Scrolling
            // towards them moves the content up, with y growing to 200.
            w.Transform.LocalPosition = vertical ? new Vector3(0f, 150f - (i * 100f), 0f) : new Vector3(-150f + (i * 100f), 0f, 0f);
        }

        return view;
    }

    private static void Wheel(WidgetTestKit kit, float x, float y, float notches)
    {
        kit.Pointer.Wheel(WidgetTestKit.Screen(x, y), notches);
        kit.Frame();
    }

    // A turn towards the player (negative) shows what comes after: the content moves left, or up (local y is up).
    [Theory]
    [InlineData(false, new[] { -1f }, -60f)]
    [InlineData(false, new[] { -1f, -1f, 1f }, -60f)]
    [InlineData(false, new[] { 1f }, 0f)]
    [InlineData(false, new[] { -10f }, -200f)]
    [InlineData(false, new[] { -3f, -1f, -1f }, -200f)]
    [InlineData(false, new[] { -10f, 2f }, -80f)]
    [InlineData(true, new[] { -1f }, 60f)]
    [InlineData(true, new[] { 2f }, 0f)]
    [InlineData(true, new[] { -4f, -1f }, 200f)]
    public void The_wheel_scrolls_the_view_under_the_pointer_a_step_a_notch_and_stops_at_both_ends(bool vertical, float[] turns, float expected)
    {
        // A notch moves 60 px and each turn is cut off at the ends at once. For -10 then 2, the
        // first stops at -200 and the second gives -200 + 120 = -80; an overshoot remembered from
        // the first would leave it at the end.
        using var kit = new WidgetTestKit();
        var view = Lane(kit, vertical);
        var finished = 0;
        view.OnDragFinished += () => finished++;
        foreach (var notches in turns)
        {
            Wheel(kit, 0f, 0f, notches);
        }

        // It neither coasts on nor springs anywhere afterwards, and is no drag.
        for (var i = 0; i < 30; i++)
        {
            kit.Frame();
        }

        var placed = view.Transform.LocalPosition;
        Assert.Equal(expected, vertical ? placed.Y : placed.X, 3);
        Assert.Equal(0f, vertical ? placed.X : placed.Y);
        Assert.Equal(-expected, vertical ? view.ClipOffset.Y : view.ClipOffset.X, 3);
        Assert.Equal(Vector2.Zero, view.ConstrainOffset());
        Assert.Equal(0, finished);
    }

    [Fact]
    public void The_wheel_over_something_that_cannot_scroll_over_nothing_or_under_the_package_stage_scrolls_nothing()
    {
        using var kit = new WidgetTestKit();
        var view = Lane(kit, vertical: false);
        var fits = Lane(kit, vertical: false, at: 300f);
        // The items take 600 px and this window is 800 px wide, so this view has nothing to
        // scroll.
        fits.ClipSize = new Vector2(800f, 100f);
        var button = kit.Button("button", 600f, -300f);
        var clicks = 0;
        button.OnClick += () => clicks++;

        Wheel(kit, 600f, -300f, -1f);
        Wheel(kit, -700f, -400f, -1f);
        Wheel(kit, 0f, 300f, -1f);
        Assert.Equal(0f, fits.Transform.LocalPosition.X);

        // A panel of the package toolkit over the view takes the wheel from it.
        kit.Runtime.Ui.AddChild(new ArenaDeck.Engine.Ui.UiComponent { Opaque = true }).SetSize(1920f, 1080f);
        Wheel(kit, 0f, 0f, -1f);

        Assert.Equal(0f, view.Transform.LocalPosition.X);
        Assert.Equal(0, clicks);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void Nested_views_the_innermost_one_with_something_to_scroll_takes_the_wheel()
    {
        using var kit = new WidgetTestKit();
        var outer = Lane(kit, vertical: true);
        var inner = Lane(kit, vertical: false, parent: outer.Transform, at: 150f);
        // The first item lies at y 150, just where the inner strip is placed, so it is switched
        // off to leave the strip alone under the pointer.
        outer.Transform.GetChild(0).GameObject.SetActive(false);

        Wheel(kit, 0f, 150f, -1f);
        Assert.Equal(-60f, inner.Transform.LocalPosition.X, 3);
        Assert.Equal(0f, outer.Transform.LocalPosition.Y);

        Wheel(kit, 0f, -50f, -1f);
        Assert.Equal(60f, outer.Transform.LocalPosition.Y, 3);
        Assert.Equal(-60f, inner.Transform.LocalPosition.X, 3);

        // Once the strip's items all fit it, the wheel over it goes on to the view around it.
        inner.ClipSize = new Vector2(1000f, 100f);
        // The outer view has moved up by 60, taking the strip from 150 to 210. At 180 the pointer
        // is over the strip and still inside the outer window, which ends at 200.
        Wheel(kit, 0f, 180f, -1f);
        Assert.Equal(120f, outer.Transform.LocalPosition.Y, 3);
        Assert.Equal(-60f, inner.Transform.LocalPosition.X, 3);
    }
}
