/*
 * DoHitEffect mirrors the velocity about the surface normal, scales speed and damage, and moves
 * the projectile just off the surface, using up one bounce. With no bounces left, or no mover
 * found by Begin, it changes nothing and returns hasToReturn. Arm sets the bounces for one flight,
 * and RestoreAuthored puts the template's values back for the next.
 */
using System.Numerics;

namespace ArenaDeck.Game.Fight;

/// <summary>Bounces a projectile off what it hit while it has bounces left; a damage-raising bounce grows it less each time.</summary>
public sealed class RayHitReflect : RayHitEffect
{
    public MoveTransform? move;
    public ProjectileHit? projHit;
    public int reflects = 1;
    public float speedM = 1f;
    public float dmgM = 1f;
    public float timeOfBounce = -10000f;
    public Action<HitInfo>? reflectAction;
    public float t = 0.1f;

    private int _authoredReflects;
    private float _authoredSpeedM;
    private float _authoredDmgM;
    private bool _authoredEnabled;

    /// <summary>The damage factor of the next bounce: a factor above 1 keeps 60 % of its gain (2, 1.6, 1.36, ...).</summary>
    public static float NextDamageFactor(float dmgM) => dmgM > 1f ? (dmgM - 1f) * 0.6f + 1f : dmgM;

    /// <summary>Gives the projectile bounces from its gun (projectile templates carry this effect switched off).</summary>
    public void Arm(int bounces, float speedFactor, float damageFactor)
    {
        reflects = bounces;
        speedM = speedFactor;
        dmgM = damageFactor;
        Enabled = true;
    }

    public override HasToReturn DoHitEffect(HitInfo hit)
    {
        if (reflects <= 0 || move == null)
        {
            return HasToReturn.hasToReturn;
        }

        // Runs before anything changes, so listeners still see the incoming velocity and the
        // undiminished count of bounces.
        reflectAction?.Invoke(hit);
        var v = new Vector2(move.velocity.X, move.velocity.Y);
        var n = hit.normal;
        // Turns the part along the normal around: velocity (3, -4) on normal (0, 1) gives (3, 4),
        // then times speedM.
        var reflected = (v - 2f * Vector2.Dot(v, n) * n) * speedM;
        move.velocity = new Vector3(reflected, 0f);
        if (projHit != null)
        {
            projHit.damage *= dmgM;
            projHit.shake *= dmgM;
        }

        if (dmgM > 1f)
        {
            // Lowered only after the damage was multiplied, so this bounce uses the full factor
            // and the next one the smaller.
            dmgM = NextDamageFactor(dmgM);
            GetComponent<ScaleTrailFromDamage>()?.Rescale();
        }

        timeOfBounce = (float)FightClock.Now(Runtime);
        var dir = reflected.LengthSquared() > 1e-12f ? Vector2.Normalize(reflected) : hit.normal;
        // The step of t along the new direction keeps the next cast from starting on the surface
        // just hit; a velocity of zero steps along the normal instead.
        Transform.Position = new Vector3(hit.point + dir * t, 0f);
        reflects--;
        return HasToReturn.canContinue;
    }

    protected override void Begin()
    {
        move = GetComponent<MoveTransform>();
        projHit = GetComponent<ProjectileHit>();
    }

    protected override void CaptureAuthored()
    {
        _authoredReflects = reflects;
        _authoredSpeedM = speedM;
        _authoredDmgM = dmgM;
        _authoredEnabled = Enabled;
    }

    protected override void RestoreAuthored()
    {
        reflects = _authoredReflects;
        speedM = _authoredSpeedM;
        dmgM = _authoredDmgM;
        timeOfBounce = -10000f;
        // Listeners belong to one flight and would otherwise fire for the next user of the pooled
        // object.
        reflectAction = null;
        Enabled = _authoredEnabled;
    }
}
