namespace ArenaDeck.Game.Match;

/// <summary>A contact hazard on a block: saws take a fifth of a fighter's health, thorns 15%.</summary>
public sealed class ArenaDamageData
{
    /// <summary>"saw" or "thorn".</summary>
    public string kind = "saw";

    /// <summary>Knock-back impulse.</summary>
    public float force = 2500f;

    /// <summary>Push towards the arena centre instead of along the block's forward direction.</summary>
    public bool towardsCenterOfMap;

    /// <summary>Push away from the block.</summary>
    public bool awayFromMe = true;

    public float setFlyingFor = 0.3f;

    public bool ignoreBlock;
}
