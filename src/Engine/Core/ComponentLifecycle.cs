using ArenaDeck.Engine.Diagnostics;
using ArenaDeck.Engine.Routines;

namespace ArenaDeck.Engine.Core;

/// <summary>The component lifecycle of one runtime: wakes components (Awake, OnEnable) when their objects are built or
/// activated, runs their Start before their first update, steps the per-frame hooks in creation order, and calls
/// OnDisable and OnDestroy on the way out. A hook that throws is logged and the rest go on.</summary>
internal sealed class ComponentLifecycle
{
    private static readonly Predicate<Component> IsDeadComponent = c => !c.IsAlive;

    private readonly ILog _log;
    private readonly RoutineScheduler _routines;
    private readonly List<Component> _components = new();

    // Components that override a per-frame hook, each list in creation order: the loops visit only these.
    private readonly List<Component> _fixedUpdaters = new();
    private readonly List<Component> _updaters = new();
    private readonly List<Component> _lateUpdaters = new();

    // Components a builder adds to objects outside the tree it builds; they wake when the outermost build ends.
    private readonly List<Component> _builtOutsideTree = new();
    private List<Component> _pendingStarts = new();
    private List<Component> _startBatch = new();
    private int _creationCounter;
    private bool _dirty;

    public ComponentLifecycle(ILog log, RoutineScheduler routines)
    {
        _log = log;
        _routines = routines;
    }

    /// <summary>Every component not yet swept away after its destruction, in creation order.</summary>
    public List<Component> Components => _components;

    /// <summary>A component died: the lists drop it at the next sweep.</summary>
    public void MarkDirty() => _dirty = true;

    /// <summary>A new component joins the lists of the hooks it overrides.</summary>
    public void Add(Component c)
    {
        c.CreationIndex = _creationCounter++;
        _components.Add(c);
        if (c.Hooks.HasFixedUpdate)
        {
            _fixedUpdaters.Add(c);
        }

        if (c.Hooks.HasUpdate)
        {
            _updaters.Add(c);
        }

        if (c.Hooks.HasLateUpdate)
        {
            _lateUpdaters.Add(c);
        }
    }

    /// <summary>Wakes a new component at once, unless a build is running (it wakes when the build ends) or its object is
    /// inactive (it wakes when the object is activated).</summary>
    public void WakeNew(Component c, int buildDepth)
    {
        if (buildDepth > 0 && !InBuildingTree(c.GameObject))
        {
            _builtOutsideTree.Add(c);
            return;
        }

        if (buildDepth > 0 || InBuildingTree(c.GameObject) || !c.GameObject.ActiveInHierarchy)
        {
            return;
        }

        Activate(c);
    }

    /// <summary>The outermost build ended: its tree wakes, then the components it added elsewhere.</summary>
    public void AwakenBuilt(GameObject root)
    {
        if (root.ActiveInHierarchy)
        {
            ActivateTree(root);
        }

        // By index: a waking component may build again and add more.
        for (var i = 0; i < _builtOutsideTree.Count; i++)
        {
            var c = _builtOutsideTree[i];
            if (c.IsAlive && c.GameObject.ActiveInHierarchy && !InBuildingTree(c.GameObject))
            {
                Activate(c);
            }
        }

        _builtOutsideTree.Clear();
    }

    public void CallEnable(Component c)
    {
        SafeCall(c, static x => x.OnEnable(), "OnEnable");
        c.EnabledCalled = true;
        QueueStart(c);
    }

    public void CallDisable(Component c)
    {
        if (!c.EnabledCalled)
        {
            return;
        }

        c.EnabledCalled = false;
        SafeCall(c, static x => x.OnDisable(), "OnDisable");
    }

    public void OnActiveChanged(GameObject go, bool active)
    {
        if (active)
        {
            ActivateTree(go);
        }
        else
        {
            DeactivateTree(go);
        }
    }

    public void RunPendingStarts()
    {
        // Starts may create components whose starts also run before the first update; two lists swap so
        // the common frame with nothing pending allocates nothing.
        var guard = 0;
        while (_pendingStarts.Count > 0 && guard++ < 64)
        {
            (_startBatch, _pendingStarts) = (_pendingStarts, _startBatch);
            foreach (var c in _startBatch)
            {
                c.StartQueued = false;
                if (c.Started || !c.IsActiveAndEnabled)
                {
                    continue;
                }

                c.Started = true;
                SafeCall(c, static x => x.Start(), "Start");
            }

            _startBatch.Clear();
        }
    }

