using System.Numerics;
using ArenaDeck.Engine.Tweening;

namespace ArenaDeck.Engine.Ui;

/// <summary>
/// Base of every retained-mode UI object: geometry within its parent, visibility, touch flags, events and
/// disposal. Coordinates are virtual-resolution units with y growing downwards; rotation is in degrees, clockwise.
/// </summary>
public abstract class UiObject : ITweenTarget
{
    private string? _nodeName;
    private Vector2 _position;
    private Vector2 _size;
    private Vector2 _scale = Vector2.One;
    private Vector2 _pivot;
    private float _alpha = 1f;
    private bool _visible = true;
    private bool _gearVisible = true;
    private int _sortingOrder;
    private bool _disposing;
    private bool _applyingRelations;
    private List<UiRelation>? _relations;
    private List<UiRelation>? _dependents;
    private UiController? _visibilityController;
    private int[]? _visiblePages;
    private UiEventListener? _onClick;
    private UiEventListener? _onTouchBegin;
    private UiEventListener? _onTouchEnd;
    private UiEventListener? _onAddedToStage;
    private UiEventListener? _onRemovedFromStage;

    /// <summary>Name used by child lookups and paths.</summary>
    public string Name { get; set; } = string.Empty;

    /// <summary>Identifier given by the package data, or empty.</summary>
    public string Id { get; set; } = string.Empty;

    /// <summary>Name of the object's node on the stage; package components take their component name.</summary>
    public string NodeName
    {
        get => _nodeName ?? Name;
        set => _nodeName = value;
    }

    public UiComponent? Parent { get; internal set; }

    /// <summary>The package manager that built this object; loaders and lists create their content through it.</summary>
    internal UiPackageManager? BuiltBy { get; set; }

    internal UiPackageManager? PackageManager => BuiltBy ?? Root?.Packages;

    /// <summary>The root this object is shown under, or null while it is off the stage.</summary>
    public UiRoot? Root { get; private set; }

    public bool IsOnStage => Root != null;

    public bool IsDisposed { get; private set; }

    /// <summary>Tweens tied to this object stop once it is disposed.</summary>
    public bool IsTweenTargetAlive => !IsDisposed;

    /// <summary>Any value the game attaches to the object.</summary>
    public object? Data { get; set; }

    public float X
    {
        get => _position.X;
        set => SetXY(value, _position.Y);
    }

    public float Y
    {
        get => _position.Y;
        set => SetXY(_position.X, value);
    }

    /// <summary>Top-left corner in the parent, or the pivot point when <see cref="PivotAsAnchor"/> is set.</summary>
    public Vector2 Position
    {
        get => _position;
        set => SetXY(value.X, value.Y);
    }

    public float Width
    {
        get => _size.X;
        set => SetSize(value, _size.Y);
    }

    public float Height
    {
        get => _size.Y;
        set => SetSize(_size.X, value);
    }

    public Vector2 Size
    {
        get => _size;
        set => SetSize(value.X, value.Y);
    }

    public Vector2 Scale
    {
        get => _scale;
        set => _scale = value;
    }

    public float ScaleX
    {
        get => _scale.X;
        set => _scale.X = value;
    }

    public float ScaleY
    {
        get => _scale.Y;
        set => _scale.Y = value;
    }

    /// <summary>Normalised point (0..1 of the size) that scale and rotation work about.</summary>
    public Vector2 Pivot => _pivot;

    /// <summary>When set, <see cref="Position"/> places the pivot point instead of the top-left corner.</summary>
    public bool PivotAsAnchor { get; private set; }

    /// <summary>Degrees, clockwise on screen, about the pivot.</summary>
    public float Rotation { get; set; }

    public float Alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Alpha multiplied by every ancestor's alpha: what the drawer uses.</summary>
    public float EffectiveAlpha => Parent == null ? _alpha : _alpha * Parent.EffectiveAlpha;

    /// <summary>The object's own visibility flag.</summary>
    public bool Visible
    {
        get => _visible;
        set => _visible = value;
    }

    /// <summary>Own flag, controller-page visibility and group visibility together: whether it is drawn at all.</summary>
    public bool IsDisplayed => _visible && _gearVisible && (Group == null || Group.IsDisplayed);

    /// <summary>Displayed, and so is every ancestor.</summary>
    public bool IsVisibleInTree => IsDisplayed && (Parent == null || Parent.IsVisibleInTree);

    /// <summary>Own touch flag; an untouchable object makes its whole subtree untouchable.</summary>
    public bool Touchable { get; set; } = true;

    public bool IsTouchableInTree => Touchable && (Parent == null || Parent.IsTouchableInTree);

    /// <summary>Whether a touch on the object's empty area stops here instead of passing to what lies below.</summary>
    public virtual bool Opaque { get; set; }

    /// <summary>Whether a press on the object (or inside it) gives it the keyboard focus.</summary>
    public bool Focusable { get; set; }

    /// <summary>Drawn greyed out; touches still work.</summary>
    public bool Grayed { get; set; }

    public bool IsGrayedInTree => Grayed || (Parent != null && Parent.IsGrayedInTree);

