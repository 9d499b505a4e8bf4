/*
 * Pins the Korean texts and numbers the client derives from timestamps. Each test builds a
 * timestamp relative to the fixed clock's moment, so the distance is exact and no real time passes
 * between building it and reading the result.
 */
using Client.Framework;
using Client.Tests.Framework.Support;

namespace Client.Tests.Framework;

public sealed class TimeTextTests : IDisposable
{
    private readonly FrameworkState state = new();
    private readonly long now = FixedClock.Moment.ToUnixTimeSeconds();

    public void Dispose() => state.Dispose();

    /// <summary>
    /// Upper bounds are inclusive: 3600 seconds still reads as 60 minutes, and only beyond that do
    /// hours begin. A moment in the future counts as connected.
    /// </summary>
    [Theory]
    [InlineData(10, "접속 중")]
    [InlineData(19, "접속 중")]
    [InlineData(20, "방금 전")]
    [InlineData(30, "방금 전")]
    [InlineData(60, "방금 전")]
    [InlineData(90, "1분 전")]
    [InlineData(3600, "60분 전")]
    [InlineData(3700, "1시간 전")]
    [InlineData(86400, "24시간 전")]
    [InlineData(90000, "1일 전")]
    [InlineData(-100, "접속 중")]
    public void Last_connect_text_by_elapsed_seconds(int secondsAgo, string expected) =>
        Assert.Equal(expected, Utility.LastConnectTime((int)(now - secondsAgo)));

    /// <summary>
    /// Here a full unit switches at once: 3600 seconds is already 1 hour. Parts are cut, not
    /// rounded, so 5400 seconds past two days shows 1 hour, and a past moment shows 0 minutes.
    /// </summary>
    [Theory]
    [InlineData(30, "0분 남음")]
    [InlineData(90, "1분 남음")]
    [InlineData(3600, "1시간 남음")]
    [InlineData(86400, "1일 0시간 남음")]
    [InlineData(90000, "1일 1시간 남음")]
    [InlineData((2 * 86400) + 5400, "2일 1시간 남음")]
    [InlineData(-500, "0분 남음")]
    public void Remaining_time_text_by_seconds_left(int secondsLeft, string expected) =>
        Assert.Equal(expected, Utility.RemainTime_stampText((uint)(now + secondsLeft)));

    [Theory]
    [InlineData(23 * 3600, 0)]
    [InlineData(24 * 3600, 1)]
    [InlineData(49 * 3600, 2)]
    [InlineData(-3600, 0)]
    public void Whole_days_left(int secondsLeft, int expected) =>
        Assert.Equal(expected, Utility.RemainTime_stampint((uint)(now + secondsLeft)));

    [Fact]
    public void Remaining_span_is_negative_for_a_past_moment() =>
        Assert.Equal(TimeSpan.FromSeconds(-90), Utility.RemainTime_stamp((uint)(now - 90)));

    [Fact]
    public void Wall_clock_seconds_run_ahead_of_unix_seconds_by_the_utc_offset()
    {
        Assert.Equal((int)now, Utility.GetUnixTime());
        // Nine hours of Korean offset times 3600 gives 32400.
        Assert.Equal(32400, Util.GetNowTime() - Utility.GetUnixTime());
    }

    /// <summary>
    /// The offset is wall clock minus server time, so a server 5 seconds ahead is stored as -5.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, -5)]
    [InlineData(-30, 30)]
    public void Server_time_stores_the_offset_from_the_wall_clock(int serverAheadSeconds, int expectedOffset)
    {
        Util.Set_ServerTime(Util.GetNowTime() + serverAheadSeconds);
        Assert.Equal(expectedOffset, state.Context.Links.GameServerClock.m_ServerTime);
    }
}
