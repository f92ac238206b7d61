namespace ArenaDeck.Engine.Diagnostics;

/// <summary>Where engine and game log lines go; the host writes them to the console, tests record them.</summary>
public interface ILog
{
    void Info(string message);

    void Warn(string message);

    void Error(string message);
}
