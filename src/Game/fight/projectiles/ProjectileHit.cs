using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Game.Fight;

/// <summary>
/// A projectile's hit resolver: the per-fighter hold-off, the block test, hit feedback, slow, damage, push, spawned
/// effects, then the chain of hit effects that may keep the projectile flying, and finally its end.
/// </summary>
public sealed partial class ProjectileHit : RayHit
{
    public const string BlockTag = "Block";
    public const string PlayerTag = "Player";

    public bool canPushBox = true;
    public float force;
    public float damage;
    public float stun;
    public float percentageDamage;
    public float movementSlow;
    public float shake;
    public List<ObjectsToSpawn> objectsToSpawn = new();
    public BaseCharacter? ownPlayer;
    public GameObject? ownWeapon;

    /// <summary>Carried for hit effects over time; the resolver does not read it.</summary>
    public AnimationCurve? effectOverTimeCurve;
    // Sized from the start, so a shot's first life (its shooter held off, its effects gathered) grows nothing.
    public List<RayHitEffect> effects = new(4);
    public List<HealthHandler> playersHit = new(4);
    public Color projectileColor = Gun.NoColor;
    public Action? hitAction;
    public Action<HitInfo>? hitActionWithData;
    public bool unblockable;
    public bool fullSelfDamage;
    public Action? deathEvent;
    public bool destroyOnBlock;
    public float holdPlayerFor = 0.5f;
    public string exemptionTag = "";
    public SpawnedAttack? spawnedAttack;
    public float sinceReflect = 10f;
    public float dealDamageMultiplierr = 1f;
    public bool hasControl;
    public MoveTransform? move;
    public bool bulletCanDealDeamage = true;
    public bool isAllowedToSpawnObjects = true;
    public bool sendCollisions = true;
    public Dictionary<string, Action> customActions = new();
    public Dictionary<string, Action<Vector2, Vector2>> customActionsV2V2 = new();

    /// <summary>Template of the spark shown where a projectile hits a wall.</summary>
    public string? hitBlockFx;

    /// <summary>Marks that fighter hits play the character hit sound (the effect itself is not shown).</summary>
    public string? hitCharacterFx;

    /// <summary>Template of the hit sound object.</summary>
    public string? soundHitPrefab;

    public float t = 0.005f;

    // Expiry times (engine time) of the hold-offs in playersHit, index for index.
    private readonly List<double> _heldUntil = new(4);
    private readonly List<RayHitEffect> _effectScratch = new(4);
    private bool _hasDrill;
    private Authored _authored;

    public void AddHitAction(Action action) => hitAction += action;

    public void AddHitActionWithData(Action<HitInfo> action) => hitActionWithData += action;

    /// <summary>Keeps this fighter from being hit by this projectile for <see cref="holdPlayerFor"/> seconds.</summary>
    public void AddPlayerToHeld(HealthHandler health)
    {
        playersHit.Add(health);
        _heldUntil.Add(FightClock.Now(Runtime) + holdPlayerFor);
    }

    public void RemoveOwnPlayerFromPlayersHit()
    {
        var own = ownPlayer?.healthHandler;
        if (own == null)
        {
            return;
        }

        for (var i = playersHit.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(playersHit[i], own))
            {
                playersHit.RemoveAt(i);
                _heldUntil.RemoveAt(i);
            }
        }
    }

    public void DestroyMe() => SpawnPool.Despawn(GameObject);

    public void ResortHitEffects()
    {
    }

    public override void Hit(HitInfo hit, bool forceCall = false)
    {
        _ = forceCall;
        var health = hit.transform?.GameObject.GetComponent<HealthHandler>();
        var wasBlocked = false;
        if (health != null)
        {
            if (playersHit.Contains(health))
            {
                return;
            }

            wasBlocked = health.data.block != null && health.data.block.IsBlocking();
            AddPlayerToHeld(health);
        }

        var v = move?.velocity ?? Vector3.Zero;
        DoHit(hit, new Vector2(v.X, v.Y), wasBlocked, health);
    }

    protected override void Begin()
    {
        move = GetComponent<MoveTransform>();
        _effectScratch.Clear();
        FightTree.All(GameObject, _effectScratch);
        _hasDrill = FightTree.First<RayHitDrill>(GameObject) != null;
        foreach (var e in _effectScratch)
        {
            if (!effects.Contains(e))
            {
                effects.Add(e);
            }
        }

        _effectScratch.Clear();
        SortEffectsByPriority();
        spawnedAttack = GetComponent<SpawnedAttack>();
        if (ownPlayer == null && spawnedAttack != null)
        {
            ownPlayer = spawnedAttack.spawner;
        }

        if (ownPlayer != null && !fullSelfDamage && ownPlayer.healthHandler != null)
        {
            AddPlayerToHeld(ownPlayer.healthHandler);
        }

        if (spawnedAttack?.spawner?.stats is { } spawnerStats)
        {
            force *= (spawnerStats.forceMultiplier + 1f) * 0.3f;
        }
    }

    protected override void Update()
    {
        if (!Begun)
        {
            return;
        }

        sinceReflect += FightClock.Delta;
        if (_heldUntil.Count == 0)
        {
            return;
        }

        var now = FightClock.Now(Runtime);
        for (var i = _heldUntil.Count - 1; i >= 0; i--)
        {
            if (now + FightClock.Slop >= _heldUntil[i])
            {
                _heldUntil.RemoveAt(i);
                playersHit.RemoveAt(i);
            }
        }
    }

    protected override void CaptureAuthored() => _authored = new Authored(this);

    protected override void RestoreAuthored()
    {
        _authored.ApplyTo(this);
        playersHit.Clear();
        _heldUntil.Clear();
        hitAction = null;
        hitActionWithData = null;
        deathEvent = null;
    }

    // Highest priority first; equal priorities keep their order (an insertion sort: short lists, no allocation).
    private void SortEffectsByPriority()
    {
        for (var i = 1; i < effects.Count; i++)
        {
            var e = effects[i];
            var j = i - 1;
            while (j >= 0 && effects[j].priority < e.priority)
            {
                effects[j + 1] = effects[j];
                j--;
            }

            effects[j + 1] = e;
        }
    }
}
