/*
 * Checks which UI object a point lands on, and the coordinate conversions behind that. The tests
 * place boxes, components, graphs and loaders under a fresh root and ask HitTest for the topmost
 * object at a point. Child order decides who is on top, and the flags for touch, visibility,
 * opacity and clipping decide who takes part. No frame update is needed between a change and the
 * next query.
 */
using System.Numerics;
using ArenaDeck.Engine.Ui;

namespace ArenaDeck.Engine.Tests.Ui;

public class HitTestTests
{
    private readonly UiRoot _root = new();

    [Fact]
    public void The_later_sibling_is_on_top_and_a_higher_sorting_order_beats_it()
    {
        var first = _root.AddChild(UiFixtures.Box("first", 0, 0, 100, 100));
        var second = _root.AddChild(UiFixtures.Box("second", 50, 50, 100, 100));
        // The boxes overlap from 50 to 100 on both axes, so (75, 75) lies in both and (25, 25) in
        // the first alone.
        Assert.Same(second, _root.HitTest(new Vector2(75, 75)));
        Assert.Same(first, _root.HitTest(new Vector2(25, 25)));

        first.SortingOrder = 1;

        Assert.Same(first, _root.HitTest(new Vector2(75, 75)));
        // Changing the sorting order moves the child in the list itself; the last index is the
        // top.
        Assert.Same(first, _root.GetChildAt(1));
    }

    [Fact]
    public void Equal_sorting_orders_keep_insertion_order_and_a_changed_order_goes_last_among_its_equals()
    {
        var a = UiFixtures.Box("a", 0, 0, 10, 10);
        var b = UiFixtures.Box("b", 0, 0, 10, 10);
        var c = UiFixtures.Box("c", 0, 0, 10, 10);
        var top = UiFixtures.Box("top", 0, 0, 10, 10);
        // Set before the box is added, so the three boxes with order 0 that are added later still
        // go below it.
        top.SortingOrder = 5;
        _root.AddChild(top);
        _root.AddChild(a);
        _root.AddChild(b);
        _root.AddChild(c);
        Assert.Equal(["a", "b", "c", "top"], _root.Children.Select(o => o.Name));

        a.SortingOrder = 5;
        Assert.Equal(["b", "c", "top", "a"], _root.Children.Select(o => o.Name));
        Assert.Same(a, _root.HitTest(new Vector2(5, 5)));

        // An explicit index cannot break the order: it is clamped into the run of equal orders.
        _root.AddChildAt(UiFixtures.Box("d", 0, 0, 10, 10), 0);
        // Index 99 is cut back to the end of the run with order 0, so b lands after c but stays
        // below top and a, which have order 5.
        _root.SetChildIndex(b, 99);
        Assert.Equal(["d", "c", "b", "top", "a"], _root.Children.Select(o => o.Name));
    }

    [Fact]
    public void Untouchable_or_hidden_subtrees_are_skipped_and_what_lies_below_is_hit()
    {
        var below = _root.AddChild(UiFixtures.Box("below", 0, 0, 100, 100));
        var panel = new UiComponent { Name = "panel" }.At(0, 0, 100, 100);
        var child = panel.AddChild(UiFixtures.Box("child", 10, 10, 50, 50));
        _root.AddChild(panel);
        Assert.Same(child, _root.HitTest(new Vector2(20, 20)));

        panel.Touchable = false;
        // The child's own flag is unchanged; the answer comes from its ancestor.
        Assert.False(child.IsTouchableInTree);
        Assert.Same(below, _root.HitTest(new Vector2(20, 20)));

        panel.Touchable = true;
        panel.Visible = false;
        Assert.Same(below, _root.HitTest(new Vector2(20, 20)));

        _root.Touchable = false;
        Assert.Null(_root.HitTest(new Vector2(20, 20)));
    }

