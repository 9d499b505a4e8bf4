using Client.Framework;
using Client.Lobby;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;
using H = Client.Games.Badugi.PacketHandler_Baduki;

namespace Client.Games.Badugi;

/// <summary>
/// The Badugi packet table: the 34 records of the game server and their handlers, registered once when it is made,
/// and the room change's gate: while a room move is under way only records of index 17 (the move answer and the
/// play-join answer) pass; every other one is dropped with the drawing marked complete.
/// </summary>
public sealed class CBaduki_PacketH : CPROTOCOL_H_Baduki, IParseRequest
{
    /// <summary>The packet index the room change's gate lets through, whatever the category.</summary>
    public const ushort MoveAnswerIndex = 17;

    public CBaduki_PacketH() => _Register();

    public void _ParseRequest(PROTOCOL_BASE packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        bool found = m_RequestHandlers.TryGetValue(KeyOf((ushort)packet.Category, packet.PacketIndex), out var handler);
        if (Util.Change_Room && packet.PacketIndex != MoveAnswerIndex)
        {
            if (Tcp_Manager.Instance is { } connection)
            {
                connection.m_drawingCompleted = true;
            }

            return;
        }

        if (found)
        {
            handler!(packet);
        }
    }

    private void _Register()
    {
        Add<PROTOCOL_G2C_ECHO_RESP>(H.Handler_CSC_AUTH_ECHO_RESP);
        Add<PROTOCOL_G2C_LOGIN_RESP>(H.Handler_CSC_AUTH_LOGIN_RESP);
        Add<PROTOCOL_G2C_JOIN_ROOM_RESP>(H.Handler_CSC_ROOM_JOIN_ROOM_RESP);
        Add<PROTOCOL_G2C_LEAVE_ROOM_RESP>(H.Handler_CSC_ROOM_LEAVE_ROOM_RESP);
        Add<PROTOCOL_G2C_LEAVE_COMPLETE_NTF>(H.Handler_CSC_ROOM_LEAVE_ROOM_COMPLETE_REQ);
        Add<PROTOCOL_G2C_LEAVE_NTF>(H.Handler_CSC_ROOM_LEAVE_BROADCAST_REQ);
        Add<PROTOCOL_G2C_MOVE_ROOM_RESP>(H.Handler_CSC_ROOM_MOVE_ROOM_RESP);
        Add<PROTOCOL_G2C_CREATE_ROOM_RESP>(H.Handler_CSC_ROOM_CREATE_ROOM_RESP);
        Add<PROTOCOL_G2C_INVITE_FRIEND_RESP>(H.Handler_CSC_COMMON_INVITE_FRIEND_RESP);
        Add<PROTOCOL_LB2C_READY_RESP>(H.Handler_CLB_GAME_READY_RESP);
        Add<PROTOCOL_LB2C_SEND_HANDS_REQ>(H.Handler_CLB_GAME_SEND_HAND_REQ);
        Add<PROTOCOL_LB2C_BETTING_REQ>(H.Handler_CLB_GAME_BETTING_REQ);
        Add<PROTOCOL_LB2C_EXCHANGE_CARD_RESP>(H.Handler_CLB_GAME_EXCHANGE_CARD_RESP);
        Add<PROTOCOL_LB2C_RESULT_REQ>(H.Handler_CLB_GAME_RESULT_REQ);
        Add<PROTOCOL_LB2C_PLAY_JOIN_RESP>(H.Handler_LB2C_PLAY_JOIN_RESP);
        Add<PROTOCOL_LB2C_PLAY_JOIN_NTF>(H.Handler_LB2C_PLAY_JOIN_NTF);
        Add<PROTOCOL_LB2C_INQUIRY_RESERVE_RESP>(H.Handler_LB2C_INQUIRY_RESERVE_RESP);
        Add<PROTOCOL_LB2C_PLAY2OBSERVER_RESP>(H.Handler_LB2C_PLAY2OBSERVER_RESP);
        Add<PROTOCOL_LB2C_PLAY2OBSERVER_NTF>(H.Handler_LB2C_PLAY2OBSERVER_NTF);
        Add<PROTOCOL_G2C_EMOTICON_NTF>(H.Handler_CSC_COMMON_BROADCAST_EMOTICON_REQ);
        Add<PROTOCOL_G2C_EMOTICON_RESP>(H.Handler_CSC_COMMON_SEND_EMOTICON_RESP);
        Add<PROTOCOL_G2C_USER_KICK_RESP>(H.Handler_G2C_USER_KICK_RESP);
        SetHandlerRequest((ushort)ePROTOCOL_CATEGORY.CSC_ROOM, (ushort)eGAME_ROOM.G2C_USER_KICK_NTF, H.Handler_G2C_USER_KICK_NTF);
        Add<PROTOCOL_G2C_ROOM_MASTER_NTF>(H.Handler_G2C_ROOM_MASTER_NTF);
        Add<PROTOCOL_G2C_ROOM_NTF>(H.Handler_CSC_ROOM_BROADCAST_REQ);
        Add<PROTOCOL_LB2C_ROOM_STATE_NTF>(H.Handler_CLB_GAME_BROADCAST_UPDATE_ROOM_STATE_REQ);
        Add<PROTOCOL_LB2C_ERROR_NTF>(H.Handler_CLB_GAME_BROADCAST_ERROR_REQ);
        Add<PROTOCOL_LB2C_BETTING_NTF>(H.Handler_CLB_GAME_BETTING_ERROR_FIN);
        Add<PROTOCOL_C2G_KEEP_ALIVE_NTF>(H.Handler_CSC_COMMON_SEND_KEEP_ALIVE_REQ);
        Add<PROTOCOL_G2C_ERROR_NTF>(H.Handler_CSC_COMMON_SERVER_ERROR_REQ);
        Add<PROTOCOL_G2C_ROOM_INFO_RESP>(H.Handler_CSC_ROOM_READ_ROOM_INFO_RESP);
        Add<PROTOCOL_LB2C_CARD_LIST_RESP>(H.Handler_CLB_ROOM_READ_CARD_LIST_RESP);
        Add<PROTOCOL_G2C_ROOM_LIST_RESP>(PacketHandler_Lobby.GOLD_ROOM_LIST_RESP);
        Add<PROTOCOL_G2C_CREATE_FRIEND_GOLD_ROOM_RESP>(H.Handler_G2C_CREATE_ROOM_RESP);
    }

    // The key of a record class is the category and index its new record carries.
    private void Add<T>(RequestHandlerCallback handler)
        where T : PROTOCOL_BASE, new()
    {
        var sample = new T();
        SetHandlerRequest((ushort)sample.Category, sample.PacketIndex, handler);
    }
}
