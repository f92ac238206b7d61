/*
 * Pins the exact text of durations and timestamps under a German culture and a device clock set to
 * UTC+8. The constructor installs both, and Dispose puts the old culture back and disposes the
 * runtime that holds the clock.
 */
using System.Globalization;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Tests.Framework.Util;

public sealed class DurationFormatTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this captures the culture before it
    /// is switched.
    /// </summary>
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    // The device clock the test installs lives on this runtime.
    private readonly Engine.Core.Runtime _runtime = new();

    public DurationFormatTests()
    {
        // Durations and dates must not follow a comma-decimal or dotted-date culture.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        DeviceClock.Provider = new TestTimeProvider(0, TimeSpan.FromHours(8));
    }

    public void Dispose()
    {
        CultureInfo.CurrentCulture = _culture;
        _runtime.Dispose();
    }

    /// <summary>
    /// Each part but the seconds ends in a space, which stays when the text stops early. 90061 is
    /// 86400 + 3600 + 60 + 1, so three parts give "1d 1h 1m " and the fourth adds "1s". Leading
    /// zero units are skipped, and 3600 ends after "0m " although a third part is allowed.
    /// </summary>
    [Theory]
    [InlineData(3725L, 3, "1h 2m 5s")]
    [InlineData(90061L, 3, "1d 1h 1m ")]
    [InlineData(90061L, 4, "1d 1h 1m 1s")]
    [InlineData(59L, 3, "59s")]
    [InlineData(0L, 3, "0s")]
    [InlineData(3600L, 3, "1h 0m ")]
    [InlineData(60L, 3, "1m 0s")]
    [InlineData(86400L, 3, "1d 0h ")]
    [InlineData(3725L, 1, "1h ")]
    public void FormatSeconds_writes_at_most_the_allowed_parts(long seconds, int maxCount, string expected) =>
        Assert.Equal(expected, Game.Framework.Util.FormatSeconds(seconds, maxCount));

    /// <summary>
    /// 93784 is one day plus 7384 s, which is 02:03:04. One second short of a day has no day
    /// prefix.
    /// </summary>
    [Theory]
    [InlineData(93784L, "1D 02:03:04")]
    [InlineData(86399L, "23:59:59")]
    [InlineData(5L, "00:00:05")]
    public void FormatSecondsWithDay_pads_the_clock_and_counts_days(long seconds, string expected) =>
        Assert.Equal(expected, Game.Framework.Util.FormatSecondsWithDay(seconds));

    /// <summary>
    /// Hours run past 24: 90061 s is 25 h with 61 s left over, hence 01 and 01.
    /// </summary>
    [Theory]
    [InlineData(35999L, "09", "59", "59")]
    [InlineData(36000L, "10", "00", "00")]
    [InlineData(90061L, "25", "01", "01")]
    public void FormatSeconds_into_hours_minutes_seconds_does_not_wrap_hours(long seconds, string h, string m, string s)
    {
        Game.Framework.Util.FormatSeconds(seconds, out var hour, out var min, out var sec);
        Assert.Equal((h, m, s), (hour, min, sec));
    }

    /// <summary>
    /// Without an hours field the minutes carry everything: 3725 = 62 * 60 + 5.
    /// </summary>
    [Theory]
    [InlineData(599L, "09", "59")]
    [InlineData(600L, "10", "00")]
    [InlineData(3725L, "62", "05")]
    public void FormatSeconds_into_minutes_seconds_counts_total_minutes(long seconds, string m, string s)
    {
        Game.Framework.Util.FormatSeconds(seconds, out var min, out var sec);
        Assert.Equal((m, s), (min, sec));
    }

    [Fact]
    public void Times_are_written_in_the_devices_zone_with_fixed_separators()
    {
        const long t = 1_700_000_000; // 2023-11-14 22:13:20 UTC
        // Zero is written as "0" and not as a date in 1970.
        Assert.Equal("0", Game.Framework.Util.TimeLogStr(0));
        Assert.Equal("2023/11/15/06:13:20", Game.Framework.Util.TimeLogStr(t));
        // This method stays in UTC, while its neighbours add the zone's eight hours and so land on
        // the next day.
        Assert.Equal("2023/11/14 22:13:20", Game.Framework.Util.ConvertTimestampToDateTime(t));
        Assert.Equal("2023-11-15 06:13:20", Game.Framework.Util.TimeStampFormat(t));
        Assert.Equal("2023-11-15", Game.Framework.Util.TimeStampFormatDate(t));
        // A date of unspecified kind is read as device time, whereas the UTC date below is taken
        // as it is; both lead back to the same instant.
        Assert.Equal(t, Game.Framework.Util.DateToTimeStamp(new DateTime(2023, 11, 15, 6, 13, 20, DateTimeKind.Unspecified)));
        Assert.Equal(t * 1000, Game.Framework.Util.DateToTimeStampMill(new DateTime(2023, 11, 14, 22, 13, 20, DateTimeKind.Utc)));
    }
}
