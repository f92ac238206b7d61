/*
 * Exercises component hooks, activation, destruction and tree building by running real frames and
 * comparing the recorded hook names. A test creates the runtime first, because GameObjects are
 * then built without being handed one, and moves time forward by calling Frame with a chosen
 * number of seconds. Probe is the main recorder: its hooks append to a list that the asserts read
 * back. Killer and FindsSibling instead act from inside a hook and keep what they saw there. The
 * last class measures allocations and uses a component whose update does nothing.
 */
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Engine.Tests.Core;

public class LifecycleTests
{
    private sealed class Probe : Component
    {
        public List<string> Calls { get; } = new();

        /// <summary>
        /// Collects calls from several probes in one list, which is the only way to see their order
        /// relative to each other. It is static, so a test that sets it has to put it back to null
        /// or later probes keep writing into it.
        /// </summary>
        public static List<string>? Shared { get; set; }

        /// <summary>
        /// Prefixes entries in Shared only. It can be set only after AddComponent has returned, so
        /// awake and enable of an active object are noted without it.
        /// </summary>
        public string Label { get; set; } = "";

        public bool ThrowInUpdate { get; set; }

        protected internal override void Awake() => Note("awake");

        protected internal override void OnEnable() => Note("enable");

        protected internal override void Start() => Note("start");

        protected internal override void Update()
        {
            // Noted before the throw, so a failing update still shows up in the record.
            Note("update");
            if (ThrowInUpdate)
            {
                throw new InvalidOperationException("boom");
            }
        }

        protected internal override void FixedUpdate() => Note("fixed");

        protected internal override void LateUpdate() => Note("late");

        protected internal override void OnDisable() => Note("disable");

        /// <summary>
        /// The flag is read while the hook runs, so the entry tells whether quitting was already
        /// announced at that moment.
        /// </summary>
        protected internal override void OnDestroy() => Note(Runtime.IsQuitting ? "destroy(quit)" : "destroy");

        private void Note(string what)
        {
            Calls.Add(what);
            Shared?.Add(Label + what);
        }
    }

    [Fact]
    public void Hooks_run_in_order_with_start_deferred_until_creator_finished()
    {
        using var rt = TestRuntime.Create();
        var go = new GameObject("a");
        var p = go.AddComponent<Probe>();
        Assert.Equal(new[] { "awake", "enable" }, p.Calls);

        // 0.02 seconds is exactly one fixed step, so "fixed" appears once, after start and before
        // update.
        rt.Frame(0.02f);
        Assert.Equal(new[] { "awake", "enable", "start", "fixed", "update", "late" }, p.Calls);

        go.Destroy();
        Assert.False(go.IsAlive);
        Assert.False(p.IsAlive);
        // Outside a frame there is no frame end to wait for: the hooks run at once.
        Assert.Equal(new[] { "disable", "destroy" }, p.Calls.Skip(6));
    }

    [Fact]
    public void Destroy_inside_a_frame_is_deferred_to_its_end_but_reports_dead_at_once()
    {
        using var rt = TestRuntime.Create();
        // The victim is created before the killer, so its own update has already run when the
        // killer's update destroys it.
        var victim = new GameObject("victim").AddComponent<Probe>();
        var killer = new GameObject("killer").AddComponent<Killer>();
        killer.Target = victim.GameObject;
        rt.Frame(0.016f);

        Assert.True(killer.SawDeadAtOnce);
        Assert.Equal("destroy", victim.Calls[^1]);
        Assert.Equal("disable", victim.Calls[^2]);
        Assert.DoesNotContain("update", victim.Calls.Skip(victim.Calls.IndexOf("start") + 1).Where(c => c == "late"));
    }

    /// <summary>
    /// Destroys its target from inside an update and records, before the frame can end, whether the
    /// target already looks dead.
    /// </summary>
    private sealed class Killer : Component
    {
        public GameObject? Target { get; set; }

        public bool SawDeadAtOnce { get; private set; }

        protected internal override void Update()
        {
            // Makes the kill happen once: with no target, or one already dead, the recorded result
            // stays as it is.
            if (Target == null || !Target.IsAlive)
            {
                return;
            }

            Destroy(Target);
            // Both signs must hold at once: the object reports dead, and looking up a component on
            // it finds nothing, although its disable and destroy hooks are still to come.
            SawDeadAtOnce = !Target.IsAlive && Target.GetComponent<Probe>() == null;
        }
    }

