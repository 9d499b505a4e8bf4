namespace Client.Services;

/// <summary>The popup templates of the message manager, by the number the callers pass.</summary>
public enum MESSAGE_TYPE
{
    XS = 0,
    S = 1,
    M = 2,
    L = 3,
    MEMBER_L = 4,
    LOGIN = 5,
    SET_NICKNAME = 6,
    COUPON = 7,
    SHOP_INFO = 8,
    SEARCH_FRIEND = 9,
    LOGOUT = 10,
    TIMELAPS = 11,
    LETTER = 12,
    TIMEBONUS = 13,
    MOVIEDONE = 14,
    ALLIN = 15,
    EVENT = 16,
    STARTPACK = 17,
    NOTICE = 18,
    SHOP_ETC_INFO = 19,
}
