namespace Common.Protocol;

/// <summary>An omaha hold'em seat: the shared player record plus seat state.</summary>
[Serializable]
public class COmahaHoldemPlayerInfo : CPlayerInfo
{
    public bool m_bIsAI;
    public long m_SideMoney;
    public bool m_IsDealer;
    public int m_iChair;
    public int m_iOrder;
    public bool m_bIsCall;
    public bool m_bIsDie;
    public bool m_bReserveLeave;
}
