using Common.Util;

namespace Common.Protocol;

/// <summary>A hi-lo hand ranked twice, high and low, with the cards of each and those left out of the low hand.</summary>
[Serializable]
public class CHighLowMadeInfo
{
    public eHighLowMadeList_High m_eMadeHigh;
    public eHighLowMadeList_Low m_eMadeLow;
    public List<CCard>? m_MadeCardListHigh;
    public List<CCard>? m_MadeCardListLow;
    /// <summary>The cards left out of the low hand.</summary>
    public List<CCard>? m_ExceptCardLow;

    public CHighLowMadeInfo()
    {
        m_MadeCardListHigh = [];
        m_MadeCardListLow = [];
        m_ExceptCardLow = [];
    }

    /// <summary>A copy of both rankings with its own three lists holding the source's card objects.</summary>
    public CHighLowMadeInfo(CHighLowMadeInfo source)
    {
        m_eMadeHigh = source.m_eMadeHigh;
        m_eMadeLow = source.m_eMadeLow;
        m_MadeCardListHigh = [.. source.m_MadeCardListHigh ?? []];
        m_MadeCardListLow = [.. source.m_MadeCardListLow ?? []];
        m_ExceptCardLow = [.. source.m_ExceptCardLow ?? []];
    }
}
