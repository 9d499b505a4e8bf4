/*
 * Routes incoming Hi-Lo records to the static handlers of PacketHandler_HighLow, and the room list
 * to the lobby's handler. The constructor fills the inherited dictionary, wrapping each handler in
 * a Row that checks the record's class. _ParseRequest then finds the row by the record's category
 * and index, and the row either calls the handler or logs and drops the record. Registration and
 * lookup both build the key with KeyOf, so they must keep sharing it.
 */
using Client.Framework;
using Client.Lobby;
using Common.Protocol;
using Common.Util;

namespace Client.Games.HiLo;

/// <summary>
/// The Hi-Lo packet table: the 35 records of the game server and their handlers, registered once when it is made.
/// Each key is tied to its record class: a record of another class under that key is dropped with a log line.
/// </summary>
public sealed class CHighLow_PacketH : CPROTOCOL_H_HighLow, IParseRequest
{
    public CHighLow_PacketH() => _Register();

    /// <summary>Runs the record's handler; a key without one is ignored without a word.</summary>
    public void _ParseRequest(PROTOCOL_BASE packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        // The key comes from the record's own category and index, not its class; whether the class
        // fits is left to the row found here.
        if (m_RequestHandlers.TryGetValue(KeyOf(packet.Category, packet.PacketIndex), out var handler))
        {
            // Runs on the caller's thread before returning, and an exception from the handler
            // passes on to the caller.
            handler(packet);
        }
    }

    /// <summary>
    /// Order matters only if two rows share a key: SetHandlerRequest uses TryAdd, so the later one
    /// is ignored without an error.
    /// </summary>
    private void _Register()
    {
        Add<PROTOCOL_G2C_ECHO_RESP>(PacketHandler_HighLow.Handler_CSC_AUTH_ECHO_RESP);
        Add<PROTOCOL_G2C_LOGIN_RESP>(PacketHandler_HighLow.Handler_CSC_AUTH_LOGIN_RESP);
        Add<PROTOCOL_G2C_JOIN_ROOM_RESP>(PacketHandler_HighLow.Handler_CSC_ROOM_JOIN_RESP);
        Add<PROTOCOL_G2C_ROOM_NTF>(PacketHandler_HighLow.Handler_CSC_ROOM_BROADCAST_REQ);
        Add<PROTOCOL_G2C_LEAVE_NTF>(PacketHandler_HighLow.Handler_CSC_ROOM_LEAVE_BROADCAST_REQ);
        Add<PROTOCOL_G2C_LEAVE_ROOM_RESP>(PacketHandler_HighLow.Handler_CSC_ROOM_LEAVE_ROOM_RESP);
        Add<PROTOCOL_G2C_LEAVE_COMPLETE_NTF>(PacketHandler_HighLow.Handler_CSC_SEND_LEAVE_COMPLETE_REQ);
        Add<PROTOCOL_G2C_MOVE_ROOM_RESP>(PacketHandler_HighLow.Handler_CSC_ROOM_MOVE_ROOM_RESP);
        Add<PROTOCOL_G2C_ROOM_INFO_RESP>(PacketHandler_HighLow.Handler_CSC_READ_ROOM_INFO_RESP);
        Add<PROTOCOL_G2C_CREATE_ROOM_RESP>(PacketHandler_HighLow.Handler_CSC_CREATE_ROOM_RESP);
        Add<PROTOCOL_G2C_USER_KICK_RESP>(PacketHandler_HighLow.Handler_G2C_USER_KICK_RESP);
        // Handled as a plain PROTOCOL_BASE, so the key is given by hand instead of being read from
        // a sample, and the row accepts a record of whatever class arrives under it.
        Add<PROTOCOL_BASE>(ePROTOCOL_CATEGORY.CSC_ROOM, (ushort)eGAME_ROOM.G2C_USER_KICK_NTF, PacketHandler_HighLow.Handler_G2C_USER_KICK_NTF);
        Add<PROTOCOL_G2C_ROOM_MASTER_NTF>(PacketHandler_HighLow.Handler_G2C_ROOM_MASTER_NTF);
        Add<PROTOCOL_G2C_EMOTICON_RESP>(PacketHandler_HighLow.Handler_CSC_SEND_EMOTICON_RESP);
        Add<PROTOCOL_G2C_EMOTICON_NTF>(PacketHandler_HighLow.Handler_CSC_BROADCAST_EMOTICON_REQ);
        Add<PROTOCOL_C2G_KEEP_ALIVE_NTF>(PacketHandler_HighLow.Handler_CSC_KEEP_ALIVE_REQ);
        Add<PROTOCOL_G2C_INVITE_FRIEND_RESP>(PacketHandler_HighLow.Handler_CSC_INVITE_FRIEND_RESP);
        Add<PROTOCOL_HL2C_PLAY_JOIN_RESP>(PacketHandler_HighLow.Handler_HL2C_PLAY_JOIN_RESP);
        Add<PROTOCOL_HL2C_PLAY_JOIN_NTF>(PacketHandler_HighLow.Handler_HL2C_PLAY_JOIN_NTF);
        Add<PROTOCOL_HL2C_INQUIRY_RESERVE_RESP>(PacketHandler_HighLow.Handler_HL2C_INQUIRY_RESERVE_RESP);
        Add<PROTOCOL_HL2C_PLAY2OBSERVER_RESP>(PacketHandler_HighLow.Handler_HL2C_PLAY2OBSERVER_RESP);
        Add<PROTOCOL_HL2C_PLAY2OBSERVER_NTF>(PacketHandler_HighLow.Handler_HL2C_PLAY2OBSERVER_NTF);
        Add<PROTOCOL_HL2C_CARD_LIST_RESP>(PacketHandler_HighLow.Handler_CHL_GAME_READ_CARD_LIST_RESP);
        Add<PROTCOL_HL2C_BETTING_REQ>(PacketHandler_HighLow.Handler_CHL_GAME_BETTING_REQ);
        Add<PROTOCOL_HL2C_OPEN_CARD_NTF>(PacketHandler_HighLow.Handler_CHL_OPEN_CARD_USER_SEQ_REQ);
        Add<PROTOCOL_HL2C_READY_RESP>(PacketHandler_HighLow.Handler_CHL_READY_RESP);
        Add<PROTOCOL_HL2C_SPREAD_CARD_REQ>(PacketHandler_HighLow.Handler_CHL_SPREAD_CARD_REQ);
        Add<PROTOCOL_HL2C_BETTING_NTF>(PacketHandler_HighLow.Handler_CHL_BETTING_FIN);
        Add<PROTOCOL_HL2C_THROW_OPEN_CARD_RESP>(PacketHandler_HighLow.Handler_CHL_THROW_AND_OPEN_CARD_RESP);
        Add<PROTOCOL_HL2C_RESULT_REQ>(PacketHandler_HighLow.Handler_CHL_RESULT_REQ);
        Add<PROTOCOL_HL2C_ROOM_STATE_NTF>(PacketHandler_HighLow.Handler_CHL_UPDATE_ROOM_STATE_REQ);
        Add<PROTOCOL_HL2C_CHOICE_HIGHLOW_RESP>(PacketHandler_HighLow.Handler_CHL_SELECT_HIGHLOW_RESP);
        Add<PROTOCOL_HL2C_RESULT_CHOICE_NTF>(PacketHandler_HighLow.Handler_CHL_RESULT_SELECT_USER_SEQ_REQ);
        // The one row that leaves the Hi-Lo handlers: room lists are answered by the lobby's code.
        Add<PROTOCOL_G2C_ROOM_LIST_RESP>(PacketHandler_Lobby.GOLD_ROOM_LIST_RESP);
        // A second create answer with its own class and key; its handler ends in the same
        // RoomCreated step as the ordinary one.
        Add<PROTOCOL_G2C_CREATE_FRIEND_GOLD_ROOM_RESP>(PacketHandler_HighLow.Handler_G2C_CREATE_ROOM_RESP);
    }

