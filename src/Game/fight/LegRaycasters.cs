using System.Numerics;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>
/// The legs' ground spring: rays from the cast points hold the body up with a spring and damping, report ground
/// to the record and add a little bob while walking.
/// </summary>
public sealed class LegRaycasters : Component
{
    public int mask = FightLayers.GroundMask;

    /// <summary>Spring strength.</summary>
    public float force;

    /// <summary>Vertical damping.</summary>
    public float drag;

    public Transform[] legCastPositions = [];

    /// <summary>Spring response by leg compression.</summary>
    public CurveKeys animationCurve = new(0f, 1f, 0.5f, 0f);

    public PlayerVelocity? rig;

    public BaseCharacter? data;

    public CurveKeys wobbleCurve = new(0f, 0f, 1f, 0f);

    public CurveKeys forceCurve = new(0f, 0f, 1f, 0f);

    public IkLeg[] legs = [];

    public float totalStepTime;

    private readonly List<FightRayHit> _hits = new(16);
    private readonly List<IkLeg> _legScratch = new();

    protected override void Awake()
    {
        rig = GetComponent<PlayerVelocity>();
        data = GetComponent<BaseCharacter>();
        _legScratch.Clear();
        Transform.Root.GameObject.GetComponentsInChildren(_legScratch, true);
        legs = _legScratch.ToArray();
    }

    protected override void FixedUpdate()
    {
        if (rig == null || data == null)
        {
            return;
        }

        totalStepTime = 0f;
        foreach (var leg in legs)
        {
            if (!leg.footDown)
            {
                totalStepTime += leg.stepTime;
            }
        }

        var root = Transform.Root;
        var scale = root.LocalScale.X;
        foreach (var cast in legCastPositions)
        {
            var p = cast.Position2;
            _hits.Clear();
            FightPhysics.Current.RaycastAll(p + (Vector2.UnitY * 0.5f), -Vector2.UnitY, scale, mask, _hits);
            FightRayHit? ground = null;
            foreach (var hit in _hits)
            {
                if (hit.transform.Root != root)
                {
                    ground = hit;
                    break;
                }
            }

            if (ground is not { } g || data.sinceJump < 0.2f || VectorMath.Angle(Vector2.UnitY, g.normal) > 70f)
            {
                continue;
            }

            data.TouchGround(new Vector3(g.point, 0f), new Vector3(g.normal, 0f), g.rigidbody, null);

            // Nothing pushes the body while the combat clock stands still, or the pause would store up a bounce.
            if (TimeHandler.timeScale <= 0f)
            {
                continue;
            }

            var d = (g.point.Y - p.Y) / scale;
            if (data.movement.moveDirection.X != 0f)
            {
                rig.velocity.Y += forceCurve.Evaluate(totalStepTime) * 0.02f;
                d += wobbleCurve.Evaluate(totalStepTime) * scale;
            }

            d = MathF.Abs(d);
            var response = animationCurve.Evaluate(d);
            rig.velocity.Y += response * force * 0.02f;
            rig.velocity.Y += response * -rig.velocity.Y * drag * 0.02f;
        }
    }
}
