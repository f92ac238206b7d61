using System.Numerics;
using ArenaDeck.Engine.Core;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace ArenaDeck.Engine.Physics;

/// <summary>Pins this object's body to a point of another body, or of the world when <see cref="ConnectedBody"/> is
/// none, letting it turn about that point; with an optional motor and angle limits. Needs a
/// <see cref="Rigidbody2D"/> on the same object.</summary>
public sealed class HingeJoint2D : Component
{
    private Rigidbody2D? _connectedBody;
    private Vector2 _anchor;
    private Vector2 _connectedAnchor;
    private bool _autoConfigure = true;
    private bool _enableCollision;
    private bool _useMotor;
    private float _motorSpeed;
    private float _maxMotorTorque = 10000f;
    private bool _useLimits;
    private float _lowerAngle;
    private float _upperAngle;
    private PhysicsWorld? _world;
    private RevoluteJoint? _joint;
    private Body? _bodyA;
    private Body? _bodyB;

    /// <summary>The body this one hangs from; none pins it to a fixed world point.</summary>
    public Rigidbody2D? ConnectedBody
    {
        get => _connectedBody;
        set
        {
            _connectedBody = value;
            Recreate();
        }
    }

    /// <summary>The pivot in this object's local space.</summary>
    public Vector2 Anchor
    {
        get => _anchor;
        set
        {
            _anchor = value;
            Recreate();
        }
    }

    /// <summary>The pivot in the connected body's local space, or in world space without one. With
    /// <see cref="AutoConfigureConnectedAnchor"/> it is worked out when the joint is made, so that the pivots meet.</summary>
    public Vector2 ConnectedAnchor
    {
        get => _connectedAnchor;
        set
        {
            _connectedAnchor = value;
            _autoConfigure = false;
            Recreate();
        }
    }

    public bool AutoConfigureConnectedAnchor
    {
        get => _autoConfigure;
        set
        {
            _autoConfigure = value;
            Recreate();
        }
    }

    /// <summary>Let the two joined bodies collide with each other.</summary>
    public bool EnableCollision
    {
        get => _enableCollision;
        set
        {
            _enableCollision = value;
            if (_joint != null)
            {
                _joint.CollideConnected = value;
            }
        }
    }

    public bool UseMotor
    {
        get => _useMotor;
        set
        {
            _useMotor = value;
            ApplyMotorAndLimits();
        }
    }

    /// <summary>Target speed of the motor, degrees per second.</summary>
    public float MotorSpeed
    {
        get => _motorSpeed;
        set
        {
            _motorSpeed = value;
            ApplyMotorAndLimits();
        }
    }

    public float MaxMotorTorque
    {
        get => _maxMotorTorque;
        set
        {
            _maxMotorTorque = MathF.Max(0f, value);
            ApplyMotorAndLimits();
        }
    }

    public bool UseLimits
    {
        get => _useLimits;
        set
        {
            _useLimits = value;
            ApplyMotorAndLimits();
        }
    }

    /// <summary>Lowest joint angle, degrees.</summary>
    public float LowerAngle
    {
        get => _lowerAngle;
        set
        {
            _lowerAngle = value;
            ApplyMotorAndLimits();
        }
    }

    /// <summary>Highest joint angle, degrees.</summary>
    public float UpperAngle
    {
        get => _upperAngle;
        set
        {
            _upperAngle = value;
            ApplyMotorAndLimits();
        }
    }

    /// <summary>How far this body has turned relative to the connected one since the joint was made, degrees.</summary>
    public float JointAngle => _joint == null ? 0f : _joint.JointAngle * AetherConvert.Rad2Deg;

    public float JointSpeed => _joint == null ? 0f : _joint.JointSpeed * AetherConvert.Rad2Deg;

    /// <summary>True while the joint acts in the simulation.</summary>
    public bool IsActive => _joint != null;

    internal void TryCreate(World world, Body ground)
    {
        if (_joint != null || !IsActiveAndEnabled)
        {
            return;
        }

        var own = GetComponent<Rigidbody2D>()?.Host;
        if (own == null || own.Body.World == null)
        {
            return;
        }

        var other = _connectedBody?.Host;
        if (_connectedBody != null && (other == null || other.Body.World == null))
        {
            return;
        }

        var bodyA = other?.Body ?? ground;
        var bodyB = own.Body;
        var worldAnchor = Transform.TransformPoint(new Vector3(_anchor, 0f));
        var anchorB = bodyB.GetLocalPoint(new AVector2(worldAnchor.X, worldAnchor.Y));
        if (_autoConfigure)
        {
            var local = other == null ? worldAnchor : _connectedBody!.Transform.InverseTransformPoint(worldAnchor);
            _connectedAnchor = new Vector2(local.X, local.Y);
        }

        AVector2 anchorA;
        if (other == null)
        {
            anchorA = _connectedAnchor.ToAether();
        }
        else
        {
            var w = _connectedBody!.Transform.TransformPoint(new Vector3(_connectedAnchor, 0f));
            anchorA = bodyA.GetLocalPoint(new AVector2(w.X, w.Y));
        }

        _joint = new RevoluteJoint(bodyA, bodyB, anchorA, anchorB, false) { CollideConnected = _enableCollision };
        world.Add(_joint);
        _bodyA = bodyA;
        _bodyB = bodyB;
        ApplyMotorAndLimits();
        bodyB.Awake = true;
    }

    internal void DestroyJoint(World world)
    {
        if (_joint != null && _joint.World != null)
        {
            world.Remove(_joint);
        }

        _joint = null;
        _bodyA = null;
        _bodyB = null;
    }

    /// <summary>The library drops a body's joints with the body; forget ours so it is made again when possible.</summary>
    internal void OnBodyRemoved(Body body)
    {
        if (_joint != null && (body == _bodyA || body == _bodyB))
        {
            _joint = null;
            _bodyA = null;
            _bodyB = null;
        }
    }

    protected internal override void OnEnable()
    {
        _world ??= PhysicsWorld.For(Runtime);
        _world.Register(this);
    }

    protected internal override void OnDisable() => _world?.Unregister(this);

    protected internal override void OnDestroy() => _world?.Unregister(this);

    private void Recreate()
    {
        if (_world != null && IsActiveAndEnabled)
        {
            _world.Unregister(this);
            _world.Register(this);
        }
    }

    private void ApplyMotorAndLimits()
    {
        if (_joint == null)
        {
            return;
        }

        _joint.MotorEnabled = _useMotor;
        _joint.MotorSpeed = _motorSpeed * AetherConvert.Deg2Rad;
        _joint.MaxMotorTorque = _maxMotorTorque;
        _joint.LimitEnabled = _useLimits;
        _joint.SetLimits(MathF.Min(_lowerAngle, _upperAngle) * AetherConvert.Deg2Rad, MathF.Max(_lowerAngle, _upperAngle) * AetherConvert.Deg2Rad);
        _bodyB?.Awake = true;
    }
}
