namespace ArenaDeck.Game.Match;

/// <summary>How an arena block takes part in physics.</summary>
public enum ArenaBody
{
    /// <summary>A collider without a rigid body: it never moves by itself.</summary>
    Static,

    /// <summary>A rigid body the solver moves: a loose block (unless its name marks it as a saw or a spike).</summary>
    Dynamic,

    /// <summary>A rigid body moved only by code: saws and spikes, and the bodies of drop platforms and force fields.</summary>
    Kinematic,
}
