namespace Common.Protocol;

/// <summary>Record indexes of category CL_MISSION (57): lobby server: missions.</summary>
public enum eLOBBY_MISSION : ushort
{
    C2L_MISSION_LIST_REQ = 2,
    L2C_MISSION_LIST_RESP = 3,
    C2L_MISSION_REWARD_REQ = 4,
    L2C_MISSION_REWARD_RESP = 5,
    C2L_MISSION_REWARD_ALL_REQ = 6,
    L2C_MISSION_REWARD_ALL_RESP = 7,
}
