/*
 * Routes each incoming record of the Holba connection to a static handler in PROTOCOL_H_Holba. The
 * constructor fills the inherited m_RequestHandlers through Add, so the table is complete before
 * the first record can be parsed. After that _ParseRequest turns a record's category and index
 * into a key and runs the handler found under it. The handlers, not this class, find the current
 * table and act on it.
 */
using Common.Protocol;
using Common.Util;

namespace Client.Games.Holba;

/// <summary>
/// The Holba packet table: the 32 records of the Holba game server and their handlers, registered once when it is
/// made (a new table for each connection). A key without a handler is ignored without a word; a record of another
/// class under a key is dropped with a log line.
/// </summary>
public sealed class Holba_PacketH : CPROTOCOL_H_Holba, IParseRequest
{
    public Holba_PacketH() => _Register();

    /// <summary>
    /// Runs the handler on the caller's thread and returns when it does, so an exception that a
    /// handler lets out reaches the caller. Example: category 85 with index 2 finds the entry for
    /// PROTOCOL_BH2C_BETTING_REQ and ends in Handler_G2C_BETTING_REQ.
    /// </summary>
    public void _ParseRequest(PROTOCOL_BASE packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        if (m_RequestHandlers.TryGetValue(KeyOf((ushort)packet.Category, packet.PacketIndex), out var handler))
        {
            handler(packet);
        }
    }

