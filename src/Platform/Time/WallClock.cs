namespace Platform.Time;

/// <summary>
/// The date and time on the wall, as the player's device shows them: now in UTC, the device's time zone and the
/// conversions the time texts need. Game timing never reads it (waits and tweens run on <see cref="GameClock"/>);
/// it wraps a <see cref="TimeProvider"/> so tests fix the moment and the time zone.
/// </summary>
public sealed class WallClock(TimeProvider provider)
{
    /// <summary>The device's own clock and time zone.</summary>
#pragma warning disable RS0030 // This is the one place the device's clock is read; everything else asks a WallClock.
    public static WallClock System { get; } = new(TimeProvider.System);
#pragma warning restore RS0030

    public TimeProvider Provider { get; } = provider ?? throw new ArgumentNullException(nameof(provider));

    public TimeZoneInfo TimeZone => Provider.LocalTimeZone;

    public DateTimeOffset UtcNow => Provider.GetUtcNow();

    /// <summary>The local date and time now, as the device shows it.</summary>
    public DateTime LocalNow => Provider.GetLocalNow().DateTime;

    /// <summary>The local date and time now in ticks of 100 ns since 0001-01-01.</summary>
    public long LocalTicks => LocalNow.Ticks;

    public long UtcUnixSeconds => UtcNow.ToUnixTimeSeconds();

    /// <summary>The local wall time counted as if it were UTC: the Unix time plus the zone's offset now (32,400 more at UTC+9).</summary>
    public long LocalUnixSeconds
    {
        get
        {
            var local = Provider.GetLocalNow();
            return local.ToUnixTimeSeconds() + (long)local.Offset.TotalSeconds;
        }
    }

    /// <summary>A moment in Unix seconds as the local date and time.</summary>
    public DateTime ToLocal(long unixSeconds) => TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(unixSeconds), TimeZone).DateTime;

    /// <summary>A UTC date and time (whatever its kind says) as the local one.</summary>
    public DateTime ToLocal(DateTime utc) => TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), TimeZone);

    /// <summary>A local date and time (whatever its kind says) as UTC.</summary>
    public DateTime ToUtc(DateTime local) => TimeZoneInfo.ConvertTimeToUtc(DateTime.SpecifyKind(local, DateTimeKind.Unspecified), TimeZone);
}
