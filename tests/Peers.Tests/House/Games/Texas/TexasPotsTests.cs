/*
 * Checks how TexasPots.Split cuts the stakes of a hand into pots and how TexasPots.Share divides
 * one pot, with direct calls and no server.
 */
using Peers.House.Games.Rules.Texas;

namespace Peers.Tests.House.Games.Texas;

public sealed class TexasPotsTests
{
    [Fact]
    public void Three_all_ins_of_different_stacks_and_a_fold_make_a_main_pot_and_two_side_pots()
    {
        // The cuts fall at 100, 300 and 600: four times 100 makes 400, then 200 + 200 + the
        // folder's last 100 makes 500, and C's remaining 300 stands alone.
        var pots = TexasPots.Split([("A", 100L, true), ("B", 300L, true), ("C", 600L, true), ("D", 200L, false)]);

        Assert.Equal(
            [(400L, "A B C"), (500L, "B C"), (300L, "C")],
            pots.Select(p => (p.Amount, string.Join(' ', p.Eligible))));
    }

    [Fact]
    public void Equal_stakes_make_one_pot_and_a_bet_no_one_matched_comes_back_as_its_own()
    {
        Assert.Equal([(300L, "A B C")], TexasPots.Split([("A", 100L, true), ("B", 100L, true), ("C", 100L, true)]).Select(p => (p.Amount, string.Join(' ', p.Eligible))));
        Assert.Equal([(200L, "A B"), (400L, "B")], TexasPots.Split([("A", 100L, true), ("B", 500L, true)]).Select(p => (p.Amount, string.Join(' ', p.Eligible))));
    }

    /// <summary>
    /// Odd chips follow the seat order given to Share, not the order of the winners: 7 among "Y Z
    /// X" is 2 each, with the extra one to X.
    /// </summary>
    [Theory]
    [InlineData(5, "X Z", "X:3 Z:2")]
    [InlineData(7, "Y Z X", "X:3 Y:2 Z:2")]
    [InlineData(6, "Z", "Z:6")]
    public void A_split_pot_gives_the_odd_chips_to_the_winners_nearest_the_dealers_left(long amount, string winners, string expected)
    {
        var shares = TexasPots.Share(amount, winners.Split(' '), ["X", "Y", "Z"]);

        Assert.Equal(expected, string.Join(' ', shares.OrderBy(s => s.Key).Select(s => $"{s.Key}:{s.Value}")));
    }
}
