/*
 * Checks which seats Showdown.Winners names for a set of hands, each ranked by HighHand.Best
 * first.
 */
using Peers.House.Games.Cards;
using Peers.House.Games.Hands;

namespace Peers.Tests.House.Games;

public class ShowdownTests
{
    [Theory]
    [InlineData("As Kd Qh Jc 9d|Ac Kh Qd Js 9c|2s 3d 4h 5c 7d", "0 1")]
    [InlineData("As Kd Qh Jc 9d|Ac Ah Qd Js 9c|2s 3d 4h 5c 7d", "1")]
    [InlineData("2s 3d 4h 5c 7d", "0")]
    [InlineData("", "")]
    public void The_best_hand_takes_the_pot_and_equal_best_hands_split_it(string hands, string winners)
    {
        // Seats are numbered from 0 by position. Dropping empty parts turns the empty text into no
        // seats, hence no winners.
        var seats = hands.Split('|', StringSplitOptions.RemoveEmptyEntries)
            .Select((cards, seat) => (seat, HighHand.Best(CardText.Parse(cards))));

        Assert.Equal(winners, string.Join(" ", Showdown.Winners(seats)));
    }
}
