using Client.Framework;
using Client.Services;
using Common.Protocol;
using Common.Util;

namespace Client.Games.Badugi;

// Leaving: the answer to the player's own leave request, his completed leave, and the notice of the players who
// reserve, cancel or complete their leave.
public static partial class PacketHandler_Baduki
{
    /// <summary>The own leave answered: the seat's exit mark follows the reservation, and so does a later close by the server.</summary>
    public static void Handler_CSC_ROOM_LEAVE_ROOM_RESP(PROTOCOL_BASE packet)
    {
        if (As<PROTOCOL_G2C_LEAVE_ROOM_RESP>(packet) is not { } answer)
        {
            return;
        }

        if (answer.m_eResult != eResult_Game.SUCCESS)
        {
            Utility.Exception_InGameError(answer.m_eResult);
        }
        else
        {
            if (badugi_manager.Instance is { } table)
            {
                table.ui_Exit(table.Me_Index);
            }

            if (Connection is { } connection)
            {
                connection.m_Complete_Leave_Safe = answer.m_bReserveLeave;
                connection.m_CompleteLeave = answer.m_bReserveLeave;
            }
        }

        DrawingCompleted();
    }

    /// <summary>
    /// The player's leave is complete (also called with no record by the room change): the lobby's flags by the
    /// reason, every other seat cleared, then his own removed by force, which leaves the table. Before the seats
    /// exist a player forced out for sitting out games is told why first.
    /// </summary>
    public static void Handler_CSC_ROOM_LEAVE_ROOM_COMPLETE_REQ(PROTOCOL_BASE? packet)
    {
        var notice = packet is null ? null : As<PROTOCOL_G2C_LEAVE_COMPLETE_NTF>(packet);
        if (packet is not null && notice is null)
        {
            return;
        }

        if (notice is not null && ClientContext.Current.Links.Network is { } network)
        {
            switch (notice.m_LeaveReason)
            {
                case eRoomLeaveState.Kicked:
                    network.m_VoteKicked = true;
                    break;
                case eRoomLeaveState.PlayerCountZero:
                    network.PlayerCountZero = true;
                    break;
                case eRoomLeaveState.ForceLeaveLoseChipExceedMaxValue:
                    network.m_isForceLeaveLoseChipExceedMaxValue = true;
                    break;
            }
        }

        if (badugi_manager.Instance is not { } table)
        {
            return;
        }

        if (table.User.Length > 0)
        {
            foreach (var seat in table.User.Where(seat => seat is { turn_ID: > 0, Me: false }).ToList())
            {
                table.PlayerOut(table.return_Index(seat.User_Seq), false, false, string.Empty);
            }

            table.PlayerOut(table.return_Index(OwnSeq), true, false, string.Empty);
            return;
        }

        if (notice?.m_LeaveReason == eRoomLeaveState.ForceLeave)
        {
            ClientContext.Current.Screens.Game.CreateMessageBox(MessageBoxRequest.Small(1,
                Localize_manager.Localize(170, "알림"),
                Localize_manager.Localize(2211, "게임 시작 후 3회 이상 참여하지 않아 로비로 이동되었습니다."),
                [Localize_manager.Localize(326, "확인")],
                [() => badugi_manager.Instance?.Baduki_Game_EXIT()]));
            return;
        }

        table.Baduki_Game_EXIT();
    }

    /// <summary>Players reserving, cancelling or completing their leave, each by his leave state; the boss mark passed on when its seat goes.</summary>
    public static void Handler_CSC_ROOM_LEAVE_BROADCAST_REQ(PROTOCOL_BASE packet)
    {
        if (As<PROTOCOL_G2C_LEAVE_NTF>(packet) is not { } notice || badugi_manager.Instance is not { } table)
        {
            return;
        }

        foreach (var entry in notice.m_LeavePlayerDataList ?? [])
        {
            int seat = SeatOf(table, entry.m_LeaveUserSeq);
            if (seat >= 0)
            {
                table.Leaving(seat, entry.m_LeaveState);
            }
        }

        if (table.User.FirstOrDefault(seat => seat.RoomMaster) is { Me: true } && table.Baduki_RoomType == eGameSubType.Friend)
        {
            table.ui_Friend_Update_invite();
        }
    }

    private static long OwnSeq => Client.Net.Game.Tcp_Manager.userData.m_UserSeq;

    private static int SeatOf(badugi_manager table, long userSeq)
    {
        for (int seat = 0; seat < table.m_Max_User && seat < table.User.Length; seat++)
        {
            if (table.User[seat].User_Seq == userSeq)
            {
                return seat;
            }
        }

        return -1;
    }
}
