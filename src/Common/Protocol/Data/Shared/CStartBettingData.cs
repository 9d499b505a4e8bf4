namespace Common.Protocol;

/// <summary>One player's start bet and betting order.</summary>
[Serializable]
public class CStartBettingData
{
    public long m_UserSeq;
    public long m_BetMoney;
    public int m_iOrder;
}
