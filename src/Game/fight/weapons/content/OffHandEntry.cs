namespace ArenaDeck.Game.Fight;

/// <summary>One of the five off-hand items, in id order: its looks and, for the shooting ones, its gun.</summary>
public sealed class OffHandEntry
{
    public string name = "";
    public BlockTrigger.OffHandId kind;
    public List<ShapeLook> look = new();

    /// <summary>Name of its gun in the off-hand gun list (bombard and ring).</summary>
    public string? gun;

    /// <summary>Ring: projectiles per use.</summary>
    public int bulletsToFire = 10;
}
