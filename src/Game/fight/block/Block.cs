using System.Collections;
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Routines;

namespace ArenaDeck.Game.Fight;

/// <summary>
/// The fighter's off-hand skill: a cooldown, a 0.3-second block window after each use in which projectiles are
/// turned back, echo blocks a moment later, and the block callbacks the off-hand items and card effects react to.
/// </summary>
public class Block : Component
{
    /// <summary>Seconds after a block during which projectiles are blocked.</summary>
    public const float BlockWindow = 0.3f;

    /// <summary>Cooldown of a block whose off-hand item was never chosen.</summary>
    public const float DefaultCooldown = 4f;

    public List<string> objectsToSpawn = new();
    public float sinceBlock = 100f;
    public PlayerMovement? input;
    public ParticleEmitter? particle;
    public ParticleEmitter? reloadParticle;
    public ParticleEmitter? blockedPart;
    public float cooldown = DefaultCooldown;
    public float counter = 1000f;
    public float cdMultiplier = 1f;
    public float cdAdd;
    public float forceToAdd;
    public float forceToAddUp;
    public bool autoBlock;
    public bool blockedThisFrame;
    public int additionalBlocks;
    public float healing;
    public float timeBetweenBlocks = 0.2f;
    public BaseCharacter? data;
    public HealthHandler? health;
    public bool active = true;
    // Listener lists, not delegates: the off-hand triggers leave them when their fighter dies and join again when it
    // comes back, and that must allocate nothing in a round.
    public ListenerList<Action> BlockRechargeAction = new();
    public bool blockedLastFrame;
    public ListenerList<Action<BlockTrigger.BlockTriggerType>> BlockAction = new();
    public ListenerList<Action<BlockTrigger.BlockTriggerType>> BlockActionEarly = new();
    public ListenerList<Action<BlockTrigger.BlockTriggerType>> FirstBlockActionThatDelaysOthers = new();
    public ListenerList<Action<BlockTrigger.BlockTriggerType>> SuperFirstBlockAction = new();
    public Vector3 blockedAtPos;
    public bool delayOtherActions;
    public ParticleEmitter? statusBlockPart;
    public float lastStatusBlock = -1f;
    public ListenerList<Action<GameObject, Vector3, Vector3>> BlockProjectileAction = new();

    private float? _itemCooldown;

    /// <summary>The cooldown in use: (base + additions) x multiplier.</summary>
    public float Cooldown() => (cooldown + cdAdd) * cdMultiplier;

    public bool IsOnCD() => counter < Cooldown();

    /// <summary>True inside the block window; the human's fighter shows its status flash while it is.</summary>
    public bool IsBlocking()
    {
        var blocking = sinceBlock < BlockWindow;
        if (blocking)
        {
            ShowStatusEffectBlock();
        }

        return blocking;
    }

    /// <summary>Blocks when recharged.</summary>
    public void TryBlock()
    {
        if (counter >= Cooldown())
        {
            RPCA_DoBlock(true, false, BlockTrigger.BlockTriggerType.Default, Vector3.Zero, false);
            counter = 0f;
        }
    }

    /// <summary>Blocks the projectile if this fighter is inside its block window; answers whether it did.</summary>
    public bool TryBlockMe(GameObject projectile, Vector3 forward, Vector3 hitPos)
    {
        if (sinceBlock >= BlockWindow)
        {
            return false;
        }

        DoBlock(projectile, forward, hitPos);
        return true;
    }

