/*
 * Numbers the baccarat records from 0 to 16 without a gap, each _RESP one above its _REQ, while
 * _NTF members have no request of their own.
 */
namespace Common.Protocol;

/// <summary>Record indexes of category CBC_GAME (31): baccarat game server.</summary>
public enum eGAME_BC : ushort
{
    /// <summary>
    /// Zero is a real record here, so a default eGAME_BC value reads as this request.
    /// </summary>
    C2BC_JOIN_ROOM_REQ = 0,
    BC2C_JOIN_ROOM_RESP = 1,
    C2BC_JOIN_PLAY_REQ = 2,
    BC2C_JOIN_PLAY_RESP = 3,
    C2BC_OBSERVE_REQ = 4,
    BC2C_OBSERVE_RESP = 5,
    C2BC_BETTING_REQ = 6,
    BC2C_BETTING_RESP = 7,
    BC2C_BETTING_NTF = 8,
    C2BC_BETTING_END_REQ = 9,
    BC2C_BETTING_END_RESP = 10,
    C2BC_SQUEZEE_REQ = 11,
    BC2C_SQUEZEE_RESP = 12,
    BC2C_SQUEZEE_NTF = 13,
    BC2C_ROUND_STATE_NTF = 14,
    BC2C_PLAY_NTF = 15,
    BC2C_RESULT_NTF = 16,
}
