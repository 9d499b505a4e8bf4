/*
 * Pins two win-rate helpers that cut the percentage to one decimal: 2 wins and 1 loss make 66.66…,
 * which must give 66.6 and not 66.7. With no games played the first must return 0.
 */
using Client.Profile;

namespace Client.Tests.Profile.Records;

public sealed class RatesTests
{
    [Theory]
    [InlineData(3, 0, 100f)]
    [InlineData(0, 7, 0f)]
    [InlineData(0, 0, 0f)]
    [InlineData(1, 2, 33.3f)]
    [InlineData(2, 1, 66.6f)]
    [InlineData(4, 1, 80f)]
    public void The_win_rate_is_cut_not_rounded_to_one_decimal(int wins, int losses, float rate) =>
        Assert.Equal(rate, User_Profile_Manager.percentage_toaster(wins, losses));

    /// <summary>
    /// Draws count among the games here: 1 win, 1 loss and 1 draw make one third, cut to 33.3.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 0, 66.6f)]
    [InlineData(1, 1, 0, 50f)]
    [InlineData(3, 0, 0, 100f)]
    [InlineData(0, 4, 0, 0f)]
    [InlineData(1, 1, 1, 33.3f)]
    public void The_blackjack_rate_is_cut_down_to_a_tenth_and_keeps_a_rate_that_already_is_one(int wins, int losses, int draws, float rate) =>
        Assert.Equal(rate, User_Profile_Manager.Rate_Counter(wins, losses, draws, 0.1f));
}
