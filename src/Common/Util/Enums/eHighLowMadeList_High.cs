namespace Common.Util;

/// <summary>High made hand of hi-lo.</summary>
public enum eHighLowMadeList_High : byte
{
    Top = 1,
    OnePair = 2,
    TwoPair = 3,
    Triple = 4,
    Straight = 5,
    Flush = 6,
    FullHouse = 7,
    FourCard = 8,
    StraightFlush = 9,
    LoyalStraightFlush = 10,
    NONE = 0,
}
