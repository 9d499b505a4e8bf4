using Common.Util;

namespace Common.Protocol;

/// <summary>A texas hold'em seat: the shared player record plus seat state, round bet and last betting kind.</summary>
[Serializable]
public class CTexasHoldemPlayerInfo : CPlayerInfo
{
    public bool m_bIsAI;
    public long m_SideMoney;
    public bool m_IsDealer;
    public int m_iChair;
    public int m_iOrder;
    public bool m_bIsCall;
    public bool m_bIsDie;
    public bool m_bReserveLeave;
    public long m_MaxLoseChip;
    public long m_RoundBetMoney;
    public eBetting m_LastBet;
}
