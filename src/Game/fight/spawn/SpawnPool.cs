using System.Numerics;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>
/// Reuses fight objects built from templates, so firing, hits and sparks allocate nothing once a round is warm.
/// One pool per runtime (<see cref="For"/>); it also runs the start logic of reused objects at the next frame start.
/// </summary>
public sealed class SpawnPool : IFrameSystem
{
    private readonly Runtime _runtime;
    private readonly Dictionary<string, Stack<GameObject>> _parked = new(StringComparer.Ordinal);
    // Room for the components of a busy frame's hand-outs (a volley of shots), so that frame grows nothing.
    private readonly List<PooledComponent> _pendingBegins = new(256);
    private readonly List<TimedDespawn> _timedDespawns = new(256);

    private SpawnPool(Runtime runtime) => _runtime = runtime;

    public int Order => -1000;

    /// <summary>Objects built since the pool was created (a warm round builds none).</summary>
    public int BuiltCount { get; private set; }

    /// <summary>Objects handed out again from the pool.</summary>
    public int ReusedCount { get; private set; }

    public static SpawnPool For(Runtime runtime)
    {
        var pool = runtime.GetSystem<SpawnPool>();
        if (pool == null)
        {
            pool = new SpawnPool(runtime);
            runtime.AddSystem(pool);
        }

        return pool;
    }

    /// <summary>Hands out an object of the template at a pose (optionally under a parent), reusing a parked one when there is one.</summary>
    public GameObject Spawn(string template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        if (_parked.TryGetValue(template, out var stack))
        {
            while (stack.Count > 0)
            {
                var go = stack.Pop();
                if (!go.IsAlive)
                {
                    continue;
                }

                Reuse(go, position, rotation, parent);
                return go;
            }
        }

        return Build(template, position, rotation, parent);
    }

    private GameObject Build(string template, Vector3 position, Quaternion rotation, Transform? parent)
    {
        var built = _runtime.Instantiate(template, position, rotation, parent);
        BuiltCount++;
        if (built.GetComponent<SingleUse>() != null)
        {
            return built;
        }

        var marker = built.GetComponent<PooledObject>() ?? built.AddComponent<PooledObject>();
        marker.Template = template;
        marker.Pool = this;
        marker.AuthoredScale = built.Transform.LocalScale;
        built.GetComponentsInChildren(marker.Resettables, includeInactive: true);

        // Listing the tree once sizes the parked list, so the object's first parking (mid-round) grows nothing.
        FightTree.All(built, marker.Parked);
        marker.Parked.Clear();
        return built;
    }

    /// <summary>Builds and parks objects of the template until this many are parked, so a round that needs that many
    /// at once never builds one (building allocates). Templates marked single use are left alone.</summary>
    public void Fill(string template, int count)
    {
        ArgumentNullException.ThrowIfNull(template);
        var parked = _parked.TryGetValue(template, out var stack) ? stack.Count : 0;
        for (var i = parked; i < count; i++)
        {
            var go = Build(template, Vector3.Zero, Quaternion.Identity, null);
            if (go.GetComponent<PooledObject>() is not { Pool: not null } marker)
            {
                _runtime.Destroy(go);
                return;
            }

            Park(go, marker);
        }
    }

    /// <summary>Parks a pooled object (and the pooled objects under it); anything else is destroyed.</summary>
    public static void Despawn(GameObject? go)
    {
        if (go == null || !go.IsAlive)
        {
            return;
        }

        var marker = go.GetComponent<PooledObject>();
        if (marker?.Pool == null)
        {
            go.Runtime.Destroy(go);
            return;
        }

        marker.Pool.Park(go, marker);
    }

    /// <summary>True when the object is alive and not parked.</summary>
    public static bool IsLive(GameObject? go) =>
        go != null && go.IsAlive && go.GetComponent<PooledObject>() is not { InPool: true };

