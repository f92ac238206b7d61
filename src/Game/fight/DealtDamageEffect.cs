using System.Numerics;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>A card effect under a fighter that reacts when the fighter deals damage.</summary>
public abstract class DealtDamageEffect : Component
{
    public abstract void DealtDamage(Vector2 damage, bool selfDamage, BaseCharacter? damagedPlayer);
}
