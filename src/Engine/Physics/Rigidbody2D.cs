using System.Numerics;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Engine.Physics;

/// <summary>Puts its object and the colliders below it into the physics world as one body. Dynamic bodies write their
/// pose to the transform after each step; kinematic and static ones follow the transform. A kinematic body with
/// <see cref="ReportContactsWithStatic"/> is a contact proxy: moved by code, it reports contacts with static and kinematic
/// colliders (which plain kinematic bodies never touch) and pushes dynamic bodies, but the solver never moves it.</summary>
public sealed class Rigidbody2D : Component
{
    private RigidbodyType2D _bodyType = RigidbodyType2D.Dynamic;
    private bool _simulated = true;
    private bool _reportContactsWithStatic;
    private bool _useAutoMass;
    private float _mass = 1f;
    private float _linearDrag;
    private float _angularDrag = 0.05f;
    private float _gravityScale = 1f;
    private bool _freezeRotation;
    private bool _isBullet;
    private Vector2 _velocity;
    private float _angularVelocity;
    private PhysicsWorld? _world;

    public RigidbodyType2D BodyType
    {
        get => _bodyType;
        set
        {
            if (_bodyType == value)
            {
                return;
            }

            _bodyType = value;
            if (value != RigidbodyType2D.Dynamic)
            {
                // A body that stops being dynamic stops where it is rather than drifting on its last velocity.
                Velocity = Vector2.Zero;
                AngularVelocity = 0f;
            }

            ApplySettings();
        }
    }

    /// <summary>Off: the body and its colliders leave the simulation and queries until switched back on.</summary>
    public bool Simulated
    {
        get => _simulated;
        set
        {
            _simulated = value;
            ApplySettings();
        }
    }

    /// <summary>With <see cref="RigidbodyType2D.Kinematic"/>: report contacts (with point and normal) against static and
    /// kinematic colliders, for bodies that their own code moves through the world.</summary>
    public bool ReportContactsWithStatic
    {
        get => _reportContactsWithStatic;
        set
        {
            _reportContactsWithStatic = value;
            ApplySettings();
        }
    }

    /// <summary>True when this body is a kinematic contact proxy (see <see cref="ReportContactsWithStatic"/>).</summary>
    public bool IsContactProxy => _bodyType == RigidbodyType2D.Kinematic && _reportContactsWithStatic;

    /// <summary>Take the mass from the colliders' areas and densities instead of <see cref="Mass"/>.</summary>
    public bool UseAutoMass
    {
        get => _useAutoMass;
        set
        {
            _useAutoMass = value;
            Host?.RefreshMass();
        }
    }

    public float Mass
    {
        get => _useAutoMass && Host != null ? Host.Body.Mass : _mass;
        set
        {
            _mass = MathF.Max(value, 1e-4f);
            Host?.RefreshMass();
        }
    }

    public float LinearDrag
    {
        get => _linearDrag;
        set
        {
            _linearDrag = MathF.Max(0f, value);
            ApplySettings();
        }
    }

    public float AngularDrag
    {
        get => _angularDrag;
        set
        {
            _angularDrag = MathF.Max(0f, value);
            ApplySettings();
        }
    }

    public float GravityScale
    {
        get => _gravityScale;
        set
        {
            _gravityScale = value;
            ApplySettings();
        }
    }

    public bool FreezeRotation
    {
        get => _freezeRotation;
        set
        {
            _freezeRotation = value;
            ApplySettings();
        }
    }

    /// <summary>Continuous collision, against every body, for fast small bodies. Other bodies collide step by step,
    /// which holds while a body moves less than the thinnest collider in one fixed step.</summary>
    public bool IsBullet
    {
        get => _isBullet;
        set
        {
            _isBullet = value;
            ApplySettings();
        }
    }

    public Vector2 Velocity
    {
        get => HasLiveBody && !IsContactProxy ? Host!.Body.LinearVelocity.ToNumerics() : _velocity;
        set
        {
            _velocity = value;
            if (HasLiveBody && !IsContactProxy && _bodyType != RigidbodyType2D.Static)
            {
                Host!.Body.LinearVelocity = value.ToAether();
            }
        }
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => HasLiveBody && !IsContactProxy ? Host!.Body.AngularVelocity * AetherConvert.Rad2Deg : _angularVelocity;
        set
        {
            _angularVelocity = value;
            if (HasLiveBody && !IsContactProxy && _bodyType != RigidbodyType2D.Static)
            {
                Host!.Body.AngularVelocity = value * AetherConvert.Deg2Rad;
            }
        }
    }

