using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>
/// The off-hand skill's timing as the fighter body reads it: the cooldown, the 0.3-second block window and its
/// reset on revive. Triggering blocks and their effects come with the off-hand skills code.
/// </summary>
public class Block : Component
{
    public const float BlockWindow = 0.3f;

    /// <summary>Seconds since the last block.</summary>
    public float sinceBlock = 100f;

    /// <summary>Base cooldown, seconds.</summary>
    public float cooldown = 4f;

    /// <summary>Seconds since the last block that counts for the cooldown.</summary>
    public float counter = 1000f;

    public float cdMultiplier = 1f;

    public float cdAdd;

    /// <summary>Recharged and ready.</summary>
    public bool active = true;

    public float Cooldown() => (cooldown + cdAdd) * cdMultiplier;

    public bool IsOnCD() => counter < Cooldown();

    public bool IsBlocking() => sinceBlock < BlockWindow;

    /// <summary>Back to the statistics a fighter reset gives.</summary>
    public virtual void ResetStats()
    {
        cdAdd = 0f;
        sinceBlock = 10f;
        cdMultiplier = 1f;
        cooldown = 4f;
        counter = 1000f;
    }

    public void ResetCD(bool soundPlay)
    {
        _ = soundPlay;
        active = true;
        counter = Cooldown() + 1f;
    }
}
