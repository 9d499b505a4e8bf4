using Client.Framework;
using Client.Net;
using Client.Services;
using Common.Protocol;
using Common.Util;

namespace Client.Games.Texas;

// Leaving and changing rooms: the move and leave answers, the leave-complete and leave notices, and the forced-exit ticket.
public static partial class PROTOCOL_H_TexasHoldem
{
    public const string ForceOutBoxName = "ObjForceOutItemPopup";

    // The not-enough-gold box's button, made on first use and shared by every such box.
    private static Action? leaveForLobby;

    public static void Handler_CSC_ROOM_MOVE_ROOM_RESP(PROTOCOL_G2C_MOVE_ROOM_RESP packet) => MovedRoom(packet, true);

    /// <summary>A room change of either table; only Texas runs its change sequence before taking the new room.</summary>
    internal static void MovedRoom(PROTOCOL_G2C_MOVE_ROOM_RESP packet, bool runsChangeSequence)
    {
        ArgumentNullException.ThrowIfNull(packet);
        var table = Table;
        switch (packet.m_eResult)
        {
            case eResult_Game.SUCCESS:
                if (runsChangeSequence)
                {
                    table?.Change_room_seq();
                }

                table?.ChangeRoomSuccess(packet.m_PlayerInfoList, packet);
                break;
            case eResult_Game.ERR_NOT_ENOUGH_GOLD:
                leaveForLobby ??= static () =>
                {
                    Connection?.m_Complete_Leave_Safe = true;
                    Screens.LoadAsyncScene(LobbyScene);
                };
                NoticeBox(Localize_manager.Localize(1282, "보유 골드금액이 부족합니다.\r\n보유하신 골드를 확인해 주세요."), leaveForLobby, fullDim: true);
                break;
            default:
                Utility.Exception_InGameError(packet.m_eResult);
                break;
        }

        table?.DestoryLoading();
    }

    /// <summary>The exit answer: the server reserved my exit for the hand's end, or cancelled it; during a room change the change waits for the leave to complete.</summary>
    public static void Handler_CSC_ROOM_LEAVE_ROOM_RESP(PROTOCOL_G2C_LEAVE_ROOM_RESP packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        var table = Table;
        bool moving = table?.widget?.move_wait == true;
        if (packet.m_eResult != eResult_Game.SUCCESS)
        {
            Utility.Exception_InGameError(packet.m_eResult);
            if (moving)
            {
                Toast(Localize_manager.Localize(1543, "잠시 후에 다시 시도 해주세요."), ToastSeconds, TopDepth);
            }

            return;
        }

        if (moving || table is null)
        {
            return;
        }

        table.MyReserveExitRoom(packet.m_bReserveLeave, true);
        table.WatchFlags.Is_reserve_exit = packet.m_bReserveLeave;
    }

    /// <summary>My leave is complete: a room change goes on in the widgets; a forced leave waits for its box; anything else leaves at once.</summary>
    public static void Handler_SEND_LEAVE_COMPLETE_REQ(PROTOCOL_G2C_LEAVE_COMPLETE_NTF packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        try
        {
            if (Table?.widget is { Is_Move_room: true } widget)
            {
                widget.move_wait = false;
                return;
            }

            LeaveCompleted(packet);
        }
        catch (NullReferenceException failure)
        {
            Debug.LogWarning("Texas leave complete: " + failure.Message);
        }
    }

    /// <summary>My leave is over: a forced leave first says why in a box, any other leaves at once.</summary>
    internal static void LeaveCompleted(PROTOCOL_G2C_LEAVE_COMPLETE_NTF packet)
    {
        var table = Table;
        var reason = packet.m_LeaveReason;
        if (reason == eRoomLeaveState.ForceLeave)
        {
            Screens.CreateMessageBox(MessageBoxRequest.Small(
                1,
                Localize_manager.Localize(170, "알림"),
                Localize_manager.Localize(2211, "게임 시작 후 3회 이상 참여하지 않아 로비로 이동되었습니다."),
                [],
                [() => Table?.ExitGame(reason)]));
            return;
        }

        table?.ExitGame(reason);
    }

    /// <summary>Players left: others stand up by their leave state; my own leave after folding ends the table.</summary>
    public static void Handler_LEAVE_BROADCAST_REQ(PROTOCOL_G2C_LEAVE_NTF packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        foreach (var leaver in packet.m_LeavePlayerDataList ?? [])
        {
            if (Table is not { } table)
            {
                return;
            }

            if (leaver.m_LeaveUserSeq != MySeq)
            {
                table.StandUpOtherPlayer(leaver.m_LeaveUserSeq, leaver.m_LeaveState, false);
            }
            else if (table.GetUserData(MySeq) is { player.statusInfo.isDie: true })
            {
                table.ExitGame(eRoomLeaveState.CompleteLeave);
            }
        }
    }

    /// <summary>The forced-exit ticket's answer: a used ticket marks the target; the refusals the table knows say why in a box.</summary>
    public static void Handler_G2C_USER_KICK_RESP(PROTOCOL_G2C_USER_KICK_RESP packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        var table = Table;
        string? body = packet.m_eResult switch
        {
            eResult_Game.SUCCESS => null,
            eResult_Game.ERR_NOT_FIND_PLAYER => Localize_manager.Localize(1843, "해당 플레이어가 없어 강퇴권을\r\n사용할 수 없습니다."),
            eResult_Game.ERR_NO_PERMISSION => Localize_manager.Localize(1485, "강제퇴장권은 방장만 사용가능합니다"),
            eResult_Game.ERR_NOT_ENOUGHT_ITEM => Localize_manager.Localize(1836, "현재 방에서 사용할 수 있는 강제 퇴장권이 없습니다.\n\n수량을 확인해 주세요."),
            eResult_Game.ERR_ALREADY_KICK => Localize_manager.Localize(1487, "이미 강제퇴장 요청된 유저입니다."),
            _ => string.Empty,
        };
        if (packet.m_eResult == eResult_Game.SUCCESS)
        {
            // The ticket count may not have been read yet: an empty one is made first, as the lobby does.
            LobbyTcpManager.Instance?.UseForceoutTicket();
            table?.UserKickReserve(table.kickUserSeq);
            return;
        }

        if (string.IsNullOrEmpty(body))
        {
            return;
        }

        if (packet.m_eResult == eResult_Game.ERR_ALREADY_KICK)
        {
            table?.UserKickReserve(table.kickUserSeq);
        }

        Screens.CreateMessageBox(MessageBoxRequest.Small(1, Localize_manager.Localize(1760, "강제퇴장권 사용"), body, [], [null], ForceOutBoxName));
    }
}
