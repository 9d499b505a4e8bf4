/*
 * Maps each tournament record, by category and index, to its static handler in
 * PacketHandler_HoldemTournament. The constructor fills the table through _Register, and
 * _ParseRequest then looks up each incoming packet and invokes its handler. Util.Change_Room is
 * checked on every packet and decides whether the handler may run. The handler table itself, with
 * Add and KeyOf, is inherited.
 */
using Client.Framework;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;
using H = Client.Games.Tournament.Table.PacketHandler_HoldemTournament;

namespace Client.Games.Tournament.Table;

/// <summary>
/// The tournament packet table: the 39 records of the tournament game server and their handlers, registered once
/// when it is made (a new table for each connection). It serves the lobby while the player registers and the
/// table scene while he plays or watches. While another game's room change runs, records are dropped.
/// </summary>
public sealed class CHoldemTournament_packetH : CPROTOCOL_H_HoldemTournament, IParseRequest
{
    /// <summary>
    /// The three categories number their records independently, so an index identifies a record
    /// only together with its category.
    /// </summary>
    private const ushort Tournament = (ushort)ePROTOCOL_CATEGORY.TOURNAMENT_GAME;
    private const ushort Room = (ushort)ePROTOCOL_CATEGORY.CSC_ROOM;
    private const ushort Common = (ushort)ePROTOCOL_CATEGORY.CSC_COMMON;

    /// <summary>The index of the one record let through a room change (no key of this table has it).</summary>
    private const ushort RoomChangeIndex = 17;

    /// <summary>
    /// The inherited handler table is ready at this point, because base construction finishes
    /// before this body runs.
    /// </summary>
    public CHoldemTournament_packetH() => _Register();

    /// <summary>
    /// Runs the handler before returning, so an exception thrown in a handler reaches the caller. A
    /// null packet is rejected with an exception.
    /// </summary>
    public void _ParseRequest(PROTOCOL_BASE packet)
    {
        ArgumentNullException.ThrowIfNull(packet);
        // The result of the lookup is not tested: for an unregistered key handler stays null, and
        // the conditional calls below then do nothing.
        m_RequestHandlers.TryGetValue(KeyOf((ushort)packet.Category, packet.PacketIndex), out var handler);
        if (Util.Change_Room)
        {
            // Compares the index alone, whatever the category, and returns before the drawing flag
            // is touched.
            if (packet.PacketIndex == RoomChangeIndex)
            {
                handler?.Invoke(packet);
                return;
            }

            if (Tcp_Manager.Instance is { } link)
            {
                // No handler runs for a dropped record, so the drawing flag is raised here
                // instead. Without a connection there is nothing to mark.
                link.m_drawingCompleted = true;
            }

            return;
        }

        handler?.Invoke(packet);
    }

