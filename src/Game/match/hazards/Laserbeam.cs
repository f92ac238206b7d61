/*
 * Casts a ray each frame while operating, draws the beam to where it lands and hurts a fighter
 * caught in it. TurnOn and TurnOff switch the line, the end object and the operating flag that
 * gates Update. Start prepares the line for two world-space points and ends in TurnOff, so TurnOn
 * only lasts if called after it. lastTimeDamage and lastPlayerHit together pace the damage.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Physics;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Game.Fight;

namespace ArenaDeck.Game.Match;

/// <summary>A beam along the object's up direction; the fighter it touches loses 8% of its maximum health each damage tick.</summary>
public sealed class Laserbeam : Component
{
    public LineRenderer? laserbeam;

    public Transform? startRaycastPoint;

    public Transform? endLaser;

    public RaycastHit2D? hit;

    public float maxLaserDistance = 30f;

    public bool operating;

    public float lastTimeDamage;

    public float damageTick = 0.2f;

    public Player? lastPlayerHit;

    public bool canDamage;

    /// <summary>
    /// Reused each frame to spare an allocation.
    /// </summary>
    private readonly Vector3[] _points = new Vector3[2];

    public void TurnOff()
    {
        operating = false;
        if (laserbeam != null)
        {
            laserbeam.Enabled = false;
        }

        endLaser?.GameObject.SetActive(false);
    }

    public void TurnOn()
    {
        operating = true;
        if (laserbeam != null)
        {
            laserbeam.Enabled = true;
        }

        if (endLaser == null)
        {
            return;
        }

        endLaser.GameObject.SetActive(true);
        var emitters = endLaser.GameObject.GetComponentsInChildren<ParticleEmitter>(true);
        foreach (var e in emitters)
        {
            e.SimulateInWorldSpace = false;
            e.Transform.LocalScale = new Vector3(1.5f, 1.5f, 1.5f);
        }

        // Just the first emitter found is played from here.
        if (emitters.Count > 0)
        {
            emitters[0].Play();
        }
    }

    protected override void Start()
    {
        if (laserbeam != null)
        {
            laserbeam.UseWorldSpace = true;
            laserbeam.PositionCount = 2;
        }

        TurnOff();
    }

    protected override void Update()
    {
        if (!operating)
        {
            return;
        }

        // Combat time since the last damage; it stands still while the beam is off.
        lastTimeDamage += TimeHandler.deltaTime;
        var origin = startRaycastPoint?.Position2 ?? Transform.Position2;
        var up = Transform.Up;
        hit = Runtime.Physics.Raycast(origin, new Vector2(up.X, up.Y), maxLaserDistance);
        var end = hit is { } h ? new Vector3(h.Point, 0f) : Vector3.Zero;
        if (endLaser != null)
        {
            endLaser.Position = end;
        }

        if (laserbeam != null)
        {
            _points[0] = Transform.Position;
            _points[1] = endLaser?.Position ?? end;
            laserbeam.SetPositions(_points);
        }

        canDamage = false;
        if (hit is { } got && got.Collider.GameObject.GetComponent<Player>() is { } p)
        {
            // A fighter other than the last one hit is hurt at once; the same one waits for
            // damageTick, even after leaving the beam and coming back. With 0.2 seconds and 8%, a
            // maximum health of 100 loses 8 up to about five times a second.
            canDamage = p != lastPlayerHit || lastTimeDamage >= damageTick;
            if (canDamage)
            {
                lastTimeDamage = 0f;
                lastPlayerHit = p;
                p.healthHandler.TakeDamage(Vector2.Zero, p.maxHealth * 0.08f, null, false);
            }
        }
    }
}
