using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>Marks the muzzle under a weapon: projectiles start here, along its forward axis.</summary>
public sealed class ShootPos : Component
{
}
