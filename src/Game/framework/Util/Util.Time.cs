using System.Globalization;

namespace ArenaDeck.Game.Framework;

public static partial class Util
{
    /// <summary>The device clock now, in Unix seconds.</summary>
    public static long localTimeStamp => DeviceClock.UtcNow.ToUnixTimeSeconds();

    /// <summary>The device clock now, in Unix milliseconds.</summary>
    public static long localTimeStampMill => DeviceClock.UtcNow.ToUnixTimeMilliseconds();

    /// <summary>The date in universal time, as Unix seconds; an unspecified kind counts as the device's local time.</summary>
    public static long DateToTimeStamp(DateTime date) => (ToUniversal(date).Ticks - Origin1970.Ticks) / 10_000_000;

    public static long DateToTimeStampMill(DateTime date) => (ToUniversal(date).Ticks - Origin1970.Ticks) / 10_000;

    /// <summary>The local date-time of Unix seconds.</summary>
    public static DateTime TimeStampToDate(long secondTick) =>
        TimeZoneInfo.ConvertTimeFromUtc(Origin1970.AddSeconds(secondTick), DeviceClock.LocalZone);

    /// <summary>"yyyy/MM/dd HH:mm:ss" of the universal clock time.</summary>
    public static string ConvertTimestampToDateTime(long timestamp) =>
        Origin1970.AddSeconds(timestamp).ToString("yyyy/MM/dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>"yyyy-MM-dd HH:mm:ss" of local time.</summary>
    public static string TimeStampFormat(long timeStamp) =>
        TimeStampToDate(timeStamp).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>"yyyy-MM-dd" of local time.</summary>
    public static string TimeStampFormatDate(long timeStamp) =>
        TimeStampToDate(timeStamp).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    private static DateTime Origin1970 => DateTime.UnixEpoch;

    private static DateTime ToUniversal(DateTime date) => date.Kind switch
    {
        DateTimeKind.Utc => date,
        DateTimeKind.Local => date.ToUniversalTime(),
        _ => TimeZoneInfo.ConvertTimeToUtc(date, DeviceClock.LocalZone),
    };
}
