/*
 * Drives pointer and wheel input into the UI root and checks the resulting events, button states,
 * focus and scrolling. A press picks the object under the pointer, which then receives the
 * matching release, and a click follows only if press and release agree. Watch writes an object's
 * begin, end and click events into the shared _events list, so tests can compare the exact order.
 * The wheel tests build lists of fixed size, so that the expected scroll positions can be worked
 * out by hand. The last test goes through the whole runtime instead of a bare root.
 */
using System.Numerics;
using ArenaDeck.Engine.Ui;

namespace ArenaDeck.Engine.Tests.Ui;

public class PointerInputTests
{
    private readonly UiRoot _root = new();
    private readonly List<string> _events = new();

    [Fact]
    public void A_click_needs_the_release_over_the_pressed_object()
    {
        var a = Watch(_root.AddChild(UiFixtures.Box("a", 0, 0, 100, 100)));
        var b = Watch(_root.AddChild(UiFixtures.Box("b", 200, 0, 100, 100)));

        _root.Tap(50, 50);
        Assert.Equal(["a:begin", "a:end", "a:click"], _events);

        _events.Clear();
        _root.PointerDown(new Vector2(50, 50));
        _root.PointerUp(new Vector2(250, 50));

        // The pressed object still hears the release; nobody is clicked.
        Assert.Equal(["a:begin", "a:end"], _events);
        Assert.NotNull(b);
    }

    [Fact]
    public void Events_bubble_to_ancestors_and_the_click_goes_to_the_object_both_points_are_inside()
    {
        var button = Watch(_root.AddChild(new UiButton { Name = "button" }.At(0, 0, 200, 100)));
        var left = Watch(((UiComponent)button).AddChild(UiFixtures.Box("left", 0, 0, 100, 100)));
        Watch(((UiComponent)button).AddChild(UiFixtures.Box("right", 100, 0, 100, 100)));

        _root.PointerDown(new Vector2(50, 50));
        _root.PointerUp(new Vector2(150, 50));

        // The press on "left" keeps the touch, so the release goes to "left" although the pointer
        // is over "right". The click goes to their common ancestor, the button, as neither child
        // contains both points.
        Assert.Equal(["left:begin", "button:begin", "left:end", "button:end", "button:click"], _events);
        Assert.NotNull(left);
    }

    [Fact]
    public void A_button_shows_hover_under_the_pointer_and_press_while_held_by_page_or_by_scale()
    {
        var plain = (UiButton)_root.AddChild(new UiButton { Name = "plain" }.At(0, 0, 100, 100));
        var paged = (UiButton)_root.AddChild(new UiButton { Name = "paged" }.At(200, 0, 100, 100));
        // The button finds this controller by its name. With it the button shows its state by page
        // and keeps a scale of 1; without it, like "plain", it changes StateScale.
        var state = new UiController(UiButton.StateControllerName);
        foreach (var page in new[] { UiButton.UpPage, UiButton.DownPage, UiButton.OverPage })
        {
            state.AddPage(page);
        }

        paged.AddController(state);
        state.SelectedPage = UiButton.UpPage;

        _root.PointerMove(new Vector2(50, 50));
        Assert.Equal((true, UiButton.HoverScale), (plain.IsHovered, plain.StateScale));
        _root.PointerMove(new Vector2(250, 50));
        Assert.Equal((false, 1f), (plain.IsHovered, plain.StateScale));
        Assert.Equal((UiButton.OverPage, 1f), (state.SelectedPage, paged.StateScale));

        _root.PointerDown(new Vector2(250, 50));
        Assert.Equal(UiButton.DownPage, state.SelectedPage);
        // The pointer leaves the held button and moves over the other one. Hover passes to "plain"
        // only after the release, when "paged" also goes back to its up page.
        _root.PointerMove(new Vector2(50, 50));
        Assert.False(plain.IsHovered, "no other button lights up while one is held");
        _root.PointerUp(new Vector2(50, 50));
        _root.PointerMove(new Vector2(50, 50));
        Assert.Equal(UiButton.UpPage, state.SelectedPage);
        Assert.True(plain.IsHovered);

        _root.PointerDown(new Vector2(50, 50));
        Assert.Equal(UiButton.PressScale, plain.StateScale);
        _root.PointerUp(new Vector2(50, 50));
        Assert.Equal(UiButton.HoverScale, plain.StateScale);
    }

