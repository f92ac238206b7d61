using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Routines;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Fight;

/// <summary>
/// The fighter's health: hits with the avoid, defence and critical talents, knock-back, healing and
/// regeneration, death (stated as a fact for the match to judge), the human's phoenix death and revive.
/// </summary>
public sealed partial class HealthHandler : Damagable
{
    public bool canTakeDamage = true;

    /// <summary>Template names of the death, phoenix, revive and impact bursts.</summary>
    public string? deathEffect;

    public string? deathEffectPhoenix;

    public string? reviveEffect;

    public string? impactEffect;

    /// <summary>Health per second.</summary>
    public float regeneration;

    public BaseCharacter data = null!;

    public CharacterStatModifiers stats = null!;

    public DamageOverTime? dot;

    /// <summary>Seconds of knock-back flight left.</summary>
    public float flyingFor;

    /// <summary>Fired one second after a revive.</summary>
    public Action? delayedReviveAction;

    public Action? reviveAction;

    public ListenerList<Action> onHealthChange = new();

    /// <summary>A death destroys the whole fighter instead of playing the death.</summary>
    public bool DestroyOnDeath;

    /// <summary>A phoenix revive is pending.</summary>
    public bool isRespawning;

    /// <summary>Share of dealt damage healed back.</summary>
    public float vampireMultiplier;

    private readonly List<Player> _rosterScratch = new();
    private Action? _endProtection;
    private Action? _endReviveProtection;

    public CharacterStats? Stats => CharacterStats.Instance;

    public IMatchContext gameController => MatchServices.Match;

    /// <summary>Whether a hit can land at all: alive, active, not awaiting a revive and not protected.</summary>
    public bool CanBeHit => canTakeDamage && !data.dead && !isRespawning && data.health > 0f && GameObject.ActiveInHierarchy;

    public override void CallTakeDamage(Vector2 damage, float damageAmount, Vector2 damagePosition, GameObject? damagingWeapon = null, BaseCharacter? damagingPlayer = null, bool lethal = true) =>
        TakeDamage(damage, damageAmount, damagingPlayer, true);

    /// <summary>Does nothing: hits come through <see cref="CallTakeDamage"/>.</summary>
    public override void TakeDamage(Vector2 damage, float damageAmount, Vector2 damagePosition, GameObject? damagingWeapon = null, BaseCharacter? damagingPlayer = null, bool lethal = true, bool ignoreBlock = false)
    {
    }

    /// <summary>The damage pipeline; answers the damage dealt (0 when the hit did not land).</summary>
    public float TakeDamage(Vector2 damage, float dmg, BaseCharacter? damagingPlayer, bool showEFX)
    {
        // A fighter already down (dead, deactivated, awaiting its phoenix revive) cannot lose another life.
        if (!CanBeHit)
        {
            return 0f;
        }

        var talents = Stats;
        if (!data.AI && talents != null && talents.TalentAvoid > 0f && GameUtils.rng.Value <= talents.TalentAvoid)
        {
            return 0f;
        }

        if (showEFX)
        {
            PlayImpact(damage);
        }

        var amount = dmg;
        if (talents != null && damagingPlayer != null)
        {
            var defence = data.AI ? 0f : talents.TalentDefense;
            amount = CharacterStats.GetDamageTaken(dmg, defence, 0f, damagingPlayer.level, data.level);
        }

        if (!data.AI)
        {
            amount *= MatchServices.Remote.DamageMultipleAmount;
        }

        var critical = false;
        if (talents != null && talents.TalentCritical > 0f && GameUtils.rng.Value <= talents.TalentCritical)
        {
            amount *= 2f;
            critical = true;
        }

        ShowDamage.Instance?.OnTakeDamage(amount, Transform.Position, critical);
        data.health -= amount;
        onHealthChange.Invoke();
        stats.WasDealtDamage(damage, damagingPlayer == data);

        if (damagingPlayer != null && damagingPlayer != data)
        {
            DailyMissionInfo.Advance(damagingPlayer.AI ? DailyMissionType.TakeDamage : DailyMissionType.DealDamage, (int)amount);
            damagingPlayer.stats.DealtDamage(damage, false, data);
            var attackerHealth = damagingPlayer.healthHandler;
            if (attackerHealth.vampireMultiplier > 0f)
            {
                attackerHealth.Heal(amount * attackerHealth.vampireMultiplier);
            }
        }

        if (data.health <= 0f)
        {
            if (!data.AI && stats.remainingRespawns > 0)
            {
                DiePhoenix(damage);
            }
            else
            {
                data.health = 0f;
                Die(damage, damagingPlayer);
            }
        }

        return amount;
    }

