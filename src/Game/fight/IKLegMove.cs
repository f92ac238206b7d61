/*
 * Plans a foothold each fixed step with a ray cast down and along the body's motion, then moves
 * the foot target from the previous foothold to the current one. A foothold is a ground object
 * plus a point in that object's space, so the two change together. animationTime restarts at 0
 * with each step, and the other leg reads it to time its own. In the air the target follows the
 * body instead.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;

namespace ArenaDeck.Game.Fight;

/// <summary>A self-contained stepping leg for bodies driven by a rigid body: footholds are planned from the body's velocity.</summary>
public sealed class IKLegMove : Component
{
    public Rigidbody2D? rig;

    public bool touchesGround;

    public IKLegMove? otherLeg;

    public Transform? target;

    public Transform? foot;

    public Vector3 transformGroundPos;

    public Vector3 currentTransformGroundPos;

    public Vector3 previousTransformGroundPos;

    public Transform? hitTransform;

    public Transform? currentHitTransform;

    public float allowedFootDistance;

    public float defaultAllowedFootDistance;

    public CurveKeys footCurveUp = new(0f, 0f, 0.15f, 0.25f, 0.3f, 0f);

    public float distanceToFoot;

    public int mask = FightLayers.GroundMask;

    public float animationTime = 1f;

    public Vector3 velocity;

    public BaseCharacter? data;

    public float animationLength;

    public bool hasLanded;

    private Transform? _previousHitTransform;
    private readonly List<FightRayHit> _hits = new();

    protected override void Awake()
    {
        rig = GetComponentInParent<Rigidbody2D>();
        data = GetComponentInParent<BaseCharacter>();
    }

    protected override void FixedUpdate()
    {
        if (rig == null || target == null)
        {
            return;
        }

        var dt = TimeHandler.deltaTime;
        allowedFootDistance = defaultAllowedFootDistance = Transform.Root.LocalScale.X;
        animationLength = footCurveUp.LastTime;
        var grounded = data == null || data.isGrounded;
        if (!grounded)
        {
            // Clearing hasLanded makes the branch below take the newest foothold on each airborne
            // step, so a landing starts from recent ground.
            animationTime = 1f;
            hasLanded = false;
        }

        var bodyVel = new Vector3(rig.Velocity, 0f);
        var own = Transform.Position;
        distanceToFoot = Vector3.Distance(own + (bodyVel * 0.01f), target.Position);
        velocity = bodyVel;
        velocity.Y = MathF.Min(velocity.Y, 0f);
        animationTime += dt;

        _hits.Clear();
        // Rising speed was dropped above, so the ray never tilts upwards: running at 5 gives (1,
        // -1), which is 45 degrees ahead.
        var dir = VectorMath.Normalized(new Vector2(0f, -1f) + (VectorMath.XY(velocity) * 0.2f));
        FightPhysics.Current.RaycastAll(VectorMath.XY(own), dir, 3f, mask, _hits);
        foreach (var h in _hits)
        {
            if (h.transform.Root == Transform.Root)
            {
                continue;
            }

            // When nothing is hit, the last foothold found stays in use.
            hitTransform = h.transform;
            transformGroundPos = h.transform.InverseTransformPoint(new Vector3(h.point, 0f));
            break;
        }

        touchesGround = footCurveUp.Evaluate(animationTime) < 0.1f;
        var towardsMove = MathF.Sign(target.Position.X - own.X) == MathF.Sign(bodyVel.X);
        // A foot already ahead of the body may be further away before it steps: at speed 4 the
        // allowance grows by 1.
        var lead = towardsMove ? MathF.Abs(velocity.X) * 0.25f : 0f;
        var otherPastHalf = otherLeg == null || otherLeg.animationTime > otherLeg.animationLength * 0.5f || animationLength > 2f;
        // The allowance shrinks as time passes since the last step: by nothing up to 0.575, 0.1 at
        // 0.825 and 0.2 from 1.075.
        var needStep = distanceToFoot > lead + allowedFootDistance - Math.Clamp((animationTime * 0.4f) - 0.23f, 0f, 0.2f);
        if (!hasLanded || (grounded && needStep && animationTime > animationLength && otherPastHalf))
        {
            // The old foothold must be copied before it is overwritten, as the new step starts
            // from it.
            previousTransformGroundPos = currentTransformGroundPos;
            _previousHitTransform = currentHitTransform;
            currentTransformGroundPos = transformGroundPos;
            currentHitTransform = hitTransform;
            animationTime = 0f;
            hasLanded = true;
        }
        else
        {
            // The curve's height doubles as the blend factor, so at 0.25 the landing point closes
            // a quarter of its gap to the newest foothold per fixed step.
            currentTransformGroundPos += (transformGroundPos - currentTransformGroundPos) * Math.Clamp(footCurveUp.Evaluate(animationTime), 0f, 1f);
        }

        if (!grounded)
        {
            var goal = own + (new Vector3(0f, -1f, 0f) * allowedFootDistance * 0.5f);
            target.Position += (goal - target.Position) * Math.Clamp(dt, 0f, 1f);
            target.Position += bodyVel * 0.1f * dt;
            return;
        }

        var previous = World(_previousHitTransform, previousTransformGroundPos);
        var current = World(currentHitTransform, currentTransformGroundPos);
        // Past the step's end this stays 1, which keeps the foot planted; a zero-length curve also
        // gives 1 and avoids the division.
        var k = animationLength > 0f ? Math.Clamp(animationTime / animationLength, 0f, 1f) : 1f;
        target.Position = Vector3.Lerp(previous, current, k) + (Vector3.UnitY * footCurveUp.Evaluate(animationTime));
    }

    private static Vector3 World(Transform? space, Vector3 local) =>
        space != null && space.GameObject.IsAlive ? space.TransformPoint(local) : local;
}
