/*
 * Copies a child trail's width, time, colours and cap count once, when the object is built. Each
 * life then multiplies the copied width and time by a factor of the damage, so calling Rescale
 * again does not compound. On reuse the copies are written back before the start logic scales them
 * anew.
 */
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Game.Fight;

/// <summary>Makes a projectile's trail wider and longer the more damage it carries; it also restores the trail's looks on reuse.</summary>
public sealed class ScaleTrailFromDamage : PooledComponent
{
    public float startWidth;
    public float startTime;

    private TrailRenderer? _trail;
    private Color _startColor;
    private Color _endColor;
    private int _caps;

    /// <summary>The factor a damage gives: (damage / 55 + 1) x 0.5.</summary>
    public static float Factor(float damage) => (damage / 55f + 1f) * 0.5f;

    public void Rescale()
    {
        if (_trail == null)
        {
            return;
        }

        // Without a ProjectileHit above, 55 gives (55 / 55 + 1) x 0.5 = 1, the authored size.
        var damage = GetComponentInParent<ProjectileHit>()?.damage ?? 55f;
        var f = Factor(damage);
        _trail.WidthMultiplier = f * startWidth;
        _trail.TrailTime = f * startTime;
        // Damage 165 gives factor 2 and 5 caps; at 100 or below the cap count stays untouched.
        if (damage > 500f)
        {
            _trail.NumCapVertices = 10;
        }
        else if (damage > 100f)
        {
            _trail.NumCapVertices = 5;
        }
    }

    protected override void CaptureAuthored()
    {
        _trail = GetComponentInChildren<TrailRenderer>(true);
        if (_trail == null)
        {
            return;
        }

        startWidth = _trail.WidthMultiplier;
        startTime = _trail.TrailTime;
        _startColor = _trail.StartColor;
        _endColor = _trail.EndColor;
        _caps = _trail.NumCapVertices;
    }

    protected override void RestoreAuthored()
    {
        if (_trail == null)
        {
            return;
        }

        _trail.WidthMultiplier = startWidth;
        _trail.TrailTime = startTime;
        _trail.StartColor = _startColor;
        _trail.EndColor = _endColor;
        _trail.NumCapVertices = _caps;
        // The pool has already moved the object, so clearing here drops the old life's points.
        _trail.Clear();
    }

    protected override void Begin() => Rescale();
}
