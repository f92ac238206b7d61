using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Diagnostics;

namespace ArenaDeck.Game.Framework;

/// <summary>The engine log that framework and SDK lines go to: the current runtime's, or the console off the main thread.</summary>
internal static class FrameworkLog
{
    private static readonly ConsoleLog Fallback = new();

    public static ILog Target => Runtime.Current?.Log ?? Fallback;

    public static void Info(string line) => Target.Info(LogRedactor.Redact(line));

    public static void Warn(string line) => Target.Warn(LogRedactor.Redact(line));

    public static void Error(string line) => Target.Error(LogRedactor.Redact(line));
}
