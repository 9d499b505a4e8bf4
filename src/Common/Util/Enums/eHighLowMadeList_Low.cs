namespace Common.Util;

/// <summary>Low made hand of hi-lo; lower values are better low hands.</summary>
public enum eHighLowMadeList_Low : byte
{
    FullHouse = 1,
    Flush = 2,
    Straight = 3,
    Triple = 4,
    TwoPair = 5,
    OnePair = 6,
    Top = 7,
    FourCard = 8,
    StraightFlush = 9,
    LoyalStraightFlush = 10,
    NONE = 0,
}