    [Fact]
    public void An_opaque_component_blocks_its_empty_area_and_a_clear_one_lets_touches_through()
    {
        var below = _root.AddChild(UiFixtures.Box("below", 0, 0, 200, 200));
        var panel = _root.AddChild(new UiComponent { Name = "panel" }.At(0, 0, 200, 200));

        Assert.Same(below, _root.HitTest(new Vector2(150, 150)));
        panel.Opaque = true;
        Assert.Same(panel, _root.HitTest(new Vector2(150, 150)));
        Assert.Null(_root.HitTest(new Vector2(300, 300)));
    }

    [Fact]
    public void Hits_follow_scale_rotation_and_pivot()
    {
        var box = _root.AddChild(UiFixtures.Box("box", 100, 100, 100, 20));
        // Without asAnchor the pivot is just the centre for rotation and scale, and Position still
        // means the top left corner.
        box.SetPivot(0.5f, 0.5f);
        box.Rotation = 90f;

        // Rotated about its centre (150, 110), the bar now spans x 140..160 and y 60..160.
        Assert.Same(box, _root.HitTest(new Vector2(150, 65)));
        // Inside the bar before the rotation, outside it now.
        Assert.Null(_root.HitTest(new Vector2(110, 110)));

        box.Rotation = 0f;
        box.SetPivot(0f, 0f, asAnchor: true);
        box.Scale = new Vector2(2f, 2f);
        // Scaled by 2 from its top left corner at (100, 100), the 100 x 20 box reaches (300, 140).
        Assert.Same(box, _root.HitTest(new Vector2(290, 130)));
        Assert.Equal(new Vector2(300, 140), box.LocalToGlobal(new Vector2(100, 20)));
    }

    [Fact]
    public void Pivot_as_anchor_puts_the_pivot_point_at_the_position()
    {
        var box = _root.AddChild(UiFixtures.Box("box", 100, 100, 40, 20));

        box.SetPivot(0.5f, 0.5f);
        Assert.Equal(new Vector2(100, 100), box.LocalToGlobal(Vector2.Zero));

        box.SetPivot(0.5f, 0.5f, asAnchor: true);
        // Half of the 40 x 20 size is taken off the position: 100 - 20 = 80 and 100 - 10 = 90.
        Assert.Equal(new Vector2(80, 90), box.LocalToGlobal(Vector2.Zero));
        Assert.Equal(new Vector2(20, 10), box.GlobalToLocal(new Vector2(100, 100)));
    }

    [Fact]
    public void A_clipping_component_takes_no_touches_outside_itself_and_ellipses_hit_their_shape()
    {
        var clip = _root.AddChild(new UiComponent { ClipChildren = true }.At(0, 0, 50, 50));
        clip.AddChild(UiFixtures.Box("wide", 0, 0, 200, 50));
        Assert.NotNull(_root.HitTest(new Vector2(40, 10)));
        // Inside the 200 px wide child but outside the 50 px component that clips it.
        Assert.Null(_root.HitTest(new Vector2(100, 10)));

        var ring = _root.AddChild(new UiGraph().At(300, 300, 100, 100)) as UiGraph;
        ring!.DrawEllipse(0f, UiColor.Black, UiColor.White);
        Assert.Same(ring, _root.HitTest(new Vector2(350, 350)));
        // The ellipse has its centre at (350, 350) and a radius of 50. This point is about 64 px
        // away, so it is in the bounding box but not in the shape.
        Assert.Null(_root.HitTest(new Vector2(305, 305)));

        ring.Clear();
        Assert.Null(_root.HitTest(new Vector2(350, 350)));
    }

    [Fact]
    public void A_loader_is_hit_while_it_shows_an_image_and_passes_touches_while_empty()
    {
        var below = _root.AddChild(UiFixtures.Box("below", 0, 0, 100, 100));
        var loader = _root.AddChild(new UiLoader().At(0, 0, 100, 100));
        Assert.Same(below, _root.HitTest(new Vector2(50, 50)));

        // Setting the address is enough for the loader to count as filled; the test runs no update
        // in between.
        loader.Url = "icons/gold";

        Assert.Same(loader, _root.HitTest(new Vector2(50, 50)));
    }
}
