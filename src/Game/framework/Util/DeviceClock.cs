namespace ArenaDeck.Game.Framework;

/// <summary>The device's wall clock and time zone; a test installs a provider it controls on its own runtime.</summary>
public static class DeviceClock
{
    private static readonly RuntimeSlot<TimeProvider> Installed = new();

    public static TimeProvider Provider
    {
        get => Installed.Value ?? TimeProvider.System;
        set => Installed.Value = value;
    }

    /// <summary>Now, in universal time.</summary>
    public static DateTimeOffset UtcNow => Provider.GetUtcNow();

    public static TimeZoneInfo LocalZone => Provider.LocalTimeZone;

    /// <summary>The local zone's standard offset from universal time (daylight saving not applied).</summary>
    public static TimeSpan StandardOffset => Provider.LocalTimeZone.BaseUtcOffset;
}
