using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Scenes;

namespace ArenaDeck.Engine.Core;

/// <summary>A node of the scene: name, tag, layer, active flag, a transform and components.</summary>
public sealed class GameObject
{
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;
    private bool _active;
    private bool _activeKnown;
    private IScreenSpaceRoot? _screenSpaceRoot;
    private bool _screenSpaceRootKnown;
    private int _layer;

    /// <summary>Creates an object in the current runtime's active scene.</summary>
    public GameObject(string name = "GameObject")
        : this(Runtime.Current ?? throw new InvalidOperationException("No runtime on this thread."), name, null)
    {
    }

    /// <summary>Creates an object under a parent (or at the root of the active scene).</summary>
    public GameObject(string name, Transform? parent)
        : this(parent?.GameObject.Runtime ?? Runtime.Current ?? throw new InvalidOperationException("No runtime on this thread."), name, parent)
    {
    }

    internal GameObject(Runtime runtime, string name, Transform? parent)
    {
        runtime.AssertMainThread();
        Runtime = runtime;
        Name = name;
        Transform = new Transform(this);
        Scene = parent?.GameObject.Scene ?? runtime.Scenes.SceneForNewObjects;
        Scene.AddRoot(this);
        if (parent != null)
        {
            Transform.SetParent(parent, false);
            _layer = parent.GameObject.Layer;
        }

        runtime.RegisterObject(this);
    }

    public Runtime Runtime { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    /// <summary>Layer 0-31, used by physics masks and queries.</summary>
    public int Layer
    {
        get => _layer;
        set => _layer = value is >= 0 and <= 31 ? value : throw new ArgumentOutOfRangeException(nameof(value), "Layers are 0-31.");
    }

    public Transform Transform { get; }

    public Scene Scene { get; internal set; }

    public bool ActiveSelf => _activeSelf;

    /// <summary>Active itself and every parent active.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            // Asked by every component every frame: remembered until this object or one above it changes.
            if (!_activeKnown)
            {
                _active = _activeSelf && IsAlive && (Transform.Parent?.GameObject.ActiveInHierarchy ?? true);
                _activeKnown = true;
            }

            return _active;
        }
    }

    /// <summary>False from the moment the object is destroyed, although it is removed at the end of the frame.</summary>
    public bool IsAlive { get; private set; } = true;

    public IReadOnlyList<Component> Components => _components;

    internal int RootIndex => Scene.RootIndex(this);

    internal bool Building { get; set; }

    /// <summary>The nearest screen-space root on this object or above it; remembered until the hierarchy above changes.</summary>
    internal IScreenSpaceRoot? ScreenSpaceRoot
    {
        get
        {
            if (!_screenSpaceRootKnown)
            {
                _screenSpaceRoot = GetComponent<IScreenSpaceRoot>() ?? Transform.Parent?.GameObject.ScreenSpaceRoot;
                _screenSpaceRootKnown = true;
            }

            return _screenSpaceRoot;
        }
    }

    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>Destroys this object at the end of the frame.</summary>
    public void Destroy() => Runtime.Destroy(this);

    /// <summary>Keeps this object's root across scene loads.</summary>
    public void DontDestroyOnLoad() => Runtime.DontDestroyOnLoad(this);

    public void SetActive(bool active)
    {
        if (_activeSelf == active)
        {
            return;
        }

        var wasActive = ActiveInHierarchy;
        _activeSelf = active;
        ForgetActiveInHierarchy();
        var isActive = ActiveInHierarchy;
        if (wasActive != isActive)
        {
            Runtime.OnActiveChanged(this, isActive);
        }
    }

    /// <summary>Adds a component; its creation hook runs at once when the object is active.</summary>
    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    /// <summary>Adds an already constructed component.</summary>
    public Component AddComponent(Component component)
    {
        Runtime.AssertMainThread();
        if (!IsAlive)
        {
            throw new InvalidOperationException($"Cannot add a component to destroyed object '{Name}'.");
        }

        component.Attach(this);
        component.OnAdded();
        _components.Add(component);
        if (component is IScreenSpaceRoot)
        {
            ForgetScreenSpaceRoot();
        }

        Runtime.RegisterComponent(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
        {
            if (c.IsAlive && c is T t)
            {
                return t;
            }
        }

        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var c in _components)
        {
            if (c.IsAlive && c is T t)
            {
                results.Add(t);
            }
        }
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return list;
    }

    /// <summary>First match on this object or its descendants, depth first, children in order.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own != null)
        {
            return own;
        }

        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var found = children[i].GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }

        GetComponents(results);
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].GameObject.GetComponentsInChildren(results, includeInactive);
        }
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        GetComponentsInChildren(list, includeInactive);
        return list;
    }

    /// <summary>First match on this object or the nearest parent that has one.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    public T? GetComponentOnRoot<T>() where T : class => Transform.Root.GameObject.GetComponent<T>();

    public override string ToString() => Name;

    internal void RemoveComponentInternal(Component c) => _components.Remove(c);

    internal void MarkDead()
    {
        IsAlive = false;
        ForgetActiveInHierarchy();
    }

    /// <summary>Whether this object and those under it are active must be worked out again.</summary>
    internal void ForgetActiveInHierarchy()
    {
        if (!_activeKnown)
        {
            // Nothing below has asked through us since the last change.
            return;
        }

        _activeKnown = false;
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].GameObject.ForgetActiveInHierarchy();
        }
    }

    /// <summary>The screen-space root of this object and those under it must be found again (a parent or a root changed).</summary>
    internal void ForgetScreenSpaceRoot()
    {
        if (!_screenSpaceRootKnown)
        {
            // Nothing below has looked it up through us since the last change.
            return;
        }

        _screenSpaceRootKnown = false;
        _screenSpaceRoot = null;
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].GameObject.ForgetScreenSpaceRoot();
        }
    }

    internal void OnParentChanged(bool wasRoot)
    {
        var nowRoot = Transform.Parent == null;
        if (wasRoot && !nowRoot)
        {
            Scene.RemoveRoot(this);
            MoveToScene(Transform.Parent!.GameObject.Scene);
        }
        else if (!wasRoot && nowRoot)
        {
            Scene.AddRoot(this);
        }
    }

    internal void MoveToScene(Scene scene)
    {
        Scene = scene;

        // By index: a foreach over the read-only view would box an enumerator each time a pooled object is parented.
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].GameObject.MoveToScene(scene);
        }
    }
}
