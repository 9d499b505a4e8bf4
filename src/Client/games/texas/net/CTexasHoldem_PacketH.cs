/*
 * Routes each Texas packet to the static handler that acts on it. The constructor fills the
 * inherited m_RequestHandlers through Add, so registration is over before _ParseRequest can be
 * called. _ParseRequest then makes a key from the packet's category and index and runs the handler
 * found under it. The handlers belong to PROTOCOL_H_TexasHoldem and mostly work on its current
 * Table, so no state of the hand is kept here.
 */
using Common.Protocol;
using Common.Util;

namespace Client.Games.Texas;

/// <summary>
/// The Texas packet table: the 32 records of the Texas game server and their handlers, registered once when it is
/// made (a new table for each connection). A key without a handler is ignored without a word; a record of another
/// class under a key is dropped with a log line.
/// </summary>
public sealed class CTexasHoldem_PacketH : CPROTOCOL_H_TexasHoldem, IParseRequest
{
    public CTexasHoldem_PacketH() => _Register();

    public void _ParseRequest(PROTOCOL_BASE packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        // The category comes first and the index second, as in the registrations: 81 with 4 finds
        // Handler_G2C_BETTING_REQ, while 3 with 4 finds the keep-alive handler.
        if (m_RequestHandlers.TryGetValue(KeyOf((ushort)packet.Category, packet.PacketIndex), out var handler))
        {
            // The handler runs before _ParseRequest returns, and an exception that escapes it
            // reaches the caller.
            handler(packet);
        }
    }

