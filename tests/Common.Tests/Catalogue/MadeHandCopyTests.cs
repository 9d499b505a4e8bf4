using Common.Protocol;
using Common.Util;

namespace Common.Tests.Catalogue;

/// <summary>
/// The tables copy made hands to keep them past the next packet. Every copy gets lists of its own, but only
/// the texas hold'em copy gets cards of its own; the others share the card objects with their source.
/// </summary>
public class MadeHandCopyTests
{
    /// <summary>A filled source, its copy, and the card lists of each in the same order.</summary>
    private sealed record CopyCase(bool SharesCards, Func<(List<CCard>[] Source, List<CCard>[] Copy)> Make);

    private static List<CCard> Cards() =>
        [new CCard(eCardRank.Ace, eCardSuits.Spade), new CCard(eCardRank.King, eCardSuits.Heart)];

    private static readonly Dictionary<string, CopyCase> Cases = new()
    {
        ["CMadeInfo"] = new(true, () =>
        {
            var source = new CMadeInfo { m_eMade = eMadeList.Golf, m_eMadeRankList = Cards() };
            var copy = new CMadeInfo(source);
            Assert.Equal(eMadeList.Golf, copy.m_eMade);
            return ([source.m_eMadeRankList], [copy.m_eMadeRankList!]);
        }),
        ["CHands"] = new(true, () =>
        {
            var source = new CHands { m_CardList = Cards(), m_MadeInfo = new CMadeInfo { m_eMade = eMadeList.Made, m_eMadeRankList = Cards() } };
            var copy = new CHands(source);
            Assert.NotSame(source.m_MadeInfo, copy.m_MadeInfo);
            Assert.Equal(eMadeList.Made, copy.m_MadeInfo!.m_eMade);
            return ([source.m_CardList, source.m_MadeInfo.m_eMadeRankList], [copy.m_CardList!, copy.m_MadeInfo.m_eMadeRankList!]);
        }),
        ["CHands_BH"] = new(true, () =>
        {
            var source = new CHands_BH { m_CardList = Cards(), m_MadeInfo = new CMadeInfo { m_eMade = eMadeList.Base, m_eMadeRankList = Cards() } };
            var copy = new CHands_BH(source);
            Assert.NotSame(source.m_MadeInfo, copy.m_MadeInfo);
            Assert.Equal(eMadeList.Base, copy.m_MadeInfo!.m_eMade);
            return ([source.m_CardList, source.m_MadeInfo.m_eMadeRankList], [copy.m_CardList!, copy.m_MadeInfo.m_eMadeRankList!]);
        }),
        ["CSevenPokerMadeInfo"] = new(true, () =>
        {
            var source = new CSevenPokerMadeInfo { m_eMade = eSevenPokerMadeList.Flush, m_MadeCardList = Cards() };
            var copy = new CSevenPokerMadeInfo(source);
            Assert.Equal(eSevenPokerMadeList.Flush, copy.m_eMade);
            return ([source.m_MadeCardList], [copy.m_MadeCardList!]);
        }),
        ["CHighLowMadeInfo"] = new(true, () =>
        {
            var source = new CHighLowMadeInfo
            {
                m_eMadeHigh = eHighLowMadeList_High.Straight,
                m_eMadeLow = eHighLowMadeList_Low.Top,
                m_MadeCardListHigh = Cards(),
                m_MadeCardListLow = Cards(),
                m_ExceptCardLow = Cards(),
            };
            var copy = new CHighLowMadeInfo(source);
            Assert.Equal(eHighLowMadeList_High.Straight, copy.m_eMadeHigh);
            Assert.Equal(eHighLowMadeList_Low.Top, copy.m_eMadeLow);
            return ([source.m_MadeCardListHigh, source.m_MadeCardListLow, source.m_ExceptCardLow],
                [copy.m_MadeCardListHigh!, copy.m_MadeCardListLow!, copy.m_ExceptCardLow!]);
        }),
        ["CTexasHoldemMadeInfo"] = new(false, () =>
        {
            var source = new CTexasHoldemMadeInfo { m_eMade = eTexasHoldemMadeList.FullHouse, m_MadeCardList = Cards() };
            var copy = new CTexasHoldemMadeInfo(source);
            Assert.Equal(eTexasHoldemMadeList.FullHouse, copy.m_eMade);
            return ([source.m_MadeCardList], [copy.m_MadeCardList!]);
        }),
        ["COmahaHoldemMadeInfo"] = new(true, () =>
        {
            var source = new COmahaHoldemMadeInfo { m_eMade = eOmahaHoldemMadeList.Triple, m_MadeCardList = Cards(), m_CardList = Cards() };
            var copy = new COmahaHoldemMadeInfo(source);
            Assert.Equal(eOmahaHoldemMadeList.Triple, copy.m_eMade);
            return ([source.m_MadeCardList, source.m_CardList], [copy.m_MadeCardList!, copy.m_CardList!]);
        }),
    };

    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void CopyOwnsItsListsAndSharesCardsOnlyWhereMeant(string name)
    {
        var testCase = Cases[name];
        var (source, copy) = testCase.Make();

        for (var i = 0; i < source.Length; i++)
        {
            Assert.NotSame(source[i], copy[i]);
            Assert.Equal(source[i].Count, copy[i].Count);
            for (var c = 0; c < source[i].Count; c++)
            {
                Assert.Equal(testCase.SharesCards, ReferenceEquals(source[i][c], copy[i][c]));
                Assert.Equal(source[i][c].m_eRank, copy[i][c].m_eRank);
                Assert.Equal(source[i][c].m_eCardSuits, copy[i][c].m_eCardSuits);
            }

            // Changing the source afterwards: its list never reaches the copy; its cards do only when shared.
            source[i][0].m_eRank = eCardRank.Two;
            source[i].Clear();
            Assert.Equal(2, copy[i].Count);
            Assert.Equal(testCase.SharesCards, copy[i][0].m_eRank == eCardRank.Two);
        }
    }

