/*
 * Pins the split of a pot: each winner but the last gets the truncated quotient and the last the
 * rest, so 10 among 3 gives 3, 3, 4; no winners give no shares.
 */
using Client.Games.Texas;

namespace Client.Tests.Games.Texas;

/// <summary>The pot's chips among the winners.</summary>
public sealed class PotShareTests
{
    [Theory]
    [InlineData(7, 2, new[] { 3, 4 })]
    [InlineData(7, 1, new[] { 7 })]
    [InlineData(10, 3, new[] { 3, 3, 4 })]
    [InlineData(2, 3, new[] { 0, 0, 2 })]
    [InlineData(0, 2, new[] { 0, 0 })]
    [InlineData(5, 0, new int[0])]
    public void Each_winner_takes_an_even_share_truncated_and_the_last_what_is_left(int chips, int winners, int[] shares) =>
        Assert.Equal(shares, PotShares.Of(chips, winners));
}
