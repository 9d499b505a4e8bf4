namespace Common.Protocol;

/// <summary>Record indexes of category CL_AUTH (51): lobby server (TCP): login, version, connection checks.</summary>
public enum eLOBBY_AUTH : ushort
{
    L2C_SERVER_ERROR_NTF = 1,
    C2L_VERSION_CHECK_REQ = 2,
    L2C_VERSION_CHECK_RESP = 3,
    C2L_LOGIN_REQ = 4,
    L2C_LOGIN_RESP = 5,
    C2L_RELOGIN_REQ = 6,
    L2C_RELOGIN_RESP = 7,
    C2L_LOGOUT_REQ = 8,
    L2C_LOGOUT_RESP = 9,
    C2L_CHECK_CONNECT_REQ = 12,
    L2C_CHECK_CONNECT_RESP = 13,
    C2L_CHECK_CERTIFICATION_REQ = 14,
    L2C_CHECK_CERTIFICATION_RESP = 15,
}
