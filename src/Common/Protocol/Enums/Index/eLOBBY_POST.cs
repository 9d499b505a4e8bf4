namespace Common.Protocol;

/// <summary>Record indexes of category CL_POST (59): lobby server: mail.</summary>
public enum eLOBBY_POST : ushort
{
    C2L_POST_LIST_REQ = 2,
    L2C_POST_LIST_RESP = 3,
    C2L_READ_POST_REQ = 4,
    L2C_READ_POST_RESP = 5,
}
