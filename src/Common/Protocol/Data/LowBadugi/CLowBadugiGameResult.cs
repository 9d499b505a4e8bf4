using Common.Util;

namespace Common.Protocol;

/// <summary>One player's line of a low badugi result.</summary>
[Serializable]
public class CLowBadugiGameResult
{
    public CLowBadugiPlayerInfo? m_PlayerInfo;
    public long m_ChangeMoney;
    public long m_MadeBonus;
    public bool m_bIsJackpot;
    public eOutcome m_eOutcome;
    public List<CCard>? m_CardList;
    public CMadeInfo? m_MadeInfo;
}
