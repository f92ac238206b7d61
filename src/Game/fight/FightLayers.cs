namespace ArenaDeck.Game.Fight;

/// <summary>The physics layers of the fight and the masks built from them.</summary>
public static class FightLayers
{
    public const int Default = 0;

    /// <summary>Arena ground, walls and platforms.</summary>
    public const int Ground = 8;

    /// <summary>Fighters' bodies.</summary>
    public const int Player = 9;

    public const int Projectile = 10;

    /// <summary>Loose physics blocks of an arena.</summary>
    public const int Block = 11;

    /// <summary>Contact hazards (saws, thorns, the arena's bottom edge): fighters touch them instead of standing on them.</summary>
    public const int Hazard = 12;

    /// <summary>Colliders blasts never touch.</summary>
    public const int IgnoreBlast = 19;

    /// <summary>What legs stand on and bodies are pushed out of.</summary>
    public const int GroundMask = (1 << Default) | (1 << Ground) | (1 << Block);

    public const int Everything = ~0;
}
