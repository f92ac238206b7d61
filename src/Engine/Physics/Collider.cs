using System.Numerics;
using ArenaDeck.Engine.Core;
using nkast.Aether.Physics2D.Dynamics;

namespace ArenaDeck.Engine.Physics;

/// <summary>Shape attached to a scene object that takes part in contacts, triggers and queries. It belongs to the
/// nearest <see cref="Rigidbody2D"/> on its object or above it; without one it is static and follows its transform.
/// Its layer is its object's layer; the transform's scale scales the shape.</summary>
public abstract class Collider : Component
{
    private bool _isTrigger;
    private Vector2 _offset;
    private float _friction = 0.4f;
    private float _bounciness;
    private float _density = 1f;

    /// <summary>A sensor reports overlaps but never pushes.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger != value)
            {
                _isTrigger = value;
                World?.ApplyMaterial(this);
            }
        }
    }

    /// <summary>Shape centre in the object's local space.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set
        {
            _offset = value;
            ShapeChanged();
        }
    }

    public float Friction
    {
        get => _friction;
        set
        {
            _friction = MathF.Max(0f, value);
            World?.ApplyMaterial(this);
        }
    }

    /// <summary>Restitution: 0 stops dead, 1 bounces back at full speed.</summary>
    public float Bounciness
    {
        get => _bounciness;
        set
        {
            _bounciness = Math.Clamp(value, 0f, 1f);
            World?.ApplyMaterial(this);
        }
    }

    /// <summary>Mass per unit area, used when the body takes its mass from its colliders.</summary>
    public float Density
    {
        get => _density;
        set
        {
            _density = MathF.Max(0f, value);
            ShapeChanged();
        }
    }

    /// <summary>The body this collider moves with; none for a static collider.</summary>
    public Rigidbody2D? AttachedRigidbody => Host?.Rigidbody;

    /// <summary>World bounds of the shape as it is now.</summary>
    public Bounds2D Bounds
    {
        get
        {
            World?.SyncForQuery();
            if (Fixtures.Count == 0)
            {
                var p = Transform.Position2;
                return new Bounds2D(p, p);
            }

            var b = ShapeGeometry.Bounds(Fixtures[0]);
            for (var i = 1; i < Fixtures.Count; i++)
            {
                b = b.Encapsulate(ShapeGeometry.Bounds(Fixtures[i]));
            }

            return b;
        }
    }

    internal PhysicsWorld? World { get; private set; }

    internal int Id { get; set; }

    internal BodyHost? Host { get; set; }

    internal List<Fixture> Fixtures { get; } = new();

    /// <summary>Fixtures taken off the body while the collider is switched off, added back when it comes on again
    /// unless its shape changed meanwhile: switching a collider back on then builds nothing.</summary>
    internal List<Fixture> Parked { get; } = new();

    internal Matrix4x4 SyncedMatrix { get; set; }

    internal Affine2 BuiltAffine { get; set; }

    internal int BuiltLayer { get; set; } = -1;

    internal bool Registered { get; set; }

    /// <summary>True when the world point lies inside the shape.</summary>
    public bool OverlapPoint(Vector2 point)
    {
        World?.SyncForQuery();
        foreach (var f in Fixtures)
        {
            if (ShapeGeometry.Contains(f, point))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The point of the shape nearest to a world point (the point itself when inside).</summary>
    public Vector2 ClosestPoint(Vector2 point)
    {
        World?.SyncForQuery();
        var best = float.MaxValue;
        var result = point;
        foreach (var f in Fixtures)
        {
            var d = ShapeGeometry.SignedDistance(f, point, out var q, out _);
            if (d <= 0f && f.Shape.ShapeType != nkast.Aether.Physics2D.Collision.Shapes.ShapeType.Edge)
            {
                return point;
            }

            if (d < best)
            {
                best = d;
                result = q;
            }
        }

        return result;
    }

    /// <summary>Adds this collider's shapes, in its object's local space, to the builder.</summary>
    internal abstract void BuildShapes(ShapeBuilder builder);

    protected void ShapeChanged() => World?.RebuildCollider(this);

    protected internal override void OnEnable()
    {
        World ??= PhysicsWorld.For(Runtime);
        World.Register(this);
    }

    protected internal override void OnDisable() => World?.Unregister(this, keepFixtures: true);

    protected internal override void OnDestroy() => World?.Forget(this);
}
