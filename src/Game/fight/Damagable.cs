using System.Numerics;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>Something that can be hurt: hits, hazards, blasts and wall bounces enter through <see cref="CallTakeDamage"/>.</summary>
public abstract class Damagable : Component
{
    public abstract void CallTakeDamage(Vector2 damage, float damageAmount, Vector2 damagePosition, GameObject? damagingWeapon = null, BaseCharacter? damagingPlayer = null, bool lethal = true);

    public abstract void TakeDamage(Vector2 damage, float damageAmount, Vector2 damagePosition, GameObject? damagingWeapon = null, BaseCharacter? damagingPlayer = null, bool lethal = true, bool ignoreBlock = false);
}
