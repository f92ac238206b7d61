namespace ArenaDeck.Game.Framework;

/// <summary>What the framework's root asks of the platform layer beneath the game: start along with it, and tell the network time.</summary>
public interface IPlatformHooks
{
    /// <summary>The platform's network time in seconds; 0 while it has none.</summary>
    long NetworkTimeSeconds { get; }

    /// <summary>Called once, as the framework boots.</summary>
    void OnGameInit();
}
