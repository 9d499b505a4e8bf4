namespace Common.Protocol;

/// <summary>One player's hand at a tournament showdown.</summary>
[Serializable]
public class CTournamentShowDown
{
    public CTournamentPlayer? m_PlayerInfo;
    public List<CCard>? m_CardList;
    public CTexasHoldemMadeInfo? m_MadeInfo;
    public string? m_WinProb;
}
