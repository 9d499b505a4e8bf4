namespace Client.Framework;

/// <summary>
/// The device's wall clock and time zone as the client reads them (time texts, the server-clock offset, the
/// log's time prefix). Tests put a fixed clock here; game timing uses the platform's clocks instead.
/// </summary>
public static class WallClock
{
    public static TimeProvider Current { get; set; } = TimeProvider.System;

    /// <summary>The local date and time now, as the device shows it.</summary>
    public static DateTime LocalNow => Current.GetLocalNow().DateTime;

    /// <summary>A moment in Unix seconds as the device's local date and time.</summary>
    public static DateTime ToLocal(long unixSeconds) =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(unixSeconds), Current.LocalTimeZone).DateTime;
}
