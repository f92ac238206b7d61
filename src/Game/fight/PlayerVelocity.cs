using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;

namespace ArenaDeck.Game.Fight;

/// <summary>
/// The fighter's own point-mass integrator: velocity and mass, a built-in gravity of 20 and a transform moved
/// every fixed step under the combat time scale. The body never rotates.
/// </summary>
public sealed class PlayerVelocity : Component
{
    public const float BuiltInGravity = 20f;

    public bool simulated = true;

    public bool isKinematic;

    public Vector2 velocity;

    public float mass = 100f;

    public float angularVelocity;

    public BaseCharacter? data;

    /// <summary>The fighter's position in the plane; writing puts z at 0.</summary>
    public Vector2 position
    {
        get => Transform.Position2;
        set => Transform.Position = new Vector3(value, 0f);
    }

    /// <summary>Force: velocity += f x 0.02 / mass, whatever the real step; Impulse: velocity += f / mass.</summary>
    public void AddForce(Vector2 force, ForceMode forceMode = ForceMode.Force) =>
        velocity += forceMode == ForceMode.Impulse ? force / mass : force * 0.02f / mass;

    /// <summary>The z of a 3D force is ignored.</summary>
    public void AddForce(Vector3 force, ForceMode forceMode = ForceMode.Force) =>
        AddForce(new Vector2(force.X, force.Y), forceMode);

    /// <summary>Has no effect: the body never rotates.</summary>
    public void AddTorque(float v)
    {
        _ = v;
    }

    protected override void Awake() => data = GetComponent<BaseCharacter>();

    protected override void Start()
    {
        data ??= GetComponent<BaseCharacter>();

        // The contact body shares the integrator's mass, so what it pushes feels the fighter's weight.
        var contacts = GetComponent<Rigidbody2D>();
        if (contacts != null)
        {
            contacts.Mass = mass;
        }
    }

    protected override void FixedUpdate()
    {
        if (data == null || !data.isPlaying)
        {
            return;
        }

        if (isKinematic)
        {
            velocity = Vector2.Zero;
            return;
        }

        if (!simulated)
        {
            return;
        }

        var d = Time.FixedDeltaTime * TimeHandler.timeScale;
        velocity.Y -= BuiltInGravity * d;
        var p = Transform.Position;
        Transform.Position = new Vector3(p.X + (velocity.X * d), p.Y + (velocity.Y * d), 0f);
    }
}
