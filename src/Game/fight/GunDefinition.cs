namespace ArenaDeck.Game.Fight;

/// <summary>The authored base statistics of one weapon template, read from content/weapons/guns.json.</summary>
public sealed class GunDefinition
{
    public string name = "";

    public ShootType shootType = ShootType.Straight;

    /// <summary>Base damage of each projectile before level scaling.</summary>
    public float damage = 1f;

    /// <summary>Cooldown between attacks, seconds.</summary>
    public float attackSpeed = 1f;

    public int numberOfProjectiles = 1;

    public int bursts;

    public float timeBetweenBullets;

    public float spread;

    public float projectileSpeed = 1f;

    public float gravity = 1f;

    public float knockback = 1f;

    /// <summary>Magazine size.</summary>
    public int ammo = 3;

    public float reloadTime = 1.5f;

    public float bodyRecoil;

    public int reflects;

    /// <summary>Colour of the gun's body on screen, "RRGGBB".</summary>
    public string color = "404040";

    /// <summary>Length of the drawn barrel in world units.</summary>
    public float length = 0.9f;
}
