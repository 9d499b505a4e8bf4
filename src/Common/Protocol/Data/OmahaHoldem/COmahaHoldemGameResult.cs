using Common.Util;

namespace Common.Protocol;

/// <summary>One player's line of an omaha hold'em result.</summary>
[Serializable]
public class COmahaHoldemGameResult
{
    public COmahaHoldemPlayerInfo? m_PlayerInfo;
    public long m_ChangeMoney;
    public long m_MadeBonus;
    public bool m_bIsJackpot;
    public eOutcome m_eOutcome;
    public List<CCard>? m_CardList;
    public COmahaHoldemMadeInfo? m_MadeInfo;
}
