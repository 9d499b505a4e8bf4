/*
 * Routes each baccarat record to its static handler in BC_PacketHandler through a dictionary
 * filled once, in the constructor. Add, from the base class, makes a blank record of each class to
 * read its category and index, so a record class must have both set by its parameterless
 * constructor. _ParseRequest builds the key the same way from the incoming packet and calls what
 * it finds. A new record needs a handler and a line in _Register.
 */
using Common.Protocol;
using Common.Util;

namespace Client.Games.Baccarat;

/// <summary>The baccarat packet table: the 24 records of the game server and their handlers, registered once when it is made.</summary>
public sealed class Baccarat_PacketH : PROTOCOL_H_Baccarat, IParseRequest
{
    public Baccarat_PacketH() => _Register();

    /// <summary>Runs the record's handler; a key without one is dropped without a word.</summary>
    public void _ParseRequest(PROTOCOL_BASE packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        // The key packs both numbers into one: category 31 with index 5 gives 31 * 256 + 5 = 7941.
        if (m_RequestHandlers.TryGetValue(KeyOf(packet.Category, packet.PacketIndex), out var handler))
        {
            // This calls the wrapper made by Add, which tests the record's class first; an
            // exception from the handler itself goes on to the caller.
            handler(packet);
        }
    }

    private void _Register()
    {
        // The order of these lines matters only if two classes share a key: the first is kept and
        // the later one is ignored without an error.
        Add<PROTOCOL_C2G_KEEP_ALIVE_NTF>(BC_PacketHandler.Handler_CSC_SEND_KEEP_ALIVE_REQ);
        Add<PROTOCOL_G2C_EMOTICON_RESP>(BC_PacketHandler.Handler_CSC_COMMON_EMOTICON_RESP);
        Add<PROTOCOL_G2C_EMOTICON_NTF>(BC_PacketHandler.Handler_CSC_COMMON_EMOTICON_NTF);
        Add<PROTOCOL_G2C_LEAVE_ROOM_RESP>(BC_PacketHandler.Handler_CSC_LEAVE_ROOM_RESP);
        Add<PROTOCOL_G2C_LEAVE_COMPLETE_NTF>(BC_PacketHandler.Handler_CSC_ROOM_LEAVE_ROOM_COMPLETE_REQ);
        Add<PROTOCOL_G2C_LEAVE_NTF>(BC_PacketHandler.Handler_CSC_ROOM_LEAVE_NTF);
        Add<PROTOCOL_G2C_ROOM_NTF>(BC_PacketHandler.Handler_CSC_ROOM_NTF);
        Add<PROTOCOL_G2C_ROOM_LIST_RESP>(BC_PacketHandler.Handler_CSC_ROOM_LIST_RESP);
        Add<PROTOCOL_G2C_MOVE_ROOM_RESP>(BC_PacketHandler.Handler_CSC_MOVE_ROOM_RESP);
        Add<PROTOCOL_G2C_ROOM_INFO_RESP>(BC_PacketHandler.Handler_CSC_ROOM_INFO_RESP);
        Add<PROTOCOL_G2C_LOGIN_RESP>(BC_PacketHandler.Handler_CSC_AUTH_LOGIN_RESP);
        Add<PROTOCOL_BC2C_JOIN_ROOM_RESP>(BC_PacketHandler.Handler_CBC_ROOM_JOIN_RESP);
        Add<PROTOCOL_BC2C_ROUND_STATE_NTF>(BC_PacketHandler.Handler_CBC_GAME_UPDATE_ROUND_STATE_NTF);
        Add<PROTOCOL_BC2C_PLAY_NTF>(BC_PacketHandler.Handler_CBC_GAME_PLAY_NTF);
        Add<PROTOCOL_BC2C_RESULT_NTF>(BC_PacketHandler.Handler_CBC_GAME_RESULT_NTF);
        Add<PROTOCOL_BC2C_JOIN_PLAY_RESP>(BC_PacketHandler.Handler_CBC_GAME_JOIN_RESP);
        Add<PROTOCOL_BC2C_BETTING_RESP>(BC_PacketHandler.Handler_CBC_GAME_BETTING_RESP);
        Add<PROTOCOL_BC2C_BETTING_NTF>(BC_PacketHandler.Handler_CBC_GAME_BETTING_NTF);
        // This handler and the next are empty, as are those for the keep-alive and the emoticon
        // answer: the records are accepted and change nothing.
        Add<PROTOCOL_BC2C_BETTING_END_RESP>(BC_PacketHandler.Handler_CBC_GAME_BETTINGEND_RESP);
        Add<PROTOCOL_BC2C_SQUEZEE_RESP>(BC_PacketHandler.Handler_BC2C_GAME_SQUEEZE_RESP);
        Add<PROTOCOL_BC2C_SQUEZEE_NTF>(BC_PacketHandler.Handler_BC2C_GAME_SQUEEZE_NTF);
        Add<PROTOCOL_BC2C_OBSERVE_RESP>(BC_PacketHandler.Handler_BC2C_GAME_OBSERVE_RESP);
        Add<PROTOCOL_G2C_RESERVE_WITHDRAW_RESP>(BC_PacketHandler.Handler_G2C_RESERVE_WITHDRAW_RESP);
        Add<PROTOCOL_G2C_RESERVE_WITHDRAW_NTF>(BC_PacketHandler.Handler_G2C_RESERVE_WITHDRAW_NTF);
    }
}
