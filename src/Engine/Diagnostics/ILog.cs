namespace ArenaDeck.Engine.Diagnostics;

/// <summary>Where engine and game log lines go; the host writes them to the console, tests record them.</summary>
public interface ILog
{
    void Info(string message);

    void Warn(string message);

    void Error(string message);

    /// <summary>Developer detail, written many times a second; a log that does not ask for it drops it.</summary>
    void Debug(string message)
    {
    }
}
