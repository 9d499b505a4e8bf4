using Common.Util;

namespace Common.Protocol;

/// <summary>A badugi made hand (low badugi and holba) with the cards that rank it.</summary>
[Serializable]
public class CMadeInfo
{
    public eMadeList m_eMade;
    public List<CCard>? m_eMadeRankList;

    public CMadeInfo()
    {
        m_eMadeRankList = [];
    }

    /// <summary>A copy with its own rank list holding the source's card objects.</summary>
    public CMadeInfo(CMadeInfo source)
    {
        m_eMade = source.m_eMade;
        m_eMadeRankList = [.. source.m_eMadeRankList ?? []];
    }
}