    // The hooks are called directly rather than through SafeCall's delegate: these loops are the frame's hottest.
    public void RunFixedUpdates()
    {
        var list = _fixedUpdaters;
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var c = list[i];
            if (c.Started && c.IsActiveAndEnabled)
            {
                try
                {
                    c.FixedUpdate();
                }
                catch (Exception e)
                {
                    LogHookError(c, "FixedUpdate", e);
                }
            }
        }
    }

    public void RunUpdates()
    {
        var list = _updaters;
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var c = list[i];
            if (c.Started && c.IsActiveAndEnabled)
            {
                try
                {
                    c.Update();
                }
                catch (Exception e)
                {
                    LogHookError(c, "Update", e);
                }
            }
        }
    }

    public void RunLateUpdates()
    {
        var list = _lateUpdaters;
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var c = list[i];
            if (c.Started && c.IsActiveAndEnabled)
            {
                try
                {
                    c.LateUpdate();
                }
                catch (Exception e)
                {
                    LogHookError(c, "LateUpdate", e);
                }
            }
        }
    }

    /// <summary>Calls a hook on every awake live component, over a copy: hooks may add or destroy components.</summary>
    public void ForEachLive(Action<Component> hook, string name)
    {
        foreach (var c in _components.ToArray())
        {
            if (c.IsAlive && c.Awoken)
            {
                SafeCall(c, hook, name);
            }
        }
    }

    /// <summary>The end of a component: its routines stop, then OnDisable and OnDestroy, once.</summary>
    public void Teardown(Component c)
    {
        if (c.TornDown)
        {
            return;
        }

        c.TornDown = true;
        c.MarkDead();
        _routines.StopAll(c);
        CallDisable(c);
        c.OnTornDown();
        if (c.Awoken)
        {
            SafeCall(c, static x => x.OnDestroy(), "OnDestroy");
        }

        _dirty = true;
    }

    /// <summary>Drops dead components from the lists, when any died since the last sweep.</summary>
    public void SweepDead()
    {
        if (!_dirty)
        {
            return;
        }

        _components.RemoveAll(IsDeadComponent);
        _fixedUpdaters.RemoveAll(IsDeadComponent);
        _updaters.RemoveAll(IsDeadComponent);
        _lateUpdaters.RemoveAll(IsDeadComponent);
        _dirty = false;
    }

    private static bool InBuildingTree(GameObject go)
    {
        for (var t = go.Transform; t != null; t = t.Parent)
        {
            if (t.GameObject.Building)
            {
                return true;
            }
        }

        return false;
    }

    private void Activate(Component c)
    {
        if (!c.Awoken)
        {
            c.Awoken = true;
            SafeCall(c, static x => x.Awake(), "Awake");
        }

        if (c.IsAlive && c.Enabled && !c.EnabledCalled && c.GameObject.ActiveInHierarchy)
        {
            CallEnable(c);
        }
    }

    private void ActivateTree(GameObject go)
    {
        if (!go.ActiveSelf || !go.IsAlive)
        {
            return;
        }

        // By index, not over a copy: hooks may add components or children while we walk (added ones wake
        // through their own path), and activation is on the hot path of pooled objects.
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsAlive && go.ActiveInHierarchy)
            {
                Activate(c);
            }
        }

        var children = go.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            ActivateTree(children[i].GameObject);
        }
    }

    private void DeactivateTree(GameObject go)
    {
        _routines.StopAllOf(go);
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            CallDisable(components[i]);
        }

        var children = go.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject;
            if (child.ActiveSelf)
            {
                DeactivateTree(child);
            }
        }
    }

    private void QueueStart(Component c)
    {
        if (c.Started || c.StartQueued)
        {
            return;
        }

        c.StartQueued = true;
        _pendingStarts.Add(c);
    }

    private void LogHookError(Component c, string name, Exception e) =>
        _log.Error($"{c.GetType().Name}.{name} on '{c.GameObject.Name}' threw: {e}");

    private void SafeCall(Component c, Action<Component> hook, string name)
    {
        try
        {
            hook(c);
        }
        catch (Exception e) when (e is not ContentException)
        {
            LogHookError(c, name, e);
        }
    }
}
