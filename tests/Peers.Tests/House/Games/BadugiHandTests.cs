using Peers.House.Games.Cards;
using Common.Util;
using Peers.House.Games.Hands;

namespace Peers.Tests.House.Games;

public class BadugiHandTests
{
    [Theory]
    [InlineData("As 2d 3h 4c", eMadeList.Golf, "4c 3h 2d As")]
    [InlineData("5c As 3h 2d", eMadeList.Second, "5c 3h 2d As")]
    [InlineData("As 2d 4h 5c", eMadeList.Third, "5c 4h 2d As")]
    [InlineData("As 3d 4h 5c", eMadeList.Made, "5c 4h 3d As")]
    [InlineData("Ks Qd Jh Tc", eMadeList.Made, "Ks Qd Jh Tc")]
    [InlineData("Ks 2d 3h 4s", eMadeList.Base, "4s 3h 2d")]                  // two spades: the lower one stays
    [InlineData("As Ad 2s 3h", eMadeList.Base, "3h 2s Ad")]                  // two aces: one of them stays
    [InlineData("As 2s 3s 3d", eMadeList.TwoBase, "3d As")]
    [InlineData("7h 7d 7s 7c", eMadeList.NONE, "7h")]
    [InlineData("Qs 2s 9s 5s", eMadeList.NONE, "2s")]
    [InlineData("Kh 8c 3d 2s 4h", eMadeList.Made, "8c 4h 3d 2s")]           // holba: the best four of five
    public void Takes_the_most_cards_of_distinct_suits_and_ranks(string cards, eMadeList expected, string made)
    {
        var hand = BadugiHand.Best(CardText.Parse(cards));

        Assert.Equal(expected, hand.Made);
        Assert.Equal(made, CardText.Write(hand.Cards));
    }

    [Theory]
    [InlineData("Ks Qd Jh Tc", "As 2d 3h 3c", 1)]     // any four-card hand beats a three-card one
    [InlineData("4s 3d 2h Kh", "5s 2d Ah Ac", 1)]     // three cards each: the lower top wins
    [InlineData("8s 4d 3h 2c", "8d 5s 2h Ac", 1)]     // equal tops: the next card down decides
    [InlineData("As 2d 3h 4c", "Ad 2s 3c 4h", 0)]     // same ranks in other suits split
    [InlineData("9s 9d", "Ks Qs", 1)]                  // two-card against one-card
    public void Compares_badugi_hands_with_the_better_one_greater(string a, string b, int expected)
    {
        var first = BadugiHand.Best(CardText.Parse(a));
        var second = BadugiHand.Best(CardText.Parse(b));

        Assert.Equal(expected, Math.Sign(first.CompareTo(second)));
        Assert.Equal(-expected, Math.Sign(second.CompareTo(first)));
    }

    [Fact]
    public void Refuses_no_cards() => Assert.Throws<ArgumentException>(() => BadugiHand.Best([]));
}
