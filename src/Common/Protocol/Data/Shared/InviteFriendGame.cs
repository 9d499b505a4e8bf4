namespace Common.Protocol;

/// <summary>An invitation to a friend's room.</summary>
[Serializable]
public class InviteFriendGame
{
    public long m_FriendSeq;
    public string? m_sSenderNickName;
    public CChannelInfo? m_ChannelInfo;
    public string? m_sRoomId;
    public int m_iCostume;
}