    [Fact]
    public void CopyingAnAbsentHandGivesAnEmptyHand()
    {
        foreach (var (cards, made) in new[] { Unpack(new CHands(null)), Unpack(new CHands_BH(null)) })
        {
            Assert.Empty(cards!);
            Assert.Equal(eMadeList.NONE, made!.m_eMade);
            Assert.Empty(made.m_eMadeRankList!);
        }
    }

    [Fact]
    public void CopyingAHandWithoutMadeInfoGivesAFreshOne()
    {
        var copy = new CHands(new CHands { m_CardList = Cards(), m_MadeInfo = null });

        Assert.Equal(2, copy.m_CardList!.Count);
        Assert.Equal(eMadeList.NONE, copy.m_MadeInfo!.m_eMade);
    }

    [Fact]
    public void CopyingADecodedHandWhoseListsAreAbsentGivesEmptyLists()
    {
        // A peer may send any list as absent; a copy of such a record must not fail.
        Assert.Empty(new CMadeInfo(new CMadeInfo { m_eMadeRankList = null }).m_eMadeRankList!);
        Assert.Empty(new CTexasHoldemMadeInfo(new CTexasHoldemMadeInfo { m_MadeCardList = null }).m_MadeCardList!);
        var highLow = new CHighLowMadeInfo(new CHighLowMadeInfo { m_MadeCardListHigh = null, m_MadeCardListLow = null, m_ExceptCardLow = null });
        Assert.Empty(highLow.m_MadeCardListHigh!);
        Assert.Empty(highLow.m_MadeCardListLow!);
        Assert.Empty(highLow.m_ExceptCardLow!);
    }

    private static (List<CCard>? Cards, CMadeInfo? Made) Unpack(CHands hands) => (hands.m_CardList, hands.m_MadeInfo);

    private static (List<CCard>? Cards, CMadeInfo? Made) Unpack(CHands_BH hands) => (hands.m_CardList, hands.m_MadeInfo);
}