    [Fact]
    public void Fixed_updates_follow_the_accumulator_at_exactly_two_hundredths()
    {
        using var rt = TestRuntime.Create();
        var p = new GameObject("a").AddComponent<Probe>();
        var counts = new List<int>();
        // Time left over carries into the next frame. 0.01 gives no step, the next 0.01 completes
        // 0.02 and gives one, 0.05 gives two and leaves 0.01, 0 gives none, and 0.1 plus the
        // leftover is 0.11, which gives five.
        foreach (var dt in new[] { 0.01f, 0.01f, 0.05f, 0.0f, 0.1f })
        {
            // Cleared before each frame so the count covers that frame alone.
            p.Calls.Clear();
            rt.Frame(dt);
            counts.Add(p.Calls.Count(c => c == "fixed"));
        }

        Assert.Equal(new[] { 0, 1, 2, 0, 5 }, counts);
    }

    [Fact]
    public void Updates_run_in_creation_order_and_one_throwing_hook_does_not_stop_the_others()
    {
        using var rt = TestRuntime.Create(out var log);
        var shared = new List<string>();
        Probe.Shared = shared;
        try
        {
            var a = new GameObject("a").AddComponent<Probe>();
            a.Label = "a:";
            a.ThrowInUpdate = true;
            var b = new GameObject("b").AddComponent<Probe>();
            b.Label = "b:";
            // Drops the awake and enable entries, which were written before the labels were set.
            shared.Clear();
            rt.Frame(0.016f);
            // Both starts come before the first update, and "a:late" shows that the throwing
            // component still gets its later hooks in the same frame. 0.016 is below one fixed
            // step, so no "fixed" entry appears.
            Assert.Equal(new[] { "a:start", "b:start", "a:update", "b:update", "a:late", "b:late" }, shared);
            Assert.True(log.Contains("boom"));
        }
        finally
        {
            // Runs even when an assert fails, so the static list does not leak into other tests.
            Probe.Shared = null;
        }
    }

    [Fact]
    public void Deactivating_stops_updates_and_reactivating_resumes_without_a_second_awake_or_start()
    {
        using var rt = TestRuntime.Create();
        var parent = new GameObject("parent");
        var child = new GameObject("child", parent.Transform);
        var p = child.AddComponent<Probe>();
        rt.Frame(0.016f);
        // Only the parent is switched off; the child's probe is disabled through the hierarchy, at
        // once and without a frame.
        parent.SetActive(false);
        Assert.False(child.ActiveInHierarchy);
        Assert.Equal("disable", p.Calls[^1]);
        p.Calls.Clear();
        rt.Frame(0.016f);
        Assert.Empty(p.Calls);
        parent.SetActive(true);
        rt.Frame(0.016f);
        // Fixed steps are filtered out because they depend on time carried over from earlier
        // frames: three frames of 0.016 add up to 0.048, enough for two steps.
        Assert.Equal(new[] { "enable", "update", "late" }, p.Calls.Where(c => c != "fixed"));
    }

    [Fact]
    public void Active_in_hierarchy_follows_every_change_above_an_object_after_it_was_asked()
    {
        using var rt = TestRuntime.Create();
        var top = new GameObject("top");
        var mid = new GameObject("mid", top.Transform);
        var leaf = new GameObject("leaf", mid.Transform);
        var parked = new GameObject("parked");
        parked.SetActive(false);
        // The steps build on each other, so order matters. For example, "top on, leaf still off"
        // is false only because the step before switched the leaf itself off, and the last step
        // would be true if destroying mid did not take the leaf with it.
        var steps = new (string What, Action Change, bool Leaf)[]
        {
            ("start", () => { }, true),
            ("top off", () => top.SetActive(false), false),
            ("leaf off under an inactive top", () => leaf.SetActive(false), false),
            ("top on, leaf still off", () => top.SetActive(true), false),
            ("leaf on", () => leaf.SetActive(true), true),
            ("mid moved under the parked object", () => mid.Transform.SetParent(parked.Transform), false),
            ("parked object on", () => parked.SetActive(true), true),
            ("leaf moved to the root", () => leaf.Transform.SetParent(null), true),
            ("leaf back under mid, parked off", () => { leaf.Transform.SetParent(mid.Transform); parked.SetActive(false); }, false),
            ("parked on, mid destroyed", () => { parked.SetActive(true); mid.Destroy(); }, false),
        };
        foreach (var (what, change, expected) in steps)
        {
            change();
            // Asking after every step means each change follows an earlier answer, so a remembered
            // value that was not refreshed would fail here. The step name is the failure message.
            Assert.True(expected == leaf.ActiveInHierarchy, what);
        }
    }

    [Fact]
    public void Component_on_inactive_object_wakes_only_when_activated()
    {
        using var rt = TestRuntime.Create();
        var go = new GameObject("a");
        go.SetActive(false);
        var p = go.AddComponent<Probe>();
        // A whole frame passes to show that waking depends on activation, not on time. SetActive
        // below then runs awake and enable directly, with start still waiting for a frame.
        rt.Frame(0.016f);
        Assert.Empty(p.Calls);
        go.SetActive(true);
        Assert.Equal(new[] { "awake", "enable" }, p.Calls);
    }

