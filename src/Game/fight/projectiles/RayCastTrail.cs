using System.Numerics;
using ArenaDeck.Engine.Physics;

namespace ArenaDeck.Game.Fight;

/// <summary>
/// Finds what a projectile passed through since the last frame: a ray against walls and a circle against fighters,
/// both over the whole path flown, and hands the nearest hit to the projectile's resolver. The casts start at the
/// previous position, so a projectile never passes through anything between two frames.
/// </summary>
public sealed class RayCastTrail : PooledComponent
{
    public int mask = FightLayers.GroundMask;
    public int playerMask = 1 << FightLayers.Player;
    public int ignoreWallsMask;
    public int teamID = -1;
    public float timeAtSpawn;
    public float size = 0.1f;
    public float extraSize;
    public Vector3 lastPos;
    public RayHit? rayHit;
    public Rigidbody2D? ignoredRig;
    public float t = 0.2f;

    private const float InsideProbeRadius = 0.01f;

    private readonly List<RaycastHit2D> _insideHits = new(4);
    private int _authoredMask;
    private float _authoredSize;
    private float _authoredExtraSize;
    private double _ignoreRigUntil;

    /// <summary>A blocked projectile counts as just fired again.</summary>
    public void WasBlocked() => timeAtSpawn = 0f;

    /// <summary>Starts the next cast from where the projectile is now.</summary>
    public void MoveRay() => lastPos = Transform.Position;

    /// <summary>Remembers a body to ignore for a while (the casts do not consult it).</summary>
    public void IgnoreRigFor(Rigidbody2D rig, float seconds)
    {
        ignoredRig = rig;
        _ignoreRigUntil = FightClock.Now(Runtime) + seconds;
    }

    protected override void Awake()
    {
        base.Awake();
        timeAtSpawn = Time.Time;
    }

    protected override void CaptureAuthored()
    {
        _authoredMask = mask;
        _authoredSize = size;
        _authoredExtraSize = extraSize;
    }

    protected override void RestoreAuthored()
    {
        mask = _authoredMask;
        size = _authoredSize;
        extraSize = _authoredExtraSize;
        ignoredRig = null;
        timeAtSpawn = Time.Time;
    }

    protected override void Begin()
    {
        rayHit = GetComponent<RayHit>();
        if (GetComponent<ProjectileHit>() != null)
        {
            size += extraSize;
        }

        lastPos = Transform.Position;
    }

    protected override void OnEnable() => lastPos = Transform.Position;

    protected override void Update()
    {
        if (!Begun)
        {
            return;
        }

        if (ignoredRig != null && FightClock.Now(Runtime) >= _ignoreRigUntil)
        {
            ignoredRig = null;
        }

        // A stopped fight clock moves nothing, so a frame without combat time casts nothing.
        if (FightClock.Delta > 0f)
        {
            Cast();
        }

        lastPos = Transform.Position;
    }

    // A ray that starts inside a wall reports it with its own direction reversed as the normal. The surface point
    // nearest the start, with the wall's outward normal there, is the real way out: bounces then leave the wall
    // instead of going straight back (which traps a projectile in a corner, bouncing every frame).
    private RaycastHit2D WayOut(PhysicsWorld world, Vector2 from, RaycastHit2D inside, in QueryFilter filter)
    {
        world.CircleCastAll(from, InsideProbeRadius, Vector2.UnitX, 0f, mask, _insideHits, filter);
        foreach (var h in _insideHits)
        {
            if (ReferenceEquals(h.Collider, inside.Collider))
            {
                _insideHits.Clear();
                return new RaycastHit2D(h.Collider, h.Point, h.Normal, 0f, 0f, from);
            }
        }

        _insideHits.Clear();
        return inside;
    }

    private void Cast()
    {
        var from = new Vector2(lastPos.X, lastPos.Y);
        var position = Transform.Position;
        var path = new Vector2(position.X, position.Y) - from;
        var distance = path.Length();
        var direction = distance > 1e-6f ? path / distance : Vector2.UnitX;
        if (distance <= 1e-6f)
        {
            distance = 0f;
        }

        var world = PhysicsWorld.For(Runtime);
        var filter = new QueryFilter { IncludeTriggers = true, IgnoreRoot = Transform.Root };
        // Only the nearest of each is wanted: the ray stops at its first wall instead of listing all of them.
        var wall = world.Raycast(from, direction, distance, mask, filter);
        var player = world.CircleCast(from, size, direction, distance, playerMask, filter);
        var found = false;
        RaycastHit2D nearest = default;
        if (wall is { } w)
        {
            nearest = w;
            found = true;
            if (nearest.Distance <= 0f)
            {
                nearest = WayOut(world, from, nearest, filter);
            }
        }

        if (player is { } p && (!found || p.Distance < nearest.Distance))
        {
            nearest = p;
            found = true;
        }

        if (found && nearest.Collider != null && rayHit != null)
        {
            rayHit.Hit(HitInfo.GetHitInfo(nearest), false);
        }
    }
}
