/*
 * Brings the records about the room itself to the table: who comes and goes, leaving, moving, a
 * fresh read of the room, withdrawals and emoticons. Leaving takes two records: the leave answer
 * only passes on the reservation, and the leave-complete notice ends the stay. Moving and the
 * fresh read both need a CBaccaratRoomData and apply nothing without it. Reasons for being put out
 * of the room are left as flags on the network object, not on the table.
 */
using Client.Framework;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;

namespace Client.Games.Baccarat;

// The shared room records: other players, leaving, moving, the room read again after a pause.
public static partial class BC_PacketHandler
{
    public static void Handler_CSC_ROOM_NTF(PROTOCOL_G2C_ROOM_NTF _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        Table?.Recv_OtherPlayerRoomData(_packet.m_ChangePlayer ?? []);
    }

    public static void Handler_CSC_ROOM_LIST_RESP(PROTOCOL_G2C_ROOM_LIST_RESP _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        // A refused list is dropped without a message, so the rooms already shown stay as they
        // are.
        if (_packet.m_eResult == eResult_Game.SUCCESS)
        {
            Table?.uiMgr?.Recv_RoomlistInfo(_packet);
        }
    }

    public static void Handler_CSC_LEAVE_ROOM_RESP(PROTOCOL_G2C_LEAVE_ROOM_RESP _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        switch (_packet.m_eResult)
        {
            case eResult_Game.SUCCESS:
                // Success does not mean the player has left: the flag says whether a leave is
                // reserved, and the seat is given up only when the leave-complete notice comes
                // with CompleteLeave.
                Table?.Recv_ReserveLeave(_packet.m_bReserveLeave);
                break;
            case eResult_Game.ERR_INVALID_GAME_STATE:
                Toast(1399, "게임중 방을 나갈 수 없습니다.");
                // The player stays at the table after this refusal, and nothing else in this
                // branch would take the loading panel down.
                HideStayingLoadingPanel();
                break;
            default:
                Utility.Exception_InGameError(_packet.m_eResult);
                break;
        }
    }

    /// <summary>Turns a pending new room or move into its received flag, then acts by the reason; the three lobby flags stay for the lobby to read.</summary>
    public static void Handler_CSC_ROOM_LEAVE_ROOM_COMPLETE_REQ(PROTOCOL_G2C_LEAVE_COMPLETE_NTF _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        if (Table is { } table)
        {
            // Each pending flag must be copied before it is cleared. With bSendCreateRoom true,
            // the first notice leaves bRecvCreateRoom true and bSendCreateRoom false; a second
            // notice would copy that false and lose the received flag.
            table.bRecvCreateRoom = table.bSendCreateRoom;
            table.bSendCreateRoom = false;
            table.bChangeEnterRoom = table.bChangeRoom;
            table.bChangeRoom = false;
        }

        var network = ClientContext.Current.Links.Network;
        // Only CompleteLeave reaches the table. The other three reasons just raise a flag on the
        // network object, and without that object their guards fail and the reason is passed over.
        switch (_packet.m_LeaveReason)
        {
            case eRoomLeaveState.CompleteLeave:
                Table?.Recv_LeaveMySlot();
                break;
            case eRoomLeaveState.ForceLeaveLoseChipExceedMaxValue when network is not null:
                network.m_isForceLeaveLoseChipExceedMaxValue = true;
                break;
            case eRoomLeaveState.PlayerCountZero when network is not null:
                network.PlayerCountZero = true;
                break;
            case eRoomLeaveState.Kicked when network is not null:
                network.m_VoteKicked = true;
                break;
        }
    }

