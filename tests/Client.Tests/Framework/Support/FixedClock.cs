namespace Client.Tests.Framework.Support;

/// <summary>A wall clock that stands still at a chosen moment in a chosen time zone.</summary>
public sealed class FixedClock(DateTimeOffset utcNow, TimeZoneInfo zone) : TimeProvider
{
    public static readonly TimeZoneInfo Korea = TimeZoneInfo.CreateCustomTimeZone("KST", TimeSpan.FromHours(9), "KST", "KST");

    /// <summary>2025-03-05 19:04:03 in Korea.</summary>
    public static readonly DateTimeOffset Moment = new(2025, 3, 5, 10, 4, 3, TimeSpan.Zero);

    public DateTimeOffset UtcNow { get; set; } = utcNow;

    public override TimeZoneInfo LocalTimeZone => zone;

    public override DateTimeOffset GetUtcNow() => UtcNow;
}
