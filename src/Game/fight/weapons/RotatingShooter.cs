using System.Collections;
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

    public void Attack()
    {
        gun ??= GetComponent<Gun>();
        currentBulletsToFire = bulletsToFire;
        degreesPerBullet = bulletsToFire == 0 ? 0f : 360f / bulletsToFire;
        if (gun != null && gun.GameObject.ActiveInHierarchy)
        {
            StartRoutine(Fire());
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

    private IEnumerator Fire()
    {
        for (var k = currentBulletsToFire; k >= 1; k--)
        {
            Transform.LocalRotation = Rotations.FromEuler(new Vector3(0f, degreesPerBullet * k, 0f));
            gun!.Attack(gun.currentCharge, true, 1f, 1f, false);
            yield return Wait.Seconds(0.02f);
        }

        Transform.LocalRotation = Quaternion.Identity;
        yield return null;
        if (destroyAfterAttack)
        {
            Destroy(Transform.Root.GameObject);
        }
    }
}
