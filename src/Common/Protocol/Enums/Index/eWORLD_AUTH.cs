/*
 * Numbers the world server's records with odd requests and even answers, as in C2W_LOGIN_REQ (11)
 * and W2C_LOGIN_RESP (12), the reverse of eLOBBY_COMMON; 0, 3 and 4 name no record.
 */
namespace Common.Protocol;

/// <summary>Record indexes of category CW_AUTH (101): world server (HTTP): accounts and login.</summary>
public enum eWORLD_AUTH : ushort
{
    C2W_VERSION_CHECK_REQ = 1,
    W2C_VERSION_CHECK_RESP = 2,
    C2W_SAVE_PUSH_OPTION_REQ = 5,
    W2C_SAVE_PUSH_OPTION_RESP = 6,
    C2W_INVITE_FRIEND_LIST_REQ = 7,
    W2C_INVITE_FRIEND_LIST_RESP = 8,
    C2W_CANCEL_WITHRAW_REQ = 9,
    W2C_CANCEL_WITHRAW_RESP = 10,
    C2W_LOGIN_REQ = 11,
    W2C_LOGIN_RESP = 12,
    C2W_UPDATE_SITE_CLAUSE_REQ = 13,
    W2C_UPDATE_SITE_CLAUSE_RESP = 14,
    C2W_REGIST_ACCOUNT_REQ = 15,
    W2C_REGIST_ACCOUNT_RESP = 16,
}
