namespace Common.Protocol;

/// <summary>The player's progress in one attendance event.</summary>
[Serializable]
public class CAttendanceEventInfo
{
    /// <summary>An <see cref="Common.Util.eAttendanceEventType"/> number.</summary>
    public int m_iEventType;
    public int m_iCount;
    public bool m_bRewardReceived;
}
