using System.Collections;
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Routines;

namespace ArenaDeck.Game.Fight;

/// <summary>The burst of an impact, a death or a revive; for a phoenix death or a revive it also times the revive.
/// Taken from the spawn pool and given back when its lifetime is over.</summary>
public sealed class DeathEffect : Component
{
    /// <summary>Seconds from the burst to the revive.</summary>
    public float respawnTime = 2.3f;

    public float respawnTimeCurrent;

    /// <summary>Seconds the effect object lives after its burst (or after the revive it timed).</summary>
    public float lifetime = 2f;

    /// <summary>Ticks of 0.1 s counted so far.</summary>
    public int Ticks { get; private set; }

    public void PlayDeath(Vector2 vel, Color color, int playerIDToRevive)
    {
        if (vel.Length() < 30f)
        {
            vel = VectorMath.Normalized(vel) * 30f;
        }

        PlayBurst(vel, color);
        if (playerIDToRevive != -1)
        {
            StartRoutine(RespawnAfter(playerIDToRevive));
        }
        else
        {
            SpawnPool.For(Runtime).DespawnAfter(GameObject, lifetime);
        }
    }

    public void Revive(int playerID, Color color)
    {
        TintBurst(color);
        PlayAll();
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
        SpawnPool.For(Runtime).DespawnAfter(GameObject, lifetime);
    }

    /// <summary>Every particle system below the effect.</summary>
    public List<ParticleEmitter> parts = new(16);

    /// <summary>Systems tinted with the fighter's colour.</summary>
    public List<ParticleEmitter> partsToColor = new(16);

    private void PlayBurst(Vector2 vel, Color color)
    {
        parts.Clear();
        GameObject.GetComponentsInChildren(parts, true);
        foreach (var p in parts)
        {
            if (p.GameObject.Name.Contains("ROT", StringComparison.Ordinal) && vel != Vector2.Zero)
            {
                p.Transform.Rotation = Rotations.LookRotation(new Vector3(vel, 0f), Vector3.UnitZ);
            }
        }

        TintBurst(color);
        PlayAll();
    }

    private void TintBurst(Color color)
    {
        if (partsToColor.Count == 0)
        {
            GameObject.GetComponentsInChildren(partsToColor, true);
            partsToColor.RemoveAll(p => !p.GameObject.Name.Contains("Color", StringComparison.Ordinal));
        }

        foreach (var p in partsToColor)
        {
            p.StartColor = color;
        }
    }

    private void PlayAll()
    {
        parts.Clear();
        GameObject.GetComponentsInChildren(parts, true);
        foreach (var p in parts)
        {
            p.Play();
        }
    }
}
