/*
 * Handles what happens around the round at a Seven Poker table: seat changes, leaving, kicks, the
 * room master, emoticons and friend invitations. Most handlers find the table with TableFor and
 * pass the packet to a PokerManager method, doing nothing when there is no table. Failed answers
 * are generally reported through Utility.Exception_InGameError, while the kick answer has its own
 * popups and the world server's friend list returns a result code instead.
 */
using Client.Framework;
using Common.Protocol;
using Client.Games.Stud;

namespace Client.Games.SevenPoker;

// Players coming and going, leaving, vote kicks, the room master, emoticons, keep-alive and invitations.
public static partial class PacketHandler_Poker
{
    /// <summary>The seated players changed.</summary>
    public static void Handler_CSC_ROOM_BROADCAST_REQ(PROTOCOL_G2C_ROOM_NTF _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        // The notice is used only if a table is found and the data is a Seven Poker room.
        if (TableFor(_packet) is not { } table || _packet.m_RoomData is not CSevenPokerRoomData room)
        {
            return;
        }

        var seats = SeatsOf(_packet.m_ChangePlayer);
        // Each changed seat gets its waiting mark and loses its invite button, since a player now
        // sits there.
        foreach (var (_, player, slot) in Seated(table, seats))
        {
            table.Active_player_wait(slot, Waiting(room, player));
            table.Active_invite_friend_slot_UI(false, slot);
        }

        // This is an update, not an entry: the first argument is false and no completion callback
        // is given, unlike in the join, move and create handlers.
        table.Draw_UpdateRoomInfo(false, room, PlayersOf(seats), null, true);
        if (table.isPermission_Invite && table.Is_FriendWar_Room())
        {
            table.Refresh_Invite_Friend_UI();
        }

        StatisticsPass(table, seats, (_, slot) => table.Active_UserOut(slot));
        // A start needs an opponent: with two seat records the start popup is shown, with one it
        // is not. The flag is only set here, so dropping back to one player does not clear it in
        // this handler.
        if (table.m_CBaseUserData_dict.Count > 1)
        {
            table.m_Master_Active_Start = true;
            table.ui_Popup_Start(true);
        }
    }

    public static void Handler_CSC_ROOM_LEAVE_BROADCAST_REQ(PROTOCOL_G2C_LEAVE_NTF _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        TableFor(_packet)?.Apply_LeaveNotice(_packet);
    }

    /// <summary>The answer to the player's leave request: leaving after the game is reserved or taken back.</summary>
    public static void Handler_CSC_ROOM_LEAVE_ROOM_RESP(PROTOCOL_G2C_LEAVE_ROOM_RESP _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        // A refused request is reported and leaves the table's leave state alone; only a success
        // reaches Apply_LeaveAnswer.
        if (_packet.m_eResult != eResult_Game.SUCCESS)
        {
            Utility.Exception_InGameError(_packet.m_eResult);
            return;
        }

        TableFor(_packet)?.Apply_LeaveAnswer(_packet);
    }

    /// <summary>The server confirmed the leave; the lobby is told why when the player was kicked or lost too much.</summary>
    public static void Handler_CSC_SEND_LEAVE_COMPLETE_REQ(PROTOCOL_G2C_LEAVE_COMPLETE_NTF _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        // The leave is carried through even when no poker table exists; StudLeaveComplete then
        // receives null in place of the table's GameExit.
        StudLeaveComplete.Apply(_packet, PokerManager.Instance is { } table ? table.GameExit : null);
    }

    /// <summary>The answer to the player's use of a forced-exit ticket on another seat.</summary>
    public static void Handler_G2C_USER_KICK_RESP(PROTOCOL_G2C_USER_KICK_RESP _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        // The popups say, in order, that only the room master may use the ticket, that no ticket
        // is left, and that a kick was already requested for this player. Other failures show
        // nothing.
        switch (_packet.m_eResult)
        {
            case eResult_Game.SUCCESS:
                if (TableFor(_packet) is { } table)
                {
                    table.MarkKickRequested();
                }

                // The ticket is used up only on success, and this does not depend on whether the
                // table is still there to be marked.
                Client.Links.LobbyLink?.UseForceoutTicket();
                break;
            case eResult_Game.ERR_NO_PERMISSION:
                Screens.CreatePopupBox("강제퇴장권은 방장만 사용가능합니다.");
                break;
            case eResult_Game.ERR_NOT_ENOUGHT_ITEM:
                Screens.CreatePopupBox("강제퇴장권 아이템이 부족합니다.");
                break;
            case eResult_Game.ERR_ALREADY_KICK:
                Screens.CreatePopupBox("이미 강제퇴장 요청된 유저입니다.");
                break;
        }
    }

    public static void Handler_G2C_USER_KICK_NTF(PROTOCOL_BASE _packet)
    {
    }

    public static void Handler_G2C_ROOM_MASTER_NTF(PROTOCOL_G2C_ROOM_MASTER_NTF _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        TableFor(_packet)?.Apply_RoomMaster(_packet);
    }

    public static void Handler_CSC_SEND_EMOTICON_RESP(PROTOCOL_G2C_EMOTICON_RESP _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        // Success needs no drawing here, because emoticons are drawn from the broadcast, which
        // names the sender.
        if (_packet.m_eResult != eResult_Game.SUCCESS)
        {
            Utility.Exception_InGameError(_packet.m_eResult);
        }
    }

    public static void Handler_CSC_BROADCAST_EMOTICON_REQ(PROTOCOL_G2C_EMOTICON_NTF _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        TableFor(_packet)?.Draw_Emoticon(_packet.m_SendUserSeq, _packet.m_iEmoticonID);
    }

    public static void Handler_CSC_KEEP_ALIVE_REQ(PROTOCOL_C2G_KEEP_ALIVE_NTF _packet)
    {
    }

    public static void Handler_CSC_INVITE_FRIEND_RESP(PROTOCOL_G2C_INVITE_FRIEND_RESP _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        if (_packet.m_eResult == eResult_Game.SUCCESS)
        {
            return;
        }

        if (PokerManager.Instance is { } table)
        {
            // Set before the error is reported, so the table carries the same drawn mark that a
            // completed room entry gives it.
            table.m_RoomJoinDraw = true;
        }

        Utility.Exception_InGameError(_packet.m_eResult);
    }

    /// <summary>The world server's invitable friends while the player sits at a Seven Poker table.</summary>
    public static eResult_World Handler_CW_AUTH_REQUEST_INVITE_FRIEND_LIST_RESP(PROTOCOL_W2C_INVITE_FRIEND_LIST_RESP _packet)
    {
        ArgumentNullException.ThrowIfNull(_packet);
        // Any failure is returned as ERR_UNDEFINE; the specific code is not passed on and no popup
        // is opened here.
        if (_packet.m_eResult != eResult_World.SUCCESS)
        {
            return eResult_World.ERR_UNDEFINE;
        }

        if (TableFor(_packet) is { } table)
        {
            // A missing list is shown as an empty one. Without a table nothing is created, yet the
            // answer still counts as a success.
            table.Create_InviteFriend(_packet.m_InviteFriendInfoList ?? []);
        }

        return eResult_World.SUCCESS;
    }
}
