namespace Common.Protocol;

/// <summary>Record indexes of category CSC_COMMON (3): any game server (TCP): errors, emoticons, keep-alive, invitations, reserved withdrawal.</summary>
public enum eGAME_COMMON : ushort
{
    G2C_ERROR_NTF = 1,
    C2G_EMOTICON_REQ = 2,
    G2C_EMOTICON_RESP = 3,
    C2G_KEEP_ALIVE_NTF = 4,
    C2G_INVITE_FRIEND_REQ = 8,
    G2C_INVITE_FRIEND_RESP = 9,
    C2G_RESERVE_WITHDRAW_REQ = 10,
    G2C_RESERVE_WITHDRAW_RESP = 11,
    G2C_RESERVE_WITHDRAW_NTF = 12,
    G2C_EMOTICON_NTF = 100,
}
