using System.Numerics;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>A reaction to a projectile this fighter's block turned back.</summary>
public abstract class BlockEffect : Component
{
    public abstract void DoBlockedProjectile(GameObject projectile, Vector3 forward, Vector3 hitPos);
}
