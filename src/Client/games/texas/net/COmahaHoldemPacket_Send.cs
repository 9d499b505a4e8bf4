using Client.Net.Game;
using Common.Protocol;
using Common.Util;

namespace Client.Games.Texas;

/// <summary>The Omaha table's records to its game server; its room entry is Texas's with no one-to-one flag.</summary>
public static class COmahaHoldemPacket_Send
{
    public static void Send_JoinRoom(string roomID) => CTexasHoldemPacket_Send.Send(CTexasHoldemPacket_Send.JoinRoom(roomID, false), true);

    public static void Send_CreateRoom(string roomID) => CTexasHoldemPacket_Send.Send(CTexasHoldemPacket_Send.CreateRoom(roomID, false), true);

    /// <summary>My action only: the Omaha answer carries no amount.</summary>
    public static void Send_Betting(eBetting betType) =>
        CTexasHoldemPacket_Send.Send(new PROTOCOL_C2OH_BETTING_RESP { m_UserSeq = Tcp_Manager.userData.m_UserSeq, m_eBetting = betType });

    public static void Send_Emoticon(int emoticonID) => CTexasHoldemPacket_Send.Send_Emoticon(emoticonID);

    public static void Send_UserKick(long kickPlayerSeq) => CTexasHoldemPacket_Send.Send_UserKick(kickPlayerSeq);

    public static void Send_PlayJoin() => CTexasHoldemPacket_Send.Send(new PROTOCOL_C2OH_PLAY_JOIN_REQ { m_UserSeq = Tcp_Manager.userData.m_UserSeq });

    public static void Send_Play2Observer() => CTexasHoldemPacket_Send.Send(new PROTOCOL_C2OH_PLAY2OBSERVER_REQ { m_UserSeq = Tcp_Manager.userData.m_UserSeq });

    /// <summary>The room-information request and the join-complete notice are the game server's own, the same for both tables.</summary>
    public static void Send_ReadRoomInfo() => CTexasHoldemPacket_Send.Send_ReadRoomInfo();

    public static void Send_JoinComplete() => CTexasHoldemPacket_Send.Send_JoinComplete();

    public static void Send_ReadCardList() => CTexasHoldemPacket_Send.Send(new PROTOCOL_C2OH_CARD_LIST_REQ { m_UserSeq = Tcp_Manager.userData.m_UserSeq });
}
