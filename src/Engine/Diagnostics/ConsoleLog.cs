namespace ArenaDeck.Engine.Diagnostics;

/// <summary>Writes log lines to standard output (errors to standard error).</summary>
public sealed class ConsoleLog : ILog
{
    public void Info(string message) => Console.Out.WriteLine(message);

    public void Warn(string message) => Console.Out.WriteLine("[warn] " + message);

    public void Error(string message) => Console.Error.WriteLine("[error] " + message);
}
