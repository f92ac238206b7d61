using System.Numerics;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>
/// One stepping leg: it casts for footholds ahead of the motion, keeps its foot planted (in the ground object's
/// space, so footholds ride on moving ground) and steps when the body has moved on, alternating with the other leg.
/// </summary>
public sealed class IkLeg : Component
{
    public BaseCharacter? data;

    /// <summary>Hip-to-foot length measured when enabled.</summary>
    public float legLenth;

    public Transform? legRoot;

    public Transform? footTarget;

    public int mask = FightLayers.GroundMask;

    /// <summary>Foot lift over a step, by step time 0 to 1.</summary>
    public CurveKeys upCurve = new(0f, 0f, 0.5f, 0.3f, 1f, 0f);

    /// <summary>Foot travel over a step, by step time 0 to 1.</summary>
    public CurveKeys forwardCurve = new(0f, 0f, 1f, 1f);

    public Transform? moveDeltaTransform;

    public float stepTime;

    public float stepSpeed = 1f;

    public float footDownTime;

    public bool footDown = true;

    public IkLeg? otherLeg;

    public Vector2 restPosition;

    public Vector2 startOffset;

    public Vector2 legRootOffset;

    public float scale = 1f;

    public float prediction = 1f;

    public Vector2 raycastPosLocal;

    public Vector2 raycastPosWorld;

    public Vector2 previousRaycastPosLocal;

    public Vector2 previousRaycastPosWorld;

    public Transform? raycastTransform;

    public Transform? previousRaycastTransform;

    public Vector2 footPosition;

    public Vector2 deltaPos;

    public Vector2 lastPos;

    private readonly List<FightRayHit> _hits = new(16);
    private bool _measured;

    /// <summary>Ends the step and refreshes the previous foothold.</summary>
    public void Land(FightRayHit hit)
    {
        _ = hit;
        EndStep();
    }

    public void StartStep()
    {
    }

    public void HitNothing()
    {
    }

    public void MigrateGroundHit(Transform from, Transform to, FightRayHit hit)
    {
    }

    protected override void Awake()
    {
        data = GetComponentInParent<BaseCharacter>();
        moveDeltaTransform ??= data?.Transform;
    }

    protected override void OnEnable() => MeasurePose();

    protected override void FixedUpdate()
    {
        if (data == null || legRoot == null || footTarget == null)
        {
            return;
        }

        var dt = TimeHandler.deltaTime;
        var body = data.Transform.Position2;
        var velocity = data.playerVel.velocity;

        if (moveDeltaTransform != null)
        {
            var p = moveDeltaTransform.Position2;
            deltaPos += (p - lastPos - deltaPos) * Math.Clamp(dt * 15f, 0f, 1f);
            lastPos = p;
            deltaPos.Y = 0f;
        }

        var lead = deltaPos * prediction;
        var origin = body + (VectorMath.XY(Transform.Right) * Transform.LocalPosition.X);
        var direction = VectorMath.Normalized(lead - Vector2.UnitY);
        _hits.Clear();
        FightPhysics.Current.RaycastAll(origin, direction, lead.Length() + (legLenth * 1.5f * scale), mask, _hits);
        foreach (var hit in _hits)
        {
            if (hit.transform.Root == data.Transform.Root)
            {
                continue;
            }

            var hadFoothold = raycastTransform != null;
            raycastTransform = hit.transform;
            raycastPosLocal = VectorMath.XY(hit.transform.InverseTransformPoint(new Vector3(hit.point, 0f)));
            if (!hadFoothold)
            {
                EndStep();
            }

            break;
        }

        raycastPosWorld = WorldOf(raycastTransform, raycastPosLocal, raycastPosWorld);

        var s = dt * stepSpeed / scale;
        if (footDown)
        {
            footDownTime += s;
            var lost = Vector2.Distance(footPosition, restPosition) > legLenth * 0.5f;
            if (footDownTime > 1f && (otherLeg == null || otherLeg.footDown) && (MathF.Abs(velocity.X) > 1f || lost))
            {
                footDownTime = 0f;
                footDown = false;
            }
        }
        else
        {
            stepTime += s;
            if (stepTime > 1f)
            {
                EndStep();
            }
        }

        previousRaycastPosWorld = WorldOf(previousRaycastTransform, previousRaycastPosLocal, previousRaycastPosWorld);
        scale = data.Transform.Root.LocalScale.X;
        restPosition = body + (startOffset * 0.7f * scale);

        if (!data.isGrounded)
        {
            raycastTransform = null;
            var target = restPosition + (velocity * 0.08f);
            footPosition += (target - footPosition) * Math.Clamp(dt * 15f, 0f, 1f);
        }
        else if (raycastTransform != null)
        {
            footPosition = footDown
                ? previousRaycastPosWorld
                : previousRaycastPosWorld
                    + ((raycastPosWorld - previousRaycastPosWorld) * Math.Clamp(forwardCurve.Evaluate(stepTime), 0f, 1f))
                    + (Vector2.UnitY * upCurve.Evaluate(stepTime));
        }

        legRoot.Position = new Vector3(body + (legRootOffset * scale), legRoot.Position.Z);
        footTarget.Position = new Vector3(footPosition, 0f);
    }

    private static Vector2 WorldOf(Transform? space, Vector2 local, Vector2 fallback) =>
        space != null && space.GameObject.IsAlive ? VectorMath.XY(space.TransformPoint(new Vector3(local, 0f))) : fallback;

    private void EndStep()
    {
        stepTime = 0f;
        footDown = true;
        previousRaycastPosLocal = raycastPosLocal;
        previousRaycastTransform = raycastTransform;
        previousRaycastPosWorld = WorldOf(raycastTransform, raycastPosLocal, raycastPosWorld);
    }

    private void MeasurePose()
    {
        if (data == null || legRoot == null || footTarget == null)
        {
            return;
        }

        var body = data.Transform.Position2;

        // The lengths come from the template pose, the first time only: a revive enables the leg again wherever
        // the death left the foot, and measuring that pose would shorten the leg until its ray misses the ground.
        if (!_measured)
        {
            legLenth = Vector2.Distance(legRoot.Position2, footTarget.Position2);
            startOffset = footTarget.Position2 - body;
            legRootOffset = legRoot.Position2 - body;
            _measured = true;
        }

        footPosition = footTarget.Position2;
        restPosition = body + (startOffset * 0.7f * scale);
        lastPos = moveDeltaTransform?.Position2 ?? body;
        deltaPos = Vector2.Zero;

        // Footholds from before a death are dropped, so a fighter revived elsewhere lands on new ones.
        raycastTransform = null;
        previousRaycastTransform = null;
        footDown = true;
        stepTime = 0f;
        footDownTime = 0f;
    }
}
