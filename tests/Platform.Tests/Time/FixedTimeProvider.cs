namespace Platform.Tests.Time;

/// <summary>A wall clock stopped at one moment in a time zone of the test's choosing.</summary>
internal sealed class FixedTimeProvider(DateTimeOffset utcNow, TimeZoneInfo zone) : TimeProvider
{
    public override TimeZoneInfo LocalTimeZone => zone;

    public override DateTimeOffset GetUtcNow() => utcNow;

    public static TimeZoneInfo Zone(int hours) => TimeZoneInfo.CreateCustomTimeZone($"UTC{hours:+0;-0;+0}", TimeSpan.FromHours(hours), $"UTC{hours:+0;-0;+0}", $"UTC{hours:+0;-0;+0}");
}
