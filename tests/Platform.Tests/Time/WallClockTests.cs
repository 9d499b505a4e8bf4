/*
 * Checks the wall clock's local and UTC readings against one fixed moment, seen from zones ahead
 * of, at and behind UTC.
 */
using Platform.Time;

namespace Platform.Tests.Time;

public class WallClockTests
{
    // 2024-12-31 20:00:00 UTC: already New Year's morning in Seoul, still the last day of the year in New York.
    private static readonly DateTimeOffset Moment = new(2024, 12, 31, 20, 0, 0, TimeSpan.Zero);

    public static TheoryData<int, DateTime> Zones => new()
    {
        { 9, new DateTime(2025, 1, 1, 5, 0, 0) },
        { 0, new DateTime(2024, 12, 31, 20, 0, 0) },
        { -5, new DateTime(2024, 12, 31, 15, 0, 0) },
    };

    [Theory]
    [MemberData(nameof(Zones))]
    public void Local_time_ticks_and_unix_seconds_follow_the_injected_zone(int offsetHours, DateTime local)
    {
        var clock = new WallClock(new FixedTimeProvider(Moment, FixedTimeProvider.Zone(offsetHours)));

        Assert.Equal(local, clock.LocalNow);
        Assert.Equal(local.Ticks, clock.LocalTicks);
        Assert.Equal(Moment.ToUnixTimeSeconds(), clock.UtcUnixSeconds);
        // Local seconds count the local wall time as though it were UTC, so they differ by the
        // offset: 9 hours give 32400.
        Assert.Equal(offsetHours * 3600L, clock.LocalUnixSeconds - clock.UtcUnixSeconds);
        Assert.Equal(local, clock.ToLocal(clock.UtcUnixSeconds));
        Assert.Equal(local, clock.ToLocal(Moment.UtcDateTime));
        // Closes the round trip; DateTime equality compares ticks and ignores the kind.
        Assert.Equal(Moment.UtcDateTime, clock.ToUtc(local));
    }
}
