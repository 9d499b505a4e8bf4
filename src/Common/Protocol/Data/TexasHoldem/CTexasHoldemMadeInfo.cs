using Common.Util;

namespace Common.Protocol;

/// <summary>A texas hold'em made hand with the cards that make it.</summary>
[Serializable]
public class CTexasHoldemMadeInfo
{
    public eTexasHoldemMadeList m_eMade;
    public List<CCard>? m_MadeCardList;

    public CTexasHoldemMadeInfo()
    {
        m_MadeCardList = [];
    }

    /// <summary>
    /// A copy that owns new copies of the source's cards, so a later change to either hand leaves the
    /// other alone.
    /// </summary>
    public CTexasHoldemMadeInfo(CTexasHoldemMadeInfo source)
    {
        m_eMade = source.m_eMade;
        m_MadeCardList = source.m_MadeCardList?.ConvertAll(card => new CCard(card)) ?? [];
    }
}
