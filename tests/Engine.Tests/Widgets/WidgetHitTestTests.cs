/*
 * Checks which widget receives a touch at a point, and the draw list built from the same tree.
 * HitName asks the widget system directly, so most hit tests need no frame, while the draw list is
 * read only after one. Positions are given relative to the middle of the screen with y upwards,
 * and WidgetTestKit.Screen converts them to screen pixels. Depth, sibling order, alpha, clipping
 * and transforms are each varied on small trees of overlapping buttons.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Widgets;

namespace ArenaDeck.Engine.Tests.Widgets;

public class WidgetHitTestTests
{
    /// <summary>
    /// Returns null when nothing takes the touch, which is different from hitting a panel or
    /// blocker by name.
    /// </summary>
    private static string? HitName(WidgetTestKit kit, float x, float y) =>
        kit.System.HitTest(WidgetTestKit.Screen(x, y))?.Name;

    [Fact]
    public void Topmost_wins_by_depth_then_sibling_order()
    {
        using var kit = new WidgetTestKit();
        kit.Button("first", 0f, 0f);
        kit.Button("second", 0f, 0f);
        Assert.Equal("second", HitName(kit, 0f, 0f));

        // This button is created last and would win on sibling order, so losing here shows that
        // depth is compared first.
        kit.Button("deep", 0f, 0f, depth: -1);
        Assert.Equal("second", HitName(kit, 0f, 0f));

        kit.Button("high", 0f, 0f, depth: 5);
        Assert.Equal("high", HitName(kit, 0f, 0f));
    }

    [Fact]
    public void Children_sit_above_their_parent_and_depth_orders_whole_subtrees()
    {
        using var kit = new WidgetTestKit();
        var back = kit.Panel("back", depth: 0);
        // Depth is compared between the two panels first. The 100 given to the button in the back
        // panel counts only inside that panel, so it cannot lift the button over the front one.
        var front = kit.Panel("front", depth: 1);
        kit.Button("inFront", 0f, 0f, parent: front.Transform);
        // Declared later but inside the lower panel: still below everything in the higher one.
        kit.Button("inBack", 0f, 0f, depth: 100, parent: back.Transform);

        Assert.Equal("inFront", HitName(kit, 0f, 0f));
    }

    [Fact]
    public void A_blocker_on_a_panel_swallows_touches_for_everything_below_it()
    {
        using var kit = new WidgetTestKit();
        var under = kit.Button("under", 300f, 0f);
        var popup = kit.Panel("popup", depth: 10);
        // The blocker makes the popup itself the hit wherever none of its children is, even at x =
        // 300, away from the "ok" button. Children still come before it, because they sit above
        // their parent.
        popup.AddComponent<WidgetBlocker>();
        kit.Button("ok", 0f, 0f, parent: popup.Transform);
        var clicks = 0;
        under.OnClick += () => clicks++;

        Assert.Equal("ok", HitName(kit, 0f, 0f));
        Assert.Equal("popup", HitName(kit, 300f, 0f));
        kit.Tap(300f, 0f);
        Assert.Equal(0, clicks);

        // The same tap now gets through, which shows that the blocker and not the position stopped
        // the first one.
        popup.GameObject.SetActive(false);
        kit.Tap(300f, 0f);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Inactive_and_fully_transparent_widgets_take_no_touches()
    {
        using var kit = new WidgetTestKit();
        kit.Button("below", 0f, 0f, 300f);
        var panel = kit.Panel("panel", depth: 1);
        kit.Button("top", 0f, 0f, parent: panel.Transform);

        Assert.Equal("top", HitName(kit, 0f, 0f));
        // Alpha is set on the panel, not the button, so this also checks that a parent's
        // transparency reaches its children.
        panel.Alpha = 0f;
        Assert.Equal("below", HitName(kit, 0f, 0f));
        panel.Alpha = 1f;
        panel.GameObject.SetActive(false);
        Assert.Equal("below", HitName(kit, 0f, 0f));
        panel.GameObject.SetActive(true);
        // Disabling the root removes the whole tree from hit testing, so even "below" is no longer
        // found.
        panel.Root!.Enabled = false;
        Assert.Null(HitName(kit, 0f, 0f));
    }

    [Fact]
    public void Widgets_outside_a_scroll_views_clip_rectangle_take_no_touches()
    {
        using var kit = new WidgetTestKit();
        var view = new GameObject("view", kit.Root.Transform).AddComponent<WidgetScrollView>();
        // A width of 400 centred on the view reaches from -200 to 200. The second button spans 450
        // to 550 and lies wholly outside.
        view.ClipSize = new Vector2(400f, 200f);
        view.DragOnBackground = false;
        kit.Button("visible", 0f, 0f, parent: view.Transform);
        kit.Button("clipped", 500f, 0f, parent: view.Transform);

        Assert.Equal("visible", HitName(kit, 0f, 0f));
        Assert.Null(HitName(kit, 500f, 0f));
    }

    [Fact]
    public void Hit_testing_follows_position_scale_and_rotation()
    {
        using var kit = new WidgetTestKit();
        var panel = kit.Panel("panel");
        panel.Transform.LocalPosition = new Vector3(200f, 100f, 0f);
        panel.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        var b = kit.Button("b", 50f, 0f, 40f, parent: panel.Transform);
        // Moves the pivot to the left edge, so the button extends only to the right of its
        // position.
        b.GetComponent<Widget>()!.Pivot = new Vector2(0f, 0.5f);

        // Local x 0-40 at scale 2 from 200 + 100: root x 300 to 380.
        Assert.Equal("b", HitName(kit, 310f, 100f));
        // Vertically the button reaches 20 either side at scale 2, so y runs from 60 to 140 and
        // 130 is inside.
        Assert.Equal("b", HitName(kit, 375f, 130f));
        Assert.NotEqual("b", HitName(kit, 290f, 100f));

        // The button lay 100 to 180 to the right of the panel's origin. After the turn it lies
        // that far above it, at y 200 to 280 around x = 200, so its old place no longer hits.
        panel.Transform.LocalAngleZ = 90f;
        // Turned a quarter anticlockwise: the button now lies above the panel's origin.
        Assert.Equal("b", HitName(kit, 200f, 240f));
        Assert.NotEqual("b", HitName(kit, 340f, 100f));
    }

    [Fact]
    public void Draw_list_is_in_tree_order_with_alpha_multiplied_and_containers_left_out()
    {
        using var kit = new WidgetTestKit();
        var panel = kit.Panel("panel");
        panel.Alpha = 0.5f;
        var icon = new GameObject("icon", panel.Transform).AddComponent<WidgetSprite>();
        icon.Sprite = Sprite.Circle("dot");
        icon.Alpha = 0.5f;
        icon.Depth = 2;
        var text = new GameObject("text", panel.Transform).AddComponent<WidgetLabel>();
        text.Text = "hi";
        var world = new GameObject("world").AddComponent<SpriteRenderer>();
        world.Sprite = Sprite.Rectangle("box");
        // A sprite renderer under a widget panel is drawn with the widgets and keeps its place
        // among them, while the one outside the tree goes to the render queue. The last assertions
        // check that neither ends up in the other's list.
        var inUi = new GameObject("fx", panel.Transform).AddComponent<SpriteRenderer>();
        inUi.Sprite = Sprite.Rectangle("box");

        kit.Frame();

        var items = Enumerable.Range(0, kit.System.Count).Select(i => kit.System[i]).ToList();
        // The icon is created first but comes last because of its depth of 2. The panel has
        // nothing to draw and is left out.
        Assert.Equal(new[] { "text", "fx", "icon" }, items.Select(i => (i.Widget as Component ?? i.Renderer!).Name));
        // The icon's own 0.5 times the panel's 0.5 gives 0.25; the text has only the panel's 0.5.
        Assert.Equal(0.25f, items[2].Alpha, 4);
        Assert.Equal(0.5f, items[0].Alpha, 4);
        var queue = RenderQueue.For(kit.Runtime);
        Assert.Equal(1, queue.Count);
        Assert.Same(world, queue[0]);
    }

    [Fact]
    public void Draw_item_matrix_maps_widget_pixels_to_the_screen()
    {
        using var kit = new WidgetTestKit();
        var s = new GameObject("s", kit.Root.Transform).AddComponent<WidgetSprite>();
        s.Sprite = Sprite.Rectangle("r");
        // Half the 1920 by 1080 screen to the left and up puts the widget's origin on screen pixel
        // (0, 0).
        s.Transform.LocalPosition = new Vector3(-960f, 540f, 0f);

        kit.Frame();

        var m = kit.System[0].ToScreen;
        Assert.Equal(Vector2.Zero, Vector2.Transform(Vector2.Zero, m));
        // Widget y points up and screen y points down, so 20 below the origin maps to +20.
        Assert.Equal(new Vector2(10f, 20f), Vector2.Transform(new Vector2(10f, -20f), m));
    }
}
