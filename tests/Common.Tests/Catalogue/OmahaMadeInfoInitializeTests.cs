using Common.Protocol;
using Common.Util;

namespace Common.Tests.Catalogue;

public class OmahaMadeInfoInitializeTests
{
    [Fact]
    public void InitializeCreatesAbsentLists()
    {
        var made = new COmahaHoldemMadeInfo { m_eMade = eOmahaHoldemMadeList.Flush, m_MadeCardList = null, m_CardList = null };

        made.Initialize();

        Assert.Equal(eOmahaHoldemMadeList.NONE, made.m_eMade);
        Assert.Empty(made.m_MadeCardList!);
        Assert.Empty(made.m_CardList!);
    }

    [Fact]
    public void InitializeEmptiesAHandWithCards()
    {
        var made = new COmahaHoldemMadeInfo
        {
            m_eMade = eOmahaHoldemMadeList.Straight,
            m_MadeCardList = [new CCard(eCardRank.Ten, eCardSuits.Club)],
            m_CardList = [new CCard(eCardRank.Jack, eCardSuits.Club), new CCard(eCardRank.Queen, eCardSuits.Club)],
        };

        made.Initialize();

        Assert.Equal(eOmahaHoldemMadeList.NONE, made.m_eMade);
        Assert.Empty(made.m_MadeCardList!);
        Assert.Empty(made.m_CardList!);
    }

    [Fact]
    public void InitializeLeavesACopiesListsAlone()
    {
        // The copy shares cards but not lists, so resetting the source for the next hand keeps the copy whole.
        var source = new COmahaHoldemMadeInfo { m_CardList = [new CCard(eCardRank.Ace, eCardSuits.Diamon)] };
        var copy = new COmahaHoldemMadeInfo(source);

        source.Initialize();

        Assert.Single(copy.m_CardList!);
    }
}