    /// <summary>Other players' leave states in order; the player's own completed leave comes as the leave-complete notice instead.</summary>
    public static void Handler_CSC_ROOM_LEAVE_NTF(PROTOCOL_G2C_LEAVE_NTF _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        if (Table is not { } table)
        {
            return;
        }

        foreach (var leave in _packet.m_LeavePlayerDataList ?? [])
        {
            switch (leave.m_LeaveState)
            {
                case eRoomLeaveState.ReserveLeave:
                    table.Recv_ReserveLeaveSlot(leave.m_LeaveUserSeq, true);
                    break;
                case eRoomLeaveState.CancelLeave:
                    table.Recv_ReserveLeaveSlot(leave.m_LeaveUserSeq, false);
                    break;
                // The guard covers completed leaves only. If the player's own sequence is 7, a
                // CompleteLeave for 7 matches no case, while a ReserveLeave or CancelLeave for 7
                // is still applied to the slot.
                case eRoomLeaveState.CompleteLeave when leave.m_LeaveUserSeq != Tcp_Manager.userData.m_UserSeq:
                    table.Recv_LeaveSlot(leave.m_LeaveUserSeq);
                    break;
            }
        }
    }

    public static void Handler_CSC_MOVE_ROOM_RESP(PROTOCOL_G2C_MOVE_ROOM_RESP _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        // Every refusal code gets the same toast, and the return comes before any change to the
        // table, so the player stays in the present room.
        if (_packet.m_eResult != eResult_Game.SUCCESS)
        {
            HideStayingLoadingPanel();
            Toast(1400, "게임중 방을 이동할 수 없습니다.");
            return;
        }

        // Both checks come before the first change, so a success without a usable room record
        // leaves the table as it was.
        if (Table is not { } table || _packet.m_MoveRoomData is not CBaccaratRoomData room)
        {
            Debug.LogWarning("baccarat move answer without a table or a baccarat room record: nothing applied");
            return;
        }

        table.RefreshNetwork(false);
        PlayGreeting();
        Connection?.SetActive_LoadingUI(false);
        // The move is marked complete before the new room goes in. Recv_JoinRoom is the same entry
        // the join answer uses, with the same last argument, so a change to it affects both paths.
        table.Recv_MoveRoomComplete();
        table.Recv_JoinRoom(room, _packet.m_PlayerInfoList ?? [], false);
    }

    /// <summary>
    /// The room read again after a pause. A refusal carries no baccarat room: it shows the in-game error of its
    /// code and applies nothing, where applying it as it stands would clear the table from an empty record.
    /// </summary>
    public static void Handler_CSC_ROOM_INFO_RESP(PROTOCOL_G2C_ROOM_INFO_RESP _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        // The room record decides, not the result code: the type test also fails on null, and a
        // record that passes is applied without looking at m_eResult.
        if (_packet.m_RoomData is not CBaccaratRoomData room)
        {
            Utility.Exception_InGameError(_packet.m_eResult);
            return;
        }

        Table?.Recv_ResetAppFocus(room, _packet.m_PlayerInfoList ?? []);
    }

    public static void Handler_G2C_RESERVE_WITHDRAW_RESP(PROTOCOL_G2C_RESERVE_WITHDRAW_RESP _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        if (_packet.m_eResult == eResult_Game.SUCCESS)
        {
            Client.Shop.ReserveWithdrawManager.Instance?.SettingWithdraw(_packet.m_Withdraw, true);
        }
        else
        {
            // This text is shown directly, not through Toast, so it is not looked up by a text id;
            // every refusal code gives the same words.
            ClientContext.Current.Screens.Game.CreatePopupBox("금고 출금을 할 수 없습니다.", ToastSeconds);
        }
    }

    public static void Handler_G2C_RESERVE_WITHDRAW_NTF(PROTOCOL_G2C_RESERVE_WITHDRAW_NTF _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        Table?.ReserveWithdrawEvent(_packet);
    }

    public static void Handler_CSC_COMMON_EMOTICON_NTF(PROTOCOL_G2C_EMOTICON_NTF _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        // The emoticon answer has an empty handler, so it is this notice that brings an emoticon
        // to the table, under its sender's sequence.
        Table?.Recv_Emoticon(_packet.m_SendUserSeq, _packet.m_iEmoticonID);
    }
}
