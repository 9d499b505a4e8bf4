namespace Common.Util;

/// <summary>Kind of money of charges, rewards and tournaments; the values are item ids, so they are neither small nor in order.</summary>
public enum eMoneyType : int
{
    Chip = 2016,
    Gold = 2018,
    Gem = 2017,
    GemEvent = 2025,
    NONE = 0,
}
