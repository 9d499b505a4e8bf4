namespace Common.Protocol;

/// <summary>A low badugi player's cards with their made hand.</summary>
[Serializable]
public class CHands
{
    public List<CCard>? m_CardList;
    public CMadeInfo? m_MadeInfo;

    public CHands()
    {
        m_CardList = [];
        m_MadeInfo = new();
    }

    /// <summary>
    /// A copy with its own card list holding the source's card objects and a copy of its made hand;
    /// an absent source gives an empty hand.
    /// </summary>
    public CHands(CHands? source)
    {
        m_CardList = [.. source?.m_CardList ?? []];
        m_MadeInfo = source?.m_MadeInfo is { } made ? new CMadeInfo(made) : new CMadeInfo();
    }
}
