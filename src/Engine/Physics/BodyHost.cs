using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Transform = ArenaDeck.Engine.Core.Transform;

namespace ArenaDeck.Engine.Physics;

/// <summary>One library body and the scene objects it stands for: a rigidbody with its colliders, or a lone
/// collider that has no rigidbody and so is static and follows its transform.</summary>
internal sealed class BodyHost : Core.ITransformListener
{
    // A contact proxy must not give way to dynamic bodies, like a kinematic body; a huge mass does that.
    private const float ProxyMass = 1e6f;

    public BodyHost(PhysicsWorld world, Body body, Transform transform, Rigidbody2D? rigidbody, Collider? lone)
    {
        World = world;
        Body = body;
        Transform = transform;
        Rigidbody = rigidbody;
        Lone = lone;
        body.Tag = this;
    }

    public PhysicsWorld World { get; }

    public Body Body { get; }

    /// <summary>Where the host stands in the world's list of hosts to place before the next query.</summary>
    public SyncState Sync { get; set; }

    /// <summary>Taken out of the world; a queued entry for it is skipped.</summary>
    public bool Removed { get; set; }

    public Transform Transform { get; }

    public Rigidbody2D? Rigidbody { get; }

    /// <summary>The collider this static host was made for, when there is no rigidbody.</summary>
    public Collider? Lone { get; }

    public List<Collider> Colliders { get; } = new();

    /// <summary>The transform's world matrix when the body was last placed from it or wrote to it.</summary>
    public Matrix4x4 Synced { get; set; }

    public float SyncedAngle { get; set; }

    public AVector2 PrePosition { get; set; }

    public float PreAngle { get; set; }

    public bool IsProxy { get; set; }

    /// <summary>Moved by the solver, so it writes its pose to its transform instead of following it.</summary>
    public bool IsSolverDriven => Body.BodyType == BodyType.Dynamic && !IsProxy;

    public bool IsAlive => Rigidbody?.IsAlive ?? Lone?.IsAlive ?? false;

    public Vector2 SyncedPosition => new(Synced.M41, Synced.M42);

    public void TransformChanged() => World.QueueSync(this);

    public void PlaceFromMatrix(in Matrix4x4 m)
    {
        Synced = m;
        SyncedAngle = Affine2.AngleOf(m);
        Body.SetTransform(new AVector2(m.M41, m.M42), SyncedAngle);
        if (Body.BodyType != BodyType.Static && Body.Enabled)
        {
            // A sleeping body's contacts are not updated; a teleported one must look again.
            Body.Awake = true;
        }
    }

    /// <summary>Applies the rigidbody's settings to the library body; lone colliders stay static.</summary>
    public void ApplySettings()
    {
        var rb = Rigidbody;
        if (rb == null)
        {
            Body.BodyType = BodyType.Static;
            Body.IgnoreCCD = true;
            return;
        }

        IsProxy = rb.IsContactProxy;
        var type = rb.BodyType switch
        {
            RigidbodyType2D.Static => BodyType.Static,
            RigidbodyType2D.Kinematic => IsProxy ? BodyType.Dynamic : BodyType.Kinematic,
            _ => BodyType.Dynamic,
        };
        if (Body.BodyType != type)
        {
            World.ForgetContactsOf(Body);
            Body.BodyType = type;
        }

        Body.IgnoreGravity = IsProxy || rb.GravityScale == 0f;
        Body.FixedRotation = IsProxy || rb.FreezeRotation;
        Body.LinearDamping = rb.LinearDrag;
        Body.AngularDamping = rb.AngularDrag;
        Body.IsBullet = rb.IsBullet && !IsProxy;
        // Continuous collision is for bullets only. The library would also run it for every dynamic body near a static
        // or kinematic one, proxies included, building fresh shape proxies for each pair on every step.
        Body.IgnoreCCD = IsProxy || type != BodyType.Dynamic;
        Body.SleepingAllowed = !IsProxy;
        var enabled = rb.Simulated && rb.IsActiveAndEnabled;
        if (!enabled && Body.Enabled)
        {
            World.ForgetContactsOf(Body);
        }

        Body.Enabled = enabled;
        RefreshMass();
    }

    /// <summary>Mass from the colliders' densities, or the rigidbody's own mass with inertia scaled to match.</summary>
    public void RefreshMass()
    {
        var rb = Rigidbody;
        if (rb == null || Body.BodyType != BodyType.Dynamic)
        {
            return;
        }

        Body.ResetMassData();
        if (IsProxy)
        {
            Body.Mass = ProxyMass;
            return;
        }

        if (rb.UseAutoMass)
        {
            return;
        }

        var shapeMass = Body.Mass;
        var centre = Body.LocalCenter;
        var centreSq = centre.X * centre.X + centre.Y * centre.Y;
        var inertiaAtCentre = Body.Inertia - shapeMass * centreSq;
        var mass = rb.Mass;
        Body.Mass = mass;
        if (shapeMass > 0f && !Body.FixedRotation)
        {
            Body.Inertia = inertiaAtCentre * (mass / shapeMass) + mass * centreSq;
        }
    }

    internal enum SyncState
    {
        /// <summary>Placed from its transforms since they last moved.</summary>
        Clean,

        /// <summary>A transform moved: placed before the next query.</summary>
        Queued,

        /// <summary>Moved but solver-driven, so queries leave it be; the next step places it.</summary>
        WaitsForStep,
    }
}
