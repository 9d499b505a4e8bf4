/*
 * Applies the server's answers and notices about rooms and seats to the loaded table. Join and
 * room-info answers go on to the table controller once their result is a success, while create,
 * seat, leave and observe answers are worked out here, with their own messages for some refusals.
 * Seats are found in two ways: by position when someone sits down, and by user number when a
 * player leaves. One user can hold a main seat and clone seats under the same number, so the code
 * tells them apart by a clone flag.
 */
using Client.Framework;
using Client.Net;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;

namespace Client.Games.Blackjack;

// Rooms entered and made, players arriving and leaving, and the player's own seats.
public static partial class PacketHandler_BJ
{
    public const string LeaveMarkSound = "se44_exit";
    public const string EntrySound = "se37_entry";

    public static void Handler_CSC_ROOM_JOIN_RESP(PROTOCOL_BJ2C_JOIN_ROOM_RESP _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        if (_packet.m_eResult != eResult_Game.SUCCESS)
        {
            // ChannelTest picks the message by the selected channel: 9999 gives the shared in-game
            // error, 10000 the join-failure popup. Without a lobby the channel counts as 0.
            ChannelTest(_packet.m_eResult);
            return;
        }

        Table?.ROOM_JOIN_RESP(_packet);
    }

    public static void G2C_ROOM_INFO_RESP(PROTOCOL_G2C_ROOM_INFO_RESP _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        if (_packet.m_eResult != eResult_Game.SUCCESS)
        {
            ChannelTest(_packet.m_eResult);
            return;
        }

        Table?.ROOM_INFO_RESP(_packet);
    }

    public static void Handler_CSC_CREATE_ROOM_RESP(PROTOCOL_G2C_CREATE_ROOM_RESP _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        if (_packet.m_eResult == eResult_Game.ERR_INVALID_GAME_STATE)
        {
            // The refusal ends the wait for a new room, so the loading panel is taken down before
            // the popup, with or without a table.
            ClientContext.Current.Links.Network?.obj_Loading_panel_Not_Auto_TurnOFF?.SetActive(false);
            Screens.CreatePopupBox(Localize_manager.Localize(1488, "게임중 방을 만들수 없습니다."), 1.5f);
            return;
        }

        if (_packet.m_eResult != eResult_Game.SUCCESS)
        {
            Table?.CreateFailed();
            return;
        }

        if (Table is not { } table)
        {
            return;
        }

        table.StopAllRoutines();
        // The flag works once: it is reset as the old table is cleared, so a later create answer
        // clears nothing unless the flag has been set again.
        if (table.isIngameCreate)
        {
            table.isIngameCreate = false;
            table.ClearOldTable();
        }

        // Room data of another class, or none, leaves the table without a reload and without a log
        // line.
        if (_packet.m_CreateRoomData is CBlackjackRoomData room)
        {
            table.ReLoad_GameInfo(room, false);
        }
    }

    public static void Handler_CSC_ROOM_BROADCAST_REQ(PROTOCOL_G2C_ROOM_NTF _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        if (Table is not { } table)
        {
            return;
        }

        foreach (var (entry, player) in TableEntries.Playable(_packet.m_ChangePlayer, "room notice"))
        {
            // The nation comes with the player's info, so it is copied into the user data before
            // Seat receives that data.
            entry.m_BaseUserData!.m_sNation = player.m_sNation;
            table.Seat(player.m_Position, entry.m_BaseUserData, player.m_bClone, true);
            table.inGameObjs.UserInfoUIs.ElementAtOrDefault(player.m_Position)?.SetInfoData(player);
        }
    }

    public static void Handler_CBC_GAME_BROADCAST_LEAVE_SLOT(PROTOCOL_G2C_LEAVE_NTF _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        var table = Table;
        foreach (var leaver in _packet.m_LeavePlayerDataList ?? [])
        {
            if (leaver is null)
            {
                continue;
            }

            // Tested before the table check, so a cancelled leave of the player's own resets the
            // lobby's flag even while no table is loaded.
            if (leaver.m_LeaveUserSeq == Tcp_Manager.userData.m_UserSeq && leaver.m_LeaveState == eRoomLeaveState.CancelLeave && LobbyTcpManager.Instance is { } lobby)
            {
                lobby.m_isBlackJackCreateRoom = false;
            }

            if (table is null)
            {
                continue;
            }

            // Clone seats carry the same user number, so they are skipped and the leave mark goes
            // on the main seat alone. If no seat matches, the mark is skipped but the sound of a
            // reserved leave still plays.
            var mainSeat = table.inGameObjs.UserInfoUIs.FirstOrDefault(seat => seat.seq == leaver.m_LeaveUserSeq && !seat.IsClone);
            switch (leaver.m_LeaveState)
            {
                case eRoomLeaveState.ReserveLeave:
                    mainSeat?.ExitReserve?.Node.SetActive(true);
                    SoundManager.Instance?.PlaySound(LeaveMarkSound);
                    break;
                case eRoomLeaveState.CancelLeave:
                    mainSeat?.ExitReserve?.Node.SetActive(false);
                    break;
                // States other than reserving or cancelling mean the player is gone, and his user
                // number is given to free his place.
                default:
                    table.Steps.UpdateLeaveUserSlot(leaver.m_LeaveUserSeq);
                    break;
            }
        }
    }

