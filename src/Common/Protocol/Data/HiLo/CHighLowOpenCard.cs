namespace Common.Protocol;

/// <summary>One hi-lo player's open cards and the made hand they show.</summary>
[Serializable]
public class CHighLowOpenCard
{
    public long m_UserSeq;
    public bool m_bIsBoss;
    public bool m_bIsDie;
    public List<CCard>? m_OpenCardList = [];
    public CHighLowMadeInfo? m_OpenCardMade = new();
}
