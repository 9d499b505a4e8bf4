namespace Common.Protocol;

/// <summary>Record indexes of category CSC_AUTH (1): any game server (TCP): login and echo.</summary>
public enum eGAME_AUTH : ushort
{
    C2G_LOGIN_REQ = 1,
    G2C_LOGIN_RESP = 2,
    C2G_ECHO_REQ = 253,
    G2C_ECHO_RESP = 254,
}
