using Client.Framework;
using Client.Net.Game;
using Client.Services;
using Common.Protocol;
using Common.Util;
using static Client.Net.Game.Tcp_Manager;

namespace Client.Games.Badugi;

// The way into a room on the wire: the one room request of the table's start, the leave and move requests and the bet-limit popup.
public sealed partial class badugi_manager
{
    /// <summary>
    /// The room request of the table's start: a created room, a created friend gold room or a join, by what the
    /// room choice left on the link; nothing during a room move, whose answer joins the new room.
    /// </summary>
    public void Send_Room_CreateJoinMake()
    {
        if (Util.Change_Room || Tcp_Manager.Instance is not { } connection)
        {
            return;
        }

        var sub = connection.channelInfo?.m_eGameSubType ?? eGameSubType.Normal;
        Baduki_RoomType = sub;
        var kind = connection.EtcChannel;
        var room = connection.etc_roommake_info;
        bool noRoom = string.IsNullOrEmpty(connection.roomID);
        var lobby = World.Client().Links.LobbyLink;
        if ((sub == eGameSubType.Friend && noRoom)
            || (kind == ETCChannelState.OnetoOne && sub == eGameSubType.Normal && !room.Join)
            || (kind == ETCChannelState.NormalMake && !room.Join))
        {
            SendCreate(connection);
        }
        else if (sub == eGameSubType.GoldGame && noRoom && !room.Join)
        {
            if (lobby is not null)
            {
                lobby.m_b1vs1 = kind == ETCChannelState.OnetoOne;
            }

            SendCreate(connection);
        }
        else if (sub == eGameSubType.FriendGold && noRoom && !room.Join)
        {
            connection.SendDataToServer(new PROTOCOL_C2G_CREATE_FRIEND_GOLD_ROOM_REQ
            {
                m_sRoomTitle = room.m_sRoomTitle,
                m_eRoomBetType = room.m_eRoomBetType,
                m_nSeedMoney = room.m_nSeedMoney,
                m_nMaxMember = room.m_nMaxMember,
                m_nMaxBetAmount = lobby?.m_MaxBetAmount ?? 0,
                m_UserSeq = userData.m_UserSeq,
            }, true);
        }
        else
        {
            bool automatic = (kind == ETCChannelState.OnetoOne && sub == eGameSubType.GoldGame) || noRoom;
            var join = new PROTOCOL_C2G_JOIN_ROOM_REQ
            {
                m_UserSeq = userData.m_UserSeq,
                m_bIsAutoJoin = automatic,
                m_b1vs1 = lobby?.m_b1vs1 ?? false,
                m_nGoldSeedMoney = room.m_nSeedMoney,
            };
            if (!automatic)
            {
                join.m_sRoomId = connection.roomID;
            }

            connection.SendDataToServer(join, true);
            World.Client().Screens.Game.SetNetworkLoadingPanel(true);
        }
    }

    private void SendCreate(Tcp_Manager connection)
    {
        var room = connection.etc_roommake_info;
        connection.SendDataToServer(new RPOTOCOL_C2G_CREATE_ROOM_REQ
        {
            m_sRoomTitle = room.m_sRoomTitle,
            m_eRoomBetType = room.m_eRoomBetType,
            m_b1vs1 = World.Client().Links.LobbyLink?.m_b1vs1 ?? false,
            m_nMaxMember = room.m_nMaxMember,
            m_UserSeq = userData.m_UserSeq,
        }, true);
    }

    public const float JoinCompleteSettleSeconds = 0.1f;

    /// <summary>
    /// Shows the bet limit (<see cref="limit_string"/>) or hides it; a gold channel's room that is not one-to-one
    /// has no such popup.
    /// </summary>
    public void Active_limit_betting_popup_1vs1(bool isActive)
    {
        if (!OneToOne && Tcp_Manager.Instance?.channelInfo?.m_eGameSubType == eGameSubType.GoldGame || PopupChild("limit_betting") is not { } popup)
        {
            return;
        }

        if (isActive)
        {
            SetLabel(popup.FindChild("LimitMAXbatting_text"), limit_string());
        }

        popup.SetActive(isActive);
    }

