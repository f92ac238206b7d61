using System.Numerics;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>A card effect under a fighter that reacts when the fighter is hurt.</summary>
public abstract class WasDealtDamageEffect : Component
{
    public abstract void WasDealtDamage(Vector2 damage, bool selfDamage);
}
