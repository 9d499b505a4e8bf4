namespace Common.Protocol;

/// <summary>A tournament's game server and registration state.</summary>
[Serializable]
public class CTournamentServerInfo
{
    public CInfoTournament? m_kTournament;
    public string? m_sIp;
    public int m_nPort;
    public int m_nMemberCount;
    public DateTime m_dtEndRegist;
}
