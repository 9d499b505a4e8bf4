namespace Common.Protocol;

/// <summary>The player's statistics of one game.</summary>
[Serializable]
public class CGameInfo
{
    public CGameBaseInfo? m_GameBaseInfo;
    public int m_iMaxSeqWinCount;
    public int m_iAllInCount;
    public List<CGameStats>? m_vStats = [];
    public CGameBest? m_pBest;
}
