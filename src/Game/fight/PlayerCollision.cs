using System.Collections;
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Routines;

namespace ArenaDeck.Game.Fight;

/// <summary>
/// Keeps the code-moved body out of walls and ground: pushes it out of everything its circle overlaps, reports
/// wall contacts while the fighter pushes into a wall, and bounces a knocked-back body off walls (also ones it
/// tunnelled through in one step).
/// </summary>
public sealed class PlayerCollision : Component
{
    /// <summary>Walls and ground.</summary>
    public int mask = FightLayers.GroundMask;

    public Vector2 lastPos;

    public bool checkForGoThroughWall = true;

    public int ignoreWallFor;

    /// <summary>Height of the body collider (a rounded box); its half, times the x scale, is the push-out radius.</summary>
    public float cirColHeight = 1.8f;

    public PlayerVelocity? vel;

    public BaseCharacter? data;

    /// <summary>Contact point, push and the other fighter, for every overlap with another fighter.</summary>
    public Action<Vector2, Vector2, Player>? collideWithPlayerAction;

    public float bounceTreshold = 1f;

    public bool isBounce;

    private Vector2 _bounceTarget;
    private Action? _endBounce;

    // Sized for a crowded spot up front: a list that grows mid-round allocates.
    private readonly List<FightRayHit> _hits = new(32);

    public float Radius => cirColHeight * 0.5f * Transform.Root.LocalScale.X;

    public void IgnoreWallForFrames(int frames) => ignoreWallFor = frames;

    protected override void Awake()
    {
        vel = GetComponent<PlayerVelocity>();
        data = GetComponent<BaseCharacter>();
    }

    protected override void Start() => lastPos = Transform.Position2;

    protected override void OnDisable() => isBounce = false;

    protected override void FixedUpdate()
    {
        if (vel == null || data == null)
        {
            return;
        }

        var physics = FightPhysics.Current;
        var root = Transform.Root;
        var position = vel.position;
        var flying = data.healthHandler.flyingFor > 0f;

        if (checkForGoThroughWall && ignoreWallFor <= 0)
        {
            var move = position - lastPos;
            var length = move.Length();
            if (length > VectorMath.Epsilon)
            {
                _hits.Clear();
                physics.RaycastAll(lastPos, move / length, length, mask, _hits);
                foreach (var hit in _hits)
                {
                    // The nearest surface the body moved into (hits are nearest first).
                    if (hit.transform.Root != root && VectorMath.Angle(hit.normal, move) >= 90f)
                    {
                        if (flying)
                        {
                            DoBounce(hit);
                        }

                        break;
                    }
                }
            }
        }

        ignoreWallFor -= 1;
        lastPos = position;

        var radius = Radius;
        _hits.Clear();
        physics.OverlapCircleHits(position, radius, mask, _hits);
        var scale = TimeHandler.timeScale;
        foreach (var hit in _hits)
        {
            if (hit.transform.Root == root)
            {
                continue;
            }

            var body = vel.position;
            var offset = body - hit.point;
            var dist = offset.Length();
            var n = dist <= VectorMath.Epsilon ? Vector2.Zero : offset / dist;
            if (dist > VectorMath.Epsilon && Vector2.Dot(offset, hit.normal) < 0f)
            {
                // The centre has sunk behind the surface (a fast body crossing it in one step): out along the
                // surface normal, the whole way, rather than deeper in.
                n = hit.normal;
                dist = -dist;
            }

            var push = Math.Clamp((0.75f * radius) - dist, 0f, 10f);
            var depth = Math.Clamp(radius - MathF.Max(dist, 0f), 0f, 10f);
            if (vel.simulated || !vel.isKinematic)
            {
                vel.position = body + (push * n);
                var input = data.movement.moveDirection;
                var move2 = new Vector2(input.X, input.Y);
                if (MathF.Abs(n.Y) < 0.45f && MathF.Abs(input.X) > 0.1f && VectorMath.Angle(n, move2) > 90f)
                {
                    data.TouchWall(n, new Vector3(hit.point, 0f));
                }

                vel.velocity += depth * n * 10f * scale;
                vel.velocity -= vel.velocity * depth * scale;
            }

            if (hit.transform.Root.GameObject.GetComponent<Player>() is { } other && other != data)
            {
                collideWithPlayerAction?.Invoke(hit.point, depth * n, other);
            }

            if (flying)
            {
                DoBounce(hit);
            }
        }

        lastPos = vel.position;
    }

    /// <summary>Mirrors a flying body's velocity on the surface after a short stop, with a zero-damage hit and a kick.</summary>
    public void DoBounce(FightRayHit hit)
    {
        if (vel == null || data == null)
        {
            return;
        }

        var v = vel.velocity;
        if (VectorMath.Angle(v, hit.normal) < 90f || isBounce || v.Length() <= bounceTreshold)
        {
            return;
        }

        var n = hit.normal;
        var target = v - (2f * Vector2.Dot(v, n) * n);
        isBounce = true;
        var dir = VectorMath.Normalized(target);
        data.healthHandler.CallTakeDamage(dir * 5f, 0f, vel.position, null, null, true);
        MatchServices.Shake.ImShakingBroooooo(dir * 4f);

        // A delayed call rather than a routine, so a bounce allocates nothing.
        _bounceTarget = target;
        _endBounce ??= EndBounce;
        Invoke(nameof(DoBounce), _endBounce, 0.25f);
    }

    private void EndBounce()
    {
        vel!.velocity = _bounceTarget;
        isBounce = false;
    }
}
