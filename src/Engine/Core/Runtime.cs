using System.Collections;
using System.Numerics;
using ArenaDeck.Engine.Diagnostics;
using ArenaDeck.Engine.Routines;
using ArenaDeck.Engine.Scenes;

namespace ArenaDeck.Engine.Core;

/// <summary>One running engine: its objects, scenes, time, routines and services, and the frame that drives them.</summary>
public sealed partial class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? _current;

    private readonly ComponentLifecycle _lifecycle;
    private List<GameObject> _destroyQueue = new();
    private List<GameObject> _destroyBatch = new();
    private List<Component> _componentDestroyQueue = new();
    private List<Component> _componentDestroyBatch = new();

    private readonly List<(object Target, double At)> _delayedDestroys = new();
    // Replaced, never changed in place: a system added from inside a system's step (a pool first used in a contact
    // callback) must not break the loop that is running.
    private IFrameSystem[] _systems = [];
    private readonly int _mainThreadId;
    private int _buildDepth;
    private bool _flushing;

    public Runtime(RuntimeOptions? options = null)
    {
        options ??= new RuntimeOptions();
        _mainThreadId = Environment.CurrentManagedThreadId;
        Options = options;
        Log = options.Log ?? new ConsoleLog();
        Time = new EngineTime(options.RealClock ?? new StopwatchClock());
        Scenes = new SceneManager(this);
        Routines = new RoutineScheduler(this);
        _lifecycle = new ComponentLifecycle(Log, Routines);
        Templates = new TemplateRegistry();
        InitServices();
        _current = this;
    }

    /// <summary>The runtime of this thread (the last one created or stepped on it).</summary>
    public static Runtime? Current => _current;

    public RuntimeOptions Options { get; }

    public ILog Log { get; }

    public EngineTime Time { get; }

    public SceneManager Scenes { get; }

    public RoutineScheduler Routines { get; }

    public TemplateRegistry Templates { get; }

    /// <summary>True inside <see cref="Frame"/>.</summary>
    public bool InFrame { get; private set; }

    /// <summary>Set while the application quits, so destroy hooks can tell a quit from a normal destroy.</summary>
    public bool IsQuitting { get; private set; }

    public bool IsApplicationPaused { get; private set; }

    /// <summary>Raised once when the application quits, after the quit hooks and before objects are destroyed.</summary>
    public event Action? Quitting;

    /// <summary>Makes this runtime the current one of the calling thread.</summary>
    public void MakeCurrent() => _current = this;

    /// <summary>Adds a system stepped by the frame at its fixed and frame points (physics, UI, tweens, audio).</summary>
    public void AddSystem(IFrameSystem system)
    {
        var systems = new List<IFrameSystem>(_systems) { system };
        systems.Sort((a, b) => a.Order.CompareTo(b.Order));
        _systems = systems.ToArray();
    }

    public T? GetSystem<T>() where T : class, IFrameSystem
    {
        foreach (var s in _systems)
        {
            if (s is T t)
            {
                return t;
            }
        }

        return null;
    }

    /// <summary>Runs one frame of the given real length.</summary>
    public void Frame(float unscaledDeltaSeconds)
    {
        AssertMainThread();
        _current = this;
        InFrame = true;
        try
        {
            Time.BeginFrame(unscaledDeltaSeconds);
            BeginFrameServices();
            foreach (var s in _systems)
            {
                s.BeginFrame(this);
            }

            _lifecycle.RunPendingStarts();
            while (Time.TryTakeFixedStep())
            {
                Time.InFixedStep = true;
                try
                {
                    _lifecycle.RunFixedUpdates();
                    foreach (var s in _systems)
                    {
                        s.FixedStep(this, Time.FixedDeltaTime);
                    }

                    Routines.StepFixed();
                }
                finally
                {
                    Time.InFixedStep = false;
                    Time.EndFixedStep();
                }
            }

            _lifecycle.RunPendingStarts();
            _lifecycle.RunUpdates();
            Routines.StepFrame();
            foreach (var s in _systems)
            {
                s.Update(this);
            }

            _lifecycle.RunLateUpdates();
            foreach (var s in _systems)
            {
                s.Render(this);
            }

            Routines.StepEndOfFrame();
            Scenes.StepBackgroundLoads();
            ProcessDelayedDestroys();
            FlushDestroys();
            Scenes.ProcessFrameBoundary();
            FlushDestroys();
            EndFrameServices();
        }
        finally
        {
            InFrame = false;
        }
    }

    /// <summary>Runs frames until the given seconds have passed.</summary>
    public void Advance(float seconds, float frameDelta = 1f / 60f)
    {
        var frames = (int)MathF.Round(seconds / frameDelta);
        for (var i = 0; i < frames; i++)
        {
            Frame(frameDelta);
        }
    }

    public void SetApplicationPaused(bool paused)
    {
        IsApplicationPaused = paused;
        if (paused)
        {
            // A paused application may be ended without a quit: writes that were allowed to wait go out now.
            PrefsIfCreated?.Flush();
        }

        _lifecycle.ForEachLive(c => c.OnApplicationPause(paused), "OnApplicationPause");
    }

    public void SetApplicationFocus(bool focused) =>
        _lifecycle.ForEachLive(c => c.OnApplicationFocus(focused), "OnApplicationFocus");

    /// <summary>Quits: quit hooks, the quitting event, then every object destroyed with the quitting flag set.</summary>
    public void Quit()
    {
        if (IsQuitting)
        {
            return;
        }

        _lifecycle.ForEachLive(c => c.OnApplicationQuit(), "OnApplicationQuit");
        IsQuitting = true;
        try
        {
            Quitting?.Invoke();
        }
        catch (Exception e)
        {
            Log.Error($"Quitting handler threw: {e}");
        }

        Scenes.UnloadAll();
        Routines.StopEverything();
        QuitServices();
    }

    public void Dispose()
    {
        Quit();
        if (_current == this)
        {
            _current = null;
        }
    }

    /// <summary>Builds a registered template at a pose, optionally under a parent; names are kept.</summary>
    public GameObject Instantiate(string template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var build = Templates.Find(template) ?? throw new ArgumentException($"No template named '{template}'.", nameof(template));
        return Build(template, build, position, rotation, parent);
    }

    public GameObject Instantiate(string template, Transform? parent = null) =>
        Instantiate(template, parent?.Position ?? Vector3.Zero, parent?.Rotation ?? Quaternion.Identity, parent);

    /// <summary>Builds an object tree from a builder; creation hooks run once the whole tree exists.</summary>
    public GameObject Build(string name, Action<GameObject> build, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        AssertMainThread();
        _buildDepth++;
        GameObject root;
        try
        {
            root = new GameObject(this, name, parent) { Building = true };
            root.Transform.Position = position;
            root.Transform.Rotation = rotation;
            build(root);
        }
        finally
        {
            _buildDepth--;
        }

        root.Building = false;
        if (_buildDepth == 0)
        {
            _lifecycle.AwakenBuilt(root);
        }

        return root;
    }

    /// <summary>Destroys an object and its tree at the end of the frame; it reports not alive at once.</summary>
    public void Destroy(GameObject? go)
    {
        if (go == null || !go.IsAlive)
        {
            return;
        }

        MarkTreeDead(go);
        _destroyQueue.Add(go);
        if (!InFrame)
        {
            FlushDestroys();
        }
    }

    public void Destroy(GameObject? go, float delaySeconds)
    {
        if (go == null)
        {
            return;
        }

        if (delaySeconds <= 0f)
        {
            Destroy(go);
        }
        else
        {
            _delayedDestroys.Add((go, Time.ScaledTimeAsDouble + delaySeconds));
        }
    }

    public void Destroy(Component? component)
    {
        if (component == null || !component.IsAlive)
        {
            return;
        }

        component.MarkDead();
        if (component is Rendering.IScreenSpaceRoot)
        {
            component.GameObject.ForgetScreenSpaceRoot();
        }

        _componentDestroyQueue.Add(component);
        _lifecycle.MarkDirty();
        if (!InFrame)
        {
            FlushDestroys();
        }
    }

    /// <summary>Destroys at once, running the disable and destroy hooks now.</summary>
    public void DestroyImmediate(GameObject? go)
    {
        if (go == null)
        {
            return;
        }

        if (go.IsAlive)
        {
            MarkTreeDead(go);
        }

        Teardown(go);
        _destroyQueue.Remove(go);
    }

    public void DontDestroyOnLoad(GameObject go) => Scenes.DontDestroyOnLoad(go);

    /// <summary>The first active and enabled component of a type in any loaded scene, in creation order.</summary>
    public T? FindFirst<T>() where T : class
    {
        foreach (var c in _lifecycle.Components)
        {
            if (c is T t && c.IsActiveAndEnabled)
            {
                return t;
            }
        }

        return null;
    }

    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var c in _lifecycle.Components)
        {
            if (c is T t && c.IsAlive && (includeInactive || c.IsActiveAndEnabled))
            {
                list.Add(t);
            }
        }

        return list;
    }

    /// <summary>First live object with the name, in creation order (root or child).</summary>
    public GameObject? FindObject(string name)
    {
        foreach (var scene in Scenes.LoadedScenes())
        {
            foreach (var root in scene.RootObjects)
            {
                if (root.IsAlive && root.ActiveInHierarchy && root.Name == name)
                {
                    return root;
                }

                var found = root.Transform.FindDeep(name);
                if (found != null && found.GameObject.IsAlive && found.GameObject.ActiveInHierarchy)
                {
                    return found.GameObject;
                }
            }
        }

        return null;
    }

    public void AssertMainThread()
    {
        if (Environment.CurrentManagedThreadId != _mainThreadId)
        {
            throw new InvalidOperationException("Scene objects touched from another thread; post the work to the main-thread queue.");
        }
    }

    internal void RegisterObject(GameObject go)
    {
        _ = go;
    }

    internal void RegisterComponent(Component c)
    {
        _lifecycle.Add(c);
        if (c is Rendering.Camera2D camera)
        {
            // Cameras are few and the main one is asked for every frame: the queue keeps them in creation order.
            Rendering.RenderQueue.For(this).AddCamera(camera);
        }

        _lifecycle.WakeNew(c, _buildDepth);
    }

    internal void CallEnable(Component c) => _lifecycle.CallEnable(c);

    internal void CallDisable(Component c) => _lifecycle.CallDisable(c);

    internal void OnActiveChanged(GameObject go, bool active) => _lifecycle.OnActiveChanged(go, active);

    private void MarkTreeDead(GameObject go)
    {
        // By index: a foreach over the read-only views would box an enumerator per object.
        go.MarkDead();
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            components[i].MarkDead();
        }

        var children = go.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            MarkTreeDead(children[i].GameObject);
        }

        _lifecycle.MarkDirty();
    }

    private void ProcessDelayedDestroys()
    {
        for (var i = _delayedDestroys.Count - 1; i >= 0; i--)
        {
            var (target, at) = _delayedDestroys[i];
            if (Time.ScaledTimeAsDouble + 1e-6 < at)
            {
                continue;
            }

            _delayedDestroys.RemoveAt(i);
            if (target is GameObject go)
            {
                Destroy(go);
            }
        }
    }

    private void FlushDestroys()
    {
        if (_flushing)
        {
            // A teardown hook destroyed more: the loop below is already running and takes it.
            return;
        }

        _flushing = true;
        try
        {
            FlushDestroyQueues();
        }
        finally
        {
            _flushing = false;
        }
    }

    private void FlushDestroyQueues()
    {
        while (_destroyQueue.Count > 0 || _componentDestroyQueue.Count > 0)
        {
            // The queues swap with spare lists: teardown hooks may queue more, and a copy would allocate.
            if (_componentDestroyQueue.Count > 0)
            {
                (_componentDestroyBatch, _componentDestroyQueue) = (_componentDestroyQueue, _componentDestroyBatch);
                foreach (var c in _componentDestroyBatch)
                {
                    _lifecycle.Teardown(c);
                    c.GameObject.RemoveComponentInternal(c);
                }

                _componentDestroyBatch.Clear();
            }

            if (_destroyQueue.Count > 0)
            {
                (_destroyBatch, _destroyQueue) = (_destroyQueue, _destroyBatch);
                foreach (var go in _destroyBatch)
                {
                    Teardown(go);
                }

                _destroyBatch.Clear();
            }
        }

        _lifecycle.SweepDead();
    }

    private void Teardown(GameObject go)
    {
        foreach (var child in go.Transform.Children.ToArray())
        {
            Teardown(child.GameObject);
        }

        Routines.StopAllOf(go);
        foreach (var c in go.Components.ToArray())
        {
            _lifecycle.Teardown(c);
        }

        var parent = go.Transform.Parent;
        if (parent != null)
        {
            parent.RemoveChildInternal(go.Transform);
        }
        else
        {
            go.Scene.RemoveRoot(go);
        }

        _lifecycle.MarkDirty();
    }
}
