/*
 * Stores each object's pose relative to its parent and derives the world matrix and world rotation
 * from it on demand. Setters change only the local values and mark the transform and its subtree
 * dirty; the next world read recomputes through Refresh, which pulls the parents up to date first.
 * World-space setters convert their value through the parent and end in the local setters, so the
 * local pose is the one source of truth. Reparenting relinks both sides of the tree, can keep the
 * world pose, and reports a changed active state to the runtime. Listeners are told when a clean
 * transform turns dirty.
 */
using System.Numerics;

namespace ArenaDeck.Engine.Core;

/// <summary>Position, rotation and scale of a scene object within its parent; z is depth.</summary>
public sealed class Transform
{
    /// <summary>
    /// List order is sibling order, which Find, FindDeep and the sibling index methods follow.
    /// </summary>
    private readonly List<Transform> _children = new();
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld = Matrix4x4.Identity;
    private Quaternion _worldRotation = Quaternion.Identity;
    /// <summary>
    /// Starts true, so the identity values in the two world caches are replaced on the first read.
    /// </summary>
    private bool _dirty = true;
    /// <summary>
    /// Holds the first listener without a list. While this is null, _moreListeners is null or
    /// empty, and MarkDirty relies on that.
    /// </summary>
    private ITransformListener? _listener;
    private List<ITransformListener>? _moreListeners;

    internal Transform(GameObject owner) => GameObject = owner;

    public GameObject GameObject { get; }

    public Transform? Parent { get; private set; }

    public int ChildCount => _children.Count;

    public IReadOnlyList<Transform> Children => _children;

