using Common.Protocol;

namespace Client.Services;

/// <summary>What the lobby's attendance answer hands the attendance screen: the month choice, the events and the page.</summary>
public interface IAttendance
{
    /// <summary>The month's own attendance table is in use.</summary>
    bool m_isMonthly_Event { get; }

    /// <summary>The attendance events of the last answer, by event type.</summary>
    Dictionary<int, CAttendanceEventInfo> attendanceEventInfo_dic { get; }

    /// <summary>Stores the monthly-event flag and prepares the month page for it.</summary>
    void UI_Attend_Set(bool monthly);

    /// <summary>Opens the month page, asking for the presents first while the daily reward is not received.</summary>
    void GetAttandDay(bool force);
}
