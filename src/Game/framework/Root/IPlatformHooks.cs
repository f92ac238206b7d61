namespace ArenaDeck.Game.Framework;

/// <summary>
/// What the framework asks of the platform layer beneath the game: start along with it, tell the network time and the
/// device's language, and write the framework's debug lines its way.
/// </summary>
public interface IPlatformHooks
{
    /// <summary>The platform's network time in seconds; 0 while it has none.</summary>
    long NetworkTimeSeconds { get; }

    /// <summary>The device's language code as the platform reports it; empty when unknown.</summary>
    string SystemLanguageCode { get; }

    /// <summary>One of the framework's debug lines, already switched on by the framework.</summary>
    void Log(LogLevel level, string line);

    /// <summary>Called once, as the framework boots.</summary>
    void OnGameInit();
}

/// <summary>How serious a framework debug line is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}
