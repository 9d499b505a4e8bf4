/*
 * Adds seat, order and betting state to the fields inherited from CInfoTournamentMember;
 * CTournamentGameResult and CTournamentShowDown each hold one as m_PlayerInfo.
 */
using Common.Util;

namespace Common.Protocol;

/// <summary>A tournament member seated at a table.</summary>
[Serializable]
public class CTournamentPlayer : CInfoTournamentMember
{
    public long m_BetMoney;
    public long m_SideMoney;
    public int m_iChair;
    public int m_iOrder;
    public bool m_bIsCall;
    public bool m_bIsDie;
    public bool m_IsDealer;
    public bool m_bSeated;
    public eBetting m_LastBet;
    public long m_RoundBetMoney;
    public bool m_bWaiting;
}
