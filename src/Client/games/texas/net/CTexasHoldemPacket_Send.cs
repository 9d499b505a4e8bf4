using Client.Net.Game;
using Common.Protocol;
using Common.Util;

namespace Client.Games.Texas;

/// <summary>
/// The Texas table's records to its game server: each operation builds one record with exactly its fields and hands
/// it to the game link, which drops it while no link is connected. No operation checks a condition of its own.
/// </summary>
public static class CTexasHoldemPacket_Send
{
    private static long MySeq => Tcp_Manager.userData.m_UserSeq;

    public static void Send_JoinRoom(string roomID, bool isAMF) => Send(JoinRoom(roomID, isAMF), true);

    /// <summary>A room made with <paramref name="roomID"/> as its title.</summary>
    public static void Send_CreateRoom(string roomID, bool isAMF) => Send(CreateRoom(roomID, isAMF), true);

    public static void Send_JoinComplete() => Send(new PROTOCOL_C2G_JOIN_COMPLETE_NTF { m_UserSeq = MySeq });

    public static void Send_ReadRoomInfo() => Tcp_Manager.Instance?.SendAwaitingAnswer(new PROTOCOL_C2G_ROOM_INFO_REQ { m_UserSeq = MySeq });

    public static void Send_ReadCardList() => Tcp_Manager.Instance?.SendAwaitingAnswer(new PROTOCOL_C2TH_CARD_LIST_REQ { m_UserSeq = MySeq });

    public static void Send_MoveRoom() => Send(new PROTOCOL_C2G_MOVE_ROOM_REQ { m_UserSeq = MySeq });

    public static void Send_LeaveRoom() => Send(new PROTOCOL_C2G_LEAVE_ROOM_REQ { m_UserSeq = MySeq });

    public static void Send_SpreadCard() => Send(new PROTOCOL_C2TH_SPREAD_CARD_RESP { m_UserSeq = MySeq });

    /// <summary>My action with its amount; the record carries no user seq.</summary>
    public static void Send_Betting(eBetting betType, long bettingMoney) =>
        Send(new PROTOCOL_C2TH_BETTING_RESP { m_eBetting = betType, m_RaiseMoney = bettingMoney });

    public static void Send_GameResult_RESP() => Send(new PROTOCOL_C2TH_RESULT_RESP { m_UserSeq = MySeq });

    /// <summary>A seat from watching, wherever one is free.</summary>
    public static void Send_PlayJoin() => Send(new PROTOCOL_C2TH_PLAY_JOIN_REQ { m_UserSeq = MySeq });

    /// <summary>The seat of chair <paramref name="sit_idx"/> from watching.</summary>
    public static void PROTOCOL_C2TH_PLAY_JOIN_REQ(int sit_idx) => Send(new global::Common.Protocol.PROTOCOL_C2TH_PLAY_JOIN_REQ { m_UserSeq = MySeq, m_nSeat = sit_idx });

    public static void Send_Play2Observer() => Send(new PROTOCOL_C2TH_PLAY2OBSERVER_REQ { m_UserSeq = MySeq });

    public static void PROTOCOL_C2TH_TIMECARD_REQ() => Send(new global::Common.Protocol.PROTOCOL_C2TH_TIMECARD_REQ { m_UserSeq = MySeq });

    /// <summary>Shows my hole cards after the hand: 0 the first, 1 the second, 2 both; the record carries nothing else.</summary>
    public static void PROTOCOL_C2TH_OPEN_HAND_NTF(int idx) => Send(new global::Common.Protocol.PROTOCOL_C2TH_OPEN_HAND_NTF { where = idx });

    public static void Send_Emoticon(int emoticonID) => Send(new PROTOCOL_C2G_EMOTICON_REQ { m_UserSeq = MySeq, m_iEmoticonID = emoticonID });

    public static void Send_UserKick(long _kickPlayerSeq) => Send(new PROTOCOL_C2G_USER_KICK_REQ { m_UserSeq = MySeq, m_KickPlayer = _kickPlayerSeq });

    public static void Send_KeepAlive() => Send(new PROTOCOL_C2G_KEEP_ALIVE_NTF { m_UserSeq = MySeq });

    /// <summary>
    /// The join-waiting number: the Texas server has no record for it, so nothing is sent and a Texas watcher sees
    /// no number (the Omaha table has one).
    /// </summary>
    public static void Send_InQuiryReserve()
    {
    }

    internal static PROTOCOL_C2G_JOIN_ROOM_REQ JoinRoom(string roomID, bool isAMF)
    {
        var making = Tcp_Manager.Instance?.etc_roommake_info;
        bool auto = string.IsNullOrEmpty(roomID);
        return new PROTOCOL_C2G_JOIN_ROOM_REQ
        {
            m_UserSeq = MySeq,
            m_bIsAutoJoin = auto,
            m_sRoomId = auto ? null : roomID,
            m_b1vs1 = isAMF,
            m_nGoldSeedMoney = making?.m_nSeedMoney ?? 0,
            m_nMaxMember = making?.m_nMaxMember ?? 0,
        };
    }

    internal static RPOTOCOL_C2G_CREATE_ROOM_REQ CreateRoom(string roomID, bool isAMF) => new()
    {
        m_UserSeq = MySeq,
        m_sRoomTitle = roomID,
        m_eRoomBetType = Tcp_Manager.Instance?.roomBetType ?? default,
        m_b1vs1 = isAMF,
        m_nMaxMember = Tcp_Manager.Instance?.etc_roommake_info.m_nMaxMember ?? 0,
    };

    internal static void Send(PROTOCOL_BASE record, bool isLoadingUI = false) => Tcp_Manager.Instance?.SendDataToServer(record, isLoadingUI);
}
