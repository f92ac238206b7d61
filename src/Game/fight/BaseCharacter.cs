/*
 * Keeps the state that a fighter's components share. Awake links the sibling components; after
 * that, contacts are reported through TouchGround and TouchWall, which set the flags, refill the
 * jumps and tell listeners. Update and FixedUpdate age the timers and drop a contact that is not
 * reported again, so touching code must keep reporting for as long as the contact lasts. Wall
 * contact expires in Update, ground contact in FixedUpdate.
 */
using System.Collections;
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;
using ArenaDeck.Engine.Routines;

namespace ArenaDeck.Game.Fight;

/// <summary>
/// The record every part of a fighter reaches: state flags, health, jump budget, ground and wall contact with
/// their timers, links to the sibling components and the computer-fighter settings.
/// </summary>
public partial class BaseCharacter : Component
{
    public float sinceGroundedMultiplierWhenWallGrab = 0.2f;

    public int jumps = 1;

    public int currentJumps = 1;

    public bool isPlaying;

    public bool dead;

    public bool isStunned;

    public bool isSilenced;

    public float silenceTime;

    public float stunTime;

    public float health = 100f;

    public float maxHealth = 100f;

    public Vector3 wallPos;

    public Vector2 wallNormal;

    public Vector3 groundPos;

    public Transform? hand;

    /// <summary>
    /// Infinity stands for no wall touched yet, and adding time leaves it infinite.
    /// </summary>
    public float sinceWallGrab = float.PositiveInfinity;

    public bool isWallGrab;

    public float wallDistance = 1f;

    /// <summary>
    /// Set by each counted wall contact and cleared by each Update, which is how a contact that has
    /// stopped is noticed.
    /// </summary>
    public bool wasWallGrabLastFrame;

    public float sinceGrounded;

    public bool isGrounded = true;

    public bool wasGroundedLastFrame = true;

    public float sinceJump = 1f;

    public PlayerVelocity playerVel = null!;

    public HealthHandler healthHandler = null!;

    public PlayerMovement movement = null!;

    public PlayerJump jump = null!;

    public Block? block;

    public CharacterStatModifiers stats = null!;

    public StunHandler stunHandler = null!;

    public BaseCharacter? lastDamagedPlayer;

    public Collider? mainCol;

    /// <summary>Layers that count as ground for <see cref="ThereIsGroundBelow"/>.</summary>
    public int groundMask = ~0;

    /// <summary>The platform body stood on; the platform carry follows it.</summary>
    public Rigidbody2D? standOnRig;

    /// <summary>Air time, contact point, normal and ground transform of every ground contact.</summary>
    public Action<float, Vector3, Vector3, Transform?>? TouchGroundAction;

    /// <summary>Time since the last wall contact, point and normal of every counted wall contact.</summary>
    public Action<float, Vector3, Vector3>? TouchWallAction;

    public Holding? holding;

    public bool AI;

    public int ViewID;

    public CharacterSkinHandler? skinHandler;

    public BlockTrigger? blockTrigger;

    /// <summary>A display-only fighter (menus): movement, aim and the off-hand follower skip it.</summary>
    public bool UI;

    /// <summary>A display fighter inside a fight screen: aim and the computer brain skip it.</summary>
    public bool fightingUI;

    /// <summary>Names of the weapon templates the holding code picks from.</summary>
    public List<string> weaponList = new();

    public int level;

    public StatsAfterDealingDamage? statsAfterDealingDamage;

    public DealDamageToPlayer? dealDamageToPlayer;

    public Transform? targetToShoot;

    public string nameAI = "";

    private readonly List<FightRayHit> _groundHits = new();

    public CharacterStats? Stats => CharacterStats.Instance;

    public IMatchContext gameController => MatchServices.Match;

    public Player? player => this as Player ?? GetComponent<Player>();

    /// <summary>The gun on the held item.</summary>
    public Gun? Gun => holding?.holdable?.GetComponent<Gun>();

    public bool IsMine => !AI;

    public void TouchGround(Vector3 pos, Vector3 groundNormal, Rigidbody2D? groundRig, Transform? groundTransform)
    {
        // Just after take-off the feet may still report ground; refilling then would give back the
        // jump just spent.
        if (sinceJump > 0.2f)
        {
            currentJumps = jumps;
        }

        // Runs before sinceGrounded is reset, so listeners receive the real air time.
        TouchGroundAction?.Invoke(sinceGrounded, pos, groundNormal, groundTransform);

        // Stood-on platforms carry the body; the fighter's own body never counts as a platform.
        standOnRig = groundRig != null && groundRig.GameObject.Transform.Root == Transform.Root ? null : groundRig;

        // Only a fall faster than 20 that ends airborne time counts, so this must run before
        // isGrounded is set. A speed of 30 gives dust size 0.75, and from 40 it stays at 1. The
        // shake starts after half a second in the air: 1.5 seconds give strength 1.
        if (playerVel.velocity.Y < -20f && !isGrounded)
        {
            var a = Math.Clamp(-playerVel.velocity.Y / 40f, 0.5f, 1f);
            PlayLandingDust(a, pos, groundNormal);
            MatchServices.Shake.ImShakingBroooooo(new Vector2(0f, -1f) * Math.Clamp(sinceGrounded - 0.5f, 0f, 4f));
        }

        groundPos = pos;
        isGrounded = true;
        wasGroundedLastFrame = true;
        sinceGrounded = 0f;
    }