    /// <summary>The room's bet limit in words, by one-to-one and room kind.</summary>
    public string limit_string()
    {
        var limits = Constans_numbers.instance;
        return (OneToOne, Baduki_RoomType) switch
        {
            (true, eGameSubType.GoldGame or eGameSubType.FriendGold) => Localize_manager.Localize(1751, "1대1 모드는 최대 1억까지 베팅이 가능합니다."),
            (true, eGameSubType.Friend) => Localize_manager.Localize(1752, "1대1 모드는 {0} 입니다.", limits.str_Get_Badugi_friend_Max_bet),
            (true, eGameSubType.Normal) => Localize_manager.Localize(1753, "1대1 모드의 최대 베팅금액은 {0}입니다.", limits.str_Get_Loose_limit_at_one_game),
            (false, eGameSubType.GoldGame or eGameSubType.FriendGold) => Localize_manager.Localize(1754, "1인 배팅 한도는 1억 입니다."),
            (false, eGameSubType.Friend) => Localize_manager.Localize(1755, "1인 배팅 한도는 {0} 입니다.", limits.str_Get_Badugi_friend_Max_bet),
            (false, eGameSubType.Normal) => Localize_manager.Localize(1755, "1인 배팅 한도는 {0} 입니다.", limits.str_Get_Loose_limit_at_one_game),
            _ => string.Empty,
        };
    }

    /// <summary>The join's completion: told to the server, then the ready request at Wait for a seated player and the screen unlocked.</summary>
    public IEnumerator<Platform.Routines.Wait> Packet_Send_JOIN_COMPLETE_REQ()
    {
        if (Tcp_Manager.Instance is { } connection)
        {
            connection.SendDataToServer(new PROTOCOL_C2G_JOIN_COMPLETE_NTF { m_UserSeq = userData.m_UserSeq }, false);
            connection.m_drawingCompleted = true;
        }

        yield return StartRoutine(delay_coroutine(JoinCompleteSettleSeconds), nameof(delay_coroutine));
        m_GameJoinSuccess = true;
        if (RoundState == eRoundState.Wait && Me_Index >= 0)
        {
            Packet_Send_GameReady();
        }

        StartScreenLock(false, 0.1f);
    }

    /// <summary>The ready request, once per game: the result clears <see cref="m_SendGameReady"/> for the next.</summary>
    public void Packet_Send_GameReady()
    {
        if (m_SendGameReady || Tcp_Manager.Instance is not { } connection)
        {
            return;
        }

        connection.SendDataToServer(new PROTOCOL_C2LB_READY_REQ { m_UserSeq = userData.m_UserSeq }, false);
        m_SendGameReady = true;
        connection.m_drawingCompleted = true;
    }

    /// <summary>The leave request (or its cancellation, when a leave was reserved).</summary>
    public void Packet_Send_Leave_Room_REQ()
    {
        if (Tcp_Manager.Instance is not { } connection)
        {
            return;
        }

        connection.SendDataToServer(new PROTOCOL_C2G_LEAVE_ROOM_REQ { m_UserSeq = userData.m_UserSeq }, false);
        connection.m_drawingCompleted = true;
    }

    /// <summary>
    /// The room change: the player's leave completed at once (with the move under way, that loads the table scene
    /// again over the kept link), then the move marked under way and asked for.
    /// </summary>
    public void Packet_Send_Room_Move_Room_REQ()
    {
        PacketHandler_Baduki.Handler_CSC_ROOM_LEAVE_ROOM_COMPLETE_REQ(null);
        Util.Change_Room = true;
        Tcp_Manager.Instance?.SendDataToServer(new PROTOCOL_C2G_MOVE_ROOM_REQ { m_UserSeq = userData.m_UserSeq }, false);
    }
}
