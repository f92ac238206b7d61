using System.Text;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.sdk.bridge;

namespace ArenaDeck.Game.sdk;

/// <summary>The SDK logger: lines start with "UBridge:" and are written only while SDK logging is on, unless forced.</summary>
public static class SdkLog
{
    private const string Prefix = "UBridge:";

    public static void Log(params object?[]? parts) => Log(false, parts);

    public static void LogWarning(params object?[]? parts) => LogWarning(false, parts);

    public static void LogError(params object?[]? parts) => LogError(false, parts);

    public static void Log(bool isForceLog, params object?[]? parts)
    {
        if (!isForceLog && !SdkTest.NeedLog)
        {
            return;
        }

        var line = makeMsg(parts);
        if (Util.IsIOS)
        {
            try
            {
                // The native side prints it; the holder writes no line for this key, so this cannot recurse.
                Mgr.Set(SdkConst.PRINT_LOG, 0, false, line, null);
                return;
            }
            catch (Exception)
            {
                // Fall back to the engine log.
            }
        }

        FrameworkLog.Info(line);
    }

    public static void LogWarning(bool isForceLog, params object?[]? parts)
    {
        if (isForceLog || SdkTest.NeedLog)
        {
            FrameworkLog.Warn(makeMsg(parts));
        }
    }

    public static void LogError(bool isForceLog, params object?[]? parts)
    {
        if (isForceLog || SdkTest.NeedLog)
        {
            FrameworkLog.Error(makeMsg(parts));
        }
    }

    /// <summary>"UBridge:" and every part's text, no separators; a missing part adds nothing.</summary>
    public static string makeMsg(params object?[]? parts)
    {
        var sb = new StringBuilder(Prefix);
        if (parts != null)
        {
            foreach (var part in parts)
            {
                if (part != null)
                {
                    sb.Append(Util.ValueText(part));
                }
            }
        }

        return sb.ToString();
    }
}
