using System.Collections;
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Routines;
using ArenaDeck.Game.Match;

namespace ArenaDeck.Game.Fight;

/// <summary>The burst of an impact, a death or a revive; for a phoenix death or a revive it also times the revive.</summary>
public sealed partial class DeathEffect : Component
{
    /// <summary>Seconds from the burst to the revive.</summary>
    public float respawnTime = 2.3f;

    public float respawnTimeCurrent;

    /// <summary>Seconds the effect object lives after its burst (or after the revive it timed).</summary>
    public float lifetime = 2f;

    /// <summary>Ticks of 0.1 s counted so far.</summary>
    public int Ticks { get; private set; }

    public void PlayDeath(Vector2 vel, int playerIDToRevive)
    {
        if (vel.Length() < 30f)
        {
            vel = VectorMath.Normalized(vel) * 30f;
        }

        PlayBurst(vel);
        if (playerIDToRevive != -1)
        {
            StartRoutine(RespawnAfter(playerIDToRevive));
        }
        else
        {
            Destroy(GameObject, lifetime);
        }
    }

    public void Revive(int playerID)
    {
        TintBurst();
        StartRoutine(RespawnAfter(playerID));
    }

    private IEnumerator RespawnAfter(int playerID)
    {
        // Whole ticks are counted so 23 steps of 0.1 s always reach 2.3 s, whatever float rounding does.
        var needed = (int)MathF.Round(respawnTime / 0.1f);
        Ticks = 0;
        respawnTimeCurrent = 0f;
        while (Ticks < needed)
        {
            yield return Wait.Seconds(0.1f);
            Ticks++;
            respawnTimeCurrent = Ticks * 0.1f;
        }

        var player = MatchServices.Roster.GetPlayerWithID(playerID);
        player?.healthHandler.Revive(false);
        Destroy(GameObject, lifetime);
    }

    partial void PlayBurst(Vector2 vel);

    partial void TintBurst();
}
