/*
 * Holds the weapon's statistics, its cooldown clock and its engine callbacks. The fields are plain
 * shared state: the firing steps read them when a shot is due, and BulletInit copies or multiplies
 * them into each projectile, so a change takes effect from the next shot. Update refreshes the
 * holder, advances sinceAttack and then runs the pending steps, while IsReady, ReadyAmount and
 * Attack compare that clock with usedCooldown. ResetStats puts the statistics back and refills the
 * magazine.
 */
using System.Numerics;
using ArenaDeck.Engine.Audio;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Fight;

/// <summary>
/// The one concrete weapon: every statistic cards can change, attacks made of bursts of projectiles, the hand-over
/// of its statistics to each projectile, and the kick on itself and its holder. A card's weapon carrier is a gun too
/// (<see cref="card"/>), and the shooting off-hand items carry one flagged <see cref="gunBlock"/>.
/// </summary>
public sealed partial class Gun : Weapon
{
    /// <summary>The colour that means "no tint".</summary>
    public static readonly Color NoColor = new(0f, 0f, 0f, 1f);

    public ShootType shootType;
    public float recoil;
    public float bodyRecoil;
    /// <summary>
    /// Recomputed from damage, cooldown and projectile count whenever statistics go to a projectile
    /// with a ProjectileHit, unless forceSpecificShake is set.
    /// </summary>
    public float shake;
    public bool forceSpecificShake;
    public ProjectilesToSpawn[] projectiles = [];
    public Rigidbody2D? rig;
    public Transform? shootPosition;
    /// <summary>
    /// The holder, refreshed from the holdable in Update; when the holdable has no holder, the last
    /// value stays.
    /// </summary>
    public BaseCharacter? data;
    /// <summary>
    /// Set by the magazine when a reload starts; while true, Attack refuses unless forced.
    /// </summary>
    public bool isReloading;
    public float damage = 1f;
    public float reloadTimeAdd;
    public float reloadTimeMultiplier = 1f;
    public float recoilMuiltiplier = 1f;
    public float knockback = 1f;
    /// <summary>
    /// Cooldown in seconds, so smaller is faster. It also divides the charge when attacks per
    /// trigger pull are counted.
    /// </summary>
    public float attackSpeed = 1f;
    public float projectileSpeed = 1f;
    public float projectielSimulatonSpeed = 1f;
    public float gravity = 1f;
    public float damageAfterDistanceMultiplier = 1f;
    public float bulletDamageMultiplier = 1f;
    public float multiplySpread = 1f;
    public float shakeM = 1f;
    public int ammo;
    public float ammoReg;
    public float size;
    public float overheatMultiplier;
    public float timeToReachFullMovementMultiplier;
    /// <summary>
    /// At 0 with no charge share, an unlocked gun spawns nothing, though the burst still kicks.
    /// </summary>
    public int numberOfProjectiles;
    /// <summary>
    /// 0 and 1 both mean a single burst per attack step; values above 100 are capped.
    /// </summary>
    public int bursts;
    public int reflects;
    public int smartBounce;
    public int bulletPortal;
    public int randomBounces;
    public float timeBetweenBullets;
    public float projectileSize;
    public float speedMOnBounce = 1f;
    public float dmgMOnBounce = 1f;
    public float drag;
    public float dragMinSpeed = 1f;
    /// <summary>
    /// Largest random deviation to either side. It also widens the launch speed range, which stops
    /// growing at a spread of 1.
    /// </summary>
    public float spread;
    public float evenSpread;
    public float cos;
    public float percentageDamage;
    public float slow;
    public float chargeDamageMultiplier = 1f;
    /// <summary>
    /// Scales the spread by 1 + chargeSpreadTo x charge, floored at 0: a value of 2 at charge 0.5
    /// doubles it.
    /// </summary>
    public float chargeSpreadTo;
    public float chargeEvenSpreadTo;
    public float chargeSpeedTo;
    public float chargeRecoilTo;
    public float chargeNumberOfProjectilesTo;
    public float destroyBulletAfter;
    public float destroyBulletAfterMultiplier = 1f;
    public float forceSpecificAttackSpeed;
    /// <summary>
    /// Forces one attack and one projectile per shot, uses defaultCooldown and fires straight along
    /// the muzzle.
    /// </summary>
    public bool lockGunToDefault;
    public bool unblockable;
    public bool ignoreWalls;
    public bool degreaseSizeByTime;
    public float currentCharge;
    public bool useCharge;
    public bool dontAllowAutoFire;
    public List<ObjectsToSpawn> objectsToSpawn = new();
    public Color projectileColor = NoColor;
    public bool waveMovement;
    public bool teleport;
    public bool spawnSkelletonSquare;
    public float explodeNearEnemyRange;
    public float explodeNearEnemyDamage;
    public float hitMovementMultiplier = 1f;
    public Action? attackAction;
    public bool isProjectileGun;
    public float defaultCooldown = 1f;
    public int attackID = -1;
    /// <summary>
    /// Speeds up the cooldown clock rather than shortening the cooldown: at 2, a cooldown of 0.3
    /// passes in 0.15 s of game time.
    /// </summary>
    public float attackSpeedMultiplier = 1f;
    public int gunID = -1;
    public GunAmmo? gunAmmo;
    public Vector3 spawnPos;
    public Action<GameObject>? ShootPojectileAction;
    public float spreadOfLastBullet;
    public SpawnedAttack? spawnedAttack;
    /// <summary>
    /// A zero vector means the shot follows the muzzle.
    /// </summary>
    public Vector3 forceShootDir;
    public ParticleEmitter? muzzleFx;
    public bool card;
    public AudioClip? shotSound;
    public AudioClip? reloadSound;
    public float shotVolume = 1f;
    public float reloadVolume = 1f;
    public bool gunBlock;

