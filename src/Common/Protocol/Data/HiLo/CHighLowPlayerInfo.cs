namespace Common.Protocol;

/// <summary>A hi-lo seat: the shared player record plus seat and turn state and the swing bonus.</summary>
[Serializable]
public class CHighLowPlayerInfo : CPlayerInfo
{
    public bool m_bIsAI;
    public bool m_bIsDealer;
    public int m_iChair;
    public int m_iOrder;
    public int m_iEventPlayCount;
    public bool m_bIsCall;
    public bool m_bIsDie;
    public bool m_bIsBoss;
    public bool m_bReserveLeave;
    public long m_SwingBonus;
    /// <summary>Whether the player plays for side money; the amount is not sent.</summary>
    public bool m_bSideMoney;
    public long m_LoseChip;
}
