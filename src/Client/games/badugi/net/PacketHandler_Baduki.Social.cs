using Client.Framework;
using Client.Services;
using Common.Protocol;

namespace Client.Games.Badugi;

// Seats, watching, invitations, the forced exit, emoticons and errors; they come with the observers and invitations.
public static partial class PacketHandler_Baduki
{
    /// <summary>The forced-exit notice asks nothing of the table.</summary>
    public static void Handler_G2C_USER_KICK_NTF(PROTOCOL_BASE packet) => ArgumentNullException.ThrowIfNull(packet);

    /// <summary>The server sends nothing under the keep-alive's key.</summary>
    public static void Handler_CSC_COMMON_SEND_KEEP_ALIVE_REQ(PROTOCOL_BASE packet) => ArgumentNullException.ThrowIfNull(packet);

    /// <summary>
    /// A watcher's seat request answered: seated now (or, by the server's word, seated already) he plays and the room
    /// is loaded again; queued he waits with his number; anything else leaves him watching.
    /// </summary>
    public static void Handler_LB2C_PLAY_JOIN_RESP(PROTOCOL_BASE packet)
    {
        if (As<PROTOCOL_LB2C_PLAY_JOIN_RESP>(packet) is not { } answer || badugi_manager.Instance is not { } table)
        {
            return;
        }

        switch (answer.m_eResult, answer.m_nReserve)
        {
            case (eResult_Game.ERR_ALREADY_SEATED, _) or (eResult_Game.SUCCESS, 0):
                ToPlayer(table, answer.m_MyInfo);
                table.m_Observer_Play_Res = -1;
                break;
            case (eResult_Game.SUCCESS, not -1):
                SetWatchState(table, PLAY_OBSERVER.OBSERVER, OBSERVER_STATE.OBSERVER_TO_PLAY_RES, 3);
                table.ui_Watcing_Popup();
                table.ui_Observer_to_Play_res(answer.m_nReserve);
                break;
            default:
                SetWatchState(table, PLAY_OBSERVER.OBSERVER, OBSERVER_STATE.InGameOBSERVER, -1);
                table.ui_Watcing_Popup();
                break;
        }

        DrawingCompleted();
    }

    /// <summary>A queued watcher's seat came free: he plays from now on.</summary>
    public static void Handler_LB2C_PLAY_JOIN_NTF(PROTOCOL_BASE packet)
    {
        if (As<PROTOCOL_LB2C_PLAY_JOIN_NTF>(packet) is { } notice && badugi_manager.Instance is { } table)
        {
            ToPlayer(table, notice.m_MyInfo);
        }

        DrawingCompleted();
    }

    /// <summary>The watcher's place in the queue as it stands now.</summary>
    public static void Handler_LB2C_INQUIRY_RESERVE_RESP(PROTOCOL_BASE packet)
    {
        if (As<PROTOCOL_LB2C_INQUIRY_RESERVE_RESP>(packet) is { m_eResult: eResult_Game.SUCCESS } answer && badugi_manager.Instance is { } table)
        {
            table.ui_Observer_to_Play_res(answer.m_nReserve);
        }

        DrawingCompleted();
    }

    /// <summary>A player's watch reservation answered: it stands or it does not; a full watcher list says so in a box.</summary>
    public static void Handler_LB2C_PLAY2OBSERVER_RESP(PROTOCOL_BASE packet)
    {
        if (As<PROTOCOL_LB2C_PLAY2OBSERVER_RESP>(packet) is not { } answer || badugi_manager.Instance is not { } table)
        {
            return;
        }

        bool reserved = answer is { m_eResult: eResult_Game.SUCCESS, m_bReserveObserve: true };
        SetWatchState(table, PLAY_OBSERVER.PLAY, reserved ? OBSERVER_STATE.PLAY_TO_OBSERVER_RES : OBSERVER_STATE.InGamePLAYER, reserved ? 1 : -1);
        TellWatcherListFull(answer.m_eResult);
        table.ui_Watcing_Popup();
        DrawingCompleted();
    }

