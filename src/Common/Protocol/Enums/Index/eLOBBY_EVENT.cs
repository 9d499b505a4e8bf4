namespace Common.Protocol;

/// <summary>Record indexes of category CL_EVENT (53): lobby server: attendance, time bonus, roulette, video charges.</summary>
public enum eLOBBY_EVENT : ushort
{
    C2L_ATTENDANCE_INFO_REQ = 2,
    L2C_ATTENDANCE_INFO_RESP = 3,
    C2L_MEMBERS_ATTENDANCE_REWARD_REQ = 6,
    L2C_MEMBERS_ATTENDANCE_REWARD_RESP = 7,
    C2L_TIMEBONUS_REWARD_REQ = 8,
    L2C_TIMEBONUS_REWARD_RESP = 9,
    C2L_TIMEBONUS_TICKET_REQ = 10,
    L2C_TIMEBONUS_TICKET_RESP = 11,
    C2L_USE_ROULETTE_REQ = 14,
    L2C_USE_ROULETTE_RESP = 15,
    C2L_FREE_CHARGE_VIDEO_CNT_REQ = 16,
    L2C_FREE_CHARGE_VIDEO_CNT_RESP = 17,
}
