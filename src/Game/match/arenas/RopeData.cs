using System.Numerics;

namespace ArenaDeck.Game.Match;

/// <summary>A block hanging on a hinge, with its rope drawn.</summary>
public sealed class RopeData : ArenaHazardData
{
    /// <summary>The hinge's fixed point, in the arena's space.</summary>
    public Vector2 anchor;

    public override string TypeName => "ShowRope";
}