    /// <summary>The reserved move to watching carried out at the game's end, or refused.</summary>
    public static void Handler_LB2C_PLAY2OBSERVER_NTF(PROTOCOL_BASE packet)
    {
        if (As<PROTOCOL_LB2C_PLAY2OBSERVER_NTF>(packet) is not { } notice || badugi_manager.Instance is not { } table)
        {
            return;
        }

        if (notice.m_eResult == eResult_Game.SUCCESS)
        {
            SetWatchState(table, PLAY_OBSERVER.OBSERVER, OBSERVER_STATE.InGameOBSERVER, table.m_Observer_Play_Res);
            if (table.Me_Index >= 0)
            {
                table.OBSERVER_Game_Change_UI(null);
            }
        }
        else
        {
            SetWatchState(table, PLAY_OBSERVER.PLAY, OBSERVER_STATE.InGamePLAYER, table.m_Observer_Play_Res);
            TellWatcherListFull(notice.m_eResult);
            table.ui_Watcing_Popup();
        }

        DrawingCompleted();
    }

    /// <summary>
    /// A new room master: every seated player's flag is cleared first, so two seats never hold it; the named player,
    /// when he sits here, gets it and the mark, and when he is this client the friend room's invitations open.
    /// </summary>
    public static void Handler_G2C_ROOM_MASTER_NTF(PROTOCOL_BASE packet)
    {
        if (As<PROTOCOL_G2C_ROOM_MASTER_NTF>(packet) is { } notice && badugi_manager.Instance is { } table)
        {
            var seated = table.User.Where(seat => seat is { Room_User_Data: not null, turn_ID: > 0 }).ToList();
            seated.ForEach(seat => seat.RoomMaster = false);
            int master = Array.FindIndex(table.User, seat => seated.Contains(seat) && seat.User_Seq == notice.m_MasterUserSeq);
            if (master >= 0)
            {
                table.User[master].RoomMaster = true;
                table.ui_MasterIcon(master);
                if (unchecked((ulong)notice.m_MasterUserSeq) == Client.Net.NetworkManager.userInfo.userSeq)
                {
                    table.ui_Friend_popup(table.room_Data.m_RoomId ?? string.Empty, true);
                }
            }
        }

        DrawingCompleted();
    }

    public static void Handler_CSC_ROOM_BROADCAST_REQ(PROTOCOL_BASE packet)
    {
        if (As<PROTOCOL_G2C_ROOM_NTF>(packet) is { } notice && badugi_manager.Instance is { } table)
        {
            table.StartRoutine(table.Draw_USER_IN_BROADCAST(notice), nameof(badugi_manager.Draw_USER_IN_BROADCAST));
        }
    }

    /// <summary>The Badugi server's error: its message, and the table is left for a network error.</summary>
    public static void Handler_CLB_GAME_BROADCAST_ERROR_REQ(PROTOCOL_BASE packet)
    {
        if (As<PROTOCOL_LB2C_ERROR_NTF>(packet) is { m_eErrorCode: not eResult_Game.SUCCESS } notice)
        {
            Utility.Exception_InGameError(notice.m_eErrorCode);
            badugi_manager.Instance?.network_state = NETWORK_ERROR.NETWORK_ERROR;
            Util.Change_Room = false;
        }
    }

    /// <summary>The game server's error: its message, and a room move under way is over.</summary>
    public static void Handler_CSC_COMMON_SERVER_ERROR_REQ(PROTOCOL_BASE packet)
    {
        if (As<PROTOCOL_G2C_ERROR_NTF>(packet) is { m_eErrorCode: not eResult_Game.SUCCESS } notice)
        {
            Utility.Exception_InGameError(notice.m_eErrorCode);
            Util.Change_Room = false;
        }
    }

    private static void SetWatchState(badugi_manager table, PLAY_OBSERVER state, OBSERVER_STATE panel, int pending)
    {
        table.UserState = state;
        table.UserState_Change = panel;
        table.m_Observer_Play_Res = pending;
    }

    // The change of side rebuilds the table as a player's.
    private static void ToPlayer(badugi_manager table, CRoomUserData? me)
    {
        table.UserState = PLAY_OBSERVER.PLAY;
        table.UserState_Change = OBSERVER_STATE.InGamePLAYER;
        table.OBSERVER_Game_Change_UI(me);
    }

    private static void TellWatcherListFull(eResult_Game result)
    {
        if (result == eResult_Game.ERR_ALREADY_MAX_MEMBER)
        {
            ClientContext.Current.Screens.Game.CreateMessageBox(MessageBoxRequest.Medium(
                Localize_manager.Localize(170, "알림"), Localize_manager.Localize(1835, "관전자 인원이 많아 이동할 수 없습니다."), Localize_manager.Localize(326, "확인"), null, isFullDim: false));
        }
    }
}