    public Transform Root
    {
        get
        {
            var t = this;
            while (t.Parent != null)
            {
                t = t.Parent;
            }

            return t;
        }
    }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkDirty();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            // Normalizing here keeps rounding errors from building up when Rotate multiplies onto
            // the stored value again and again.
            _localRotation = Quaternion.Normalize(value);
            MarkDirty();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkDirty();
        }
    }

    /// <summary>World position.</summary>
    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        // With a parent at (10, 0, 0) scaled by 2 and not rotated, a world x of 14 is stored as
        // local x (14 - 10) / 2 = 2.
        set => LocalPosition = Parent == null ? value : Parent.InverseTransformPoint(value);
    }

    /// <summary>World position in the x/y plane.</summary>
    public Vector2 Position2
    {
        get
        {
            var p = Position;
            return new Vector2(p.X, p.Y);
        }
    }

    /// <summary>World rotation.</summary>
    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return _worldRotation;
        }
        // World is parent * local, so local is the parent's inverse times the world value: under a
        // parent turned 30 degrees about z, a world angle of 90 is stored as 60.
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>World scale, ignoring skew from rotated parents.</summary>
    public Vector3 LossyScale => Parent == null ? _localScale : Parent.LossyScale * _localScale;

    /// <summary>Local rotation as Euler degrees (applied z, then x, then y).</summary>
    public Vector3 LocalEulerAngles
    {
        // Angles read back wrapped into [0, 360), so a z set to -90 reads as about 270.
        get => Rotations.ToEuler(_localRotation);
        set => LocalRotation = Rotations.FromEuler(value);
    }

    /// <summary>World rotation as Euler degrees.</summary>
    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.FromEuler(value);
    }

    /// <summary>Angle about z of the local rotation, degrees, in (-180, 180].</summary>
    public float LocalAngleZ
    {
        get => Rotations.AngleZ(_localRotation);
        // Replaces the whole local rotation, so a tilt about x or y is lost.
        set => LocalRotation = Rotations.AroundZ(value);
    }

    /// <summary>Angle about z of the world rotation, degrees, in (-180, 180].</summary>
    public float AngleZ
    {
        get => Rotations.AngleZ(Rotation);
        set => Rotation = Rotations.AroundZ(value);
    }

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        // A direction of almost zero length gives the identity rotation, which is also what LookAt
        // gives for the transform's own position.
        set => Rotation = Rotations.LookRotation(value, Vector3.UnitY);
    }

    public Vector3 Up
    {
        get => Vector3.Transform(Vector3.UnitY, Rotation);
        // The shortest turn from world y replaces the old rotation, so any earlier spin about the
        // up axis is not kept.
        set => Rotation = Rotations.FromToRotation(Vector3.UnitY, value);
    }

    public Vector3 Right
    {
        get => Vector3.Transform(Vector3.UnitX, Rotation);
        set => Rotation = Rotations.FromToRotation(Vector3.UnitX, value);
    }

    /// <summary>Matrix that maps local points to world points (row-vector convention).</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return _localToWorld;
        }
    }

    public Matrix4x4 WorldToLocal
    {
        get
        {
            // Inverted anew on each read; keep the result in a local when converting many points.
            Matrix4x4.Invert(LocalToWorld, out var inverse);
            return inverse;
        }
    }

    public Transform GetChild(int index) => _children[index];

    public int GetSiblingIndex() => Parent?._children.IndexOf(this) ?? GameObject.RootIndex;

    public void SetSiblingIndex(int index)
    {
        if (Parent == null)
        {
            return;
        }

        // Removing first makes the index count only the other siblings: with three children the
        // clamp allows 0 to 2, and int.MaxValue lands at the end. Matrices do not depend on
        // sibling order, so nothing is marked dirty.
        Parent._children.Remove(this);
        Parent._children.Insert(Math.Clamp(index, 0, Parent._children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Direct child by name, or a slash-separated path of names.</summary>
    public Transform? Find(string path)
    {
        var t = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            // The first match at each level is final: if two children share a name, only the first
            // one's subtree is searched for the rest of the path.
            foreach (var c in t._children)
            {
                if (c.GameObject.Name == part)
                {
                    next = c;
                    break;
                }
            }

            if (next == null)
            {
                return null;
            }

            t = next;
        }

        return t;
    }

    /// <summary>First descendant (depth-first) with the name.</summary>
    public Transform? FindDeep(string name)
    {
        foreach (var c in _children)
        {
            if (c.GameObject.Name == name)
            {
                return c;
            }

            // A child's whole subtree is searched before its next sibling. The starting transform
            // itself is never tested, which is why Runtime.FindObject checks the root's name
            // separately.
            var found = c.FindDeep(name);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    public bool IsChildOf(Transform other)
    {
        // The walk starts at this transform, so it counts as a child of itself; SetParent thereby
        // also rejects a transform as its own parent.
        for (var t = this; t != null; t = t.Parent)
        {
            if (t == other)
            {
                return true;
            }
        }

        return false;
    }

    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent)
        {
            return;
        }

        if (parent != null && parent.IsChildOf(this))
        {
            throw new InvalidOperationException("A transform cannot become a child of its own descendant.");
        }

        // Active state and world pose must be read before the links change, since afterwards they
        // would be worked out against the new parent.
        var wasActive = GameObject.ActiveInHierarchy;
        var worldPos = Position;
        var worldRot = Rotation;
        var worldScale = LossyScale;
        var wasRoot = Parent == null;
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        // Both answers depend on the ancestors, so they are dropped once the new links are in
        // place.
        GameObject.ForgetScreenSpaceRoot();
        GameObject.ForgetActiveInHierarchy();
        GameObject.OnParentChanged(wasRoot);
        if (worldPositionStays)
        {
            // These setters already convert through the new parent. Scale is divided per axis: a
            // world scale of 6 under a parent of 2 becomes 3. Skew from rotated parents is not
            // reproduced.
            Position = worldPos;
            Rotation = worldRot;
            var ps = parent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(SafeDiv(worldScale.X, ps.X), SafeDiv(worldScale.Y, ps.Y), SafeDiv(worldScale.Z, ps.Z));
        }

        // Needed when the local pose is kept, because the world pose then changes without any
        // setter running.
        MarkDirty();
        var isActive = GameObject.ActiveInHierarchy;
        // Only a real flip of the effective state is reported. During a build it is skipped, as
        // Runtime.Build awakens the finished tree itself.
        if (wasActive != isActive && !GameObject.Building)
        {
            GameObject.Runtime.OnActiveChanged(GameObject, isActive);
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    /// <summary>Rotates a direction into world space, ignoring scale.</summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    /// <summary>Rotates and scales a vector into world space, ignoring position.</summary>
    public Vector3 TransformVector(Vector3 local) => Vector3.TransformNormal(local, LocalToWorld);

    /// <summary>
    /// By default the delta follows the transform's own axes but not its scale: turned 90 degrees
    /// about z, a delta of (1, 0, 0) moves it by (0, 1, 0) in the world.
    /// </summary>
    public void Translate(Vector3 delta, bool worldSpace = false) =>
        Position += worldSpace ? delta : TransformDirection(delta);

    /// <summary>
    /// The new turn is the right-hand factor and so applies first, which makes it a turn about the
    /// transform's own axes.
    /// </summary>
    public void Rotate(Vector3 eulerDegrees) =>
        LocalRotation = _localRotation * Rotations.FromEuler(eulerDegrees);

    /// <summary>Turns forward towards a world point, keeping world up.</summary>
    public void LookAt(Vector3 worldPoint) => Forward = worldPoint - Position;

    internal void RemoveChildInternal(Transform child) => _children.Remove(child);

    /// <summary>
    /// Adding a listener twice has no effect, so one RemoveListener call is enough to detach it.
    /// </summary>
    internal void AddListener(ITransformListener listener)
    {
        if (_listener == null)
        {
            _listener = listener;
        }
        else if (_listener != listener && _moreListeners?.Contains(listener) != true)
        {
            (_moreListeners ??= new List<ITransformListener>(2)).Add(listener);
        }
    }

    internal void RemoveListener(ITransformListener listener)
    {
        if (_listener == listener)
        {
            _listener = null;
            if (_moreListeners is { Count: > 0 } more)
            {
                // The last extra listener moves into the empty field to keep MarkDirty's check
                // valid: with A in the field and B, C in the list, removing A leaves C in the
                // field and B in the list.
                _listener = more[^1];
                more.RemoveAt(more.Count - 1);
            }
        }
        else
        {
            _moreListeners?.Remove(listener);
        }
    }

    /// <summary>
    /// A zero parent scale leaves the value undivided, which keeps infinity and NaN out of
    /// LocalScale.
    /// </summary>
    private static float SafeDiv(float a, float b) => b == 0f ? a : a / b;

    private void MarkDirty()
    {
        // A child refreshes its parent first, so below a dirty transform everything is dirty already.
        if (_dirty)
        {
            return;
        }

        // Set before the listeners run, so a setter called from a listener that has not read the
        // matrix returns early instead of notifying again.
        _dirty = true;

        // Listeners hear of every clean-to-dirty change; until someone reads the matrix again, further moves are
        // covered by that one call.
        if (_listener != null)
        {
            _listener.TransformChanged();
            if (_moreListeners != null)
            {
                for (var i = 0; i < _moreListeners.Count; i++)
                {
                    _moreListeners[i].TransformChanged();
                }
            }
        }

        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].MarkDirty();
        }
    }

    private void Refresh()
    {
        if (!_dirty)
        {
            return;
        }

        // Row vectors apply the left factor first: scale, then rotation, then translation, and
        // after that the parent's matrix.
        var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) *
                    Matrix4x4.CreateTranslation(_localPosition);
        if (Parent == null)
        {
            _localToWorld = local;
            _worldRotation = _localRotation;
        }
        else
        {
            _localToWorld = local * Parent.LocalToWorld;
            // Quaternions multiply the other way round from these matrices, so the parent stands
            // on the left. The rotation is kept apart from the matrix, which also carries scale.
            _worldRotation = Quaternion.Normalize(Parent.Rotation * _localRotation);
        }

        _dirty = false;
    }
}
