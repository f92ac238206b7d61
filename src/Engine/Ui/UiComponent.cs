using System.Numerics;

namespace ArenaDeck.Engine.Ui;

/// <summary>
/// A container of child objects with its own controllers and transitions. Children are kept in drawing order:
/// ascending <see cref="UiObject.SortingOrder"/>, insertion order among equals; later children draw on top.
/// </summary>
public class UiComponent : UiObject
{
    private readonly List<UiObject> _children = new();
    private readonly List<UiController> _controllers = new();
    private readonly List<UiTransition> _transitions = new();

    /// <summary>Children in drawing order (the first is drawn first, at the bottom).</summary>
    public IReadOnlyList<UiObject> Children => _children;

    public int NumChildren => _children.Count;

    public IReadOnlyList<UiController> Controllers => _controllers;

    public IReadOnlyList<UiTransition> Transitions => _transitions;

    /// <summary>When set, children are clipped to the component's rectangle for drawing and touches.</summary>
    public bool ClipChildren { get; set; }

    /// <summary>The package component this object was built from, or null for objects made in code.</summary>
    public UiPackageItem? PackageItem { get; internal set; }

    /// <summary>"ui://package/component" of the package item, or null.</summary>
    public string? ResourceUrl => PackageItem?.Url;

    /// <summary>Offset added to every child's position (a list's scroll position).</summary>
    public virtual Vector2 ChildOffset => Vector2.Zero;

    /// <summary>Adds (or moves) a child on top of its equals in sorting order; returns it.</summary>
    public T AddChild<T>(T child)
        where T : UiObject => AddChildAt(child, int.MaxValue);

    /// <summary>
    /// Adds (or moves) a child at an index; the index is clamped into the range that keeps the sorting order.
    /// </summary>
    public T AddChildAt<T>(T child, int index)
        where T : UiObject
    {
        ArgumentNullException.ThrowIfNull(child);
        ObjectDisposedException.ThrowIf(child.IsDisposed, child);
        for (UiObject? p = this; p != null; p = p.Parent)
        {
            if (ReferenceEquals(p, child))
            {
                throw new InvalidOperationException("A UI object cannot become a child of itself or of its descendants.");
            }
        }

        if (ReferenceEquals(child.Parent, this))
        {
            _children.Remove(child);
            _children.Insert(ClampIndex(child.SortingOrder, index), child);
            return child;
        }

        child.Parent?.RemoveChild(child);
        _children.Insert(ClampIndex(child.SortingOrder, index), child);
        child.Parent = this;
        child.ParentChanged();
        OnChildAdded(child);
        child.SetStage(Root);
        return child;
    }

    /// <summary>Removes a child (optionally disposing it); a child of another parent is ignored.</summary>
    public UiObject? RemoveChild(UiObject child, bool dispose = false)
    {
        if (child == null || !ReferenceEquals(child.Parent, this))
        {
            return null;
        }

        _children.Remove(child);
        child.Parent = null;
        OnChildRemoved(child);
        child.SetStage(null);
        if (dispose)
        {
            child.Dispose();
        }

        return child;
    }

    public UiObject? RemoveChildAt(int index, bool dispose = false) =>
        index >= 0 && index < _children.Count ? RemoveChild(_children[index], dispose) : null;

    public void RemoveChildren(bool dispose = false)
    {
        for (var i = _children.Count - 1; i >= 0; i--)
        {
            if (i < _children.Count)
            {
                RemoveChild(_children[i], dispose);
            }
        }
    }

    public UiObject? GetChildAt(int index) => index >= 0 && index < _children.Count ? _children[index] : null;

    /// <summary>First direct child with the name, or null.</summary>
    public UiObject? GetChild(string name)
    {
        foreach (var child in _children)
        {
            if (child.Name == name)
            {
                return child;
            }
        }

        return null;
    }

