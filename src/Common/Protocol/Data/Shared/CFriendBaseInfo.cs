namespace Common.Protocol;

/// <summary>What every friend list shows about a friend.</summary>
[Serializable]
public class CFriendBaseInfo
{
    public long m_UserSeq;
    public string? m_sNickName;
    public bool m_bIsConnecting;
    public int m_iCostume;
}
