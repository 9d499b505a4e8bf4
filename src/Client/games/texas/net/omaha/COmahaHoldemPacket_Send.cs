using Client.Net.Game;
using Common.Protocol;
using Common.Util;

namespace Client.Games.Texas;

/// <summary>
/// The Omaha table's records to its game server. The room records are the game server's own and go out as the
/// Texas table sends them (never one-to-one); the game records are category 83 and each carries my user seq.
/// Omaha has no time card, no chosen seat and no shown hand.
/// </summary>
public static class COmahaHoldemPacket_Send
{
    private static long MySeq => Tcp_Manager.userData.m_UserSeq;

    public static void Send_JoinRoom(string roomID) => CTexasHoldemPacket_Send.Send(CTexasHoldemPacket_Send.JoinRoom(roomID, false), true);

    public static void Send_CreateRoom(string roomID) => CTexasHoldemPacket_Send.Send(CTexasHoldemPacket_Send.CreateRoom(roomID, false), true);

    /// <summary>My action only: the Omaha answer carries no amount.</summary>
    public static void Send_Betting(eBetting betType) => CTexasHoldemPacket_Send.Send(new PROTOCOL_C2OH_BETTING_RESP { m_UserSeq = MySeq, m_eBetting = betType });

    /// <summary>Asks my place in the line for a seat; answered with the waiting number.</summary>
    public static void Send_InQuiryReserve() => CTexasHoldemPacket_Send.Send(new PROTOCOL_C2OH_INQUIRY_RESERVE_REQ { m_UserSeq = MySeq });

    /// <summary>A seat from watching, wherever one frees: the record names no seat.</summary>
    public static void Send_PlayJoin() => CTexasHoldemPacket_Send.Send(new PROTOCOL_C2OH_PLAY_JOIN_REQ { m_UserSeq = MySeq });

    public static void Send_Play2Observer() => CTexasHoldemPacket_Send.Send(new PROTOCOL_C2OH_PLAY2OBSERVER_REQ { m_UserSeq = MySeq });

    public static void Send_ReadCardList() => Tcp_Manager.Instance?.SendAwaitingAnswer(new PROTOCOL_C2OH_CARD_LIST_REQ { m_UserSeq = MySeq });

    public static void Send_SpreadCard() => CTexasHoldemPacket_Send.Send(new PROTOCOL_C2OH_SPREAD_CARD_RESP { m_UserSeq = MySeq });

    public static void Send_GameResult_RESP() => CTexasHoldemPacket_Send.Send(new PROTOCOL_C2OH_RESULT_RESP { m_UserSeq = MySeq });

    public static void Send_Ready() => CTexasHoldemPacket_Send.Send(new PROTOCOL_C2OH_READY_REQ { m_UserSeq = MySeq });

    public static void Send_JoinComplete() => CTexasHoldemPacket_Send.Send_JoinComplete();

    public static void Send_ReadRoomInfo() => CTexasHoldemPacket_Send.Send_ReadRoomInfo();

    public static void Send_MoveRoom() => CTexasHoldemPacket_Send.Send_MoveRoom();

    public static void Send_LeaveRoom() => CTexasHoldemPacket_Send.Send_LeaveRoom();

    public static void Send_Emoticon(int emoticonID) => CTexasHoldemPacket_Send.Send_Emoticon(emoticonID);

    public static void Send_UserKick(long _kickPlayerSeq) => CTexasHoldemPacket_Send.Send_UserKick(_kickPlayerSeq);

    /// <summary>The shared keep-alive; the Omaha link runs no keep-alive of its own.</summary>
    public static void Send_KeepAlive() => CTexasHoldemPacket_Send.Send_KeepAlive();
}