    /// <summary>Follows a dotted path of child names ("frame.closeButton"); null when any step is missing.</summary>
    public UiObject? GetChildByPath(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        UiComponent current = this;
        UiObject? found = null;
        foreach (var part in path.Split('.'))
        {
            if (found != null)
            {
                if (found is not UiComponent component)
                {
                    return null;
                }

                current = component;
            }

            found = current.GetChild(part);
            if (found == null)
            {
                return null;
            }
        }

        return found;
    }

    public int GetChildIndex(UiObject child) => _children.IndexOf(child);

    /// <summary>Moves a child to an index, clamped into the range its sorting order allows.</summary>
    public void SetChildIndex(UiObject child, int index)
    {
        if (ReferenceEquals(child.Parent, this))
        {
            AddChildAt(child, index);
        }
    }

    public void AddController(UiController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        controller.Owner = this;
        _controllers.Add(controller);
    }

    public UiController? GetController(string name)
    {
        foreach (var c in _controllers)
        {
            if (c.Name == name)
            {
                return c;
            }
        }

        return null;
    }

    public void AddTransition(UiTransition transition)
    {
        ArgumentNullException.ThrowIfNull(transition);
        transition.Owner = this;
        _transitions.Add(transition);
        if (Root != null && transition.AutoPlay)
        {
            transition.OwnerEnteredStage(Root);
        }
    }

    public UiTransition? GetTransition(string name)
    {
        foreach (var t in _transitions)
        {
            if (t.Name == name)
            {
                return t;
            }
        }

        return null;
    }

    /// <summary>Called once after the component has been built from package data: the hook for user subclasses.</summary>
    protected internal virtual void OnConstructed()
    {
    }

    protected virtual void OnChildAdded(UiObject child)
    {
    }

    protected virtual void OnChildRemoved(UiObject child)
    {
    }

    internal void ReorderChild(UiObject child)
    {
        // A changed sorting order puts the child last among its new equals.
        _children.Remove(child);
        _children.Insert(ClampIndex(child.SortingOrder, int.MaxValue), child);
    }

    internal override UiObject? HitTestLocal(Vector2 local)
    {
        var inside = base.ContainsLocalPoint(local);
        if (ClipChildren && !inside)
        {
            return null;
        }

        // Topmost first: the last child in drawing order is on top.
        for (var i = _children.Count - 1; i >= 0; i--)
        {
            // Each child's local matrix already carries this component's child offset.
            var hit = _children[i].HitTestFromParent(local);
            if (hit != null)
            {
                return hit;
            }
        }

        return Opaque && inside ? this : null;
    }

    protected override void SetChildrenStage(UiRoot? root)
    {
        if (_children.Count == 0)
        {
            return;
        }

        // A stage handler may add or remove children: walk a copy.
        foreach (var child in _children.ToArray())
        {
            if (ReferenceEquals(child.Parent, this))
            {
                child.SetStage(root);
            }
        }
    }

    protected override void OnStageEntered()
    {
        base.OnStageEntered();
        foreach (var t in _transitions)
        {
            t.OwnerEnteredStage(Root!);
        }
    }

    protected override void OnStageLeft(UiRoot previousRoot)
    {
        base.OnStageLeft(previousRoot);
        foreach (var t in _transitions)
        {
            t.Detach(previousRoot);
        }
    }

    protected override void DisposeContent()
    {
        foreach (var t in _transitions)
        {
            t.Stop();
        }

        for (var i = _children.Count - 1; i >= 0; i--)
        {
            if (i >= _children.Count)
            {
                continue;
            }

            var child = _children[i];
            _children.RemoveAt(i);
            child.Parent = null;
            child.SetStage(null);
            child.Dispose();
        }
    }

    private int ClampIndex(int order, int index)
    {
        var low = 0;
        while (low < _children.Count && _children[low].SortingOrder < order)
        {
            low++;
        }

        var high = low;
        while (high < _children.Count && _children[high].SortingOrder <= order)
        {
            high++;
        }

        return Math.Clamp(index, low, high);
    }
}
