namespace Common.Protocol;

/// <summary>The winners of one past hi-lo hand.</summary>
[Serializable]
public class CHighLowWinInfo
{
    public List<CHighLowWinnerInfo>? m_Winners = [];
}
