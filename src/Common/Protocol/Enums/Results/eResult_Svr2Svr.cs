namespace Common.Protocol;

/// <summary>Result codes exchanged between servers; no record field carries them, but the library is shared with the servers.</summary>
public enum eResult_Svr2Svr : int
{
    SUCCESS = 0,
    ERR_UNDEFINE = 1,
    ERR_SESSION = 2,
    ERR_FRIEND_ALREADY_LOGOUT = 1000,
    ERR_FRIEDN_NOT_FIND_USER = 1001,
    ERR_NOT_FIND_CHANNEL = 1002,
    ERR_INVALID_CHANNEL_ID = 1003,
    ERR_DUPLICATED = 10001,
}