    public static void Handler_BJ2C_LEAVE_CLONE_NTF(PROTOCOL_BJ2C_LEAVE_CLONE_NTF _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        // Only the clone's position is given, since its user number would also match the player's
        // main seat.
        Table?.Steps.UpdateLeaveUserSlot(_packet.m_nPosition);
    }

    public static void Handler_CSC_LEAVE_ROOM_RESP(PROTOCOL_G2C_LEAVE_ROOM_RESP _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        switch (_packet.m_eResult)
        {
            case eResult_Game.SUCCESS:
                if (Table is { } table)
                {
                    // Success may mean a leave now or one reserved for later; the routine is told
                    // which by m_bReserveLeave.
                    table.StartRoutine(table.Steps.Leave_Reserve(_packet.m_bReserveLeave), "Leave_Reserve");
                }

                break;
            case eResult_Game.ERR_INVALID_GAME_STATE:
                Table?.ShowSmallToast(Localize_manager.Localize(2193, "게임중에는 방을 \n나갈 수 없습니다."));
                ClientContext.Current.Links.Network?.obj_Loading_panel_Not_Auto_TurnOFF?.SetActive(false);
                break;
            default:
                Utility.Exception_InGameError(_packet.m_eResult);
                break;
        }
    }

    public static void Handler_BJ2C_JOIN_PLAY_RESP(PROTOCOL_BJ2C_JOIN_PLAY_RESP _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        if (_packet.m_eResult == eResult_Game.ERR_ALREADY_SEATED)
        {
            Table?.ShowSmallToast(SeatTaken);
            return;
        }

        // The position must lie from 0 to SeatCount - 1. A failure other than a taken seat, a
        // missing player or a position outside that range ends here without a message.
        if (_packet.m_eResult != eResult_Game.SUCCESS || Table is not { } table || _packet.m_PlayerInfo is not { m_Position: >= 0 and < TableEntries.SeatCount } player)
        {
            return;
        }

        SoundManager.Instance?.PlaySound(EntrySound);
        // The third argument is the clone flag: false seats the player himself, while the clone
        // answer below passes true.
        table.Seat(player.m_Position, Tcp_Manager.userData, false, true);
        table.inGameObjs.UserInfoUIs.ElementAtOrDefault(player.m_Position)?.SetInfoData(player);
    }

    public static void Handler_BJ2C_JOIN_PLAY_CLONE_RESP(PROTOCOL_BJ2C_JOIN_PLAY_CLONE_RESP _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        if (_packet.m_eResult == eResult_Game.ERR_ALREADY_SEATED)
        {
            Table?.ShowSmallToast(SeatTaken);
        }
        else if (_packet.m_eResult == eResult_Game.SUCCESS && _packet.m_nPosition is >= 0 and < TableEntries.SeatCount)
        {
            Table?.Seat(_packet.m_nPosition, Tcp_Manager.userData, true, true);
        }
    }

    public static void Handler_BJ2C_OBSERVE_RESP(PROTOCOL_BJ2C_OBSERVE_RESP _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        if (Table is not { } table)
        {
            return;
        }

        // In this state standing up cannot happen yet, so it is reserved; on success the seat is
        // freed at once. Other results are ignored.
        if (_packet.m_eResult == eResult_Game.ERR_INVALID_GAME_STATE)
        {
            table.Steps.Reserve_Observe();
        }
        else if (_packet.m_eResult == eResult_Game.SUCCESS)
        {
            table.Steps.UpdateLeaveUserSlot(Tcp_Manager.userData.m_UserSeq);
            // The observe routine is stopped and its reference dropped, so nothing later takes it
            // for one still running.
            table.co_observe?.Stop();
            table.co_observe = null;
            table.btn_Emoticon?.Node.SetActive(false);
        }
    }

    /// <summary>
    /// Looked up on each use, and shared by the answers for the main seat and the clone seat.
    /// </summary>
    private static string SeatTaken => Localize_manager.Localize(2192, "이미 다른 유저가\n앉아 있습니다.");
}
