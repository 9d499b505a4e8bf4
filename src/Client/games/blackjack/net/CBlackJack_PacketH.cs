/*
 * Routes a received blackjack packet to its typed handler by a 16-bit key made from the packet's
 * category and index. The constructor fills the dictionary inherited from CPROTOCOL_H_BlackJack,
 * and _ParseRequest then looks the key up and calls what it finds. Each entry is the Deliver
 * method of a RecordRow, which stands between the untyped PROTOCOL_BASE and the handler's own
 * record type. A new record needs an Add line in _Register and a static handler in
 * PacketHandler_BJ.
 */
using Client.Games.Common;
using Common.Protocol;
using Common.Util;

namespace Client.Games.Blackjack;

/// <summary>
/// The blackjack packet table: the 36 records of the game server and their handlers, registered once when it is made.
/// A record of another class under a key is dropped with a log line, and a key without a handler is dropped without a word.
/// </summary>
public sealed class CBlackJack_PacketH : CPROTOCOL_H_BlackJack, IParseRequest
{
    /// <summary>
    /// The base class creates its dictionary before this body runs, so the table can be filled here
    /// and is complete before the first lookup.
    /// </summary>
    public CBlackJack_PacketH() => _Register();

    public void _ParseRequest(PROTOCOL_BASE packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        // The key is computed as at registration: category 2 with index 5 gives 2 * 256 + 5 = 517.
        // An exception that leaves the handler is not caught here and reaches the caller.
        if (m_RequestHandlers.TryGetValue(KeyOf((ushort)packet.Category, packet.PacketIndex), out var handler))
        {
            handler(packet);
        }
    }

