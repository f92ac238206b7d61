/*
 * Holds stat fields and turns hits into consequences for the fighter. DealtDamage and
 * WasDealtDamage pass a hit to the delegates and then to the effect arrays, which WasUpdated
 * collects from the children, so an effect added later is not called from there until WasUpdated
 * runs again. RPCA_AddSlow cuts the velocity at once and raises one of two slow channels, which
 * Update merges into slow and lets decay. ResetStats restores starting values and then calls
 * WasUpdated and ConfigureMassAndSize, because scale, leg size and mass do not follow
 * sizeMultiplier by themselves.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>
/// One record of stat deltas: a card's changes on a card template, a fighter's running totals on a fighter
/// (with the slow state and the dealt-damage and was-damaged notifications).
/// </summary>
public sealed partial class CharacterStatModifiers : Component
{
    public float soundSlowTime;

    public float soundSlowSpeedSec = 0.3f;

    /// <summary>Template name of an object a card attaches to the fighter.</summary>
    public string? AddObjectToPlayer;

    public List<GameObject> objectsAddedToPlayer = new();

    public float sizeMultiplier = 1f;

    public float health = 1f;

    public float heal = 1f;

    public float movementSpeed = 1f;

    public float jump = 1f;

    public float gravity = 1f;

    /// <summary>
    /// Derived value: Update overwrites it with the larger of slowSlow and fastSlow, so a raised
    /// channel shows here only from the next Update.
    /// </summary>
    public float slow;

    public float slowSlow;

    public float fastSlow;

    public float secondsToTakeDamageOver;

    public int numberOfJumps;

    public float regen;

    public float lifeSteal;

    public float stunTime;

    public bool refreshOnDamage;

    public bool automaticReload = true;

    public int respawns;

    public int remainingRespawns;

    public float tasteOfBloodSpeed = 1f;

    public float rageSpeed = 1f;

    /// <summary>
    /// Update recomputes this as tasteOfBloodSpeed times rageSpeed, so a value written directly
    /// lasts only until then.
    /// </summary>
    public float attackSpeedMultiplier = 1f;

    public float vampireMultiplier;

    public float damageMultiplier;

    public float forceMultiplier;

    public Action? OnDamageMultiplierAction;

    public WasDealtDamageEffect[] wasDealtDamageEffects = [];

    public DealtDamageEffect[] dealtDamageEffects = [];

    public BaseCharacter? data;

    public float soundBigThreshold = 1.5f;

    public Action<Vector2, bool>? DealtDamageAction;

    public Action<Vector2, bool>? WasDealtDamageAction;

    public Action<int>? OnReloadDoneAction;

    public Action<int>? OutOfAmmpAction;

    public float sinceDealtDamage;

    private readonly List<LegRenderer> _legRenderers = new();
    private readonly List<DealtDamageEffect> _dealtScratch = new();
    private readonly List<WasDealtDamageEffect> _wasDealtScratch = new();

    public void DealtDamage(Vector2 damage, bool selfDamage, BaseCharacter? damagedPlayer)
    {
        if (lifeSteal != 0f && !selfDamage)
        {
            // The heal is a fraction of the damage vector's length: lifeSteal 0.25 on a hit of
            // length 40 heals 10.
            data?.healthHandler.Heal(damage.Length() * lifeSteal);
        }

        if (refreshOnDamage && data?.Gun is { } gun)
        {
            // Infinity exceeds any finite wait, and adding frame time to it leaves it infinite.
            gun.sinceAttack = float.PositiveInfinity;
        }

        // Subscribers run before the two updates below, so they still see the previous
        // lastDamagedPlayer and the old sinceDealtDamage; the effects at the end see the new ones.
        DealtDamageAction?.Invoke(damage, selfDamage);
        if (damagedPlayer != null && data != null)
        {
            data.lastDamagedPlayer = damagedPlayer;
        }

        if (!selfDamage)
        {
            sinceDealtDamage = 0f;
        }

        foreach (var effect in dealtDamageEffects)
        {
            effect.DealtDamage(damage, selfDamage, damagedPlayer);
        }
    }

    public void WasDealtDamage(Vector2 damage, bool selfDamage)
    {
        WasDealtDamageAction?.Invoke(damage, selfDamage);
        foreach (var effect in wasDealtDamageEffects)
        {
            effect.WasDealtDamage(damage, selfDamage);
        }
    }

    /// <summary>A slow from a hit: the velocity loss of the kick, then the slow rises to at least the new value.</summary>
    public void RPCA_AddSlow(float slowToAdd, bool isFastSlow)
    {
        DoSlowDown(slowToAdd);
        if (isFastSlow)
        {
            fastSlow = RiseTo(fastSlow, slowToAdd);
        }
        else
        {
            slowSlow = RiseTo(slowSlow, slowToAdd);
        }
    }

    // Rises to the new slow when below it, never past 1; stacked slows above 1 must not throw as a clamp would.
    private static float RiseTo(float current, float slow) => MathF.Min(MathF.Max(current, slow), 1f);

    public void ResetStats()
    {
        foreach (var o in objectsAddedToPlayer)
        {
            Destroy(o);
        }

        objectsAddedToPlayer.Clear();
        sizeMultiplier = 1f;
        health = 1f;
        movementSpeed = 1f;
        jump = 1f;
        gravity = 1f;
        slow = 0f;
        slowSlow = 0f;
        fastSlow = 0f;
        secondsToTakeDamageOver = 0f;
        numberOfJumps = 0;
        regen = 0f;
        lifeSteal = 0f;
        refreshOnDamage = false;
        automaticReload = true;
        respawns = 0;
        tasteOfBloodSpeed = 1f;
        rageSpeed = 1f;
        attackSpeedMultiplier = 1f;
        WasUpdated();
        ConfigureMassAndSize();
    }

    public void WasUpdated()
    {
        var fm = GetComponent<ForceMultiplier>();
        if (fm != null)
        {
            // Inverse of the root's scale: a root scaled to 2 gets a multiplier of 0.5.
            fm.multiplier = 1f / Transform.Root.LocalScale.X;
        }

        _dealtScratch.Clear();
        GameObject.GetComponentsInChildren(_dealtScratch, true);
        // The scratch list is reused between scans, but the array is a fresh copy, so a damage
        // loop already running over the old array is not disturbed.
        dealtDamageEffects = _dealtScratch.ToArray();
        _wasDealtScratch.Clear();
        GameObject.GetComponentsInChildren(_wasDealtScratch, true);
        wasDealtDamageEffects = _wasDealtScratch.ToArray();
    }

    public void ConfigureMassAndSize()
    {
        Transform.LocalScale = Vector3.One * sizeMultiplier;
        _legRenderers.Clear();
        GameObject.GetComponentsInChildren(_legRenderers, true);
        foreach (var leg in _legRenderers)
        {
            leg.SetSize(sizeMultiplier);
        }

        var vel = GetComponent<PlayerVelocity>();
        if (vel != null)
        {
            // Mass grows in step with size, from 100 at size 1 to 150 at size 1.5.
            vel.mass = sizeMultiplier * 100f;
        }
    }

    public bool SoundTransformScaleThresholdReached() => Transform.LocalScale.X > soundBigThreshold;

    public void OnReload(int bullets) => OnReloadDoneAction?.Invoke(bullets);

    public void OnOutOfAmmp(int maxAmmo) => OutOfAmmpAction?.Invoke(maxAmmo);

    protected override void Awake() => data = GetComponent<BaseCharacter>();

    protected override void Start() => data = GetComponent<BaseCharacter>();

    protected override void Update()
    {
        var dt = TimeHandler.deltaTime;
        attackSpeedMultiplier = tasteOfBloodSpeed * rageSpeed;
        sinceDealtDamage += dt;
        if (data != null && !data.isPlaying)
        {
            // Outside play the last hit is made to look long past.
            sinceDealtDamage = 100f;
        }

        // Merged before the decay below, so slow holds this frame's starting strength.
        slow = MathF.Max(slowSlow, fastSlow);
        // In scaled combat time a slowSlow of 0.6 takes two seconds to fade, while a fastSlow of
        // 0.6 is gone in 0.3.
        if (slowSlow > 0f)
        {
            slowSlow = Math.Clamp(slowSlow - (0.3f * dt), 0f, 1f);
        }

        if (fastSlow > 0f)
        {
            fastSlow = Math.Clamp(fastSlow - (2f * dt), 0f, 1f);
        }
    }

    private void DoSlowDown(float newSlow)
    {
        if (Time.Time > soundSlowTime + soundSlowSpeedSec)
        {
            soundSlowTime = Time.Time;
        }

        // Only the part above the current slow counts: 0.5 on top of 0.2 gives 0.3, so velocity
        // keeps 70 percent, and a hit no stronger than the current slow costs no speed.
        var a = Math.Clamp(newSlow - slow, 0f, 1f);
        // The clamp gives even a weak slow one particle and caps the burst at 50.
        EmitSlowParticles((int)Math.Clamp(((newSlow * 0.1f) + (a * 0.7f)) * 50f, 1f, 50f));
        if (data != null)
        {
            data.playerVel.velocity *= 1f - a;
            data.sinceGrounded *= 1f - a;
        }
    }

    partial void EmitSlowParticles(int count);
}
