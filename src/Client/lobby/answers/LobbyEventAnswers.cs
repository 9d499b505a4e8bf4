using Client.Framework;
using Client.Net;
using Client.Tables;
using Common.Protocol;

namespace Client.Lobby;

/// <summary>
/// The event, quest and letter answers applied: attendance goes to the attendance screen with the month's table, the
/// time bonus and the watched video to the lobby controller, missions to the quest screen, tickets and letters to
/// the inventory. A screen that is not in the scene is skipped.
/// </summary>
internal sealed class LobbyEventAnswers : ILobbyEventAnswers
{
    /// <summary>The month text of the attendance table the client ships with: no monthly table to load.</summary>
    private const string ShippedMonth = "202003";

    private static ClientScreens Screens => ClientContext.Current.Screens;

    public void RAED_POST_LIST_RESP(PROTOCOL_L2C_POST_LIST_RESP answer) => Screens.Inventory?.Recive_Letter(answer);

    public void READ_POST_MESSAGE_RESP(PROTOCOL_L2C_READ_POST_RESP answer) => Screens.Inventory?.Resp_Read_Letter(answer);

    public void READ_ATTENDANCE_EVENT_INFO_RESP(PROTOCOL_L2C_ATTENDANCE_INFO_RESP answer)
    {
        if (answer.m_AttendanceEventList is not { Count: > 0 } events || Screens.Attendance is not { } attendance)
        {
            return;
        }

        var month = answer.m_sAttendance;
        var monthly = !string.IsNullOrEmpty(month) && !month.Contains(ShippedMonth, StringComparison.Ordinal);
        attendance.UI_Attend_Set(attendance.m_isMonthly_Event);
        attendance.UI_Attend_Set(monthly);
        if (monthly)
        {
            // The table manager refuses a month text that is not a plain name part.
            CTableManager.Instance?.ReLoad_Month_Table(month);
        }

        attendance.attendanceEventInfo_dic.Clear();
        foreach (var attendEvent in events)
        {
            // One entry per event type: a repeated type keeps the last one listed.
            attendance.attendanceEventInfo_dic[attendEvent.m_iEventType] = attendEvent;
        }

        attendance.GetAttandDay(false);
    }

    public void UPDATE_MEMBERS_ATTENDANCE_REWARD_RESP(PROTOCOL_L2C_MEMBERS_ATTENDANCE_REWARD_RESP answer)
    {
        if (answer.m_eResult == eResult_Lobby.SUCCESS)
        {
            LobbyToast.Show(1556, "클래스 출석보상 선물 도착!\r\n보관함에서 확인하세요.");
        }
    }

    public void UPDATE_FREE_CHARGE_VIDEO_COUNT_RESP(PROTOCOL_L2C_FREE_CHARGE_VIDEO_CNT_RESP answer)
    {
        if (LobbyTcpManager.Instance is { } lobby)
        {
            lobby.m_FreeChargeVideoCount = answer.m_iFreeChargeVideoCount;
        }

        Screens.Events?.GetFreeChargeCount();
        Screens.LobbyShellRefresh?.Reward((int)answer.m_eResult);
    }

    public void UPDATE_TIMEBONUS_EVENT_REWARD_RESP(PROTOCOL_L2C_TIMEBONUS_REWARD_RESP answer)
    {
        if (Renewal_Head.instance is not { } head)
        {
            return;
        }

        head.timebonusChip = answer.m_ChipAmount;
        head.timebonusGold = answer.m_GoldAmount;
        head.SendPacket_TimeBonus(answer);
    }

    public void UPDATE_TIMEBONUS_EVENT_TICKET_RESP(PROTOCOL_L2C_TIMEBONUS_TICKET_RESP answer, PacketEnum.REWARDTICKET? tag) =>
        PacketEnum.ticketMethod(tag, (int)answer.m_eResult);

    public void UPDATE_USE_ROULETTE_TICKET_RESP(PROTOCOL_L2C_USE_ROULETTE_RESP answer) => Screens.Inventory?.GetTicket(answer);

    public void RAED_MISSION_LIST_RESP(PROTOCOL_L2C_MISSION_LIST_RESP answer) => Screens.Quests?.Resp_mission_list(answer);

    public void UPDATE_MISSION_REWARD_RESP(PROTOCOL_L2C_MISSION_REWARD_RESP answer)
    {
        switch (answer.m_eResult)
        {
            case eResult_Lobby.ERR_ALREADY_RECEIVED_REWARD:
                LobbyToast.Show(1555, "이미 보상을 받았습니다.");
                LobbyTcpManager.Instance?.ReqMissionInfo();
                break;
            case eResult_Lobby.SUCCESS:
                Screens.Quests?.Resp_getreward(answer);
                LobbyTcpManager.Instance?.ReqMissionInfo();
                LobbyToast.Show(213, "보관함으로 보상이 지급되었습니다.");
                break;
        }
    }

    public void UPDATE_MISSION_REWARD_ALL_RESP(PROTOCOL_L2C_MISSION_REWARD_ALL_RESP answer)
    {
        if (answer.m_eResult == eResult_Lobby.SUCCESS)
        {
            LobbyTcpManager.Instance?.ReqMissionInfo();
            LobbyToast.Show(213, "보관함으로 보상이 지급되었습니다.");
        }
    }
}