    private void Add<T>(Action<T> handler)
        where T : PROTOCOL_BASE, new()
    {
        // Made only to read the key, so a record class registered this way must have its category
        // and index set by its parameterless constructor.
        var sample = new T();
        Add(sample.Category, sample.PacketIndex, handler);
    }

    /// <summary>
    /// The delegate keeps its Row alive, and the typed handler is hidden behind the PROTOCOL_BASE
    /// signature the dictionary stores.
    /// </summary>
    private void Add<T>(ePROTOCOL_CATEGORY category, ushort index, Action<T> handler)
        where T : PROTOCOL_BASE => SetHandlerRequest(category, index, new Row<T>(handler).Deliver);

    /// <summary>
    /// One registration: a record of the row's class reaches the handler; any other record under the key is
    /// dropped with a log line. The classes of this game derive from one another, so the class must match exactly.
    /// </summary>
    private sealed class Row<T>(Action<T> handler)
        where T : PROTOCOL_BASE
    {
        public Action<T> Handler => handler;

        public void Deliver(PROTOCOL_BASE packet)
        {
            // The type pattern alone would also let subclasses through: with B derived from A, a B
            // under A's key passes "is A" but fails the GetType comparison and is dropped. A
            // PROTOCOL_BASE row skips that comparison.
            if (packet is T record && (typeof(T) == typeof(PROTOCOL_BASE) || packet.GetType() == typeof(T)))
            {
                handler(record);
                return;
            }

            // Logging without throwing lets the caller carry on with the next record.
            Debug.LogWarning($"Hi-Lo record {packet.GetType().Name} under {(int)packet.Category}:{packet.PacketIndex} is not a {typeof(T).Name}; dropped");
        }
    }
}
