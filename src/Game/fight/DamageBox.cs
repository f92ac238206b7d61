using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;

namespace ArenaDeck.Game.Fight;

/// <summary>
/// A contact hazard (saw, thorn): a fighter touching it takes a share of its maximum health and a push.
/// The cooldown belongs to the hazard, so a second fighter touching it within the cooldown is spared.
/// </summary>
public sealed partial class DamageBox : Component
{
    public enum Kind
    {
        Saw = 0,
        Thorn = 1,
    }

    public Kind kind;

    public bool towardsCenterOfMap;

    public bool awayFromMe;

    public float damage = 25f;

    public float force;

    public float setFlyingFor;

    public float shake;

    /// <summary>Seconds between hits.</summary>
    public float cd = 0.3f;

    public bool ignoreBlock;

    /// <summary>Engine time of the last hit.</summary>
    public float time = float.NegativeInfinity;

    public SpawnedAttack? spawned;

    /// <summary>The share of maximum health a hit of this kind takes.</summary>
    public float Share => kind == Kind.Saw ? 0.2f : 0.15f;

    /// <summary>Handles one contact; answers whether it hurt someone.</summary>
    public bool Hit(Collider other, Vector2 contactPoint)
    {
        if (Time.Time < time + cd)
        {
            return false;
        }

        Vector2 direction;
        if (towardsCenterOfMap)
        {
            direction = -VectorMath.Normalized(contactPoint);
        }
        else
        {
            var f = Transform.Root.Forward;
            direction = new Vector2(f.X, f.Y);
        }

        if (awayFromMe)
        {
            direction = VectorMath.Normalized(other.Transform.Position2 - Transform.Position2);
        }

        var receiver = other.GetComponentInParent<Damagable>();
        if (receiver == null)
        {
            return false;
        }

        time = Time.Time;
        var health = receiver as HealthHandler;
        if (health != null)
        {
            damage = health.data.maxHealth * Share;
            health.CallTakeForce(direction * force, ForceMode.Impulse, false, ignoreBlock, setFlyingFor);
        }

        receiver.CallTakeDamage(direction * damage, damage, Transform.Position2, null, spawned?.spawner, true);
        PlayDamageFx(direction);
        return true;
    }

    protected override void Awake() => spawned = GetComponentInParent<SpawnedAttack>();

    protected override void OnCollisionEnter(Collision collision) => Hit(collision.Collider, collision.Point);

    partial void PlayDamageFx(Vector2 direction);
}
