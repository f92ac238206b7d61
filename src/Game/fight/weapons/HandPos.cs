using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>Marks the hand point under a fighter that the held weapon is pulled to.</summary>
public sealed class HandPos : Component
{
}