    [Fact]
    public void Stopping_propagation_keeps_the_event_from_the_ancestors()
    {
        var panel = Watch(_root.AddChild(new UiComponent { Name = "panel" }.At(0, 0, 100, 100)));
        var inner = ((UiComponent)panel).AddChild(UiFixtures.Box("inner", 0, 0, 100, 100));
        // This box is not watched, so its only entry in the log is the click written here. The
        // panel still gets begin and end, because just the click is stopped.
        inner.OnClick.Add(ctx =>
        {
            _events.Add("inner:click");
            ctx.StopPropagation();
        });

        _root.Tap(10, 10);

        Assert.Equal(["panel:begin", "panel:end", "inner:click"], _events);
    }

    [Fact]
    public void Removed_listeners_are_not_called_even_when_removed_during_the_same_event()
    {
        var box = _root.AddChild(UiFixtures.Box("box", 0, 0, 100, 100));
        var calls = new List<string>();
        // Kept in a variable because Remove needs the same delegate that was added; writing the
        // lambda out again could create a different one.
        Action second = () => calls.Add("second");
        box.OnClick.Add(() =>
        {
            calls.Add("first");
            // The second listener is still waiting for its turn in this very event, and it must be
            // skipped. On the second tap this removes a listener that is already gone, which has
            // no effect.
            box.OnClick.Remove(second);
        });
        box.OnClick.Add(second);

        _root.Tap(10, 10);
        _root.Tap(10, 10);

        Assert.Equal(["first", "first"], calls);
    }

    [Fact]
    public void A_check_button_toggles_and_shows_its_pressed_page()
    {
        var button = new UiButton { Mode = UiButtonMode.Check }.At(0, 0, 100, 40);
        var states = new UiController(UiButton.StateControllerName, UiButton.UpPage, UiButton.DownPage);
        button.AddController(states);
        _root.AddChild(button);

        _root.PointerDown(new Vector2(10, 10));
        // While held, the button shows the down page because it is pressed. After the release it
        // shows the same page because it is selected.
        Assert.True(button.IsPressed);
        Assert.Equal("down", states.SelectedPage);
        _root.PointerUp(new Vector2(10, 10));
        Assert.True(button.Selected);
        Assert.Equal("down", states.SelectedPage);

        _root.Tap(10, 10);
        Assert.False(button.Selected);
        Assert.Equal("up", states.SelectedPage);
    }

    [Fact]
    public void An_object_disposed_while_pressed_is_not_clicked()
    {
        var box = Watch(_root.AddChild(UiFixtures.Box("box", 0, 0, 100, 100)));
        _root.PointerDown(new Vector2(10, 10));

        box.Dispose();
        _root.PointerUp(new Vector2(10, 10));

        // The disposed object hears neither the release nor a click.
        Assert.Equal(["box:begin"], _events);
    }

