namespace Common.Protocol;

/// <summary>A low badugi seat: the shared player record plus seat, turn and exchange state.</summary>
[Serializable]
public class CLowBadugiPlayerInfo : CPlayerInfo
{
    public bool m_bIsAI;
    public long m_SideMoney;
    public bool m_bIsDealer;
    public int m_iChair;
    public int m_iOrder;
    public int m_iEventPlayCount;
    public bool m_bIsCall;
    public bool m_bIsDie;
    public bool m_bReserveLeave;
    /// <summary>The numbers of cards exchanged, one entry per exchange.</summary>
    public List<int>? m_CardExchangeCountList;
    public long m_LoseChip;
}
