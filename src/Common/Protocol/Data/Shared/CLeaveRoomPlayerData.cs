using Common.Util;

namespace Common.Protocol;

/// <summary>A player who leaves a room and how the leave ended.</summary>
[Serializable]
public class CLeaveRoomPlayerData
{
    public long m_LeaveUserSeq;
    public eRoomLeaveState m_LeaveState;
}
