/*
 * Pins down how a card's gun is merged into a fighter's gun: which fields multiply, which add,
 * which are limited, and how damage, colour and spawned effects follow rules of their own. Most
 * tests build a neutral card gun with CardGun, change the fields under test, call CopyGunStats and
 * compare the fighter's gun with numbers worked out by hand. Magazine size goes through
 * ApplyMagazine instead, which changes a GunAmmo. No scene or frame is needed, because the merge
 * works on plain objects.
 */
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Game.Fight;

namespace ArenaDeck.Game.Tests.Fight.Cards;

public class CopyGunStatsTests
{
    /// <summary>
    /// Projectile counts simply add: 1 + 2 = 3 and 3 + 2 = 5. The first row is a special case: the
    /// share formula would give 2 / (2 + 1) and a damage of 6.67, but a gun with a single
    /// projectile takes the whole factor and ends at 5.
    /// </summary>
    [Theory]
    [InlineData(1, 10f, 5f, 3)] // a = 1: the card's factor applies in full
    [InlineData(3, 10f, 8f, 5)] // a = 2 / (2 + 3) = 0.4: 10 x (1 - 0.4 x 0.5)
    public void Damage_follows_the_card_share_of_projectiles(int gunProjectiles, float gunDamage, float damage, int projectiles)
    {
        var card = CardGun(numberOfProjectiles: 2, damage: 0.5f);
        var gun = new Gun { numberOfProjectiles = gunProjectiles, damage = gunDamage };

        ApplyCardStats.CopyGunStats(card, gun);

        Assert.Equal(damage, gun.damage, 4);
        Assert.Equal(projectiles, gun.numberOfProjectiles);
    }

    [Fact]
    public void Damage_never_falls_below_a_quarter()
    {
        // One projectile means that the factor applies in full, so the first card alone would
        // bring 1 down to 0.1. Repeating it shows that the floor of 0.25 also holds when the gun
        // already stands on it.
        var gun = new Gun { numberOfProjectiles = 1, damage = 1f };
        for (var i = 0; i < 5; i++)
        {
            ApplyCardStats.CopyGunStats(CardGun(damage: 0.1f), gun);
        }

        Assert.Equal(0.25f, gun.damage);
    }

    [Fact]
    public void Each_field_follows_its_rule()
    {
        var card = CardGun();
        // The values tell multiplying from adding: attack speed 0.4 x 0.5 = 0.2, gravity 1.5 x 2 =
        // 3 and recoil 10 x 3 = 30 multiply, while reflects 1 + 2 = 3 and slow 0.1 + 0.25 = 0.35
        // add. The lifetime does neither and ends at the card's 2 instead of the gun's 5.
        card.attackSpeed = 0.5f;
        card.gravity = 2f;
        card.recoilMuiltiplier = 3f;
        card.reflects = 2;
        card.slow = 0.25f;
        card.ignoreWalls = true;
        card.destroyBulletAfter = 2f;
        card.knockback = 2f;
        var gun = new Gun { attackSpeed = 0.4f, gravity = 1.5f, bodyRecoil = 10f, reflects = 1, slow = 0.1f, destroyBulletAfter = 5f, numberOfProjectiles = 1 };

        ApplyCardStats.CopyGunStats(card, gun);

        Assert.Equal(0.2f, gun.attackSpeed, 5);
        Assert.Equal(3f, gun.gravity, 5);
        Assert.Equal(30f, gun.bodyRecoil, 5);
        Assert.Equal(3, gun.reflects);
        Assert.Equal(0.35f, gun.slow, 5);
        Assert.True(gun.ignoreWalls);
        Assert.Equal(2f, gun.destroyBulletAfter);
        Assert.Equal(2f, gun.knockback, 5);

        // A neutral card changes nothing: multipliers of 1, additions of 0, no lifetime.
        var snapshot = (gun.attackSpeed, gun.dragMinSpeed, gun.destroyBulletAfter, gun.spread, gun.damage);
        ApplyCardStats.CopyGunStats(CardGun(), gun);
        Assert.Equal(snapshot, (gun.attackSpeed, gun.dragMinSpeed, gun.destroyBulletAfter, gun.spread, gun.damage));
    }

