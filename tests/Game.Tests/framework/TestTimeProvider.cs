/*
 * Stands still at the given Unix second until a test assigns Now, and reports a custom zone with a
 * constant offset, so results do not depend on the machine.
 */
namespace ArenaDeck.Game.Tests.Framework;

/// <summary>A wall clock and time zone the test sets.</summary>
internal sealed class TestTimeProvider : TimeProvider
{
    private readonly TimeZoneInfo _zone;

    public TestTimeProvider(long unixSeconds, TimeSpan offset)
    {
        Now = DateTimeOffset.FromUnixTimeSeconds(unixSeconds);
        _zone = TimeZoneInfo.CreateCustomTimeZone("test" + offset.TotalMinutes, offset, "test", "test");
    }

    public DateTimeOffset Now { get; set; }

    public override TimeZoneInfo LocalTimeZone => _zone;

    public override DateTimeOffset GetUtcNow() => Now;
}
