/*
 * Drives a fighter one frame at a time in Update: it picks a target, moves, then decides on
 * blocking, firing and aiming. Movement has two modes: while fightBackTime runs, PanicMove rushes
 * to one side; otherwise the seeker refills path every baseSeekTime and MoveToPosition steers by
 * its first point, building up the counter that starts a rush. Both modes leave their result in
 * moveDir, which SendMove hands to the fighter's movement. Start must have found the fighter in a
 * parent, and enableMovement must be set, before Update does anything.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Match;

/// <summary>
/// Pilots a computer fighter: hunts a random other fighter along grid paths, keeps its distance and makes short
/// runs, jumps for waypoints above, off walls and over gaps, and while it sees the target blocks and fires at
/// random. It writes the same movement inputs as the human's controls.
/// </summary>
public sealed class PlayerAI : Component
{
    public BaseCharacter? data;

    public Vector3 moveDir;

    public Vector3 aimDir;

    public Vector3 targetPos;

    public BaseCharacter? target;

    public bool canSeeTarget;

    public bool isShooting;

    public float distanceToTarget = 5f;

    public Seeker? seeker;

    public List<Vector3> path = new();

    public float seeDistance = 8f;

    public bool enableMovement;

    public float seekTime;

    public float baseSeekTime = 0.8f;

    public GameObject? fakeDestination;

    public float playerAggressiveCounter;

    public float fightBackLine = 0.75f;

    public int fightBackSide = 1;

    public float fightBackDuration = 0.5f;

    public float fightBackTime;

    /// <summary>
    /// Seconds counted up by MoveToPosition since its last jump; PanicMove neither checks nor
    /// resets it.
    /// </summary>
    public float jumpCoolDown;

    public float targetFindCoolDown = 5f;

    /// <summary>How far ahead of its feet the pilot looks for floor before it walks on.</summary>
    public float edgeLookAhead = 0.8f;

    public void EnableMovement(bool flag) => enableMovement = flag;

    public void CreateSeeker() => seeker = GetComponent<Seeker>() ?? AddComponent<Seeker>();

    public void Stand()
    {
        moveDir = Vector3.Zero;
        SendMove();
    }

    public void PanicMove()
    {
        fightBackTime -= TimeHandler.deltaTime;
        moveDir = new Vector3(fightBackSide, 0f, 0f);
        if (Runtime.Random.Value < 0.4f || (data?.isWallGrab ?? false))
        {
            data?.jump.Jump(false, 1f);
        }

        SendMove();
    }

    public void MoveToPosition(Vector3 movementVector, float cDistance)
    {
        moveDir = Vector3.Zero;
        // Within 0.15 sideways the direction stays zero, which keeps the pilot from flipping left
        // and right around a point.
        if (MathF.Abs(movementVector.X) >= 0.15f)
        {
            moveDir.X = movementVector.X >= 0f ? 1f : -1f;
            if (cDistance < seeDistance)
            {
                // Closer than seeDistance the step is reversed: with a limit of 10, the target 6
                // away and the point to the right, the pilot backs off to the left.
                moveDir.X = -moveDir.X;
                playerAggressiveCounter += TimeHandler.deltaTime;
                if (playerAggressiveCounter >= fightBackLine && target != null && data != null)
                {
                    // The counter is not cleared here but by a sideways step from beyond
                    // seeDistance, so while the target stays close one retreating step is enough
                    // to start the next rush.
                    fightBackTime = fightBackDuration;
                    fightBackSide = target.Transform.Position.X - data.Transform.Position.X >= 0f ? 1 : -1;
                }
            }
            else
            {
                playerAggressiveCounter = 0f;
            }
        }

        jumpCoolDown += TimeHandler.deltaTime;
        var randomJump = Runtime.Random.Value < 0.001f;
        // The edge test reads moveDir, so this must follow the choice of direction. An offset of
        // (0.2, 0.6) counts as a waypoint above.
        var wantJump = PilotRules.WaypointAbove(movementVector.X, movementVector.Y)
            || (data?.isWallGrab ?? false)
            || randomJump
            || AtEdgeWithWaypointAcross(movementVector);
        if (jumpCoolDown >= 0.2f && wantJump)
        {
            data?.jump.Jump(false, 1f);
            jumpCoolDown = 0f;
        }

        SendMove();
    }

    protected override void Start()
    {
        data = GetComponentInParent<BaseCharacter>();
        path = new List<Vector3>(Seeker.PathRoom);
        seeDistance = Runtime.Random.Range(9f, 12f);
        // Created without a parent, so it does not go away with the fighter and OnDestroy has to
        // remove it.
        fakeDestination = new GameObject("AI Fake Destination");
    }

    protected override void Update()
    {
        var self = data;
        // Without a GameFollowData the mode counts as Survival, so the pilot still runs.
        if (self == null || !enableMovement || self.dead || (GameFollowData.Instance?.playingGameMode ?? GameMode.Survival) == GameMode.SandBox)
        {
            return;
        }

        if (seeker == null)
        {
            CreateSeeker();
        }

        targetFindCoolDown -= TimeHandler.deltaTime;
        var roster = PlayerManager.Instance;
        // A missing or dead target is replaced without waiting for the cooldown.
        if (targetFindCoolDown <= 0f || target == null || target.dead)
        {
            targetFindCoolDown = Runtime.Random.Range(3f, 9f);
            if (roster != null && !self.fightingUI)
            {
                target = roster.GetRandomPlayerToAim((self as Player)?.playerID ?? -1, false);
            }
        }

        if (target == null || target.dead)
        {
            Stand();
            return;
        }

        if (self.isStunned)
        {
            return;
        }

        var here = self.Transform.Position;
        if (fightBackTime > 0f)
        {
            PanicMove();
        }
        else
        {
            seekTime -= TimeHandler.deltaTime;
            if (seekTime <= 0f)
            {
                if (fakeDestination != null)
                {
                    fakeDestination.Transform.Position = target.Transform.Position;
                }

                seekTime = baseSeekTime;
                seeker!.StartPath(here, target.Transform.Position, path);
            }

            if (path.Count > 0)
            {
                // The path begins near the fighter itself, so its first point is usually dropped
                // here at once; at most one point goes per frame.
                if (Vector3.Distance(here, path[0]) < 0.5f)
                {
                    path.RemoveAt(0);
                }

                if (path.Count > 0)
                {
                    MoveToPosition(path[0] - here, Vector3.Distance(here, target.Transform.Position));
                }
            }
        }

        var from = new Vector2(here.X, here.Y);
        canSeeTarget = roster != null && roster.CanSeePlayer(from, target).canSee;
        // The random number is drawn before sight is tested, so the number of draws does not
        // depend on what is seen. At distance 5 the chance is 0.1 / 0.5 = 0.2 per frame.
        if (Runtime.Random.Value < PilotRules.BlockChance(distanceToTarget) && canSeeTarget)
        {
            self.movement.shieldWasPressed = true;
        }

        if (Runtime.Random.Value < 0.1f && canSeeTarget)
        {
            isShooting = true;
            if (self.isPlaying)
            {
                self.Gun?.Attack(0f, false, 1f, 1f, true);
            }
        }
        else
        {
            isShooting = false;
        }

        if (canSeeTarget)
        {
            // Refreshed only in sight, so a hidden target is aimed at where it was last seen.
            targetPos = target.Transform.Position;
        }

        var toTarget = targetPos - here;
        // Normalizing a zero vector would give NaN, so a target on the same spot yields no
        // direction.
        aimDir = toTarget.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(toTarget);
        self.movement.target = target.targetToShoot;
    }

    protected override void OnDestroy()
    {
        if (fakeDestination != null && !Runtime.IsQuitting)
        {
            Runtime.Destroy(fakeDestination);
        }
    }

    private void SendMove()
    {
        if (data != null)
        {
            data.movement.moveDirection = moveDir;
        }
    }

    // A floor that ends just ahead while the next waypoint lies level or higher across the gap: the path jumps it.
    private bool AtEdgeWithWaypointAcross(Vector3 toWaypoint)
    {
        // A waypoint more than 0.25 lower needs no jump, as walking off the edge leads down.
        if (data == null || !data.isGrounded || moveDir.X == 0f || toWaypoint.Y < -0.25f)
        {
            return false;
        }

        var ahead = data.Transform.Position + new Vector3(moveDir.X * edgeLookAhead, 0f, 0f);
        return !data.ThereIsGroundBelow(ahead, 2.5f);
    }
}