    /// <summary>Drawing order among siblings: higher draws on top; equal orders keep insertion order.</summary>
    public int SortingOrder
    {
        get => _sortingOrder;
        set
        {
            if (_sortingOrder == value)
            {
                return;
            }

            _sortingOrder = value;
            Parent?.ReorderChild(this);
        }
    }

    /// <summary>The logical group this object belongs to; a hidden group hides its members.</summary>
    public UiGroup? Group { get; set; }

    /// <summary>The object's main text, for kinds that have one (fields, labels, buttons).</summary>
    public virtual string? Text
    {
        get => null;
        set { }
    }

    /// <summary>The object's icon address, for kinds that have one (loaders, labels, buttons).</summary>
    public virtual string? Icon
    {
        get => null;
        set { }
    }

    public UiEventListener OnClick => _onClick ??= new UiEventListener(this, "onClick");

    public UiEventListener OnTouchBegin => _onTouchBegin ??= new UiEventListener(this, "onTouchBegin");

    public UiEventListener OnTouchEnd => _onTouchEnd ??= new UiEventListener(this, "onTouchEnd");

    public UiEventListener OnAddedToStage => _onAddedToStage ??= new UiEventListener(this, "onAddedToStage");

    public UiEventListener OnRemovedFromStage => _onRemovedFromStage ??= new UiEventListener(this, "onRemovedFromStage");

    /// <summary>Transform from this object's local space (origin top-left, unscaled) to its parent's space.</summary>
    public Matrix3x2 LocalMatrix
    {
        get
        {
            var pivotPoint = _pivot * _size;
            var anchor = PivotAsAnchor ? _position : _position + pivotPoint;
            var m = Matrix3x2.CreateTranslation(-pivotPoint) * Matrix3x2.CreateScale(_scale);
            if (Rotation != 0f)
            {
                m *= Matrix3x2.CreateRotation(Rotation * MathF.PI / 180f);
            }

            m *= Matrix3x2.CreateTranslation(anchor);
            if (Parent != null)
            {
                m *= Matrix3x2.CreateTranslation(Parent.ChildOffset);
            }

            return m;
        }
    }

    /// <summary>Transform from local space to the top of the tree (root coordinates when on the stage).</summary>
    public Matrix3x2 WorldMatrix => Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public void SetXY(float x, float y)
    {
        if (_position.X == x && _position.Y == y)
        {
            return;
        }

        _position = new Vector2(x, y);
        NotifyDependents(centreOnly: true);
    }

    public void SetSize(float width, float height)
    {
        width = width > 0f ? width : 0f;
        height = height > 0f ? height : 0f;
        if (_size.X == width && _size.Y == height)
        {
            return;
        }

        _size = new Vector2(width, height);
        OnSizeChanged();
        ReapplyOwnCentring();
        NotifyDependents(centreOnly: false);
    }

    public void SetScale(float x, float y) => _scale = new Vector2(x, y);

    /// <summary>Sets the pivot; the position keeps its meaning (corner or pivot point), so the object may move.</summary>
    public void SetPivot(float x, float y, bool asAnchor = false)
    {
        _pivot = new Vector2(x, y);
        PivotAsAnchor = asAnchor;
        ReapplyOwnCentring();
    }

