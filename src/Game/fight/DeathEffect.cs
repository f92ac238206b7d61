using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;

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

    private Action? _tick;
    private int _revivedPlayer;
    private int _ticksNeeded;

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
            RespawnAfter(playerIDToRevive);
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
        RespawnAfter(playerID);
    }

    // A repeating delayed call rather than a routine, so a death allocates nothing. Whole ticks are counted so 23
    // steps of 0.1 s always reach 2.3 s, whatever float rounding does.
    private void RespawnAfter(int playerID)
    {
        _revivedPlayer = playerID;
        _ticksNeeded = (int)MathF.Round(respawnTime / 0.1f);
        Ticks = 0;
        respawnTimeCurrent = 0f;
        if (_ticksNeeded <= 0)
        {
            Respawn();
            return;
        }

        _tick ??= Tick;
        CancelInvoke(nameof(RespawnAfter));
        InvokeRepeating(nameof(RespawnAfter), _tick, 0.1f, 0.1f);
    }

    private void Tick()
    {
        Ticks++;
        respawnTimeCurrent = Ticks * 0.1f;
        if (Ticks >= _ticksNeeded)
        {
            CancelInvoke(nameof(RespawnAfter));
            Respawn();
        }
    }

    private void Respawn()
    {
        var player = MatchServices.Roster.GetPlayerWithID(_revivedPlayer);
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
