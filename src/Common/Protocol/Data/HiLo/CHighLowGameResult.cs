using Common.Util;

namespace Common.Protocol;

/// <summary>One player's line of a hi-lo result, with the player's declaration.</summary>
[Serializable]
public class CHighLowGameResult
{
    public CHighLowPlayerInfo? m_PlayerInfo;
    public long m_ChangeMoney;
    public long m_MadeBonus;
    public bool m_bIsJackpot;
    public eOutcome m_eOutcome;
    public List<CCard>? m_CardList;
    public CHighLowMadeInfo? m_MadeInfo;
    public eHighLowResultSelect m_eResultSelect;
}
