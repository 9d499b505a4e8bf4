namespace Common.Protocol;

/// <summary>One row of a room list.</summary>
[Serializable]
public class CRoomData4List
{
    public string? m_RoomId;
    public string? m_sTitle;
    public int m_iMemberCount;
    public int m_iMaxMember;
    public long m_MinBetMoney;
}