    /// <summary>Turns a projectile back: it can no longer hurt this fighter, but may now hit its own shooter.</summary>
    public void DoBlock(GameObject projectile, Vector3 forward, Vector3 hitPos)
    {
        sinceBlock = 0f;
        var resolver = projectile.GetComponent<ProjectileHit>();
        if (resolver != null)
        {
            resolver.RemoveOwnPlayerFromPlayersHit();
            if (health != null)
            {
                resolver.AddPlayerToHeld(health);
            }
        }

        if (projectile.GetComponent<MoveTransform>() is { } move)
        {
            move.velocity = -move.velocity;
        }

        projectile.GetComponent<RayCastTrail>()?.WasBlocked();
        var projectileForward = projectile.Transform.Forward;
        if (blockedPart != null)
        {
            blockedPart.Transform.Position = hitPos + Transform.Forward * 5f;
            blockedPart.Transform.Rotation = Rotations.LookRotation(-1.5f * projectileForward, Vector3.UnitZ);
            blockedPart.Play();
        }

        MatchServices.Shake.ImShakingBroooooo(new Vector2(projectileForward.X, projectileForward.Y));
        var attacker = projectile.GetComponent<SpawnedAttack>()?.spawner;
        if (!ReferenceEquals(attacker, data))
        {
            BlockProjectileAction.Invoke(projectile, forward, hitPos);
        }
    }

    public void DoBlockAtPosition(bool firstBlock, bool dontSetCD, BlockTrigger.BlockTriggerType type, Vector3 position, bool onlyBlockEffects) =>
        RPCA_DoBlock(firstBlock, dontSetCD, type, position, onlyBlockEffects);

    /// <summary>A block: for a first plain block the echo blocks are scheduled, then the block itself runs.</summary>
    public void RPCA_DoBlock(bool firstBlock, bool dontSetCD, BlockTrigger.BlockTriggerType type, Vector3 position, bool onlyBlockEffects)
    {
        if (firstBlock && type == BlockTrigger.BlockTriggerType.Default)
        {
            for (var i = 0; i < additionalBlocks; i++)
            {
                StartRoutine(Echo((i + 1) * timeBetweenBlocks));
            }
        }

        RunBlock(firstBlock, dontSetCD, type, position, onlyBlockEffects);
    }

    public void LHD_DoBlock() => RPCA_DoBlock(true, false, BlockTrigger.BlockTriggerType.Default, Vector3.Zero, false);

    public void CallDoBlock(bool firstBlock, bool dontSetCD, BlockTrigger.BlockTriggerType type, Vector3 position, bool onlyBlockEffects)
    {
        _ = (firstBlock, dontSetCD, type, position, onlyBlockEffects);
    }

    public void ResetCD(bool soundPlay)
    {
        _ = soundPlay;
        active = true;
        counter = Cooldown() + 1f;
    }

    /// <summary>Back to the plain off-hand: card changes gone, the chosen item's base cooldown kept.</summary>
    public void ResetStats()
    {
        objectsToSpawn = new List<string>();
        additionalBlocks = 0;
        healing = 0f;
        cdAdd = 0f;
        forceToAdd = 0f;
        forceToAddUp = 0f;
        delayOtherActions = false;
        autoBlock = false;
        blockedThisFrame = false;
        sinceBlock = 10f;
        cdMultiplier = 1f;
        cooldown = _itemCooldown ?? DefaultCooldown;
        counter = 1000f;
    }

    /// <summary>Sets the base cooldown of the off-hand item now shown (kept across stat resets).</summary>
    public void SetItemCooldown(float seconds)
    {
        _itemCooldown = seconds;
        cooldown = seconds;
    }

    public void ShowStatusEffectBlock()
    {
        if (data == null || data.AI || statusBlockPart == null)
        {
            return;
        }

        var now = Time.UnscaledTime;
        if (now - lastStatusBlock < 0.25f && lastStatusBlock >= 0f)
        {
            return;
        }

        lastStatusBlock = now;
        statusBlockPart.Play();
    }

    public void RPCA_ShowStatusEffectBlock() => ShowStatusEffectBlock();

