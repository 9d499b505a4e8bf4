/*
 * Numbers seven poker records in which either side may ask: SP2C_BETTING_REQ (7) is answered by
 * C2SP_BETTING_RESP (8), so the prefix, not the suffix, gives the direction.
 */
namespace Common.Protocol;

/// <summary>Record indexes of category CSP_GAME (21): seven poker game server.</summary>
public enum eGAME_SP : ushort
{
    C2SP_READY_REQ = 1,
    SP2C_READY_RESP = 2,
    SP2C_SPREAD_CARD_REQ = 3,
    C2SP_SPREAD_CARD_RESP = 4,
    C2SP_THROW_OPEN_CARD_REQ = 5,
    SP2C_THROW_OPEN_CARD_RESP = 6,
    SP2C_BETTING_REQ = 7,
    C2SP_BETTING_RESP = 8,
    SP2C_BETTING_NTF = 9,
    SP2C_RESULT_REQ = 10,
    C2SP_RESULT_RESP = 11,
    C2SP_CARD_LIST_REQ = 101,
    SP2C_CARD_LIST_RESP = 102,
    SP2C_ROOM_STATE_NTF = 200,
    SP2C_OPEN_CARD_NTF = 201,
}
