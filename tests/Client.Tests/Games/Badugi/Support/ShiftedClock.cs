namespace Client.Tests.Games.Badugi.Support;

/// <summary>The system clock moved on by what the test adds: the window's time away.</summary>
internal sealed class ShiftedClock : TimeProvider
{
    public TimeSpan Shift { get; set; }

    public override DateTimeOffset GetUtcNow() => System.GetUtcNow() + Shift;

    public override TimeZoneInfo LocalTimeZone => System.LocalTimeZone;
}
