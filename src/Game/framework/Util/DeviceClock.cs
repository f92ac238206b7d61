namespace ArenaDeck.Game.Framework;

/// <summary>The device's wall clock and time zone; tests swap in a provider they control.</summary>
public static class DeviceClock
{
    private static TimeProvider _provider = TimeProvider.System;

    public static TimeProvider Provider
    {
        get => _provider;
        set => _provider = value ?? TimeProvider.System;
    }

    /// <summary>Now, in universal time.</summary>
    public static DateTimeOffset UtcNow => _provider.GetUtcNow();

    public static TimeZoneInfo LocalZone => _provider.LocalTimeZone;

    /// <summary>The local zone's standard offset from universal time (daylight saving not applied).</summary>
    public static TimeSpan StandardOffset => _provider.LocalTimeZone.BaseUtcOffset;

    internal static void ResetForTests() => _provider = TimeProvider.System;
}
