/*
 * Carries membership type, period and benefit counts, with the start as a DateTime but the end as
 * a uint.
 */
namespace Common.Protocol;

/// <summary>The player's membership and its benefits.</summary>
[Serializable]
public class CMembersInfo
{
    public int m_iMembersType;
    public DateTime m_iMembersStartDate;
    public int m_iMembersPeriod;
    public uint m_iMembersEndTime;
    public int m_iMembersChipRefillCount;
    public int m_iMembersAttendanceCount;
    public bool m_bMembersAttendanceRecieved;
}
