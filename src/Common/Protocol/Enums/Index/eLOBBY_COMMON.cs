/*
 * Numbers the lobby's general records: two one-way notices first, then from 4 on even requests
 * with their answers one higher, with unused values between some pairs, such as 18 to 23.
 */
namespace Common.Protocol;

/// <summary>Record indexes of category CL_COMMON (52): lobby server: user data, options, channels, room lists.</summary>
public enum eLOBBY_COMMON : ushort
{
    /// <summary>
    /// eLOBBY_BROADCAST has the same name with the same value, so the index identifies a record
    /// only together with its category.
    /// </summary>
    L2C_ERROR_NTF = 1,
    C2L_KEEP_ALIVE_NTF = 2,
    C2L_USER_INFO_REQ = 4,
    L2C_USER_INFO_RESP = 5,
    C2L_PLAYER_INFO_REQ = 6,
    L2C_PLAYER_INFO_RESP = 7,
    C2L_MONEY_INFO_REQ = 8,
    L2C_MONEY_INFO_RESP = 9,
    C2L_OPTION_INFO_REQ = 10,
    L2C_OPTION_INFO_RESP = 11,
    C2L_UPDATE_OPTION_REQ = 12,
    L2C_UPDATE_OPTION_RESP = 13,
    C2L_UPDATE_NICKNAME_REQ = 14,
    L2C_UPDATE_NICKNAME_RESP = 15,
    C2L_CHANNEL_INFO_REQ = 16,
    L2C_CHANNEL_INFO_RESP = 17,
    C2L_ROOMLIST_REQ = 24,
    L2C_ROOMLIST_RESP = 25,
    C2L_SPOTLIGHT_REQ = 28,
    L2C_SPOTLIGHT_RESP = 29,
    C2L_CHANGE_NATION_REQ = 30,
    L2C_CHANGE_NATION_RESP = 31,
}
