namespace Common.Protocol;

/// <summary>Record indexes of category CL_USER (62): lobby server: safe, refills, free charges, coupons, rakeback, loss limits.</summary>
public enum eLOBBY_USER : ushort
{
    C2L_MEMBERS_CHIP_REFIL_REQ = 1,
    L2C_MEMBERS_CHIP_REFIL_RESP = 2,
    C2L_USE_SAFE_REQ = 3,
    L2C_USE_SAFE_RESP = 4,
    C2L_WITHRAW_REQ = 5,
    L2C_WITHRAW_RESP = 6,
    C2L_FREE_CHARGE_REQ = 7,
    L2C_FREE_CHARGE_RESP = 8,
    C2L_USE_COUPON_REQ = 9,
    L2C_USE_COUPON_RESP = 10,
    C2L_USE_SAFE_CHIP_REQ = 11,
    L2C_USE_SAFE_CHIP_RESP = 12,
    C2L_TAKE_RAKEBACK_GOLD_REQ = 13,
    L2C_TAKE_RAKEBACK_GOLD_RESP = 14,
    C2L_CHANGE_LOSECHIP_TYPE_REQ = 15,
    L2C_CHANGE_LOSECHIP_TYPE_RESP = 16,
}
