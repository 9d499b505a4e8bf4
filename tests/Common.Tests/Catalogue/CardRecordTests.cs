/*
 * Covers the card and dealer types of the protocol library where they do more than hold data:
 * constructors, copying, baccarat points and clearing a dealer. Each test builds its own objects
 * and shares no state with the others.
 */
using Common.Protocol;
using Common.Util;

namespace Common.Tests.Catalogue;

/// <summary>The few data records that carry logic of their own.</summary>
public class CardRecordTests
{
    [Fact]
    public void RankAndSuitConstructorTakesTheRankFirst()
    {
        var card = new CCard(eCardRank.King, eCardSuits.Spade);

        // Comparing the bytes pins the numbers behind the names as well, and would expose swapped
        // arguments: King is 13 and Spade is 1.
        Assert.Equal(13, (byte)card.m_eRank);
        Assert.Equal(1, (byte)card.m_eCardSuits);
    }

    [Fact]
    public void CopiedCardKeepsItsValuesWhenTheSourceChanges()
    {
        var source = new CCard(eCardRank.Two, eCardSuits.Heart);
        var copy = new CCard(source);

        // Changing the source after the copy shows that the copy holds its own rank and suit.
        source.m_eRank = eCardRank.Ace;
        source.m_eCardSuits = eCardSuits.Club;

        Assert.Equal((eCardRank.Two, eCardSuits.Heart), (copy.m_eRank, copy.m_eCardSuits));
    }

    [Fact]
    public void BaccaratCardStartsClosedWithTheCardsSuitAndRank()
    {
        var card = new CBaccaratCard(new CCard(eCardRank.Queen, eCardSuits.Diamon));

        Assert.Equal((eCardRank.Queen, eCardSuits.Diamon, eBaccaratCardState.eClose), (card.m_eRank, card.m_eCardSuits, card.m_eCardStatus));
    }

    [Theory]
    [InlineData(eCardRank.NONE, 0)]
    [InlineData(eCardRank.Ace, 1)]
    [InlineData(eCardRank.Nine, 9)]
    [InlineData(eCardRank.Ten, 0)]
    [InlineData(eCardRank.King, 0)]
    [InlineData(eCardRank.HighAce, 0)]
    [InlineData((eCardRank)200, 0)]
    public void BaccaratPointCountsOnlyAceToNine(eCardRank rank, int expected)
    {
        // Only 1 to 9 count at face value, so Nine gives 9 while Ten, King and HighAce give 0.
        // NONE and the undefined rank 200 give 0 too and must not throw.
        Assert.Equal(expected, new CBaccaratCard(new CCard(rank, eCardSuits.Club)).Point());
    }

    [Fact]
    public void ClearingTheDealerDropsHandAndHiddenCard()
    {
        var dealer = new CBlackjackDealer { m_SecondCard = new CCard(eCardRank.Ace, eCardSuits.Spade) };
        dealer.m_Hands!.Add(new CCard(eCardRank.Ten, eCardSuits.Heart));

        dealer.Clear();

        Assert.Empty(dealer.m_Hands);
        Assert.Null(dealer.m_SecondCard);
    }

    [Fact]
    public void ClearingADealerThatArrivedWithoutAHandLeavesAnEmptyOne()
    {
        // Sets the hand to null, as a decoded dealer may have it. Clear must then create a list
        // and not fail on the missing one.
        var dealer = new CBlackjackDealer { m_Hands = null };

        dealer.Clear();

        Assert.NotNull(dealer.m_Hands);
        Assert.Empty(dealer.m_Hands);
    }
}