    /// <summary>Knock-back, unless the fighter is not playing or blocks without <paramref name="ignoreBlock"/>.</summary>
    public void CallTakeForce(Vector2 force, ForceMode forceMode = ForceMode.Impulse, bool forceIgnoreMass = false, bool ignoreBlock = false, float setFlying = 0f)
    {
        if (!data.isPlaying || (IsBlocking && !ignoreBlock))
        {
            return;
        }

        TakeForce(force, forceMode, forceIgnoreMass, ignoreBlock, setFlying);
    }

    public void TakeForce(Vector2 force, ForceMode forceMode = ForceMode.Impulse, bool forceIgnoreMass = false, bool ignoreBlock = false, float setFlying = 0f)
    {
        var body = data.playerVel;
        if (!data.isPlaying || !body.simulated || (IsBlocking && !ignoreBlock))
        {
            return;
        }

        if (!IsBlocking && setFlying > 0.25f && setFlying > flyingFor)
        {
            flyingFor = setFlying;
        }

        body.velocity += forceMode == ForceMode.Force ? force * 0.02f / body.mass : force / body.mass;

        // An upward knock sets a negative air time, which the extra gravity turns into a short lift.
        var b = MathF.Min(force.Y, 500f);
        if (forceIgnoreMass)
        {
            b *= body.mass / 100f;
        }

        if (b > 0f)
        {
            if (!forceIgnoreMass)
            {
                b /= body.mass / 100f;
            }

            data.sinceGrounded += (forceMode == ForceMode.Impulse ? b : b * 0.003f) * -0.005f;
        }

        data.sinceGrounded = Math.Clamp(data.sinceGrounded, -0.5f, 100f);
    }

    public void Heal(float healAmount)
    {
        if (healAmount == 0f || data.health <= 0f || data.health == data.maxHealth)
        {
            return;
        }

        data.health = MathF.Min(data.maxHealth, data.health + healAmount);
        EmitHealParticles((int)Math.Clamp(healAmount * 0.2f, 1f, 10f));
        onHealthChange.Invoke();
    }

    public void FullyRestore() => Heal(data.maxHealth);

    public bool IsCharacterDead() => data.health <= 0f;

    public void Die(Vector2 deathDirection, BaseCharacter? damagingPlayer)
    {
        if (!data.isPlaying || data.dead)
        {
            return;
        }

        data.dead = true;
        if (DestroyOnDeath)
        {
            Destroy(Transform.Root.GameObject);
            return;
        }

        SpawnEffect(deathEffect, deathDirection, -1);
        GoDown();
        MatchServices.Shake.ImShakingBroooooo(VectorMath.Normalized(deathDirection) * 3f);

        FighterDeaths.For(Runtime).Raise(data, damagingPlayer);
    }

    /// <summary>The human's extra life: the fight slows, the fighter drops out and revives on its own after the burst.</summary>
    public void DiePhoenix(Vector2 deathDirection)
    {
        if (!data.isPlaying || data.dead)
        {
            return;
        }

        TimeHandler.instance?.DoSlowDown();
        stats.remainingRespawns -= 1;
        isRespawning = true;
        if (DestroyOnDeath)
        {
            return;
        }

        SpawnEffect(deathEffectPhoenix, deathDirection, (data as Player)?.playerID ?? -1);
        GoDown();
        MatchServices.Shake.ImShakingBroooooo(VectorMath.Normalized(deathDirection) * 3f);
    }

    public void SimpleDieToRespawnAsBoss()
    {
        data.health = 0f;
        data.dead = true;
        GoDown();
    }

    public void CallRevive()
    {
        var effect = SpawnEffectObject(reviveEffect);
        effect?.Revive((data as Player)?.playerID ?? -1, EffectColor);
    }

