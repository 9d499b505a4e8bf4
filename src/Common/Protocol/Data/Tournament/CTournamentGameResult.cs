using Common.Util;

namespace Common.Protocol;

/// <summary>One player's result of a tournament hand.</summary>
[Serializable]
public class CTournamentGameResult
{
    public CTournamentPlayer? m_PlayerInfo;
    public long m_ChangeMoney;
    public eOutcome m_eOutcome;
    public List<CCard>? m_CardList;
    public CTexasHoldemMadeInfo? m_MadeInfo;
}
