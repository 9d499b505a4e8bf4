namespace Common.Protocol;

/// <summary>One texas hold'em player's cards shown at showdown with the made hand.</summary>
[Serializable]
public class CTexasHoldemOpenCard
{
    public long m_UserSeq;
    public List<CCard>? m_OpenCardList = [];
    public CTexasHoldemMadeInfo? m_MadeInfo = new();
}
