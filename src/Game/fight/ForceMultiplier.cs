using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>1 / the fighter's x scale, kept current by the stat totals.</summary>
public sealed class ForceMultiplier : Component
{
    public float multiplier = 1f;
}