    /// <summary>
    /// The compiler checks that a handler accepts its record class, but not the two numbers, so a
    /// wrong pair shows only when packets arrive.
    /// </summary>
    private void _Register()
    {
        Add<PROTOCOL_G2C_LOGIN_RESP>(1, 2, PROTOCOL_H_TexasHoldem.Handler_CSC_AUTH_LOGIN_RESP);
        Add<PROTOCOL_TH2C_JOIN_ROOM_RESP>(81, 1, PROTOCOL_H_TexasHoldem.Handler_CSC_ROOM_JOIN_RESP);
        Add<PROTOCOL_G2C_ROOM_LIST_RESP>(2, 22, PROTOCOL_H_TexasHoldem.Handler_G2C_GOLD_ROOM_LIST_RESP);
        Add<PROTOCOL_G2C_CREATE_ROOM_RESP>(2, 2, PROTOCOL_H_TexasHoldem.Handler_CSC_CREATE_ROOM_RESP);
        Add<PROTOCOL_G2C_ROOM_NTF>(2, 254, PROTOCOL_H_TexasHoldem.Handler_CSC_ROOM_BROADCAST_REQ);
        Add<PROTOCOL_G2C_MOVE_ROOM_RESP>(2, 17, PROTOCOL_H_TexasHoldem.Handler_CSC_ROOM_MOVE_ROOM_RESP);
        // Past the Wait state this handler sets isRequestEnterGame and asks for the card list; a
        // usable answer under (81, 10) clears the flag.
        Add<PROTOCOL_G2C_ROOM_INFO_RESP>(2, 10, PROTOCOL_H_TexasHoldem.Handler_CSC_READ_ROOM_INFO_RESP);
        Add<PROTOCOL_TH2C_SPREAD_CARD_REQ>(81, 2, PROTOCOL_H_TexasHoldem.Handler_G2C_SPREAD_CARD_REQ);
        Add<PROTOCOL_TH2C_BETTING_REQ>(81, 4, PROTOCOL_H_TexasHoldem.Handler_G2C_BETTING_REQ);
        Add<PROTOCOL_TH2C_BETTING_DONE>(81, 6, PROTOCOL_H_TexasHoldem.Handler_G2C_BETTING_DONE);
        Add<PROTOCOL_TH2C_RESULT_REQ>(81, 7, PROTOCOL_H_TexasHoldem.Handler_G2C_RESULT_REQ);
        Add<PROTOCOL_TH2C_CARD_LIST_RESP>(81, 10, PROTOCOL_H_TexasHoldem.Handler_G2C_READ_CARD_LIST_RESP);
        Add<PROTOCOL_TH2C_ROOM_STATE_NTF>(81, 11, PROTOCOL_H_TexasHoldem.Handler_G2C_UPDATE_ROOM_STATE_NTF);
        Add<PROTOCOL_TH2C_PLAY_JOIN_RESP>(81, 14, PROTOCOL_H_TexasHoldem.PROTOCOL_TH2C_PLAY_JOIN_RESP);
        Add<PROTOCOL_BASE>(81, 15, PROTOCOL_H_TexasHoldem.Handler_G2C_PLAY_JOIN_NTF);
        Add<PROTOCOL_BASE>(81, 17, PROTOCOL_H_TexasHoldem.Handler_G2C_INQUIRY_RESERVE_RESP);
        Add<PROTOCOL_TH2C_PLAY2OBSERVER_RESP>(81, 19, PROTOCOL_H_TexasHoldem.Handler_G2C_PLAY2OBSERVER_RESP);
        // The answer under (81, 19) records the reservation; this notice makes the switch, clears
        // m_bReserveObserve and asks for the room again.
        Add<PROTOCOL_TH2C_PLAY2OBSERVER_NTF>(81, 20, PROTOCOL_H_TexasHoldem.Handler_G2C_PLAY2OBSERVER_NTF);
        // During a room change this clears the widget's move_wait instead of leaving the table.
        Add<PROTOCOL_G2C_LEAVE_COMPLETE_NTF>(2, 14, PROTOCOL_H_TexasHoldem.Handler_SEND_LEAVE_COMPLETE_REQ);
        Add<PROTOCOL_G2C_LEAVE_NTF>(2, 253, PROTOCOL_H_TexasHoldem.Handler_LEAVE_BROADCAST_REQ);
        Add<PROTOCOL_G2C_LEAVE_ROOM_RESP>(2, 6, PROTOCOL_H_TexasHoldem.Handler_CSC_ROOM_LEAVE_ROOM_RESP);
        Add<PROTOCOL_G2C_USER_KICK_RESP>(2, 24, PROTOCOL_H_TexasHoldem.Handler_G2C_USER_KICK_RESP);
        Add<PROTOCOL_G2C_EMOTICON_NTF>(3, 100, PROTOCOL_H_TexasHoldem.Handler_CSC_BROADCAST_EMOTICON_REQ);
        Add<PROTOCOL_G2C_EMOTICON_RESP>(3, 3, PROTOCOL_H_TexasHoldem.Handler_CSC_SEND_EMOTICON_RESP);
        Add<PROTOCOL_C2G_KEEP_ALIVE_NTF>(3, 4, PROTOCOL_H_TexasHoldem.Handler_CSC_KEEP_ALIVE_REQ);
        Add<PROTOCOL_G2C_ROOM_MASTER_NTF>(2, 26, PROTOCOL_H_TexasHoldem.Handler_G2C_ROOM_MASTER_NTF);
        Add<PROTOCOL_TH2C_AMF_REFILL_NTF>(81, 21, PROTOCOL_H_TexasHoldem.Handler_G2C_AMF_REFILL_NTF);
        Add<PROTOCOL_TH2C_TIMECARD_RESP>(81, 23, PROTOCOL_H_TexasHoldem.PROTOCOL_TH2C_TIMECARD_RESP);
        Add<PROTOCOL_TH2C_TIMECARD_START_NTF>(81, 24, PROTOCOL_H_TexasHoldem.PROTOCOL_TH2C_TIMECARD_START_NTF);
        Add<PROTOCOL_TH2C_OPEN_HAND_NTF>(81, 26, PROTOCOL_H_TexasHoldem.PROTOCOL_TH2C_OPEN_HAND_NTF);
        Add<PROTOCOL_G2C_RESERVE_WITHDRAW_RESP>(3, 11, PROTOCOL_H_TexasHoldem.Handler_G2C_RESERVE_WITHDRAW_RESP);
        // The handler catches and logs only InvalidOperationException; any other failure passes up
        // through _ParseRequest.
        Add<PROTOCOL_G2C_RESERVE_WITHDRAW_NTF>(3, 12, PROTOCOL_H_TexasHoldem.Handler_G2C_RESERVE_WITHDRAW_NTF);
    }
}
