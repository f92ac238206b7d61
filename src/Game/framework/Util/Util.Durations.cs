using System.Globalization;
using System.Text;

namespace ArenaDeck.Game.Framework;

public static partial class Util
{
    /// <summary>At most <paramref name="maxCount"/> parts among days, hours, minutes and seconds, e.g. "1h 2m 5s".</summary>
    public static string FormatSeconds(long seconds, int maxCount = 3)
    {
        var days = seconds / 86400;
        var hours = seconds % 86400 / 3600;
        var minutes = seconds % 3600 / 60;
        var secs = seconds % 60;
        var sb = new StringBuilder();
        var count = 0;
        if (maxCount >= 1 && seconds >= 86400)
        {
            sb.Append(days.ToString(CultureInfo.InvariantCulture)).Append(s_timeFormatStrList[0]).Append(' ');
            count++;
        }

        if (count < maxCount && (hours > 0 || days > 0))
        {
            sb.Append(hours.ToString(CultureInfo.InvariantCulture)).Append(s_timeFormatStrList[1]).Append(' ');
            count++;
        }

        if (count < maxCount && (minutes > 0 || hours > 0))
        {
            sb.Append(minutes.ToString(CultureInfo.InvariantCulture)).Append(s_timeFormatStrList[2]).Append(' ');
            count++;
        }

        if (count < maxCount && (secs > 0 || minutes > 0))
        {
            sb.Append(secs.ToString(CultureInfo.InvariantCulture)).Append(s_timeFormatStrList[3]);
            return sb.ToString();
        }

        return sb.Length == 0 && seconds == 0 ? "0s" : sb.ToString();
    }

    /// <summary>"hh:mm:ss" within the day, preceded by the days and "D " past the first day.</summary>
    public static string FormatSecondsWithDay(long seconds)
    {
        var inDay = seconds % 86400;
        var text = string.Create(CultureInfo.InvariantCulture, $"{inDay / 3600:00}:{inDay % 3600 / 60:00}:{inDay % 60:00}");
        return seconds > 86399 ? string.Create(CultureInfo.InvariantCulture, $"{seconds / 86400}D {text}") : text;
    }

    /// <summary>Total hours (not wrapped at a day), minutes and seconds, each at least two digits.</summary>
    public static void FormatSeconds(long seconds, out string hourStr, out string minStr, out string secStr)
    {
        hourStr = (seconds / 3600).ToString("00", CultureInfo.InvariantCulture);
        minStr = (seconds % 3600 / 60).ToString("00", CultureInfo.InvariantCulture);
        secStr = (seconds % 60).ToString("00", CultureInfo.InvariantCulture);
    }

    /// <summary>Total minutes and seconds, each at least two digits.</summary>
    public static void FormatSeconds(long seconds, out string minStr, out string secStr)
    {
        minStr = (seconds / 60).ToString("00", CultureInfo.InvariantCulture);
        secStr = (seconds % 60).ToString("00", CultureInfo.InvariantCulture);
    }
}
