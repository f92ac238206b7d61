using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Fight;

/// <summary>Everything of content/weapons/guns.json: guns, off-hand guns, projectiles, effects and off-hand items.</summary>
public sealed class WeaponContent
{
    public List<GunEntry> guns = new();
    public List<GunEntry> offHandGuns = new();
    public List<ProjectileEntry> projectiles = new();
    public List<EffectEntry> effects = new();
    public List<OffHandEntry> offHands = new();
}
