using Common.Util;

namespace Common.Protocol;

/// <summary>Base of every game's room record: the settings and totals all rooms share.</summary>
[Serializable]
public class CRoomData
{
    public string? m_RoomId;
    public int m_iRoomIdx;
    public string? m_sTitle;
    public int m_iMemberCount;
    public int m_iMaxMember;
    public eGameType m_eGameType;
    public eGameSubType m_eGameSubType;
    public long m_MinBetMoney;
    public ulong m_MaxBetAmount;
    public long m_TotalBetMoney;
    public long m_RaiseMoney;
    public int m_iTotalPlayCount;
    public int m_iTotalPlayerCount;
    public bool m_b1vs1;
}