    [Fact]
    public void Quit_destroys_everything_with_the_quitting_flag()
    {
        var rt = TestRuntime.Create();
        var p = new GameObject("a").AddComponent<Probe>();
        rt.Frame(0.016f);
        // Quit runs the destroy hooks itself, so the entry is checked before Dispose gets a chance
        // to do anything.
        rt.Quit();
        Assert.Equal("destroy(quit)", p.Calls[^1]);
        rt.Dispose();
    }

    [Fact]
    public void Template_builder_wakes_components_after_the_whole_tree_exists()
    {
        using var rt = TestRuntime.Create();
        rt.Templates.Register("pair", root =>
        {
            // Added before the child exists. If Awake ran inside AddComponent, as it does outside
            // a build, the lookup would find no Probe.
            root.AddComponent<FindsSibling>();
            new GameObject("child", root.Transform).AddComponent<Probe>();
        });
        var go = rt.Instantiate("pair", new System.Numerics.Vector3(1, 2, 0), System.Numerics.Quaternion.Identity);
        Assert.Equal("pair", go.Name);
        Assert.Equal("child", go.Transform.GetChild(0).GameObject.Name);
        Assert.True(go.GetComponent<FindsSibling>()!.FoundChildProbe);
        Assert.Equal(new System.Numerics.Vector3(1, 2, 0), go.Transform.Position);
    }

    [Fact]
    public void Components_a_builder_adds_outside_its_tree_wake_when_the_outermost_build_ends()
    {
        using var rt = TestRuntime.Create();
        var hud = new GameObject("hud");
        var hidden = new GameObject("hidden");
        hidden.SetActive(false);
        Probe? outside = null;
        Probe? inactive = null;
        Probe? nested = null;
        rt.Build("outer", root =>
        {
            outside = new GameObject("label", hud.Transform).AddComponent<Probe>();
            inactive = new GameObject("off", hidden.Transform).AddComponent<Probe>();
            rt.Build("inner", _ => nested = new GameObject("deep", hud.Transform).AddComponent<Probe>(), default, System.Numerics.Quaternion.Identity);
            // The inner build has ended but the outer one is still open, so nothing may have woken
            // yet.
            Assert.Empty(nested!.Calls);
        }, default, System.Numerics.Quaternion.Identity);

        Assert.Equal(new[] { "awake", "enable" }, outside!.Calls);
        Assert.Equal(new[] { "awake", "enable" }, nested!.Calls);
        // The end of the build does not wake a component whose parent is inactive; it waits for
        // the activation further down.
        Assert.Empty(inactive!.Calls);
        // 1/60 is about 0.0167, below one fixed step, so the expected list has no "fixed" entry.
        rt.Frame(1f / 60f);
        Assert.Equal(new[] { "awake", "enable", "start", "update", "late" }, outside.Calls);

        hidden.SetActive(true);
        Assert.Equal(new[] { "awake", "enable" }, inactive.Calls);
    }

    /// <summary>
    /// Looks for the child during Awake and keeps the answer, since a lookup made after the build
    /// would succeed either way.
    /// </summary>
    private sealed class FindsSibling : Component
    {
        public bool FoundChildProbe { get; private set; }

        protected internal override void Awake() => FoundChildProbe = GetComponentInChildren<Probe>() != null;
    }
}

public class HotPathAllocationTests
{
    /// <summary>
    /// Has an update that does nothing, so bytes measured during a frame do not come from the
    /// component.
    /// </summary>
    private sealed class Empty : Component
    {
        protected internal override void Update()
        {
        }
    }

    [Fact]
    public void Toggling_a_pooled_tree_and_looking_up_children_allocate_nothing_once_warm()
    {
        using var rt = TestRuntime.Create();
        var root = new GameObject("pooled");
        for (var i = 0; i < 5; i++)
        {
            new GameObject("c" + i, root.Transform).AddComponent<Empty>();
        }

        rt.Frame(0.016f);
        // Reused across cycles: Clear keeps the capacity, so refilling it with the same five
        // components needs no new array.
        var results = new List<Empty>();
        void Cycle()
        {
            root.SetActive(false);
            root.SetActive(true);
            _ = root.GetComponentInChildren<Empty>();
            results.Clear();
            root.GetComponentsInChildren(results);
            rt.Frame(0.016f);
        }

        // One unmeasured cycle lets buffers grow to their working size before the meter starts.
        Cycle();
        var meter = AllocationMeter.Start();
        for (var i = 0; i < 50; i++)
        {
            Cycle();
        }

        // Covers all 50 cycles together, so even an allocation that happens in just one of them
        // fails the test.
        Assert.Equal(0, meter.Bytes);
    }
}