    /// <summary>Creates the block's spawned objects at its position, owned by this fighter.</summary>
    public void Spawn()
    {
        var pool = SpawnPool.For(Runtime);
        foreach (var template in objectsToSpawn)
        {
            var go = pool.Spawn(template, Transform.Position, Quaternion.Identity);
            if (go.GetComponent<SpawnedAttack>() is { } attack)
            {
                attack.spawner = GetComponent<Player>();
            }
        }
    }

    protected override void Start()
    {
        input = GetComponent<PlayerMovement>();
        data = GetComponent<BaseCharacter>();
        health = GetComponent<HealthHandler>();
        sinceBlock = 100f;
    }

    protected override void Update()
    {
        if (input == null || data == null || !data.playerVel.simulated)
        {
            return;
        }

        if (!blockedLastFrame)
        {
            blockedThisFrame = false;
        }

        blockedLastFrame = false;
        var dt = FightClock.Delta;
        sinceBlock += dt;
        counter += dt;
        if (counter > Cooldown() && !active)
        {
            active = true;
            BlockRechargeAction.Invoke();
        }

        if (input.shieldWasPressed)
        {
            input.shieldWasPressed = false;
            TryBlock();
        }
    }

    private IEnumerator Echo(float delay)
    {
        yield return Wait.Seconds(delay);
        yield return Wait.EndOfFrame;
        RunBlock(false, true, BlockTrigger.BlockTriggerType.Echo, Vector3.Zero, false);
    }

    private void RunBlock(bool firstBlock, bool dontSetCD, BlockTrigger.BlockTriggerType type, Vector3 position, bool onlyBlockEffects)
    {
        active = false;
        using (PlaceAt(position))
        {
            SuperFirstBlockAction.Invoke(type);
            FirstBlockActionThatDelaysOthers.Invoke(type);
        }

        if (!onlyBlockEffects)
        {
            sinceBlock = 0f;
        }

        if (delayOtherActions)
        {
            StartRoutine(DelayedRest(firstBlock, dontSetCD, type, position, onlyBlockEffects));
        }
        else
        {
            Rest(firstBlock, dontSetCD, type, position, onlyBlockEffects);
        }
    }

    private IEnumerator DelayedRest(bool firstBlock, bool dontSetCD, BlockTrigger.BlockTriggerType type, Vector3 position, bool onlyBlockEffects)
    {
        yield return Wait.Seconds(0.2f);
        Rest(firstBlock, dontSetCD, type, position, onlyBlockEffects);
    }

    private void Rest(bool firstBlock, bool dontSetCD, BlockTrigger.BlockTriggerType type, Vector3 position, bool onlyBlockEffects)
    {
        using (PlaceAt(position))
        {
            BlockActionEarly.Invoke(type);
            BlockAction.Invoke(type);
            if (firstBlock && forceToAdd != 0f && health != null && data != null)
            {
                // The dash happens inside the block window, so it has to pass the block's own knock-back guard.
                var hand = data.hand?.Forward ?? Vector3.UnitX;
                health.TakeForce(new Vector2(hand.X, hand.Y) * (forceToAdd * data.playerVel.mass * 0.01f), ForceMode.Impulse, false, true, 0f);
            }

            blockedLastFrame = true;
            if (!dontSetCD)
            {
                counter = 0f;
            }

            var d = Runtime.Random.InsideUnitCircle;
            MatchServices.Shake.ImShakingBroooooo(d.LengthSquared() > 1e-8f ? Vector2.Normalize(d) : Vector2.UnitX);
            if (!onlyBlockEffects)
            {
                sinceBlock = 0f;
            }

            Spawn();
        }
    }

    private Placement PlaceAt(Vector3 position)
    {
        if (position == Vector3.Zero)
        {
            return default;
        }

        blockedAtPos = position;
        var previous = Transform.Position;
        Transform.Position = position;
        return new Placement(Transform, previous);
    }

    private readonly struct Placement(Transform? transform, Vector3 previous) : IDisposable
    {
        public void Dispose()
        {
            if (transform != null)
            {
                transform.Position = previous;
            }
        }
    }
}