    [Fact]
    public void Charge_damage_follows_the_card_share_of_charge_projectiles()
    {
        var card = CardGun();
        card.chargeNumberOfProjectilesTo = 1f;
        card.chargeDamageMultiplier = 0.5f;
        var gun = new Gun { chargeNumberOfProjectilesTo = 3f, chargeDamageMultiplier = 1f };

        ApplyCardStats.CopyGunStats(card, gun);

        // The card's share is 1 / (1 + 3) = 0.25, so the multiplier falls from 1 to 0.875, while
        // the charge projectiles add up to 4.
        Assert.Equal(1f - 0.25f * 0.5f, gun.chargeDamageMultiplier, 5);
        Assert.Equal(4f, gun.chargeNumberOfProjectilesTo);
    }

    [Theory]
    [InlineData(-10, 1)]
    [InlineData(100, 90)]
    [InlineData(2, 5)]
    public void Magazine_size_stays_between_one_and_ninety(int change, int expected)
    {
        var magazine = new GunAmmo { maxAmmo = 3 };
        // From a start of 3, a change of -10 gives -7 and is raised to 1, 100 gives 103 and is cut
        // to 90, and 2 gives 5, which is inside the range and stays.
        ApplyCardStats.ApplyMagazine(new Gun { card = true, ammo = change }, magazine);
        Assert.Equal(expected, magazine.maxAmmo);
    }

    [Fact]
    public void Colours_mix_to_the_pure_hue_of_their_root_mean_square()
    {
        var blue = new Color(0f, 0f, 1f);
        var red = new Color(1f, 0f, 0f);

        // A plain gun takes the card's colour: blue with itself stays pure blue.
        var gun = new Gun();
        ApplyCardStats.CopyGunStats(CardGun(color: blue), gun);
        AssertColor(blue, gun.projectileColor);

        // Blue over red: RMS (0.707, 0, 0.707) is magenta's hue.
        gun.projectileColor = red;
        ApplyCardStats.CopyGunStats(CardGun(color: blue), gun);
        // Red and blue each come to sqrt((1 + 0) / 2) = 0.707. Taking the pure hue lifts the
        // strongest channels to 1, so the result is full magenta and not a darker one.
        AssertColor(new Color(1f, 0f, 1f), gun.projectileColor);

        // A card without a colour leaves the gun's alone.
        ApplyCardStats.CopyGunStats(CardGun(), gun);
        AssertColor(new Color(1f, 0f, 1f), gun.projectileColor);
    }

    [Fact]
    public void Merging_a_card_never_changes_the_card_table_shared_by_fighters()
    {
        var card = CardGun();
        card.objectsToSpawn.Add(new ObjectsToSpawn { effect = "effect.mine", scaleStacks = true });
        var a = new Gun();
        var b = new Gun();

        // The first merge into a adds the effect and the second raises its stacks to 1. If the gun
        // held the card's own object instead of a copy, that raise would also show in b and in the
        // card.
        ApplyCardStats.CopyGunStats(card, a);
        ApplyCardStats.CopyGunStats(card, a);
        ApplyCardStats.CopyGunStats(card, b);

        Assert.Equal(1, a.objectsToSpawn.Single().stacks);
        Assert.Equal(0, b.objectsToSpawn.Single().stacks);
        Assert.Equal(0, card.objectsToSpawn.Single().stacks);
    }

    /// <summary>
    /// Starts from ConfigureCardGun and not from a bare Gun, so that fields a test leaves alone
    /// hold a card's neutral values and cannot disturb the result. A null colour becomes
    /// Gun.NoColor, which the merge reads as leaving the gun's colour as it is.
    /// </summary>
    private static Gun CardGun(int numberOfProjectiles = 0, float damage = 1f, Color? color = null)
    {
        var gun = new Gun();
        CardCatalog.ConfigureCardGun(gun, null, "test");
        gun.numberOfProjectiles = numberOfProjectiles;
        gun.damage = damage;
        gun.projectileColor = color ?? Gun.NoColor;
        return gun;
    }

    /// <summary>
    /// Compares to three decimals, since the root and the scaling leave rounding errors. Alpha has
    /// to be 1 whatever the expected colour holds.
    /// </summary>
    private static void AssertColor(Color expected, Color actual)
    {
        Assert.Equal(expected.R, actual.R, 3);
        Assert.Equal(expected.G, actual.G, 3);
        Assert.Equal(expected.B, actual.B, 3);
        Assert.Equal(1f, actual.A, 3);
    }
}
