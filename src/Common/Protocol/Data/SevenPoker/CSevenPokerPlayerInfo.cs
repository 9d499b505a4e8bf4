namespace Common.Protocol;

/// <summary>A seven poker seat: the shared player record plus seat and turn state.</summary>
[Serializable]
public class CSevenPokerPlayerInfo : CPlayerInfo
{
    public bool m_bIsAI;
    public long m_SideMoney;
    public bool m_bIsDealer;
    public int m_iChair;
    public int m_iOrder;
    public int m_iEventPlayCount;
    public bool m_bIsCall;
    public bool m_bIsDie;
    public bool m_bIsBoss;
    public bool m_bReserveLeave;
    public long m_LoseChip;
}
