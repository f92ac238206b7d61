using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Routines;

namespace ArenaDeck.Game.Fight;

/// <summary>Fires its gun once per step while turning a full circle: a ring of projectiles.</summary>
public sealed class RotatingShooter : Component
{
    public Gun? gun;
    public float charge;
    public int bulletsToFire = 10;
    public int currentBulletsToFire = 10;
    public float degreesPerBullet;
    public bool destroyAfterAttack = true;
    public bool disableTrailRenderer = true;

    private const float ShotInterval = 0.02f;

    private int _shotsLeft;
    private Action? _nextShot;
    private Action? _finish;

    public void Attack()
    {
        gun ??= GetComponent<Gun>();
        currentBulletsToFire = bulletsToFire;
        degreesPerBullet = bulletsToFire == 0 ? 0f : 360f / bulletsToFire;
        if (gun != null && gun.GameObject.ActiveInHierarchy)
        {
            // Delayed calls rather than a routine, so a ring allocates nothing: a shot now, one every interval, and the
            // object goes the frame after the turn is done.
            _nextShot ??= NextShot;
            _finish ??= Finish;
            _shotsLeft = currentBulletsToFire;
            if (Shoot())
            {
                InvokeRepeating(nameof(NextShot), _nextShot, ShotInterval, ShotInterval);
            }
        }
    }

    protected override void Start()
    {
        gun ??= GetComponent<Gun>();
        if (disableTrailRenderer && Transform.Root.GameObject.GetComponentInChildren<TrailRenderer>(true) is { } trail)
        {
            trail.Enabled = false;
        }
    }

    private void NextShot()
    {
        if (!Shoot())
        {
            CancelInvoke(nameof(NextShot));
        }
    }

    // One shot, turned to its place in the ring; once all are out, the turn ends and the object goes next frame.
    private bool Shoot()
    {
        if (_shotsLeft >= 1)
        {
            Transform.LocalRotation = Rotations.FromEuler(new Vector3(0f, degreesPerBullet * _shotsLeft, 0f));
            gun!.Attack(gun.currentCharge, true, 1f, 1f, false);
            _shotsLeft--;
            return true;
        }

        Transform.LocalRotation = Quaternion.Identity;
        if (destroyAfterAttack)
        {
            Invoke(nameof(Finish), _finish!, 0f);
        }

        return false;
    }

    private void Finish() => Destroy(Transform.Root.GameObject);
}