    /// <summary>World position of the body; setting it moves the body and the transform at once.</summary>
    public Vector2 Position
    {
        get => HasLiveBody ? Host!.Body.Position.ToNumerics() : Transform.Position2;
        set
        {
            var p = Transform.Position;
            Transform.Position = new Vector3(value.X, value.Y, p.Z);
            _world?.SyncNow(this);
        }
    }

    /// <summary>Angle about z in degrees; setting it turns the body and the transform at once.</summary>
    public float Rotation
    {
        get => HasLiveBody ? Host!.Body.Rotation * AetherConvert.Rad2Deg : Transform.AngleZ;
        set
        {
            Transform.Rotation = Rotations.AroundZ(value - Transform.AngleZ) * Transform.Rotation;
            _world?.SyncNow(this);
        }
    }

    public bool IsAwake => HasLiveBody && Host!.Body.Awake;

    internal BodyHost? Host { get; set; }

    internal Vector2? MoveTarget { get; private set; }

    internal float? MoveRotationTarget { get; private set; }

    private bool HasLiveBody => Host != null && Host.Body.World != null;

    public void WakeUp()
    {
        if (HasLiveBody)
        {
            Host!.Body.Awake = true;
        }
    }

    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (!CanPush)
        {
            return;
        }

        if (mode == ForceMode2D.Impulse)
        {
            Host!.Body.ApplyLinearImpulse(force.ToAether());
        }
        else
        {
            Host!.Body.ApplyForce(force.ToAether());
        }
    }

    public void AddForceAtPosition(Vector2 force, Vector2 position, ForceMode2D mode = ForceMode2D.Force)
    {
        if (!CanPush)
        {
            return;
        }

        if (mode == ForceMode2D.Impulse)
        {
            Host!.Body.ApplyLinearImpulse(force.ToAether(), position.ToAether());
        }
        else
        {
            Host!.Body.ApplyForce(force.ToAether(), position.ToAether());
        }
    }

    public void AddTorque(float torque, ForceMode2D mode = ForceMode2D.Force)
    {
        if (!CanPush)
        {
            return;
        }

        if (mode == ForceMode2D.Impulse)
        {
            Host!.Body.ApplyAngularImpulse(torque);
        }
        else
        {
            Host!.Body.ApplyTorque(torque);
        }
    }

    /// <summary>Kinematic bodies travel to the position over the next step (pushing what is in the way) and then
    /// write it to the transform; other bodies are placed there at once.</summary>
    public void MovePosition(Vector2 position)
    {
        if (_bodyType == RigidbodyType2D.Kinematic && !IsContactProxy && HasLiveBody)
        {
            MoveTarget = position;
            Host!.Body.Awake = true;
            return;
        }

        Position = position;
    }

    /// <summary>Degrees; as <see cref="MovePosition"/>.</summary>
    public void MoveRotation(float degrees)
    {
        if (_bodyType == RigidbodyType2D.Kinematic && !IsContactProxy && HasLiveBody)
        {
            MoveRotationTarget = degrees;
            Host!.Body.Awake = true;
            return;
        }

        Rotation = degrees;
    }

    internal void ClearMoveTargets()
    {
        MoveTarget = null;
        MoveRotationTarget = null;
    }

    /// <summary>Pushes the stored velocities into a freshly made body.</summary>
    internal void ApplyStoredVelocity()
    {
        if (Host == null || IsContactProxy || _bodyType == RigidbodyType2D.Static)
        {
            return;
        }

        Host.Body.LinearVelocity = _velocity.ToAether();
        Host.Body.AngularVelocity = _angularVelocity * AetherConvert.Deg2Rad;
    }

    protected internal override void OnEnable()
    {
        _world ??= PhysicsWorld.For(Runtime);
        _world.Register(this);
    }

    protected internal override void OnDisable()
    {
        if (Host != null)
        {
            _velocity = Host.Body.LinearVelocity.ToNumerics();
            _angularVelocity = Host.Body.AngularVelocity * AetherConvert.Rad2Deg;
        }

        ApplySettings();
    }

    protected internal override void OnDestroy() => _world?.Unregister(this);

    private bool CanPush => HasLiveBody && Host!.Body.BodyType == nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic && !IsContactProxy;

    private void ApplySettings()
    {
        if (Host != null && HasLiveBody)
        {
            Host.ApplySettings();

            // A body that stops being driven by the solver follows its transform again from the next query.
            Host.World.QueueSync(Host);
        }
    }
}