    /// <summary>
    /// The order of these lines matters only if two records share a key, since the first one added
    /// keeps it. The handlers of the keep-alive, the emoticon answer, the play-action answer and
    /// the play result have empty bodies, so those records are accepted and change nothing.
    /// </summary>
    private void _Register()
    {
        Add<PROTOCOL_G2C_ECHO_RESP>(PacketHandler_BJ.Handler_CSC_AUTH_ECHO_RESP);
        Add<PROTOCOL_G2C_LOGIN_RESP>(PacketHandler_BJ.Handler_CSC_AUTH_LOGIN_RESP);
        Add<PROTOCOL_G2C_CREATE_ROOM_RESP>(PacketHandler_BJ.Handler_CSC_CREATE_ROOM_RESP);
        Add<PROTOCOL_BJ2C_JOIN_ROOM_RESP>(PacketHandler_BJ.Handler_CSC_ROOM_JOIN_RESP);
        Add<PROTOCOL_G2C_ROOM_NTF>(PacketHandler_BJ.Handler_CSC_ROOM_BROADCAST_REQ);
        Add<PROTOCOL_G2C_LEAVE_ROOM_RESP>(PacketHandler_BJ.Handler_CSC_LEAVE_ROOM_RESP);
        Add<PROTOCOL_G2C_LEAVE_COMPLETE_NTF>(PacketHandler_BJ.Handler_CSC_SEND_LEAVE_COMPLETE_REQ);
        Add<PROTOCOL_G2C_LEAVE_NTF>(PacketHandler_BJ.Handler_CBC_GAME_BROADCAST_LEAVE_SLOT);
        Add<PROTOCOL_G2C_MOVE_ROOM_RESP>(PacketHandler_BJ.Handler_G2C_MOVE_ROOM_RESP);
        Add<PROTOCOL_C2G_KEEP_ALIVE_NTF>(PacketHandler_BJ.Handler_CSC_KEEP_ALIVE_REQ);
        Add<PROTOCOL_G2C_EMOTICON_NTF>(PacketHandler_BJ.Handler_CSC_BROADCAST_EMOTICON_REQ);
        Add<PROTOCOL_G2C_EMOTICON_RESP>(PacketHandler_BJ.Handler_CSC_SEND_EMOTICON_RESP);
        Add<PROTOCOL_BJ2C_BETTING_CANCEL_RESP>(PacketHandler_BJ.Handler_BJ2C_BETTING_CANCEL_RESP);
        Add<PROTOCOL_BJ2C_BETTING_END_RESP>(PacketHandler_BJ.Handler_BJ2C_BETTING_END_RESP);
        Add<PROTOCOL_BJ2C_BETTING_NTF>(PacketHandler_BJ.Handler_BJ2C_BETTING_NTF);
        Add<PROTOCOL_BJ2C_BETTING_RESP>(PacketHandler_BJ.Handler_BJ2C_BETTING_RESP);
        Add<PROTOCOL_BJ2C_DEALER_CARD_NTF>(PacketHandler_BJ.Handler_BJ2C_DEALER_CARD_NTF);
        Add<PROTOCOL_BJ2C_EVENMONEY_DONE>(PacketHandler_BJ.Handler_BJ2C_EVENMONEY_DONE);
        Add<PROTOCOL_BJ2C_EVENMONEY_REQ>(PacketHandler_BJ.Handler_BJ2C_EVENMONEY_REQ);
        Add<PROTOCOL_BJ2C_INSURANCE_DONE>(PacketHandler_BJ.Handler_BJ2C_INSURANCE_DONE);
        Add<PROTOCOL_BJ2C_INSURANCE_REQ>(PacketHandler_BJ.Handler_BJ2C_INSURANCE_REQ);
        Add<PROTOCOL_BJ2C_JOIN_PLAY_RESP>(PacketHandler_BJ.Handler_BJ2C_JOIN_PLAY_RESP);
        Add<PROTOCOL_BJ2C_OBSERVE_RESP>(PacketHandler_BJ.Handler_BJ2C_OBSERVE_RESP);
        Add<PROTOCOL_BJ2C_PLAY_ACTION_NTF>(PacketHandler_BJ.Handler_BJ2C_PLAY_ACTION_NTF);
        Add<PROTOCOL_BJ2C_PLAY_ACTION_RESP>(PacketHandler_BJ.Handler_BJ2C_PLAY_ACTION_RESP);
        Add<PROTOCOL_BJ2C_PLAY_RESULT_NTF>(PacketHandler_BJ.Handler_BJ2C_PLAY_RESULT_NTF);
        Add<PROTOCOL_BJ2C_PLAYTURN_NTF>(PacketHandler_BJ.Handler_BJ2C_PLAY_TURN_NTF);
        Add<PROTOCOL_BJ2C_RESULT_NTF>(PacketHandler_BJ.Handler_BJ2C_RESULT_NTF);
        Add<PROTOCOL_BJ2C_ROOM_INFO_NTF>(PacketHandler_BJ.Handler_BJ2C_ROOM_INFO_NTF);
        Add<PROTOCOL_BJ2C_ROUND_STATE_NTF>(PacketHandler_BJ.Handler_BJ2C_ROUND_STATE_NTF);
        Add<PROTOCOL_BJ2C_INSURANCE_NTF>(PacketHandler_BJ.Handler_BJ2C_INSURANCE_NTF);
        Add<PROTOCOL_BJ2C_JOIN_PLAY_CLONE_RESP>(PacketHandler_BJ.Handler_BJ2C_JOIN_PLAY_CLONE_RESP);
        Add<PROTOCOL_BJ2C_LEAVE_CLONE_NTF>(PacketHandler_BJ.Handler_BJ2C_LEAVE_CLONE_NTF);
        Add<PROTOCOL_G2C_ROOM_INFO_RESP>(PacketHandler_BJ.G2C_ROOM_INFO_RESP);
        Add<PROTOCOL_G2C_RESERVE_WITHDRAW_RESP>(PacketHandler_BJ.Handler_G2C_RESERVE_WITHDRAW_RESP);
        Add<PROTOCOL_G2C_RESERVE_WITHDRAW_NTF>(PacketHandler_BJ.Handler_G2C_RESERVE_WITHDRAW_NTF);
    }

    private void Add<T>(Action<T> handler)
        where T : PROTOCOL_BASE, new()
    {
        // Category and PacketIndex are read from an instance, so a blank record is built just for
        // its key. The parameterless constructor of T must therefore already give both the values
        // a received record carries.
        var sample = new T();
        SetHandlerRequest((ushort)sample.Category, sample.PacketIndex, new RecordRow<T>("blackjack", handler).Deliver);
    }
}
