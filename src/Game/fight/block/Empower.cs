/*
 * A block sets the empowered flag, and the next suitable projectile reported by the gun uses it
 * up. Awake builds the delegates, Start hooks them to the fighter's health handler and block, and
 * OnDestroy unhooks them. Update keeps the shot hook on the gun now held and makes the particles
 * match the flag, so they stop on the first update after the power is spent.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Game.Fight;

/// <summary>
/// A plain block empowers the fighter's next projectile: its colour, double damage and launch speed, and an attached
/// glow. The hooks follow the fighter's gun when it is replaced; a revive clears the power.
/// </summary>
public sealed class Empower : Component
{
    /// <summary>Template attached to the empowered projectile.</summary>
    public string? addObjectToBullet;

    public float dmgMultiplier = 2f;
    public float speedMultiplier = 2f;
    public Color empowerColor = new(1f, 0.85f, 0.2f);
    public BaseCharacter? data;
    public ParticleEmitter[] parts = [];
    public Transform? particleTransform;
    public bool empowered;
    public bool isOn;
    public HealthHandler? healthHandler;
    public Gun? gun;
    public Block? componentInParent;

    /// <summary>
    /// The delegates are kept in fields so that the same instances that were added can be removed
    /// later.
    /// </summary>
    private Action<GameObject>? _onShot;
    private Action<BlockTrigger.BlockTriggerType>? _onBlock;
    private Action? _onRevive;

    // The hooks are made as the effect is built (with the card), not as it starts: a boss's cards start theirs
    // once it is already fighting.
    protected override void Awake()
    {
        _onShot = OnProjectile;
        _onBlock = OnBlock;
        _onRevive = () => empowered = false;
    }

    protected override void Start()
    {
        data = GetComponentInParent<BaseCharacter>();
        healthHandler = data?.healthHandler;
        componentInParent = data?.block ?? GetComponentInParent<Block>();
        if (healthHandler != null)
        {
            healthHandler.reviveAction += _onRevive;
        }

        if (componentInParent != null)
        {
            componentInParent.BlockAction += _onBlock;
        }

        FollowGun();
    }

    protected override void Update()
    {
        // Runs before the empowered check, so the hook is already on a new gun when a block comes.
        FollowGun();
        if (!empowered)
        {
            SetParticles(false);
            return;
        }

        if (particleTransform != null && gun?.shootPosition is { } muzzle)
        {
            particleTransform.Position = muzzle.Position;
        }

        SetParticles(true);
    }

    protected override void OnDestroy()
    {
        if (healthHandler != null && _onRevive != null)
        {
            healthHandler.reviveAction -= _onRevive;
        }

        if (componentInParent != null && _onBlock != null)
        {
            componentInParent.BlockAction -= _onBlock;
        }

        if (gun != null && _onShot != null)
        {
            gun.ShootPojectileAction -= _onShot;
        }

        gun = null;
    }

    /// <summary>
    /// Moves the shot hook from the old gun to the held one. Without the removal, shots of a
    /// replaced gun could still use up the power. When no gun is held, the old one is simply let
    /// go.
    /// </summary>
    private void FollowGun()
    {
        var held = data?.Gun;
        if (ReferenceEquals(held, gun))
        {
            return;
        }

        if (gun != null)
        {
            gun.ShootPojectileAction -= _onShot;
        }

        gun = held;
        if (gun != null)
        {
            gun.ShootPojectileAction += _onShot;
        }
    }

    private void OnBlock(BlockTrigger.BlockTriggerType type)
    {
        // Echo, ShieldCharge and Empower blocks give no power. Since this is a flag, several
        // blocks before a shot still empower only one projectile.
        if (type is BlockTrigger.BlockTriggerType.Default or BlockTrigger.BlockTriggerType.None)
        {
            empowered = true;
        }
    }

    private void OnProjectile(GameObject projectile)
    {
        var attack = projectile.GetComponent<SpawnedAttack>();
        // A projectile without a SpawnedAttack leaves the power in place for a later one.
        if (attack == null || !empowered)
        {
            return;
        }

        attack.SetColor(empowerColor);
        if (projectile.GetComponent<ProjectileHit>() is { } hit)
        {
            // With the default multiplier, damage of 30 becomes 60.
            hit.damage *= dmgMultiplier;
        }

        if (projectile.GetComponent<MoveTransform>() is { } move)
        {
            move.localForce *= speedMultiplier;
        }

        if (addObjectToBullet != null)
        {
            var t = projectile.Transform;
            SpawnPool.For(Runtime).Spawn(addObjectToBullet, t.Position, t.Rotation, t);
        }

        // Cleared whether or not the projectile had a hit or move component to strengthen.
        empowered = false;
    }

    private void SetParticles(bool on)
    {
        // Update calls this every frame; acting only on a change keeps the emitters from being
        // restarted or stopped again each time.
        if (on == isOn)
        {
            return;
        }

        isOn = on;
        foreach (var p in parts)
        {
            if (on)
            {
                p.Play();
            }
            else
            {
                p.Stop();
            }
        }
    }
}
