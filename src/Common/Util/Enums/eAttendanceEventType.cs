namespace Common.Util;

/// <summary>Kind of attendance event; None is -1 so that 0 can name the monthly attendance.</summary>
public enum eAttendanceEventType : int
{
    None = -1,
    MonthlyAttendance = 0,
    WeeklyAttendance = 1,
    MembersAttendance = 2,
}