    public void Revive(bool isFullRevive = true)
    {
        canTakeDamage = false;
        reviveAction?.Invoke();
        flyingFor = 0f;
        if (isFullRevive)
        {
            stats.remainingRespawns = stats.respawns;
        }

        isRespawning = false;
        data.health = data.maxHealth;
        onHealthChange.Invoke();
        data.playerVel.velocity = Vector2.Zero;
        data.playerVel.angularVelocity = 0f;
        data.stunTime = 0f;
        data.block?.ResetCD(false);
        GetComponent<PlayerCollision>()?.IgnoreWallForFrames(5);

        GameObject.SetActive(true);
        data.holding?.SetActive(true);
        _endReviveProtection ??= EndReviveProtection;
        InvokeRealtime(nameof(EndReviveProtection), _endReviveProtection, 1f);

        data.dead = false;
        data.stunHandler.StopStun();
        stats.slow = 0f;
        stats.slowSlow = 0f;
        stats.fastSlow = 0f;

        // The death deactivated the fighter and cut the routine that would have lifted the ice-storm slow.
        data.movement.slowAmount = 1f;
        if (data.block != null)
        {
            data.block.sinceBlock = float.PositiveInfinity;
        }
    }

    /// <summary>The block skill's protection: no damage for half a second.</summary>
    public void Block()
    {
        PlayStatusBlock();
        canTakeDamage = false;

        // A delayed call rather than a routine: the skill allocates nothing, use after use.
        _endProtection ??= EndProtection;
        Invoke(nameof(Block), _endProtection, 0.5f);
    }

    public void IceStorm()
    {
        PlayIceStorm();
        var own = (data as Player)?.playerID ?? -1;
        _rosterScratch.Clear();
        MatchServices.Roster.GetPlayersNotInID(own, false, _rosterScratch);
        foreach (var p in _rosterScratch)
        {
            p.IceStorm();
        }
    }

    public void Medic()
    {
        EmitHealParticles(10);
        var offHand = GameFollowData.Instance?.offHandList;
        var itemLevel = offHand != null && offHand.Length > 4 ? offHand[4].ItemLevel : 1;
        data.health = MathF.Min(data.maxHealth, data.health + (data.maxHealth * (0.1f + (0.01f * (itemLevel - 1)))));
        onHealthChange.Invoke();
    }

    protected override void Awake()
    {
        data = GetComponent<BaseCharacter>()!;
        stats = GetComponent<CharacterStatModifiers>()!;
        dot = GetComponent<DamageOverTime>();
        AwakeVisuals();
    }

    protected override void Start() => StartVisuals();

    protected override void Update()
    {
        flyingFor -= TimeHandler.deltaTime;
        if (regeneration > 0f)
        {
            // On the combat clock like every other fight timer: no healing through pauses and card choices.
            Heal(regeneration * TimeHandler.deltaTime);
        }
    }

    protected override void OnDestroy() => DestroyVisuals();

    private bool IsBlocking => data.block != null && data.block.IsBlocking();

    private void GoDown()
    {
        GameObject.SetActive(false);
        data.holding?.SetActive(false);
    }

    // A second of real time, slow motion or not: a delayed call, so coming back allocates nothing.
    private void EndReviveProtection()
    {
        delayedReviveAction?.Invoke();
        canTakeDamage = true;
    }

    private void EndProtection() => canTakeDamage = true;

    private void SpawnEffect(string? template, Vector2 direction, int playerIDToRevive)
    {
        var effect = SpawnEffectObject(template);
        if (effect != null)
        {
            effect.PlayDeath(direction, EffectColor, playerIDToRevive);
        }
        else if (playerIDToRevive != -1)
        {
            // Without a burst template the revive timer still has to run somewhere.
            var timer = new GameObject("PhoenixTimer").AddComponent<DeathEffect>();
            timer.Transform.Position = Transform.Position;
            timer.PlayDeath(direction, EffectColor, playerIDToRevive);
        }
    }

    private DeathEffect? SpawnEffectObject(string? template)
    {
        if (template == null || !Runtime.Templates.Contains(template))
        {
            return null;
        }

        var go = SpawnPool.For(Runtime).Spawn(template, Transform.Position, Transform.Rotation);
        return go.GetComponent<DeathEffect>();
    }

    partial void AwakeVisuals();

    partial void StartVisuals();

    partial void DestroyVisuals();

    partial void PlayImpact(Vector2 damage);

    partial void EmitHealParticles(int count);

    partial void PlayStatusBlock();

    partial void PlayIceStorm();
}
