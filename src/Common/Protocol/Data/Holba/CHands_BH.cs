namespace Common.Protocol;

/// <summary>A holba player's cards with their made hand.</summary>
[Serializable]
public class CHands_BH
{
    public List<CCard>? m_CardList;
    public CMadeInfo? m_MadeInfo;

    public CHands_BH()
    {
        m_CardList = [];
        m_MadeInfo = new();
    }

    /// <summary>
    /// A copy with its own card list holding the source's card objects and a copy of its made hand;
    /// an absent source gives an empty hand.
    /// </summary>
    public CHands_BH(CHands_BH? source)
    {
        m_CardList = [.. source?.m_CardList ?? []];
        m_MadeInfo = source?.m_MadeInfo is { } made ? new CMadeInfo(made) : new CMadeInfo();
    }
}
