using Common.Util;

namespace Common.Protocol;

/// <summary>A holba seat: the shared player record plus seat state, exchanges, round bet and last betting kind.</summary>
[Serializable]
public class CBadugiHoldemPlayerInfo : CPlayerInfo
{
    public bool m_bIsAI;
    public long m_SideMoney;
    public bool m_IsDealer;
    public int m_iChair;
    public int m_iOrder;
    public bool m_bIsCall;
    public bool m_bIsDie;
    public bool m_bReserveLeave;
    /// <summary>The numbers of cards exchanged, one entry per exchange.</summary>
    public List<int>? m_CardExchangeCountList;
    public long m_MaxLoseChip;
    public long m_RoundBetMoney;
    public eBetting m_LastBet;
}
