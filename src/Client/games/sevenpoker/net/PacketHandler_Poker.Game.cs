using Common.Protocol;

namespace Client.Games.SevenPoker;

// The records of the round (category 21): cards, betting, throw-and-open, the result and the room state. Their
// work comes with the table's round, dealing, betting and result screens.
public static partial class PacketHandler_Poker
{
    public static void Handler_CSP_GAME_READ_CARD_LIST_RESP(PROTOCOL_SP2C_CARD_LIST_RESP _packet)
    {
    }

    public static void Handler_CSP_GAME_BETTING_REQ(PROTOCOL_SP2C_BETTING_REQ _packet)
    {
    }

    public static void Handler_CSP_OPEN_CARD_USER_SEQ_REQ(PROTOCOL_SP2C_OPEN_CARD_NTF _packet)
    {
    }

    public static void Handler_CSP_READY_RESP(PROTOCOL_SP2C_READY_RESP _packet)
    {
    }

    public static void Handler_CSP_SPREAD_CARD_REQ(PROTOCOL_SP2C_SPREAD_CARD_REQ _packet)
    {
    }

    public static void Handler_CSP_BETTING_FIN(PROTOCOL_SP2C_BETTING_NTF _packet)
    {
    }

    public static void Handler_CSP_THROW_AND_OPEN_CARD_RESP(PROTOCOL_SP2C_THROW_OPEN_CARD_RESP _packet)
    {
    }

    public static void Handler_CSP_RESULT_REQ(PROTOCOL_SP2C_RESULT_REQ _packet)
    {
    }

    public static void Handler_CSP_UPDATE_ROOM_STATE_REQ(PROTOCOL_SP2C_ROOM_STATE_NTF _packet)
    {
    }
}
