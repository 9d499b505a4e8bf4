using Common.Util;

namespace Common.Protocol;

/// <summary>One player's line of a texas hold'em result, with charged money and time cards.</summary>
[Serializable]
public class CTexasHoldemGameResult
{
    public CTexasHoldemPlayerInfo? m_PlayerInfo;
    public long m_ChangeMoney;
    public long m_MadeBonus;
    public bool m_bIsJackpot;
    public eOutcome m_eOutcome;
    public List<CCard>? m_CardList;
    public CTexasHoldemMadeInfo? m_MadeInfo;
    public long m_ChargingMoney;
    public int TimeCardCnt;
    public int TimeCardTodayUse;
}
