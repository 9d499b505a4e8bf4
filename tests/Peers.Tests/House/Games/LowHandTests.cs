using Peers.House.Games.Cards;
using Peers.House.Games.Hands;

namespace Peers.Tests.House.Games;

public class LowHandTests
{
    [Theory]
    [InlineData("As 2d 3h 4c 5s Kd Qh", LowHandClass.NoPair, "5s 4c 3h 2d As")]
    [InlineData("Kd Qs 9h 8c 7d 6h 3c", LowHandClass.NoPair, "9h 8c 7d 6h 3c")]
    [InlineData("Ac Ad 2s 3h 4d 6c 6s", LowHandClass.NoPair, "6c 4d 3h 2s Ac")]
    [InlineData("2s 3d 4h 5c 6s 7d 8h", LowHandClass.NoPair, "6s 5c 4h 3d 2s")]      // a straight is still a low
    [InlineData("Ac Ad 2s 2h 3d 3c 4s", LowHandClass.OnePair, "Ac Ad 4s 3d 2s")]
    [InlineData("Kc Kd Ks Qh Qd Qc Js", LowHandClass.TwoPair, "Kc Kd Qh Qd Js")]     // two pair is a better low than a full house
    [InlineData("Kc Kd Ks Qh Qd", LowHandClass.FullHouse, "Kc Kd Ks Qh Qd")]
    [InlineData("9s 9d 7h", LowHandClass.OnePair, "9s 9d 7h")]                        // early streets hold fewer cards
    [InlineData("8d", LowHandClass.NoPair, "8d")]
    public void Takes_the_lowest_five_distinct_ranks(string cards, LowHandClass expected, string low)
    {
        var hand = LowHand.Best(CardText.Parse(cards));

        Assert.Equal(expected, hand.Class);
        Assert.Equal(low, CardText.Write(hand.Cards));
    }

    [Theory]
    [InlineData("As 2d 3h 4c 5s", "As 2d 3h 4c 6s", 1)]     // A-2-3-4-5 is the best low
    [InlineData("Ah 2h 3h 4h 5h", "As 2d 3h 4c 5s", 0)]     // a flush does not spoil it: split
    [InlineData("6s 4d 3h 2c As", "6d 5c 3s 2h Ad", 1)]     // equal tops: the next card down decides
    [InlineData("8s 7d 6h 5c 4s", "7s 6d 5h 4c 3s", -1)]
    [InlineData("Ks Qd Jh 9c 8s", "As Ad 2h 3c 4s", 1)]     // any five distinct ranks beat a pair
    [InlineData("As Ad 2h 3c 4s", "2s 2d Ah 3c 4s", 1)]     // the lower pair is the better
    [InlineData("As 2d 3h", "As 2d 4h", 1)]
    public void Compares_low_hands_with_the_better_one_greater(string a, string b, int expected)
    {
        var first = LowHand.Best(CardText.Parse(a));
        var second = LowHand.Best(CardText.Parse(b));

        Assert.Equal(expected, Math.Sign(first.CompareTo(second)));
        Assert.Equal(-expected, Math.Sign(second.CompareTo(first)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("As 2d 3h 4c 5s 6d 7h 8c")]
    public void Refuses_no_cards_or_more_than_seven(string cards) =>
        Assert.Throws<ArgumentException>(() => LowHand.Best(CardText.Parse(cards)));
}
