namespace Common.Protocol;

/// <summary>One omaha hold'em player's cards shown at showdown with the made hand.</summary>
[Serializable]
public class COmahaHoldemOpenCard
{
    public long m_UserSeq;
    public List<CCard>? m_OpenCardList = [];
    public COmahaHoldemMadeInfo? m_MadeInfo = new();
}
