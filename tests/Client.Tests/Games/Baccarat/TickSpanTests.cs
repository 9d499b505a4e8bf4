using Client.Games.Baccarat;

namespace Client.Tests.Games.Baccarat;

/// <summary>The seconds between a record's two millisecond ticks.</summary>
public sealed class TickSpanTests
{
    [Theory]
    [InlineData(1_000ul, 16_000ul, 15f)]
    [InlineData(1_000ul, 1_250ul, 0.25f)]
    [InlineData(5_000ul, 5_000ul, 0f)]
    // A record whose end is already past is 0 s, not the unsigned difference's 1.8 × 10^16 s.
    [InlineData(16_000ul, 1_000ul, 0f)]
    [InlineData(ulong.MaxValue, 0ul, 0f)]
    public void The_span_counts_from_the_servers_now_to_the_end_and_never_below_zero(ulong now, ulong end, float seconds) =>
        Assert.Equal(seconds, TickSpan.Seconds(now, end), 3);
}
