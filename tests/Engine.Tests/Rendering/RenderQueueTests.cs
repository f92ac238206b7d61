/*
 * Checks which renderers the queue draws and in what order, how the main camera is chosen, and
 * that warm frames allocate no memory. Most tests build sprites with chosen sort keys, step the
 * runtime a frame and compare the names read from the queue with the expected back-to-front list.
 * The queue works out its order when it is read, not while the frame runs, so a test that wants
 * the draw list built has to read Count or an item. The allocation tests warm everything up first
 * and measure only the loop that follows.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Widgets;

namespace ArenaDeck.Engine.Tests.Rendering;

public class RenderQueueTests
{
    private static SpriteRenderer Sprite(string name, int layer = 0, int order = 0, float z = 0f)
    {
        var r = new GameObject(name).AddComponent<SpriteRenderer>();
        // The full name is needed because this class has a method called Sprite, which hides the
        // type of that name.
        r.Sprite = ArenaDeck.Engine.Rendering.Sprite.Rectangle("box");
        r.SortingLayer = layer;
        r.SortingOrder = order;
        r.Transform.Position = new Vector3(0f, 0f, z);
        return r;
    }

    /// <summary>
    /// Reading Count and the indexer makes the queue settle its order for the frame. The result is
    /// a new array, so this helper has no place inside a measured loop.
    /// </summary>
    private static string[] Drawn(RenderQueue q) => Enumerable.Range(0, q.Count).Select(i => q[i].Name).ToArray();

    [Fact]
    public void Orders_by_layer_then_order_then_farther_first_then_creation()
    {
        using var rt = TestRuntime.Create();
        Sprite("front-layer", layer: 1, order: -5);
        Sprite("high-order", order: 3);
        Sprite("near", z: -1f);
        Sprite("tie-a");
        Sprite("far", z: 5f);
        Sprite("tie-b");
        Sprite("back-layer", layer: -1, order: 99);

        rt.Frame(0.02f);

        // Layer outranks order, so back-layer comes first despite its order of 99 and front-layer
        // last despite -5. Within layer 0, order 3 puts high-order after the rest. Among those of
        // order 0, z runs 5, 0, 0, -1, and the two at 0 keep the order in which they were created.
        Assert.Equal(new[] { "back-layer", "far", "tie-a", "tie-b", "near", "high-order", "front-layer" }, Drawn(RenderQueue.For(rt)));
    }

    [Fact]
    public void Ties_keep_creation_order_across_many_equal_renderers_and_frames()
    {
        using var rt = TestRuntime.Create();
        // An unstable sort can keep a handful of equal items in place by luck; 200 of them,
        // checked over three frames, make that unlikely.
        var names = Enumerable.Range(0, 200).Select(i => "r" + i).ToArray();
        foreach (var n in names)
        {
            Sprite(n);
        }

        var q = RenderQueue.For(rt);
        for (var f = 0; f < 3; f++)
        {
            rt.Frame(0.02f);
            Assert.Equal(names, Drawn(q));
        }
    }

    [Fact]
    public void Leaves_out_hidden_empty_destroyed_and_screen_space_renderers()
    {
        using var rt = TestRuntime.Create();
        var shown = Sprite("shown");
        Sprite("disabled").Enabled = false;
        Sprite("inactive").GameObject.SetActive(false);
        Sprite("transparent").Color = Color.Clear;
        Sprite("no-sprite").Sprite = null;
        var line = new GameObject("one-point").AddComponent<LineRenderer>();
        // A line needs more than one point to have anything to draw.
        line.PositionCount = 1;
        var ui = new GameObject("ui").AddComponent<WidgetRoot>();
        Sprite("in-ui").Transform.SetParent(ui.Transform);
        var doomed = Sprite("doomed");
        var q = RenderQueue.For(rt);
        rt.Frame(0.02f);
        Assert.Equal(new[] { "shown", "doomed" }, Drawn(q));

        // No frame runs between the destroy and the next read: the queue must drop the renderer at
        // once, even though the order for this frame has already been taken.
        doomed.GameObject.Destroy();

        Assert.Equal(new[] { "shown" }, Drawn(q));
        Assert.Same(shown, q[0]);
    }

    [Fact]
    public void Order_follows_keys_changed_between_frames_and_renderers_coming_and_going()
    {
        using var rt = TestRuntime.Create();
        var q = RenderQueue.For(rt);
        var a = Sprite("a");
        var b = Sprite("b");
        var c = Sprite("c");
        rt.Frame(0.02f);
        Assert.Equal(new[] { "a", "b", "c" }, Drawn(q));

        a.SortingOrder = 2;
        c.Transform.Position = new Vector3(0f, 0f, 3f);
        rt.Frame(0.02f);
        Assert.Equal(new[] { "c", "b", "a" }, Drawn(q));

        // Switching b off and on again around the creation of d makes it leave and rejoin within
        // one frame. It must come back exactly once, placed by its keys.
        b.Enabled = false;
        var d = Sprite("d", layer: -1);
        b.Enabled = true;
        c.SortingLayer = 1;
        rt.Frame(0.02f);
        Assert.Equal(new[] { "d", "b", "a", "c" }, Drawn(q));

        d.GameObject.Destroy();
        a.GameObject.SetActive(false);
        rt.Frame(0.02f);
        Assert.Equal(new[] { "b", "c" }, Drawn(q));
        // The deactivated a is not registered any more, just like the destroyed d; it is not
        // merely skipped when drawing.
        Assert.Equal(2, q.RegisteredCount);
    }

    /// <summary>
    /// Counts its calls and moves its target to z = 5 on each one, so a test can see both when
    /// preparers run and whether the sort uses the position they set.
    /// </summary>
    private sealed class PushBack(SpriteRenderer target) : IDrawPreparer
    {
        public int Calls { get; private set; }

        public void PrepareDraw()
        {
            Calls++;
            target.Transform.Position = new Vector3(0f, 0f, 5f);
        }
    }

    [Fact]
    public void Preparers_run_once_per_drawn_frame_before_the_order_is_taken()
    {
        using var rt = TestRuntime.Create();
        var q = RenderQueue.For(rt);
        Sprite("a");
        var b = Sprite("b");
        var prep = new PushBack(b);
        q.AddPreparer(prep);

        rt.Frame(0.02f);
        rt.Frame(0.02f);
        // Two frames have passed but nobody has read the queue, so no preparer has run.
        Assert.Equal(0, prep.Calls);

        // What the preparer moves is sorted where it moved to: b went farther back, so it is drawn first.
        Assert.Equal(new[] { "b", "a" }, Drawn(q));
        // A second read in the same frame reuses the order already taken, which keeps the call
        // count at 1.
        Assert.Equal(new[] { "b", "a" }, Drawn(q));
        Assert.Equal(1, prep.Calls);

        q.RemovePreparer(prep);
        rt.Frame(0.02f);
        _ = q.Count;
        Assert.Equal(1, prep.Calls);
    }

    [Fact]
    public void Screen_space_membership_follows_reparenting_and_roots_added_or_destroyed()
    {
        using var rt = TestRuntime.Create();
        var q = RenderQueue.For(rt);
        var holder = new GameObject("holder");
        var s = Sprite("s");
        s.Transform.SetParent(holder.Transform);
        rt.Frame(0.02f);
        Assert.Equal(new[] { "s" }, Drawn(q));

        // The root sits on the parent of s, not on s itself, so membership has to be looked up
        // through the ancestors.
        var root = holder.AddComponent<WidgetRoot>();
        rt.Frame(0.02f);
        Assert.Empty(Drawn(q));

        Component.Destroy(root);
        rt.Frame(0.02f);
        Assert.Equal(new[] { "s" }, Drawn(q));

        var ui = new GameObject("ui").AddComponent<WidgetRoot>();
        // Only holder is reparented here. The change must still reach s, which now lies two levels
        // below the root.
        holder.Transform.SetParent(ui.Transform);
        rt.Frame(0.02f);
        Assert.Empty(Drawn(q));

        s.Transform.SetParent(null);
        rt.Frame(0.02f);
        Assert.Equal(new[] { "s" }, Drawn(q));
    }

    [Fact]
    public void Main_camera_is_the_first_enabled_one_on_an_active_object_in_creation_order()
    {
        using var rt = TestRuntime.Create();
        Assert.Null(Camera2D.MainOf(rt));
        var first = new GameObject("first").AddComponent<Camera2D>();
        var second = new GameObject("second").AddComponent<Camera2D>();
        Assert.Same(first, Camera2D.MainOf(rt));

        first.Enabled = false;
        Assert.Same(second, Camera2D.MainOf(rt));

        first.Enabled = true;
        first.GameObject.SetActive(false);
        Assert.Same(second, Camera2D.MainOf(rt));

        // First is made eligible again before it is destroyed, so it is the destruction that hands
        // the role to second.
        first.GameObject.SetActive(true);
        first.GameObject.Destroy();
        rt.Frame(0.02f);
        Assert.Same(second, RenderQueue.For(rt).Camera);
        second.GameObject.Destroy();
        Assert.Null(Camera2D.MainOf(rt));
    }

    [Fact]
    public void A_warm_frame_of_renderers_and_widgets_allocates_nothing()
    {
        using var rt = TestRuntime.Create();
        for (var i = 0; i < 50; i++)
        {
            Sprite("s" + i, order: i % 3, z: i % 5);
        }

        var trail = new GameObject("trail").AddComponent<TrailRenderer>();
        var fx = new GameObject("fx").AddComponent<ParticleEmitter>();
        fx.RateOverTime = 200f;
        fx.StartLifetimeMin = fx.StartLifetimeMax = 0.3f;
        var root = new GameObject("ui").AddComponent<WidgetRoot>();
        var label = new GameObject("label", root.Transform).AddComponent<WidgetLabel>();
        label.Text = "[FF0000]Score[-] 10";
        new GameObject("button", root.Transform).AddComponent<WidgetButton>();
        var view = new GameObject("view", root.Transform).AddComponent<WidgetScrollView>();
        new GameObject("card", view.Transform).AddComponent<WidgetSprite>().Sprite = ArenaDeck.Engine.Rendering.Sprite.Circle("dot");
        view.MoveRelative(new Vector2(500f, 0f));
        new GameObject("grid", root.Transform).AddComponent<WidgetGrid>();
        var pointer = new StillPointer();
        WidgetSystem.For(rt).Pointer = pointer;

        // Two seconds of warm-up let buffers reach their working size. Particles live 0.3 s at 200
        // per second, so their number levels off near 60 long before measuring starts.
        for (var i = 0; i < 120; i++)
        {
            trail.Transform.Position = new Vector3(i * 0.2f % 10f, 0f, 0f);
            rt.Frame(1f / 60f);
        }

        var meter = AllocationMeter.Start();
        for (var i = 0; i < 120; i++)
        {
            trail.Transform.Position = new Vector3(i * 0.2f % 10f, 0f, 0f);
            rt.Frame(1f / 60f);
        }

        // Read before the assert, because the interpolated message is built even when the check
        // passes and would allocate.
        var allocated = meter.Bytes;
        Assert.True(allocated == 0, $"{allocated} bytes allocated over 120 warm frames.");
        // Guards against an empty success: particles, trail and widgets must really have been at
        // work in the measured frames.
        Assert.True(fx.ParticleCount > 0 && trail.PointCount > 2 && WidgetSystem.For(rt).Count == 2);
    }

    // A pool made before the round and switched on during it, more of it at once than was ever drawn: the draw list
    // has room for every renderer that exists, so filling up never grows a buffer mid-round.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Switching_on_a_pool_made_earlier_draws_without_allocating(bool byObject)
    {
        using var rt = TestRuntime.Create();
        var pool = new SpriteRenderer[600];
        for (var i = 0; i < pool.Length; i++)
        {
            pool[i] = Sprite("p" + i, order: i % 7, z: i % 3);
        }

        // The whole pool starts switched off, so the warm-up shows no more than 30 renderers at a
        // time: 20 frames of 30 cover all 600 once.
        SwitchOn(pool, 0, pool.Length, false, byObject);

        // Warm-up: each renderer is shown once, a few at a time, as the first shots of a round would be.
        var q = RenderQueue.For(rt);
        for (var f = 0; f < 20; f++)
        {
            SwitchOn(pool, f * 30, 30, true, byObject);
            rt.Frame(1f / 60f);
            _ = q.Count;
            SwitchOn(pool, f * 30, 30, false, byObject);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var f = 0; f < 20; f++)
        {
            // Unlike the warm-up, nothing is switched off again, so the drawn count climbs by 30 a
            // frame to 600, twenty times the most drawn before.
            SwitchOn(pool, f * 30, 30, true, byObject);
            rt.Frame(1f / 60f);
            _ = q.Count;
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(pool.Length, q.Count);
        Assert.True(allocated == 0, $"{allocated} bytes allocated while the pool was switched on.");
    }

    /// <summary>
    /// Switches the renderers from first up to, but not including, first + count; that range must
    /// lie within the pool. The flag byObject picks between the object's active state and the
    /// component's own Enabled, two different ways for a renderer to leave and join the queue.
    /// </summary>
    private static void SwitchOn(SpriteRenderer[] pool, int first, int count, bool on, bool byObject)
    {
        for (var i = first; i < first + count; i++)
        {
            if (byObject)
            {
                pool[i].GameObject.SetActive(on);
            }
            else
            {
                pool[i].Enabled = on;
            }
        }
    }

    /// <summary>
    /// Hovers at one point and presses nothing, giving the widget system a pointer to process
    /// without input changing between frames. Vector2 is a struct, so returning a new one puts
    /// nothing on the heap.
    /// </summary>
    private sealed class StillPointer : IPointerSource
    {
        public Vector2 Position => new(100f, 100f);

        public bool IsDown => false;

        public bool PressedThisFrame => false;

        public bool ReleasedThisFrame => false;

        public float WheelDelta => 0f;
    }
}
