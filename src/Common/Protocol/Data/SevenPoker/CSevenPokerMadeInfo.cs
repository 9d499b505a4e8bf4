using Common.Util;

namespace Common.Protocol;

/// <summary>A seven poker made hand with the cards that make it.</summary>
[Serializable]
public class CSevenPokerMadeInfo
{
    public eSevenPokerMadeList m_eMade;
    public List<CCard>? m_MadeCardList;

    public CSevenPokerMadeInfo()
    {
        m_MadeCardList = [];
    }

    /// <summary>A copy with its own card list holding the source's card objects.</summary>
    public CSevenPokerMadeInfo(CSevenPokerMadeInfo source)
    {
        m_eMade = source.m_eMade;
        m_MadeCardList = [.. source.m_MadeCardList ?? []];
    }
}
