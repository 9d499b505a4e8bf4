using Client.Framework;
using Client.Games.SevenPoker;
using Common.Protocol;
using Platform.Core;

namespace Client.Net.Game;

/// <summary>
/// The game-room and common requests that the Seven Poker and Hi-Lo tables send, and the keep-alive of every game.
/// Each request carries the user sequence number of the game login and goes through the game connection, which
/// drops it while the link is down. The two tables' own senders derive from this class.
/// </summary>
public class CCommonPokerPacket_Send
{
    private static long UserSeq => Tcp_Manager.userData.m_UserSeq;

    private static Tcp_Manager.ETC_RoomMake_Info? RoomMake => Tcp_Manager.Instance?.etc_roommake_info;

    public static void Send_KeepAlive() => Send(new PROTOCOL_C2G_KEEP_ALIVE_NTF { m_UserSeq = UserSeq }, false);

    public static void Send_MoveRoom() => Send(new PROTOCOL_C2G_MOVE_ROOM_REQ { m_UserSeq = UserSeq }, false);

    public static void Send_LeaveRoom() => Send(new PROTOCOL_C2G_LEAVE_ROOM_REQ { m_UserSeq = UserSeq }, false);

    public static void Send_Emoticon(int emoticonID) =>
        Send(new PROTOCOL_C2G_EMOTICON_REQ { m_UserSeq = UserSeq, m_iEmoticonID = emoticonID }, false);

    public static void Send_ReadRoomInfo() => Tcp_Manager.Instance?.SendAwaitingAnswer(new PROTOCOL_C2G_ROOM_INFO_REQ { m_UserSeq = UserSeq });

    public static void Send_JoinComplete() => Send(new PROTOCOL_C2G_JOIN_COMPLETE_NTF { m_UserSeq = UserSeq }, false);

    public static void Send_InviteFriend(long friendSeq) =>
        Send(new PROTOCOL_C2G_INVITE_FRIEND_REQ { m_UserSeq = UserSeq, m_FriendSeq = friendSeq }, false);

    public static void Send_CreateRoom()
    {
        var room = RoomMake;
        Send(
            new RPOTOCOL_C2G_CREATE_ROOM_REQ
            {
                m_UserSeq = UserSeq,
                m_sRoomTitle = room?.m_sRoomTitle,
                m_eRoomBetType = room?.m_eRoomBetType ?? default,
                m_nMaxMember = room?.m_nMaxMember ?? 0,
                m_b1vs1 = ClientContext.Current.Links.LobbyLink?.m_b1vs1 ?? false,
            },
            true);
    }

    public static void Send_CreateGoldFriendRoom()
    {
        var room = RoomMake;
        Send(
            new PROTOCOL_C2G_CREATE_FRIEND_GOLD_ROOM_REQ
            {
                m_UserSeq = UserSeq,
                m_sRoomTitle = room?.m_sRoomTitle,
                m_eRoomBetType = room?.m_eRoomBetType ?? default,
                m_nSeedMoney = room?.m_nSeedMoney ?? 0,
                m_nMaxMember = room?.m_nMaxMember ?? 0,
                m_nMaxBetAmount = ClientContext.Current.Links.LobbyLink?.m_MaxBetAmount ?? 0,
            },
            true);
    }

    /// <summary>Joins the room <paramref name="roomID"/>, or any room when it is empty.</summary>
    public static void Send_JoinRoom(string roomID)
    {
        var join = new PROTOCOL_C2G_JOIN_ROOM_REQ
        {
            m_UserSeq = UserSeq,
            m_bIsAutoJoin = string.IsNullOrEmpty(roomID),
            m_b1vs1 = ClientContext.Current.Links.LobbyLink?.m_b1vs1 ?? false,
            m_nGoldSeedMoney = RoomMake?.m_nSeedMoney ?? 0,
        };
        if (!string.IsNullOrEmpty(roomID))
        {
            join.m_sRoomId = roomID;
        }

        Send(join, true);
    }

    public static void Packet_Send_1VS1_Start() => Send(new PROTOCOL_C2G_1VS1_START_NTF { m_UserSeq = UserSeq }, false);

    /// <summary>
    /// Asks, after a confirmation box, to kick the player of seat <paramref name="isSlot"/> with a forced-exit
    /// ticket. A seat without a player asks nothing.
    /// </summary>
    public static void Send_VoteKick(int isSlot)
    {
        var scene = World.Current?.Scenes.Active.Name;
        var table = scene is { } name && SevenPokerKind.Descriptor.Scenes.Contains(name) ? ClientContext.Current.Games.PokerTable : ClientContext.Current.Games.HighLowTable;
        if (table is null || !table.m_CBaseUserData_dict.TryGetValue(isSlot, out var seated) || seated is null)
        {
            Debug.LogWarning($"Vote kick on seat {isSlot} without a player: nothing is asked.");
            return;
        }

        long target = seated.m_UserSeq;
        table.m_Votekick_Seq = target;
        int tickets = ClientContext.Current.Links.LobbyLink?.m_iForceoutItemCnt ?? 0;
        ClientContext.Current.Screens.Game.CreateMessageBox(VoteKickBoxes.Confirmation(tickets, () =>
            Send(new PROTOCOL_C2G_USER_KICK_REQ { m_UserSeq = UserSeq, m_KickPlayer = target }, true)));
    }

    /// <summary>Asks the world server for the friends to invite; the table object that exists runs the request.</summary>
    public static void Send_InviteFriendList(Behaviour host)
    {
        ArgumentNullException.ThrowIfNull(host);
        if (ClientContext.Current.Links.Network is not { } network)
        {
            Debug.LogWarning("No network manager to ask for the invite list.");
            return;
        }

        var request = new PROTOCOL_C2W_INVITE_FRIEND_LIST_REQ { m_UserSeq = UserSeq };
        var runner = ClientContext.Current.Games.PokerTable?.Host ?? ClientContext.Current.Games.HighLowTable?.Host ?? host;
        runner.StartRoutine(
            network.Cor_Send_WorldServer(request, isScreenLock: true, destroyLock: true, () => ClientContext.Current.Screens.Game.SetNetworkLoadingPanel(false)),
            "Cor_Send_WorldServer");
    }

    private static void Send(PROTOCOL_BASE record, bool isLoadingUI) => Tcp_Manager.Instance?.SendDataToServer(record, isLoadingUI);
}
