using Common.Util;

namespace Common.Protocol;

/// <summary>An omaha hold'em made hand: the cards that make it and the player's own cards.</summary>
[Serializable]
public class COmahaHoldemMadeInfo
{
    public eOmahaHoldemMadeList m_eMade;
    public List<CCard>? m_MadeCardList;
    public List<CCard>? m_CardList;

    public COmahaHoldemMadeInfo()
    {
        Initialize();
    }

    /// <summary>A copy with its own two lists holding the source's card objects.</summary>
    public COmahaHoldemMadeInfo(COmahaHoldemMadeInfo source)
    {
        m_eMade = source.m_eMade;
        m_MadeCardList = [.. source.m_MadeCardList ?? []];
        m_CardList = [.. source.m_CardList ?? []];
    }

    /// <summary>Back to no hand: <c>NONE</c> and two empty lists, creating either list that is absent.</summary>
    public void Initialize()
    {
        m_eMade = eOmahaHoldemMadeList.NONE;
        (m_MadeCardList ??= []).Clear();
        (m_CardList ??= []).Clear();
    }
}
