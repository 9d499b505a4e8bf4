using Peers.House.Games.Cards;
using Peers.House.Games.Hands;
using Peers.House.Games.Rules.Badugi;

namespace Peers.Tests.House.Games.Badugi;

/// <summary>How a low badugi game's pot is shared out: cut at every all-in level, each part to the best hand that staked that far.</summary>
public sealed class BadugiShowdownTests
{
    /// <summary>Each player as "stake hand" (hand "-" for a fold), in the game's order; then each one's change and outcome.</summary>
    public static TheoryData<string[], string> Games => new()
    {
        // Three all-in stacks of 1,000, 3,000 and 6,000, a cover of 8,000 and a fold of 2,000; the shortest stack
        // and the 6,000 tie with a golf. The 5,000 of the first level split 2,500 each; the 6,000 takes the parts
        // of 2,000, 3,000 and 6,000 (4,000 + 3,000 + 6,000); the cover's last 2,000 nobody matched come back.
        {
            ["1000 As 2d 3h 4c", "3000 As 2d 3h 5c", "6000 Ad 2s 3c 4h", "8000 Ks Qd Jh Tc", "2000 -"],
            "+1500 Draw, -3000 Lose, +9500 Draw, -6000 Lose, -2000 Lose"
        },
        // A tie on an odd part: the odd unit goes to the first in the game's order.
        { ["1000 As 2d 3h 4c", "1000 Ad 2s 3c 4h", "501 -"], "+251 Draw, +250 Draw, -501 Lose" },
        // The short stack wins the main part; the best of the rest takes the side part from the third.
        { ["1000 As 2d 3h 4c", "5000 As 2d 3h 5c", "5000 Ks Qd Jh Tc"], "+2000 Win, +3000 SideWin, -5000 Lose" },
        // A lone player left wins everything by walkover.
        { ["3000 Ks Qd Jh Tc", "2000 -", "1000 -"], "+3000 Walkover, -2000 Lose, -1000 Lose" },
        // Money only its owner staked comes back to him without a side win.
        { ["2000 As 2d 3h 4c", "5000 Ks Qd Jh Tc"], "+2000 Win, -2000 Lose" },
    };

    [Theory]
    [MemberData(nameof(Games))]
    public void The_pot_is_shared_out_by_all_in_levels_to_the_best_hands_that_staked_that_far(string[] players, string expected)
    {
        var stakes = players.Select(player =>
        {
            var (bet, hand) = (player[..player.IndexOf(' ', StringComparison.Ordinal)], player[(player.IndexOf(' ', StringComparison.Ordinal) + 1)..]);
            return new BadugiStake(long.Parse(bet, System.Globalization.CultureInfo.InvariantCulture), hand == "-", hand == "-" ? null : BadugiHand.Best(CardText.Parse(hand)));
        }).ToList();

        var settled = BadugiShowdown.Settle(stakes);

        Assert.Equal(expected, string.Join(", ", settled.Select(s => $"{s.Change:+0;-0;0} {s.Outcome}")));
        Assert.Equal(0, settled.Sum(s => s.Change));
    }
}
