/*
 * Numbers the tai sai records from 0 to 12 on a byte, where eGAME_BC and eGAME_SP use ushort, so a
 * member above 255 would not compile.
 */
namespace Common.Protocol;

/// <summary>Record indexes of category CTS_GAME (82): tai sai game server.</summary>
public enum eGAME_TS : byte
{
    C2TS_BETTING_REQ = 0,
    TS2C_BETTING_RESP = 1,
    TS2C_BETTING_NTF = 2,
    C2TS_BETTING_CANCEL_REQ = 3,
    TS2C_BETTING_CANCEL_RESP = 4,
    C2TS_BETTING_END_REQ = 5,
    TS2C_BETTING_END_RESP = 6,
    C2TS_SHOOT_REQ = 7,
    TS2C_SHOOT_RESP = 8,
    TS2C_RESULT_DICE_NTF = 9,
    TS2C_RESULT_NTF = 10,
    TS2C_ROUND_STATE_NTF = 11,
    TS2C_CHANGE_SHOOTER_NTF = 12,
}
