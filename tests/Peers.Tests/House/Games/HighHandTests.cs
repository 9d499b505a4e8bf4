/*
 * Checks how HighHand.Best picks five cards out of five to seven and how the resulting hands
 * compare. Cards are written as text, rank then suit, and CardText turns them into cards and back,
 * so a case can state both the class and the exact five in order. The remaining tests cover a
 * split on the board and the inputs that are refused.
 */
using Peers.House.Games.Cards;
using Peers.House.Games.Hands;

namespace Peers.Tests.House.Games;

public class HighHandTests
{
    /// <summary>
    /// The expected five start with the cards that make the class, then the kickers from high to
    /// low. In a five-high straight the ace counts low and comes last. With spare cards the best
    /// are kept: two threes of a kind, queens and fours, give a full house with two of the fours,
    /// and a third pair yields to an ace kicker.
    /// </summary>
    [Theory]
    [InlineData("Ts Js Qs Ks As 2d 3c", HighHandClass.RoyalFlush, "As Ks Qs Js Ts")]
    [InlineData("9h Th Jh Qh Kh Ah 2c", HighHandClass.RoyalFlush, "Ah Kh Qh Jh Th")]
    [InlineData("5d 6d 7d 8d 9d 9s 9c", HighHandClass.StraightFlush, "9d 8d 7d 6d 5d")]
    [InlineData("Ac 2c 3c 4c 5c Kd Kh", HighHandClass.StraightFlush, "5c 4c 3c 2c Ac")]
    [InlineData("7s 7d 7h 7c 2d Kc 3h", HighHandClass.FourOfAKind, "7s 7d 7h 7c Kc")]
    [InlineData("Qs Qd Qh 4c 4d 4h 2s", HighHandClass.FullHouse, "Qs Qd Qh 4c 4d")]
    [InlineData("3s 3d 3h Jc Jd 9h 9s", HighHandClass.FullHouse, "3s 3d 3h Jc Jd")]
    [InlineData("2h 6h 9h Jh Kh 3h 8c", HighHandClass.Flush, "Kh Jh 9h 6h 3h")]
    [InlineData("4d 5c 6h 7s 8d 9c 2s", HighHandClass.Straight, "9c 8d 7s 6h 5c")]
    [InlineData("Ad 2c 3h 4s 5d Kc Qs", HighHandClass.Straight, "5d 4s 3h 2c Ad")]
    [InlineData("Ts Jd Qh Kc Ad 2c 2s", HighHandClass.Straight, "Ad Kc Qh Jd Ts")]
    [InlineData("8s 8d 8h Ac 2d 5c 9h", HighHandClass.ThreeOfAKind, "8s 8d 8h Ac 9h")]
    [InlineData("Js Jd 5h 5c 3d 3c Ah", HighHandClass.TwoPair, "Js Jd 5h 5c Ah")]
    [InlineData("6s 6d Kh Qc 2d 3c 9h", HighHandClass.OnePair, "6s 6d Kh Qc 9h")]
    [InlineData("As Jd 9h 7c 5d 3c 2h", HighHandClass.HighCard, "As Jd 9h 7c 5d")]
    [InlineData("Kd Js 8h 4c 2d", HighHandClass.HighCard, "Kd Js 8h 4c 2d")]
    public void Takes_the_best_five_of_the_cards(string cards, HighHandClass expected, string five)
    {
        var hand = HighHand.Best(CardText.Parse(cards));

        Assert.Equal(expected, hand.Class);
        Assert.Equal(five, CardText.Write(hand.Cards));
    }

    [Theory]
    [InlineData("2s 3d 4h 5c 6d", "Ad 2c 3h 4s 5d", 1)]       // the wheel is the lowest straight
    [InlineData("Ts Jd Qh Kc Ad", "9s Td Jh Qc Kd", 1)]
    [InlineData("As Ad Kh 9c 4d", "Ac Ah Kd 9s 3c", 1)]       // the last kicker decides
    [InlineData("Ks Kd 7h 7c 2d", "Kc Kh 7d 7s Ad", -1)]      // two pair: the kicker after both pairs
    [InlineData("Js Jd Jh 2c 2d", "Ts Td Th Ac Ad", 1)]       // full house: the three decide first
    [InlineData("Ah 9h 8h 5h 3h", "Ac 9c 8c 5c 2c", 1)]       // flush against flush, card by card
    [InlineData("2c 3c 4c 5c 7c", "As Ks Kd Kh Kc", -1)]      // four of a kind beats a flush
    [InlineData("As Kd Qh Jc 9d", "Ac Kh Qd Js 9c", 0)]       // same ranks in other suits split
    [InlineData("As Ad Kh Kc 5d", "Ah Ac Ks Kd 5s", 0)]
    public void Compares_hands_of_five_to_seven_cards(string a, string b, int expected)
    {
        var first = HighHand.Best(CardText.Parse(a));
        var second = HighHand.Best(CardText.Parse(b));

        // Only the sign of CompareTo matters, hence Math.Sign. Comparing the other way round must
        // give the opposite sign, or 0 both times for a split.
        Assert.Equal(expected, Math.Sign(first.CompareTo(second)));
        Assert.Equal(-expected, Math.Sign(second.CompareTo(first)));
    }

    /// <summary>
    /// The board is already an ace-high straight in mixed suits, which neither pair of hole cards
    /// can improve, so 2c 3d and 4h 5s tie.
    /// </summary>
    [Fact]
    public void Two_players_who_both_play_the_board_split()
    {
        const string board = "Ts Jd Qh Kc Ad";
        var first = HighHand.Best(CardText.Parse(board + " 2c 3d"));
        var second = HighHand.Best(CardText.Parse(board + " 4h 5s"));

        Assert.Equal(0, first.CompareTo(second));
    }

    /// <summary>
    /// Four and eight cards lie just outside the accepted range of five to seven.
    /// </summary>
    [Theory]
    [InlineData("As Kd Qh Jc")]
    [InlineData("As Kd Qh Jc 9d 8s 7h 6c")]
    public void Refuses_fewer_than_five_or_more_than_seven_cards(string cards) =>
        Assert.Throws<ArgumentException>(() => HighHand.Best(CardText.Parse(cards)));

    /// <summary>
    /// Four good cards and one blank make five, so the count is in range and the refusal must come
    /// from the blank card itself.
    /// </summary>
    [Fact]
    public void Refuses_a_card_without_rank_or_suit() =>
        Assert.Throws<ArgumentException>(() => HighHand.Best([.. CardText.Parse("As Kd Qh Jc"), new Common.Protocol.CCard()]));
}
