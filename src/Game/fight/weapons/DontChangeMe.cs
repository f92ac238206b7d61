using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>Marks a projectile that keeps its authored statistics whatever gun fires it.</summary>
public sealed class DontChangeMe : Component
{
}
