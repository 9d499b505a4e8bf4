namespace Common.Protocol;

/// <summary>One seven poker player's open cards and the made hand they show.</summary>
[Serializable]
public class CSevenPokerOpenCard
{
    public long m_UserSeq;
    public List<CCard>? m_OpenCardList = [];
    public CSevenPokerMadeInfo? m_OpenCardMade = new();
    public bool m_bIsBoss;
    public bool m_bIsDie;
}