    public Vector2 LocalToGlobal(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>Maps a point from root coordinates into local space; NaN when the object is scaled to nothing.</summary>
    public Vector2 GlobalToLocal(Vector2 global) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(global, inverse) : new Vector2(float.NaN);

    /// <summary>Maps a local point of this object into the local space of <paramref name="target"/>.</summary>
    public Vector2 TransformPoint(Vector2 local, UiObject target) => target.GlobalToLocal(LocalToGlobal(local));

    /// <summary>Axis-aligned bounds of the object in root coordinates.</summary>
    public (Vector2 Min, Vector2 Max) GetGlobalBounds()
    {
        var m = WorldMatrix;
        var a = Vector2.Transform(Vector2.Zero, m);
        var b = Vector2.Transform(new Vector2(_size.X, 0f), m);
        var c = Vector2.Transform(_size, m);
        var d = Vector2.Transform(new Vector2(0f, _size.Y), m);
        return (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    public void RemoveFromParent() => Parent?.RemoveChild(this);

    /// <summary>Keeps this object's size or centre in step with <paramref name="target"/>, applying it at once.</summary>
    public void AddRelation(UiObject target, RelationType type)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (ReferenceEquals(target, this) || IsDisposed || target.IsDisposed)
        {
            return;
        }

        _relations ??= new List<UiRelation>();
        foreach (var r in _relations)
        {
            if (ReferenceEquals(r.Target, target) && r.Type == type)
            {
                r.Apply();
                return;
            }
        }

        var relation = new UiRelation(this, target, type);
        _relations.Add(relation);
        (target._dependents ??= new List<UiRelation>()).Add(relation);
        relation.Apply();
    }

    public void RemoveRelation(UiObject target, RelationType type)
    {
        if (_relations == null)
        {
            return;
        }

        for (var i = _relations.Count - 1; i >= 0; i--)
        {
            var r = _relations[i];
            if (ReferenceEquals(r.Target, target) && r.Type == type)
            {
                _relations.RemoveAt(i);
                target._dependents?.Remove(r);
            }
        }
    }

    /// <summary>Shows the object only while <paramref name="controller"/> is on one of <paramref name="pages"/>.</summary>
    public void VisibleOnPages(UiController controller, params int[] pages)
    {
        ArgumentNullException.ThrowIfNull(controller);
        _visibilityController?.RemoveVisibilityListener(this);
        _visibilityController = controller;
        _visiblePages = (int[])pages.Clone();
        controller.AddVisibilityListener(this);
        UpdatePageVisibility();
    }

    /// <summary>Drops the controller-page visibility rule.</summary>
    public void ClearPageVisibility()
    {
        _visibilityController?.RemoveVisibilityListener(this);
        _visibilityController = null;
        _visiblePages = null;
        _gearVisible = true;
    }

    /// <summary>Removes the object from its parent, disposes its children and releases every listener.</summary>
    public void Dispose()
    {
        if (IsDisposed || _disposing)
        {
            return;
        }

        _disposing = true;
        RemoveFromParent();
        DisposeContent();
        ClearPageVisibility();
        if (_relations != null)
        {
            foreach (var r in _relations)
            {
                r.Target._dependents?.Remove(r);
            }

            _relations = null;
        }

        if (_dependents != null)
        {
            foreach (var r in _dependents.ToArray())
            {
                r.Owner.RemoveRelation(this, r.Type);
            }

            _dependents = null;
        }

        IsDisposed = true;
        _onClick?.Clear();
        _onTouchBegin?.Clear();
        _onTouchEnd?.Clear();
        _onAddedToStage?.Clear();
        _onRemovedFromStage?.Clear();
    }

    internal void UpdatePageVisibility()
    {
        if (_visibilityController == null || _visiblePages == null)
        {
            _gearVisible = true;
            return;
        }

        _gearVisible = Array.IndexOf(_visiblePages, _visibilityController.SelectedIndex) >= 0;
    }

    /// <summary>Deepest touchable object under a point given in this object's parent space, or null.</summary>
    internal UiObject? HitTestFromParent(Vector2 pointInParent)
    {
        if (!IsDisplayed || !Touchable || !Matrix3x2.Invert(LocalMatrix, out var inverse))
        {
            return null;
        }

        return HitTestLocal(Vector2.Transform(pointInParent, inverse));
    }

    internal virtual UiObject? HitTestLocal(Vector2 local) => ContainsLocalPoint(local) ? this : null;

    /// <summary>Whether a local point lies on the object's hit area (its rectangle unless a kind says otherwise).</summary>
    protected virtual bool ContainsLocalPoint(Vector2 local) =>
        local.X >= 0f && local.Y >= 0f && local.X <= _size.X && local.Y <= _size.Y;

    internal void SetStage(UiRoot? root)
    {
        if (ReferenceEquals(Root, root))
        {
            return;
        }

        var previous = Root;
        Root = root;
        if (root != null)
        {
            OnStageEntered();
            _onAddedToStage?.Call();
        }
        else
        {
            previous?.ForgetObject(this);
            if (previous != null)
            {
                OnStageLeft(previous);
            }

            _onRemovedFromStage?.Call();
        }

        SetChildrenStage(root);
    }

    internal void ParentChanged() => ReapplyOwnCentring();

    /// <summary>Runs before click listeners when a click reaches this object (buttons toggle, combo boxes open).</summary>
    internal virtual void HandleClick(UiEventContext context)
    {
    }

    internal virtual void HandleTouchBegin(UiEventContext context)
    {
    }

    internal virtual void HandleTouchEnd(UiEventContext context)
    {
    }

    internal UiEventListener? PeekListener(UiPointerEvent kind) => kind switch
    {
        UiPointerEvent.Click => _onClick,
        UiPointerEvent.TouchBegin => _onTouchBegin,
        _ => _onTouchEnd,
    };

    protected virtual void SetChildrenStage(UiRoot? root)
    {
    }

    protected virtual void DisposeContent()
    {
    }

    protected virtual void OnSizeChanged()
    {
    }

    protected virtual void OnStageEntered()
    {
    }

    protected virtual void OnStageLeft(UiRoot previousRoot)
    {
    }

    private void ReapplyOwnCentring()
    {
        if (_relations == null || _applyingRelations)
        {
            return;
        }

        _applyingRelations = true;
        try
        {
            foreach (var r in _relations)
            {
                if (r.Type == RelationType.Center)
                {
                    r.Apply();
                }
            }
        }
        finally
        {
            _applyingRelations = false;
        }
    }

    private void NotifyDependents(bool centreOnly)
    {
        if (_dependents == null || _applyingRelations)
        {
            return;
        }

        _applyingRelations = true;
        try
        {
            // Index loop without a copy: tweens move objects every frame and this must not allocate.
            for (var i = 0; i < _dependents.Count; i++)
            {
                var r = _dependents[i];
                if (!centreOnly || r.Type == RelationType.Center)
                {
                    r.Apply();
                }
            }
        }
        finally
        {
            _applyingRelations = false;
        }
    }
}