    /// <summary>The cooldown between attacks in use.</summary>
    public float usedCooldown => lockGunToDefault ? defaultCooldown : attackSpeed;

    /// <summary>A holder exists and is a computer fighter.</summary>
    public bool AI => data != null && data.AI;

    public AudioSource? SoundGun => GetComponent<AudioSource>();

    /// <summary>The item catalogue the gun levels are read from.</summary>
    public GameFollowData? GfData => GameFollowData.Instance;

    public CharacterStats? Stats => CharacterStats.Instance;

    /// <summary>Ready when the cooldown is shorter than the time since the last attack, looking ahead by <paramref name="readyIn"/>.</summary>
    public bool IsReady(float readyIn = 0f) => usedCooldown < sinceAttack + attackSpeedMultiplier * readyIn;

    /// <summary>
    /// Not capped, so it exceeds 1 once the cooldown has passed; a cooldown of 0 or less counts as
    /// ready and avoids the division.
    /// </summary>
    public float ReadyAmount() => usedCooldown <= 0f ? 1f : sinceAttack / usedCooldown;

    /// <summary>
    /// At distance 10 and projectileSpeed 1 the result is 1.5; a speed of 0 gives 0.
    /// </summary>
    public float GetRangeCompensation(float distance) => GunMath.RangeCompensation(distance, projectileSpeed);

    /// <summary>True when the holder (or, without one, the fighter above the gun) is not a computer fighter.</summary>
    public bool CheckIsMine()
    {
        // The parent search covers a gun whose data is not yet set; with no fighter found at all
        // the answer is true.
        var owner = data ?? GetComponentInParent<BaseCharacter>();
        return owner == null || !owner.AI;
    }

    public int GetGunID() => gunID;

    public void AddAttackAction(Action action) => attackAction += action;

    public void RemoveAttackAction(Action action) => attackAction -= action;

    /// <summary>Back to the plain gun: the reset values of every card-changed statistic and a 3-bullet magazine.</summary>
    public void ResetStats()
    {
        isReloading = false;
        damage = 1f;
        reloadTimeAdd = 0f;
        recoilMuiltiplier = 1f;
        knockback = 1f;
        // Differs from the field's initial value of 1, so a reset gun has a shorter cooldown than
        // a newly created one.
        attackSpeed = 0.3f;
        projectileSpeed = 1f;
        projectielSimulatonSpeed = 1f;
        gravity = 1f;
        damageAfterDistanceMultiplier = 1f;
        bulletDamageMultiplier = 1f;
        multiplySpread = 1f;
        shakeM = 1f;
        ammo = 0;
        ammoReg = 0f;
        size = 0f;
        overheatMultiplier = 0f;
        timeToReachFullMovementMultiplier = 0f;
        numberOfProjectiles = 1;
        bursts = 0;
        reflects = 0;
        smartBounce = 0;
        bulletPortal = 0;
        randomBounces = 0;
        timeBetweenBullets = 0f;
        projectileSize = 0f;
        speedMOnBounce = 1f;
        dmgMOnBounce = 1f;
        drag = 0f;
        dragMinSpeed = 1f;
        spread = 0f;
        evenSpread = 0f;
        cos = 0f;
        percentageDamage = 0f;
        slow = 0f;
        chargeNumberOfProjectilesTo = 0f;
        destroyBulletAfter = 0f;
        forceSpecificAttackSpeed = 0f;
        lockGunToDefault = false;
        unblockable = false;
        ignoreWalls = false;
        currentCharge = 0f;
        useCharge = false;
        // A new list instead of Clear, so code still holding the old one keeps its entries.
        objectsToSpawn = new List<ObjectsToSpawn>();
        projectileColor = NoColor;
        waveMovement = false;
        teleport = false;
        spawnSkelletonSquare = false;
        explodeNearEnemyRange = 0f;
        explodeNearEnemyDamage = 0f;
        hitMovementMultiplier = 1f;
        isProjectileGun = false;
        defaultCooldown = 1f;
        attackSpeedMultiplier = 1f;
        shotVolume = 1f;
        reloadVolume = 1f;
        var magazine = gunAmmo ?? GetComponentInChildren<GunAmmo>(true);
        if (magazine != null)
        {
            magazine.reloadTimeMultiplier = 1f;
            magazine.reloadTimeAdd = 0f;
            // Must come before ReDrawTotalBullets, which copies maxAmmo into the current count and
            // the display.
            magazine.maxAmmo = 3;
            magazine.ReDrawTotalBullets();
        }
    }

    protected override void Update()
    {
        // Done before the steps below, so that pending bursts already use the new holder for
        // position, kick and ownership.
        if (holdable != null && holdable.holder != null)
        {
            data = holdable.holder;
        }

        // This clock follows TimeHandler's delta, while the waits of queued steps follow
        // FightClock, so the two can run at different rates.
        sinceAttack += TimeHandler.deltaTime * attackSpeedMultiplier;
        RunDueSteps();
    }

    protected override void OnDisable() => StopFiring();

    protected override void OnDestroy() => StopFiring();
}
