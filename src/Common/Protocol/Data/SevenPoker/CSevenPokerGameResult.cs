using Common.Util;

namespace Common.Protocol;

/// <summary>One player's line of a seven poker result.</summary>
[Serializable]
public class CSevenPokerGameResult
{
    public CSevenPokerPlayerInfo? m_PlayerInfo;
    public long m_ChangeMoney;
    public long m_MadeBonus;
    public bool m_bIsJackpot;
    public eOutcome m_eOutcome;
    public List<CCard>? m_CardList;
    public CSevenPokerMadeInfo? m_MadeInfo;
}
