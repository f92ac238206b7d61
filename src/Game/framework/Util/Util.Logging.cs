/*
 * Turns a tag and loose values into one line of text and passes it to the platform log at one of
 * three levels. Each log method tests the IsLog switch first, so a disabled log skips the
 * formatting as well as the output, though the caller has already evaluated its arguments.
 */
using System.Text;

namespace ArenaDeck.Game.Framework;

public static partial class Util
{
    /// <summary>The tag, "->", then the values joined by ", " (null as "null").</summary>
    public static string ToLogMessage(string tag, params object?[]? value)
    {
        // A null array, which a caller gets by passing a bare null, leaves just the tag and arrow:
        // "Net->". Values 1 and null give "Net->1, null".
        var sb = new StringBuilder(tag).Append("->");
        if (value != null)
        {
            for (var i = 0; i < value.Length; i++)
            {
                if (i > 0)
                {
                    sb.Append(", ");
                }

                sb.Append(ValueText(value[i]));
            }
        }

        return sb.ToString();
    }

    public static void LogDebug(string tag, params object?[]? value)
    {
        if (IsLog)
        {
            // Debug messages go out at Info level.
            SPlayer.Platform.Log(LogLevel.Info, ToLogMessage(tag, value));
        }
    }

    public static void LogWarning(string tag, params object?[]? value)
    {
        if (IsLog)
        {
            SPlayer.Platform.Log(LogLevel.Warning, ToLogMessage(tag, value));
        }
    }

    public static void LogError(string tag, params object?[]? value)
    {
        if (IsLog)
        {
            SPlayer.Platform.Log(LogLevel.Error, ToLogMessage(tag, value));
        }
    }

    /// <summary>"0" for 0, else the local date-time of the Unix seconds as "yyyy/MM/dd/HH:mm:ss".</summary>
    public static string TimeLogStr(long timeSecond) =>
        timeSecond == 0 ? "0" : TimeStampToDate(timeSecond).ToString("yyyy/MM/dd/HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture);
}