    /// <summary>Despawns the object after seconds of scaled time (as a delayed destroy would), unless it was parked
    /// and handed out again meanwhile.</summary>
    public void DespawnAfter(GameObject go, float seconds)
    {
        ArgumentNullException.ThrowIfNull(go);
        var life = go.GetComponent<PooledObject>()?.Life ?? 0;
        _timedDespawns.Add(new TimedDespawn(go, life, _runtime.Time.ScaledTimeAsDouble + seconds));
    }

    public void BeginFrame(Runtime runtime)
    {
        RunTimedDespawns();
        if (_pendingBegins.Count == 0)
        {
            return;
        }

        // Only those pending now: objects handed out by these begins wait for the next frame. One list walked by
        // index, rather than a copy that has to grow again to each new peak.
        var count = _pendingBegins.Count;
        for (var i = 0; i < count; i++)
        {
            var c = _pendingBegins[i];
            if (c.IsActiveAndEnabled)
            {
                c.EnsureBegun();
            }
        }

        _pendingBegins.RemoveRange(0, count);
    }

    private void RunTimedDespawns()
    {
        var now = _runtime.Time.ScaledTimeAsDouble + 1e-6;
        for (var i = _timedDespawns.Count - 1; i >= 0; i--)
        {
            var due = _timedDespawns[i];
            if (now < due.At)
            {
                continue;
            }

            _timedDespawns.RemoveAt(i);
            var marker = due.Go.GetComponent<PooledObject>();
            if (marker == null || (marker.Life == due.Life && !marker.InPool))
            {
                Despawn(due.Go);
            }
        }
    }

    private void Reuse(GameObject go, Vector3 position, Quaternion rotation, Transform? parent)
    {
        var marker = go.GetComponent<PooledObject>()!;
        ReusedCount++;
        marker.InPool = false;
        marker.Life++;
        var t = go.Transform;
        t.SetParent(parent, worldPositionStays: false);
        t.Position = position;
        t.Rotation = rotation;
        t.LocalScale = marker.AuthoredScale;
        foreach (var c in marker.Stripped)
        {
            c.Enabled = true;
        }

        marker.Stripped.Clear();

        // Back on first, so authored values (a spare part that starts switched off) win over the parked state.
        foreach (var c in marker.Parked)
        {
            if (c.IsAlive)
            {
                c.Enabled = true;
            }
        }

        marker.Parked.Clear();

        // Components added during a life (a mine's follower) are reset too.
        marker.Resettables.Clear();
        FightTree.All(go, marker.Resettables);
        foreach (var c in marker.Resettables)
        {
            if (c.IsAlive)
            {
                c.PrepareForReuse();
                _pendingBegins.Add(c);
            }
        }
    }

    // A parked object stays active with every component switched off: switching whole objects off and on would
    // cost an allocation per object each time, and parked objects must cost nothing.
    private void Park(GameObject go, PooledObject marker)
    {
        if (marker.InPool)
        {
            return;
        }

        // Pooled objects riding on this one (attachments, effects) go back to their own stacks first.
        var t = go.Transform;
        for (var i = t.ChildCount - 1; i >= 0; i--)
        {
            var child = t.GetChild(i).GameObject;
            if (child.GetComponent<PooledObject>() is { Pool: not null } childMarker)
            {
                childMarker.Pool.Park(child, childMarker);
            }
        }

        marker.InPool = true;
        SwitchOff(go, marker);
        t.SetParent(null, worldPositionStays: true);
        if (!_parked.TryGetValue(marker.Template, out var stack))
        {
            // Room for a busy moment's worth, so parking the ninth of a kind mid-round grows nothing.
            stack = new Stack<GameObject>(16);
            _parked[marker.Template] = stack;
        }

        stack.Push(go);
    }

    private static void SwitchOff(GameObject go, PooledObject marker)
    {
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is PooledObject || !c.Enabled)
            {
                continue;
            }

            c.StopAllRoutines();
            c.Enabled = false;
            marker.Parked.Add(c);
        }

        var t = go.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            SwitchOff(t.GetChild(i).GameObject, marker);
        }
    }

    private readonly record struct TimedDespawn(GameObject Go, int Life, double At);
}
