using System.Numerics;

namespace ArenaDeck.Game.Fight;

/// <summary>Camera kicks requested by hits, deaths, landings, bounces and blocks; only the direction counts.</summary>
public interface ICameraShake
{
    void ImShakingBroooooo(Vector2 shakeDirection);
}
