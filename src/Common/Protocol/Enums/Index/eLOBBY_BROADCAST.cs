namespace Common.Protocol;

/// <summary>Record indexes of category CL_BROADCAST (61): lobby server: notices pushed to the client.</summary>
public enum eLOBBY_BROADCAST : ushort
{
    L2C_ERROR_NTF = 1,
    L2C_JACKPOT_MONEY_NTF = 100,
    L2C_DAILY_RESET_NTF = 101,
    L2C_FRIEND_INVITE_REQ_NTF = 102,
    L2C_FRIEND_INVITE_RESP_NTF = 103,
    L2C_KICK_NTF = 104,
    L2C_JACKPOT_NTF = 105,
    L2C_NOTICE_NTF = 106,
    L2C_CREATED_ROOM_NTF = 107,
    L2C_CERTIFICATE_RENEW_NTF = 108,
}
