/*
 * Lists the world server's outcomes, whose numbers have meaning only within this enum: 10001 is
 * ERR_ACCOUNT_DELETED here but ERR_DUPLICATED in eResult_Svr2Svr, and ERR_SESSION is 3 here but 2
 * there.
 */
namespace Common.Protocol;

/// <summary>Result codes of the world server (accounts, sign-in and version).</summary>
public enum eResult_World : int
{
    /// <summary>
    /// Zero is the enum's default, so a result field that was never set also reads as success.
    /// </summary>
    SUCCESS = 0,
    ERR_UNDEFINE = 1,
    ERR_DB = 2,
    ERR_SESSION = 3,
    ERR_PLATFORM = 4,
    ERR_APPLE = 5,
    ERR_WRONG_VERSION = 999,
    ERR_ACCOUNT_CREATED = 10000,
    ERR_ACCOUNT_DELETED = 10001,
    ERR_ACCOUNT_BLOCKED = 10002,
    ERR_ACCOUNT_SLEEP = 10003,
    ERR_CAN_NOT_FIND_LOBBY = 10004,
    ERR_ACCOUNT_ALREADY_DELETED = 10005,
    ERR_CS_PROCESS = 10006,
    ERR_ACCOUNT_ALREADY = 11000,
    ERR_ACCOUNT_CERT_OVER = 11001,
    ERR_ACCOUNT_CERT_NOT_FIND = 11002,
    ERR_ACCOUNT_LOGIN_FAIL = 11003,
}
