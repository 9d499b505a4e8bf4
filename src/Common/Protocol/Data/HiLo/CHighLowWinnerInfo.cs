using Common.Util;

namespace Common.Protocol;

/// <summary>One winner of a hi-lo hand with the made hand and outcome.</summary>
[Serializable]
public class CHighLowWinnerInfo
{
    public CHighLowMadeInfo? m_MadeInfo;
    public eOutcome m_eOutcome;
}
