/*
 * Checks the pool that hands out game objects by template name and takes them back for reuse. The
 * tests follow an object through its cycle: built or taken from its stack, started on the next
 * frame, parked by Despawn or by a timer, and handed out again with its authored values. Probe, a
 * small pooled component, records its starts and carries a value that must be restored. Two tests
 * also measure allocations, since parking and timing objects has to cost no memory during play.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Diagnostics;
using ArenaDeck.Game.Fight;

namespace ArenaDeck.Game.Tests.Fight.Spawn;

public class SpawnPoolTests
{
    [Fact]
    public void A_parked_object_is_handed_out_again_with_its_authored_values_and_a_fresh_start()
    {
        using var rt = NewRuntime();
        var pool = SpawnPool.For(rt);
        var first = pool.Spawn("probe", new Vector3(1, 2, 0), Quaternion.Identity);
        rt.Frame(1f / 60f);
        var probe = first.GetComponent<Probe>()!;
        Assert.Equal(1, probe.Begins);
        // Spoils the value and the scale, so that the checks after reuse can tell a real reset
        // from values that were simply left alone.
        probe.value = 99f;
        first.Transform.LocalScale = new Vector3(3, 3, 3);

        SpawnPool.Despawn(first);
        Assert.False(SpawnPool.IsLive(first));

        var again = pool.Spawn("probe", new Vector3(5, 0, 0), Quaternion.Identity);
        Assert.Same(first, again);
        Assert.Equal(7f, probe.value);
        Assert.Equal(Vector3.One, again.Transform.LocalScale);
        Assert.Equal(new Vector3(5, 0, 0), again.Transform.Position);
        // Handing the object out does not start it. The start waits for the next frame, which
        // leaves the caller time to set it up first.
        Assert.False(probe.Begun);

        rt.Frame(1f / 60f);
        Assert.Equal(2, probe.Begins);
        // The first spawn found nothing parked and built the object, and the second reused it,
        // which gives one of each.
        Assert.Equal(1, pool.BuiltCount);
        Assert.Equal(1, pool.ReusedCount);
    }

    [Fact]
    public void Attachments_go_back_to_their_own_stacks_with_their_carrier()
    {
        using var rt = NewRuntime();
        var pool = SpawnPool.For(rt);
        var carrier = pool.Spawn("probe", Vector3.Zero, Quaternion.Identity);
        var rider = pool.Spawn("rider", Vector3.Zero, Quaternion.Identity, carrier.Transform);

        SpawnPool.Despawn(carrier);

        // Parking the carrier has to detach the rider first. A rider that stayed a child would be
        // dragged along when the carrier is next handed out.
        Assert.Null(rider.Transform.Parent);
        Assert.False(SpawnPool.IsLive(rider));
        Assert.Same(rider, pool.Spawn("rider", Vector3.Zero, Quaternion.Identity));
        Assert.Same(carrier, pool.Spawn("probe", Vector3.Zero, Quaternion.Identity));
    }

    [Fact]
    public void A_filled_pool_hands_out_that_many_at_once_without_building_and_starts_each_only_when_handed_out()
    {
        using var rt = NewRuntime();
        var pool = SpawnPool.For(rt);
        pool.Fill("probe", 3);
        // Fill tops up to a number and does not add to it: with 3 already parked, asking for 2
        // builds nothing, and the count stays at 3.
        pool.Fill("probe", 2);
        // Runs a frame while all three are parked. Their Begins must still be 0 after the spawns,
        // so this frame must not have started them.
        rt.Frame(1f / 60f);
        Assert.Equal(3, pool.BuiltCount);

        var out1 = pool.Spawn("probe", Vector3.Zero, Quaternion.Identity);
        var out2 = pool.Spawn("probe", Vector3.Zero, Quaternion.Identity);
        var out3 = pool.Spawn("probe", Vector3.Zero, Quaternion.Identity);
        Assert.Equal(3, new[] { out1, out2, out3 }.Distinct().Count());
        Assert.Equal(3, pool.BuiltCount);
        Assert.All(new[] { out1, out2, out3 }, go => Assert.Equal(0, go.GetComponent<Probe>()!.Begins));

        rt.Frame(1f / 60f);
        Assert.All(new[] { out1, out2, out3 }, go => Assert.Equal(1, go.GetComponent<Probe>()!.Begins));
        Assert.All(new[] { out1, out2, out3 }, go => Assert.Equal(7f, go.GetComponent<Probe>()!.value));
        // The three parked objects are all out, so a fourth request has to build a new one.
        pool.Spawn("probe", Vector3.Zero, Quaternion.Identity);
        Assert.Equal(4, pool.BuiltCount);
    }

    [Fact]
    public void An_object_built_on_a_miss_parks_for_the_first_time_without_allocating()
    {
        using var rt = NewRuntime();
        // Several components on both the object and its child make parking walk a larger set, so a
        // list that grew on the way would show in the meter.
        rt.Templates.Register("crowd", go =>
        {
            var child = new GameObject("child", go.Transform);
            for (var i = 0; i < 3; i++)
            {
                go.AddComponent<Probe>();
                child.AddComponent<Probe>();
            }
        });
        var pool = SpawnPool.For(rt);
        var first = pool.Spawn("crowd", Vector3.Zero, Quaternion.Identity);
        var second = pool.Spawn("crowd", Vector3.Zero, Quaternion.Identity);
        rt.Frame(1f / 60f);
        // Parking the first object before measuring keeps one-time costs out of the result. The
        // second has not been parked before, and that is the case being measured.
        SpawnPool.Despawn(first);

        var meter = AllocationMeter.Start();
        SpawnPool.Despawn(second);
        // Read before the asserts, because their own allocations would otherwise be counted.
        var bytes = meter.Bytes;
        Assert.Equal(0, bytes);
        Assert.False(SpawnPool.IsLive(second));
        Assert.Same(second, pool.Spawn("crowd", Vector3.Zero, Quaternion.Identity));
    }

    // Bursts and blasts go back to the pool on a timer; a busy moment with more of them timed than ever before (an
    // ice storm's bursts on everyone, say) must not grow the timer list mid-round.
    [Fact]
    public void A_crowd_of_timed_despawns_bigger_than_any_before_allocates_nothing_and_each_goes_back_on_time()
    {
        using var rt = NewRuntime();
        var pool = SpawnPool.For(rt);
        pool.Fill("probe", 40);
        var crowd = new List<GameObject>();
        for (var i = 0; i < 40; i++)
        {
            crowd.Add(pool.Spawn("probe", Vector3.Zero, Quaternion.Identity));
        }

        rt.Frame(1f / 60f);
        var meter = AllocationMeter.Start();
        for (var i = 0; i < crowd.Count; i++)
        {
            // Half are due after 0.1 s and half after 0.5 s. At 0.2 s exactly 20 must be gone, and
            // at 0.6 s all 40, which shows that each keeps its own time.
            pool.DespawnAfter(crowd[i], i < 20 ? 0.1f : 0.5f);
        }

        var bytes = meter.Bytes;
        Assert.Equal(0, bytes);
        rt.Advance(0.2f);
        Assert.Equal(20, crowd.Count(go => !SpawnPool.IsLive(go)));
        rt.Advance(0.4f);
        Assert.All(crowd, go => Assert.False(SpawnPool.IsLive(go)));
    }

    [Fact]
    public void Objects_not_built_by_the_pool_are_destroyed()
    {
        using var rt = NewRuntime();
        var plain = new GameObject("plain");
        // The object did not come from a template, so there is no stack to park it on, and Despawn
        // ends it for good.
        SpawnPool.Despawn(plain);
        Assert.False(plain.IsAlive);
    }

    /// <summary>
    /// Each test gets its own runtime, so the pool counts start from zero, and a manual clock, so
    /// time moves just as far as the test steps it.
    /// </summary>
    private static Runtime NewRuntime()
    {
        var rt = new Runtime(new RuntimeOptions { Log = new RecordingLog(), RealClock = new ManualClock() });
        rt.Templates.Register("probe", go => go.AddComponent<Probe>().value = 7f);
        rt.Templates.Register("rider", go => go.AddComponent<Probe>());
        return rt;
    }

    private sealed class Probe : PooledComponent
    {
        public float value;
        private float _authored;

        public int Begins { get; private set; }

        /// <summary>
        /// Stores the value found at the time of the call, so it has to run after the template has
        /// set 7 and before a test changes it. Otherwise RestoreAuthored would bring back the wrong
        /// number.
        /// </summary>
        protected override void CaptureAuthored() => _authored = value;

        protected override void RestoreAuthored() => value = _authored;

        /// <summary>
        /// The count is not part of what RestoreAuthored resets, so it runs on across reuse and
        /// reads 2 after the second start.
        /// </summary>
        protected override void Begin() => Begins++;
    }
}
