/*
 * Numbers the cards by their position in the catalog, which rejects a list whose count or order
 * differs; the names also form the template names, such as "card.Bounce".
 */
namespace ArenaDeck.Game.Fight;

/// <summary>Every card, by its id.</summary>
public enum CardInfo
{
    Bounce = 0,
    Fighter = 1,
    BurstFire = 2,
    Damage = 3,
    Hunter = 4,
    IcyBullet = 5,
    FastHand = 6,
    Bash = 7,
    KeepItCool = 8,
    KeepItHot = 9,
    BloodPower = 10,
    BreakThrough = 11,
    Echo = 12,
    Buff = 13,
    Collide = 14,
    GlassCanon = 15,
    NatureGrow = 16,
    Hp = 17,
    Vampire = 18,
    Immortal = 19,
    Giant = 20,
    Velocity = 21,
    Thirst = 22,
    Push = 23,
    LandMine = 24,
    HailOfFire = 25,
    Heal = 26,
}
