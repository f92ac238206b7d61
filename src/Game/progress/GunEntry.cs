using System.Text.Json;

namespace ArenaDeck.Game.Progress;

/// <summary>One gun of content/weapons/guns.json: its base statistics, projectile, sounds and looks.</summary>
public sealed class GunEntry
{
    public string name = "";
    public ShootType shootType = ShootType.Straight;
    public float damage = 1f;
    public float attackSpeed = 1f;
    public int numberOfProjectiles = 1;
    public float spread;
    public float projectileSpeed = 1f;
    public float gravity = 1f;
    public float knockback = 1f;

    /// <summary>Magazine size.</summary>
    public int ammo = 3;

    public float reloadTime = 1.5f;
    public float bodyRecoil;
    public int reflects;
    public int bursts;
    public float timeBetweenBullets;

    /// <summary>Colour of the gun's body, "RRGGBB".</summary>
    public string color = "404040";

    /// <summary>Length of the barrel in world units.</summary>
    public float length = 0.9f;

    /// <summary>Projectile template name (without its "projectile." prefix).</summary>
    public string projectile = "bullet";

    /// <summary>Impulse on the gun's own body per burst.</summary>
    public float recoil = 1f;

    /// <summary>Mass of the gun's body.</summary>
    public float mass = 1f;

    /// <summary>Any further gun fields, by name.</summary>
    public JsonElement? gun;

    public List<SoundLayer> shot = new();
    public List<SoundLayer> reload = new();
    public string muzzleColor = "FFD080";
}
