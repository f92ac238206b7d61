/*
 * Keeps the magazine count, its bullet display and the start of a reload. Refills copy maxAmmo
 * into currentAmmo and redraw. The gun calls OneBulletPerShoot once per ammo-using burst; if the
 * count is 0 or below, that sets the reload time and raises the gun's isReloading, which makes
 * unforced attacks fail until ReloadAmmo or the gun's ResetStats clears it. Start must have found
 * the gun for this link to work, unless it was assigned beforehand.
 */
using ArenaDeck.Engine.Audio;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>
/// The gun's magazine and its small bullet display. Firing never lowers the bullets shown: the count changes only by
/// the refills, so the display tracks the magazine size the gun and cards give it.
/// </summary>
public sealed class GunAmmo : Component
{
    public BaseCharacter? data;
    public int maxAmmo = 3;
    public int lastMaxAmmo;
    public int currentAmmo;
    public float reloadTime = 1.5f;
    public float reloadTimeMultiplier = 1f;
    public float reloadTimeAdd;
    public Gun? gun;
    public GameObject? reloadRing;
    public GameObject? cooldownRing;
    public float reloadCounter;
    public float freeReloadCounter;
    public Populate? populate;
    public float ammoReg;
    public float currentRegCounter;

    public void ReDrawTotalBullets()
    {
        currentAmmo = maxAmmo;
        if (populate != null)
        {
            populate.times = maxAmmo;
            populate.DoPopulate();
        }

        SetActiveBullets();
    }

    public void SetActiveBullets(bool forceTurnOn = false, bool active = true)
    {
        _ = forceTurnOn;
        _ = active;
        if (populate == null)
        {
            return;
        }

        for (var i = 0; i < populate.list.Count; i++)
        {
            // With currentAmmo 2 and three children, indexes 0 and 1 are shown as filled and index
            // 2 as empty.
            populate.UpdateChild(i, i < currentAmmo);
        }
    }

    /// <summary>
    /// Unlike ReloadAmmo, this refills without ending a reload on the gun.
    /// </summary>
    public void ResetAmmo()
    {
        currentAmmo = maxAmmo;
        SetActiveBullets();
    }

    public void ReloadAmmo(bool playSound = true)
    {
        _ = playSound;
        if (gun != null)
        {
            gun.isReloading = false;
        }

        currentAmmo = maxAmmo;
        SetActiveBullets();
    }

    /// <summary>Seconds a reload takes: the magazine's time and card changes, shortened by the cooldown talent.</summary>
    public float ReloadTime() =>
        reloadTimeMultiplier * (reloadTime + reloadTimeAdd) / (1f + (CharacterStats.Instance?.TalentCooldown ?? 0f));

    public void OneBulletPerShoot()
    {
        freeReloadCounter = 0f;
        SetActiveBullets();
        if (currentAmmo > 0)
        {
            return;
        }

        // A reloadTime of 1.5 s with no card changes and a cooldown talent of 0.5 gives 1.5 / 1.5
        // = 1 s.
        reloadCounter = ReloadTime();
        if (gun != null)
        {
            gun.isReloading = true;
            if (gun.reloadSound is AudioClip clip)
            {
                gun.SoundGun?.PlayOneShot(clip, gun.reloadVolume);
            }
        }
    }

    public void Shoot(GameObject projectile)
    {
        _ = projectile;
        OneBulletPerShoot();
    }

    protected override void Start()
    {
        gun = GetComponentInParent<Gun>();
        data = gun?.data ?? GetComponentInParent<BaseCharacter>();
        lastMaxAmmo = currentAmmo = maxAmmo;
        var t = Transform;
        // Only direct children are switched off, and the magazine's own object stays active.
        for (var i = 0; i < t.ChildCount; i++)
        {
            t.GetChild(i).GameObject.SetActive(false);
        }
    }
}
