/*
 * Handles the end of a stay at the table, for me and for others, and the answers to a forced
 * removal. My own leave takes two records: the leave answer only passes on the reservation flag,
 * and the later completion notice either releases a room change or exits the game. The handlers
 * keep no state here; they read and set it on the current Table, and calls on the table are
 * skipped when there is none.
 */
using Client.Framework;
using Client.Net;
using Client.Services;
using Common.Protocol;
using Common.Util;

namespace Client.Games.Holba;

// Leaving: the leave answer, the end of the stay, others leaving, the room master, and the force-out ticket.
public static partial class PROTOCOL_H_Holba
{
    /// <summary>
    /// Does not exit by itself: ExitGame is called from the completion handler. A result other than
    /// SUCCESS is dropped without a message.
    /// </summary>
    public static void Handler_CSC_ROOM_LEAVE_ROOM_RESP(PROTOCOL_G2C_LEAVE_ROOM_RESP packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        if (packet.m_eResult == eResult_Game.SUCCESS)
        {
            Table?.MyReserveExitRoom(packet.m_bReserveLeave, true);
        }
    }

    /// <summary>My stay ends: a room change goes on; a forced leave waits for its box's button; anything else leaves at once.</summary>
    public static void Handler_SEND_LEAVE_COMPLETE_REQ(PROTOCOL_G2C_LEAVE_COMPLETE_NTF packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        var reason = packet.m_LeaveReason;
        // Checked before the reason, so a ForceLeave that arrives during a room change only clears
        // move_wait: no box is shown and the game is not exited.
        if (Table is { Is_Move_room: true } moving)
        {
            moving.move_wait = false;
            return;
        }

        if (reason == eRoomLeaveState.ForceLeave)
        {
            // The button's callback looks Table up again when pressed, so it acts on the table of
            // that moment, and does nothing if there is none by then.
            SmallBox(
                Localize_manager.Localize(170, "알림"),
                Localize_manager.Localize(2211, "게임 시작 후 3회 이상 참여하지 않아 로비로 이동되었습니다."),
                () => Table?.ExitGame(reason));
            return;
        }

        Table?.ExitGame(reason);
    }

    public static void Handler_LEAVE_BROADCAST_REQ(PROTOCOL_G2C_LEAVE_NTF packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        // A missing list counts as empty. My own entry is skipped because my exit goes through the
        // completion notice: with me as 7, a list of 7 and 9 stands up only 9.
        foreach (var leaver in packet.m_LeavePlayerDataList ?? [])
        {
            if (leaver.m_LeaveUserSeq != MySeq)
            {
                Table?.StandUpOtherPlayer(leaver.m_LeaveUserSeq, leaver.m_LeaveState, false);
            }
        }
    }

    public static void Handler_G2C_ROOM_MASTER_NTF(PROTOCOL_G2C_ROOM_MASTER_NTF packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        Table?.ChangeRoomMaster(packet.m_MasterUserSeq);
    }

    /// <summary>The force-out ticket answer: a success spends a ticket and reserves the kick; each refusal says why in the ticket's box.</summary>
    public static void Handler_G2C_USER_KICK_RESP(PROTOCOL_G2C_USER_KICK_RESP packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        var table = Table;
        // Results without a case here change nothing and show no box.
        switch (packet.m_eResult)
        {
            case eResult_Game.SUCCESS:
                LobbyTcpManager.Instance?.UseForceoutTicket();
                // The player to remove is taken from the table's kickUserSeq, not from this
                // answer, so that field must still hold the requested player when the answer
                // arrives.
                table?.UserKickReserve(table.kickUserSeq);
                break;
            case eResult_Game.ERR_NOT_FIND_PLAYER:
                TicketBox(Localize_manager.Localize(1843, "해당 플레이어가 없어 강퇴권을\r\n사용할 수 없습니다."));
                break;
            case eResult_Game.ERR_NO_PERMISSION:
                TicketBox(Localize_manager.Localize(1485, "강제퇴장권은 방장만 사용가능합니다"));
                break;
            case eResult_Game.ERR_NOT_ENOUGHT_ITEM:
                TicketBox(Localize_manager.Localize(1836, "현재 방에서 사용할 수 있는 강제 퇴장권이 없습니다.\n\n수량을 확인해 주세요."));
                break;
            // The removal is already pending, so the player is marked as on success, but no ticket
            // is spent.
            case eResult_Game.ERR_ALREADY_KICK:
                table?.UserKickReserve(table.kickUserSeq);
                TicketBox(Localize_manager.Localize(1487, "이미 강제퇴장 요청된 유저입니다."));
                break;
        }
    }

    public const string ForceOutBoxName = "ObjForceOutItemPopup";

    /// <summary>
    /// The single button has a null callback, as a refusal needs no further step.
    /// </summary>
    private static void TicketBox(string body) =>
        Screens.CreateMessageBox(MessageBoxRequest.Small(1, Localize_manager.Localize(1760, "강제퇴장권 사용"), body, [Localize_manager.Localize(326, "확인")], [null], ForceOutBoxName));
}
