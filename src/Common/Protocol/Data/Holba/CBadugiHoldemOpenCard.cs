namespace Common.Protocol;

/// <summary>One holba player's cards shown at showdown with the badugi made hand.</summary>
[Serializable]
public class CBadugiHoldemOpenCard
{
    public long m_UserSeq;
    public List<CCard>? m_OpenCardList;
    public CMadeInfo? m_MadeInfo;
}