    [Fact]
    public void A_press_focuses_the_nearest_focusable_object_and_a_press_elsewhere_takes_the_focus_away()
    {
        var input = (UiTextInput)_root.AddChild(new UiTextInput().At(0, 0, 300, 40));
        var focus = new List<string>();
        input.OnFocusIn.Add(() => focus.Add("in"));
        input.OnFocusOut.Add(() => focus.Add("out"));

        _root.Tap(10, 10);
        Assert.True(input.IsFocused);
        // Nothing lies at this point, so the press clears the focus.
        _root.Tap(500, 500);

        Assert.Null(_root.Focus);
        Assert.Equal(["in", "out"], focus);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_and_cancels_the_click()
    {
        var list = new UiList { ItemFactory = () => new UiButton().At(0, 0, 100, 50) }.At(0, 0, 100, 100);
        _root.AddChild(list);
        list.NumItems = 10;
        var clicked = 0;
        list.OnClickItem.Add(() => clicked++);

        _root.PointerDown(new Vector2(50, 90));
        _root.PointerMove(new Vector2(50, 85));
        // A 5 px move is too short to count as a drag, so the list stays still and a click would
        // still be possible.
        Assert.Equal(0f, list.ScrollPosition);
        _root.PointerMove(new Vector2(50, 40));
        _root.PointerUp(new Vector2(50, 40));

        // From 90 to 40 is 50 px: once the drag starts, the whole distance since the press counts,
        // including the first 5 px.
        Assert.Equal(50f, list.ScrollPosition);
        Assert.Equal(0, clicked);

        // Scrolled by one item: the top slot now shows the second item.
        _root.Tap(50, 10);
        Assert.Equal(1, list.SelectedIndex);

        _root.MouseWheel(new Vector2(50, 50), -100f);
        // Ten items of 50 px in a 100 px view leave 400 px of travel, and the huge turn stops
        // there.
        Assert.Equal(400f, list.ScrollPosition);
    }

    // Ten 50 px items in a 100 px column: 400 px of travel, one notch is the root's 60 px step.
    private UiList Column(float x, float y, int items = 10)
    {
        var list = _root.AddChild(new UiList { ItemFactory = () => new UiButton().At(0, 0, 100, 50) }.At(x, y, 100, 100));
        list.NumItems = items;
        return list;
    }

    /// <summary>
    /// Negative notches scroll towards the end, 60 px each. For example -2 gives 120, and +5 would
    /// then give -180, which is held at 0. -6 gives 360, and one more notch would give 420, which
    /// is held at 400. Half a notch moves 30 px.
    /// </summary>
    [Theory]
    [InlineData(new[] { -1f }, 60f)]
    [InlineData(new[] { -1f, -1f, 1f }, 60f)]
    [InlineData(new[] { 1f }, 0f)]
    [InlineData(new[] { -2f, 5f }, 0f)]
    [InlineData(new[] { -100f }, 400f)]
    [InlineData(new[] { -6f, -1f }, 400f)]
    [InlineData(new[] { -0.5f }, 30f)]
    public void The_wheel_scrolls_the_list_under_the_pointer_a_step_a_notch_and_stops_at_both_ends(float[] turns, float expected)
    {
        var list = Column(0, 0);
        foreach (var notches in turns)
        {
            _root.MouseWheel(new Vector2(50, 50), notches);
        }

        Assert.Equal(expected, list.ScrollPosition);
    }

    [Fact]
    public void The_wheel_over_something_that_cannot_scroll_or_over_nothing_scrolls_nothing()
    {
        var list = Column(0, 0);
        // Two 50 px items fill the 100 px view exactly, so there is no travel at all.
        var full = Column(200, 0, items: 2);
        var box = _root.AddChild(UiFixtures.Box("box", 400, 0, 100, 100));
        var clicks = 0;
        box.OnClick.Add(() => clicks++);

        _root.MouseWheel(new Vector2(250, 50), -1f);
        _root.MouseWheel(new Vector2(450, 50), -1f);
        _root.MouseWheel(new Vector2(1000, 800), -1f);

        Assert.Equal(0f, list.ScrollPosition);
        Assert.Equal(0f, full.ScrollPosition);
        Assert.Equal(0, clicks);
        Assert.Empty(_events);
    }

    [Fact]
    public void Nested_lists_the_innermost_scrollable_one_under_the_pointer_takes_the_wheel()
    {
        // An outer column of three 100 px panels; the first holds a scrollable column, the second one that fits.
        UiList? inner = null;
        UiList? fitting = null;
        var outer = _root.AddChild(new UiList
        {
            ItemFactory = () =>
            {
                var panel = new UiComponent().At(0, 0, 100, 100);
                var list = new UiList { ItemFactory = () => new UiButton().At(0, 0, 100, 50) }.At(0, 0, 100, 100);
                panel.AddChild(list);
                // The first list built gets ten items and can scroll; later ones get two, which
                // fit. This test of inner must come before the assignment below, or the first list
                // would get two as well.
                list.NumItems = inner == null ? 10 : 2;
                if (inner == null)
                {
                    inner = list;
                }
                else
                {
                    // Keeps the list of the second panel when the third one is built, since the
                    // test later points at the second.
                    fitting ??= list;
                }

                return panel;
            },
        }.At(0, 0, 100, 200));
        // Three 100 px panels in a 200 px view leave 100 px of travel, enough for one full notch
        // of 60 px.
        outer.NumItems = 3;

        _root.MouseWheel(new Vector2(50, 50), -1f);
        Assert.Equal(60f, inner!.ScrollPosition);
        // The inner list used up the turn, so nothing is passed on to the outer one.
        Assert.Equal(0f, outer.ScrollPosition);

        // Over the list whose items fit, the wheel goes on to the outer one.
        _root.MouseWheel(new Vector2(50, 150), -1f);
        Assert.Equal(0f, fitting!.ScrollPosition);
        Assert.Equal(60f, outer.ScrollPosition);
        Assert.Equal(60f, inner.ScrollPosition);
    }

    [Fact]
    public void The_wheel_scrolls_an_open_combo_box_pop_up_and_leaves_it_open()
    {
        var combo = _root.AddChild(new UiComboBox { VisibleItemCount = 5 }.At(100, 100, 200, 40));
        combo.Items = Enumerable.Range(1, 30).Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        // The tap opens the drop-down, which the root then exposes as Popup; before that there is
        // no list to look up.
        _root.Tap(150, 120);
        var list = (UiList)((UiComponent)_root.Popup!).GetChild(UiComboBox.ListName)!;

        // Five of thirty 40 px items show: 1000 px of travel.
        _root.MouseWheel(new Vector2(150, 200), -2f);
        // Two notches of 60 px each.
        Assert.Equal(120f, list.ScrollPosition);
        _root.MouseWheel(new Vector2(150, 200), -100f);
        Assert.Equal(1000f, list.ScrollPosition);
        Assert.True(combo.IsDropdownOpen);

        // Over the box itself (not the pop-up) the wheel scrolls nothing.
        _root.MouseWheel(new Vector2(150, 120), 3f);
        Assert.Equal(1000f, list.ScrollPosition);
        // A turn over the closed part of the box does not change the chosen entry either.
        Assert.Equal(0, combo.SelectedIndex);
    }

    [Fact]
    public void A_wheel_turn_fed_to_the_runtime_scrolls_its_stage_at_the_next_frame()
    {
        using var runtime = TestRuntime.Create();
        var list = runtime.Ui.AddChild(new UiList { ItemFactory = () => new UiButton().At(0, 0, 100, 50) }.At(0, 0, 100, 100));
        list.NumItems = 10;

        // OnWheel takes no position, so the pointer has to be placed over the list first.
        runtime.Input.OnPointerMove(new Vector2(50, 50));
        runtime.Input.OnWheel(-1f);
        // Input is held until the next frame, so nothing has moved yet.
        Assert.Equal(0f, list.ScrollPosition);
        runtime.Frame(1f / 60f);
        Assert.Equal(60f, list.ScrollPosition);

        // A second frame without new input shows that the turn was used up and is not applied
        // again.
        runtime.Frame(1f / 60f);
        Assert.Equal(60f, list.ScrollPosition);
    }

    /// <summary>
    /// Returns the object with its own type so that the call can wrap AddChild. Call it once per
    /// object, since a second call would log each event twice. The name is read when an event
    /// fires, not when the listener is added.
    /// </summary>
    private T Watch<T>(T obj)
        where T : UiObject
    {
        obj.OnTouchBegin.Add(() => _events.Add(obj.Name + ":begin"));
        obj.OnTouchEnd.Add(() => _events.Add(obj.Name + ":end"));
        obj.OnClick.Add(() => _events.Add(obj.Name + ":click"));
        return obj;
    }
}
