namespace Common.Protocol;

/// <summary>The player's statistics, one entry per game type.</summary>
[Serializable]
public class CLobbyPlayerInfo
{
    public List<CGameInfo>? m_GameInfoList;
}