    /// <summary>
    /// Ignored while grounded, so a fighter standing beside a wall does not grab it.
    /// </summary>
    public void TouchWall(Vector2 normal, Vector3 pos)
    {
        if (isGrounded)
        {
            return;
        }

        wallPos = pos;
        wallNormal = normal;
        groundPos = pos;
        wallDistance = Vector2.Distance(Transform.Position2, new Vector2(pos.X, pos.Y));
        // Soon after a jump the position, normal and distance are still recorded, but no grab
        // counts and no jumps return, or pushing off a wall would refill them at once.
        if (sinceJump < 0.15f)
        {
            return;
        }

        currentJumps = jumps;
        TouchWallAction?.Invoke(sinceWallGrab, pos, new Vector3(normal, 0f));
        sinceWallGrab = 0f;
        wasWallGrabLastFrame = true;
        isWallGrab = true;
    }

    /// <summary>Ground straight below within range, further than 0.1 away.</summary>
    public bool ThereIsGroundBelow(Vector3 pos, float range)
    {
        _groundHits.Clear();
        FightPhysics.Current.RaycastAll(new Vector2(pos.X, pos.Y), -Vector2.UnitY, range, groundMask, _groundHits);
        // Looks at the first hit only; ground at 0.1 or nearer gives false, as the fighter is
        // practically standing on it.
        return _groundHits.Count > 0 && _groundHits[0].distance > 0.1f;
    }

    public void SetAI(BaseCharacter? aiMaster = null)
    {
        _ = aiMaster;
        AI = true;
        if (movement != null)
        {
            movement.controlledElseWhere = true;
        }

        // Without emojis the fighter is still computer-controlled; only the delayed bubble is left
        // out.
        var count = MatchServices.Roster.EmojiCount;
        if (count <= 0)
        {
            return;
        }

        var id = GameUtils.rng.Range(0, count);
        if (GameObject.ActiveInHierarchy)
        {
            StartRoutine(ShowEmojiLater(id, GameUtils.rng.Range(20, 40)));
        }
    }

    public void IceStorm() => movement.IceStorm();

    public void SetTargetDistance(float value)
    {
        if (targetToShoot != null)
        {
            // The target sits one unit beyond the value along the local X axis: 3 puts it at 4.
            targetToShoot.LocalPosition = new Vector3(value + 1f, 0f, 0f);
        }
    }

    public void EnableCollider(bool flag)
    {
        if (mainCol != null)
        {
            mainCol.Enabled = flag;
        }
    }

    /// <summary>
    /// Components assigned with "!" are expected on the same object; without PlayerVelocity, for
    /// example, the first Update would fail. Block, holding and hand may be absent.
    /// </summary>
    protected override void Awake()
    {
        mainCol = GetComponent<Collider>();
        stats = GetComponent<CharacterStatModifiers>()!;
        block = GetComponent<Block>();
        movement = GetComponent<PlayerMovement>()!;
        jump = GetComponent<PlayerJump>()!;
        stunHandler = GetComponent<StunHandler>()!;
        playerVel = GetComponent<PlayerVelocity>()!;
        healthHandler = GetComponent<HealthHandler>()!;
        holding = GetComponent<Holding>();
        // Prefers the hand set on the holding component and otherwise searches the children by
        // name.
        hand = holding?.handPos ?? Transform.FindDeep("Hand");
        blockTrigger = GetComponentInChildren<BlockTrigger>(true);
        skinHandler = GetComponentInChildren<CharacterSkinHandler>(true);
        _growEmoji = GrowEmoji;
        AwakeVisuals();
    }

    protected override void Update()
    {
        // A body that is not simulated gathers no air time, so it does not land with a long fall
        // behind it.
        if (!playerVel.simulated)
        {
            sinceGrounded = 0f;
        }

        sinceJump += TimeHandler.deltaTime;
        if (!isWallGrab)
        {
            sinceWallGrab += TimeHandler.deltaTime;
        }

        // Tested before the flag is cleared, so a grab ends only after a whole frame without a
        // wall contact.
        if (!wasWallGrabLastFrame)
        {
            isWallGrab = false;
        }

        wasWallGrabLastFrame = false;
        UpdateVisuals();
    }

    protected override void FixedUpdate()
    {
        if (!isPlaying)
        {
            return;
        }

        if (!isGrounded)
        {
            // Close to a grabbed wall air time grows at a fifth of the speed by default: a step of
            // 0.02 adds 0.004.
            var m = isWallGrab && wallDistance < 0.7f ? sinceGroundedMultiplierWhenWallGrab : 1f;
            sinceGrounded += TimeHandler.fixedDeltaTime * m;
            // A negative air time is pulled towards zero faster than time alone would do it: with
            // a step of 0.02 the factor is 0.3, so -1 becomes -0.7.
            if (sinceGrounded < 0f)
            {
                sinceGrounded += (0f - sinceGrounded) * Math.Clamp(Time.FixedDeltaTime * 15f, 0f, 1f);
            }
        }

        // The first step after a contact only clears the flag; the next one without a new contact
        // ends the grounded state, so a single missed report between steps does not make the
        // fighter airborne at once.
        if (!wasGroundedLastFrame)
        {
            isGrounded = false;
        }

        wasGroundedLastFrame = false;
    }

    private IEnumerator ShowEmojiLater(int id, int seconds)
    {
        yield return Wait.Seconds(seconds);
        SetEmoji(id);
    }

    partial void AwakeVisuals();

    partial void UpdateVisuals();

    partial void PlayLandingDust(float size, Vector3 pos, Vector3 groundNormal);
}
