using System.Collections;
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Routines;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Fight;

/// <summary>
/// Walking forces and extra drag from the move input, the aim direction (the human aims at the nearest
/// opponent; lobbing guns search ten raised directions by simulating the arc) and the ice-storm slow.
/// </summary>
public sealed partial class PlayerMovement : Component
{
    private const int LobCandidates = 10;

    public float force;

    public float airControl = 0.3f;

    public float extraDrag;

    public float extraAngularDrag;

    public float wallGrabDrag;

    public BaseCharacter? data;

    public CharacterStatModifiers? stats;

    public float multiplier = 1f;

    public Vector3 aimDirection;

    public Vector3 moveDirection;

    public bool jumpWasPressed;

    public bool jumpIsPressed;

    public bool shootWasPressed;

    public bool shootIsPressed;

    public bool shootWasReleased;

    public bool shieldWasPressed;

    /// <summary>
    /// The desktop build, whose keyboard plays. The fighter never reads keys itself: the human's controls turn them
    /// into <see cref="moveDirection"/> and jumps, as a brain or a test does.
    /// </summary>
    public bool editorMove = true;

    /// <summary>Something outside the fighter writes its intent: a brain, the match's controls or a demo driver.</summary>
    public bool controlledElseWhere;

    public bool stunnedInput;

    public bool isInitPhakeShootPos;

    /// <summary>Distance from the hand to the muzzle of the held gun, for the simulated muzzle of the lob search.</summary>
    public float phakeShootPos;

    public Transform? target;

    public Player? targetPlayer;

    /// <summary>Ice-storm factor on walking force.</summary>
    public float slowAmount = 1f;

    private Action? _endSlow;

    private readonly ProjectilePosition[] _lobs = new ProjectilePosition[LobCandidates];
    private bool _firstFrameDone;

    public void Move(Vector2 direction)
    {
        UpdateMultiplier();
        if (data == null || data.isStunned)
        {
            return;
        }

        var slow = stats?.slow ?? 0f;
        var speed = stats?.movementSpeed ?? 1f;
        var body = data.playerVel;
        var f = new Vector2(direction.X, 2f * Math.Clamp(direction.Y, -1f, 0f))
            * TimeHandler.timeScale * (1f - slow) * speed * force * body.mass * 0.01f * multiplier * slowAmount;
        body.AddForce(f, ForceMode.Force);
    }

    public void UpdateMultiplier() => multiplier = data != null && data.isGrounded ? 1f : airControl;

    public void IceStorm()
    {
        if (data == null || data.dead || !GameObject.ActiveInHierarchy)
        {
            return;
        }

        PlaySlowFx();
        var own = (data as Player)?.playerID ?? -1;
        data.healthHandler.TakeDamage(Vector2.Zero, 15f, MatchServices.Roster.GetPlayerWithID(own), true);
        slowAmount = 0.5f;

        // A delayed call rather than a routine: a skill used again and again allocates nothing.
        _endSlow ??= EndSlow;
        Invoke(nameof(IceStorm), _endSlow, 3f);
    }

    public void CreatePhakeHoldingObject()
    {
    }

    /// <summary>The lob search: ten directions raised by 0.1 each, the one whose arc passes closest to the target wins (the lowest on ties).</summary>
    public void AimAtTarget()
    {
        if (target == null || data == null)
        {
            return;
        }

        var from = Transform.Position;
        var to = target.Position;
        var d = VectorMath.Normalized(to - from);
        var pivot = data.hand?.Position ?? from;
        var best = -1;
        var bestDistance = float.MaxValue;
        for (var i = 0; i < LobCandidates; i++)
        {
            var candidate = d + new Vector3(0f, 0.1f * i, 0f);
            var lob = _lobs[i] ??= new ProjectilePosition(candidate, 50f, 100f);
            lob.Reset(candidate, 50f, 100f);
            var muzzle = pivot + (lob.aimDir * phakeShootPos);
            lob.GenerateAllPositionsAndGetBestResult(muzzle, to);
            if (lob.bestDistance < bestDistance)
            {
                bestDistance = lob.bestDistance;
                best = i;
            }
        }

        if (best >= 0)
        {
            aimDirection = _lobs[best].aimDir;
        }
    }

    /// <summary>The arcs of the last lob search, for drawing or tests.</summary>
    public ProjectilePosition? LobCandidate(int i) => i >= 0 && i < LobCandidates ? _lobs[i] : null;

    protected override void Start()
    {
        data = GetComponent<BaseCharacter>();
        stats = GetComponent<CharacterStatModifiers>();
        if (CharacterStats.Instance is { } talents)
        {
            force += force * talents.TalentSpeed;
        }
    }

    protected override void FixedUpdate()
    {
        if (data == null || !data.isPlaying || data.UI)
        {
            return;
        }

        Move(new Vector2(moveDirection.X, moveDirection.Y));
        var body = data.playerVel;
        body.velocity += body.velocity * TimeHandler.timeScale * -0.001f * extraDrag * multiplier;
        body.angularVelocity += body.angularVelocity * TimeHandler.timeScale * -0.001f * extraAngularDrag * multiplier;
    }

    protected override void Update()
    {
        if (data == null)
        {
            return;
        }

        var gun = data.Gun;
        if (!_firstFrameDone)
        {
            _firstFrameDone = true;
            InitPhakeShootPos(gun);
            return;
        }

        if (!isInitPhakeShootPos)
        {
            InitPhakeShootPos(gun);
        }

        if (target != null && gun != null)
        {
            switch (gun.shootType)
            {
                case ShootType.Straight:
                    var d = target.Position - Transform.Position;
                    d.Z = 0f;
                    aimDirection = VectorMath.Normalized(d);
                    break;
                case ShootType.Curve:
                    AimAtTarget();
                    break;
            }
        }

        if (data.UI || data.fightingUI)
        {
            return;
        }

        if (data.AI)
        {
            return;
        }

        var own = (data as Player)?.playerID ?? 0;
        targetPlayer = MatchServices.Roster.GetClosestPlayerToAim(Transform.Position, own, false);
        if (targetPlayer != null)
        {
            target = targetPlayer.Transform;
        }
    }

    private void InitPhakeShootPos(Gun? gun)
    {
        if (gun?.shootPosition == null)
        {
            return;
        }

        var pivot = data?.hand?.Position ?? Transform.Position;
        phakeShootPos = Vector3.Distance(gun.shootPosition.Position, pivot);
        isInitPhakeShootPos = true;
    }

    private void EndSlow() => slowAmount = 1f;

    partial void PlaySlowFx();
}
