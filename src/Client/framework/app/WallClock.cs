using Platform.Core;

namespace Client.Framework;

/// <summary>
/// The device's wall clock and time zone as the client reads them (time texts, the server-clock offset, the
/// log's time prefix): the running world's <see cref="Platform.Core.World.WallClock"/>, which tests replace, or
/// the device's own before a world exists. Game timing uses the platform's game clock instead.
/// </summary>
public static class WallClock
{
    public static Platform.Time.WallClock Clock => World.Current?.WallClock ?? Platform.Time.WallClock.System;

    public static TimeProvider Current => Clock.Provider;

    /// <summary>The local date and time now, as the device shows it.</summary>
    public static DateTime LocalNow => Clock.LocalNow;

    /// <summary>A moment in Unix seconds as the device's local date and time.</summary>
    public static DateTime ToLocal(long unixSeconds) => Clock.ToLocal(unixSeconds);
}
