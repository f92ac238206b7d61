/*
 * DoHitEffect starts the drilling at the first hit, spends drilling length on each hit and tells
 * the caller whether to go on. Update counts the frames since the last hit and calls StopDrilling
 * once the hits cease, which undoes the slow-down and lets the projectile hit normally again. Only
 * the drill that Begin made the main one acts; the others have handed it their length.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Game.Fight;

/// <summary>
/// Lets a projectile drill on through walls (slowed while inside) and through fighters. Several drills on one
/// projectile pool their drilling length into one main drill.
/// </summary>
public sealed class RayHitDrill : RayHitEffect
{
    public float metersOfDrilling = 1f;
    public MoveTransform? move;
    public ProjectileHit? proj;
    public bool mainDrill;
    public int sinceDrill = 10;
    public float speedModFlat = 0.5f;
    public float speedMod = 0.1f;
    public bool done;

    /// <summary>Template of the burst shown where a projectile ends while drilling.</summary>
    public string? exitEffect;

    private float _authoredMeters;
    private bool _drilling;
    private float _slowFactor = 1f;

    public override HasToReturn DoHitEffect(HitInfo hit)
    {
        if (!mainDrill)
        {
            return HasToReturn.canContinue;
        }

        // DoHitEffect clears this flag below and StopDrilling sets it again, so the entry step
        // runs once per stretch of drilling. Running it on each hit would multiply the slow-down
        // again and again.
        if (proj != null && move != null && proj.isAllowedToSpawnObjects)
        {
            var root = Transform.Root;
            root.Position = new Vector3(hit.point, 0f);

            // A projectile launched without force has nothing to scale the slow-down by: it drills at its own speed.
            var launch = move.localForce.Length() * speedMod;
            // With speedModFlat 0.5, speedMod 0.1 and a launch force of 50, launch is 5 and the
            // factor 0.1. It is kept so that StopDrilling can divide it out.
            _slowFactor = launch > 1e-6f ? speedModFlat / launch : 1f;
            move.simulationSpeed *= _slowFactor;
            SetFirstChild(true);
            ClearTrail();
            _drilling = true;
        }

        sinceDrill = 0;
        if (proj != null)
        {
            proj.isAllowedToSpawnObjects = false;
            proj.sendCollisions = false;
        }

        if (move != null)
        {
            // The slow-down is already in simulationSpeed here, so the length spent is the
            // distance covered in this frame at drilling speed.
            metersOfDrilling -= move.velocity.Length() * FightClock.Delta * move.simulationSpeed;
        }

        if (metersOfDrilling <= 0f)
        {
            done = true;
            return HasToReturn.canContinue;
        }

        var hitFighter = hit.transform != null && hit.transform.Root.GameObject.GetComponent<Player>() != null;
        return hitFighter ? HasToReturn.canContinue : HasToReturn.hasToReturnNow;
    }

    protected override void Begin()
    {
        move = GetComponentInParent<MoveTransform>();
        proj = GetComponentInParent<ProjectileHit>();
        if (proj != null)
        {
            proj.canPushBox = false;
        }

        var scratch = FightScratch.Current.Drills;
        scratch.Clear();
        FightTree.All(Transform.Root.GameObject, scratch);
        RayHitDrill? main = null;
        foreach (var d in scratch)
        {
            if (d.mainDrill)
            {
                main = d;
            }
        }

        // The first drill to begin finds no main one and takes the role. A later one adds its own
        // length to it, so two drills of 1 leave the main one with 2.
        if (scratch.Count <= 1 || main == null)
        {
            mainDrill = true;
        }
        else if (!ReferenceEquals(main, this))
        {
            main.metersOfDrilling += metersOfDrilling;
        }

        scratch.Clear();
    }

    protected override void Update()
    {
        if (!Begun || !mainDrill || FightClock.Delta <= 0f)
        {
            return;
        }

        sinceDrill++;
        // A hit resets the counter to 0, so the third counted frame without a hit ends the
        // drilling.
        if (sinceDrill > 2 && _drilling)
        {
            StopDrilling();
        }
    }

    protected override void OnDisable()
    {
        // Tested before _drilling is cleared below: the burst belongs to a projectile that ends
        // while still drilling.
        if (mainDrill && _drilling && exitEffect != null && !Runtime.IsQuitting)
        {
            var burst = SpawnPool.For(Runtime).Spawn(exitEffect, Transform.Position, Transform.Rotation);
            FightTree.First<ParticleEmitter>(burst)?.Play();
        }

        _drilling = false;
    }

    protected override void CaptureAuthored() => _authoredMeters = metersOfDrilling;

    /// <summary>
    /// Pooling raises the main drill's length and hits use it up, so reuse needs the authored
    /// value; mainDrill is cleared so that Begin can hand out the role afresh.
    /// </summary>
    protected override void RestoreAuthored()
    {
        metersOfDrilling = _authoredMeters;
        mainDrill = false;
        sinceDrill = 10;
        done = false;
        _drilling = false;
        _slowFactor = 1f;
        SetFirstChild(false);
    }

    private void StopDrilling()
    {
        _drilling = false;
        if (proj != null)
        {
            proj.isAllowedToSpawnObjects = true;
            proj.sendCollisions = true;
        }

        if (move != null && _slowFactor > 0f)
        {
            move.simulationSpeed /= _slowFactor;
        }

        _slowFactor = 1f;
        SetFirstChild(false);
        // A remainder below 2 is dropped: 1.5 becomes -1, and the next hit then sets done, while
        // 2.5 is kept for another wall.
        if (metersOfDrilling < 2f)
        {
            metersOfDrilling = -1f;
        }
    }

    private void SetFirstChild(bool on)
    {
        if (Transform.ChildCount > 0)
        {
            Transform.GetChild(0).GameObject.SetActive(on);
        }
    }

    private void ClearTrail()
    {
        if (Transform.ChildCount > 0)
        {
            FightTree.First<TrailRenderer>(Transform.GetChild(0).GameObject)?.Clear();
        }
    }
}