    /// <summary>
    /// Each line ties a category and an index to the record class its handler takes; the three must
    /// agree with what the server sends. The 32 pairs are distinct, so no line here competes with
    /// another for a key and their order does not matter.
    /// </summary>
    private void _Register()
    {
        Add<PROTOCOL_G2C_LOGIN_RESP>(1, 2, PROTOCOL_H_Holba.Handler_CSC_AUTH_LOGIN_RESP);
        Add<PROTOCOL_G2C_ROOM_LIST_RESP>(2, 22, PROTOCOL_H_Holba.Handler_G2C_GOLD_ROOM_LIST_RESP);
        Add<PROTOCOL_G2C_CREATE_ROOM_RESP>(2, 2, PROTOCOL_H_Holba.Handler_CSC_CREATE_ROOM_RESP);
        Add<PROTOCOL_G2C_ROOM_NTF>(2, 254, PROTOCOL_H_Holba.Handler_CSC_ROOM_BROADCAST_REQ);
        Add<PROTOCOL_G2C_MOVE_ROOM_RESP>(2, 17, PROTOCOL_H_Holba.Handler_CSC_ROOM_MOVE_ROOM_RESP);
        Add<PROTOCOL_G2C_ROOM_INFO_RESP>(2, 10, PROTOCOL_H_Holba.Handler_CSC_READ_ROOM_INFO_RESP);
        Add<PROTOCOL_BH2C_ROOM_STATE_NTF>(85, 12, PROTOCOL_H_Holba.Handler_G2C_UPDATE_ROOM_STATE_NTF);
        // The join answer comes under category 85 with the game records, unlike the create, move
        // and leave answers, which come under 2.
        Add<PROTOCOL_BH2C_JOIN_ROOM_RESP>(85, 25, PROTOCOL_H_Holba.Handler_CSC_ROOM_JOIN_RESP);
        Add<PROTOCOL_BH2C_SPREAD_CARD_REQ>(85, 0, PROTOCOL_H_Holba.Handler_G2C_SPREAD_CARD_REQ);
        Add<PROTOCOL_BH2C_BETTING_REQ>(85, 2, PROTOCOL_H_Holba.Handler_G2C_BETTING_REQ);
        Add<PROTOCOL_BH2C_CARD_LIST_RESP>(85, 11, PROTOCOL_H_Holba.Handler_G2C_READ_CARD_LIST_RESP);
        // Handler_G2C_BETTING_DONE has an empty body, so this record is accepted and changes
        // nothing.
        Add<PROTOCOL_BH2C_BETTING_DONE>(85, 4, PROTOCOL_H_Holba.Handler_G2C_BETTING_DONE);
        Add<PROTOCOL_BH2C_RESULT_REQ>(85, 8, PROTOCOL_H_Holba.Handler_G2C_RESULT_REQ);
        Add<PROTOCOL_BH2C_OPEN_COMMUNITY_NTF>(85, 13, PROTOCOL_H_Holba.Handler_G2C_OPEN_COMMUNITY_NTF);
        Add<PROTOCOL_BH2C_EXCHANGE_REQ>(85, 5, PROTOCOL_H_Holba.Handler_G2C_EXCHANGE_REQ);
        Add<PROTOCOL_BH2C_EXCHANGE_DONE>(85, 7, PROTOCOL_H_Holba.Handler_G2C_EXCHANGE_DONE);
        Add<PROTOCOL_BH2C_SHUFFLE_EXCHANED_CARD_NTF>(85, 14, PROTOCOL_H_Holba.Handler_G2C_SHUFFLE_EXCHANED_CARD_NTF);
        Add<PROTOCOL_BH2C_PLAY2OBSERVER_RESP>(85, 21, PROTOCOL_H_Holba.Handler_G2C_PLAY2OBSERVER_RESP);
        Add<PROTOCOL_BH2C_PLAY_JOIN_RESP>(85, 16, PROTOCOL_H_Holba.BH2C_PLAY_JOIN_RESP);
        // Registered with the base class because the handler takes PROTOCOL_BASE and reads no
        // field; its body is empty, as is that of index 19 below.
        Add<PROTOCOL_BASE>(85, 17, PROTOCOL_H_Holba.Handler_G2C_PLAY_JOIN_NTF);
        Add<PROTOCOL_BH2C_PLAY2OBSERVER_NTF>(85, 22, PROTOCOL_H_Holba.Handler_G2C_PLAY2OBSERVER_NTF);
        Add<PROTOCOL_BASE>(85, 19, PROTOCOL_H_Holba.Handler_G2C_INQUIRY_RESERVE_RESP);
        Add<PROTOCOL_G2C_LEAVE_COMPLETE_NTF>(2, 14, PROTOCOL_H_Holba.Handler_SEND_LEAVE_COMPLETE_REQ);
        Add<PROTOCOL_G2C_LEAVE_NTF>(2, 253, PROTOCOL_H_Holba.Handler_LEAVE_BROADCAST_REQ);
        Add<PROTOCOL_G2C_LEAVE_ROOM_RESP>(2, 6, PROTOCOL_H_Holba.Handler_CSC_ROOM_LEAVE_ROOM_RESP);
        Add<PROTOCOL_G2C_USER_KICK_RESP>(2, 24, PROTOCOL_H_Holba.Handler_G2C_USER_KICK_RESP);
        Add<PROTOCOL_G2C_EMOTICON_NTF>(3, 100, PROTOCOL_H_Holba.Handler_CSC_BROADCAST_EMOTICON_REQ);
        Add<PROTOCOL_G2C_EMOTICON_RESP>(3, 3, PROTOCOL_H_Holba.Handler_CSC_SEND_EMOTICON_RESP);
        Add<PROTOCOL_BASE>(3, 4, PROTOCOL_H_Holba.Handler_CSC_KEEP_ALIVE_REQ);
        Add<PROTOCOL_G2C_ROOM_MASTER_NTF>(2, 26, PROTOCOL_H_Holba.Handler_G2C_ROOM_MASTER_NTF);
        Add<PROTOCOL_G2C_RESERVE_WITHDRAW_RESP>(3, 11, PROTOCOL_H_Holba.Handler_G2C_RESERVE_WITHDRAW_RESP);
        Add<PROTOCOL_G2C_RESERVE_WITHDRAW_NTF>(3, 12, PROTOCOL_H_Holba.Handler_G2C_RESERVE_WITHDRAW_NTF);
    }
}