    /// <summary>
    /// Ties each record type to the key it arrives under. Lookup goes by key, so the order of the
    /// lines carries no meaning, but a new line needs a category and index pair not yet used here.
    /// </summary>
    private void _Register()
    {
        Add<PROTOCOL_TG2C_LOGIN_RESP>(Tournament, 1, H.TG2C_LOGIN_RESP);
        Add<PROTOCOL_TG2C_REGIST_RESP>(Tournament, 3, H.TG2C_REGIST_RESP);
        Add<PROTOCOL_TG2C_REGIST_TICKET_RESP>(Tournament, 45, H.TG2C_REGIST_TICKET_RESP);
        Add<PROTOCOL_TG2C_CANCEL_REGIST_RESP>(Tournament, 5, H.TG2C_CANCEL_REGIST_RESP);
        Add<PROTOCOL_TG2C_MOVE_NTF>(Tournament, 8, H.Handler_TG2C_MOVE_NTF);
        Add<PROTOCOL_TG2C_JOIN_RESP>(Tournament, 7, H.Handler_TG2C_JOIN_RESP);
        Add<PROTOCOL_TG2C_BETTING_REQ>(Tournament, 11, H.Handler_TG2C_BETTING_REQ);
        Add<PROTOCOL_TG2C_BETTING_DONE>(Tournament, 13, H.Handler_TG2C_BETTING_DONE);
        Add<PROTOCOL_TG2C_BETTING_NTF>(Tournament, 14, H.Handler_TG2C_BETTING_NTF);
        // Comes under the room category, separate from the tournament's own leave notice at index
        // 41, and the two have different handlers.
        Add<PROTOCOL_G2C_LEAVE_NTF>(Room, 253, H.Handler_G2C_LEAVE_NTF);
        // Shares index 3 with the registration answer above; only the category keeps the two
        // apart.
        Add<PROTOCOL_G2C_EMOTICON_RESP>(Common, 3, H.Handler_G2C_EMOTICON_RESP);
        Add<PROTOCOL_G2C_EMOTICON_NTF>(Common, 100, H.Handler_G2C_EMOTICON_NTF);
        Add<PROTOCOL_TG2C_WAIT_STATE_NTF>(Tournament, 35, H.Handler_TG2C_WAIT_STATE_NTF);
        Add<PROTOCOL_TG2C_BREAK_STATE_NTF>(Tournament, 36, H.Handler_TG2C_BREAK_STATE_NTF);
        Add<PROTOCOL_TG2C_START_STATE_NTF>(Tournament, 37, H.Handler_TG2C_START_STATE_NTF);
        Add<PROTOCOL_TG2C_SPREAD_CARD_REQ>(Tournament, 9, H.Handler_TG2C_SPREAD_CARD_REQ);
        Add<PROTOCOL_TG2C_TURN_ORDER_NTF>(Tournament, 38, H.Handler_TG2C_TURN_ORDER_NTF);
        Add<PROTOCOL_TG2C_INGAME_UI_INFO_RESP>(Tournament, 16, H.Handler_TG2C_INGAME_UI_INFO_RESP);
        Add<PROTOCOL_TG2C_READ_ROOM_RESP>(Tournament, 18, H.Handler_TG2C_READ_ROOM_RESP);
        Add<PROTOCOL_TG2C_RE_BUY_RESP>(Tournament, 20, H.Handler_TG2C_RE_BUY_RESP);
        Add<PROTOCOL_TG2C_RE_BUY_NTF>(Tournament, 21, H.Handler_TG2C_RE_BUY_NTF);
        Add<PROTOCOL_TG2C_OPEN_HANDS_RESP>(Tournament, 23, H.Handler_TG2C_OPEN_HANDS_RESP);
        Add<PROTOCOL_TG2C_OPEN_HANDS_NTF>(Tournament, 24, H.Handler_TG2C_OPEN_HANDS_NTF);
        Add<PROTOCOL_TG2C_STRADDLE_RESP>(Tournament, 26, H.Handler_TG2C_STRADDLE_RESP);
        Add<PROTOCOL_TG2C_ADDON_RESP>(Tournament, 28, H.Handler_TG2C_ADDON_RESP);
        Add<PROTOCOL_TG2C_ADDON_NTF>(Tournament, 29, H.Handler_TG2C_ADDON_NTF);
        Add<PROTOCOL_TG2C_RE_ENTRY_RESP>(Tournament, 31, H.Handler_TG2C_RE_ENTRY_RESP);
        Add<PROTOCOL_TG2C_SEATED_NTF>(Tournament, 34, H.Handler_TG2C_SEATED_NTF);
        Add<PROTOCOL_TG2C_COMMUNITY_NTF>(Tournament, 39, H.Handler_TG2C_COMMUNITY_NTF);
        Add<PROTOCOL_TG2C_RESULT_NTF>(Tournament, 40, H.Handler_TG2C_RESULT_NTF);
        Add<PROTOCOL_TG2C_LEAVE_NTF>(Tournament, 41, H.Handler_TG2C_LEAVE_NTF);
        Add<PROTOCOL_TG2C_SHOWDOWN_NTF>(Tournament, 54, H.Handler_TG2C_SHOWDOWN_NTF);
        Add<PROTOCOL_TG2C_NEW_PLAYER_NTF>(Tournament, 42, H.Handler_TG2C_NEW_PLAYER_NTF);
        Add<PROTOCOL_TG2C_SELECT_REWARD_REQ>(Tournament, 32, H.Handler_TG2C_SELECT_REWARD_REQ);
        // The ticket variants of re-buy and add-on have their own indexes and handlers, distinct
        // from the plain answers at 20 and 28.
        Add<PROTOCOL_TG2C_RE_BUY_TICKET_RESP>(Tournament, 47, H.TG2C_RE_BUY_TICKET_RESP);
        Add<PROTOCOL_TG2C_ADDON_TICKET_RESP>(Tournament, 49, H.TG2C_ADDON_TICKET_RESP);
        Add<PROTOCOL_TG2C_GIVEUP_RESP>(Tournament, 53, H.TG2C_GIVEUP_RESP);
        Add<PROTOCOL_TG2C_OBSERVE_JOIN_RESP>(Tournament, 56, H.TG2C_OBSERVE_JOIN_RESP);
        Add<PROTOCOL_TG2C_OBSERVE_MOVE_NTF>(Tournament, 59, H.TG2C_OBSERVE_MOVE_NTF);
    }
}
